using System;

namespace Zuno.Tests.Split
{
    /// <summary>
    /// Names a static method that a test process of a shared run calls once before its first test: the run's first
    /// use of code and data every test needs (the game's code compiled, its tables read), which would otherwise be
    /// charged to whichever test happens to come first in each process, and so to the class the longest-first order
    /// puts at the top. Its time is noted apart, under <see cref="Name"/>.
    /// </summary>
    [AttributeUsage(AttributeTargets.Assembly)]
    public sealed class WarmUpAttribute : Attribute
    {
        /// <summary>The name the warm-up's time is noted under, in place of a class.</summary>
        public const string Name = "(each process's warm-up)";

        public Type Type { get; }
        public string Method { get; }

        public WarmUpAttribute(Type type, string method)
        {
            Type = type;
            Method = method;
        }
    }
}

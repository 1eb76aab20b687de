using System.Collections.Generic;
using Zuno.Core;

namespace Zuno.Tests.Core
{
    /// <summary>A host application that agrees to everything and remembers what it was asked.</summary>
    public sealed class Recording_Host : IHost_Activity
    {
        public readonly List<string> calls = new List<string>();

        public bool Shows_Adverts => true;
        public bool Call(string Method) { calls.Add(Method); return true; }
        public bool Call(string Method, bool Argument) { calls.Add(Method + ":" + Argument); return true; }
        public void Share(string Receiver) => calls.Add("Share:" + Receiver);
        /// <summary>What Open answers: false is a machine where nothing opens addresses.</summary>
        public bool opens = true;
        public bool Open(string Address) { calls.Add("Open:" + Address); return opens; }
        public string Keep_Picture(string File) { calls.Add("Keep:" + System.IO.Path.GetFileName(File)); return null; }
    }
}

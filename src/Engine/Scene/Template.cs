using System;

namespace Engine
{
    /// <summary>A recipe for a subtree: each instantiation builds fresh objects, widgets and components.</summary>
    public sealed class Template
    {
        readonly Func<SceneObject> build;
        public readonly string Name;

        public Template(string name, Func<SceneObject> build)
        {
            Name = name;
            this.build = build ?? throw new ArgumentNullException(nameof(build));
        }

        public SceneObject Build()
        {
            var o = build();
            if (o == null) throw new InvalidOperationException("Template '" + Name + "' built nothing.");
            return o;
        }
    }
}

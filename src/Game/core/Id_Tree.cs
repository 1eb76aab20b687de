using System;
using System.Collections.Generic;
using System.Reflection;

namespace Zuno.Core
{
    /// <summary>
    /// Numbers a tree of constant objects: every int field takes the next id and every int array
    /// one id per element, walking fields depth first in the order they are declared.
    /// </summary>
    public static class Id_Tree
    {
        static readonly Dictionary<Type, FieldInfo[]> fields = new Dictionary<Type, FieldInfo[]>();

        /// <summary>Numbers every leaf below <paramref name="Tree"/>; the counter is raised before each id.</summary>
        public static void Order(ref int Counter, object Tree)
        {
            Order(ref Counter, Tree, null);
        }

        /// <summary>
        /// As <see cref="Order(ref int, object)"/>, but objects in <paramref name="Skip"/> (and all below them)
        /// are left alone; text groups use this to stop at the next group's holder.
        /// </summary>
        public static void Order(ref int Counter, object Tree, HashSet<object> Skip)
        {
            if (Tree == null) return;
            foreach (var f in Fields(Tree.GetType()))
            {
                Type t = f.FieldType;
                if (t == typeof(int))
                {
                    Counter++;
                    f.SetValue(Tree, Counter);
                }
                else if (t == typeof(int[]))
                {
                    var array = (int[])f.GetValue(Tree);
                    if (array != null) MyBehaviour.Orders(ref Counter, array);
                }
                else if (Walks(t))
                {
                    object child = f.GetValue(Tree);
                    if (child == null || (Skip != null && Skip.Contains(child))) continue;
                    Order(ref Counter, child, Skip);
                }
            }
        }

        /// <summary>Counts the ids a walk would give out, without writing any.</summary>
        public static int Count(object Tree, HashSet<object> Skip = null)
        {
            if (Tree == null) return 0;
            int n = 0;
            foreach (var f in Fields(Tree.GetType()))
            {
                Type t = f.FieldType;
                if (t == typeof(int)) n++;
                else if (t == typeof(int[])) n += ((int[])f.GetValue(Tree))?.Length ?? 0;
                else if (Walks(t))
                {
                    object child = f.GetValue(Tree);
                    if (child == null || (Skip != null && Skip.Contains(child))) continue;
                    n += Count(child, Skip);
                }
            }
            return n;
        }

        /// <summary>
        /// Every numbered int leaf below <paramref name="Tree"/> by its path of field names joined with dots
        /// ("drink.cup.mug.white.right"). With <paramref name="Skip_Zero"/> the leaves still 0 are left out: in a tree
        /// whose first id is an empty entry, those are the ones its numbering skips.
        /// </summary>
        public static void Paths(object Tree, string Prefix, Dictionary<string, int> Into, bool Skip_Zero)
        {
            if (Tree == null) return;
            foreach (var f in Fields(Tree.GetType()))
            {
                Type t = f.FieldType;
                string path = Prefix.Length == 0 ? f.Name : Prefix + "." + f.Name;
                if (t == typeof(int))
                {
                    int v = (int)f.GetValue(Tree);
                    if (v != 0 || !Skip_Zero) Into[path] = v;
                }
                else if (Walks(t)) Paths(f.GetValue(Tree), path, Into, Skip_Zero);
            }
        }

        /// <summary>The record object at a dotted path of field names below <paramref name="Tree"/>; null when there is none.</summary>
        public static object Node(object Tree, string Path)
        {
            object node = Tree;
            foreach (var name in Path.Split('.'))
            {
                if (node == null) return null;
                FieldInfo found = null;
                foreach (var f in Fields(node.GetType()))
                    if (f.Name == name && Walks(f.FieldType)) { found = f; break; }
                node = found?.GetValue(node);
            }
            return node;
        }

        // Nested record objects are walked; texts, arrays of records, callbacks and library or engine objects are data.
        static bool Walks(Type t) =>
            t.IsClass && t != typeof(string) && !t.IsArray && !typeof(Delegate).IsAssignableFrom(t)
            && t.Assembly != typeof(object).Assembly && t.Assembly != typeof(Engine.Log).Assembly;

        /// <summary>Instance fields in declaration order (metadata order, which the compiler keeps).</summary>
        internal static FieldInfo[] Fields(Type type)
        {
            if (fields.TryGetValue(type, out var list)) return list;
            var all = new List<FieldInfo>();
            // Base fields first, as they are laid out before the derived ones.
            var chain = new List<Type>();
            for (Type t = type; t != null && t != typeof(object); t = t.BaseType) chain.Insert(0, t);
            foreach (Type t in chain)
            {
                var own = t.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.DeclaredOnly);
                Array.Sort(own, (a, b) => a.MetadataToken.CompareTo(b.MetadataToken));
                all.AddRange(own);
            }
            list = all.ToArray();
            fields[type] = list;
            return list;
        }
    }
}

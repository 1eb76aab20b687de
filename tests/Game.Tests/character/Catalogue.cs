using System.Reflection;
using Xunit;
using Zuno.Character;
using Zuno.Core;
using Zuno.Data;
using Zuno.World;

namespace Zuno.Tests.Character
{
    /// <summary>A character hub assembled as the main scene assembles it and started as the scene starts it.</summary>
    public static class Catalogue
    {
        public static Character__Manager Started()
        {
            // The look records store pose ids, which the boot numbers before the main scene starts.
            new Init__Db__Image__State().Init();
            // So are the face and held-item state ids the records point at; run alone, a test would read them all as 0.
            Init__Db__Dressing.Sprite__Face();
            Init__Db__Dressing__Handheld.State_();
            var mag = new Manager();
            var chr = new Character__Manager();
            mag.character = chr;
            Scene__Character.Build(mag, chr);
            Scene__Character__Rig.Build(mag, chr);
            chr.Init();
            return chr;
        }

        static bool dressing_Loaded, poses_Loaded;

        /// <summary>
        /// The repository's assets, as the fixture points the engine at them; a fixture's field initializers run before
        /// its constructor, so the loaders below set it themselves.
        /// </summary>
        public static void Assets_Root() => Engine.Assets.Root = System.IO.Path.Combine(GameFixture.RepoRoot, "assets");

        /// <summary>The sorting depths numbered as the start-up numbers them, for a display cell of one sprite per tile layer.</summary>
        public static void Depths()
        {
            new Init__Db__Tile(null).Depth_();
            var one = new Engine.SceneObject[1];
            new Init__Db__Sprite_Depth
            {
                tile = new Tile__Prefab { back_Objs = one, middle_Objs = one, front_Objs = one, text_Objs = one, wire_1_Objs = one, wire_2_Objs = one },
            }.Init();
        }

        /// <summary>The pose tables read once per test run, as the boot's table stage reads them; like the catalogues they are process-wide.</summary>
        public static void Poses()
        {
            // A loader test reads its own small tables into the same process-wide grids, so a flag alone is not
            // enough: read again unless every grid is still the one the shipped tables were read into.
            if (poses_Loaded && Poses__Whole()) return;
            Assets_Root();
            var db = new Init__Database();
            db.Database__Step();
            db.step = db._step.image.common;
            for (int frame = 0; frame < 100000 && db.step >= db._step.image.common && db.step < db._step.dressing.common; frame++) db._Update();
            poses_Loaded = true;
            for (int i = 0; i < pose_Grids.Length; i++) poses_Read[i] = pose_Grids[i].GetValue(null);
        }

        // The pose grids the table stage fills (every array the figure tables are read into).
        static readonly FieldInfo[] pose_Grids = System.Array.FindAll(typeof(_Image).GetFields(BindingFlags.Public | BindingFlags.Static),
            f => f.FieldType.IsArray && !f.IsInitOnly && !f.IsLiteral);
        static readonly object[] poses_Read = new object[pose_Grids.Length];

        static bool Poses__Whole()
        {
            for (int i = 0; i < pose_Grids.Length; i++)
                if (!ReferenceEquals(pose_Grids[i].GetValue(null), poses_Read[i])) return false;
            return true;
        }

        /// <summary>
        /// Every table read once per test run, as the boot's table stage reads them; the catalogues are process-wide
        /// and read-only once loaded, so the tests share them.
        /// </summary>
        public static void Dressing()
        {
            // A boot stopped part way through its table stage (a crash test, say) leaves the catalogue numbered
            // afresh but half read, so a flag alone is not enough: read again unless every slot is whole.
            if (dressing_Loaded && Dressing__Whole()) return;
            Assets_Root();
            Init__Db__Dressing.Load__Dressing();
            dressing_Loaded = true;
        }

        static bool Dressing__Whole()
        {
            int n = _Dressing._type.number;
            if (_Dressing.data_Keys == null || _Dressing.data_Keys.Length != n || _Dressing._commons == null || _Dressing._commons.Length != n
                || _Dressing._id.numbers == null || _Dressing._id.numbers.Length != n || _Dressing.slot_Types.Length != n) return false;
            for (int t = 0; t < n; t++)
                if (_Dressing.data_Keys[t] == null || _Dressing._commons[t].Length == 0 || _Dressing._commons[t].Length != _Dressing._id.numbers[t]) return false;
            return true;
        }

        /// <summary>The value at a dotted path of public fields, "[i]" picking an array element.</summary>
        public static object Field(object Tree, string Path)
        {
            object o = Tree;
            foreach (string part in Path.Split('.'))
            {
                string name = part;
                int index = -1;
                int open = part.IndexOf('[', System.StringComparison.Ordinal);
                if (open >= 0)
                {
                    name = part.Substring(0, open);
                    index = int.Parse(part.Substring(open + 1, part.Length - open - 2), System.Globalization.CultureInfo.InvariantCulture);
                }
                var f = o.GetType().GetField(name, BindingFlags.Instance | BindingFlags.Public);
                Assert.True(f != null, "no member " + name + " in " + Path);
                o = f.GetValue(o);
                if (index >= 0) o = ((System.Array)o).GetValue(index);
            }
            return o;
        }
    }
}

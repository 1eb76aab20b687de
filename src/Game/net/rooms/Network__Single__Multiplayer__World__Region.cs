/*
 * Runs the page where the player picks a relay region, on the way either to creating a world or to
 * the room list. Init__From and Init__Sprite_Name must run before _Start, which notes the road
 * taken, builds the panel and hands over to Setup for flags and cursor. The region id ties it
 * together: it indexes the sprite names, the panel's flag objects and the saved server_Id.
 * Input__Bottom_Button and Back both release the panel first, then use the noted road to choose
 * the next or previous page.
 */
using Engine;
using Zuno.Core;
using Zuno.UI;

namespace Zuno.Net
{
    /// <summary>
    /// The region page, a step of both roads: the fourteen relay regions as flags, the stored one under the cursor.
    /// A tap stores the flag's region; the next connection goes there.
    /// </summary>
    public sealed partial class Network__Single__Multiplayer__World__Region : MyBehaviour
    {
        public Manager mag;
        public Template prefab;
        public SceneObject obj;
        public Network__Single__Multiplayer__World__Region__Prefab cls;

        /// <summary>
        /// Holds one of the _from ids, set by _Start; the page's title and state and both exits
        /// depend on it.
        /// </summary>
        public int from;
        public readonly From_ _from = new From_();
        public sealed class From_ { public int create, join; }

        /// <summary>
        /// Indexed by region id, not by the order in which the names are declared below.
        /// </summary>
        public string[] sprite_Names;
        public readonly Sprite_Name _sprite_Name = new Sprite_Name();
        public sealed class Sprite_Name
        {
            public readonly string us_East = "UI_Network_Multiplay_Region_US_East", us_West = "UI_Network_Multiplay_Region_US_West";
            public readonly string canada = "UI_Network_Multiplay_Region_Canada", europe = "UI_Network_Multiplay_Region_Europe";
            public readonly string australia = "UI_Network_Multiplay_Region_Australia", brazil = "UI_Network_Multiplay_Region_Brazil";
            public readonly string russia = "UI_Network_Multiplay_Region_Russia", china = "UI_Network_Multiplay_Region_China";
            public readonly string taiwan = "UI_Network_Multiplay_Region_Taiwan", japan = "UI_Network_Multiplay_Region_Japan";
            public readonly string korea = "UI_Network_Multiplay_Region_Korea", singapore = "UI_Network_Multiplay_Region_Singapore";
            public readonly string india = "UI_Network_Multiplay_Region_India", saudi_Arabia = "UI_Network_Multiplay_Region_Saudi_Arabia";
        }

        static _State.Network.Single._Multiplayer.World W => _State.network.single._multiplayer.world;
        UI__Menu Ui => mag.ui.menu;

        /// <summary>
        /// Until this has run, create and join are both 0, so the two roads can't be told apart and
        /// the join road would be taken for create.
        /// </summary>
        public void Init__From()
        {
            int c = -1;
            Order(ref c, ref _from.create);
            Order(ref c, ref _from.join);
        }

        /// <summary>
        /// Needs the server ids and their count in place, since they size and index the array. A
        /// new region needs its line here too, or its slot stays null.
        /// </summary>
        public void Init__Sprite_Name()
        {
            var id = _Network.server.id;
            var s = _sprite_Name;
            sprite_Names = new string[id.number];
            sprite_Names[id.us_East] = s.us_East;
            sprite_Names[id.us_West] = s.us_West;
            sprite_Names[id.canada] = s.canada;
            sprite_Names[id.europe] = s.europe;
            sprite_Names[id.australia] = s.australia;
            sprite_Names[id.brazil] = s.brazil;
            sprite_Names[id.russia] = s.russia;
            sprite_Names[id.china] = s.china;
            sprite_Names[id.taiwan] = s.taiwan;
            sprite_Names[id.japan] = s.japan;
            sprite_Names[id.korea] = s.korea;
            sprite_Names[id.singapore] = s.singapore;
            sprite_Names[id.india] = s.india;
            sprite_Names[id.saudi_Arabia] = s.saudi_Arabia;
        }

        public void _Start(int From)
        {
            from = From;
            bool create = from == _from.create;
            Instantiate();
            Network__Single.Page__Open(mag, create ? W.create.region : W.join.region, Ui._id.multiplayer.world.region, false,
                create ? mag.network.single._multiplayer._text.create_Process.title : _text.title.join, _text.bottom_Button);
            Setup();
            mag.sound.Tap();
        }

        /// <summary>
        /// The panel's Init runs only when Term__Instantiate returns true; without a prefab cls
        /// isn't set, which is why Setup and Refresh__Cursor test it for null.
        /// </summary>
        public void Instantiate()
        {
            if (prefab == null || !Ui.Term__Instantiate(ref obj, prefab, "Multiplayer__World__Region")) return;
            cls = obj.GetComponent<Network__Single__Multiplayer__World__Region__Prefab>();
            cls.Init();
        }

        public void Setup()
        {
            if (cls == null) return;
            Language_Set(cls.text_Objs, cls.text_Labels, _text.select_Server, _Language.font_Type.setting);
            // If the names were never filled, n is 0 and every flag is hidden. Flag objects beyond
            // the number of names are hidden too, so a panel may hold spares.
            int n = sprite_Names?.Length ?? 0;
            for (int i = 0; i < cls.region_Objs.Length; i++)
            {
                bool shown = i < n;
                Active(cls.region_Objs[i], shown);
                if (shown) Sprite_Refresh(cls.region_Sprites[i], sprite_Names[i], 0);
            }
            Refresh__Cursor();
        }

        /// <summary>
        /// An id outside 0 to number - 1, such as -1, is read as us_East. The stored value itself
        /// is left as it is.
        /// </summary>
        public static int Stored_Region()
        {
            int id = Global.multiplayer.world.server_Id;
            return id >= 0 && id < _Network.server.id.number ? id : _Network.server.id.us_East;
        }

        /// <summary>The cursor sits on the stored region's flag.</summary>
        public void Refresh__Cursor()
        {
            if (cls == null || cls.cursor_Obj == null) return;
            int id = Stored_Region();
            // A region with no flag on this panel leaves the cursor where it was.
            if (id >= cls.region_Objs.Length) return;
            cls.cursor_Obj.SetParent(cls.region_Objs[id], false);
            ObjReset(cls.cursor_Obj);
            True(cls.cursor_Obj);
        }

        public void _Destory()
        {
            UI__Menu.Page__Release(ref obj, ref cls);
        }

        public void Input__Region(int Id)
        {
            // Compares with the raw stored id, not Stored_Region: if -1 is stored, the cursor
            // already sits on us_East, yet tapping that flag still saves it. Tapping the region
            // already stored only plays the sound.
            if (Id >= 0 && Id < _Network.server.id.number && Id != Global.multiplayer.world.server_Id)
            {
                Setbox_Save(Global._data_Name.multiplayer.server_Id, ref Global.multiplayer.world.server_Id, Id);
                // Must follow the save, because the cursor's place is read back from server_Id.
                Refresh__Cursor();
            }
            mag.sound.Tap();
        }

        public void Input__Bottom_Button()
        {
            _Destory();
            // Passing select_Server makes the room list's own Back disconnect and reopen this page
            // on the join road.
            if (from == _from.create) mag.network.create_Configure.Setting();
            else mag.network.select_Room._Start(mag.network.select_Room._from.select_Server);
        }

        public void Back()
        {
            _Destory();
            if (from == _from.create) mag.network.create_Configure.Type(true);
            else mag.network.single.multiplayer.world.join.Process();
        }
    }

    /// <summary>The region panel: the caption, two rows of flags and the cursor that marks the stored one.</summary>
    public sealed class Network__Single__Multiplayer__World__Region__Prefab : MyBehaviour
    {
        public SceneObject text_Root, cursor_Obj;
        public SceneObject[] text_Objs, region_Objs;
        public Label[] text_Labels;
        /// <summary>
        /// Parallel to region_Objs: the same index, the region id, gives a flag's object and its
        /// sprite.
        /// </summary>
        public Sprite[] region_Sprites;

        public readonly Layout_ _layout = new Layout_();
        public sealed class Layout_ { public readonly float text = -75f, flag_Interval = 22f; }

        /// <summary>Two rows of half the flags each, centred, mirrored for a right-to-left language.</summary>
        public void Init()
        {
            int d = Global.layout.direction;
            PosSetX(text_Root, _layout.text * d);
            for (int i = 0; i < text_Labels.Length; i++) Label_Language_Pivot(text_Labels[i], left);
            int n = region_Objs.Length;
            for (int i = 0; i < n; i++) PosSetX(region_Objs[i], Flag_X(i, n, d));
        }

        /// <summary>
        /// Both rows get the same x positions, as k restarts the count at the second half. With 14
        /// flags, half is 7 and N / 4 is 3 in whole numbers, so flags 0 and 7 stand at -66, flags 3
        /// and 10 at 0, and flags 6 and 13 at 66. A Direction of -1 flips the signs, so each row
        /// then runs from right to left.
        /// </summary>
        public static float Flag_X(int I, int N, int Direction)
        {
            int half = N / 2;
            int k = I < half ? 0 : half;
            return (-22f * (N / 4) + 22f * (I - k)) * Direction;
        }
    }
}

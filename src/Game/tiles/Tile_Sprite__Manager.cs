/*
 * Draws one grid cell into one display cell and keeps the shared tools that tile themes draw with.
 * _Set reads the tile id, sets the table name, has Set_Sprite_ point the cursor tp at the cell's
 * sprites or label, and lets Dispatch pass the cell to one theme; a sprite tile that no theme
 * takes shows its table name. The helpers for neighbour flags, names and refreshing work on the
 * same tp, so one draw has to end before the next begins. Wire or Link must run before drawing,
 * and Init once the tile tables are loaded.
 */
using System.Runtime.CompilerServices;
using Engine;
using Zuno.Core;
using Zuno.World;

namespace Zuno.Tiles
{
    /// <summary>
    /// Turns one grid cell of one layer into the sprites of one display cell: prepares the cell from the tile
    /// table, then hands it to the theme of the tile's slot type. Owns the drawing cursor every theme draws
    /// through, the neighbour tests, the sprite setters and the menu-icon table.
    /// </summary>
    public partial class Tile_Sprite__Manager : MyBehaviour
    {
        /// <summary>
        /// Link copies this reference into services and themes, so Link has to run again after it
        /// changes. Drawing and the neighbour tests read mag.tile for the display bounds and the
        /// world size.
        /// </summary>
        public Manager mag;
        // The name builder keeps the name the game gives it; the component's own name is its object's.
        public new Tile_Sprite__Name name;
        public Tile_Sprite__Cant_Add cant_Add;
        public Tile_Sprite__Animation animation;
        public Tile_Sprite__Effect effect;
        public Tile_Sprite__State state;
        public Tile_Sprite__Term term;
        public Tile_Sprite__Collider collider;
        /// <summary>
        /// Wire makes _common, _combine and color like the other parts, but Link gives them neither
        /// mag nor ts.
        /// </summary>
        public Tile_Sprite__Common _common;
        public Tile_Sprite__Combine _combine;
        /// <summary>
        /// The themes start here. A new one must derive from Tile_Sprite__Theme and needs a line in
        /// Wire and in Link, a branch in Dispatch if it is drawn in the grid, and rows in the icon
        /// table if it is to have menu icons.
        /// </summary>
        public Tile_Sprite__Nature__Element _nature_Element;
        public Tile_Sprite__Nature__Object _nature_Object;
        public Tile_Sprite__Nature__Animal _nature_Animal;
        public Tile_Sprite__Village _village;
        public Tile_Sprite__Home__Frame _home_Frame;
        public Tile_Sprite__Home__Wallpaper _home_Wallpaper;
        public Tile_Sprite__Home__Door _home_Door;
        public Tile_Sprite__Home__Window _home_Window;
        public Tile_Sprite__Home__Curtain _home_Curtain;
        public Tile_Sprite__Home__Furniture__A _home_Furniture_A;
        public Tile_Sprite__Home__Furniture__B _home_Furniture_B;
        public Tile_Sprite__Home__Object _home_Object;
        public Tile_Sprite__Home__Kitchen _home_Kitchen;
        public Tile_Sprite__Home__Toilet _home_Toilet;
        public Tile_Sprite__Home__Entrance _home_Entrance;
        public Tile_Sprite__Home__Garden _home_Garden;
        public Tile_Sprite__Home__Other _home_Other;
        public Tile_Sprite__Park _park;
        public Tile_Sprite__Street _street;
        public Tile_Sprite__Vehicle _vehicle;
        public Tile_Sprite__School _school;
        public Tile_Sprite__Restaurant _restaurant;
        public Tile_Sprite__Food _food;
        public Tile_Sprite__Drink _drink;
        public Tile_Sprite__Shop__Toy _shop_Toy;
        public Tile_Sprite__Office _office;
        public Tile_Sprite__Workshop _workshop;
        public Tile_Sprite__Factory _factory;
        public Tile_Sprite__Stage _stage;
        public Tile_Sprite__Japanese__Frame _japanese_Frame;
        public Tile_Sprite__Japanese__Object _japanese_Object;
        public Tile_Sprite__Candy_Land _candy_Land;
        public Tile_Sprite__Fantasy _fantasy;
        public Tile_Sprite__Digital _digital;
        public Tile_Sprite__Other _other;
        public Tile_Sprite__Tourist_Train _tourist_Train;
        public Tile_Sprite__Special _special;
        public Tile_Sprite__Block _block;
        public Tile_Sprite__Color color;
        public Tile_Sprite__Text__String _text_String;
        public SceneObject[] init_Objs = new SceneObject[0];
        public Sprite[] init_Sprites = new Sprite[0];
        public SceneObject init_Object;
        public Label init_Label;
        /// <summary>
        /// One record for all draws. It refers to the current cell's arrays and to pooled ones, so
        /// its contents are good only until the next draw; code that needs a value later has to
        /// copy it.
        /// </summary>
        public Tp tp;
        public Sprite_ sprite;
        public _Sound _sound;

        /// <summary>The atlas of each atlas kind of the tile table, in kind order.</summary>
        public static readonly string[] altas_Names =
        {
            "Tile_Back_Nature_Home", "Tile_Back_Place_Other", "Tile_Middle_Nature_Home", "Tile_Middle_Place_Other",
            "Tile_Front_Nature", "Tile_Front_Home_Main", "Tile_Front_Home_Room", "Tile_Front_Place", "Tile_Front_Other",
            "Tile_Objects", "Tile_Text", "Tile_Circuit",
        };

        /// <summary>
        /// These exist from construction on because Wire does not make them, and Set_Table_Name and
        /// Tile_Reset use tp and sprite without a null test.
        /// </summary>
        public Tile_Sprite__Manager()
        {
            tp = new Tp();
            sprite = new Sprite_();
            _sound = new _Sound();
        }

        public sealed class Sprite_
        {
            /// <summary>
            /// Tile_Reset divides this by the tile's size and adds 1 to get the overscale, so 0
            /// leaves a tile at its own scale and a positive value stretches small tiles more than
            /// large ones.
            /// </summary>
            public float scale_Offset;
            public readonly Scale_Offset _scale_Offset = new Scale_Offset();
            public int string_Position_Y_Offset = -1;

            public sealed class Scale_Offset
            {
                public float standard;
                public float zoom = 0.015f;
            }
        }

        public sealed class _Sound
        {
            public readonly Loop clock_Pendulum = new Loop();
            public readonly Loop gear = new Loop();
            public readonly Loop fire = new Loop();

            public sealed class Loop { public bool is_Active; }
        }

        // ---- set-up ----

        /// <summary>
        /// Scene wiring for a world without a scene (tests, tools): a manager with every service and theme.
        /// </summary>
        public static Tile_Sprite__Manager Create(Manager Mag)
        {
            // mag is set ahead of Wire, because Wire ends in Link, which hands out whatever mag is
            // at that moment. Init is left to the caller.
            var ts = new Tile_Sprite__Manager { mag = Mag };
            ts.Wire();
            return ts;
        }

        /// <summary>
        /// Gives every service and theme the scene did not set a plain instance, then points them all at the
        /// registry and at this manager. The main scene's builder calls it after setting the parts it builds itself.
        /// </summary>
        public void Wire()
        {
            // A part that is already set is kept, so Wire can run twice without replacing
            // anything.
            name ??= new Tile_Sprite__Name();
            cant_Add ??= new Tile_Sprite__Cant_Add();
            animation ??= new Tile_Sprite__Animation();
            effect ??= new Tile_Sprite__Effect();
            state ??= new Tile_Sprite__State();
            term ??= new Tile_Sprite__Term();
            collider ??= new Tile_Sprite__Collider();
            _common ??= new Tile_Sprite__Common();
            _combine ??= new Tile_Sprite__Combine();
            color ??= new Tile_Sprite__Color();
            _nature_Element ??= new Tile_Sprite__Nature__Element();
            _nature_Object ??= new Tile_Sprite__Nature__Object();
            _nature_Animal ??= new Tile_Sprite__Nature__Animal();
            _village ??= new Tile_Sprite__Village();
            _home_Frame ??= new Tile_Sprite__Home__Frame();
            _home_Wallpaper ??= new Tile_Sprite__Home__Wallpaper();
            _home_Door ??= new Tile_Sprite__Home__Door();
            _home_Window ??= new Tile_Sprite__Home__Window();
            _home_Curtain ??= new Tile_Sprite__Home__Curtain();
            _home_Furniture_A ??= new Tile_Sprite__Home__Furniture__A();
            _home_Furniture_B ??= new Tile_Sprite__Home__Furniture__B();
            _home_Object ??= new Tile_Sprite__Home__Object();
            _home_Kitchen ??= new Tile_Sprite__Home__Kitchen();
            _home_Toilet ??= new Tile_Sprite__Home__Toilet();
            _home_Entrance ??= new Tile_Sprite__Home__Entrance();
            _home_Garden ??= new Tile_Sprite__Home__Garden();
            _home_Other ??= new Tile_Sprite__Home__Other();
            _park ??= new Tile_Sprite__Park();
            _street ??= new Tile_Sprite__Street();
            _vehicle ??= new Tile_Sprite__Vehicle();
            _school ??= new Tile_Sprite__School();
            _restaurant ??= new Tile_Sprite__Restaurant();
            _food ??= new Tile_Sprite__Food();
            _drink ??= new Tile_Sprite__Drink();
            _shop_Toy ??= new Tile_Sprite__Shop__Toy();
            _office ??= new Tile_Sprite__Office();
            _workshop ??= new Tile_Sprite__Workshop();
            _factory ??= new Tile_Sprite__Factory();
            _stage ??= new Tile_Sprite__Stage();
            _japanese_Frame ??= new Tile_Sprite__Japanese__Frame();
            _japanese_Object ??= new Tile_Sprite__Japanese__Object();
            _candy_Land ??= new Tile_Sprite__Candy_Land();
            _fantasy ??= new Tile_Sprite__Fantasy();
            _digital ??= new Tile_Sprite__Digital();
            _other ??= new Tile_Sprite__Other();
            _tourist_Train ??= new Tile_Sprite__Tourist_Train();
            _special ??= new Tile_Sprite__Special();
            _block ??= new Tile_Sprite__Block();
            _text_String ??= new Tile_Sprite__Text__String();
            // Link comes last since it passes over null parts: run earlier, it would leave the
            // instances just made without mag and ts.
            Link();
        }

        /// <summary>Points every service and theme that is set at the registry and at this manager.</summary>
        public void Link()
        {
            // The table's delegates are bound to the theme objects of the time it was made;
            // dropping it makes the next icon bind to the present ones.
            icons = null;
            if (name != null) { name.mag = mag; name.ts = this; }
            if (cant_Add != null) { cant_Add.mag = mag; cant_Add.ts = this; }
            if (animation != null) { animation.mag = mag; animation.ts = this; }
            if (effect != null) { effect.mag = mag; effect.ts = this; }
            if (state != null) { state.mag = mag; state.ts = this; }
            if (term != null) { term.mag = mag; term.ts = this; }
            if (collider != null) { collider.mag = mag; collider.ts = this; }
            Theme(_nature_Element); Theme(_nature_Object); Theme(_nature_Animal); Theme(_village);
            Theme(_home_Frame); Theme(_home_Wallpaper); Theme(_home_Door); Theme(_home_Window); Theme(_home_Curtain);
            Theme(_home_Furniture_A); Theme(_home_Furniture_B); Theme(_home_Object); Theme(_home_Kitchen);
            Theme(_home_Toilet); Theme(_home_Entrance); Theme(_home_Garden); Theme(_home_Other); Theme(_park);
            Theme(_street); Theme(_vehicle); Theme(_school); Theme(_restaurant); Theme(_food); Theme(_drink);
            Theme(_shop_Toy); Theme(_office); Theme(_workshop); Theme(_factory); Theme(_stage); Theme(_japanese_Frame);
            Theme(_japanese_Object); Theme(_candy_Land); Theme(_fantasy); Theme(_digital); Theme(_other);
            Theme(_tourist_Train); Theme(_special); Theme(_block); Theme(_text_String);
        }

        /// <summary>
        /// Null is skipped, so a manager with only some of its themes can be linked too.
        /// </summary>
        void Theme(Tile_Sprite__Theme Theme_)
        {
            if (Theme_ == null) return;
            Theme_.mag = mag;
            Theme_.ts = this;
        }

        /// <summary>Start-up, after the tile tables are loaded.</summary>
        public void Init()
        {
            Init_Altas();
            animation?.Init();
            effect?.Init();
            _nature_Element?.Init();
            _home_Entrance?.Init();
            _park?.Init();
            _tourist_Train?.Init_Tourist_Train();
        }

        // The table names an atlas kind per tile; the pictures are loaded by name the first time they are needed.
        static void Init_Altas()
        {
            // An array without gaps is taken as loaded and kept, so a second Init does not load it
            // again. One null entry makes the whole array be filled anew.
            if (_Tile.altas != null && _Tile.altas.Length > 0 && System.Array.IndexOf(_Tile.altas, null) < 0) return;
            var a = new Atlas[altas_Names.Length];
            // The position in altas_Names is the number a tile record carries in altas: kind 0 is
            // Tile_Back_Nature_Home, kind 9 is Tile_Objects. Inserting or reordering names would
            // send tiles to the wrong atlas.
            for (int i = 0; i < a.Length; i++) a[i] = Atlases.Get(altas_Names[i]);
            _Tile.altas = a;
        }

        // ---- the cell drawing entry ----

        /// <summary>Draws grid cell [X, Y, Depth] into display cell (I, J).</summary>
        public void _Set(Tile__Manager.Cells Tiles, int Depth, int X, int Y, int I, int J, bool Is_Animation)
        {
            var t = mag.tile;
            // The display bounds are tested first because objs is indexed right after. X, Y and
            // Depth get no such test here.
            if (!t.Inside__Display(I, J) || t.objs[I, J] == null) return;
            // This stands before the id test, so the ghost goes even when the id turns out not to
            // be in the table.
            Set_Check_Cant_Add(X, Y);
            int id = Tiles[X, Y, Depth].id;
            if (!Term_Id(id)) return;
            var r = _Tile.tiles[id];
            // Set again for each draw, because an earlier draw may have left a changed name or
            // another array in the cursor.
            Set_Table_Name(r.sprite_Name);
            Active(t.objs[I, J], true);
            // After false the cursor may still be on an earlier cell, so going on would change the
            // wrong sprites. The display layer comes from the tile record's depth; Depth serves to
            // read this cell and is passed on to the theme.
            if (!Set_Sprite_(id, t.clss[I, J])) return;
            if (r.type == _Tile.type.tile)
            {
                int w = r.sprite.size.width.TPS(), h = r.sprite.size.height.TPS();
                // Each sprite of the layer gets the tile's size, but the colour goes to the first
                // alone. Set_Sprite_ has made the other active ones transparent, and they stay so
                // until a theme colours them.
                for (int k = 0; k < tp.sprites.Length; k++) Sprite_Size(tp.sprites[k], w, h);
                if (tp.sprites.Length > 0) Sprite_Color(tp.sprites[0], r.sprite.color);
            }
            else if (r.type == _Tile.type._string)
            {
                if (tp.label != null)
                {
                    Label_Color(tp.label, r.sprite.color);
                    Label_Depth(tp.label, _Sprite.depth.tile_String);
                }
            }
            // A tile shown neither as sprites nor as text left the cursor on another cell's sprites.
            else return;
            // Dispatch runs for text tiles too, where its answer changes nothing. For a sprite
            // tile false means that no theme drew it, and sprite 0 then shows sprite_Names[0], the
            // table name, at step 0.
            if (!Dispatch(Tiles, Depth, X, Y, I, J, id, Is_Animation) && r.type == _Tile.type.tile) _Sprite_Refresh(0, 0);
        }

        // One name array serves every draw that starts from the table name, so redrawing animated cells allocates nothing.
        readonly string[] table_Name = new string[1];

        /// <summary>The cursor's names become the one table name of the tile being drawn.</summary>
        public void Set_Table_Name(string Sprite_Name)
        {
            // The array is written in place, so whoever kept tp.sprite_Names from an earlier draw
            // sees the new name. A suffix added to entry 0 during a draw lands in this array too
            // and is wiped here.
            table_Name[0] = Sprite_Name;
            tp.sprite_Names = table_Name;
        }

        // An id the table does not hold draws nothing and is logged once, so a damaged world stays playable.
        static bool Term_Id(int Id)
        {
            // Covers a table not yet loaded, negative ids, ids past the end and gaps. With 500
            // entries, 499 passes if its entry is set and 500 does not. The log key contains the
            // id, so each bad id gets its own message.
            if (_Tile.tiles != null && 0 <= Id && Id < _Tile.tiles.Length && _Tile.tiles[Id] != null) return true;
            Log.Once(LogLevel.Warning, "tile-sprite-id-" + Id, "Tile sprite: tile id " + Id + " is not in the tile table; the cell is not drawn");
            return false;
        }

        /// <summary>Hands a prepared cell to the theme of its slot type; false for an id no theme draws.</summary>
        public bool Dispatch(Tile__Manager.Cells Tiles, int Depth, int X, int Y, int I, int J, int Id, bool Is_Animation)
        {
            // The first slot that holds the id wins, and its theme is called without a null test.
            // Nothing is prepared here: the cursor must be as _Set leaves it after Set_Sprite_.
            // Only the nature element theme is told whether this is an animation redraw.
            var s = _Tile.slot_Type;
            if (Slot(Id, s.nature.element)) { _nature_Element._Set(Tiles, Depth, X, Y, I, J, Id, Is_Animation); return true; }
            if (Slot(Id, s.nature._object)) { _nature_Object._Set(Tiles, Depth, X, Y, I, J, Id); return true; }
            if (Slot(Id, s.village)) { _village._Set(Tiles, Depth, X, Y, I, J, Id); return true; }
            if (Slot(Id, s.home.frame)) { _home_Frame._Set(Tiles, Depth, X, Y, I, J, Id); return true; }
            if (Slot(Id, s.home.wallpaper)) { _home_Wallpaper._Set(Tiles, Depth, X, Y, I, J, Id); return true; }
            if (Slot(Id, s.home.door)) { _home_Door._Set(Tiles, Depth, X, Y, I, J, Id); return true; }
            if (Slot(Id, s.home.window)) { _home_Window._Set(Tiles, Depth, X, Y, I, J, Id); return true; }
            if (Slot(Id, s.home.curtain)) { _home_Curtain._Set(Tiles, Depth, X, Y, I, J, Id); return true; }
            if (Slot(Id, s.home.furniture.a)) { _home_Furniture_A._Set(Tiles, Depth, X, Y, I, J, Id); return true; }
            if (Slot(Id, s.home.furniture.b)) { _home_Furniture_B._Set(Tiles, Depth, X, Y, I, J, Id); return true; }
            if (Slot(Id, s.home._object)) { _home_Object._Set(Tiles, Depth, X, Y, I, J, Id); return true; }
            if (Slot(Id, s.home.kitchen)) { _home_Kitchen._Set(Tiles, Depth, X, Y, I, J, Id); return true; }
            if (Slot(Id, s.home.toilet)) { _home_Toilet._Set(Tiles, Depth, X, Y, I, J, Id); return true; }
            if (Slot(Id, s.home.entrance)) { _home_Entrance._Set(Tiles, Depth, X, Y, I, J, Id); return true; }
            if (Slot(Id, s.home.garden)) { _home_Garden._Set(Tiles, Depth, X, Y, I, J, Id); return true; }
            if (Slot(Id, s.home.other)) { _home_Other._Set(Tiles, Depth, X, Y, I, J, Id); return true; }
            if (Slot(Id, s.park)) { _park._Set(Tiles, Depth, X, Y, I, J, Id); return true; }
            if (Slot(Id, s.street)) { _street._Set(Tiles, Depth, X, Y, I, J, Id); return true; }
            if (Slot(Id, s.school)) { _school._Set(Tiles, Depth, X, Y, I, J, Id); return true; }
            if (Slot(Id, s.restaurant)) { _restaurant._Set(Tiles, Depth, X, Y, I, J, Id); return true; }
            if (Slot(Id, s.food)) { _food._Set(Tiles, Depth, X, Y, I, J, Id); return true; }
            if (Slot(Id, s.drink)) { _drink._Set(Tiles, Depth, X, Y, I, J, Id); return true; }
            if (Slot(Id, s.shop.toy)) { _shop_Toy._Set(Tiles, Depth, X, Y, I, J, Id); return true; }
            if (Slot(Id, s.office)) { _office._Set(Tiles, Depth, X, Y, I, J, Id); return true; }
            if (Slot(Id, s.workshop)) { _workshop._Set(Tiles, Depth, X, Y, I, J, Id); return true; }
            if (Slot(Id, s.factory)) { _factory._Set(Tiles, Depth, X, Y, I, J, Id); return true; }
            if (Slot(Id, s.stage)) { _stage._Set(Tiles, Depth, X, Y, I, J, Id); return true; }
            if (Slot(Id, s.japanese.frame)) { _japanese_Frame._Set(Tiles, Depth, X, Y, I, J, Id); return true; }
            if (Slot(Id, s.japanese._object)) { _japanese_Object._Set(Tiles, Depth, X, Y, I, J, Id); return true; }
            if (Slot(Id, s.candy_Land)) { _candy_Land._Set(Tiles, Depth, X, Y, I, J, Id); return true; }
            if (Slot(Id, s.fantasy)) { _fantasy._Set(Tiles, Depth, X, Y, I, J, Id); return true; }
            if (Slot(Id, s.digital)) { _digital._Set(Tiles, Depth, X, Y, I, J, Id); return true; }
            if (Slot(Id, s.other)) { _other._Set(Tiles, Depth, X, Y, I, J, Id); return true; }
            if (Slot(Id, s.tourist_Train)) { _tourist_Train._Set(Tiles, Depth, X, Y, I, J, Id); return true; }
            if (Slot(Id, s.special)) { _special._Set(Tiles, Depth, X, Y, I, J, Id); return true; }
            if (Slot(Id, s.block)) { _block._Set(Tiles, Depth, X, Y, I, J, Id); return true; }
            if (Slot(Id, s.text._string)) { _text_String._Set(Tiles, Depth, X, Y, I, J, Id); return true; }
            // A slot type without a branch above ends here, and _Set then shows its sprite tiles
            // with the plain table name.
            return false;
        }

        /// <summary>
        /// Dispatch and the icon search share this test, so both agree on which slot an id belongs
        /// to.
        /// </summary>
        static bool Slot(int Id, int Slot_Type) => _Tile.Term_Slot_Type_All(Id, Slot_Type);

        /// <summary>A real tile drawn into a cell replaces the refused-placement ghost there, whatever its layer.</summary>
        public void Set_Check_Cant_Add(int X, int Y)
        {
            if (cant_Add == null) return;
            var list = cant_Add.tiles;
            for (int n = 0; n < list.Count; n++)
            {
                if (list[n].x != X || list[n].y != Y) continue;
                // The method returns right after Disable, so the list is not read again once an
                // entry has been dealt with, and one call removes one ghost at most.
                cant_Add.Disable(n);
                return;
            }
        }

        /// <summary>Points the cursor at the sprites of display cell Class for tile Id.</summary>
        public void Set_Sprite(int Id, Tile__Prefab Class) => Set_Sprite_(Id, Class);

        /// <summary>
        /// Returns true when drawing may go on. On false the cursor may be untouched or already
        /// hold null or empty arrays, so _Set stops there; Set_Sprite drops the answer.
        /// </summary>
        bool Set_Sprite_(int Id, Tile__Prefab Class)
        {
            if (!Term_Id(Id) || Class == null) return false;
            var r = _Tile.tiles[Id];
            int layer = r.depth;
            if (layer < 0 || layer >= _Tile.depth.number) return false;
            if (r.type == _Tile.type.tile)
            {
                if (Class.objs == null || Class.sprites == null || layer >= Class.objs.Length) return false;
                // The cursor takes the cell's own arrays, not copies, so each later write through
                // tp changes what that cell shows. The two run in parallel: entry k of objs
                // belongs to entry k of sprites.
                tp.objs = Class.objs[layer];
                tp.sprites = Class.sprites[layer];
                if (tp.objs == null || tp.sprites == null || tp.objs.Length == 0 || tp.sprites.Length == 0) return false;
                // Atlas and depth are settled before Tile_Reset, which refreshes the sprite when
                // its angle changes.
                Sprites__Tile_Atlas(tp.sprites, layer, Id);
                if (layer == _Tile.depth.front) Set_Sprite_Depth_Front();
                Tile_Reset(tp.objs[0], tp.sprites[0], Id);
                // Sprites past the first may still show the tile drawn here before. They are made
                // transparent rather than switched off, so a tile of several sprites has to colour
                // them again as well as reset them.
                for (int k = 1; k < tp.sprites.Length && k < tp.objs.Length; k++)
                    if (tp.objs[k] != null && tp.objs[k].activeSelf) Sprite_Alpha(tp.sprites[k], 0f);
                return true;
            }
            if (r.type == _Tile.type._string)
            {
                // In this branch objs and sprites keep the values of an earlier draw, so a text
                // tile has to be drawn through obj and label.
                tp.obj = Class.string_Obj;
                tp.label = Class.string_Label;
                if (tp.obj == null) return false;
                Active(tp.obj, true);
                PosSet(tp.obj, r.sprite.position.x.TPS(), r.sprite.position.y.TPS());
                AngleSet(tp.obj, r.sprite.angle);
                return true;
            }
            // Any other tile type passes with the cursor unmoved; _Set sorts it out by its own
            // type test.
            return true;
        }

        /// <summary>
        /// Gives Sprites the atlas of tile Id drawn on Layer: the collidable layers and the text layer take the one
        /// the tile names; the wire layers keep the circuit sheet they were made with.
        /// </summary>
        public static void Sprites__Tile_Atlas(Sprite[] Sprites, int Layer, int Id)
        {
            if (Sprites == null || _Tile.altas == null || _Tile.tiles == null || Id < 0 || Id >= _Tile.tiles.Length || _Tile.tiles[Id] == null) return;
            if (Layer >= _Tile.depth.collider && Layer != _Tile.depth.text) return;
            int a = _Tile.tiles[Id].altas;
            // With a kind number outside the loaded atlases the sprites keep the atlas they had,
            // just as they do before Init has filled _Tile.altas.
            if (a < 0 || a >= _Tile.altas.Length || _Tile.altas[a] == null) return;
            Sprites_Atlas(Sprites, _Tile.altas[a].Name);
        }

        // Themes may move front sprites to other depths; each draw of a front tile puts them back.
        void Set_Sprite_Depth_Front()
        {
            var depths = _Sprite.depth.tiles;
            if (depths == null || _Tile.depth.front >= depths.Length || depths[_Tile.depth.front] == null) return;
            var d = depths[_Tile.depth.front];
            // Sprite 0 speaks for the set: if it is at its own depth, nothing is written. A theme
            // that moves front sprites must therefore move sprite 0 among them to have the set put
            // back.
            if (d.Length == 0 || tp.sprites[0].depth == d[0]) return;
            for (int k = 0; k < tp.sprites.Length && k < d.Length; k++) Sprite_Depth(tp.sprites[k], d[k]);
        }

        /// <summary>Resets one sprite object from the tile record: active, type, position, angle and overscale.</summary>
        public void Tile_Reset(SceneObject Object, Sprite Sprite, int Id)
        {
            // Id must already have passed Term_Id, for the record is read without a test. Size,
            // colour and atlas are not touched here; _Set and Set_Sprite_ see to those.
            if (Object == null || Sprite == null) return;
            var s = _Tile.tiles[Id].sprite;
            Active(Object, true);
            Sprite_Type(Sprite, s.type == _Tile.sprite_Type.filled ? SpriteDrawType.Filled : SpriteDrawType.Simple);
            Sprite_Fill(Sprite, Flip.Nothing);
            PosSet(Object, s.position.x.TPS(), s.position.y.TPS());
            // A redraw at the same angle skips both the write and the refresh.
            if (Object.AngleZ() != s.angle)
            {
                AngleSet(Object, s.angle);
                Sprite_Refresh(Sprite);
            }
            // With a scale_Offset of 0.5, a width of 10 gives 0.5 / 10 + 1 = 1.05 and a width of
            // 50 gives 1.01. Math.Max counts a width of 0 as 1, so nothing is divided by zero.
            tp.scale_X = sprite.scale_Offset / System.Math.Max(1, s.size.width) + 1f;
            tp.scale_Y = sprite.scale_Offset / System.Math.Max(1, s.size.height) + 1f;
            // The table's own scale is multiplied in here but not stored: tp.scale_X and
            // tp.scale_Y keep the overscale alone.
            ScaleSetXY(Object, tp.scale_X * s.scale.x, tp.scale_Y * s.scale.y);
        }

        // ---- showing prepared names ----

        public void _Sprite_Refresh(int Step, int Start)
        {
            if (tp.sprites == null || tp.sprite_Names == null) return;
            // Start picks both the sprite and its name, so it has to lie inside both arrays;
            // otherwise the sprite keeps what it had.
            if (Start < 0 || Start >= tp.sprites.Length || Start >= tp.sprite_Names.Length) return;
            Sprite_Refresh(tp.sprites[Start], tp.sprite_Names[Start], Step);
        }

        /// <summary>
        /// The name is not put into tp.sprite_Names, so a later _Sprites_Refresh goes by the older
        /// names.
        /// </summary>
        public void _Sprite_Refresh(string Sprite_Name, int Step)
        {
            if (tp.sprites == null || tp.sprites.Length == 0) return;
            Sprite_Refresh(tp.sprites[0], Sprite_Name, Step);
        }

        /// <summary>
        /// Runs to the end of the shorter array: with three names and five sprites, sprites 3 and 4
        /// keep what they showed.
        /// </summary>
        public void _Sprites_Refresh(int Step)
        {
            if (tp.sprites == null || tp.sprite_Names == null) return;
            for (int i = 0; i < tp.sprites.Length && i < tp.sprite_Names.Length; i++) Sprite_Refresh(tp.sprites[i], tp.sprite_Names[i], Step);
        }

        // ---- the drawing cursor ----

        /// <summary>The scratch record every theme draws through: the cell's sprites, prepared names and neighbour flags.</summary>
        public sealed class Tp
        {
            public SceneObject[] objs;
            public Sprite[] sprites;
            public SceneObject obj;
            public Label label;
            public Color _color;
            public int step;
            public int step_2;
            public int step_Max;
            public int id, id_1, id_2;
            public int x, y;
            public int y_Top, y_Bottom;
            public int joint, base_Top, base_Bottom, slope_Left, slope_Right;
            public string[] sprite_Names = new string[0];
            public int x_Left, x_Right;
            public bool[] term = new bool[0];
            /// <summary>
            /// Indexed by column, then row: [x_Left, y_Top] is the upper left neighbour.
            /// </summary>
            public bool[,] term_2 = new bool[3, 3];
            public bool is_Joint;
            public int x_Middle, y_Middle;
            public int remain;
            public float angle;
            public float ratio, size;
            public int i, j;
            public readonly Loop loop = new Loop();
            public float scale_X, scale_Y;
            public int shadow_Depth;
            public float shadow_Float;

            public sealed class Loop
            {
                public int x;
                public readonly X_Left x_Left = new X_Left();
                public readonly X_Right x_Right = new X_Right();

                public sealed class X_Left { public int _1, _2; }
                public sealed class X_Right { public int _1, _2; }
            }
        }

        public void Same_Container(int Number)
        {
            // Nothing of the flags outlives the cell, so each count keeps one array: redrawing animated cells allocates nothing.
            if (Number >= flag_Pool.Length) System.Array.Resize(ref flag_Pool, Number + 1);
            // Each count has a slot of its own. Five flags find the pool at its first length of 5,
            // so it grows to 6 and slot 5 takes a bool[5]. A second call with the same count hands
            // out the same array and wipes the earlier flags.
            var t = flag_Pool[Number] ??= new bool[Number];
            System.Array.Clear(t, 0, Number);
            tp.term = t;
        }

        bool[][] flag_Pool = new bool[5][];
        /// <summary>
        /// Indexed by array length like flag_Pool, but not cleared: Tile_Reset_Multi overwrites
        /// each entry.
        /// </summary>
        string[][] name_Pool = new string[5][];
        /// <summary>
        /// Keyed by the text of both strings. Join removes no entry, so names and suffixes should
        /// come from a limited set; a suffix with a running number would make this grow on and on.
        /// </summary>
        readonly System.Collections.Generic.Dictionary<(string, string), string> joined = new System.Collections.Generic.Dictionary<(string, string), string>();

        // A redraw joins the same few pairs thousands of times, nearly always as the very same two strings (constants
        // and earlier joins), so a small table keyed by the strings' identity answers before their text is hashed.
        struct Joined_Pair { public string name, suffix, joined; }
        /// <summary>
        /// The length must stay a power of two, because Join uses the length minus one as a bit
        /// mask.
        /// </summary>
        readonly Joined_Pair[] joined_Pairs = new Joined_Pair[1024];

        /// <summary>A name and a suffix joined, kept once made: names are few, and an animation redraws them often.</summary>
        public string Join(string Name, string Suffix)
        {
            // Null and empty are treated alike: no suffix gives the name back, no name gives the
            // suffix, and with neither the result is an empty string, so it is never null.
            if (string.IsNullOrEmpty(Suffix)) return Name ?? "";
            if (string.IsNullOrEmpty(Name)) return Suffix;
            // This hashes the object, not its text. The sum may be negative, and the mask still
            // brings it into 0 to 1023; -1 & 1023 is 1023.
            int slot = (RuntimeHelpers.GetHashCode(Name) * 31 + RuntimeHelpers.GetHashCode(Suffix)) & (joined_Pairs.Length - 1);
            ref var p = ref joined_Pairs[slot];
            // The slot may belong to another pair, so both references are compared. An unused slot
            // holds null and cannot match, as neither string is null here.
            if (ReferenceEquals(p.name, Name) && ReferenceEquals(p.suffix, Suffix)) return p.joined;
            if (!joined.TryGetValue((Name, Suffix), out var s)) joined[(Name, Suffix)] = s = Name + Suffix;
            // p refers into the array, so these writes replace the pair the slot held. A pair
            // pushed out costs one dictionary lookup when it comes back.
            p.name = Name;
            p.suffix = Suffix;
            p.joined = s;
            return s;
        }

        // The nine-box flags are one array for every draw, cleared, like the other flags.
        public void Same_Container_Ninebox() => System.Array.Clear(tp.term_2);

        /// <summary>
        /// The Same_Slot_ methods only choose positions. Pair each with a container of matching
        /// size, here Same_Container(2), and call only the checks whose positions it sets, since
        /// the others keep old values.
        /// </summary>
        public void Same_Slot_Vertical() { tp.y_Top = 0; tp.y_Bottom = 1; }
        public void Same_Slot_Horizontal() { tp.x_Left = 0; tp.x_Right = 1; }
        public void Same_Slot_Omni() { tp.y_Top = 0; tp.y_Bottom = 1; tp.x_Left = 2; tp.x_Right = 3; }

        public void Same_Slot_Ninebox()
        {
            tp.x_Left = 0; tp.x_Middle = 1; tp.x_Right = 2;
            tp.y_Top = 0; tp.y_Middle = 1; tp.y_Bottom = 2;
        }

        /// <summary>
        /// Corrects by one world width at most: with a width of 100, -1 becomes 99 and 100 becomes
        /// 0, but 250 becomes 150. Callers must stay within one width of the world.
        /// </summary>
        int Wrap(int X)
        {
            int w = mag.tile.world_Size.width;
            if (X < 0) X += w;
            else if (X >= w) X -= w;
            return X;
        }

        public void Check_Same_Left_Loop(int X) => tp.loop.x_Left._1 = Wrap(X - 1);
        public void Check_Same_Right_Loop(int X) => tp.loop.x_Right._1 = Wrap(X + 1);

        public void Check_Same_Horizontal_Loop(int X)
        {
            Check_Same_Left_Loop(X);
            Check_Same_Right_Loop(X);
        }

        public void Horizontal__Loop(ref int Value, int X, int Offset) => Value = Wrap(X + Offset);

        bool Same(Tile__Manager.Cells Tiles, int X, int Y, int Depth, int Id) => Tiles[X, Y, Depth].id == Id;

        public void Check_Same_Top(Tile__Manager.Cells Tiles, int Depth, int X, int Y, int I, int J, int Id)
        {
            if (mag.tile.Inside__World__Y(Y + 1) && Same(Tiles, X, Y + 1, Depth, Id)) tp.term[tp.y_Top] = true;
        }

        public void Check_Same_Bottom(Tile__Manager.Cells Tiles, int Depth, int X, int Y, int I, int J, int Id)
        {
            if (mag.tile.Inside__World__Y(Y - 1) && Same(Tiles, X, Y - 1, Depth, Id)) tp.term[tp.y_Bottom] = true;
        }

        /// <summary>
        /// No bounds test is needed, since the world joins at its sides: the left neighbour of
        /// column 0 is the last column. The column found stays in tp.loop.
        /// </summary>
        public void Check_Same_Left(Tile__Manager.Cells Tiles, int Depth, int X, int Y, int I, int J, int Id)
        {
            Check_Same_Left_Loop(X);
            if (Same(Tiles, tp.loop.x_Left._1, Y, Depth, Id)) tp.term[tp.x_Left] = true;
        }

        public void Check_Same_Right(Tile__Manager.Cells Tiles, int Depth, int X, int Y, int I, int J, int Id)
        {
            Check_Same_Right_Loop(X);
            if (Same(Tiles, tp.loop.x_Right._1, Y, Depth, Id)) tp.term[tp.x_Right] = true;
        }

        public void Check_Same_Vertical(Tile__Manager.Cells Tiles, int Depth, int X, int Y, int I, int J, int Id)
        {
            Check_Same_Top(Tiles, Depth, X, Y, I, J, Id);
            Check_Same_Bottom(Tiles, Depth, X, Y, I, J, Id);
        }

        public void Check_Same_Horizontal(Tile__Manager.Cells Tiles, int Depth, int X, int Y, int I, int J, int Id)
        {
            Check_Same_Left(Tiles, Depth, X, Y, I, J, Id);
            Check_Same_Right(Tiles, Depth, X, Y, I, J, Id);
        }

        /// <summary>
        /// Needs Same_Container(4) and Same_Slot_Omni first. With the layouts for two flags, top
        /// and left would both be position 0.
        /// </summary>
        public void Check_Same_Omni(Tile__Manager.Cells Tiles, int Depth, int X, int Y, int I, int J, int Id)
        {
            Check_Same_Top(Tiles, Depth, X, Y, I, J, Id);
            Check_Same_Bottom(Tiles, Depth, X, Y, I, J, Id);
            Check_Same_Left(Tiles, Depth, X, Y, I, J, Id);
            Check_Same_Right(Tiles, Depth, X, Y, I, J, Id);
        }

        /// <summary>
        /// Tests the eight cells around this one; the cell itself is not compared, so [x_Middle,
        /// y_Middle] stays false after Same_Container_Ninebox and Same_Slot_Ninebox. Columns wrap,
        /// while a row beyond the top or bottom leaves its three flags unset.
        /// </summary>
        public void Check_Same_Ninebox(Tile__Manager.Cells Tiles, int Depth, int X, int Y, int I, int J, int Id)
        {
            Check_Same_Horizontal_Loop(X);
            int xl = tp.loop.x_Left._1, xr = tp.loop.x_Right._1;
            var t = tp.term_2;
            if (mag.tile.Inside__World__Y(Y + 1))
            {
                if (Same(Tiles, xl, Y + 1, Depth, Id)) t[tp.x_Left, tp.y_Top] = true;
                if (Same(Tiles, X, Y + 1, Depth, Id)) t[tp.x_Middle, tp.y_Top] = true;
                if (Same(Tiles, xr, Y + 1, Depth, Id)) t[tp.x_Right, tp.y_Top] = true;
            }
            if (mag.tile.Inside__World__Y(Y - 1))
            {
                if (Same(Tiles, xl, Y - 1, Depth, Id)) t[tp.x_Left, tp.y_Bottom] = true;
                if (Same(Tiles, X, Y - 1, Depth, Id)) t[tp.x_Middle, tp.y_Bottom] = true;
                if (Same(Tiles, xr, Y - 1, Depth, Id)) t[tp.x_Right, tp.y_Bottom] = true;
            }
            if (Same(Tiles, xl, Y, Depth, Id)) t[tp.x_Left, tp.y_Middle] = true;
            if (Same(Tiles, xr, Y, Depth, Id)) t[tp.x_Right, tp.y_Middle] = true;
        }

        /// <summary>Two sprites showing one texture scrolled by Step, for liquids and belts.</summary>
        public void Sprite_Loop(int Sprite_1, int Sprite_2, FillDirection Fill_Direction, int Step, int Step_Max, int Axis, int Direction)
        {
            Sprite a = tp.sprites[Sprite_1], b = tp.sprites[Sprite_2];
            // Both must be filled sprites for the fill amounts below to count; the opposite invert
            // flags make them fill from opposite ends.
            Sprite_Type(a, SpriteDrawType.Filled);
            Sprite_Type(b, SpriteDrawType.Filled);
            Sprite_Invert(a, false);
            Sprite_Invert(b, true);
            var dir = Fill_Direction == FillDirection.Vertical ? FillDirection.Vertical : FillDirection.Horizontal;
            Sprite_Fill_Direction(a, dir);
            Sprite_Fill_Direction(b, dir);
            tp.size = dir == FillDirection.Vertical ? a.height : a.width;
            // Step counts from 1, so step 1 means no shift. Step 3 of 8 gives step_2 = 2 and a
            // ratio of 0.25, and the fill amounts become 0.75 and 0.25, which add up to one whole
            // texture.
            tp.step_2 = Step - 1;
            tp.ratio = (float)tp.step_2 / System.Math.Max(1, Step_Max);
            Sprite_Fill_Amount(a, 1f - tp.ratio);
            Sprite_Fill_Amount(b, tp.ratio);
            float sign = Axis == axis_X ? 1f : -1f;
            // With size 16, ratio 0.25, the X axis and Direction 1, move_1 is -4 and move_2 is 12,
            // one full size apart. Any other axis turns both signs round.
            float move_1 = sign * tp.ratio * -tp.size * Direction, move_2 = sign * (1f - tp.ratio) * tp.size * Direction;
            if (Axis == axis_X)
            {
                // The moves add to the present position, so the objects must be put back, as
                // Tile_Reset does, before each draw; otherwise the shift would build up.
                PosAddX(tp.objs[Sprite_1], move_1);
                PosAddX(tp.objs[Sprite_2], move_2);
            }
            else
            {
                PosAddY(tp.objs[Sprite_1], move_1);
                PosAddY(tp.objs[Sprite_2], move_2);
            }
        }

        // ---- names, colours, sizes and depths ----

        public void _Set_Sprite_Name(string Sprite_Name, int Start) => tp.sprite_Names[Start] = Sprite_Name;

        public void _Sets_Sprite_Name(string Sprite_Name, int Start, int End)
        {
            int end = End_(tp.sprite_Names.Length, End);
            for (int i = Start; i < end && i < tp.sprite_Names.Length; i++) tp.sprite_Names[i] = Sprite_Name;
        }

        /// <summary>
        /// Adds to what the entry holds, so calling it twice appends twice.
        /// </summary>
        public void _String_Add(string Sprite_Name, int Start) => tp.sprite_Names[Start] = Join(tp.sprite_Names[Start], Sprite_Name);

        public void _Strings_Add(string Sprite_Name)
        {
            for (int i = 0; i < tp.sprite_Names.Length; i++) tp.sprite_Names[i] = Join(tp.sprite_Names[i], Sprite_Name);
        }

        public void _Sprite_Color(Color Color_1, int Start) => Sprite_Color(tp.sprites[Start], Color_1);

        /// <summary>
        /// The longer overloads build on the shorter ones: with Start 2, three colours reach
        /// sprites 2, 3 and 4. The positions are not tested, so the layer must have that many
        /// sprites.
        /// </summary>
        public void _Sprite_Color(Color Color_1, Color Color_2, int Start)
        {
            _Sprite_Color(Color_1, Start);
            _Sprite_Color(Color_2, Start + 1);
        }

        public void _Sprite_Color(Color Color_1, Color Color_2, Color Color_3, int Start)
        {
            _Sprite_Color(Color_1, Color_2, Start);
            _Sprite_Color(Color_3, Start + 2);
        }

        public void _Sprite_Color(Color Color_1, Color Color_2, Color Color_3, Color Color_4, int Start)
        {
            _Sprite_Color(Color_1, Color_2, Color_3, Start);
            _Sprite_Color(Color_4, Start + 3);
        }

        /// <summary>
        /// One value for red, green and blue at full opacity, so a sprite that Set_Sprite_ made
        /// transparent can be seen again once coloured this way.
        /// </summary>
        static Color Grey(float C) => new Color(C, C, C, 1f);

        public void _Sprite_Color(float Color_1, int Start) => _Sprite_Color(Grey(Color_1), Start);
        public void _Sprite_Color(float Color_1, float Color_2, int Start) => _Sprite_Color(Grey(Color_1), Grey(Color_2), Start);
        public void _Sprite_Color(float Color_1, float Color_2, float Color_3, int Start) => _Sprite_Color(Grey(Color_1), Grey(Color_2), Grey(Color_3), Start);
        public void _Sprite_Color(float Color_1, float Color_2, float Color_3, float Color_4, int Start) =>
            _Sprite_Color(Grey(Color_1), Grey(Color_2), Grey(Color_3), Grey(Color_4), Start);

        /// <summary>
        /// End names the last sprite to colour, itself included: 3 gives the limit 4. 0 stands for
        /// the full length of the prepared names, so sprite 0 alone is coloured with _Sprite_Color
        /// instead.
        /// </summary>
        public int _Sprites_Color_End(int End) => End != 0 ? End + 1 : tp.sprite_Names.Length;

        /// <summary>
        /// Id is a position in the cursor's arrays here, not a tile id. It passes only if it has
        /// both a name and a sprite, so _Sprites_Color skips positions past either array.
        /// </summary>
        public bool Term_Sprites_Color(int Id) => Id < tp.sprite_Names.Length && Id < tp.sprites.Length;

        public void _Sprites_Color(Color Color_, int Start, int End)
        {
            int end = _Sprites_Color_End(End);
            for (int i = Start; i < end; i++) if (Term_Sprites_Color(i)) Sprite_Color(tp.sprites[i], Color_);
        }

        public void _Sprites_Color(float Color_, int Start, int End) => _Sprites_Color(Grey(Color_), Start, End);

        public void _Sprite_Size(int Width, int Height, int Start) => Sprite_Size(tp.sprites[Start], Width, Height);

        public void _Sprites_Size(int Width, int Height, int Start, int End) => Sprites_Size(tp.sprites, Width, Height, Start, End);

        /// <summary>
        /// Depths set here outlast the draw. Only on the front layer does the next Set_Sprite_ put
        /// the table's depths back.
        /// </summary>
        public void _Sprites_Depth(int[] Depths)
        {
            for (int i = 0; i < tp.sprites.Length && i < Depths.Length; i++) Sprite_Depth(tp.sprites[i], Depths[i]);
        }

        // ---- multi-sprite tiles ----

        public void Tile_Reset_Multi(int Id, int Number, string Sprite_Name, bool Is_Sprite_Name_Depth)
        {
            if (Number >= name_Pool.Length) System.Array.Resize(ref name_Pool, Number + 1);
            // Tiles with the same number of sprites share this array, and the loop below
            // overwrites what the last one left. Sprite_Name must not be null, as its length is
            // read.
            tp.sprite_Names = name_Pool[Number] ??= new string[Number];
            for (int i = 0; i < Number; i++) tp.sprite_Names[i] = Sprite_Name.Length > 0 ? Sprite_Name : "";
            if (Is_Sprite_Name_Depth) Sprite_Multi_Depth(Number);
            // Set_Sprite_ resets only sprite 0, so the others get their position, angle and scale
            // here. A name without a sprite in this cell is skipped.
            for (int k = 0; k < Number && k < tp.objs.Length && k < tp.sprites.Length; k++) Tile_Reset(tp.objs[k], tp.sprites[k], Id);
        }

        /// <summary>
        /// Depth is the number of sprites, and sprite_Names must hold that many. Counts other than
        /// 2, 3 and 4 leave the names as they are.
        /// </summary>
        public void Sprite_Multi_Depth(int Depth)
        {
            var n = tp.sprite_Names;
            switch (Depth)
            {
                case 2:
                    n[0] = Join(n[0], str_Back); n[1] = Join(n[1], str_Front);
                    break;
                case 3:
                    n[0] = Join(n[0], str_Back); n[1] = Join(n[1], str_Middle); n[2] = Join(n[2], str_Front);
                    break;
                // The first suffix picks the half and the second the place within it: back-back,
                // back-front, front-back and front-front for sprites 0 to 3.
                case 4:
                    n[0] = Join(Join(n[0], str_Back), str_Back); n[1] = Join(Join(n[1], str_Back), str_Front);
                    n[2] = Join(Join(n[2], str_Front), str_Back); n[3] = Join(Join(n[3], str_Front), str_Front);
                    break;
            }
        }

        /// <summary>
        /// The pattern of the Sprite_Multi methods: prepare names, change them if needed, then show
        /// them. Depth is the number of sprites, not a grid layer.
        /// </summary>
        public void Sprite_Multi(int Id, int Depth, string Sprite_Name, int Step)
        {
            Tile_Reset_Multi(Id, Depth, Sprite_Name, true);
            _Sprites_Refresh(Step);
        }

        /// <summary>
        /// Joints has to stand between the two calls: Tile_Reset_Multi begins the names anew, and
        /// _Sprites_Refresh shows them as they are.
        /// </summary>
        public void Sprite_Multi_Joint(int Id, int Depth, string Sprite_Name, int Step)
        {
            Tile_Reset_Multi(Id, Depth, Sprite_Name, true);
            name.Joints();
            _Sprites_Refresh(Step);
        }

        /// <summary>
        /// Tests no neighbours itself, unlike Sprite_Set_Horizontal, which clears and fills the
        /// flags on its own.
        /// </summary>
        public void Sprite_Multi_Horizontal(int Id, int Depth, string Sprite_Name, int Step)
        {
            Tile_Reset_Multi(Id, Depth, Sprite_Name, true);
            name.Directions_Horizontal();
            _Sprites_Refresh(Step);
        }

        public void Sprite_Multi_Vertical(int Id, int Depth, string Sprite_Name, int Step)
        {
            Tile_Reset_Multi(Id, Depth, Sprite_Name, true);
            name.Directions_Vertical();
            _Sprites_Refresh(Step);
        }

        public void Sprite_Multi_Ninebox(int Id, int Depth, string Sprite_Name, int Step)
        {
            Tile_Reset_Multi(Id, Depth, Sprite_Name, true);
            name.Nineboxs(false);
            _Sprites_Refresh(Step);
        }

        /// <summary>
        /// Each step rests on the one before: the container clears two flags, the slots place them,
        /// the check fills them, and name 0 is completed and shown. With only the left neighbour
        /// alike, term is { true, false }. sprite_Names[0] must hold the base name beforehand.
        /// </summary>
        public void Sprite_Set_Horizontal(Tile__Manager.Cells Tiles, int Depth, int X, int Y, int I, int J, int Id, int Step)
        {
            Same_Container(2);
            Same_Slot_Horizontal();
            Check_Same_Horizontal(Tiles, Depth, X, Y, I, J, Id);
            name.Direction_Horizontal(0);
            _Sprite_Refresh(Step, 0);
        }

        /// <summary>
        /// The same course with top at 0 and bottom at 1. On the top row of the world, with the
        /// same tile below, term is { false, true }.
        /// </summary>
        public void Sprite_Set_Vertical(Tile__Manager.Cells Tiles, int Depth, int X, int Y, int I, int J, int Id, int Step)
        {
            Same_Container(2);
            Same_Slot_Vertical();
            Check_Same_Vertical(Tiles, Depth, X, Y, I, J, Id);
            name.Direction_Vertical(0);
            _Sprite_Refresh(Step, 0);
        }
    }
}

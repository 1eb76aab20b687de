/*
 * Drives the making of a world from data.step: Run sends each frame to one method, which does a
 * slice of work, keeps its place in _progress and moves the step on when it is through. Init must
 * come first, since it numbers the steps for the chosen geology. Standard opens the folder and
 * jumps to the plane step or the first nature step; both roads meet in Commit and Tidy. Drawing
 * steps read what earlier ones put in the grid, and encoding steps hand on their starting rows, so
 * the order in Init__Step shapes the result.
 */
using System.Collections.Generic;
using System.Text;
using Engine;
using Protocol;
using Zuno.Core;
using Zuno.Scenery;
using Zuno.UI;
using Zuno.World;

namespace Zuno.Data
{
    /// <summary>
    /// Makes a new live world, one step per frame behind the loading screen. A plane world is flat land up to the
    /// horizon. A nature world is drawn into the tile grid first (land, lakes, mountains, islands, hills, the start
    /// ground, trees, grass, flowers, sea plants and animals) and then encoded row by row into one area file per
    /// kind. The files are written into the live world's new folder, which is put in place only when it is whole;
    /// the ordinary load then reads it, so the player gets exactly what the files hold.
    /// </summary>
    public sealed partial class Data__New : MyBehaviour
    {
        public Manager mag;
        public Data__Manager data;
        /// <summary>Every draw of the generator; replace it with a seeded one to make the same world again.</summary>
        public Data__Random random = new Data__Random();
        public readonly _Steps _steps = new _Steps();
        public readonly _Progress _progress = new _Progress();
        /// <summary>
        /// Not readonly, because Generate__End lets it go with its lists once the files are
        /// written.
        /// </summary>
        public _Data _data = new _Data();
        public readonly _Id _id = new _Id();
        public readonly _Terrain _terrain = new _Terrain();
        public readonly _Tree _tree = new _Tree();
        public readonly _Grass _grass = new _Grass();
        public readonly _Flower _flower = new _Flower();
        public readonly _Sea _sea = new _Sea();
        public readonly _Animal _animal = new _Animal();
        /// <summary>
        /// Clears away what a commit leaves behind, a share per frame: Commit starts it and Tidy
        /// steps it.
        /// </summary>
        readonly Data__Folder.Sweep sweep = new Data__Folder.Sweep();
        /// <summary>
        /// Cleared by Standard and set by Commit. Plane and Generate__End run again each frame
        /// until the tidying is through, and this keeps them from committing twice.
        /// </summary>
        bool is_Committed;

        // ---- sizes ----

        int W => mag.tile.world_Size.width;
        int H => mag.tile.world_Size.height;
        int Horizon => mag.tile.world_Size.horizon;
        /// <summary>
        /// The surface row. Ground fills the rows up to here, while hills, mountains and plants
        /// begin one row higher, at Horizon.
        /// </summary>
        int S => Horizon - 1;

        /// <summary>
        /// B is left out: R(0, 3) gives 0, 1 or 2, as the draws used for array indexes need. A
        /// seeded random repeats a world only while the number and order of draws stay the same, so
        /// an added or moved draw changes what comes after it.
        /// </summary>
        int R(int A, int B) => random.R(A, B);

        // ---- set-up ----

        public void Init()
        {
            // Runs first because it also replaces an unknown geology, which Init__Other then reads
            // to pick the flowers and animals.
            Init__Step();
            Init__Other();
        }

        /// <summary>Numbers the steps for the geology chosen now; steps another geology would run keep 0 and are never reached.</summary>
        public void Init__Step()
        {
            Geology__Check();
            var s = _steps;
            var g = s.generate;
            var d = g.data_Save;
            Zero(s);
            // The counter starts just below 0, the value data.step returns to when a world is done
            // or given up, so that new_Key comes first.
            int c = -1;
            Order(ref c, ref s.new_Key);
            Order(ref c, ref g.init_Value);
            Order(ref c, ref g.land_Standard);
            Order(ref c, ref g.land_Lake_Origin);
            Order(ref c, ref g.land_Lake_Fill);
            Order(ref c, ref g.land_Mountain_Value);
            Order(ref c, ref g.land_Mountain_Generate);
            Order(ref c, ref g.land_Island);
            Order(ref c, ref g.land_Start_Point_Origin);
            Order(ref c, ref g.land_Hill);
            Order(ref c, ref g.tree);
            Order(ref c, ref g.land_Start_Point_Fill);
            Order(ref c, ref g.grass);
            Order(ref c, ref g.flower);
            Order(ref c, ref g.sea);
            Order(ref c, ref g.animal.land);
            // Steps move on by adding 1 to data.step, so one that is not numbered leaves no gap. A
            // volcano world goes from the land animals straight to the saving steps and has none
            // for fish, seagrass or coral.
            bool common = Term__Geology__Common(), volcano = Term__Geology__Volcano();
            if (common) Order(ref c, ref g.animal.sea);
            Order(ref c, ref d.start);
            Order(ref c, ref d.land);
            Order(ref c, ref d.liquid);
            Order(ref c, ref d.wood);
            Order(ref c, ref d.tree);
            Order(ref c, ref d.grass);
            if (common)
            {
                Order(ref c, ref d.flower.single.yellow);
                Order(ref c, ref d.flower.single.red);
                Order(ref c, ref d.flower._double.yellow);
                // Must directly follow the last flower step, which sets the row that seagrass
                // starts on.
                Order(ref c, ref d.sea.seagrass);
                Order(ref c, ref d.sea.coral);
                Order(ref c, ref d.animal.sparrow.brown);
                Order(ref c, ref d.animal.fish.small.red);
                Order(ref c, ref d.animal.fish.small.yellow);
                Order(ref c, ref d.animal.fish.small.green_A);
                Order(ref c, ref d.animal.fish.middle.red);
                Order(ref c, ref d.animal.fish.middle.yellow);
                Order(ref c, ref d.animal.fish.middle.green_A);
            }
            else if (volcano)
            {
                Order(ref c, ref d.flower.single.red);
                Order(ref c, ref d.flower._double.red);
                Order(ref c, ref d.animal.sparrow.red);
                Order(ref c, ref d.animal.crab.red);
            }
            Order(ref c, ref g.end);
            Order(ref c, ref g.init_Tile_Container);
            Order(ref c, ref s.plane);
            // The table is indexed by the ids just replaced; dropping it makes Generate build a
            // new one.
            generate_Steps = null;
        }

        // Every step id back to 0, so a second numbering starts clean.
        static void Zero(object Tree)
        {
            foreach (var f in Id_Tree.Fields(Tree.GetType()))
            {
                // Follows nested records as deep as they go. Strings, arrays and null fields are
                // left alone.
                if (f.FieldType == typeof(int)) f.SetValue(Tree, 0);
                else if (f.FieldType.IsClass && f.FieldType != typeof(string) && !f.FieldType.IsArray && f.GetValue(Tree) is object child) Zero(child);
            }
        }

        // A geology or terrain id no page offers (a damaged setting) becomes the first one, said so once.
        void Geology__Check()
        {
            var page = UI__Menu__World.New__Page(mag);
            // Tested as a range, so it relies on the page's ids running from light grass up to
            // volcano with no foreign id between.
            if (Global.world.geology < page._geology.id.grass.light || Global.world.geology > page._geology.id.volcano)
            {
                Log.Warning("New world: geology " + Global.world.geology + " is not one of the page's; light grass is used");
                Global.world.geology = page._geology.id.grass.light;
            }
            if (Global.world.terrain != page._terrain.id.plane && Global.world.terrain != page._terrain.id.nature)
            {
                Log.Warning("New world: terrain " + Global.world.terrain + " is not one of the page's; a plane world is made");
                Global.world.terrain = page._terrain.id.plane;
            }
        }

        public void Init__Other()
        {
            Init__Other__Data();
            Init__Other__Flower();
            Init__Other__Terrain();
            Init__Other__Tree();
            Init__Other__Animal__Land();
        }

        void Init__Other__Data()
        {
            int c = -1;
            Order(ref c, ref _data.states.scan);
            Order(ref c, ref _data.states.fill);
        }

        void Init__Other__Flower()
        {
            var f = _Tile.id.nature._object.flower;
            // A draw takes each entry with equal chance. The kinds listed here must match the
            // flower steps numbered in Init__Step, or a flower would be drawn into the grid and
            // never written to a file.
            if (Term__Geology__Common()) _id.flower = new[] { f.single.yellow, f.single.red, f._double.yellow };
            else if (Term__Geology__Volcano()) _id.flower = new[] { f.single.red, f._double.red };
            else _id.flower = new int[0];
        }

        void Init__Other__Terrain()
        {
            int c = -1;
            Order(ref c, ref _terrain.states.fill);
            Order(ref c, ref _terrain.states.bottom_Check);
            Order(ref c, ref _terrain.states.empty);
        }

        void Init__Other__Tree()
        {
            // The three sizes go into an array so that Generate__Tree can look them up by trunk
            // width − 1. leafs is null afterwards, so this can run only once on an instance.
            var l = _tree.leafs;
            _tree.leaf = new _Tree.Leaf[3];
            Init__Other__Tree_(0, l._1_Width, l._1_Height);
            Init__Other__Tree_(1, l._2_Width, l._2_Height);
            Init__Other__Tree_(2, l._3_Width, l._3_Height);
            _tree.leafs = null;
        }

        void Init__Other__Tree_(int Id, int Width, int Height) => _tree.leaf[Id] = new _Tree.Leaf { width = Width, height = Height };

        void Init__Other__Animal__Land()
        {
            var a = _Tile.id.nature.animal;
            // As with the flowers, each id listed needs a saving step in Init__Step, and also a
            // list that Generate__Animal__Land puts it in.
            if (Term__Geology__Common()) _id.animal = new[] { a.sparrow.brown };
            else if (Term__Geology__Volcano()) _id.animal = new[] { a.sparrow.red, a.crab.red };
            else _id.animal = new int[0];
        }

        public bool Term__Geology__Common()
        {
            // One range test covers the geologies from light grass to snow, so it relies on
            // volcano having an id outside that range.
            var g = UI__Menu__World.New__Page(mag)._geology.id;
            return g.grass.light <= Global.world.geology && Global.world.geology <= g.snow;
        }

        public bool Term__Geology__Volcano() => Global.world.geology == UI__Menu__World.New__Page(mag)._geology.id.volcano;

        // ---- the step machine ----

        public void Run()
        {
            // The generate steps are taken as one range, which works because init_Value is
            // numbered first among them and init_Tile_Container last, with plane behind. A step
            // outside these does nothing.
            int s = data.step;
            if (s == _steps.new_Key) Standard();
            else if (s >= _steps.generate.init_Value && s <= _steps.generate.init_Tile_Container) Generate();
            else if (s == _steps.plane) Plane();
        }

        /// <summary>
        /// Moves the column cursor and the loading bar together, so a full pass over the world adds
        /// about W to the bar. Code that moves _progress.x on its own must see to the bar
        /// separately.
        /// </summary>
        public void Progress_Add(int Add)
        {
            _progress.x += Add;
            mag.curtain.progress += Add;
        }

        /// <summary>
        /// Ends a step that finishes within one frame and puts the cursor where the next one
        /// expects it.
        /// </summary>
        public void Generate__Next(int X, int Y)
        {
            _progress.x = X;
            _progress.y = Y;
            data.step++;
        }

        public void Generate__Check_Next()
        {
            // The cursor may stand beyond W, since island and hill gaps are added whole, hence the
            // test for less rather than for equality. Until the end is reached the same step runs
            // again next frame.
            if (_progress.x < W) return;
            _progress.x = 0;
            data.step++;
        }

        void Refresh() => mag.curtain.Progress_Refresh();

        // ---- both kinds: the common files ----

        string Folder => data._key.directory.path;

        /// <summary>
        /// Writes the files both kinds of world share, then chooses the step to go on with. The
        /// &amp;= form still makes each call after one has failed, and the outcome is judged once,
        /// after the last file.
        /// </summary>
        public void Standard()
        {
            is_Committed = false;
            var k = data._key;
            int id = k.id.auto_Save;
            // Folder reads this path, so what is written before Commit goes aside and the live
            // world stays as it was.
            k.directory.path = data.Directory__Aside(id);
            if (!data.Directories__Root() || !Data__Folder.Begin(k.directory.world, id))
            {
                Give_Up("The new world's folder could not be made.");
                return;
            }
            var n = k.file.name;
            string dir = Folder + str_Symbol_Slash;
            // A first position at the horizon. Plane or Generate__Init writes it again, higher up,
            // once it is known what ground will stand there.
            bool ok = data.File__Save__Player_Position(W / 2, Horizon, dir + data.Filename__Common(n.player_Position));
            var bg = Background__Bg._id;
            var wt = Background__Weather._id;
            var geo = UI__Menu__World.New__Page(mag)._geology.id;
            string path = dir + data.Filename__Common(n.background);
            // At most one of these writes: a geology that does not match returns false and the ||
            // goes on to the next. The result is false when none matched, and also when the
            // matching one could not write.
            bool done = Term__Standard__Background(path, geo.grass.light, bg.mountain) || Term__Standard__Background(path, geo.grass.dark, bg.forest)
                || Term__Standard__Background(path, geo.stone, bg.forest) || Term__Standard__Background(path, geo.desert, bg.desert)
                || Term__Standard__Background(path, geo.snow, bg.mountain) || Term__Standard__Background(path, geo.volcano, bg.mountain);
            ok &= done;
            ok &= data.File__Save__Int(Background__Period._id.morning, dir + data.Filename__Common(n.period));
            path = dir + data.Filename__Common(n.weather);
            done = Term__Standard__Background(path, geo.grass.light, wt.sunshine) || Term__Standard__Background(path, geo.grass.dark, wt.sunshine)
                || Term__Standard__Background(path, geo.stone, wt.sunshine) || Term__Standard__Background(path, geo.desert, wt.sunshine)
                || Term__Standard__Background(path, geo.snow, wt.snow) || Term__Standard__Background(path, geo.volcano, wt.glow);
            ok &= done;
            ok &= data.File__Save__Block_Slot__New(dir + data.Filename__Common(n.block_Slot));
            string dressing = dir + data.Filename__Common(n.dressing);
            // A dressing chosen beforehand is used once and then cleared, so the next new world
            // does not take it over.
            if (!string.IsNullOrEmpty(Global.world.dressing))
            {
                ok &= Data__File.Write_Text(dressing, Global.world.dressing);
                Global.world.dressing = "";
            }
            else ok &= data.File__Save__Dressing__New(dressing);
            if (!ok)
            {
                Give_Up("The new world could not be written.");
                return;
            }
            Standard__Ids();
            // A nature world enters at the first generate step; a plane world jumps past that
            // whole range.
            data.step = Global.world.terrain == UI__Menu__World.New__Page(mag)._terrain.id.nature ? _steps.generate.init_Value : _steps.plane;
        }

        /// <summary>
        /// The arrays run in parallel: entry i of each belongs to order[i]. Volcano is at index 5,
        /// so its liquid is lava, and desert at index 3 gets greenblue water. A further geology
        /// needs an entry at the same place in all six.
        /// </summary>
        void Standard__Ids()
        {
            var e = _Tile.id.nature.element;
            var geo = UI__Menu__World.New__Page(mag)._geology.id;
            int[] order = { geo.grass.light, geo.grass.dark, geo.stone, geo.desert, geo.snow, geo.volcano };
            int[] land = { e.land.plane.grass.light, e.land.plane.grass.dark, e.land.plane.stone, e.land.plane.desert, e.land.plane.snow, e.land.plane.volcano };
            int[] liquid = { e.water.blue_A, e.water.blue_A, e.water.blue_A, e.water.greenblue, e.water.blue_A, e.lava };
            int[] wood = { e.wood.a.single.brown_B.platform, e.wood.a.single.brown_B.platform, e.wood.a.single.brown_A.platform, e.wood.b.brown_A, e.wood.a.single.brown_A.platform, e.wood.a.single.grey.platform };
            int[] tree = { e.tree.pink_B, e.tree.green_B, e.tree.pink_B, e.tree.green_A, e.tree.white, e.tree.red };
            int[] grass = { e.grass.green_A, e.grass.green_B, e.grass.green_A, e.grass.green_A, e.grass.white, e.grass.red };
            for (int i = 0; i < order.Length; i++) if (Term__Standard__Geology(ref _id.land, order[i], land[i])) break;
            for (int i = 0; i < order.Length; i++) if (Term__Standard__Geology(ref _id.liquid, order[i], liquid[i])) break;
            for (int i = 0; i < order.Length; i++) if (Term__Standard__Geology(ref _id.wood, order[i], wood[i])) break;
            for (int i = 0; i < order.Length; i++) if (Term__Standard__Geology(ref _id.tree, order[i], tree[i])) break;
            for (int i = 0; i < order.Length; i++) if (Term__Standard__Geology(ref _id.grass, order[i], grass[i])) break;
            _id.seagrass = _Tile.id.nature._object.sea.seagrass.green;
            _id.coral = _Tile.id.nature._object.sea.coral.pink;
        }

        // The new folder holds nothing older worth a backup: the player's cell is simply written again.
        void Player_Position__Write(int X, int Y) =>
            Data__File.Write_Text(Folder + str_Symbol_Slash + data.Filename__Common(data._key.file.name.player_Position),
                X.As_Data() + str_Comma + Y.As_Data(), false);

        public bool Term__Standard__Background(string Path, int Geology, int Value)
        {
            if (Geology != Global.world.geology) return false;
            return data.File__Save__Int(Value, Path);
        }

        /// <summary>
        /// Returns true on the matching geology, which ends the caller's loop. Without a match Id
        /// keeps the value it had.
        /// </summary>
        public bool Term__Standard__Geology(ref int Id, int Geology, int Value)
        {
            if (Geology != Global.world.geology) return false;
            Id = Value;
            return true;
        }

        // Without a folder to write into there is no new world: the load goes on with whatever the live folder holds.
        void Give_Up(string Text)
        {
            // The step and the path are put back before the start-up moves on, so a caller must
            // return at once and neither write nor change the step afterwards.
            data.World__Receive__Abort(data._key.id.auto_Save);
            data.Failure(Text, data._failure._text._new);
            data.step = 0;
            data._key.directory.path = data.Directory__New(data._key.id.auto_Save);
            mag.init.Step__Next();
        }

        // ---- the plane world ----

        public void Plane()
        {
            // The first frame writes and commits; later ones only go on with Tidy. The ground is
            // one block from 0,0 with W columns and Horizon rows, so the grid is not needed, and
            // the player starts 10 rows above the horizon.
            if (!is_Committed)
            {
                Player_Position__Write(W / 2, Horizon + _terrain.mountain.height.plane);
                _data.tile.Clear();
                Generate__Data__Insert__Tile__Add(0, 0, W, Horizon);
                Generate__Data__Write__Tile(_id.land);
                if (!Commit()) return;
            }
            if (!Tidy()) return;
            data.step = 0;
            mag.init.Step__Next();
        }

        // The world-size file last, then the new folder in place of the old; the old live world waits as the previous one.
        bool Commit()
        {
            var k = data._key;
            string size = data.Filename__Common(k.file.name.world_Size);
            // A world failing to be marked is taken for the child's: it is kept in a slot when replaced, never lost.
            if (!Global.tutorial.is_Finished && !Global.tutorial.is_Review)
                Data__File.Write_Text(Folder + str_Symbol_Slash + Data__Folder.tutorial, "The guided first play's world; the play is not done yet.", false);
            // The || stops at the first failure: when the size file cannot be written, the folder
            // is not put in place.
            if (!data.File__Save__World_Size(W, H, Folder + str_Symbol_Slash + size) || !Data__Folder.Commit(k.directory.world, k.id.auto_Save, size))
            {
                Give_Up("The new world could not be put in place.");
                return false;
            }
            is_Committed = true;
            Data__Manager.World_New__Made();
            // A review's world stands in folder 0 only until the review ends; the player's own waits aside.
            if (Global.tutorial.is_Review) SettingsStore.SetInt(Global._data_Name.tutorial.review_World, on);
            // The folder written aside has become the live one, so the path moves with it.
            k.directory.path = data.Directory__New(k.id.auto_Save);
            // Only starts the clearing; Tidy carries it out over the following frames.
            sweep.Start(data.Previous__Keep(Data__Folder.Tidy__Target(k.directory.world, k.id.auto_Save)));
            return true;
        }

        bool Tidy()
        {
            // False while there is work left, which keeps the caller on its step. A failed sweep
            // skips the last tidying but still gives true, because the new world is already in
            // place and the load has to go on.
            if (!sweep.Step(data._progress.per_Frame.delete)) return false;
            if (!sweep.is_Failed) Data__Folder.Tidy(data._key.directory.world, data._key.id.auto_Save);
            return true;
        }

        // ---- the nature world ----

        // The nature world's steps by id. The ids are numbered anew for each geology, so the table is made again
        // after each numbering; a step another geology would run keeps id 0 and has no row.
        System.Action[] generate_Steps;

        /// <summary>
        /// Most steps come from the table. Flower and animal steps need a tile id or a list with
        /// them and are found by comparison instead. The table is asked first, so
        /// init_Tile_Container, which runs after _data has been let go, does not reach the animal
        /// test that reads it.
        /// </summary>
        public void Generate()
        {
            int s = data.step;
            var steps = generate_Steps ??= Generate__Steps__Made();
            var step = s > 0 && s < steps.Length ? steps[s] : null;
            if (step != null) step();
            else if (Term__Flower__Step(s, out int flower, out bool last))
                Encode(flower, Horizon + _terrain.mountain.height.max, last && Term__Geology__Common() ? Horizon + 1 - _terrain.lake.bottom : Horizon);
            else if (Term__Animal__Step(s, out var list, out int animal))
            {
                Generate__Data__Write__Objects(list, animal);
                data.step++;
            }
        }

        System.Action[] Generate__Steps__Made()
        {
            var g = _steps.generate;
            var d = g.data_Save;
            // plane is numbered last, so the table has a place for each generate step.
            var t = new System.Action[_steps.plane + 1];
            // An id of 0 belongs to a step this geology does not run; without the test such steps
            // would overwrite one another in place 0.
            void Step(int Id, System.Action Run_) { if (Id > 0) t[Id] = Run_; }
            Step(g.end, Generate__End);
            Step(g.init_Tile_Container, () => mag.tile.Init__Container());
            Step(g.init_Value, Generate__Init);
            Step(g.land_Standard, Generate__Land__Standard);
            Step(g.land_Lake_Origin, Generate__Land__Lake__Origin);
            Step(g.land_Lake_Fill, Generate__Land__Lake__Fill);
            Step(g.land_Mountain_Value, Generate__Land__Mountain__Value);
            Step(g.land_Mountain_Generate, Generate__Land__Mountain__Generate);
            Step(g.land_Island, Generate__Land__Island);
            Step(g.land_Start_Point_Origin, Generate__Land__Start_Point__Origin);
            Step(g.land_Hill, Generate__Land__Hill);
            Step(g.tree, Generate__Tree);
            Step(g.land_Start_Point_Fill, Generate__Land__Start_Point__Fill);
            Step(g.grass, Generate__Grass);
            Step(g.flower, Generate__Flower);
            Step(g.sea, Generate__Sea);
            Step(g.animal.land, Generate__Animal__Land);
            Step(g.animal.sea, Generate__Animal__Sea);
            Step(d.start, Generate__Data_Save__Start);
            Step(d.land, Generate__Data_Save__Land);
            // The two rows given are the last of this kind's band and the first of the next
            // kind's. Liquid begins where the land step left the cursor, at Horizon − lake.bottom,
            // and hands Horizon on to wood. Moving a saving step in Init__Step means changing
            // these rows too.
            Step(d.liquid, () => Encode(_id.liquid, Horizon - 1, Horizon));
            // A trunk stands no higher than Horizon + height.max and is at most 5 tall. With a
            // horizon of 100 and height.max of 25, its top row is 125 + 5 − 1 = 129.
            Step(d.wood, () => Encode(_id.wood, Horizon + _terrain.mountain.height.max + _tree.bole.height.max - 1, Horizon));
            // Adds the canopy of the last leaf entry, which must therefore be the tallest: 129 + 6
            // gives row 135 with the same numbers.
            Step(d.tree, () => Encode(_id.tree, Horizon + _terrain.mountain.height.max + _tree.bole.height.max + _tree.leaf[_tree.leaf.Length - 1].height - 1, Horizon));
            Step(d.grass, () => Encode(_id.grass, Horizon + _terrain.mountain.height.max, Horizon));
            // Seagrass rooted at the deepest allowed row grows up to two cells higher: the band covers them too.
            Step(d.sea.seagrass, () => Encode(_id.seagrass, Horizon - _sea.bottom.seagrass + _sea.seagrass.height.max - 1, Horizon + 1 - _terrain.lake.bottom));
            // Coral is a single cell and roots no higher than this row, so the band needs no extra
            // rows for growth.
            Step(d.sea.coral, () => Encode(_id.coral, Horizon - _sea.bottom.coral, Horizon));
            return t;
        }

        bool Term__Flower__Step(int S_, out int Id, out bool Last)
        {
            var f = _steps.generate.data_Save.flower;
            var t = _Tile.id.nature._object.flower;
            Id = 0;
            // Set for the last flower of a geology. In a common one seagrass comes next and begins
            // down in the lakes, while the other bands after a flower begin at the horizon.
            Last = false;
            // Flower steps of the other geology hold 0, so a step of 0 would match one of them by
            // mistake.
            if (S_ == 0) return false;
            if (Term__Geology__Common())
            {
                if (S_ == f.single.yellow) Id = t.single.yellow;
                else if (S_ == f.single.red) Id = t.single.red;
                else if (S_ == f._double.yellow) { Id = t._double.yellow; Last = true; }
                else return false;
                return true;
            }
            if (S_ == f.single.red) Id = t.single.red;
            else if (S_ == f._double.red) { Id = t._double.red; Last = true; }
            else return false;
            return true;
        }

        bool Term__Animal__Step(int S_, out List<_Data.__Objects> List, out int Id)
        {
            var d = _steps.generate.data_Save.animal;
            var l = _data.animal;
            var t = _Tile.id.nature.animal;
            List = null;
            Id = 0;
            // Animal steps that this geology does not run hold 0 as well and must not match.
            if (S_ == 0) return false;
            if (S_ == d.sparrow.brown) { List = l.sparrow.brown; Id = t.sparrow.brown; }
            else if (S_ == d.sparrow.red) { List = l.sparrow.red; Id = t.sparrow.red; }
            else if (S_ == d.fish.small.red) { List = l.fish.small.red; Id = t.fish.small.red; }
            else if (S_ == d.fish.small.yellow) { List = l.fish.small.yellow; Id = t.fish.small.yellow; }
            else if (S_ == d.fish.small.green_A) { List = l.fish.small.green_A; Id = t.fish.small.green_A; }
            else if (S_ == d.fish.middle.red) { List = l.fish.middle.red; Id = t.fish.middle.red; }
            else if (S_ == d.fish.middle.yellow) { List = l.fish.middle.yellow; Id = t.fish.middle.yellow; }
            else if (S_ == d.fish.middle.green_A) { List = l.fish.middle.green_A; Id = t.fish.middle.green_A; }
            else if (S_ == d.crab.red) { List = l.crab.red; Id = t.crab.red; }
            return List != null;
        }

        /// <summary>
        /// Clears the animal lists and works out the sizes before anything is drawn. The player's
        /// start can be set already: height.max rows above the horizon is higher than a mountain
        /// gets, since the draw leaves out the upper end.
        /// </summary>
        public void Generate__Init()
        {
            mag.curtain.Text(mag.init._text.world_Tile, _Language.font_Type.setting);
            _data ??= new _Data();
            var a = _data.animal;
            a.sparrow.brown.Clear(); a.sparrow.red.Clear(); a.crab.red.Clear();
            a.fish.small.red.Clear(); a.fish.small.yellow.Clear(); a.fish.small.green_A.Clear();
            a.fish.middle.red.Clear(); a.fish.middle.yellow.Clear(); a.fish.middle.green_A.Clear();
            Generate__Init__Sizes(W, H);
            Player_Position__Write(W / 2, Horizon + _terrain.mountain.height.max);
            Generate__Next(0, 0);
        }

        /// <summary>
        /// The cast drops the fraction, so Ratio(1.5f, 5) gives 7.
        /// </summary>
        static int Ratio(float Rate, int Value) => (int)(Rate * Value);

        /// <summary>The sizes that follow from the world's width and height.</summary>
        public void Generate__Init__Sizes(int Width, int Height)
        {
            var l = _terrain.lake;
            // bottom is settled first, because top and margin are taken from it. At a width of
            // 1000 it is 50, cut to 20. A world 200 high leaves that alone, since a quarter is 50;
            // one 60 high cuts it to 15, which gives a top of 7 and a margin of 22.
            l.bottom = Ratio(l.bottom_Ratio_By_Width, Width);
            Check_Limit(ref l.bottom, l.bottom_Limit_Min, l.bottom_Limit_Max);
            Check_Limit_Bigger(ref l.bottom, Ratio(0.25f, Height));
            l.top = Ratio(l.top_Ratio_By_Bottom, l.bottom);
            l.margin = Ratio(l.margin_Ratio_By_Bottom, l.bottom);
            l.interval.min = Ratio(l.interval.min_Ratio_By_Width, Width);
            Check_Limit(ref l.interval.min, l.interval.min_Limit_Min, l.interval.min_Limit_Max);
            l.interval.max = Ratio(l.interval.max_Ratio_By_Width, Width);
            Check_Limit(ref l.interval.max, l.interval.max_Limit_Min, l.interval.max_Limit_Max);
            l.range = Ratio(l.range_Ratio_By_Width, Width);
            // Smaller raises a value that is below its limit, and Bigger lowers one that is above
            // it; Check_Limit does both.
            Check_Limit_Smaller(ref l.range, l.range_Limit);
            l.fill_Offset = Ratio(l.fill_Offset_Ratio_By_Range, l.range);
            Check_Limit_Smaller(ref l.fill_Offset, l.fill_Offset_Limit_Min);
            Check_Limit_Bigger(ref l.fill_Offset, l.fill_Offset_Limit_Max);
            l.combo = Ratio(l.combo_Ratio_By_Width, Width);
            Check_Limit(ref l.combo, l.combo_Limit_Min, l.combo_Limit_Max);
            var h = _terrain.mountain.height;
            h.min = Ratio(h.min_Ratio_By_Width, Width);
            Check_Limit(ref h.min, h.min_Limit_Min, h.min_Limit_Max);
            Check_Limit_Bigger(ref h.min, Ratio(0.2f, Height));
            h.max = Ratio(h.max_Ratio_By_Width, Width);
            Check_Limit(ref h.max, h.max_Limit_Min, h.max_Limit_Max);
            // Caps the peaks by the world's height: in a world 100 high, max is at most 25 however
            // wide the world is.
            Check_Limit_Bigger(ref h.max, Ratio(0.25f, Height));
            _tree.combo = Ratio(_tree.combo_Ratio_By_Width, Width);
            Check_Limit(ref _tree.combo, _tree.combo_Limit_Min, _tree.combo_Limit_Max);
            _sea.bottom.coral = Ratio(_sea.bottom.coral_Ratio_By_Seagrass, _sea.bottom.seagrass);
        }

        // ---- the grid as a drawing surface: a cell holds T when T's own layer of it is T ----

        bool Holds(int X, int Y, int Id)
        {
            // Off the grid, or for an id that is no tile, the answer is false, so callers may look
            // past an edge without a test of their own. Columns are not wrapped round here.
            if (X < 0 || X >= W || Y < 0 || Y >= H || !Tile__Manager.Term__Id(Id)) return false;
            return mag.tile.tiles[X, Y, _Tile.tiles[Id].depth].id == Id;
        }

        void Put(int X, int Y, int Id)
        {
            // Cells off the grid are passed over, which lets shapes run over an edge without being
            // cut first.
            if (X < 0 || X >= W || Y < 0 || Y >= H || !Tile__Manager.Term__Id(Id)) return;
            mag.tile.tiles[X, Y, _Tile.tiles[Id].depth].Id__Set(Id);
            // Land and water (or lava) sit in different layers of the catalogue, as do trunks and leaves; a cell the
            // shapes make one of them must stop being the other, or the start ground would stand in water.
            if (Id == _id.land) Take(X, Y, _id.liquid);
            else if (Id == _id.liquid) Take(X, Y, _id.land);
            else if (Id == _id.wood) Take(X, Y, _id.tree);
        }

        void Take(int X, int Y, int Id)
        {
            if (!Tile__Manager.Term__Id(Id)) return;
            var cell = mag.tile.tiles[X, Y, _Tile.tiles[Id].depth];
            // Cleared only when the layer holds exactly Id, so another tile in that layer stays.
            if (cell.id == Id) cell.Id__Set(_Tile.id.empty);
        }

        /// <summary>
        /// Brings a column beyond one edge back in at the other. Trees use it so that trunk and
        /// leaves can cross the seam of the world.
        /// </summary>
        int Wrap(int X)
        {
            mag.tile.X__Loop(ref X);
            return X;
        }

        // One layer narrower than the last: 0 to Offset − 1 cells cut from each side; false when nothing is left.
        bool Taper(ref int X0, ref int Cur, int Offset)
        {
            // With X0 at 100, Cur at 10 and Offset at 4, cuts of 2 and 3 leave columns 102 to 106,
            // so Cur becomes 5. X0 and Cur change only when something is left.
            int s = R(0, Offset), e = R(0, Offset);
            if (s >= Cur) return false;
            int start = X0 + s, end = X0 + Cur - 1 - e;
            if (end < start) return false;
            Cur = end - start + 1;
            X0 = start;
            _progress._x.start = start;
            _progress._x.end = end;
            return true;
        }

        // Layers 1 .. Count − 1 of land above (Step 1) or below (Step −1) the run X0..X0 + Cur − 1 of row Y, each tapered from the last.
        void Layers(int X0, int Cur, int Y, int Step, int Count, int Offset)
        {
            // The caller has drawn row Y itself, so a Count of 1 adds nothing and a Count of 3
            // adds at most two rows. It ends early when a layer has been tapered away.
            for (int j = 1; j < Count; j++)
            {
                if (!Taper(ref X0, ref Cur, Offset)) return;
                Row__Fill(Y + Step * j, X0, X0 + Cur - 1, _id.land);
            }
        }

        void Row__Fill(int Y, int From, int To, int Id)
        {
            for (int x = From; x <= To; x++) Put(x, Y, Id);
        }

        // ---- terrain ----

        public void Generate__Land__Standard()
        {
            // The rows from here to the surface stay open for Generate__Land__Lake__Fill, which
            // makes each of their cells land or liquid. Lakes reach no deeper than this.
            int top = Horizon - _terrain.lake.bottom;
            for (int n = 0; n < data._progress.per_Frame.generate_Land_Standard && _progress.x < W; n++)
            {
                int x = _progress.x;
                for (int y = 0; y < top; y++) Put(x, y, _id.land);
                Progress_Add(1);
            }
            if (_progress.x >= W)
            {
                _progress.x = _terrain.lake.margin;
                data.step++;
            }
            Refresh();
        }

        public void Generate__Land__Lake__Origin()
        {
            var l = _terrain.lake;
            // lower is 0 for the first gap only, so a lake may begin right at the margin; later
            // gaps are at least interval.min columns. The margin keeps the seeds away from the
            // edges, as lakes widen on the way up.
            int limit = W - l.margin, x = l.margin, lower = 0;
            while (true)
            {
                x += R(lower, l.interval.max);
                if (x >= limit || Lake__Run(ref x, limit)) break;
                bool stop = false;
                // 0 to combo − 1 further seeds follow, 5 to 19 columns apart, near enough that
                // they may grow into one lake as the rows widen.
                int k = R(0, l.combo);
                for (int j = 0; j < k && !stop; j++)
                {
                    x += R(l.combo_Interval_Min, l.combo_Interval_Max);
                    stop = x >= limit || Lake__Run(ref x, limit);
                }
                if (stop) break;
                lower = l.interval.min;
            }
            // Hands the fill its first row as a depth: l.bottom rows below the horizon.
            Generate__Next(0, l.bottom);
        }

        // One seed run of liquid; true when it reached the limit.
        bool Lake__Run(ref int X, int Limit)
        {
            var l = _terrain.lake;
            // The draw leaves out the upper ends, so a seed lies from Horizon − bottom + 1 up to
            // Horizon − top and is 1 to range − 1 columns long.
            int y = Horizon - R(l.top, l.bottom), n = R(1, l.range);
            bool stop = false;
            for (int i = 0; i < n; i++)
            {
                if (X + i >= Limit) stop = true;
                else Put(X + i, y, _id.liquid);
            }
            X += n;
            return stop;
        }

        /// <summary>
        /// Settles one row per frame, from the deepest to the surface. Going left to right, fill
        /// means outside water and bottom_Check inside it. Liquid goes over liquid, and each shore
        /// is pushed out by 0 to fill_Offset − 1 cells, so lakes widen upward. Each row reads the
        /// one below, so the rows cannot be taken in another order.
        /// </summary>
        public void Generate__Land__Lake__Fill()
        {
            var t = _terrain;
            int r = Horizon - _progress.y, q = _id.liquid, land = _id.land, fo = t.lake.fill_Offset;
            t.state = t.states.fill;
            for (int c = 0; c < W; c++)
            {
                // A seed cell is kept as it is and does not change the state.
                if (Holds(c, r, q)) continue;
                bool below = Holds(c, r - 1, q);
                if (t.state == t.states.fill)
                {
                    if (below)
                    {
                        // The left shore reaches back over cells this row has just made land, and
                        // Put takes that land away. If column 40 is the first above water and k is
                        // 2, then 38, 39 and 40 become liquid.
                        int k = R(0, fo);
                        for (int j = 1; j <= k; j++) if (c - j >= 0) Put(c - j, r, q);
                        Put(c, r, q);
                        t.state = t.states.bottom_Check;
                    }
                    else Put(c, r, land);
                }
                else if (below) Put(c, r, q);
                else
                {
                    // The right shore: c is the first column past the water below. With k at 2, c
                    // and c + 1 become liquid and the loop goes on at c + 2; with k at 0 the shore
                    // stays where it was and c is land.
                    int k = R(0, fo);
                    if (k >= 1)
                    {
                        for (int j = 0; j < k; j++) if (c + j < W) Put(c + j, r, q);
                        c += k - 1;
                    }
                    else Put(c, r, land);
                    t.state = t.states.fill;
                }
            }
            _progress.y--;
            if (_progress.y < 1) data.step++;
            Refresh();
        }

        public void Generate__Land__Mountain__Value()
        {
            int n = 0;
            // Counted after the lakes are filled, since they decide how much surface is left. 600
            // land columns give an interval of 30 to 150 and a range of 10 (15, cut) to 60; with
            // no land each value falls to its lower limit.
            for (int x = 0; x < W; x++) if (Holds(x, S, _id.land)) n++;
            var m = _terrain.mountain;
            _terrain.land_Width = n;
            m.interval.min = Ratio(m.interval.min_Ratio_By_Land_Width, n);
            Check_Limit(ref m.interval.min, m.interval.min_Limit_Min, m.interval.min_Limit_Max);
            m.interval.max = Ratio(m.interval.max_Ratio_By_Land_Width, n);
            Check_Limit(ref m.interval.max, m.interval.max_Limit_Min, m.interval.max_Limit_Max);
            m.range.min = Ratio(m.range.min_Ratio_By_Land_Width, n);
            Check_Limit(ref m.range.min, m.range.min_Limit_Min, m.range.min_Limit_Max);
            m.range.max = Ratio(m.range.max_Ratio_By_Land_Width, n);
            Check_Limit(ref m.range.max, m.range.max_Limit_Min, m.range.max_Limit_Max);
            Generate__Next(0, Horizon);
        }

        /// <summary>
        /// Draws at most one mountain per frame, and the gap is drawn anew from the end of the last
        /// one.
        /// </summary>
        public void Generate__Land__Mountain__Generate()
        {
            var m = _terrain.mountain;
            int land = _id.land;
            int a = R(m.interval.min, m.interval.max);
            bool found = false;
            while (_progress.x < W)
            {
                // The && lowers a on land columns only, so a lake in between does not use up the
                // gap.
                if (Holds(_progress.x, S, land) && --a <= 0)
                {
                    found = true;
                    break;
                }
                Progress_Add(1);
            }
            // Mountain moves the cursor past its own foot. That is at least one column, because
            // the first has just been found to be land, so the step cannot stand still.
            if (found) Mountain(_progress.x);
            Refresh();
            Generate__Check_Next();
        }

        void Mountain(int X0)
        {
            var m = _terrain.mountain;
            var t = _terrain;
            int land = _id.land, hz = Horizon;
            int h = R(m.height.min, m.height.max);
            m.height._break = Ratio(m.height.break_Ratio_By_Height, h);
            m.progress.x = X0;
            m.progress.y = hz;
            int w = R(m.range.min, m.range.max);
            // The foot ends early at a shore or at the world's edge, and w becomes the number of
            // columns really laid.
            for (int i = 0; i < w; i++)
            {
                if (X0 + i >= W || !Holds(X0 + i, S, land))
                {
                    w = i;
                    break;
                }
                Put(X0 + i, hz, land);
            }
            Progress_Add(w);
            // Taken from the width after the cut: 40 columns give 8, lowered to 5, and 10 columns
            // give 2, raised to 3.
            m.fill_Offset = Ratio(m.fill_Offset_Ratio_By_Range, w);
            Check_Limit_Smaller(ref m.fill_Offset, m.fill_Offset_Limit_Min);
            Check_Limit_Bigger(ref m.fill_Offset, m.fill_Offset_Limit_Max);
            int x0 = X0, cur = w;
            for (int g = 1; g < h; g++)
            {
                // A mountain that tapers to nothing ends here, so it may stay lower than h.
                if (!Taper(ref x0, ref cur, m.fill_Offset)) return;
                int row = hz + g, start = x0, end = x0 + cur - 1;
                if (g < m.height._break)
                {
                    Row__Fill(row, start, end, land);
                    continue;
                }
                // A broken layer: runs of land and gaps, land only over land.
                t.state = t.states.fill;
                // Counts the columns of this layer already dealt with; the layer is done when it
                // reaches cur.
                int r = 0;
                while (r < cur)
                {
                    // Each pass takes 1 to cur columns, land or gap by the state, and switches the
                    // state at its last column.
                    int k = R(0, cur), n = k + 1;
                    bool cut = false;
                    for (int j = 0; j < n; j++)
                    {
                        int col = start + r + j;
                        if (col > end)
                        {
                            // Past the layer's end, r + j is at least cur, so this also ends the
                            // outer loop.
                            r += j + 1;
                            cut = true;
                            break;
                        }
                        if (t.state == t.states.fill)
                        {
                            // Without land underneath, the run breaks off and a gap begins after
                            // this column, so no cell of a peak hangs over a hole.
                            if (!Holds(col, row - 1, land))
                            {
                                t.state = t.states.empty;
                                r += j + 1;
                                cut = true;
                                break;
                            }
                            Put(col, row, land);
                            if (j == k) t.state = t.states.empty;
                        }
                        else if (j == k) t.state = t.states.fill;
                    }
                    if (!cut) r += n;
                }
            }
        }

        /// <summary>
        /// Takes the whole width in one frame. An island needs a gap of water columns and then
        /// enough more for itself; when either stretch meets land or the edge it is given up and
        /// the search goes on behind it.
        /// </summary>
        public void Generate__Land__Island()
        {
            var i = _terrain.island;
            int q = _id.liquid, land = _id.land;
            var loading = mag.curtain;
            while (_progress.x < W)
            {
                int x = _progress.x;
                if (!Holds(x, S, q))
                {
                    Progress_Add(1);
                    continue;
                }
                int m = R(i.interval.min, i.interval.max);
                bool ok = Columns__Check(x, m, Column_Water);
                // Added directly rather than by Progress_Add, because Columns__Check has already
                // counted the columns that passed on the loading bar.
                _progress.x += m;
                if (!ok) continue;
                int n = R(i.range.min, i.range.max);
                x = _progress.x;
                if (!Columns__Check(x, n, Column_Water))
                {
                    _progress.x += n;
                    continue;
                }
                i.progress.x = x;
                i.progress.y = S;
                Row__Fill(S, x, x + n - 1, land);
                // The top lies level with the surface and the layers taper downward into the
                // water.
                Layers(x, n, S, -1, R(i.bottom.min, i.bottom.max), i.fill_Offset);
                _progress.x += n;
            }
            Refresh();
            Generate__Check_Next();
        }

        bool Column_Water(int X) => Holds(X, S, _id.liquid);

        /// <summary>
        /// Land at the surface with nothing on it. Mountains and hills fill the row above, S + 1,
        /// so this keeps new hills off both.
        /// </summary>
        bool Column_Flat(int X) => Holds(X, S, _id.land) && !Holds(X, S + 1, _id.land);

        // N columns from X all pass; each one that passes counts on the loading bar.
        bool Columns__Check(int X, int N, System.Func<int, bool> Test)
        {
            var loading = mag.curtain;
            for (int c = X; c < X + N; c++)
            {
                // Stops at the first column that fails, the world's edge included. An N of 0
                // passes, which the smaller hill gaps can draw.
                if (c >= W || !Test(c)) return false;
                loading.progress++;
            }
            return true;
        }

        /// <summary>
        /// Turns the start ground's surface to liquid for the time being. Hills and trees look for
        /// land in that row and so do not start there; Generate__Land__Start_Point__Fill makes it
        /// land again before the grass is sown. At a width of 1000 and a range of 11 these are
        /// columns 495 to 505.
        /// </summary>
        public void Generate__Land__Start_Point__Origin()
        {
            var s = _terrain.start_Point;
            s.range = R(s._range.min, s._range.max);
            s.progress.x = W / 2 - s.range / 2;
            Row__Fill(S, s.progress.x, s.progress.x + s.range - 1, _id.liquid);
            Generate__Next(0, 0);
        }

        public void Generate__Land__Hill()
        {
            var h = _terrain.hill;
            int land = _id.land;
            bool water = false;
            while (_progress.x < W)
            {
                int x = _progress.x;
                if (!Column_Flat(x))
                {
                    if (Holds(x, S, _id.liquid)) water = true;
                    Progress_Add(1);
                    continue;
                }
                // From the first water column met onward, gaps are 0 to 6 columns instead of 5 to
                // 14, and hills below are 3 or 4 wide instead of 3 to 9. The pass ends within one
                // frame, so the local flag covers the whole world.
                int gap = water ? R(0, Ratio(h.interval.island_Rate, h.interval.max)) : R(h.interval.min, h.interval.max);
                bool ok = Columns__Check(x, gap, Column_Flat);
                _progress.x += gap;
                if (!ok) continue;
                int hn = R(h.range.min, water ? Ratio(h.range.island_Rate, h.range.max) : h.range.max);
                x = _progress.x;
                if (!Columns__Check(x, hn, Column_Flat))
                {
                    _progress.x += hn;
                    continue;
                }
                h.progress.x = x;
                h.progress.y = Horizon;
                Row__Fill(Horizon, x, x + hn - 1, land);
                // The height drawn is 1 or 2 with the row above included, so at most one tapered
                // layer is added.
                Layers(x, hn, Horizon, 1, R(h.height.min, h.height.max), h.fill_Offset);
                _progress.x += hn;
            }
            Refresh();
            Generate__Check_Next();
        }

        /// <summary>
        /// Restores the columns the origin step turned to liquid, then lays up to 8 tapered rows of
        /// land beneath them, so the start ground has a base even where a lake was. It has to come
        /// after hills and trees, and before grass and animals, which may use this ground.
        /// </summary>
        public void Generate__Land__Start_Point__Fill()
        {
            var s = _terrain.start_Point;
            Row__Fill(S, s.progress.x, s.progress.x + s.range - 1, _id.land);
            s.progress.y = S;
            Layers(s.progress.x, s.range, S, -1, R(s.bottom.min, s.bottom.max), s.fill_Offset);
            Generate__Next(0, 0);
        }

        // ---- plants ----

        public void Generate__Tree()
        {
            int land = _id.land, mh = _terrain.mountain.height.max, hz = Horizon;
            // One group of 1 to combo trees per frame. The first stands 15 to 39 land columns on
            // and the others 3 to 9; columns without land at the surface are not counted.
            int g = R(1, _tree.combo + 1);
            for (int t = 0; t < g; t++)
            {
                var iv = t == 0 ? _tree.interval.standard : _tree.interval.combo;
                int count = R(iv.min, iv.max);
                bool found = false;
                while (_progress.x < W)
                {
                    if (Holds(_progress.x, S, land) && --count <= 0)
                    {
                        found = true;
                        break;
                    }
                    Progress_Add(1);
                }
                if (!found) break;
                int x = _progress.x, py = hz;
                // Searched from the top down, so the tree stands on the highest land of its
                // column. On bare ground this ends at Horizon.
                for (int c = hz + mh; c >= hz; c--)
                    if (Holds(x, c - 1, land))
                    {
                        py = c;
                        break;
                    }
                var b = _tree.bole;
                int bw = R(b.width.min, b.width.max + 1), bh = R(b.height.min, b.height.max + 1);
                // The trunk is narrowed at the first column whose ground is not level with this
                // one: there must be land just below the foot and none beside it.
                for (int j = 1; j < bw; j++)
                {
                    int c = Wrap(x + j);
                    if (!Holds(c, py - 1, land) || Holds(c, py, land))
                    {
                        bw = j;
                        break;
                    }
                }
                for (int j = 0; j < bw; j++)
                    for (int y = py; y < py + bh; y++) Put(Wrap(x + j), y, _id.wood);
                // Trunk width picks the canopy, which reaches two columns past the trunk on each
                // side. A trunk 2 wide at column 50 covers 50 and 51, and its leaves run from 48
                // to 53.
                var leaf = _tree.leaf[bw - 1];
                int left = x - 2, right = x - 3 + leaf.width, bottom = py + bh, top = py + bh + leaf.height - 1;
                for (int c = left; c <= right; c++)
                    for (int y = bottom; y <= top; y++)
                    {
                        // The four corners stay empty, which rounds the canopy.
                        bool corner = (c == left || c == right) && (y == bottom || y == top);
                        int wc = Wrap(c);
                        if (corner || Holds(wc, y, land) || Holds(wc, y, _id.wood)) continue;
                        Put(wc, y, _id.tree);
                    }
                Progress_Add(bw);
            }
            Refresh();
            Generate__Check_Next();
        }

        // Further members of a grass or flower group: 1, 1, 2 or 3 columns on.
        int Combo__Count(_Terrain.Span Combo)
        {
            // The shortest distance comes up in two draws of four, each longer one in a single
            // draw, so groups stand mostly close together.
            int r = R(0, 4);
            return r <= 1 ? Combo.min : Combo.min + r - 1;
        }

        // The first cell above the ground holding neither land nor leaves, or -1 (too high, or a trunk first when asked).
        int Surface__Row(int X, bool Trunk_Ends)
        {
            int land = _id.land, hz = Horizon, mh = _terrain.mountain.height.max;
            for (int y = hz; y <= hz + mh; y++)
            {
                if (!Holds(X, y, land) && !Holds(X, y, _id.tree)) return y;
                if (Trunk_Ends && Holds(X, y, _id.wood)) return -1;
            }
            return -1;
        }

        public void Generate__Grass() => Scatter(_grass.number, _grass.interval.standard, _grass.interval.combo, true);

        public void Generate__Flower() => Scatter(_flower.number, _flower.interval.standard, _flower.interval.combo, false);

        // One group of grass (or flowers) along the surface.
        void Scatter(int Number, _Terrain.Span Standard, _Terrain.Span Combo, bool Grass)
        {
            int land = _id.land;
            // One group of 1 to Number plants per frame; the cursor carries the place over to the
            // next.
            int g = R(1, Number + 1);
            for (int m = 0; m < g && _progress.x < W; m++)
            {
                int count = m == 0 ? R(Standard.min, Standard.max + 1) : Combo__Count(Combo);
                while (_progress.x < W)
                {
                    // A column without surface land, or without a free cell above it, moves the
                    // cursor but not the count, because the && below stops before --count.
                    int x = _progress.x, py = Holds(x, S, land) ? Surface__Row(x, Grass) : -1;
                    if (py >= 0 && --count <= 0)
                    {
                        if (Grass) Put(x, py, _id.grass);
                        else if (_id.flower.Length > 0) Put(x, py, _id.flower[R(0, _id.flower.Length)]);
                        Progress_Add(1);
                        break;
                    }
                    Progress_Add(1);
                }
            }
            Refresh();
            Generate__Check_Next();
        }

        public void Generate__Sea()
        {
            var l = _terrain.lake;
            int q = _id.liquid, hz = Horizon;
            // One more than the gap drawn: 0 to 2 columns passed over means the plant stands on
            // the first, second or third suitable one.
            int need = R(_sea.interval.min, _sea.interval.max + 1) + 1, py = -1;
            while (_progress.x < W)
            {
                int x = _progress.x;
                py = -1;
                // Finds the lowest liquid cell of the column, the lake bed, between the deepest
                // row a seed can have and the least depth for seagrass. With a horizon of 100 and
                // a bottom of 20 these are rows 81 to 95. A bottom of 5 or less leaves no row to
                // search, and nothing grows.
                for (int y = hz + 1 - l.bottom; y <= hz - _sea.bottom.seagrass; y++)
                    if (Holds(x, y, q))
                    {
                        py = y;
                        break;
                    }
                if (py >= 0 && --need <= 0) break;
                py = -1;
                Progress_Add(1);
            }
            if (py >= 0)
            {
                int x = _progress.x;
                // With a horizon of 100 the bed must be at row 93 or lower, and then half the
                // draws give coral. In shallower water the && skips the draw.
                bool coral = py <= hz - _sea.bottom.coral && R(0, 2) == 1;
                if (coral) Put(x, py, _id.coral);
                else
                {
                    int h = R(_sea.seagrass.height.min, _sea.seagrass.height.max + 1);
                    // Grows 1 to 3 cells and stops early where the water ends.
                    for (int i = 0; i < h && Holds(x, py + i, q); i++) Put(x, py + i, _id.seagrass);
                }
                Progress_Add(1);
            }
            Refresh();
            Generate__Check_Next();
        }

        // ---- animals ----

        public void Generate__Animal__Land()
        {
            int land = _id.land, hz = Horizon, mh = _terrain.mountain.height.max;
            var a = _animal.land;
            // One group of 1 to 5 animals per frame. The first is 10 to 30 land columns on, each
            // further one 1 to 6.
            int g = R(1, a.number + 1);
            for (int m = 0; m < g && _progress.x < W; m++)
            {
                var iv = m == 0 ? a.interval.standard : a.interval.combo;
                int count = R(iv.min, iv.max + 1), py = -1;
                while (_progress.x < W)
                {
                    int x = _progress.x;
                    py = -1;
                    if (Holds(x, S, land))
                        for (int y = hz; y <= hz + mh; y++)
                            if (!Holds(x, y, land))
                            {
                                py = y;
                                break;
                            }
                    if (py >= 0 && --count <= 0) break;
                    py = -1;
                    Progress_Add(1);
                }
                // py is still −1 here when the search ran off the end of the world, so there is no
                // place left for this group.
                if (py < 0 || _id.animal.Length == 0) break;
                int kind = _id.animal[R(0, _id.animal.Length)];
                var t = _Tile.id.nature.animal;
                // Any kind other than the two named goes into the brown sparrow's list, so a
                // further kind needs its own branch, or it would be written under the wrong tile.
                var list = kind == t.sparrow.red ? _data.animal.sparrow.red : kind == t.crab.red ? _data.animal.crab.red : _data.animal.sparrow.brown;
                // Animals are not put into the grid. The list is all that is kept of them, and
                // their file is written from it.
                Generate__Data__Insert__Objects(list, _progress.x, py);
                Progress_Add(1);
            }
            Refresh();
            Generate__Check_Next();
        }

        public void Generate__Animal__Sea()
        {
            var l = _terrain.lake;
            int q = _id.liquid, hz = Horizon;
            for (int tries = 0; tries < _animal.sea.number && _progress.x < W; tries++)
            {
                // Gives 2 to 5, and the fish is placed in the water column that uses up the count.
                int need = R(_animal.sea.interval.min, _animal.sea.interval.max + 1) + 1, py = -1;
                while (_progress.x < W)
                {
                    int x = _progress.x;
                    py = -1;
                    // Unlike the sea plants' search, this one goes up to the surface row, so fish
                    // also get into shallow water.
                    for (int y = hz + 1 - l.bottom; y <= hz - 1; y++)
                        if (Holds(x, y, q))
                        {
                            py = y;
                            break;
                        }
                    if (py >= 0 && --need <= 0) break;
                    py = -1;
                    Progress_Add(1);
                }
                if (py < 0) continue;
                // Climbs from the bed while the water is unbroken, so the row drawn below lies
                // between the bed and the surface, or the underside of an island.
                int fx = _progress.x, top = py;
                while (Holds(fx, top + 1, q)) top++;
                _progress._y.start = py;
                _progress._y.end = top;
                int row = R(py, top + 1);
                // Size 0 gives a small fish and sizes 1 and 2 a middle one, so middle fish are
                // twice as common; the three colours are equally likely.
                int size = R(0, 3), colour = R(0, 3);
                var fish = size == 0 ? _data.animal.fish.small : _data.animal.fish.middle;
                var list = colour == 0 ? fish.red : colour == 1 ? fish.yellow : fish.green_A;
                Generate__Data__Insert__Objects(list, fx, row);
                Progress_Add(1);
            }
            Refresh();
            Generate__Check_Next();
        }

        public void Generate__Data__Insert__Objects(List<_Data.__Objects> List, int X, int Y) =>
            List.Add(new _Data.__Objects { x = X, y = Y, direction = R(0, 2) == 0 ? right : left });

        // ---- the encoding into files ----

        public void Generate__Data_Save__Start() => Generate__Data__Next(Horizon - _terrain.lake.bottom, _data.states.fill);

        /// <summary>
        /// The rows below the lakes were filled whole, so the start step opens a run at column 0,
        /// row 0 in state fill, and the scan begins above them. It takes one row per frame until
        /// one has no land at all. Hills and mountains put land only over land, so none lies above
        /// that row.
        /// </summary>
        public void Generate__Data_Save__Land()
        {
            int y = _progress.y;
            bool held = false;
            for (int x = 0; x < W && !held; x++) held = Holds(x, y, _id.land);
            Generate__Data__Insert__Tile(_id.land);
            if (held && _progress.y < H) return;
            // After an empty row the run is already closed and this does nothing. It counts when
            // the band ends at the top of the grid instead.
            Band__Close(_id.land, y);
            Generate__Data__Write__Tile(_id.land);
            Generate__Data__Next(Horizon - _terrain.lake.bottom, _data.states.scan);
        }

        // One row of a band per frame; after its last row the kind's file is written and the next band begins.
        void Encode(int Id, int Last, int Next_Y)
        {
            Generate__Data__Insert__Tile(Id);
            if (_progress.y <= Last && _progress.y < H) return;
            // Generate__Data__Insert__Tile has already raised y, so the last row treated is y − 1.
            Band__Close(Id, _progress.y - 1);
            Generate__Data__Write__Tile(Id);
            Generate__Data__Next(Next_Y, _data.states.scan);
        }

        // A run still open after the band's last row (whole rows of the kind up to there) is closed into a block.
        void Band__Close(int Id, int Last_Row)
        {
            if (_data.state != _data.states.fill) return;
            var p = _progress;
            // Only a run from column 0 can still be open, since the others are closed at the end
            // of their row. A run begun at row 96 with a last row of 99 gives a block 4 rows high.
            if (p._x.start == 0 && Last_Row >= p._y.start) Generate__Data__Insert__Tile__Add(0, p._y.start, W, Last_Row + 1 - p._y.start);
            _data.state = _data.states.scan;
        }

        public void Generate__Data__Insert__Tile(int Id)
        {
            // The cells must come left to right and the rows upward, because the open run is
            // carried from cell to cell and over the end of a row.
            for (int x = 0; x < W; x++) Generate__Data__Insert__Tile_(Id, x);
            _progress.y++;
        }

        /// <summary>
        /// Turns the cells of one kind into blocks. With W at 10, rows 5 and 6 full and row 7 held
        /// in columns 0 to 3 and 8 to 9, the run opened at 0,5 closes at column 4 of row 7. That
        /// gives 0,5,10,2 for the whole rows and 0,7,4,1 for the rest; the second run gives 8,7,2,1
        /// at the edge.
        /// </summary>
        public void Generate__Data__Insert__Tile_(int Id, int X)
        {
            var p = _progress;
            var st = _data.states;
            int y = p.y;
            if (_data.state == st.scan)
            {
                if (Holds(X, y, Id))
                {
                    p._x.start = X;
                    p._y.start = y;
                    _data.state = st.fill;
                }
            }
            else if (!Holds(X, y, Id))
            {
                p._x.end = X;
                p._y.end = y;
                // Rows between the run's start and this one are full from edge to edge, which
                // holds only because a run crossing a row's end began in column 0.
                if (p._y.start < p._y.end) Generate__Data__Insert__Tile__Add(0, p._y.start, W, p._y.end - p._y.start);
                if (p._x.start < p._x.end) Generate__Data__Insert__Tile__Add(p._x.start, y, p._x.end - p._x.start, 1);
                _data.state = st.scan;
            }
            // A run that began further right does not make a whole row, so it is closed at the
            // edge. One from column 0 stays open and may grow into a taller block.
            if (X >= W - 1 && p._x.start >= 1)
            {
                if (_data.state == st.fill)
                {
                    Generate__Data__Insert__Tile__Add(p._x.start, y, W - p._x.start, 1);
                    _data.state = st.scan;
                }
                p._x.start = 0;
                p._y.start = y + 1;
            }
        }

        public void Generate__Data__Insert__Tile__Add(int X, int Y, int W_, int H_) =>
            _data.tile.Add(new _Data.__Tile { x = X, y = Y, w = W_, h = H_ });

        /// <summary>
        /// One buffer for both writers; each clears it before use and is done with it before it
        /// returns.
        /// </summary>
        static readonly StringBuilder sb = new StringBuilder();

        /// <summary>
        /// Indexes the tile table directly, so the callers test the id first.
        /// </summary>
        string Area__Path(int Id) => Folder + str_Symbol_Slash + data._key.file.head.area + _Tile.tiles[Id].data_Name + str_Txt;

        public void Generate__Data__Write__Tile_(int Id)
        {
            var list = _data.tile;
            // A kind that was not drawn gets no file.
            if (list.Count == 0 || !Tile__Manager.Term__Id(Id)) return;
            sb.Clear();
            for (int i = 0; i < list.Count; i++)
            {
                if (i > 0) sb.Append(';');
                var r = list[i];
                // A block is written as x,y,w,h. The ground of a plane world 1000 wide with its
                // horizon at 100 becomes 0,0,1000,100.
                sb.Append(r.x.As_Data()).Append(',').Append(r.y.As_Data()).Append(',')
                    .Append(r.w.As_Data()).Append(',').Append(r.h.As_Data());
            }
            Data__File.Write_Text(Area__Path(Id), sb.ToString());
            list.Clear();
        }

        public void Generate__Data__Write__Tile(int Id)
        {
            Generate__Data__Write__Tile_(Id);
            // The bar gains W for each kind, even one with nothing to write, so its total does not
            // depend on what was drawn.
            mag.curtain.progress += W;
            Refresh();
        }

        public void Generate__Data__Write__Objects(List<_Data.__Objects> List, int Id)
        {
            if (List.Count > 0 && Tile__Manager.Term__Id(Id))
            {
                sb.Clear();
                // A wide world finds room for more of a kind than a world keeps: the ones kept are spread over all
                // of them, left to right, so the animals still stand across the whole world.
                int n = List.Count, keep = System.Math.Min(n, mag.objects?.number_Limit ?? n);
                for (int k = 0; k < keep; k++)
                {
                    if (k > 0) sb.Append(';');
                    // Takes the middle of each of keep equal parts of the list: of 10 animals with
                    // room for 4, entries 1, 3, 6 and 8 are kept. When all fit, the index is
                    // simply k.
                    var r = List[(int)((k + 0.5) * n / keep)];
                    sb.Append(r.x.As_Data()).Append(',').Append(r.y.As_Data()).Append(',')
                        .Append(r.direction.As_Data());
                }
                Data__File.Write_Text(Area__Path(Id), sb.ToString());
                List.Clear();
            }
            mag.curtain.progress += W;
            Refresh();
        }

        /// <summary>
        /// Moves on to the next kind. The run's marks go back to 0, as the last kind and the
        /// drawing steps have used them. Starting in fill with these marks claims the rows from 0
        /// up to Y as full, which is true of land alone; other kinds start in scan.
        /// </summary>
        public void Generate__Data__Next(int Y, int Data_State)
        {
            var p = _progress;
            p.x = 0;
            p.y = Y;
            p._x.start = p._x.end = p._y.start = p._y.end = 0;
            _data.state = Data_State;
            data.step++;
        }

        // The world in place, the previous one tidied away; then the grid is made again empty and the load reads the files.
        void Generate__End()
        {
            // When the commit fails, Give_Up has already set the step and moved the start-up on,
            // so nothing more may be done here.
            if (!is_Committed && !Commit()) return;
            if (!Tidy()) return;
            // Let go only after the tidying, in the last frame of this step; the step that follows
            // does not read it.
            _data = null;
            mag.tile._init.container.step = 0;
            data.step++;
        }
    }
}

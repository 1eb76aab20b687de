/*
 * Keeps a list of effect records in which a record's index, its slot, is the handle that callers,
 * families and this class pass around. The Set methods that start an effect come down to Start,
 * which picks a slot, resets and fills the record, logs the request and then calls the family
 * through the starts table. _Update runs the logics table over slots 0 to active_Id_Max, places
 * and redraws what is on screen, and last trims the pool. End frees a slot and lowers
 * active_Id_Max. Init belongs before the first start, since it makes the root object that records
 * are built under.
 */
using System.Collections.Generic;
using Engine;
using Zuno.Core;
using Zuno.Player;
using Zuno.World;

namespace Zuno.Scenery
{
    /// <summary>
    /// One pool of short-lived sprite effects. A start takes the lowest free record, resets it and hands it to the
    /// family that owns the effect id; each frame every active record runs its logic, is placed on screen (or made
    /// transparent off it) and ends when its time is up. The pool grows by one when full and gives back one spare
    /// record per frame, never below twenty.
    /// </summary>
    public sealed partial class Effect__Manager : MyBehaviour
    {
        /// <summary>
        /// May be null. Effects then still run their logic and end on time, but with no camera to
        /// place them their sprites are kept at alpha 0.
        /// </summary>
        public Manager mag;
        public readonly Effect__Type__Tile _tile = new Effect__Type__Tile();
        public readonly Effect__Type__Movement _movement = new Effect__Type__Movement();
        public readonly Effect__Type__Action _action = new Effect__Type__Action();
        public readonly Effect__Type__Instrument _instrument = new Effect__Type__Instrument();
        public readonly Effect__Type__Handheld _handheld = new Effect__Type__Handheld();
        public readonly Effect__Type__Background _background = new Effect__Type__Background();
        public readonly Effect__Type__Other _other = new Effect__Type__Other();
        public SceneObject root;
        /// <summary>
        /// Optional: when it is null, Add builds the same three-part object in code.
        /// </summary>
        public Template prefab;
        /// <summary>
        /// Shared by all managers, and numbered by the static constructor before any of them
        /// exists.
        /// </summary>
        public static readonly _Id _id = new _Id();
        public readonly Temp temp = new Temp();
        /// <summary>
        /// The highest active slot, or -1 when nothing is active. Loops stop here, so an active
        /// record above it would neither run nor be reached; free records may lie below it.
        /// </summary>
        public int active_Id_Max = -1;
        public readonly _Init _init = new _Init();
        public readonly List<Effect> effects = new List<Effect>();
        public readonly _Common _common = new _Common();
        /// <summary>The pivot and margin every family starts from; the UI's unlock sparkle borrows the pivot.</summary>
        public _Common common => _common;
        /// <summary>The sparkle the UI's unlock mark borrows (from the UI's own atlas).</summary>
        public readonly Tile_ tile = new Tile_();

        // Every start, in order, as its caller asked for it: kept for the log of a play session and read by tests.
        // Bounded so a long session costs no memory; the list's room is taken once.
        public readonly List<Started> log = new List<Started>(log_Limit);
        const int log_Limit = 1000;
        /// <summary>
        /// Goes on counting past log_Limit: after 1200 starts it holds 1200 while log holds the
        /// first 1000.
        /// </summary>
        public int started;
        // The owners named by the starts that carry one, in order (bounded like the log).
        public readonly List<string> parents = new List<string>(log_Limit);
        // The slash boxes and broom sweeps asked for, in order (bounded like the log).
        public readonly List<(Vector2 position, Vector2 radius)> rects = new List<(Vector2, Vector2)>(log_Limit);
        public readonly List<Vector2> sweeps = new List<Vector2>(log_Limit);

        public sealed class Temp { public readonly List<RectInt> rects = new List<RectInt>(20); }
        public struct RectInt { public int x, y, width, height; }
        /// <summary>
        /// Serves both as the size Init fills the pool to and as the floor Update__Recover shrinks
        /// it to.
        /// </summary>
        public sealed class _Init { public readonly int effect_Number = 20; }
        /// <summary>
        /// The offset is the margin handed to the camera's display test; the position is where the
        /// pivot rests under its root.
        /// </summary>
        public sealed class _Common { public readonly int offset = 1; public readonly Vector2 position = Vector2.zero; }

        public sealed class Tile_
        {
            public readonly Look tile = new Look();
            public sealed class Look
            {
                public readonly string sprite_Name = "Effect_Tile_Sparkle";
                public readonly Sprite_ sprite = new Sprite_();
                public sealed class Sprite_ { public readonly int size = 16, step_Max = 4; public readonly float interval = 0.05f; }
            }
        }

        /// <summary>One started effect as its caller asked for it.</summary>
        public struct Started
        {
            /// <summary>
            /// The slot is the one taken at the start. A later effect may have reused it, so it
            /// does not identify the effect for good.
            /// </summary>
            public int id, type, direction, slot;
            public Vector2 position;
            public float angle, speed;
            public Color color;
        }

        /// <summary>One pooled effect.</summary>
        public sealed class Effect
        {
            /// <summary>
            /// These four references are set once by Add and stay with the record; a start reuses
            /// the same scene objects.
            /// </summary>
            public SceneObject root;
            public Effect__Prefab cls;
            public SceneObject obj;
            public Sprite sprite;
            public bool active;
            public int effect_Id;
            public int type;
            public string parent = "";
            public Vector2 position;
            public int offset = 1;
            public int direction;
            /// <summary>
            /// The family's own stage of the effect, such as swept debris or a popping bubble. The
            /// picture number is _sprite.step, which runs separately.
            /// </summary>
            public int step, step_Second;
            /// <summary>
            /// Used by Update__Logic__Time for the life of the whole effect; the pair in _sprite
            /// times the pictures.
            /// </summary>
            public float timer, time;
            public readonly Move move = new Move();
            public readonly Speed speed = new Speed();
            public Vector2 size;
            public readonly _Sprite _sprite = new _Sprite();
            public string sprite_Name = "";
            public AnimationCurve anim;
            /// <summary>Raised by every start, so a holder of the slot can tell its own effect from a later one.</summary>
            public int serial;

            public sealed class Move { public float angle, speed; }
            public sealed class Speed
            {
                public float x, y;
                public readonly Accelerate accelerate = new Accelerate();
                public sealed class Accelerate { public float x, y; }
            }
            public sealed class _Sprite
            {
                public int step, step_Max;
                public float timer, time;
                public Color color = Color.white;
                /// <summary>
                /// The standard refresh draws with this alpha and ignores the one inside color, so
                /// a fade has to change this field.
                /// </summary>
                public float alpha = 1f, alpha_Speed, angle, rotate;
            }
        }

        static Effect__Manager()
        {
            // The field initialiser has already made _id when this body runs. The numbers must
            // exist before a routing table is built, because the tables are sized and keyed by
            // them.
            int count = -1;
            Orders(ref count, _id);
        }

        public Effect__Manager()
        {
            // The families get their way back to the manager here, so they can reach its records
            // even before Init is called.
            _tile.eff = _movement.eff = _action.eff = _instrument.eff = _handheld.eff = _background.eff = _other.eff = this;
        }

        // ---- life cycle ----

        public void Init()
        {
            Init__Id();
            // Comes before Reserve and the families' Init, because Reserve is handed the root made
            // here and the families may then count on a filled pool.
            Init__Parameter();
            // The whole pool may show at once: the world camera has room for it from the start.
            mag?.camera?.World_Camera?.Reserve(root);
            _tile.Init(this);
            _movement.Init(this);
            _action.Init(this);
            _instrument.Init(this);
            _handheld.Init(this);
            _background.Init(this);
            _other.Init(this);
        }

        /// <summary>Numbers the id tree; the numbering is fixed, so doing it again changes nothing.</summary>
        public static void Init__Id()
        {
            // A fresh count on each call is what makes a repeated numbering come out the same.
            int count = -1;
            Orders(ref count, _id);
        }

        /// <summary>
        /// Can run again: an existing root and its records are kept and the loop only tops the pool
        /// up, so 13 records would gain 7.
        /// </summary>
        public void Init__Parameter()
        {
            active_Id_Max = -1;
            if (root == null) root = new SceneObject("Effect");
            root.SetActive(true);
            while (effects.Count < _init.effect_Number) Add();
        }

        public void Add()
        {
            var e = new Effect();
            // Either way the new root must carry an Effect__Prefab with its pivot and sprite
            // filled in, since the lines below read both from it.
            var o = prefab != null ? SceneObject.Instantiate(prefab, root, "Effect") : Effect__Prefab.Build(root);
            o.SetLayerRecursively(_Sprite.layer._default);
            e.root = o;
            e.cls = o.GetComponent<Effect__Prefab>();
            e.obj = e.cls._object;
            e.sprite = e.cls.sprite;
            e.active = false;
            // The root stays off after a start too; _Update turns it on in the first frame that
            // finds the effect on screen.
            o.SetActive(false);
            effects.Add(e);
        }

        /// <summary>
        /// Removing a record moves the later ones down a slot, which would break slot numbers held
        /// elsewhere, and active_Id_Max is not adjusted. Update__Recover therefore only passes the
        /// last slot, and only when it lies above active_Id_Max.
        /// </summary>
        public void Remove(int Id)
        {
            if (Id < 0 || Id >= effects.Count) return;
            SceneObject.Destroy(effects[Id].root);
            effects.RemoveAt(Id);
        }

        // ---- starts ----

        int Set__List_Id()
        {
            if (active_Id_Max < 0) { active_Id_Max = 0; return 0; }
            // With slots 0 and 2 active this returns 1 and active_Id_Max stays 2. With 0 to 2 all
            // active it falls through, and both active_Id_Max and the result become 3.
            for (int i = 0; i <= active_Id_Max; i++) if (!effects[i].active) return i;
            active_Id_Max++;
            return active_Id_Max;
        }

        /// <summary>
        /// Clears what the last effect left in the record, but not offset, size, sprite_Name, anim
        /// or the pivot's position. A family's start has to set those of them that its effect
        /// relies on.
        /// </summary>
        void Set__Init(int Id)
        {
            // One Add is enough, because a slot from Set__List_Id is at most one past the end:
            // with all 20 records active it is 20.
            if (Id >= effects.Count) Add();
            var e = effects[Id];
            e.root.transform.localScale = Vector3.one;
            e.obj.transform.localRotationZ = 0f;
            e.obj.transform.localScale = Vector3.one;
            e.sprite.color = Color.white;
            e.active = true;
            e.type = e.direction = e.step = e.step_Second = 0;
            e.timer = e.time = 0f;
            e.move.angle = e.move.speed = 0f;
            e.speed.x = e.speed.y = e.speed.accelerate.x = e.speed.accelerate.y = 0f;
            var s = e._sprite;
            // Pictures count from 1, so an effect whose family sets nothing more has a single
            // picture and is over once step passes 1.
            s.step = 1;
            s.step_Max = 1;
            s.timer = s.time = 0f;
            s.color = Color.white;
            s.alpha = 1f;
            s.alpha_Speed = s.angle = s.rotate = 0f;
            // The first start gets 1, so a started effect can't be confused with the -1 that
            // Serial gives for none.
            e.serial = ++serial;
        }

        int serial;

        /// <summary>
        /// The record is filled before Set__Id because the family's start is handed only the id and
        /// the slot and reads the rest from the record.
        /// </summary>
        int Start(int Effect_Id, Vector2 Position, int Type, int Direction, Color Color_, float Angle, float Speed, string Parent)
        {
            int id = Set__List_Id();
            Set__Init(id);
            var e = effects[id];
            e.effect_Id = Effect_Id;
            e.position = Position;
            e.type = Type;
            e.direction = Direction;
            e._sprite.color = Color_;
            e.move.angle = Angle;
            e.move.speed = Speed;
            if (Parent != null) e.parent = Parent;
            started++;
            // Logged before the family runs, so the entry keeps the caller's values even if the
            // family changes them, and effects the family starts in turn are listed after this
            // one.
            if (log.Count < log_Limit)
                log.Add(new Started { id = Effect_Id, position = Position, type = Type, direction = Direction, angle = Angle, speed = Speed, color = Color_, slot = id });
            Set__Id(Effect_Id, id);
            return id;
        }

        /// <summary>Starts an effect and hands back its slot, which a holder passes to <see cref="End__Check"/>.</summary>
        public int _Set(int Effect_Id, Vector2 Position, int Direction) => Start(Effect_Id, Position, 0, Direction, Color.white, 0f, 0f, null);

        /// <summary>As <see cref="_Set(int, Vector2, int)"/>, writing the slot; the start number comes back for checking later.</summary>
        public int _Set(ref int List_Id, int Effect_Id, Vector2 Position, int Direction)
        {
            // The slot is written before the serial is read from it; the holder needs both, since
            // the slot alone may later belong to another effect.
            List_Id = _Set(Effect_Id, Position, Direction);
            return effects[List_Id].serial;
        }

        public int Set__Type(int Effect_Id, Vector2 Position, int Type, int Direction) => Start(Effect_Id, Position, Type, Direction, Color.white, 0f, 0f, null);

        public int Set__Parent(int Effect_Id, Vector2 Position, string Parent, int Direction)
        {
            if (parents.Count < log_Limit) parents.Add(Parent);
            // A null owner becomes an empty string, because Start takes null to mean that no owner
            // was given and then leaves the field alone.
            return Start(Effect_Id, Position, 0, Direction, Color.white, 0f, 0f, Parent ?? "");
        }

        /// <summary>
        /// Keeps the colour as it is given, with type and direction 0. The form with three floats
        /// sets the colour's own alpha to 1.
        /// </summary>
        public int Set__Color(int Effect_Id, Vector2 Position, Color Color_) => Start(Effect_Id, Position, 0, 0, Color_, 0f, 0f, null);
        public int Set__Color(int Effect_Id, Vector2 Position, float Color_R, float Color_G, float Color_B) =>
            Set__Color(Effect_Id, Position, new Color(Color_R, Color_G, Color_B, 1f));
        public int Set__Type__Color(int Effect_Id, Vector2 Position, int Type, Color Color_, int Direction) =>
            Start(Effect_Id, Position, Type, Direction, Color_, 0f, 0f, null);
        public int Set__Type__Color(int Effect_Id, Vector2 Position, int Type, float Color_R, float Color_G, float Color_B, int Direction) =>
            Set__Type__Color(Effect_Id, Position, Type, new Color(Color_R, Color_G, Color_B, 1f), Direction);
        public int Set__Move__Color(int Effect_Id, Vector2 Position, float Move_Angle, float Move_Speed, float Color_R, float Color_G, float Color_B) =>
            Start(Effect_Id, Position, 0, 0, new Color(Color_R, Color_G, Color_B, 1f), Move_Angle, Move_Speed, null);

        /// <summary>The effect at the point in front of a body, facing its way.</summary>
        public int Position_Offset(int Effect_Id, Physics__Manager.Physics Phy, Vector2 Offset) =>
            _Set(Effect_Id, Phy.position.world + new Vector2(Offset.x * Phy.direction, Offset.y), Phy.direction);

        // ---- routing ----

        // Which family starts each effect id and which runs its frames, tried in this order; an id no family starts
        // starts bare, and an id no family runs steps its sprite.
        Id_Table<System.Action<int, int>> starts, logics;

        /// <summary>
        /// Built on first use and then kept, so a row added to Starts__Made later in a session has
        /// no effect on a table already made.
        /// </summary>
        internal Id_Table<System.Action<int, int>> Start__Rows => starts ??= Starts__Made();

        /// <summary>
        /// An id without a row has nothing called, and its record stays as Start filled it.
        /// </summary>
        void Set__Id(int Effect_Id, int Id) => Start__Rows.Of(Effect_Id)?.Invoke(Effect_Id, Id);

        void Update__Logic(int Id)
        {
            // Read before the call, because the logic may end this effect and its slot may be
            // taken again.
            int f = effects[Id].effect_Id;
            var logic = (logics ??= Logics__Made()).Of(f);
            if (logic != null) logic(f, Id);
            else Update__Logic__Sprite_Step(Id);
        }

        Id_Table<System.Action<int, int>> Starts__Made()
        {
            // One binds a single id and Where binds all ids its test accepts. A row for one id
            // ignores F; a family row passes it on, since the family must still tell its own ids
            // apart. A new id needs a row here unless a family's test accepts it.
            var i = _id;
            return new Id_Table<System.Action<int, int>>(i.number)
                .Where(_tile.Term__Tile, (F, Id) => _tile.Tile_Set(Id))
                .One(i.debris, (F, Id) => _tile.Debris(Id))
                .One(i.explode, (F, Id) => _tile.Explode(Id))
                .One(i.speed_Line.horizontal, (F, Id) => _movement.Speed_Line__Horizontal(Id))
                .One(i.speed_Line.vertical, (F, Id) => _movement.Speed_Line__Vertical(Id))
                .One(i.liquid.splash_Small, (F, Id) => _movement.Liquid__Splash__Small(Id))
                .One(i.liquid.splash_Middle, (F, Id) => _movement.Liquid__Splash__Middle(Id))
                .One(i.liquid.bubble, (F, Id) => _movement.Liquid__Bubble(Id))
                .One(i.liquid.ripple, (F, Id) => _movement.Liquid__Ripple(Id))
                .One(i.liquid.lava, (F, Id) => _movement.Lava(Id))
                .One(i.move_Smoke, (F, Id) => _movement.Move_Smoke(Id))
                .One(i.brake_Smoke, (F, Id) => _movement.Brake_Smoke(Id))
                .One(i.press_Down.hit, (F, Id) => _movement.Press_Down__Hit(Id))
                .One(i.press_Down.smoke, (F, Id) => _movement.Press_Down__Smoke(Id))
                .One(i.fart.standard, (F, Id) => _movement.Fart__Standard(Id))
                .One(i.fart.charge, (F, Id) => _movement.Fart__Charge(Id))
                .Where(_action.Term__Action, _action.Set)
                .Where(_instrument.Term__Instrument, _instrument.Set)
                .Where(_handheld.Term__Handheld, _handheld.Set)
                .Where(_background.Term__Background, _background.Set)
                .One(i.raindrop, (F, Id) => _other.Raindrop(Id))
                .One(i.sharp, (F, Id) => _other.Sharp(Id));
        }

        Id_Table<System.Action<int, int>> Logics__Made()
        {
            // Only ids that need more than stepping pictures get a row. raindrop has a start row
            // but none of its own here, so unless a family's test accepts it, it runs through
            // Update__Logic__Sprite_Step.
            var i = _id;
            System.Action<int, int> smoke = (F, Id) => _movement.Smoke__Update(Id);
            return new Id_Table<System.Action<int, int>>(i.number)
                .One(i.debris, (F, Id) => _tile.Debris__Update(Id))
                .One(i.speed_Line.horizontal, (F, Id) => _movement.Speed_Line__Horizontal__Update(Id))
                .One(i.speed_Line.vertical, (F, Id) => _movement.Speed_Line__Vertical__Update(Id))
                .One(i.liquid.bubble, (F, Id) => _movement.Liquid__Bubble__Update(Id))
                .One(i.liquid.lava, (F, Id) => _movement.Lava__Update(Id))
                .One(i.move_Smoke, smoke).One(i.brake_Smoke, smoke).One(i.press_Down.smoke, smoke)
                .Where(_movement.Term__Fart, (F, Id) => _movement.Fart__Update(Id))
                .Where(_action.Term__Action, _action.Update)
                .Where(_instrument.Term__Instrument, _instrument.Update)
                .Where(_handheld.Term__Handheld, _handheld.Update)
                .Where(_background.Term__Background, _background.Update)
                .One(i.sharp, (F, Id) => _other.Sharp__Update(Id));
        }

        /// <summary>
        /// Runs only for effects on screen. The ids named here are drawn by their family instead of
        /// the standard way, so those methods have to write the sprite's picture and alpha
        /// themselves, including after the effect was off screen.
        /// </summary>
        void Update__Refresh(int Id)
        {
            int f = effects[Id].effect_Id;
            var i = _id;
            if (f == i.move_Smoke || f == i.brake_Smoke || f == i.press_Down.smoke) _movement.Smoke__Refresh(Id);
            else if (f == i.liquid.lava) _movement.Lava__Update__Refresh(Id);
            else if (f == i.instrument.musical_Note) _instrument.Musical_Note__Refresh(Id);
            else if (f == i.broom.star) _handheld.Broom__Star__Refresh(Id);
            else Update__Refresh__Standard(Id);
        }

        // ---- per frame ----

        public void _Update()
        {
            // These two run before the loop, so anything they start is already run and placed in
            // this same frame.
            _tile.Debris__Tile__Update();
            handheld?.Umberlla__Effect__Update();
            var cam = mag?.camera;
            // active_Id_Max is read anew each round. When slot 3's logic starts an effect in slot
            // 5 it runs in this frame; one started in slot 1 waits for the next.
            for (int id = 0; id <= active_Id_Max; id++)
            {
                var e = effects[id];
                if (!e.active) continue;
                Update__Logic(id);
                // Checked again because the logic may just have ended the effect; going on would
                // turn its hidden root back on.
                if (!e.active) continue;
                if (cam != null && cam.Term__Display(e.position, out var display, e.offset))
                {
                    if (!e.root.activeSelf) e.root.SetActive(true);
                    var p = e.root.transform.localPosition;
                    // Written only when the place has changed, which spares the scene needless
                    // updates for effects that stand still.
                    if (p.x != display.x || p.y != display.y) e.root.transform.localPosition = new Vector3(display.x, display.y, 0f);
                    Update__Refresh(id);
                }
                else e.sprite.alpha = 0f;
            }
            // Runs after the loop so that no record leaves the list while it is being walked.
            Update__Recover();
        }

        // A test without a player state names the umbrella holder here.
        public Player__State__Standard__Action__Handheld handheld;

        void Update__Recover()
        {
            int n = effects.Count;
            // With 23 records and active_Id_Max 5, slots 22, 21 and 20 go in three successive
            // frames. While slot 22 is active nothing is removed, however many lower slots are
            // free.
            if (n > _init.effect_Number && active_Id_Max < n - 1) Remove(n - 1);
        }

        public void Update__Logic__Time(int Id)
        {
            var e = effects[Id];
            // For effects that last a set time, whatever picture they show: time must be set by
            // the family, as a start leaves it 0.
            if (Term_Timer(ref e.timer, e.time, true)) End(Id);
        }

        public void Update__Logic__Sprite_Step(int Id)
        {
            var s = effects[Id]._sprite;
            // With step_Max 4, step 4 is still shown and step 5 ends the effect. The picture past
            // the end is not drawn, as _Update skips an effect its logic has ended.
            if (Term_Timer_Step(ref s.step, ref s.timer, s.time, true) && s.step > s.step_Max) End(Id);
        }

        public void Update__Refresh__Standard(int Id)
        {
            var e = effects[Id];
            var s = e._sprite;
            Sprite_Refresh(e.sprite, e.sprite_Name, s.step);
            // The alpha 0 written off screen goes to the sprite alone, so _sprite.alpha still
            // holds the right value to draw with when the effect comes back into view.
            var c = new Color(s.color.r, s.color.g, s.color.b, s.alpha);
            if (e.sprite.color != c) e.sprite.color = c;
            if (e.obj.transform.localRotationZ != s.angle) e.obj.transform.localRotationZ = s.angle;
        }

        // ---- ends ----

        /// <summary>Ends the effect in the slot; a slot outside the pool is left alone.</summary>
        public void End(int List_Id)
        {
            if (List_Id < 0 || List_Id >= effects.Count) return;
            // Has to be cleared before the check below, whose scan starts at this slot and would
            // otherwise find it still active.
            effects[List_Id].active = false;
            End__Check__Active_Id(List_Id);
        }

        /// <summary>Ends an effect its starter kept: a watering spray fades out first, every other effect ends now.</summary>
        public void End__Check(int List_Id)
        {
            if (List_Id < 0 || List_Id >= effects.Count) return;
            // Goes by the slot alone. A holder whose effect may have ended by itself should first
            // compare Serial with the number it kept, or it could end a later effect.
            if (effects[List_Id].active && effects[List_Id].effect_Id == _id.watering) _handheld.Watering__End(List_Id);
            else End(List_Id);
        }

        void End__Check__Active_Id(int Id)
        {
            effects[Id].root.SetActive(false);
            // Ending a slot below the highest leaves active_Id_Max right. With 0, 2 and 5 active,
            // ending 2 keeps it at 5, while ending 5 scans down past 4 and 3 and sets it to 2.
            if (Id < active_Id_Max) return;
            for (int i = Id; i >= 0; i--)
            {
                if (effects[i].active) { active_Id_Max = i; return; }
                effects[i].root.SetActive(false);
            }
            active_Id_Max = -1;
        }

        /// <summary>The start number of a running effect of that id in the slot, or -1: a reused slot has another number.</summary>
        public int Serial(int List_Id, int Effect_Id)
        {
            // Slots given back by Update__Recover fall outside the list, so a holder's old slot
            // number is answered with -1 here.
            if (List_Id < 0 || List_Id >= effects.Count) return -1;
            var e = effects[List_Id];
            return e.active && e.effect_Id == Effect_Id ? e.serial : -1;
        }

        // ---- setters ----

        public void Set__Offset__Pivot_Position(int Id) { Set__Offset__Standard(Id); Set__Pivot__Position(Id, _common.position); }
        /// <summary>
        /// A margin for the display test only; it does not move the effect.
        /// </summary>
        public void Set__Offset(int Id, int Offset) => effects[Id].offset = Offset;
        public void Set__Offset__Standard(int Id) => effects[Id].offset = _common.offset;
        public void Set__Pivot__Position(int Id, Vector2 Position)
        {
            var t = effects[Id].obj.transform;
            var p = t.localPosition;
            if (p.x != Position.x || p.y != Position.y) t.localPosition = new Vector3(Position.x, Position.y, 0f);
        }
        public void Set__Pivot__Position__Standard(int Id) => Set__Pivot__Position(Id, _common.position);
        /// <summary>
        /// Turns the pivot at once, but the standard refresh sets it back to _sprite.angle in the
        /// next frame on screen. A turn that should last goes through Set__Sprite__Angle.
        /// </summary>
        public void Set__Pivot__Angle(int Id, float Angle) => effects[Id].obj.transform.localRotationZ = Angle;
        /// <summary>
        /// Writes both axes with the same sign, so a mirroring set earlier by Set__Pivot__Direction
        /// is lost.
        /// </summary>
        public void Set__Pivot__Scale(int Id, float Scale) => Set__Pivot__Scale__XY(Id, Scale, Scale);
        public void Set__Pivot__Scale__X(int Id, float Scale) { var t = effects[Id].obj.transform; Set__Pivot__Scale__XY(Id, Scale, t.localScale.y); }
        public void Set__Pivot__Scale__Y(int Id, float Scale) { var t = effects[Id].obj.transform; Set__Pivot__Scale__XY(Id, t.localScale.x, Scale); }
        public void Set__Pivot__Scale__XY(int Id, float Scale_X, float Scale_Y)
        {
            var t = effects[Id].obj.transform;
            var s = t.localScale;
            if (s.x != Scale_X || s.y != Scale_Y) t.localScale = new Vector3(Scale_X, Scale_Y, 1f);
        }
        /// <summary>
        /// Sets the x scale to exactly 1 or -1, replacing any other x scale, and keeps y. Direction
        /// 0 counts as not mirrored.
        /// </summary>
        public void Set__Pivot__Direction(int Id) => Set__Pivot__Scale__X(Id, effects[Id].direction < 0 ? -1f : 1f);
        /// <summary>
        /// Changes the record only; the sprite takes the name at the next refresh that reads it.
        /// </summary>
        public void Set__Sprite__Name(int Id, string Sprite_Name) => effects[Id].sprite_Name = Sprite_Name;
        public void Set__Sprite__Step(int Id, int Step) => effects[Id]._sprite.step = Step;
        public void Set__Sprite__Step__Zero(int Id) => effects[Id]._sprite.step = 0;
        public void Set__Sprite__Step_Max(int Id, int Step) => effects[Id]._sprite.step_Max = Step;
        public void Set__Sprite__Step_Max__Zero(int Id) => effects[Id]._sprite.step_Max = 0;
        public void Set__Sprite__Timer__Zero(int Id) => effects[Id]._sprite.timer = 0f;
        public void Set__Sprite__Time(int Id, float Time_) => effects[Id]._sprite.time = Time_;
        public void Set__Sprite__Color(int Id, Color Color_) => effects[Id]._sprite.color = Color_;
        public void Set__Sprite__Alpha(int Id, float Alpha, bool Refresh)
        {
            effects[Id]._sprite.alpha = Alpha;
            // With Refresh the sprite changes now instead of at the next refresh, which matters
            // when the effect is drawn before then.
            if (Refresh) _Sprite_Alpha(Id, Alpha);
        }
        /// <summary>
        /// Only stored here: the standard refresh reads alpha, not its speed, so the effect's logic
        /// has to apply it.
        /// </summary>
        public void Set__Sprite__Alpha_Speed(int Id, float Speed) => effects[Id]._sprite.alpha_Speed = Speed;
        public void Set__Sprite__Angle(int Id, float Angle) => effects[Id]._sprite.angle = Angle;
        public void Set__Sprite__Angle__Add(int Id, float Angle) => effects[Id]._sprite.angle += Angle;
        /// <summary>
        /// Likewise only stored; the standard refresh draws angle, and the logic has to add the
        /// turn to it.
        /// </summary>
        public void Set__Sprite__Rotate(int Id, float Angle) => effects[Id]._sprite.rotate = Angle;
        public void Set__Move__Angle(int Id, float Angle) => effects[Id].move.angle = Angle;
        public void Set__Move__Speed(int Id, float Speed) => effects[Id].move.speed = Speed;

        /// <summary>Moves the effect; with Is_Loop the x wraps once round the world's width. y never wraps.</summary>
        public void Set__Position__Add(int Id, Vector2 Add, bool Is_Loop)
        {
            var e = effects[Id];
            var p = e.position + Add;
            if (Is_Loop)
            {
                float w = World_Width();
                // In a world 1000 wide, 1003 becomes 3 and -5 becomes 995. Only one width is added
                // or taken off, so a single move must be shorter than the world.
                if (p.x < 0f) p.x += w;
                else if (p.x >= w) p.x -= w;
            }
            e.position = p;
        }
        public void Set__Position__Add__X(int Id, float Add) => Set__Position__Add(Id, new Vector2(Add, 0f), true);
        public void Set__Position__Add__Y(int Id, float Add) => Set__Position__Add(Id, new Vector2(0f, Add), false);
        public void Set__Position__Y(int Id, float Y) { var e = effects[Id]; e.position = new Vector2(e.position.x, Y); }
        /// <summary>
        /// Kept in the record for the family to use; _Sprite_Size is what changes the drawn size.
        /// </summary>
        public void Set__Size(int Id, float Size) => effects[Id].size = new Vector2(Size, Size);
        public void Set__Direction(int Id, int Direction) => effects[Id].direction = Direction;
        /// <summary>
        /// Leaves the acceleration as it is, so an effect whose logic still applies it starts
        /// moving again.
        /// </summary>
        public void Set__Speed__Zero(int Id) { var s = effects[Id].speed; s.x = s.y = 0f; }
        public void Set__Speed__X(int Id, float Speed) => effects[Id].speed.x = Speed;
        public void Set__Speed__Y(int Id, float Speed) => effects[Id].speed.y = Speed;
        public void Set__Speed_Accelerate__X(int Id, float Speed) => effects[Id].speed.accelerate.x = Speed;
        public void Set__Speed_Accelerate__Y(int Id, float Speed) => effects[Id].speed.accelerate.y = Speed;
        public void Set__Step(int Id, int Step) => effects[Id].step = Step;
        public void Set__Timer(int Id, float Timer) => effects[Id].timer = Timer;
        /// <summary>
        /// Restarts the wait without touching its length, which stays in time.
        /// </summary>
        public void Set__Timer__Zero(int Id) => effects[Id].timer = 0f;
        public void Set__Time(int Id, float Time_) => effects[Id].time = Time_;
        /// <summary>
        /// The casts cut off fractions, so 12.9 becomes 12.
        /// </summary>
        public void _Sprite_Size(int Id, Vector2 Size) => _Sprite_Size(Id, (int)Size.x, (int)Size.y);
        public void _Sprite_Size(int Id, int Size) => _Sprite_Size(Id, Size, Size);
        public void _Sprite_Size(int Id, int Width, int Height)
        {
            var s = effects[Id].sprite;
            if (s.width != Width) s.width = Width;
            if (s.height != Height) s.height = Height;
        }
        /// <summary>
        /// The name is not kept in the record, so an effect on the standard refresh goes back to
        /// its own sprite_Name in the next frame on screen.
        /// </summary>
        public void _Sprite_Refresh(int Id, string Sprite_Name, int Step) => Sprite_Refresh(effects[Id].sprite, Sprite_Name, Step);
        public void _Sprite_Refresh(int Id, int Step) => Sprite_Refresh(effects[Id].sprite, effects[Id].sprite_Name, Step);
        public void _Sprite_Color(int Id, Color Color_) { var s = effects[Id].sprite; if (s.color != Color_) s.color = Color_; }
        public void _Sprite_Alpha(int Id) => _Sprite_Alpha(Id, effects[Id]._sprite.alpha);
        /// <summary>
        /// Changes the sprite but not _sprite.alpha, which the standard refresh writes back; use
        /// Set__Sprite__Alpha for a value that should last.
        /// </summary>
        public void _Sprite_Alpha(int Id, float Alpha) { var s = effects[Id].sprite; if (s.alpha != Alpha) s.alpha = Alpha; }
        public void _Sprite_Depth(int Id, int Depth) { var s = effects[Id].sprite; if (s.depth != Depth) s.depth = Depth; }

        /// <summary>The world's width in pixels, or no bound before a world is loaded.</summary>
        public float World_Width()
        {
            // No manager, no tile and a width of 0 all count as no world loaded.
            var t = mag?.tile;
            return t != null && t.world_Size.width > 0 ? t.world_Size.width.TPS() : float.MaxValue;
        }

        /// <summary>The frame distance of a speed, for the families.</summary>
        public static float Step(float Speed) => Speed * Time.deltaTime;
    }
}

/*
 * Plays the on-screen drum kit: a touch on a piece runs its Input method, which tells the player's
 * state, starts the piece's motion, then sounds the stroke here and passes it to the room. _Update
 * carries the motions on by frame time and puts the pieces back to rest. Init must come first, as
 * it sets the ids that index the cymbal and drum arrays. Made resets the pieces and dresses the
 * drums after the kit tile at the player's place. Motion needs an open panel (cls not null); sound
 * does not.
 */
using Engine;
using Zuno.Core;
using Zuno.Player;
using Zuno.Scenery;
using Zuno.Tiles;
using Zuno.World;

namespace Zuno.UI
{
    /// <summary>
    /// The drum kit shown while the player sits at one: three cymbals that swing and five drums that dip when a
    /// finger lands on them. Each stroke sounds here, goes to the room as the other player's sound, and moves the
    /// player's sticks. The drums wear the colours of the kit being played.
    /// </summary>
    public sealed class UI__Gameplay__Drum_Kit : UI__Gameplay__Instrument__Panel<UI__Gameplay__Drum_Kit__Prefab>
    {
        /// <summary>
        /// The pivot of the cymbal last struck or last moved by _Update. With several cymbals
        /// swinging it ends each frame on the one with the highest id, so it does not tell which
        /// was hit last.
        /// </summary>
        public SceneObject cymbal_Pivot;
        public readonly _Sprite_Name _sprite_Name = new _Sprite_Name();
        public Cymbals[] cymbals = new Cymbals[0];
        public readonly _Cymbal _cymbal = new _Cymbal();
        public Drums[] drums = new Drums[0];
        public readonly _Drum _drum = new _Drum();

        /// <summary>
        /// The motion state of one cymbal: timer counts seconds since the stroke and is the time at
        /// which both curves are read.
        /// </summary>
        public sealed class Cymbals { public bool active; public int step; public float timer; public AnimationCurve anim_Angle, anim_Scale_Y; }
        /// <summary>
        /// A swing lasts 1.5 seconds. The ids are places in cymbals and in Cymbal_Pivots(), so the
        /// three must keep one order.
        /// </summary>
        public sealed class _Cymbal { public readonly float time = 1.5f; public readonly Id _id = new Id(); public sealed class Id { public int hi_Hats, crash, ride; } }
        public sealed class Drums { public bool active; public float timer; }
        /// <summary>
        /// A struck drum stays displaced for 0.1 seconds.
        /// </summary>
        public sealed class _Drum { public readonly Id _id = new Id(); public readonly float time = 0.1f; public sealed class Id { public int tom_Snare, bass, tom_Small, tom_Medium, tom_Floor; } }

        public sealed class _Sprite_Name
        {
            /// <summary>
            /// These are name stems: Dress adds "_Wood" for the forest kit or "_" and a layer
            /// number for a standard one.
            /// </summary>
            public readonly string tom_Snare, bass, tom_Small, tom_Medium, tom_Floor;
            public _Sprite_Name()
            {
                tom_Snare = "UI_Gameplay_Drum_Kit_Tom_Snare_Front";
                bass = "UI_Gameplay_Drum_Kit_Bass_Front";
                tom_Small = "UI_Gameplay_Drum_Kit_Tom_Small_Front";
                tom_Medium = "UI_Gameplay_Drum_Kit_Tom_Medium_Front";
                tom_Floor = "UI_Gameplay_Drum_Kit_Tom_Floor_Front";
            }
        }

        // What the touch dispatcher reads while the panel is open.
        public SceneObject hi_Hats_Collider_Obj => cls?.hi_Hats_Collider_Obj;
        /// <summary>
        /// Like its neighbours, this gives null while no panel is open, so a reader has to allow
        /// for null.
        /// </summary>
        public SceneObject cymbal_Crash_Collider_Obj => cls?.cymbal_Crash_Collider_Obj;
        public SceneObject cymbal_Ride_Collider_Obj => cls?.cymbal_Ride_Collider_Obj;
        public SceneObject tom_Snare_Collider_Obj => cls?.tom_Snare_Collider_Obj;
        public SceneObject bass_Collider_Obj => cls?.bass_Collider_Obj;
        public SceneObject tom_Small_Collider_Obj => cls?.tom_Small_Collider_Obj;
        public SceneObject tom_Medium_Collider_Obj => cls?.tom_Medium_Collider_Obj;
        public SceneObject tom_Floor_Collider_Obj => cls?.tom_Floor_Collider_Obj;

        protected override string Panel_Name => "Drum_Kit";
        protected override int Root_Id => gp._roots.id.drum_Kit;

        /// <summary>
        /// Until this has run both arrays are empty, and a cymbal stroke on an open panel would
        /// index past the end.
        /// </summary>
        public void Init()
        {
            Init_Cymbal();
            Init_Drum();
        }

        void Init_Cymbal()
        {
            var id = _cymbal._id;
            int c = -1;
            // Counting starts from -1, so the first id is 0. The order here must match
            // Cymbal_Pivots().
            Order(ref c, ref id.hi_Hats); Order(ref c, ref id.crash); Order(ref c, ref id.ride);
            cymbals = new Cymbals[3];
            float t = _cymbal.time;
            for (int i = 0; i < cymbals.Length; i++)
            {
                // The ride hangs the other way, so it swings the other way first.
                float s = i == id.ride ? -1f : 1f;
                cymbals[i] = new Cymbals
                {
                    anim_Angle = new AnimationCurve(new Keyframe(0f, -15f * s), new Keyframe(t / 3f, 10f * s), new Keyframe(t * 2f / 3f, -5f * s), new Keyframe(t, 0f)),
                    anim_Scale_Y = new AnimationCurve(new Keyframe(0f, 1.2f), new Keyframe(t / 3f, 0.85f), new Keyframe(t * 2f / 3f, 1.1f), new Keyframe(t, 1f)),
                };
            }
        }

        void Init_Drum()
        {
            var id = _drum._id;
            int c = -1;
            // This order is relied on by Dress, whose arrays are listed by drum id, and by
            // Colours, which picks by the numbers 0 to 4.
            Order(ref c, ref id.tom_Snare); Order(ref c, ref id.bass); Order(ref c, ref id.tom_Small); Order(ref c, ref id.tom_Medium); Order(ref c, ref id.tom_Floor);
            drums = new Drums[5];
            for (int i = 0; i < drums.Length; i++) drums[i] = new Drums();
        }

        // ---- life cycle ----

        protected override void Made()
        {
            // The active flags live here and not on the panel, so a stroke cut short by closing
            // could still be flagged; clearing them keeps it from running on in the panel just
            // opened.
            foreach (var c in cymbals) c.active = false;
            foreach (var p in Cymbal_Pivots()) Pivot_Reset(p);
            foreach (var d in drums) d.active = false;
            foreach (var p in Drum_Pivots()) PosSetY(p, 0f);
            Dress(Tile_Id());
        }

        /// <summary>
        /// Listed in cymbal id order, since Input_Cymbal indexes the result with the id.
        /// </summary>
        SceneObject[] Cymbal_Pivots() => new[] { cls.hi_Hats_Pivot, cls.cymbal_Crash_Pivot, cls.cymbal_Ride_Pivot };
        SceneObject[] Drum_Pivots() => new[] { cls.tom_Snare_Pivot, cls.bass_Pivot, cls.tom_Small_Pivot, cls.tom_Medium_Pivot, cls.tom_Floor_Pivot };

        static void Pivot_Reset(SceneObject P)
        {
            PosZero(P);
            AngleZero(P);
            ScaleSetY(P, 1f);
        }

        /// <summary>The kit tile the player sits at; 0 when the place is outside the world.</summary>
        int Tile_Id()
        {
            // Reads the world at the player's lock position. A missing player or tile map also
            // gives 0.
            var ply = mag.player;
            var g = mag.tile;
            if (ply == null || g == null) return 0;
            var l = ply._physics._lock.position;
            if (!g.Inside__World(l.x, l.y)) return 0;
            // The red kit's depth picks the layer whatever the kit's colour, so this holds only
            // while the kit tiles share that depth.
            return g.tiles[l.x, l.y, _Tile.tiles[_Tile.id.stage.drum_Kit.red].depth].id;
        }

        protected override void Closing() => cymbal_Pivot = null;

        // ---- dressing ----

        void Dress(int Id)
        {
            // Three outcomes: the forest kit gets the wooden look, a standard kit gets tinted
            // layers, and any other id leaves the panel as it was. Each of the first two must undo
            // what the other switched on or off.
            var k = _Tile.id.stage.drum_Kit;
            // The stand-alone instance lets the kit test below run when there is no tile_Sprite.
            var ts = mag.tile_Sprite?._stage ?? new Tile_Sprite__Stage();
            var n = _sprite_Name;
            var c = cls;
            // Rows are in drum id order, as are the stems, so one index d serves both.
            Sprite[][] sprites = { c.tom_Snare_Sprites, c.bass_Sprites, c.tom_Small_Sprites, c.tom_Medium_Sprites, c.tom_Floor_Front_Sprites };
            string[] stems = { n.tom_Snare, n.bass, n.tom_Small, n.tom_Medium, n.tom_Floor };
            // The floor tom is missing here because it swaps two whole front objects instead of
            // hiding layers.
            SceneObject[][] layers = { c.tom_Snare_Objs, c.bass_Objs, c.tom_Small_Objs, c.tom_Medium_Objs };
            if (Id == k.forest)
            {
                // Only the first layer stays on; it carries the wooden picture painted below.
                foreach (var l in layers) for (int i = 0; i < l.Length; i++) Active(l[i], i == 0);
                False(c.tom_Floor_Front_Standard);
                True(c.tom_Floor_Front_Wood);
                foreach (var o in c.leaf_Objs) True(o);
                for (int d = 0; d < sprites.Length; d++) Paint(sprites[d][0], stems[d] + "_Wood", _Palette.white);
                return;
            }
            if (!ts.Term_Drum_Kit_Back_Standard(Id)) return;
            // Brings back the layers that the forest look hides.
            foreach (var l in layers) foreach (var o in l) True(o);
            True(c.tom_Floor_Front_Standard);
            False(c.tom_Floor_Front_Wood);
            foreach (var o in c.leaf_Objs) False(o);
            // The snare's layer count numbers the pictures of all five drums, so their sprite
            // arrays must agree with it.
            int count = c.tom_Snare_Objs.Length;
            for (int d = 0; d < sprites.Length; d++)
            {
                var colours = Colours(Id, d);
                for (int i = 0; i < sprites[d].Length; i++)
                {
                    var s = sprites[d][i];
                    // Numbers run downwards from the back: with a count of 4, index 0 gets "_4"
                    // and index 3 gets "_1".
                    s.spriteName = stems[d] + "_" + (count - i);
                    // The first three layers take the kit's tints. Any further layer turns white,
                    // except on the many-coloured kit, where it keeps the colour it has.
                    if (i < 3) s.color = colours[i];
                    else if (Id != k.color) s.color = _Palette.white;
                }
            }
        }

        static void Paint(Sprite S, string Name, Color C)
        {
            if (S.spriteName != Name) S.spriteName = Name;
            S.color = C;
        }

        /// <summary>The three layer colours of a drum (in drum id order) on a standard kit.</summary>
        public static Color[] Colours(int Kit, int Drum)
        {
            // Drum matters only for k.color: there drum 1, the bass, gets grey, while on k.blue_B
            // the same call gives blue for any drum. An id that matches no case gets red. Each
            // result has three entries, which Dress uses for layers 0 to 2.
            var k = _Tile.id.stage.drum_Kit;
            var red = new[] { _Palette._red._4, _Palette._red._3, _Palette._red._2 };
            var grey = new[] { _Palette._grey._95, _Palette._grey._90, _Palette._grey._85 };
            var blue = new[] { _Palette._blue.b._4, _Palette._blue.b._3, _Palette._blue.b._2 };
            var yellow = new[] { _Palette._orange.b._4, _Palette._orange.b._3, _Palette._yellow._3 };
            var green = new[] { _Palette._green.b._5, _Palette._green.b._4, _Palette._green.b._3 };
            if (Kit == k.color) return Drum switch { 0 => red, 1 => grey, 2 => blue, 3 => yellow, _ => green };
            if (Kit == k.orange_A) return new[] { _Palette._orange.a._4, _Palette._orange.a._3, _Palette._orange.a._2 };
            if (Kit == k.yellow) return yellow;
            if (Kit == k.green_B) return green;
            if (Kit == k.blue_B) return blue;
            if (Kit == k.purple_B) return new[] { _Palette._purple.b._4, _Palette._purple.b._3, _Palette._purple.b._2 };
            if (Kit == k.pink_A) return new[] { _Palette._pink.a._3, _Palette._pink.a._2, _Palette._pink.a._1 };
            if (Kit == k.black) return grey;
            return red;
        }

        // ---- strokes ----

        static _Sound._Id.Drum_Kit.Notes Self => _Sound._id.se.drum_Kit.self;
        /// <summary>
        /// The self ids are played on this device; the other ids are what the room is sent for the
        /// same stroke.
        /// </summary>
        static _Sound._Id.Drum_Kit.Notes Other => _Sound._id.se.drum_Kit.other;

        /// <summary>
        /// All strokes follow this pattern. With no panel open the motion step does nothing, yet
        /// the sound is still played and sent.
        /// </summary>
        public void Input_Hi_Hats(Vector3 Position, ref bool Is_Effect) { Hit(); Input_Cymbal(_cymbal._id.hi_Hats); Input_Hit(Self.hi_Hats, Other.hi_Hats, Position, ref Is_Effect); }
        public void Input_Cymbal_Crash(Vector3 Position, ref bool Is_Effect) { Hit(); Input_Cymbal(_cymbal._id.crash); Input_Hit(Self.crash, Other.crash, Position, ref Is_Effect); }
        public void Input_Cymbal_Ride(Vector3 Position, ref bool Is_Effect) { Hit(); Input_Cymbal(_cymbal._id.ride); Input_Hit(Self.ride, Other.ride, Position, ref Is_Effect); }
        public void Input_Tom_Snare(Vector3 Position, ref bool Is_Effect) { Hit(); Input_Drum(_drum._id.tom_Snare, cls?.tom_Snare_Pivot, -1f); Input_Hit(Self.snare, Other.snare, Position, ref Is_Effect); }
        /// <summary>
        /// The bass is moved by +1 and the other drums by -1, so it shifts the opposite way when
        /// struck.
        /// </summary>
        public void Input_Bass(Vector3 Position, ref bool Is_Effect) { Hit(); Input_Drum(_drum._id.bass, cls?.bass_Pivot, 1f); Input_Hit(Self.kick, Other.kick, Position, ref Is_Effect); }
        public void Input_Tom_Small(Vector3 Position, ref bool Is_Effect) { Hit(); Input_Drum(_drum._id.tom_Small, cls?.tom_Small_Pivot, -1f); Input_Hit(Self.tom_Small, Other.tom_Small, Position, ref Is_Effect); }
        public void Input_Tom_Medium(Vector3 Position, ref bool Is_Effect) { Hit(); Input_Drum(_drum._id.tom_Medium, cls?.tom_Medium_Pivot, -1f); Input_Hit(Self.tom_Medium, Other.tom_Medium, Position, ref Is_Effect); }
        public void Input_Tom_Floor(Vector3 Position, ref bool Is_Effect) { Hit(); Input_Drum(_drum._id.tom_Floor, cls?.tom_Floor_Pivot, -1f); Input_Hit(Self.tom_Floor, Other.tom_Floor, Position, ref Is_Effect); }

        /// <summary>
        /// Does nothing without a player or its state.
        /// </summary>
        void Hit() => mag.player?._state?.special.tile.instrument.Drum_Kit__Hit();

        void Input_Hit(int Sound_Self, int Sound_Other, Vector3 Position, ref bool Is_Effect)
        {
            mag.sound.Drum_Kit(Sound_Self);
            var ply = mag.player;
            // The sound goes out with the player's world position, or the zero vector when there
            // is no player; without a passage nothing is sent.
            mag.passage?.Sound(Sound_Other, ply != null ? ply.phy.position.world : default);
            Input_Effect(Position);
            // Clears the caller's flag, as the stroke has already asked for its own ring at the
            // touch point.
            Is_Effect = false;
        }

        void Input_Effect(Vector3 Position)
        {
            var e = mag.ui.eff;
            e?._Set(e._id.ring, Position.x, Position.y, e._ring._id.drum_Kit);
        }

        void Input_Cymbal(int Cymbal_Id)
        {
            if (cls == null) return;
            var c = cymbals[Cymbal_Id];
            // A second stroke during a swing starts it again from time 0 and does not add to it.
            c.active = true;
            c.step = 0;
            c.timer = 0f;
            cymbal_Pivot = Cymbal_Pivots()[Cymbal_Id];
            // Sets the struck pose at once (for the hi-hats -15 degrees and a Y scale of 1.2)
            // without waiting for the next _Update.
            Cymbal_Refresh(cymbal_Pivot, Cymbal_Id);
        }

        void Cymbal_Refresh(SceneObject Pivot, int Cymbal_Id)
        {
            var c = cymbals[Cymbal_Id];
            AngleSet(Pivot, c.anim_Angle.Evaluate(c.timer));
            ScaleSetY(Pivot, c.anim_Scale_Y.Evaluate(c.timer));
        }

        void Input_Drum(int Drum_Id, SceneObject Pivot, float Value)
        {
            // The callers pass a null pivot when no panel is open.
            if (Pivot == null) return;
            var d = drums[Drum_Id];
            d.active = true;
            d.timer = 0f;
            // The drum jumps to its offset and holds it; _Update sets it back to 0 in one step.
            PosSetY(Pivot, Value);
        }

        public void _Update()
        {
            if (cls == null) return;
            float dt = Time.deltaTime;
            for (int i = 0; i < cymbals.Length; i++)
            {
                var c = cymbals[i];
                if (!c.active) continue;
                // The same id-to-pivot match as Cymbal_Pivots(), so a change to one must be made
                // in the other.
                cymbal_Pivot = i == _cymbal._id.hi_Hats ? cls.hi_Hats_Pivot : i == _cymbal._id.crash ? cls.cymbal_Crash_Pivot : cls.cymbal_Ride_Pivot;
                c.timer += dt;
                // Frame time rarely lands exactly on the end: 1.49 plus 0.02 gives 1.51, so the
                // rest pose is set outright instead of read from the curves.
                if (c.timer >= _cymbal.time)
                {
                    Pivot_Reset(cymbal_Pivot);
                    c.active = false;
                }
                else Cymbal_Refresh(cymbal_Pivot, i);
            }
            for (int i = 0; i < drums.Length; i++)
            {
                var d = drums[i];
                if (!d.active) continue;
                d.timer += dt;
                // At 0.04 seconds a frame the timer reads 0.04, 0.08, 0.12, so the drum returns on
                // the third update.
                if (d.timer < _drum.time) continue;
                d.active = false;
                var p = i == _drum._id.tom_Snare ? cls.tom_Snare_Pivot : i == _drum._id.bass ? cls.bass_Pivot : i == _drum._id.tom_Small ? cls.tom_Small_Pivot
                    : i == _drum._id.tom_Medium ? cls.tom_Medium_Pivot : cls.tom_Floor_Pivot;
                PosSetY(p, 0f);
            }
        }
    }
}

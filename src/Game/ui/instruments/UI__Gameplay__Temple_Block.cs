/*
 * Lets the player sound a temple block and its bell by touch, with a short movement for each, in
 * the colours of the tile the player faces. Init must run before a bell stroke reaches its swing,
 * because it builds the curve that Bell_Update evaluates. Input_Bell and Input_Block play the
 * sound, set the first pose and start a timer in _bell or _block; _Update then advances both
 * timers by the frame time until the parts rest. Bell and block keep separate state, so either can
 * move while the other is still.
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
    /// The temple block the player kneels at: a wooden block on its base and a small bell above. A tap on the bell
    /// rocks it and swings its lower part; a tap on the block knocks it down a little. Both sound for the room too,
    /// and take the colours of the tile beside the player.
    /// </summary>
    public sealed class UI__Gameplay__Temple_Block : UI__Gameplay__Instrument__Panel<UI__Gameplay__Temple_Block__Prefab>
    {
        public readonly _Bell _bell = new _Bell();
        public readonly _Block _block = new _Block();

        /// <summary>
        /// State of one bell stroke: four rocks of 0.1 s counted by step, then a swing of 1 s,
        /// about 1.4 s in all. While step is below step_Max, timer is the time spent in the current
        /// rock; after that it is the time along the swing curve.
        /// </summary>
        public sealed class _Bell
        {
            public bool active;
            public int step;
            public readonly int step_Max = 4;
            public float timer;
            public readonly float time = 0.1f;
            public readonly _Animation _animation = new _Animation();
            public readonly _Main _main = new _Main();
            public readonly _Bottom _bottom = new _Bottom();
            public sealed class _Animation { public AnimationCurve anim; public readonly float time = 1f; }
            public sealed class _Main { public readonly float angle = 5f; }
            public sealed class _Bottom { public readonly float angle = 15f; }
        }

        /// <summary>
        /// The block has one struck pose, a drop of 1 held for 0.1 s, so a timer is enough and no
        /// step count is needed.
        /// </summary>
        public sealed class _Block { public bool active; public float timer; public readonly float time = 0.1f; public readonly float position_Offset = -1f; }

        // What the touch dispatcher reads while the panel is open.
        public SceneObject[] bell_Collider_Objs => cls?.bell_Collider_Objs;
        /// <summary>
        /// Null while there is no panel object, so a reader must check before walking the array.
        /// </summary>
        public SceneObject[] block_Collider_Objs => cls?.block_Collider_Objs;

        protected override string Panel_Name => "Temple_Block";
        protected override int Root_Id => gp._roots.id.temple_Block;

        public void Init()
        {
            float t = _bell._animation.time, a = _bell._bottom.angle;
            // The swing starts at 15, the angle Bell_Update gives the lower part after the last
            // rock, so nothing jumps; it reaches -15 after two thirds of a second and rests at 0
            // after one second.
            _bell._animation.anim = new AnimationCurve(new Keyframe(0f, a), new Keyframe(t * 2f / 3f, -a), new Keyframe(t, 0f));
        }

        protected override void Opened()
        {
            // Drops a stroke left unfinished by an earlier opening, which _Update would otherwise
            // resume.
            _bell.active = false;
            _block.active = false;
        }

        /// <summary>
        /// Uses cls without a check, so the panel object must exist by the time this runs.
        /// </summary>
        protected override void Made()
        {
            AngleSet(cls.bell_Obj, 0f);
            AngleSet(cls.bell_Bottom_Obj, 0f);
            PosSetY(cls.block_Obj, 0f);
            Dress(Tile_Id());
        }

        /// <summary>The block stands beside the player's cushion, on the side the player faces.</summary>
        int Tile_Id()
        {
            var ply = mag.player;
            var g = mag.tile;
            if (ply == null || g == null) return 0;
            var l = ply._physics._lock.position;
            // The world wraps from side to side: with a width of 100, a player at x 99 and
            // direction 1 gets 100, which becomes 0. One correction covers a step of up to one
            // width; y is not wrapped and is left to the bounds check.
            int w = g.world_Size.width, x = l.x + ply.phy.direction, y = l.y;
            if (x < 0) x += w;
            else if (x >= w) x -= w;
            if (!g.Inside__World(x, y)) return 0;
            // The depth of one temple block tile picks the layer to read, which relies on the
            // other colours lying at that same depth.
            return g.tiles[x, y, _Tile.tiles[_Tile.id.japanese._object.temple_Block.brown_B_Light.right].depth].id;
        }

        void Dress(int Id)
        {
            // The colour tests are instance methods, so a fresh object is made when there are no
            // tile sprites to ask.
            var t = mag.tile_Sprite?._japanese_Object ?? new Tile_Sprite__Japanese__Object();
            var c = cls;
            Sprite[][] bell = { c.bell_1_Sprites, c.bell_2_Sprites, c.bell_3_Sprites };
            Sprite[][] block = { c.block_1_Sprites, c.block_2_Sprites, c.block_3_Sprites, c.block_4_Sprites };
            Sprite[][] base_ = { c.base_1_Sprites, c.base_2_Sprites, c.base_3_Sprites, c.base_4_Sprites };
            Paint(bell, Bell_Colours(t, Id));
            Paint(block, Block_Colours(t, Id));
            Paint(base_, Base_Colours(t, Id));
        }

        static void Paint(Sprite[][] Shades, Color[] Colours)
        {
            // A part whose tile id matched no colour keeps the colours its sprites already have.
            if (Colours == null) return;
            // Colours[i] goes to all sprites of shade i, so there must be at least as many colours
            // as shades: three for the bell, four for the block and the base.
            for (int i = 0; i < Shades.Length; i++) foreach (var s in Shades[i]) s.color = Colours[i];
        }

        /// <summary>
        /// The first test that accepts the id wins, and the colours come in the order of the sprite
        /// shades; null means no match, which Paint takes as leave alone.
        /// </summary>
        static Color[] Bell_Colours(Tile_Sprite__Japanese__Object T, int Id)
        {
            if (T.Term_Temple_Block_Bell_Orange_B(Id)) return new[] { _Palette._yellow._3, _Palette._orange.b._2_5, _Palette._orange.b._4 };
            if (T.Term_Temple_Block_Bell_Yellow(Id)) return new[] { _Palette._yellow._0_5, _Palette._yellow._3, _Palette._orange.b._3 };
            if (T.Term_Temple_Block_Bell_Pink(Id)) return new[] { _Palette._pink.a._0_5, _Palette._pink.a._1_25, _Palette._pink.a._2_25 };
            return null;
        }

        static Color[] Block_Colours(Tile_Sprite__Japanese__Object T, int Id)
        {
            if (T.Term_Temple_Block_Block_Brown_B_Light(Id)) return new[] { _Palette._brown.b._1, _Palette._brown.b._1_5, _Palette._brown.b._2, _Palette._brown.b._3 };
            if (T.Term_Temple_Block_Block_Brown_B(Id)) return new[] { _Palette._brown.b._2, _Palette._brown.b._2_5, _Palette._brown.b._3, _Palette._brown.b._4 };
            if (T.Term_Temple_Block_Block_Brown_B_Dark(Id)) return new[] { _Palette._brown.b._3, _Palette._brown.b._3_5, _Palette._brown.b._4, _Palette._brown.b._5 };
            if (T.Term_Temple_Block_Block_Black(Id)) return new[] { _Palette._grey._80, _Palette._grey._85, _Palette._grey._90, _Palette._grey._95 };
            if (T.Term_Temple_Block_Block_Red(Id)) return new[] { _Palette._red._2, _Palette._red._2_25, _Palette._red._2_5, _Palette._red._3_5 };
            if (T.Term_Temple_Block_Block_Golden(Id)) return new[] { _Palette._yellow._1, _Palette._yellow._3, _Palette._orange.b._2_5, _Palette._orange.b._3_5 };
            if (T.Term_Temple_Block_Block_Pink(Id)) return new[] { _Palette._pink.a._0_5, _Palette._pink.a._1, _Palette._pink.a._1_5, _Palette._pink.a._2_5 };
            return null;
        }

        static Color[] Base_Colours(Tile_Sprite__Japanese__Object T, int Id)
        {
            if (T.Term_Temple_Block_Base_Red(Id)) return new[] { _Palette._yellow._3, _Palette._orange.b._3, _Palette._red._3, _Palette._red._4 };
            if (T.Term_Temple_Block_Base_Black(Id)) return new[] { _Palette._yellow._3, _Palette._orange.b._3, _Palette._grey._85, _Palette._grey._90 };
            if (T.Term_Temple_Block_Base_Red_Light(Id)) return new[] { _Palette._yellow._1, _Palette._orange.b._3, _Palette._red._3, _Palette._red._4 };
            if (T.Term_Temple_Block_Base_Pink(Id)) return new[] { _Palette.white, _Palette._grey._30, _Palette._pink.a._1, _Palette._pink.a._2 };
            return null;
        }

        // ---- strokes ----

        public void Input_Bell(Vector3 Position, ref bool Is_Effect)
        {
            mag.player?._state?.special.tile.instrument.Temple_Block__Hit__1();
            Input_Hit(_Sound._id.se.temple_Bell, Position, ref Is_Effect);
            Bell();
        }

        public void Input_Block(Vector3 Position, ref bool Is_Effect)
        {
            mag.player?._state?.special.tile.instrument.Temple_Block__Hit__1();
            Input_Hit(_Sound._id.se.temple_Block, Position, ref Is_Effect);
            Block();
        }

        /// <summary>
        /// Shared by both strokes. Is_Effect is cleared in the caller's variable even when there is
        /// no effect object to draw the ring.
        /// </summary>
        void Input_Hit(int Sound_Id, Vector3 Position, ref bool Is_Effect)
        {
            mag.player?.sound.Play_Send(Sound_Id);
            var e = mag.ui.eff;
            e?._Set(e._id.ring, Position.x, Position.y, e._ring._id.temple_Block);
            Is_Effect = false;
        }

        void Bell()
        {
            // Going back to step 0 lets a new tap cut into a stroke that is still moving, and the
            // first pose shows at once instead of waiting for the next update.
            _bell.step = 0;
            Bell_Angle();
            _bell.timer = 0f;
            _bell.active = true;
        }

        void Bell_Angle()
        {
            if (cls == null) return;
            // The bell and its lower part lean opposite ways and swap on each step: step 0 gives
            // -5 and 15, step 1 gives 5 and -15. This pattern holds for steps 0 to 3; the end of
            // the rocks has its own pose in Bell_Update.
            bool odd = (_bell.step & 1) == 1;
            AngleSet(cls.bell_Obj, odd ? _bell._main.angle : -_bell._main.angle);
            AngleSet(cls.bell_Bottom_Obj, odd ? -_bell._bottom.angle : _bell._bottom.angle);
        }

        void Block()
        {
            if (cls != null) PosSetY(cls.block_Obj, _block.position_Offset);
            _block.timer = 0f;
            _block.active = true;
        }

        public void _Update()
        {
            Bell_Update();
            Block_Update();
        }

        // Four rocks a tenth of a second apart, then a second's swing of the lower part; the overshoot carries on.
        void Bell_Update()
        {
            var b = _bell;
            // Without a panel the stroke is held where it is, its timer unchanged.
            if (!b.active || cls == null) return;
            b.timer += Time.deltaTime;
            // A loop, because a slow frame can span several rocks: 0.25 s right after the tap
            // takes step from 0 to 2 and leaves 0.05 in timer.
            while (b.step < b.step_Max && b.timer >= b.time)
            {
                b.timer -= b.time;
                b.step++;
                if (b.step < b.step_Max) Bell_Angle();
                else
                {
                    // The bell stands upright while its lower part goes to the angle where the
                    // swing curve begins.
                    AngleSet(cls.bell_Obj, 0f);
                    AngleSet(cls.bell_Bottom_Obj, b._bottom.angle);
                }
            }
            if (b.step < b.step_Max) return;
            // Reached in the same frame as the last rock, so the time left over is already the
            // first point on the curve.
            if (b.timer < b._animation.time) { AngleSet(cls.bell_Bottom_Obj, b._animation.anim.Evaluate(b.timer)); return; }
            b.active = false;
            AngleSet(cls.bell_Obj, 0f);
            AngleSet(cls.bell_Bottom_Obj, 0f);
        }

        void Block_Update()
        {
            var k = _block;
            if (!k.active) return;
            k.timer += Time.deltaTime;
            // Unlike the bell, this timer also runs without a panel, so the stroke ends after 0.1
            // s either way. Time left over is dropped, as no second phase follows.
            if (k.timer < k.time) return;
            if (cls != null) PosSetY(cls.block_Obj, 0f);
            k.active = false;
        }
    }
}

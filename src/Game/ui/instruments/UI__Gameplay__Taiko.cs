/*
 * Lets the player strike a drum that is drawn to match the taiko tile at the player's locked
 * position. When the panel is made, Made sets the middle that taps are measured from, puts the
 * pivot at rest and dresses the parts by tile id. Input_Hit then sorts a tap by its distance, and
 * both strokes go through Input_Hit_ for the dip, the sound and the ring effect. The dip is ended
 * by _Update, which has to be called every frame while the panel is in use.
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
    /// The taiko drum seen from above at the bottom of the screen: a tap near the middle of the head is the deep
    /// stroke, a tap on its outer ring the rim stroke. The drum dips, the player strikes, and the room hears it.
    /// </summary>
    public sealed class UI__Gameplay__Taiko : UI__Gameplay__Instrument__Panel<UI__Gameplay__Taiko__Prefab>
    {
        public readonly _Input _input = new _Input();
        public readonly _Shake _shake = new _Shake();
        public readonly _Sprite_Name _sprite_Name = new _Sprite_Name();

        public sealed class _Input
        {
            public readonly Position_ position = new Position_();
            public readonly Range range = new Range();
            public sealed class Position_ { public Vector2 middle; public readonly float middle_Y_Offset = 16f; }
            /// <summary>
            /// Outer limits of the two strokes, measured from the middle. As the middle lies 16
            /// below the screen's edge, the deep stroke reaches 34 above that edge and the rim
            /// stroke 58.
            /// </summary>
            public sealed class Range { public readonly float dong = 50f, ka = 74f; }
        }

        public sealed class _Shake
        {
            public bool active;
            public float timer;
            /// <summary>
            /// Seconds the drum stays down after a stroke.
            /// </summary>
            public readonly float time = 0.05f;
            public readonly Position_Offset position_Offset = new Position_Offset();
            public sealed class Position_Offset { public readonly float dong = 3f, ka = 1f; }
        }

        public sealed class _Sprite_Name
        {
            public readonly string side, surface, ring, soul;
            public _Sprite_Name()
            {
                side = "UI_Gameplay_Taiko_Side";
                surface = "UI_Gameplay_Taiko_Surface";
                ring = "UI_Gameplay_Taiko_Ring";
                soul = "UI_Gameplay_Taiko_Soul";
            }
        }

        // What the touch dispatcher reads while the panel is open.
        public SceneObject Collider_Obj => cls?.Collider_Obj;

        protected override string Panel_Name => "Taiko";
        protected override int Root_Id => gp._roots.id.taiko;

        /// <summary>
        /// Made has already put the new pivot at rest, so a dip cut short by the last closing is
        /// dropped.
        /// </summary>
        protected override void Opened() => _shake.active = false;

        protected override void Made()
        {
            // With y = 0 at mid-screen, the bottom edge is at minus half the height, and the
            // offset goes below it: a height of 360 gives -180 - 16 = -196.
            _input.position.middle = new Vector2(0f, -(_Screen.height * 0.5f) - _input.position.middle_Y_Offset);
            PosZero(cls.pivot);
            AngleZero(cls.pivot);
            ScaleSetY(cls.pivot, 1f);
            Dress(Tile_Id());
        }

        /// <summary>
        /// Gives 0 when there is no player or tile map, or when the position is outside the world;
        /// that test must come before the array is read. The layer is the depth listed for one
        /// standard taiko.
        /// </summary>
        int Tile_Id()
        {
            var ply = mag.player;
            var g = mag.tile;
            if (ply == null || g == null) return 0;
            var l = ply._physics._lock.position;
            if (!g.Inside__World(l.x, l.y)) return 0;
            return g.tiles[l.x, l.y, _Tile.tiles[_Tile.id.japanese._object.taiko.standard.red_Orange_Red].depth].id;
        }

        /// <summary>
        /// Side and surface each take the first kind that fits. An id that fits none leaves the
        /// template's sprites as they are, while the middle circle and the soul mark are switched
        /// on or off in every case.
        /// </summary>
        void Dress(int Id)
        {
            // An empty set of tests stands in when the map has no tile sprites, so the calls below
            // need no null checks.
            var t = mag.tile_Sprite?._japanese_Object ?? new Tile_Sprite__Japanese__Object();
            var n = _sprite_Name;
            var c = cls;
            bool soul_Red = Id == _Tile.id.japanese._object.taiko.soul.black_Red_Brown_B;
            string side = t.Term_Taiko_Side_Red(Id) ? n.side + str_Red : t.Term_Taiko_Side_Brown_B(Id) ? n.side + str_Brown + str_B
                : t.Term_Taiko_Side_Black(Id) ? n.side + str_Black + str_Standard : t.Term_Taiko_Side_Soul(Id) ? n.side + str_Black + str_Soul : null;
            if (side != null) foreach (var s in c.side_Sprites) s.spriteName = side;
            bool orange = t.Term_Taiko_Surface_Orange(Id), white = t.Term_Taiko_Surface_White(Id), soul = t.Term_Taiko_Surface_Soul(Id);
            string surface = orange ? n.surface + str_Orange : white || soul ? n.surface + str_White : soul_Red ? n.surface + str_Red : null;
            if (surface != null) foreach (var s in c.surface_Sprites) s.spriteName = surface;
            // White and soul drums share the white surface and the black ring; what tells them
            // apart is the circle or the soul mark in the middle.
            if (orange || white || soul)
            {
                True(c.ring_Root);
                foreach (var s in c.ring_Sprites) s.spriteName = n.ring + (orange ? str_Orange : str_Black);
            }
            else if (soul_Red) False(c.ring_Root);
            Active(c.middle_Circle_Root, orange || white);
            if (orange) c.middle_Circle_Sprite.color = _Palette._orange.b._2;
            else if (white) c.middle_Circle_Sprite.color = _Palette._grey._15;
            Active(c.soul_Root, soul || soul_Red);
            if (soul || soul_Red) c.soul_Sprite.spriteName = n.soul + (soul ? str_Black : str_Red);
        }

        /// <summary>By distance from the head's middle only: the deep stroke within 50, the rim stroke within 74, else nothing.</summary>
        public void Input_Hit(Vector2 Position, ref bool Is_Effect)
        {
            // Both limits belong to their stroke: a tap 30 across and 40 up is at 50 and still
            // deep, one at 30 and 50 is at about 58.3 and hits the rim. Past 74 the method returns
            // before touching Is_Effect, so the caller's value stands.
            var m = _input.position.middle;
            float dx = Position.x - m.x, dy = Position.y - m.y;
            float d = System.MathF.Sqrt(dx * dx + dy * dy);
            if (d > _input.range.ka) return;
            Is_Effect = false;
            var ins = mag.player?._state?.special.tile.instrument;
            var ring = mag.ui.eff?._ring._id.taiko;
            if (d <= _input.range.dong)
            {
                ins?.Taiko__Dong();
                Input_Hit_(_shake.position_Offset.dong, _Sound._id.se.taiko.dong, Position, ring?.dong ?? 0);
            }
            else
            {
                ins?.Taiko__Ka();
                Input_Hit_(_shake.position_Offset.ka, _Sound._id.se.taiko.ka, Position, ring?.ka ?? 0);
            }
        }

        public void Input_Hit(Vector3 Position, ref bool Is_Effect) => Input_Hit(new Vector2(Position.x, Position.y), ref Is_Effect);

        /// <summary>
        /// Without a player the drum still dips and the ring still shows; only the sound is left
        /// out.
        /// </summary>
        void Input_Hit_(float Shake_Offset, int Sound_Id, Vector2 Position, int Effect_Type)
        {
            Shake(Shake_Offset);
            mag.player?.sound.Play_Send(Sound_Id);
            var e = mag.ui.eff;
            e?._Set(e._id.ring, Position.x, Position.y, Effect_Type);
        }

        /// <summary>
        /// A stroke during a dip starts the time again from 0 and takes the new depth, so dips do
        /// not add up.
        /// </summary>
        void Shake(float Offset)
        {
            if (cls != null) PosSetY(cls.pivot, -Offset);
            _shake.timer = 0f;
            _shake.active = true;
        }

        public void _Update() => Shake_Update();

        void Shake_Update()
        {
            if (!_shake.active) return;
            _shake.timer += Time.deltaTime;
            // The drum stays fully down and then returns in one move. With frames of 0.02 the
            // timer reads 0.02, 0.04, 0.06, so it rises on the third.
            if (_shake.timer < _shake.time) return;
            if (cls != null) PosSetY(cls.pivot, 0f);
            _shake.active = false;
        }
    }
}

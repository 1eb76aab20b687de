/*
 * Works out how dark the world should be from the light mask's scale, the time of day and whether
 * the player is under the horizon, and fades a sprite to match. Init derives the fade speeds, then
 * _Update runs two steps in order: Check sets _alpha.target, and Operation moves _alpha.current
 * towards it and writes the sprite. The mask is reached through cam, and without one Check leaves
 * the target as it was.
 */
using Engine;
using Zuno.Core;

namespace Zuno.World
{
    /// <summary>A uniform darkness over the world that deepens while the circle of light is small, fading in and out.</summary>
    public class Camera__Dark : MyBehaviour
    {
        public Manager mag;
        public Camera__Manager cam;
        public Sprite sprite;
        public _Alpha_ _alpha = new _Alpha_();

        public sealed class _Alpha_
        {
            public float target;
            public float current;
            public float max = 0.35f;
            /// <summary>
            /// Mask scales between which the darkness is graded. With a band from 1 to 2, a scale
            /// of 1.5 gives a target of 0.35 * 0.5 = 0.175.
            /// </summary>
            public float view_Mask__Min;
            public float view_Mask__Max;
            public Camera__View_Mask.Speed speed = new Camera__View_Mask.Speed();
        }

        Camera__View_Mask Mask => cam?.view_Mask;

        public void Init()
        {
            if (cam == null && mag != null) cam = mag.camera;
            var m = Mask;
            float standard = m != null ? m._speed.standard_Ratio : 1f;
            float add = m != null ? m._speed.add_Max_Ratio : 3f;
            // Both speeds are alpha per second. With no mask they are 0.35 and 1.05, so a full
            // fade takes about a second or a third of one.
            _alpha.speed.standard = _alpha.max * standard;
            _alpha.speed.add_Max = _alpha.max * add;
        }

        public void _Update()
        {
            Check();
            Operation();
        }

        public void Check()
        {
            var m = Mask;
            if (m == null || mag?.player?.phy == null) return;
            var offs = m._light.scale_Offsets;
            int row = (int)mag.player.phy.position.tile.y + 1;
            bool night = mag.bg?.period != null && mag.bg.period.Term__Night();
            bool under = mag.tile.Under__Horizon(row);
            // Night is tested before depth, so a player under the horizon at night gets a band
            // that starts at the bare scale.min.
            if (night)
            {
                _alpha.view_Mask__Min = m._sprite.scale.min + (under ? 0f : offs[_Tile.light.large]);
                _alpha.view_Mask__Max = _alpha.view_Mask__Min + offs[_Tile.light.small] * 0.5f;
            }
            else if (under)
            {
                _alpha.view_Mask__Min = m._sprite.scale.min + offs[_Tile.light.middle];
                bool middle_Light = mag.dressing != null && mag.dressing.Term__Light__Middle(mag.player.dressing_Id);
                _alpha.view_Mask__Max = middle_Light ? _alpha.view_Mask__Min : _alpha.view_Mask__Min + offs[_Tile.light.small];
            }
            if (!Term__Display())
            {
                _alpha.target = 0f;
                return;
            }
            // A band of no width is a step: any mask below it is fully dark.
            float band = _alpha.view_Mask__Max - _alpha.view_Mask__Min;
            _alpha.target = band > 0f ? _alpha.max * (1f - (m._sprite.scale.target - _alpha.view_Mask__Min) / band) : _alpha.max;
        }

        public bool Term__Display()
        {
            var m = Mask;
            // The strict test against the band's upper end keeps the target in Check above 0
            // whenever this holds.
            return m != null && m.Term__Display() && !m.Term__Scale__Max() && m._sprite.scale.target < _alpha.view_Mask__Max;
        }

        public void Operation()
        {
            if (_alpha.current == _alpha.target) return;
            float v = _alpha.current;
            Check_Target_Across(ref v, _alpha.current + Alpha_Speed() * Time.deltaTime * Alpha_Direction(), _alpha.target);
            // A mask scale below view_Mask__Min asks for more than max, and this limit holds the
            // shown alpha at max.
            Alpha_Limit(ref v);
            _alpha.current = v;
            if (sprite != null) Sprite_Alpha(sprite, v);
        }

        public float Alpha_Speed()
        {
            var m = Mask;
            // Brightening uses the faster speed, as does a mask that is missing, disabled or
            // locked at its maximum.
            bool fast = m == null || !m.enable || m._sprite.scale.lock_Max || _alpha.target < _alpha.current;
            return fast ? _alpha.speed.add_Max : _alpha.speed.standard;
        }

        public int Alpha_Direction() => _alpha.target < _alpha.current ? negative : positive;

        public void Alpha_Limit(ref float Target)
        {
            if (Target < 0f) Target = 0f;
            else if (Target > _alpha.max) Target = _alpha.max;
        }
    }
}

using Engine;
using Zuno.Character;
using Zuno.Core;

namespace Zuno.Objects
{
    /// <summary>
    /// A vehicle's lamps: off, yellow or white, and a glow that fades in at night and out by day. The fade follows
    /// night and day at every step, off included, so a lamp switched on again glows at whatever the fade has reached.
    /// </summary>
    public sealed class Objects__Light
    {
        public int step;
        public readonly Step _step = new Step();
        public float alpha;
        public float alpha_Max;
        // How fast the glow fades, as a share of its strongest alpha per second.
        public float speed = 2f;
        public readonly View side = new View(), standard = new View();

        public sealed class Step { public int off, yellow, white; }
        public sealed class View { public Vector2 pivot, size; }

        public Objects__Light()
        {
            int i = -1;
            MyBehaviour.Order(ref i, ref _step.off);
            MyBehaviour.Order(ref i, ref _step.yellow);
            MyBehaviour.Order(ref i, ref _step.white);
        }

        /// <summary>The strongest glow and the fade rate are the hat lamp's.</summary>
        public void Init(Manager Mag, int Step_)
        {
            var h = Mag.character?.sprite?.part?._hat_Trilinear;
            alpha_Max = h != null ? h.animation.alpha_Min : 0.7f;
            speed = h != null ? h.alpha.speed : 2f;
            step = Step_;
            alpha = 0f;
        }

        /// <summary>One frame of the fade; true when the glow's strength changed.</summary>
        public bool Fade(bool Is_Night)
        {
            float d = Time.deltaTime * alpha_Max * speed;
            if (Is_Night && alpha < 1f)
            {
                alpha = System.MathF.Min(1f, alpha + d);
                return true;
            }
            if (!Is_Night && alpha > 0f)
            {
                alpha = System.MathF.Max(0f, alpha - d);
                return true;
            }
            return false;
        }

        public void Set(int Step_)
        {
            step = Step_;
            if (step == _step.off) alpha = 0f;
        }

        /// <summary>Off, yellow, white, off, ...</summary>
        public int Next() => step == _step.white ? _step.off : step + 1;

        public float Glow() => step == _step.off ? 0f : alpha_Max * alpha;

        /// <summary>
        /// The lamp colours of the step: the rear one, the front one and the glow (unchanged while off); the white glow
        /// is the white of the tiles' lights.
        /// </summary>
        public void Colors(Color White, out Color Back, out Color Front, out Color Glow_, out bool Has_Glow)
        {
            Has_Glow = true;
            if (step == _step.yellow)
            {
                Back = _Palette._orange.b._3;
                Front = _Palette._yellow._3;
                Glow_ = _Palette._yellow._1;
            }
            else if (step == _step.white)
            {
                Back = _Palette._grey._50;
                Front = _Palette.white;
                Glow_ = White;
            }
            else
            {
                Back = _Palette._grey._60;
                Front = _Palette._grey._30;
                Glow_ = _Palette.white;
                Has_Glow = false;
            }
        }
    }
}

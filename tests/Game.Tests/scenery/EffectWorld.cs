using Engine;
using Zuno.Core;
using Zuno.Scenery;
using Zuno.Tests.World;

namespace Zuno.Tests.Scenery
{
    /// <summary>A small tile world with the effect pool set up as the main scene sets it up, the player standing in it.</summary>
    internal sealed class EffectWorld
    {
        public readonly TileWorld world;
        public Manager mag => world.mag;
        public Effect__Manager eff => mag.effect;
        public Effect__Manager._Id id => Effect__Manager._id;

        public EffectWorld(int Width = 400, int Height = 20)
        {
            world = new TileWorld(Width, Height);
            mag.effect.mag = mag;
            mag.camera.mag = mag;
            mag.camera.orthographic_Size = 1f;
            mag.player.root = new SceneObject("Player");
            mag.effect.Init();
            Player(100f, 100f);
        }

        public void Player(float X, float Y) => mag.player.phy.position.world = new Vector2(X, Y);

        /// <summary>Runs the pool for that many frames.</summary>
        public void Update(int Frames)
        {
            for (int i = 0; i < Frames; i++) eff._Update();
        }

        /// <summary>Frames until the slot's effect has ended, or -1 when it is still running after the limit.</summary>
        public int Frames_Until_End(int Slot, int Limit = 10000)
        {
            var e = eff.effects[Slot];
            int serial = e.serial;
            for (int n = 1; n <= Limit; n++)
            {
                eff._Update();
                if (!e.active || e.serial != serial) return n;
            }
            return -1;
        }

        public int Active()
        {
            int n = 0;
            foreach (var e in eff.effects) if (e.active) n++;
            return n;
        }
    }
}

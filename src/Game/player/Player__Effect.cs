using Zuno.Core;

namespace Zuno.Player
{
    /// <summary>The player's effect slots: the liquid the body is in each frame, with the ambient loops off inside it, and the watering stream's end.</summary>
    public sealed class Player__Effect : MyBehaviour
    {
        public Manager mag;
        public Player__Manager ply;

        public void Init() => mag.character.effect.Init(ref ply.eff);

        public void _Update()
        {
            if (mag.character.effect.Liquid__Update(ref ply.eff, ref ply.phy, ply.state, true)) mag.sound.Background__Stop();
            else mag.sound.Background__Refresh();
        }

        /// <summary>Ends the stream the watering can holds in slot 0; an empty slot does nothing.</summary>
        public void End() => mag.character.effect.End(ref ply.eff, 0);
    }
}

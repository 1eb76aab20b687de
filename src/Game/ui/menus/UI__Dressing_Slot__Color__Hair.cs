using Engine;
using Zuno.Core;

namespace Zuno.UI
{
    /// <summary>A hair colour sample: a head under a back hair and a two-tone front hair.</summary>
    public sealed class UI__Dressing_Slot__Color__Hair : MyBehaviour
    {
        public Sprite head_Sprite, hair_Back_Sprite;
        public Sprite[] hair_Front_Sprites;
    }
}

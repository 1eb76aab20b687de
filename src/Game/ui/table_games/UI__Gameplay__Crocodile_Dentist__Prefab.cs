/*
 * Holds the crocodile panel's scene parts in public fields and, when Init is called, places the
 * two that depend on the screen's half height and the layout direction.
 */
using Engine;
using Zuno.Core;

namespace Zuno.UI
{
    /// <summary>The crocodile-dentist panel's parts: the crocodile and its shake pivot, its 13 teeth, the bite flash and the close button.</summary>
    public sealed class UI__Gameplay__Crocodile_Dentist__Prefab : MyBehaviour
    {
        public SceneObject root, anchor__Top__Root, button__Close__Root, crocodile__Root, crocodile__Pivot, crocodile__Tooth__Root;
        public BoxCollider crocodile__Collider;
        public SceneObject[] crocodile__Tooth__Roots;
        public BoxCollider[] crocodile__Tooth__Colliders;
        public Sprite[] crocodile__Tooth__Sprites, crocodile__Front__Sprites;
        public Sprite color__Sprite;
        public readonly _Layout _layout = new _Layout();

        public sealed class _Layout
        {
            public readonly Position_X position_X = new Position_X();
            public sealed class Position_X { public readonly float button_Close = 91.5f; }
        }

        public void Init()
        {
            PosSetY(anchor__Top__Root, _Screen._anchor.height_Half);
            // The direction multiplies the offset, so its sign picks the side: 1 puts the button
            // at x = 91.5 and -1 mirrors it to -91.5.
            PosSetX(button__Close__Root, _layout.position_X.button_Close * Global.layout.direction);
        }
    }
}

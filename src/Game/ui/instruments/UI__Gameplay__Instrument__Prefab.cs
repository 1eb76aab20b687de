using Engine;
using Zuno.Core;

namespace Zuno.UI
{
    /// <summary>
    /// The parts every instrument panel's template has: its top and bottom anchors and the settings strip (UI, music,
    /// sound) in the top-left corner. A panel's own prefab adds its instrument.
    /// </summary>
    public abstract class UI__Gameplay__Instrument__Prefab : MyBehaviour
    {
        public SceneObject anchor_Top_Obj, anchor_Bottom_Obj, anchor_Top_Left_Obj;
        public SceneObject button_UI_Obj, button_Music_Obj, button_Sound_Obj;
        public Sprite button_UI_Sprite, button_Music_Sprite, button_Sound_Sprite;
        public readonly _Layout _layout = new _Layout();

        public sealed class _Layout { public readonly Position_X position_X = new Position_X(); public sealed class Position_X { public readonly float button_UI = 15f; } }

        /// <summary>Pins the anchors to the screen's top and bottom edges.</summary>
        public void Anchor()
        {
            var a = _Screen._anchor;
            PosSetY(anchor_Top_Obj, a.height_Half);
            PosSetY(anchor_Bottom_Obj, -a.height_Half);
        }

        /// <summary>Mirrors the settings strip and its UI button for the reading direction.</summary>
        public virtual void Init() => Mirror();

        /// <summary>The settings strip at the top-left edge, its UI button mirrored for the reading direction.</summary>
        public void Mirror()
        {
            int d = Global.layout.direction;
            PosSetX(anchor_Top_Left_Obj, -_Screen._anchor.width_Half * d);
            PosSetX(button_UI_Obj, _layout.position_X.button_UI * d);
        }
    }
}

using Engine;

namespace Zuno.Net
{
    /// <summary>The host setting page's widgets: its heading, and the toggle that lets guests build with its label.</summary>
    public sealed class Network__Multiplayer__Setting__Prefab : Component
    {
        public SceneObject text_Root;
        public SceneObject[] text_Objs;
        public Label[] text_Labels;
        public SceneObject toggle_Obj, toggle_Icon_Obj, toggle_Text_Root, toggle_Sprite_Obj;
        public SceneObject[] toggle_Text_Objs;
        public Label[] toggle_Text_Labels;
        public Sprite toggle_Sprite;
        public readonly _Layout _layout = new _Layout();
        /// <summary>Half the toggle's width, where its caption must stop.</summary>
        public const float toggle_Half_Width = 11f;

        public sealed class _Layout
        {
            public readonly Position_X position_X = new Position_X();
            public sealed class Position_X
            {
                public readonly float text = -75f;
                public readonly Toggle toggle = new Toggle();
                public sealed class Toggle { public readonly float icon = -67f, text = -54f, toggle = 66.5f; }
            }
        }
    }
}

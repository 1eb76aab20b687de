using Engine;
using Zuno.Core;

namespace Zuno.UI
{
    /// <summary>The contact page's greeting and its row of link buttons.</summary>
    public sealed class UI__Menu__Contact__Prefab : MyBehaviour
    {
        public SceneObject[] text_Objs;
        public Label[] text_Labels;
        public SceneObject[] button_Objs, button_Icon_Objs;
        public readonly _Layout _layout = new _Layout();

        public sealed class _Layout
        {
            public readonly Position_X position_X = new Position_X();
            public sealed class Position_X { public readonly float button_Interval = 24f; }
        }

        /// <summary>The link buttons in one row, centred, in link order from the side reading starts on.</summary>
        public void Init()
        {
            float step = _layout.position_X.button_Interval;
            float start = -(button_Objs.Length - 1) * step / 2f;
            int d = Global.layout.direction;
            for (int i = 0; i < button_Objs.Length; i++) PosSetX(button_Objs[i], (start + step * i) * d);
        }
    }
}

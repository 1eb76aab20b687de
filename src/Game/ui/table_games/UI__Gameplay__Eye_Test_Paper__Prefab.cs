using System.Collections.Generic;
using Engine;
using Zuno.Core;

namespace Zuno.UI
{
    /// <summary>The chart's parts: the top edge, the close button and the letters of rows 2 to 6.</summary>
    public sealed class UI__Gameplay__Eye_Test_Paper__Prefab : MyBehaviour
    {
        public SceneObject anchor_Top_Obj, button_Close_Obj;
        public SceneObject[] text_Line_2_Objs, text_Line_3_Objs, text_Line_4_Objs, text_Line_5_Objs, text_Line_6_Objs;
        public readonly _Layout _layout = new _Layout();
        public sealed class _Layout { public readonly Position_X position_X = new Position_X(); public sealed class Position_X { public readonly float button_Close = 91.5f; } }

        public void Init()
        {
            PosSetY(anchor_Top_Obj, _Screen._anchor.height_Half);
            Init__Layout();
            Init__Text(text_Line_2_Objs);
            Init__Text(text_Line_3_Objs);
            Init__Text(text_Line_4_Objs);
            Init__Text(text_Line_5_Objs);
            Init__Text(text_Line_6_Objs);
        }

        void Init__Layout() => PosSetX(button_Close_Obj, _layout.position_X.button_Close * Global.layout.direction);

        /// <summary>Turns one row's letters from a bag of the four directions, drawn without putting back and filled anew when it runs out.</summary>
        public static void Init__Text(SceneObject[] Text_Objs)
        {
            List<float> angles = null;
            Init__Text__Angle__Reset(ref angles);
            for (int i = 0; i < Text_Objs.Length; i++)
            {
                int k = GameRandom.Range(0, angles.Count);
                AngleSet(Text_Objs[i], angles[k]);
                if (angles.Count > 1) angles.RemoveAt(k);
                else Init__Text__Angle__Reset(ref angles);
            }
        }

        static void Init__Text__Angle__Reset(ref List<float> Angles) => Angles = new List<float> { 0f, 90f, 180f, 270f };
    }
}

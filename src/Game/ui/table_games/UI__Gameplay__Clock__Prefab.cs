using Engine;
using Zuno.Core;

namespace Zuno.UI
{
    /// <summary>The clock panel's parts: the two faces with their border and board sprites, the hands, the hour targets, the ticks and the hour voices.</summary>
    public sealed class UI__Gameplay__Clock__Prefab : MyBehaviour
    {
        public SceneObject anchor_Top_Obj, button_Close_Obj;
        /// <summary>The faces, by face type.</summary>
        public SceneObject[] objs;
        /// <summary>Face type by sprite (back, middle and front border, board).</summary>
        public Sprite[,] board_Sprites;
        public Sprite[] board_Circle_Sprites, board_Square_Sprites;
        public SceneObject hand_Second_Obj, hand_Minute_Obj, hand_Hour_Obj;
        public SceneObject[] button_O_Clock_One_Objs, button_O_Clock_Two_Objs, button_O_Clock_Three_Objs, button_O_Clock_Four_Objs,
            button_O_Clock_Five_Objs, button_O_Clock_Six_Objs, button_O_Clock_Seven_Objs, button_O_Clock_Eight_Objs,
            button_O_Clock_Nine_Objs, button_O_Clock_Ten_Objs, button_O_Clock_Eleven_Objs, button_O_Clock_Twelve_Objs;
        public AudioSource se_Clock_1, se_Clock_2;
        /// <summary>Voice language by hour, one o'clock first.</summary>
        public AudioSource[,] voice_O_Clocks;
        public AudioSource[] voice_O_Clocks_Chinese, voice_O_Clocks_English, voice_O_Clocks_Japanese;
        public readonly _Layout _layout = new _Layout();
        public sealed class _Layout { public readonly Position_X position_X = new Position_X(); public sealed class Position_X { public readonly float button_Close = 91.5f; } }

        public void Init(UI__Gameplay__Clock Clock)
        {
            PosSetY(anchor_Top_Obj, _Screen._anchor.height_Half);
            var t = Clock._type;
            board_Sprites = new Sprite[2, board_Circle_Sprites.Length];
            for (int i = 0; i < board_Circle_Sprites.Length; i++)
            {
                board_Sprites[t.circle, i] = board_Circle_Sprites[i];
                board_Sprites[t.square, i] = board_Square_Sprites[i];
            }
            board_Circle_Sprites = null;
            board_Square_Sprites = null;
            voice_O_Clocks = UI__Gameplay__Gadget__Voices.Grid(voice_O_Clocks_Chinese, voice_O_Clocks_English, voice_O_Clocks_Japanese);
            Init_Layout();
        }

        void Init_Layout() => PosSetX(button_Close_Obj, _layout.position_X.button_Close * Global.layout.direction);
    }
}

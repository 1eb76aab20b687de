using Engine;
using Zuno.Core;

namespace Zuno.UI
{
    /// <summary>
    /// The penguin-trap panel's template: the tray in the middle with its 11 lines of cubes (half a row apart, line 0
    /// at the top), the penguin on the middle line, the colour wheel at the bottom left and the close and reset
    /// buttons at the top right; and the template of one cube.
    /// </summary>
    internal static class Scene__UI__Penguin_Trap
    {
        const string p = "UI_Gameplay_Penguin_Trap_";
        // Depths: the tray, the cubes (56 + 2 a line, set as they are placed), the penguin's shadow and the
        // penguin over the cubes, then the wheel and the buttons.
        const int tray = 55, shadow = 80, penguin = 81, wheel = 82, button = 86;
        public const float line_Top = 40f, line_Step = 8f;

        public static void Build(Manager mag, UI__Gameplay gp) =>
            gp.penguin_Trap.Bind(mag, gp.table_Game, new Template("Penguin Trap", Panel));

        static SceneObject Panel()
        {
            var o = new SceneObject("Penguin Trap");
            var c = o.AddComponent<UI__Gameplay__Penguin_Trap__Prefab>();
            c.root = o;

            var board = Scene__Parts.Node(o, "Board");
            Scene__UI.Sliced(board, "Tray", p + "Frame", 160, 106, tray, 0, -2f);
            Scene__UI.Sliced(board, "Hole", p + "Frame_Hole", 150, 96, tray, 0, -2f);
            c.ice_Cube__Pivots = new SceneObject[UI__Gameplay__Penguin_Trap.line_Cubes.Length];
            for (int l = 0; l < c.ice_Cube__Pivots.Length; l++)
                c.ice_Cube__Pivots[l] = Scene__Parts.Node(board, "Line " + l, 0, line_Top - line_Step * l);
            c.ice_Cube__Prefab = new Template("Ice_Cube", Cube);

            // The penguin stands on the middle cube's line and sinks with it.
            c.penguin__Pivot = Scene__Parts.Node(c.ice_Cube__Pivots[5], "Penguin");
            c.penguin__Shadow__Root = Scene__Parts.Node(c.penguin__Pivot, "Shadow", 0, 2f);
            c.penguin__Shadow__Sprite = Scene__UI.Sprite(c.penguin__Shadow__Root, "Sprite", p + "Penguin_Shadow", 14, 4, shadow);
            c.penguin__Main__Root = Scene__Parts.Node(c.penguin__Pivot, "Main");
            c.penguin__Main__Angle = Scene__Parts.Node(c.penguin__Main__Root, "Angle");
            c.penguin__Main__Sprite = Scene__UI.Sprite(c.penguin__Main__Angle, "Sprite", p + "Penguin_Main_Idle", 16, 18, penguin, 0, 10f);

            c.anchor__Top__Root = Scene__Parts.Node(o, "Anchor Top");
            c.anchor__Bottom__Root = Scene__Parts.Node(o, "Anchor Bottom");
            c.anchor__Left__Root = Scene__Parts.Node(c.anchor__Bottom__Root, "Anchor Left");
            c.anchor__Right__Root = Scene__Parts.Node(c.anchor__Top__Root, "Anchor Right");

            var w = c.wheel__Root = Scene__Parts.Node(c.anchor__Left__Root, "Wheel", 0, 22f);
            Scene__Parts.Collider(w, 32, 32);
            Scene__UI.Sprite(w, "Face", p + "Wheel", 31, 31, wheel);
            var hand = Scene__Parts.Node(w, "Hand");
            Scene__UI.Sprite(hand, "Sprite", p + "Wheel_Hand", 7, 15, wheel + 1, 0, 5f);
            c.wheel__Hand__Pivots = new[] { hand };
            Scene__UI.Sprite(w, "Cap", p + "Wheel_Cap", 7, 7, wheel + 2);
            c.wheel__Input__Pivot = Scene__Parts.Node(w, "Input");

            c.top__Right__Pivot = Scene__Parts.Node(c.anchor__Right__Root, "Top Right");
            Scene__UI__Connect_Four.Buttons(c.top__Right__Pivot, p, button, out c.button__Close__Root, out c.button__Reset__Root, out c.button__Reset__Main__Sprite,
                out c.button__Reset__Icon__Pivot, out c.button__Reset__Icon__Obj);
            return o;
        }

        static SceneObject Cube()
        {
            var o = new SceneObject("Ice_Cube");
            var c = o.AddComponent<UI__Gameplay__Penguin_Trap__Ice_Cube__Prefab>();
            c.root = o;
            c.pivot = Scene__Parts.Node(o, "Pivot");
            c.sprite = Scene__UI.Sprite(c.pivot, "Sprite", p + "Ice_Cube_White", 22, 20, 56, 0, -1f);
            // The face is the touch area: 20 across and 16 high, as the cubes meet.
            var hit = Scene__Parts.Node(o, "Collider");
            Scene__Parts.Collider(hit, 20, 14);
            c.colliders = new[] { hit };
            return o;
        }
    }
}

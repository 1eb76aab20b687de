using Engine;
using Protocol;
using Zuno.Core;
using Zuno.UI;

namespace Zuno.Net
{
    /// <summary>A guest's edge pointer: the arrow turned toward the guest and, beside it, the distance in tiles on a plate.</summary>
    public sealed class Guest__Cursor
    {
        public SceneObject root, cursor_Obj, distance_Obj;
        public Label distance_Label;
        public Sprite distance_Plate;
        // The distance the label shows, so its text changes only with it.
        public int distance = -1;

        public const int depth = 40;
        const int plate_Height = 11, plate_Margin = 5;

        /// <summary>A hidden pointer under the pointers' root (whose origin is the screen centre).</summary>
        public static Guest__Cursor Build(SceneObject Parent, string Name)
        {
            var c = new Guest__Cursor { root = Scene__Parts.Node(Parent, "Cursor " + Name) };
            c.cursor_Obj = Scene__Parts.Sprite(c.root, "Arrow", Scene__UI.atlas, "UI_Guest_Cursor", 11, 11, depth).gameObject;
            c.distance_Obj = Scene__Parts.Node(c.root, "Distance");
            c.distance_Plate = Scene__Parts.Sprite(c.distance_Obj, "Plate", Scene__UI.atlas, "UI_Guest_Cursor_Distance", 9, plate_Height, depth + 1);
            c.distance_Plate.type = SpriteDrawType.Sliced;
            c.distance_Label = Scene__Parts.Label(c.distance_Obj, "Text", FontKind.Bitmap, 8, depth + 2);
            c.distance_Label.color = new Color(0.15f, 0.15f, 0.15f, 1f);
            c.root.SetActive(false);
            return c;
        }

        /// <summary>The label and its plate take an anchor; the plate stretches around the number.</summary>
        public void Anchor(Pivot P, float X, float Y)
        {
            if (distance_Label.pivot != P) distance_Label.pivot = P;
            if (distance_Plate.pivot != P) distance_Plate.pivot = P;
            MyBehaviour.PosSet(distance_Obj, X, Y);
            // The plate reaches a little past the text on the outer side, centred on it across.
            float px = P == Pivot.Right ? 2f : P == Pivot.Left ? -2f : 0f, py = P == Pivot.Top ? 2f : P == Pivot.Bottom ? -2f : 0f;
            MyBehaviour.PosSet(distance_Plate.gameObject, px, py);
        }

        public void Distance(int Tiles)
        {
            if (Tiles == distance) return;
            distance = Tiles;
            MyBehaviour.Label_Text(distance_Label, Tiles.As_Data());
            int w = (int)System.Math.Ceiling(distance_Label.printedSize.x) + plate_Margin;
            if (distance_Plate.width != w) distance_Plate.width = w;
        }
    }
}

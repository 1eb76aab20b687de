/*
 * Builds scene objects in code. Each helper makes a SceneObject or takes one, adds a component,
 * fills in its fields and hands the result back for the caller to wire up. Parents are passed in,
 * so a scene is built from its cameras downwards. Apart from the white texture that the colour
 * boxes share, nothing is kept here.
 */
using Engine;

namespace Zuno.Core
{
    /// <summary>The small parts scenes are assembled from: cameras, sprites, labels, plain colour boxes and the touch boxes of buttons.</summary>
    internal static class Scene__Parts
    {
        /// <summary>
        /// Made by the first Box and shared by the later ones; a box gets its look from the
        /// widget's colour, so filling this with another colour would change them all.
        /// </summary>
        static Texture white;

        public static Camera Camera(string Name, string Layer, int Depth, Color Clear)
        {
            var obj = new SceneObject(Name);
            obj.Layer = Layer;
            var cam = obj.AddComponent<Engine.Camera>();
            cam.cullingLayer = Layer;
            cam.depth = Depth;
            // The alpha of Clear decides whether the camera clears at all: Color.clear (alpha 0)
            // keeps what lower cameras drew, Color.black (alpha 1) wipes it.
            cam.clearToColor = Clear.a > 0;
            cam.backgroundColor = Clear;
            cam.viewHeight = 120;
            return cam;
        }

        public static SceneObject Node(SceneObject Parent, string Name, float X = 0, float Y = 0)
        {
            var obj = new SceneObject(Name, Parent);
            obj.transform.localPosition = new Vector3(X, Y, 0);
            return obj;
        }

        public static Sprite Sprite(SceneObject Parent, string Name, string Atlas, string Sprite_Name, int Width, int Height, int Depth)
        {
            var s = new SceneObject(Name, Parent).AddComponent<Engine.Sprite>();
            s.atlas = Atlas;
            s.spriteName = Sprite_Name;
            s.width = Width;
            s.height = Height;
            s.depth = Depth;
            return s;
        }

        public static Label Label(SceneObject Parent, string Name, FontKind Font, int Size, int Depth, float X = 0, float Y = 0)
        {
            var obj = Node(Parent, Name, X, Y);
            var l = obj.AddComponent<Engine.Label>();
            l.font = Font;
            l.fontSize = Size;
            l.depth = Depth;
            // No width or height is asked for, because the label takes its size from its text.
            l.overflowMethod = LabelOverflow.ResizeFreely;
            return l;
        }

        /// <summary>A box of one colour (overlays, curtains, backdrop layers).</summary>
        public static Picture Box(SceneObject Parent, string Name, int Width, int Height, Color Color, int Depth)
        {
            if (white == null)
            {
                // One pixel is enough, since the widget stretches it to Width by Height.
                white = new Texture("white", 1, 1);
                white.Fill(Engine.Color.white);
            }
            var p = new SceneObject(Name, Parent).AddComponent<Picture>();
            p.texture = white;
            p.width = Width;
            p.height = Height;
            p.color = Color;
            p.depth = Depth;
            return p;
        }

        /// <summary>A touch box of the given size that the UI camera's hit test finds.</summary>
        public static BoxCollider Collider(SceneObject Obj, float Width, float Height)
        {
            var c = Obj.AddComponent<BoxCollider>();
            c.size = new Vector2(Width, Height);
            // The tag goes on the whole object and replaces one it already had.
            Obj.tag = MyBehaviour.str_UI;
            return c;
        }

        public static T Add<T>(SceneObject Parent, string Name) where T : Component, new() => new SceneObject(Name, Parent).AddComponent<T>();
    }
}

using Engine;
using Zuno.Core;

namespace Zuno.UI
{
    /// <summary>The tutorial's overlay: the speech bubble, the highlight border, the pointing hand and the skip button.</summary>
    public sealed class Tutorial__Prefab
    {
        public SceneObject root, pivot;
        public SceneObject[] anchor_Bottom_Objs, anchor_Right_Objs;
        public SceneObject text_Obj, text_Pivot;
        public Label[] text_Labels;
        public SceneObject text_Bg_Obj;
        public Sprite text_Bg_Sprite;
        public SceneObject border_Root, border_Obj;
        public Sprite border_Sprite;
        public SceneObject hand_Obj, hand_Pivot;
        public Sprite hand_Sprite;
        public SceneObject skip_Root, skip_Button_Obj, skip_Button_Sprite_Obj;
        public BoxCollider skip_Button_Collider;
        public Sprite skip_Button_Sprite;
        SceneObject skip_Home;

        public const int depth_Bg = 400, depth_Border = 403, depth_Hand = 404;

        /// <summary>Builds the overlay; the scene's skip button is lent to it and handed back on release.</summary>
        public static Tutorial__Prefab Build(SceneObject Parent, Sprite Skip_Sprite, BoxCollider Skip_Collider)
        {
            var p = new Tutorial__Prefab();
            p.root = Scene__Parts.Node(Parent, "Tutorial");
            p.pivot = Scene__Parts.Node(p.root, "Pivot");
            p.text_Obj = Scene__Parts.Node(p.pivot, "Text");
            p.text_Pivot = Scene__Parts.Node(p.text_Obj, "Pivot");
            p.text_Bg_Sprite = Scene__UI.Sliced(p.text_Pivot, "Bg", "UI_Tutorial_Bubble", 150, 20, depth_Bg);
            p.text_Bg_Obj = p.text_Bg_Sprite.gameObject;
            var d = _Sprite.depth.tutorial.text;
            var front = Scene__Parts.Label(p.text_Pivot, "Front", FontKind.Bitmap, 8, d.texts[1] != 0 ? d.texts[1] : 402);
            var back = Scene__Parts.Label(p.text_Pivot, "Back", FontKind.Bitmap, 8, d.texts[0] != 0 ? d.texts[0] : 401, 0, -1);
            front.color = Color.white;
            front.effectStyle = LabelEffect.Outline;
            front.effectColor = new Color(0.12f, 0.2f, 0.45f, 1f);
            back.color = new Color(0.12f, 0.2f, 0.45f, 0.6f);
            p.text_Labels = new[] { front, back };

            p.border_Root = Scene__Parts.Node(p.root, "Border");
            p.border_Sprite = Scene__UI.Sliced(p.border_Root, "Sprite", "UI_Tutorial_Border", 24, 24, depth_Border);
            p.border_Obj = p.border_Sprite.gameObject;

            p.hand_Obj = Scene__Parts.Node(p.root, "Hand");
            p.hand_Pivot = Scene__Parts.Node(p.hand_Obj, "Pivot");
            p.hand_Sprite = Scene__UI.Sprite(p.hand_Pivot, "Sprite", "UI_Tutorial_Hand", 12, 14, depth_Hand);

            // At the top's middle: never where a menu page has its close button (top right), so a second tap on a close
            // that has just shut its page does not land on Skip.
            p.skip_Root = Scene__Parts.Node(p.root, "Skip", 0, _Screen._anchor.height_Half - 7);
            p.skip_Button_Sprite = Skip_Sprite;
            p.skip_Button_Collider = Skip_Collider;
            p.skip_Button_Obj = Skip_Sprite.gameObject;
            p.skip_Button_Sprite_Obj = p.skip_Button_Obj;
            p.skip_Home = p.skip_Button_Obj.Parent;
            p.skip_Button_Obj.SetParent(p.skip_Root, false);
            p.skip_Button_Obj.tag = MyBehaviour.str_UI;
            Skip_Collider.size = new Vector2(Skip_Sprite.width, Skip_Sprite.height);
            Skip_Sprite.enabled = true;

            p.anchor_Bottom_Objs = new SceneObject[0];
            p.anchor_Right_Objs = new SceneObject[0];
            return p;
        }

        /// <summary>Hands the skip button back to the scene, hidden and deaf, before the overlay goes.</summary>
        public void Release()
        {
            if (skip_Button_Obj == null || skip_Home == null) return;
            skip_Button_Obj.SetParent(skip_Home, false);
            skip_Button_Sprite.enabled = false;
            skip_Button_Collider.enabled = false;
        }
    }
}

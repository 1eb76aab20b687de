/*
 * Builds the message box's object tree and stores its pieces in the fields of UI__Message, which
 * later fills, places and shows them. Build makes the paper and the close button, then Common and
 * Unlock fill one panel each, with Button and Check_Box making the parts that the No and Yes sides
 * share. It has to run before UI__Message.Init, which sets depths on these sprites and adds the
 * tile and dressing slots under the item's pivot. The X positions suit a layout direction of 1;
 * UI__Message sets many of them again, multiplied by the direction, so a change here usually needs
 * the same change in its _Layout.
 */
using Engine;
using Zuno.Core;

namespace Zuno.UI
{
    /// <summary>
    /// The message box as objects: a paper board with a close button, the common panel (title, content, the No, Yes
    /// and OK buttons, a check box beside No and beside Yes) and the unlock panel (the item in its frame, the question,
    /// the buy button with its price, the count line). Depths are given by the box's own layer table at start-up.
    /// </summary>
    internal static class Scene__UI__Message
    {
        static readonly Color ink = Color.FromBytes(92, 52, 28);

        public static void Build(Manager mag, UI__Manager ui, SceneObject Parent)
        {
            var m = Scene__Parts.Add<UI__Message>(Parent, "Message");
            ui.message = m;
            m.mag = mag;
            var root = m.gameObject;
            m.root = root;
            m.bg_Middle_Sprite = Scene__UI.Sliced(root, "Bg", "UI_Message_Bg", 176, 86, 300);
            // Centred at 86, just inside the paper's half width of 88, so each side piece
            // straddles the edge. Both use one picture, flipped for the right.
            var side_L = Scene__UI.Sprite(root, "Side Left", "UI_Message_Bg_Side", 14, 22, 301, -86, 30);
            var side_R = Scene__UI.Sprite(root, "Side Right", "UI_Message_Bg_Side", 14, 22, 301, 86, 30);
            side_R.flip = Flip.Horizontally;
            m.bg_Side_Sprites = new[] { side_L, side_R };

            m.button_Close_Root = Scene__Parts.Node(root, "Close", 78.5f, 34);
            // A node between root and picture lets UI__Message mirror the picture by scale without
            // touching the collider, which sits on the root.
            m.button_Close_Obj = Scene__Parts.Node(m.button_Close_Root, "Obj");
            m.button_Close_Sprite = Scene__UI.Sprite(m.button_Close_Obj, "Sprite", "UI_Message_Close", 14, 14, 314);
            // Two units larger than the picture on each side, for easier touch.
            Scene__Parts.Collider(m.button_Close_Root, 18, 18);

            var common = Scene__Parts.Node(root, "Common");
            var unlock = Scene__Parts.Node(root, "Unlock");
            // The order is the panel state: UI__Message.Activate shows the entry whose index
            // equals it, common at 0 and unlock at 1. The progress state is -1, which hides both.
            m.objs = new[] { common, unlock };
            Common(m, common);
            Unlock(m, unlock);
            root.SetActive(false);
        }

        static void Common(UI__Message m, SceneObject Panel)
        {
            m.title_Root = Scene__UI.Pair(Panel, "Title", 0, 29, 312, ink, Pivot.Center, out m.title_Objs, out m.title_Labels);
            // Height and wrap width come from UI__Message, whose Content_Place computes with the
            // same constants. This height is just the start: longer texts and check boxes move it.
            m.content_Root = Scene__UI.Pair(Panel, "Content", 0, UI__Message.content_Y, 312, ink, Pivot.Center, out m.content_Objs, out m.content_Labels, UI__Message.content_Width);
            // The box draws a word too long for a line smaller (UI__Message).
            Scene__UI.Keep_Words(m.content_Labels);
            // Check_Row_Top adds this height to the check box's own: -28 + 18 + 5.5 puts the top
            // of an 11-unit box at -4.5, and the content text stays above that.
            m.button_Root = Scene__Parts.Node(Panel, "Buttons", 0, -28);
            m.button_No = Button(m.button_Root, "No", "UI_Message_Button_No", "UI_Message_Icon_No", -32, out m.button_No_Bg_Sprite,
                out m.button_No_Icon_Sprite_Obj, out m.button_No_Icon_Sprite, out m.button_No_Text_Root, out m.button_No_Text_Objs, out m.button_No_Text_Labels);
            m.button_Yes = Button(m.button_Root, "Yes", "UI_Message_Button_Yes", "UI_Message_Icon_Yes", 32, out m.button_Yes_Bg_Sprite,
                out m.button_Yes_Icon_Sprite_Obj, out m.button_Yes_Icon_Sprite, out m.button_Yes_Text_Root, out m.button_Yes_Text_Objs, out m.button_Yes_Text_Labels);
            // Stands in the middle, over the inner ends of No and Yes, so UI__Message.Button shows
            // either the pair or this one.
            m.button_Ok = Scene__Parts.Node(m.button_Root, "Ok");
            m.button_Ok_Bg_Sprite = Scene__UI.Sprite(m.button_Ok, "Bg", "UI_Message_Button_Ok", 56, 18, 303);
            Scene__UI.Pair(m.button_Ok, "Text", 0, 0, 312, Color.white, Pivot.Center, out m.button_Ok_Text_Objs, out m.button_Ok_Text_Labels);
            Scene__UI.Outline(m.button_Ok_Text_Labels, Color.FromBytes(38, 86, 140));
            Scene__Parts.Collider(m.button_Ok, 56, 18);

            // As children of their buttons, the check boxes move along when No and Yes swap sides
            // and disappear when the buttons are hidden.
            m.check_Box__No__Root = Check_Box(m.button_No, out m.check_Box__No__Sprite, out m.check_Box__No__Text__Root,
                out m.check_Box__No__Text__Objs, out m.check_Box__No__Text__Labels);
            m.check_Box__Yes__Root = Check_Box(m.button_Yes, out m.check_Box__Yes__Sprite, out m.check_Box__Yes__Text__Root,
                out m.check_Box__Yes__Text__Objs, out m.check_Box__Yes__Text__Labels);
        }

        static SceneObject Button(SceneObject Parent, string Name, string Bg, string Icon, float X, out Sprite Bg_Sprite, out SceneObject Icon_Obj,
            out Sprite Icon_Sprite, out SceneObject Text_Root, out SceneObject[] Text_Objs, out Label[] Text_Labels)
        {
            // The height must stay 0: Check_Row_Top adds up the button row and the check box but
            // not the button between them.
            var b = Scene__Parts.Node(Parent, Name, X, 0);
            Bg_Sprite = Scene__UI.Sprite(b, "Bg", Bg, 56, 18, 303);
            // The icon reaches from -17 to -7. A caption centred on 8 and fitted to 26 units runs
            // from -5 to 21, clear of the icon and of the button's edge at 28.
            Icon_Sprite = Scene__UI.Sprite(b, "Icon", Icon, 10, 10, 304, -12, 0);
            Icon_Obj = Icon_Sprite.gameObject;
            Text_Root = Scene__UI.Pair(b, "Text", 8, 0, 312, Color.white, Pivot.Center, out Text_Objs, out Text_Labels);
            Scene__UI.Outline(Text_Labels, Color.FromBytes(60, 40, 30));
            Scene__Parts.Collider(b, 56, 18);
            return b;
        }

        static SceneObject Check_Box(SceneObject Button, out Sprite Box, out SceneObject Text_Root, out SceneObject[] Text_Objs, out Label[] Text_Labels)
        {
            // At 18 up, the 14-unit touch area ends at 11, two units above the top of the button's
            // own at 9, so the two don't overlap.
            var root = Scene__Parts.Node(Button, "Check Box", -21, 18);
            Box = Scene__UI.Sprite(root, "Box", "UI_Message_Check_Box_Empty", 11, 11, 302, UI__Message.check_Box_X, 0);
            Scene__Parts.Collider(root, 14, 14);
            // A long caption is drawn smaller to stay in the box (UI__Message.Check_Box_Text).
            Text_Root = Scene__UI.Pair(root, "Text", 6, 0, 312, ink, Pivot.Left, out Text_Objs, out Text_Labels);
            // Must start hidden, since Content_Place makes room for a check box that is showing;
            // UI__Message.Check_Box turns it on.
            root.SetActive(false);
            return root;
        }

        static void Unlock(UI__Message m, SceneObject Panel)
        {
            m.unlock_Item_Root = Scene__Parts.Node(Panel, "Item", -34, 4);
            m.unlock_Item_Bg_Sprite = Scene__UI.Sliced(m.unlock_Item_Root, "Bg", "UI_Message_Item_Bg", 40, 40, 305);
            // The hop and wiggle move this node, so the frame, slot and item move together while
            // the larger background outside it stays still.
            m.unlock_Item_Slot = Scene__Parts.Node(m.unlock_Item_Root, "Slot");
            m.unlock_Item_Border_Sprite = Scene__UI.Sliced(m.unlock_Item_Slot, "Border", "UI_Message_Item_Frame", 28, 28, 306);
            m.unlock_Item_Slot_Bg_Sprite = Scene__UI.Sprite(m.unlock_Item_Slot, "Slot Bg", "UI_White", 24, 24, 307);
            // Common parent of the three item kinds: UI__Message.Init__Unlock adds the tile and
            // the dressing slot here, and Buy_Active shows one of them.
            m.unlock_Item_Pivot = Scene__Parts.Node(m.unlock_Item_Slot, "Pivot");
            m.unlock_Item_Other_Sprite = Scene__UI.Sprite(m.unlock_Item_Pivot, "Other", "", 20, 20, 308);
            m.unlock_Item_Objs = new SceneObject[3];
            // Index 2 is what unlock.types.other becomes in Init, after tile at 0 and dressing at
            // 1. It is written as a number because the types aren't numbered yet at this point.
            m.unlock_Item_Objs[2] = m.unlock_Item_Other_Sprite.gameObject;

            m.unlock_Panel_Root = Scene__Parts.Node(Panel, "Panel", 32, 0);
            // 72 units centred on the panel's 32 run from -4 to 68, between the item's background,
            // ending at -14, and the close picture, starting at 71.5.
            Scene__UI.Pair(m.unlock_Panel_Root, "Question", 0, UI__Message.question_Y, 312, ink, Pivot.Center, out m.unlock_Text_Objs, out m.unlock_Text_Labels,
                UI__Message.question_Width);
            Scene__UI.Keep_Words(m.unlock_Text_Labels);
            // The button's top edge lies at -4 + 10 = 6, and UI__Message.question_Bottom is set to
            // clear it, so change the two together.
            m.unlock_Button_Buy_Obj = Scene__Parts.Node(m.unlock_Panel_Root, "Buy", 0, -4);
            m.unlock_Button_Bg_Sprite = Scene__UI.Sprite(m.unlock_Button_Buy_Obj, "Bg", "UI_Message_Buy", 52, 20, 310);
            Scene__Parts.Collider(m.unlock_Button_Buy_Obj, 52, 20);
            // Holds icon and digits so that Buy_Button_Price can shift them as one: a three-digit
            // price moves the group by -4 at direction 1.
            m.unlock_Price_Root = Scene__Parts.Node(m.unlock_Button_Buy_Obj, "Price");
            m.unlock_Button_Icon_Sprite = Scene__UI.Sprite(m.unlock_Price_Root, "Candy", "UI_Message_Candy", 10, 8, 311, -4, 0);
            m.unlock_Button_Icon_Sprite_Obj = m.unlock_Button_Icon_Sprite.gameObject;
            // Takes the digits' offset from the icon, so the label itself can stay at X 0
            // whichever end it is aligned on.
            m.unlock_Price_Label_Pivot = Scene__Parts.Node(m.unlock_Price_Root, "Label Pivot", 3.5f, 0);
            m.unlock_Price_Label = Scene__Parts.Label(m.unlock_Price_Label_Pivot, "Label", FontKind.Bitmap, 8, 312);
            m.unlock_Price_Label.pivot = Pivot.Left;
            m.unlock_Price_Label.color = Color.white;
            m.unlock_Price_Label.effectStyle = LabelEffect.Outline;
            m.unlock_Price_Label.effectColor = Color.FromBytes(150, 60, 20);
            m.unlock_Price_Label_Obj = m.unlock_Price_Label.gameObject;
            m.unlock_Message_Root = Scene__UI.Pair(m.unlock_Panel_Root, "Count", 0, -22, 312, ink, Pivot.Center, out m.unlock_Message_Objs, out m.unlock_Message_Labels);
        }
    }
}

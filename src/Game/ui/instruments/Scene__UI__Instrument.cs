using Engine;
using Zuno.Core;

namespace Zuno.UI
{
    /// <summary>
    /// What every instrument panel's template is built in: the root with its prefab, the top and bottom anchors, the
    /// settings strip from the top-left corner, and for the panels that play at a tone step the tone buttons.
    /// </summary>
    internal static class Scene__UI__Instrument
    {
        const int depth = 10;

        /// <summary>Binds a panel to the shared instrument state and to its template.</summary>
        public static void Build<P>(Manager mag, UI__Gameplay gp, UI__Gameplay__Instrument__Panel<P> Panel, string Name, System.Func<SceneObject> Make)
            where P : UI__Gameplay__Instrument__Prefab
        {
            gp.instrument ??= new UI__Gameplay__Instrument { mag = mag, gp = gp };
            Panel.Bind(mag, gp, gp.instrument, new Template(Name, Make));
        }

        /// <summary>The panel's root and prefab with its anchors and settings strip.</summary>
        public static P Shell<P>(string Name, out SceneObject Root) where P : UI__Gameplay__Instrument__Prefab, new()
        {
            Root = new SceneObject(Name);
            var p = Root.AddComponent<P>();
            p.anchor_Bottom_Obj = Scene__Parts.Node(Root, "Anchor Bottom");
            p.anchor_Top_Obj = Scene__Parts.Node(Root, "Anchor Top");
            var anchor = p.anchor_Top_Left_Obj = Scene__Parts.Node(p.anchor_Top_Obj, "Anchor Top Left");
            p.button_UI_Obj = Button(anchor, "UI", "UI_Gameplay_Instrument_UI", 15f, out p.button_UI_Sprite);
            p.button_Music_Obj = Button(anchor, "Music", "UI_Gameplay_Instrument_Music", 35f, out p.button_Music_Sprite);
            p.button_Sound_Obj = Button(anchor, "Sound", "UI_Gameplay_Instrument_Sound", 55f, out p.button_Sound_Sprite);
            return p;
        }

        static SceneObject Button(SceneObject Parent, string Name, string Sprite_Name, float X, out Sprite S)
        {
            var b = Scene__Parts.Node(Parent, "Button " + Name, X, -12f);
            S = Scene__UI.Sprite(b, "Sprite", Sprite_Name, 16, 16, depth + 4);
            Scene__Parts.Collider(b, 20, 20);
            return b;
        }

        /// <summary>The tone buttons, low under high with the octave display between, at the left edge of the bottom anchor.</summary>
        public static void Tone(UI__Gameplay__Instrument__Tone_Prefab P)
        {
            var anchor = P.anchor_Left_Obj = Scene__Parts.Node(P.anchor_Bottom_Obj, "Anchor Left");
            var pivot = P.button_Step_Pivot = Scene__Parts.Node(anchor, "Step", 15f, 20f);
            P.button_Lower_Obj = Scene__Parts.Node(pivot, "Button Lower", 0, 0);
            P.button_Lower_Sprite_Obj = Scene__Parts.Node(P.button_Lower_Obj, "Sprite");
            P.button_Lower_Sprite = Scene__UI.Sprite(P.button_Lower_Sprite_Obj, "Picture", "UI_Gameplay_Tone_Lower", 20, 20, depth + 4);
            Scene__Parts.Collider(P.button_Lower_Obj, 24, 22);
            P.button_Upper_Obj = Scene__Parts.Node(pivot, "Button Upper", 0, 42f);
            P.button_Upper_Sprite_Obj = Scene__Parts.Node(P.button_Upper_Obj, "Sprite");
            P.button_Upper_Sprite = Scene__UI.Sprite(P.button_Upper_Sprite_Obj, "Picture", "UI_Gameplay_Tone_Upper", 20, 20, depth + 4);
            Scene__Parts.Collider(P.button_Upper_Obj, 24, 22);
            P.tone_Obj = Scene__Parts.Node(pivot, "Tone", 0, 21f);
            P.tone_Sprite = Scene__UI.Sprite(P.tone_Obj, "Sprite", "UI_Gameplay_Tone_2", 14, 14, depth + 4);
        }
    }
}

/*
 * Keeps the state of the gameplay screen's side shelf in two values, enable and page, and redraws
 * from them. Input handlers change one of the two and then call Refresh, which either hides the
 * shelf and gives the instrument button and top-left area back, or shows the page and updates its
 * buttons. Init has to run before Layout, because Layout mirrors the background from the position
 * Init stored. The button looks are taken from the passage mode and the instrument state at the
 * moment of the refresh, so they change when Refresh or the matching refresh method is called
 * again.
 */
using Engine;
using Protocol;
using Zuno.Core;

namespace Zuno.UI
{
    /// <summary>
    /// The side shelf that folds out from the storage button: weather, period, background, switch mode, tile edit and
    /// hide on page 1; photo and camera on page 2. Buttons whose action is refused here show the off look.
    /// </summary>
    public sealed class UI__Gameplay__Storage : MyBehaviour
    {
        public Manager mag;
        public UI__Gameplay gp;

        public SceneObject root, bg_Obj;
        public SceneObject[] page_Objs;
        public SceneObject button_Hide_Obj, button_Weather_Obj, button_Period_Obj, button_Background_Obj;
        public Sprite button_Weather_Sprite, button_Period_Sprite, button_Background_Sprite;
        public SceneObject button_Toggle_Mode_Root, button_Toggle_Mode_Obj, button_Edit_Mode_Obj, button_Camera_Obj;
        public Sprite button_Toggle_Mode_Sprite, button_Edit_Mode_Sprite;
        public SceneObject button_Playback_Obj, button_Video_Record_Obj, button_Take_Photo_Obj;
        public Sprite button_Playback_Sprite, button_Video_Record_Sprite;
        public SceneObject button_Toggle_Obj, button_Toggle_Sprite_Obj, button_Toggle_Label_Obj;
        public Sprite button_Toggle_Sprite;
        public Label button_Toggle_Label;
        public SceneObject button_Root, button_Pivot, button_Obj;
        public Sprite button_Sprite;
        public BoxCollider button_Collider;

        public bool enable;
        // The shelf's middle as the scene puts it for a left-to-right reading.
        float bg_X;
        /// <summary>
        /// Counts from 1, so the page object is at index page - 1. Closing the shelf leaves it
        /// alone, and the shelf reopens on the page last shown.
        /// </summary>
        public int page = 1;
        public int page_Max = 1;

        float On => mag.ui.button.alpha.on;
        float Off => mag.ui.button.alpha.off;

        public void Init()
        {
            // With no page objects the maximum stays 1, so Toggle wraps straight back to page 1.
            page_Max = page_Objs != null && page_Objs.Length > 0 ? page_Objs.Length : 1;
            if (bg_Obj != null) bg_X = bg_Obj.transform.localPosition.x;
            Refresh();
        }

        /// <summary>
        /// Places the shelf for the reading direction by multiplying stored left-to-right positions
        /// by the direction. It starts from bg_X and P, not from the current positions, so a
        /// repeated call does not flip anything back.
        /// </summary>
        public void Layout(UI__Gameplay._Layout.Position_X P)
        {
            float d = Global.layout.direction;
            if (bg_Obj != null) PosSetX(bg_Obj, bg_X * d);
            if (button_Toggle_Obj != null) PosSetX(button_Toggle_Obj, P.storage_Toggle * d);
            if (button_Toggle_Sprite_Obj != null) PosSetX(button_Toggle_Sprite_Obj, P.storage_Toggle_Sprite * d);
            if (button_Toggle_Label_Obj != null) PosSetX(button_Toggle_Label_Obj, P.storage_Toggle_Label * d);
            var page_1 = new[] { button_Edit_Mode_Obj, button_Toggle_Mode_Root, button_Background_Obj, button_Period_Obj, button_Weather_Obj, button_Hide_Obj };
            // The order of the array above must match P.storage_Page_1, since object and position
            // are paired by index. The same holds for page 2 below.
            for (int i = 0; i < page_1.Length; i++) if (page_1[i] != null) PosSetX(page_1[i], P.storage_Page_1[i] * d);
            var page_2 = new[] { button_Take_Photo_Obj, button_Camera_Obj };
            for (int i = 0; i < page_2.Length; i++) if (page_2[i] != null) PosSetX(page_2[i], P.storage_Page_2[i] * d);
            if (button_Root != null) PosSetX(button_Root, P.storage * d);
            // The reading direction is flipped on the pivot, while Refresh flips button_Obj for
            // open and closed, so neither overwrites the other.
            if (button_Pivot != null) ScaleSetX(button_Pivot, d);
        }

        /// <summary>The storage button shows or hides; an open panel's switch and page go with it.</summary>
        public void Root__Enable(bool Is_Enable)
        {
            if (button_Root != null) Active(button_Root, Is_Enable);
            // A closed shelf has its root hidden by Refresh, so the button is the one thing to
            // switch. Neither enable nor page changes here.
            if (!enable) return;
            if (button_Toggle_Obj != null) Active(button_Toggle_Obj, Is_Enable);
            var p = Page_Obj();
            if (p != null) Active(p, Is_Enable);
        }

        /// <summary>
        /// Gives null when there are no pages or the number is out of range, so the caller needs
        /// just a null test.
        /// </summary>
        SceneObject Page_Obj() => page_Objs != null && page - 1 >= 0 && page - 1 < page_Objs.Length ? page_Objs[page - 1] : null;

        public void Refresh()
        {
            if (!enable)
            {
                Instrument__UI(true);
                // The top-left area stays hidden if an instrument is open, even though the shelf
                // has closed.
                if (!gp.Term__Instrument()) gp.Top_Left__Enable(true);
                gp.Coord__Check__Active();
                if (button_Obj != null) ScaleSetX(button_Obj, 1f);
                if (root != null) False(root);
                return;
            }
            Instrument__UI(false);
            gp.Top_Left__Enable(false);
            gp.Coord__Check__Active();
            if (button_Obj != null) ScaleSetX(button_Obj, -1f);
            if (root != null) True(root);
            if (button_Toggle_Label != null) Label_Text(button_Toggle_Label, Page_Text(page));
            if (button_Toggle_Obj != null) True(button_Toggle_Obj);
            // Switches the pages so that one at most is on: with page 2, index 1 is active and
            // index 0 is not.
            for (int i = 0; page_Objs != null && i < page_Objs.Length; i++) Active(page_Objs[i], i == page - 1);
            if (page == 1)
            {
                Weather_Refresh();
                Period_Refresh();
                Background_Refresh();
                gp.toggle_Mode.Refresh();
                Edit_Mode_Refresh();
            }
            else if (page == 2)
            {
                Playback_Refresh();
                Video_Record_Refresh();
            }
        }

        /// <summary>
        /// Ready-made texts spare a new string for page numbers 0 to 9; other numbers are converted
        /// on the spot.
        /// </summary>
        static readonly string[] page_Texts = { "0", "1", "2", "3", "4", "5", "6", "7", "8", "9" };
        static string Page_Text(int Page) => Page >= 0 && Page < page_Texts.Length ? page_Texts[Page] : Page.As_Data();

        // The open instrument panel's own UI button steps aside while the shelf is out.
        void Instrument__UI(bool Show)
        {
            if (gp.piano.Term_Active()) gp.piano.UI_Button__Enable(Show);
        }

        /// <summary>
        /// Opens or closes the shelf from its button. The flag is flipped before Refresh and the
        /// currency call, so both work with the new state.
        /// </summary>
        public void _Switch()
        {
            gp.window.Disable();
            enable = !enable;
            Refresh();
            mag.ui.currency?.Shelf__Refresh(enable);
            mag.sound.Tap();
        }

        /// <summary>
        /// Sets the state directly, without the window closing, currency refresh and tap sound that
        /// _Switch adds.
        /// </summary>
        public void Enable(bool Enable)
        {
            enable = Enable;
            Refresh();
        }

        public void Toggle()
        {
            gp.window.Disable();
            page++;
            // Wraps to the first page: with page_Max 2 the order is 1, 2, 1.
            if (page > page_Max) page = 1;
            Refresh();
            mag.sound.Tap();
        }

        /// <summary>
        /// Shared look of the weather, period and background buttons: on in single or server mode
        /// as the passage reports it, off otherwise. It sets the alpha and does not block the
        /// press.
        /// </summary>
        void Owner_Look(Sprite S)
        {
            if (S != null) Sprite_Alpha(S, mag.passage.Term_Single_Server_Mode() ? On : Off);
        }

        public void Weather_Refresh() => Owner_Look(button_Weather_Sprite);
        public void Period_Refresh() => Owner_Look(button_Period_Sprite);
        public void Background_Refresh() => Owner_Look(button_Background_Sprite);

        public void Edit_Mode_Refresh()
        {
            if (button_Edit_Mode_Sprite != null) Sprite_Alpha(button_Edit_Mode_Sprite, Term_Button_Enable() ? On : Off);
        }

        // Playback from the shelf and screen recording are not offered; page 2 shows photo and camera only.
        public void Playback_Refresh() { if (button_Playback_Obj != null) False(button_Playback_Obj); }
        public void Video_Record_Refresh() { if (button_Video_Record_Obj != null) False(button_Video_Record_Obj); }

        /// <summary>
        /// The edit button looks on under the same two conditions that
        /// UI__Gameplay__Tile_Edit.Term__Start tests before opening, so a change to one belongs in
        /// the other too.
        /// </summary>
        public bool Term_Button_Enable() => mag.passage.Term_Single_Mode() && !gp.Term__Instrument();

        public void Video_Record()
        {
            gp.window.Disable();
            // Flipped first and then passed on, so the flag in gp.video and the on or off call
            // agree.
            gp.video.storage = !gp.video.storage;
            Video_Record_Refresh();
            Storage_Video_Record_Enable(gp.video.storage);
            mag.sound.Tap();
        }

        public void Storage_Video_Record_Enable(bool Enable)
        {
            if (Enable) gp.video.Button__On();
            else gp.video.Button__Off();
        }
    }
}

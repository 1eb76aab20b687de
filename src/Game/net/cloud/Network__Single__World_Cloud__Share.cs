/*
 * Runs the two share pages on top of the world menu. Select lays out the slots, and its button
 * stores the chosen slot in slot_Id and opens Detail, which builds the page through Cloud and
 * fills it from slot_Id. Title edits leave for the keyboard state and return through
 * Detail__Keyboard__Update. The timer methods draw the cool-down from _timer and keep the share
 * button off while it is active. Going back destroys the detail and re-enters Select with its page
 * and choice kept.
 */
using Engine;
using Zuno.Core;
using Zuno.Data;
using Zuno.UI;

namespace Zuno.Net
{
    /// <summary>
    /// The share pages: a world slot to share, then its detail (screenshot, size, title, the cool-down clock) with the
    /// share button. The upload itself is in the transfer part.
    /// </summary>
    public sealed partial class Network__Single__World_Cloud__Share : MyBehaviour
    {
        public sealed partial class _Select { public int page = 1; }

        Network__Single__World_Cloud Cloud => mag.network.single.world_Cloud;
        UI__Menu__World World => mag.ui.menu.world;
        UI__Menu Menu => mag.ui.menu;
        static _State.Network.Single.World_Cloud.Share States => _State.network.single.world_Cloud.share;

        // ---- the slot page ----

        public void Select(bool Is_Back)
        {
            var w = World;
            w.worlds.state = w.worlds.states.cloud.upload;
            mag.ui.message.Disable(States.select, true);
            mag.ui.gameplay.Enable(false);
            Menu.Enable(Menu._id.data);
            Menu.Button_Close(Menu._close.back);
            Menu.Title(_text.title, _Language.font_Type.setting);
            Menu.Page_Disable();
            Menu.Bottom(w.worlds.bottom_Button.position, _select._text.bottom_Button);
            False(Menu.item_Page_Root);
            w.Data_Layout();
            // Read before the slots are refreshed and reset, so the choice can be put back
            // afterwards.
            int chosen = w.worlds.slot.id_Select;
            // A return keeps the page number, which the cursor's index below depends on.
            if (!Is_Back) _select.page = 1;
            w.Data_Slot_Refresh();
            w.Data_Slot_Reset();
            // Coming back from the detail keeps the slot that was chosen.
            if (Is_Back && chosen > 0 && Term__Uploadable(chosen))
            {
                w.worlds.slot.id_Select = chosen;
                // Slot ids and pages both count from 1. With 6 slot objects a page, slot 8 on page
                // 2 gives 8 - 1 - 6 = 1, the second object; on page 1 it would give 7, out of
                // range, and the cursor is left unplaced though the slot stays chosen.
                int index = chosen - 1 - w.data_Slot_Objs.Length * (_select.page - 1);
                if (index >= 0 && index < w.data_Slot_Objs.Length)
                {
                    True(w.data_Cursor);
                    w.data_Cursor.SetParent(w.data_Slot_Objs[index], false);
                    PosZero(w.data_Cursor);
                }
                w.Data_Slot_Snapshot(chosen);
                Menu.Bottom_Button_On(_Language.font_Type.setting);
            }
            mag.sound.Tap();
        }

        public void Select__Input__Button()
        {
            int id = World.worlds.slot.id_Select;
            // Zero or less means no slot is chosen; the slot's fitness is tested again at the
            // press.
            if (id <= 0 || !Term__Uploadable(id)) return;
            slot_Id = id;
            Detail();
        }

        // ---- the detail page ----

        public void Detail()
        {
            mag.ui.message.Disable(States.detail, true);
            mag.ui.gameplay.Enable(false);
            // Must come before Detail__Setup, which returns at once while detail_Cls is null.
            Cloud.Detail__Instantiate();
            Menu.Page__Frame(Menu._id.world_Cloud.detail, _text.title, false);
            Menu.Bottom(Menu._button.bottom.position_X.side, _detail._text.bottom_Button);
            Detail__Setup();
            mag.sound.Tap();
        }

        public void Detail__Setup()
        {
            var c = Cloud.detail_Cls;
            if (c == null) return;
            // The picture is whatever World holds at this moment; it is not looked up by slot_Id.
            var shot = World.data_Snapshot_Texture2D;
            c.snapshot__Texture.texture = shot;
            Active(c.snapshot__Texture__Obj, shot != null);
            Active(c.snapshot__Zoom__Root, shot != null);
            Active(c.snapshot__Empty__Obj, shot == null);
            False(c.snapshot__Text__Root);
            False(c.rate__Root);
            var data = mag.data;
            // One read serves both the label and the upload's width and height; if it fails, the
            // size row is hidden.
            if (data.Term__World_Size(out int w, out int h, data.File__Path__World_Size(slot_Id)))
            {
                _upload.width = w;
                _upload.height = h;
                True(c.size__Root);
                Label_Text_Pieces(c.size__Label, Size_Text(w, h));
            }
            else False(c.size__Root);
            False(c.button__Rate__Root);
            Language_Set(c.title__Text__Objs, c.title__Text__Labels, _detail._text.world_Title, _Language.font_Type.setting);
            // Each setup puts the default title back, so running it again on an open page replaces
            // a typed one. The refresh after it draws from title, so the order matters.
            Cloud.Detail__World_Title__Set(Detail__Default_Title());
            Detail__Title__Refresh();
            True(c.title__Pen__Obj);
            True(c.title__Bg__Obj);
            Detail__Timer__Check();
        }

        /// <summary>
        /// "Name's World", the name where the language's sentence has it, in the order it is typed and stored (it is
        /// the title the child goes on to edit and the server keeps).
        /// </summary>
        public string Detail__Default_Title() => Written.Own(_detail._text.content, Global.account.user_Name);

        void Detail__Title__Refresh()
        {
            var c = Cloud.detail_Cls;
            if (c != null) Written.Label(c.title__Name__Label, title);
        }

        public void Detail__Back()
        {
            Cloud.Detail__Destory();
            Select(true);
        }

        public void Detail__Close() => Cloud.Detail__Close();

        public void Detail__Input__World_Title()
        {
            mag.account.Keyboard__Open(States.detail_Keyboard, TextEntryKind.Default, title);
            mag.sound.Tap();
        }

        public void Detail__Keyboard__Update()
        {
            if (!TextEntry.Done) return;
            // The typed text is taken before the entry is closed; null marks an entry without
            // input.
            bool typed = mag.ui.Term__Keyboard__Inputted();
            string text = typed ? String_Special_Character_Remove((mag.ui.keyboard.text ?? "").Replace("\r", ""), false) : null;
            TextEntry.Close();
            // Text left empty by the character removal, or equal to the current title, changes
            // nothing.
            if (text != null && text.Length > 0 && text != title)
            {
                Cloud.Detail__World_Title__Set(text);
                Detail__Title__Refresh();
            }
            // Leaves the keyboard state whether or not the title changed.
            mag.main.State__Set__Prev();
        }

        // ---- the cool-down's clock ----

        public void Detail__Timer__Check()
        {
            var c = Cloud.detail_Cls;
            if (c == null) return;
            Active(c.timer__Root, _timer.active);
            if (_timer.active)
            {
                Menu.Bottom_Button_Off(_Language.font_Type.setting);
                Detail__Timer__Refresh();
            }
            else Menu.Bottom_Button_On(_Language.font_Type.setting);
        }

        public void Detail__Timer__Refresh()
        {
            var c = Cloud.detail_Cls;
            if (c == null) return;
            // The hand turns by the timer's share of the whole time: 15 of 60 gives 0.25 * 360 =
            // 90 degrees.
            c.timer__Hand__Pivot.transform.localEulerAngles = new Vector3(0, 0, _timer.timer / _timer.time * 360f);
            Label_Text(c.timer__Label, Timer__Text());
        }

        /// <summary>
        /// Does not read _timer.active, so the button comes on whatever that flag holds. With no
        /// detail page open it does nothing, and the next Detail__Setup sets the button through
        /// Detail__Timer__Check.
        /// </summary>
        public void Detail__Timer__End()
        {
            var c = Cloud.detail_Cls;
            if (c == null) return;
            False(c.timer__Root);
            Menu.Bottom_Button_On(_Language.font_Type.setting);
        }
    }
}

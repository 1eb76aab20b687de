using System.Collections;
using Zuno.Core;

namespace Window.Pages
{
    /// <summary>
    /// The photo a child takes from the shelf's camera button: its menu, the note its share leaves (where the picture
    /// is kept), the picture zoomed, and back to play with the shelf as it was.
    /// </summary>
    public sealed partial class Layout
    {
        IEnumerator Photo()
        {
            var st = mag.ui.gameplay.storage;
            var photo = mag.ui.gameplay.photo;
            yield return Tap(st.button_Take_Photo_Obj);
            yield return Until(() => state == _State.menu.photo && photo.menu_Cls != null, 300, "the photo's menu opens");
            if (state != _State.menu.photo) yield break;
            yield return Page("photo");
            toast_Page = "photo_shared";
            yield return Tap(photo.share_Button_Large__Root);
            yield return Until(() => mag.ui._note.is_Active, 60, "the share says where the photo is kept");
            yield return Page("photo_shared");
            yield return Until(() => !mag.ui._note.is_Active, 600, "the share's note goes");
            yield return Tap(photo.screenshot__Zoom__Root);
            yield return Until(() => state == _State.menu.texture, 90, "the photo zooms");
            yield return Panel("photo_picture", mag.ui.texture.root, null);
            yield return Tap(mag.ui.texture.close__Root);
            yield return Until(() => state == _State.menu.photo, 90, "the zoomed photo closes");
            yield return Tap(menu.close__Root);
            yield return Until(() => state == _State.gameplay.active, 90, "the photo's menu closes to play");
        }
    }
}

/*
 * Opens a picture over the current page and returns to that page on closing. Init numbers the
 * possible opening pages, and a caller passes one of those numbers to _Start, which keeps it in
 * state. Setup reads state to choose the frame style and the picture, and Close reads it again to
 * find the main state to go back to. Init therefore has to run before the first _Start, and state
 * must stay unchanged while the viewer is open.
 */
using Engine;
using Zuno.Core;
using Zuno.Net;

namespace Zuno.UI
{
    /// <summary>
    /// Shows one picture large over the page it came from: a world slot's snapshot, the photo just taken or a
    /// world-cloud screenshot, at one fixed width in a frame. The picture stays the opening page's.
    /// </summary>
    public sealed class UI__Texture : MyBehaviour
    {
        public Manager mag;
        public SceneObject root, close__Root;
        public Picture texture;
        public Sprite bg__Sprite;
        public int state;
        public readonly __State __state = new __State();
        public readonly _Texture _texture = new _Texture();

        /// <summary>
        /// Init writes these numbers, so they can't be readonly. Their values matter just by being
        /// different: while all are still 0, any opening page would pass for both photo and
        /// data.save.
        /// </summary>
        public sealed class __State
        {
            public readonly Data data = new Data();
            public int photo;
            public readonly World_Cloud world_Cloud = new World_Cloud();
            public sealed class Data { public int save, load, delete; }

            public sealed class World_Cloud
            {
                public readonly Share share = new Share();
                public readonly Download download = new Download();
                public sealed class Share { public int select, detail; }
                public sealed class Download { public int select, detail, data; }
            }
        }

        public sealed class _Texture
        {
            public readonly int width = 128;
            public readonly Bg bg = new Bg();

            public sealed class Bg
            {
                public readonly Style menu = new Style(4, _Palette._brown.a._4);
                public readonly Style photo = new Style(8, Color.white);
            }

            public sealed class Style
            {
                /// <summary>
                /// Added once to the whole width and once to the whole height, not per side: 4
                /// makes a 132-wide frame, 2 units on the left and 2 on the right of a centred
                /// picture.
                /// </summary>
                public readonly int border_Offset;
                public readonly Color color_;
                public Style(int Border, Color Colour) { border_Offset = Border; color_ = Colour; }
            }
        }

        public void Init()
        {
            int c = -1;
            Orders(ref c, __state);
        }

        public void _Start(int State)
        {
            // Stored before the rest, because Setup and Picture__Of_State read the field and not
            // the parameter.
            state = State;
            mag.main.State__Set(_State.menu.texture);
            True(root);
            mag.ui.Color__Texture();
            // Hidden whatever page opened the viewer; Close shows it again just for the save, load
            // and delete pages.
            mag.ui.currency.Disable();
            Layout();
            Setup();
            mag.sound.Tap();
        }

        void Layout() => PosSetX(close__Root, mag.ui.menu._close.obj_Position_X * Global.layout.direction);

        void Setup()
        {
            bool photo = Term__State__Photo();
            var style = photo ? _texture.bg.photo : _texture.bg.menu;
            Texture picture = photo ? mag.ui.gameplay.photo.picture_Standard : Picture__Of_State();
            texture.texture = picture;
            Sprite_Color(bg__Sprite, style.color_);
            if (picture == null || picture.Width <= 0 || picture.Height <= 0)
            {
                // Nothing to divide by: the frame stays empty rather than taking a size from no picture.
                Log.Warning("The picture viewer was given no picture (or one without size); it shows an empty frame.");
                // Without a height, the frame shrinks to its border: 132 by 4 in the menu style.
                Sprite_Size(bg__Sprite, _texture.width + style.border_Offset, style.border_Offset);
                texture.enabled = false;
                return;
            }
            // An earlier opening without a picture may have left this off.
            texture.enabled = true;
            // The float cast keeps the fraction until the final cut: 1280 by 720 gives 72, and
            // 1000 by 333 gives 42.624, so 42.
            int height = (int)(_texture.width * picture.Height / (float)picture.Width);
            Sprite_Size(bg__Sprite, _texture.width + style.border_Offset, style.border_Offset + height);
            if (texture.width != _texture.width) texture.width = _texture.width;
            if (texture.height != height) texture.height = height;
        }

        Texture Picture__Of_State()
        {
            var w = __state.world_Cloud;
            // The share pages and the download data page are not listed, so they show the world's
            // snapshot like the slot pages.
            if (state == w.download.select || state == w.download.detail)
            {
                var d = mag.network.download;
                return d.Screenshot(d.slot_Id);
            }
            return mag.ui.menu.world.data_Snapshot_Texture2D;
        }

        public void Close()
        {
            False(root);
            mag.ui.Color__Menu();
            if (Term__State__Currency()) mag.ui.currency.Enable();
            var s = __state;
            var m = _State.menu;
            var wc = _State.network.single.world_Cloud;
            // A state without a branch here leaves the main state on the viewer, so a new opening
            // page needs its own. The download list returns through its own method instead of a
            // plain State__Set.
            if (state == s.data.save) mag.main.State__Set(m._world.save);
            else if (state == s.data.load) mag.main.State__Set(m._world.load);
            else if (state == s.data.delete) mag.main.State__Set(m._world.delete);
            else if (state == s.photo) mag.main.State__Set(m.photo);
            else if (state == s.world_Cloud.share.select) mag.main.State__Set(wc.share.select);
            else if (state == s.world_Cloud.share.detail) mag.main.State__Set(wc.share.detail);
            else if (state == s.world_Cloud.download.select) mag.network.download.Select__From__Screenshot__Zoom();
            else if (state == s.world_Cloud.download.detail) mag.main.State__Set(wc.download.detail);
            else if (state == s.world_Cloud.download.data) mag.main.State__Set(wc.download.data);
            mag.sound.Tap();
        }

        public bool Term__State__Currency() => state == __state.data.save || state == __state.data.load || state == __state.data.delete;

        /// <summary>
        /// Covers the same two pages as Picture__Of_State, without download.data. Close doesn't
        /// reset state, so this still answers for the last opening after the viewer is gone.
        /// </summary>
        public bool Term__State__World_Cloud__Download() => state == __state.world_Cloud.download.select || state == __state.world_Cloud.download.detail;

        public bool Term__State__Photo() => state == __state.photo;
    }
}

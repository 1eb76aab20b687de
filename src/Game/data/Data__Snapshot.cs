using System;
using Engine;
using Zuno.Core;

namespace Zuno.Data
{
    /// <summary>
    /// The picture of a save: the world camera's view at that moment, 1024 pixels wide, written as PNG into the
    /// slot's new folder before the live world is copied beside it.
    /// </summary>
    public sealed class Data__Snapshot : MyBehaviour
    {
        public Manager mag;
        public Data__Manager data;
        public Data__Copy copy;
        public int step;
        public readonly _Step _step = new _Step();
        public int world_Id;
        public Texture picture;
        // The picture just written, for the slot's preview: shown as it is instead of read back from its file.
        Texture saved;
        int saved_Id = -1;
        public int width = 1024;
        public string path_Directory = "";
        int wait;
        PngEncoder encoder;
        /// <summary>Rows of the picture compressed in one frame; a large picture takes a few frames rather than one long one.</summary>
        public int rows_Per_Frame = 48;

        public sealed class _Step
        {
            public int read_Texture;
            public int directory_Create;
            public int write_PNG;
            public int end;
        }

        public void Init()
        {
            int count = -1;
            Orders(ref count, _step);
            step = _step.end + 1;
        }

        /// <summary>The picture of a save into slot Id; a save into a free slot starts here.</summary>
        public void _Start(int Id)
        {
            step = _step.end + 1;
            encoder = null;
            mag.main.State__Set(_State.menu._world.snapshot_Progress);
            if (Id <= data._key.id.auto_Save)
            {
                data.Failure("No slot is chosen to save into.", data._failure._text.save);
                return;
            }
            if (!data.write.Flush())
            {
                data.Failure("The world's last changes could not be written; nothing was saved.", data._failure._text.save);
                return;
            }
            // A review's save lesson saves for real, but the slot gets back what it held when the review ends.
            if (!data.Review__Keep_Slot(Id))
            {
                data.Failure("The slot's world could not be kept aside during the tutorial; nothing was saved.", data._failure._text.save);
                return;
            }
            world_Id = Id;
            wait = 0;
            step = _step.read_Texture;
        }

        public void _Update()
        {
            if (step == _step.read_Texture)
            {
                Picture_Get(ref picture, width);
                step = _step.directory_Create;
            }
            else if (step == _step.directory_Create)
            {
                path_Directory = data.Directory__Aside(world_Id);
                if (!data.Directories__Root() || !Data__Folder.Begin(data._key.directory.world, world_Id))
                {
                    Abort("The slot's folder could not be made; nothing was saved.");
                    return;
                }
                step = _step.write_PNG;
            }
            else if (step == _step.write_PNG)
            {
                if (!Data__File.Directory_Exists(path_Directory))
                {
                    if (++wait > data.wait_Frames_Max) Abort("The slot's folder never appeared; nothing was saved.");
                    return;
                }
                if (PNG__Encode()) return;
                byte[] png = null;
                try { png = encoder?.Finish(); }
                catch (Exception e) { Log.Error("The save picture could not be encoded: " + e.Message); }
                encoder = null;
                if (png == null || !Data__File.Write_Bytes(path_Directory + str_Symbol_Slash + data.Screenshot__Filename(), png, false))
                {
                    Abort("The save picture could not be written; nothing was saved.");
                    return;
                }
                step = _step.end;
            }
            else if (step == _step.end)
            {
                saved = picture;
                saved_Id = world_Id;
                picture = null;
                step = _step.end + 1;
                mag.main.State__Set(_State.menu._world.save_Progress);
                copy._Start(copy.__state.save, data._key.id.auto_Save, world_Id);
            }
        }

        /// <summary>The picture written for slot Id by the last save, once; null when there is none.</summary>
        public Texture Saved__Take(int Id)
        {
            var t = saved_Id == Id ? saved : null;
            saved = null;
            saved_Id = -1;
            // The file keeps no alpha, so the picture shows opaque, as it will when read back.
            var px = t?.Pixels;
            if (px == null) return t;
            for (int i = 3; i < px.Length; i += 4) px[i] = 255;
            t.Apply();
            return t;
        }

        // Compresses this frame's rows; true while rows are left for the next frame.
        bool PNG__Encode()
        {
            if (picture == null) return false;
            try
            {
                encoder ??= new PngEncoder(picture, false);
                if (encoder.IsDone) return false;
                encoder.Rows(rows_Per_Frame);
                return !encoder.IsDone;
            }
            catch (Exception e)
            {
                Log.Error("The save picture could not be encoded: " + e.Message);
                encoder = null;
                picture = null;
                return false;
            }
        }

        void Abort(string Text)
        {
            picture = null;
            encoder = null;
            step = _step.end + 1;
            data.World__Receive__Abort(world_Id);
            data.Failure(Text, data._failure._text.save);
        }

        /// <summary>The world camera once into a new picture Width wide, as high as the screen's shape makes it.</summary>
        public void Picture_Get(ref Texture Picture, int Width)
        {
            float ratio = _Screen.ratio > 0f ? _Screen.ratio : 16f / 9f;
            int height = Picture__Height(Width, ratio);
            var cams = mag?.camera?.cameras;
            int at = mag?.camera?._id._default ?? 0;
            var cam = cams != null && at < cams.Length ? cams[at] : null;
            Picture = GameHost.Capture(cam, Width, height);
        }

        /// <summary>Width over the screen's ratio, rounded to the nearest whole pixel, halves to even.</summary>
        public static int Picture__Height(int Width, float Ratio) => Math.Max(1, (int)Math.Round(Width / (double)Ratio, MidpointRounding.ToEven));

        /// <summary>The picture of slot Id as the world page shows it.</summary>
        public string Path(int Id) => data.Directory__New(Id) + str_Symbol_Slash + data.Screenshot__Filename();
    }
}

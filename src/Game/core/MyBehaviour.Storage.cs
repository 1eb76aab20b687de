using System;
using System.IO;
using System.Text;
using Engine;

namespace Zuno.Core
{
    // The settings store (every write flushed at once) and file helpers. A file operation that fails says so in
    // its result and one log line; it never throws into the frame and never leaves a half-written file.
    public partial class MyBehaviour
    {
        static readonly byte[] bom = { 0xEF, 0xBB, 0xBF };

        public static bool Setbox_HasKey(string Key) => SettingsStore.HasKey(Key);

        public static void Setbox_Save(string Key, string Data) { SettingsStore.SetString(Key, Data); }

        public static void Setbox_Save(string Key, ref string Data, string Value)
        {
            Data = Value;
            Setbox_Save(Key, Value);
        }

        public static void Setbox_Save(string Key, int Data) { SettingsStore.SetInt(Key, Data); }

        public static void Setbox_Save(string Key, ref int Data, int Value)
        {
            Data = Value;
            Setbox_Save(Key, Value);
        }

        public static void Setbox_Save_Bool(string Key, bool Value) => Setbox_Save(Key, Value ? true_int : false_int);

        public static void Setbox_Save_Bool(string Key, ref bool Data, bool Value)
        {
            Data = Value;
            Setbox_Save_Bool(Key, Value);
        }

        // The same saves under the names other parts of the game use.
        public static void Settings_Save(string Key, ref string Data, string Value) => Setbox_Save(Key, ref Data, Value);
        public static void Settings_Save(string Key, ref int Data, int Value) => Setbox_Save(Key, ref Data, Value);
        public static void Settings_Save(string Key, ref bool Data, bool Value) => Setbox_Save_Bool(Key, ref Data, Value);
        public static void Settings_Save_Bool(string Key, ref bool Data, bool Value) => Setbox_Save_Bool(Key, ref Data, Value);

        public static void Setbox_Copy_Int(string Key_1, string Key_2)
        {
            if (SettingsStore.HasKey(Key_1)) SettingsStore.SetInt(Key_2, SettingsStore.GetInt(Key_1));
        }

        public static void Setbox_Copy_String(string Key_1, string Key_2)
        {
            if (SettingsStore.HasKey(Key_1)) SettingsStore.SetString(Key_2, SettingsStore.GetString(Key_1));
        }

        public static void Setbox_Delete(string Key) { if (SettingsStore.HasKey(Key)) SettingsStore.DeleteKey(Key); }

        // ---- files ----

        /// <summary>Changes stay inside the player's data folder.</summary>
        static bool Writable(string Path_, string What)
        {
            if (Storage.IsInside(Path_)) return true;
            Log.Error(What + " refused outside the data folder: " + Path_);
            return false;
        }

        static bool Failed(string What, string Path_, Exception e)
        {
            Log.Error(What + " '" + Path_ + "' failed: " + e.Message);
            return false;
        }

        public static bool File_Exist(string Path_)
        {
            try { return !string.IsNullOrEmpty(Path_) && File.Exists(Path_); }
            catch (Exception) { return false; }
        }

        /// <summary>Moves an existing file; a file already at the destination is kept and the move refused.</summary>
        public static bool File_Move(string Path_1, string Path_2)
        {
            if (!File_Exist(Path_1)) return false;
            if (!Writable(Path_1, "Moving") || !Writable(Path_2, "Moving")) return false;
            try
            {
                if (File.Exists(Path_2))
                {
                    Log.Error("Moving '" + Path_1 + "' refused: '" + Path_2 + "' already exists.");
                    return false;
                }
                File.Move(Path_1, Path_2);
                return true;
            }
            catch (Exception e) { return Failed("Moving", Path_1, e); }
        }

        /// <summary>Copies an existing file over the destination, through a temporary file so a failure leaves the old one.</summary>
        public static bool File_Copy(string Path_1, string Path_2)
        {
            if (!File_Exist(Path_1)) return false;
            if (!Writable(Path_2, "Copying")) return false;
            try { return Storage.WriteAtomic(Path_2, File.ReadAllBytes(Path_1)); }
            catch (Exception e) { return Failed("Copying", Path_1, e); }
        }

        public static bool File_Copy(string[] Paths) => Paths != null && Paths.Length >= 2 && File_Copy(Paths[0], Paths[1]);

        public static bool File_Delete(string Path_)
        {
            if (!File_Exist(Path_)) return false;
            if (!Writable(Path_, "Deleting")) return false;
            try { File.Delete(Path_); return true; }
            catch (Exception e) { return Failed("Deleting", Path_, e); }
        }

        /// <summary>The whole file as UTF-8 text with any byte-order mark dropped; empty when the file is missing or unreadable.</summary>
        public static string File_Read_Text(string Path_)
        {
            if (!File_Exist(Path_)) return "";
            try
            {
                byte[] b = File.ReadAllBytes(Path_);
                int skip = b.Length >= 3 && b[0] == bom[0] && b[1] == bom[1] && b[2] == bom[2] ? 3 : 0;
                return new UTF8Encoding(false).GetString(b, skip, b.Length - skip);
            }
            catch (Exception e) { Failed("Reading", Path_, e); return ""; }
        }

        /// <summary>The whole file; empty (and one log line) when it is missing or unreadable.</summary>
        public static byte[] File_Read_Bytes(string Path_)
        {
            try
            {
                if (File_Exist(Path_)) return File.ReadAllBytes(Path_);
                Log.Error("Reading '" + Path_ + "' failed: no such file.");
            }
            catch (Exception e) { Failed("Reading", Path_, e); }
            return Array.Empty<byte>();
        }

        /// <summary>Writes UTF-8 with a byte-order mark; the old file stays whole if the write fails.</summary>
        public static bool File_Write_Text(string Path_, string Data)
        {
            if (!Writable(Path_, "Writing")) return false;
            return Storage.WriteAtomic(Path_, Concat(bom, new UTF8Encoding(false).GetBytes(Data ?? "")));
        }

        static byte[] Concat(byte[] a, byte[] b)
        {
            var r = new byte[a.Length + b.Length];
            Buffer.BlockCopy(a, 0, r, 0, a.Length);
            Buffer.BlockCopy(b, 0, r, a.Length, b.Length);
            return r;
        }

        public static bool File_Write_Bytes(string Path_, byte[] Data)
        {
            if (!Writable(Path_, "Writing")) return false;
            return Storage.WriteAtomic(Path_, Data ?? Array.Empty<byte>());
        }

        /// <summary>Replaces the file with the texture as PNG; the old file stays when encoding or writing fails.</summary>
        public static bool File_Write_PNG(string Path_, Texture Tex)
        {
            if (!Writable(Path_, "Writing")) return false;
            byte[] png;
            try { png = Tex?.EncodeToPNG(); }
            catch (Exception e) { return Failed("Encoding a picture for", Path_, e); }
            if (png == null) { Log.Error("Writing '" + Path_ + "' failed: no picture."); return false; }
            return Storage.WriteAtomic(Path_, png);
        }

        public static bool Directory_Exist(string Path_)
        {
            try { return !string.IsNullOrEmpty(Path_) && Directory.Exists(Path_); }
            catch (Exception) { return false; }
        }

        public static bool Directory_Create(string Path_)
        {
            if (Directory_Exist(Path_)) return true;
            if (!Writable(Path_, "Making a folder")) return false;
            try { Directory.CreateDirectory(Path_); return true; }
            catch (Exception e) { return Failed("Making the folder", Path_, e); }
        }

        public static bool Directory_Create_Array(string[] Paths)
        {
            bool all = true;
            for (int i = 0; i < Paths.Length; i++) all &= Directory_Create(Paths[i]);
            return all;
        }

        public static bool Directory_Delete(string Path_)
        {
            if (!Directory_Exist(Path_)) return false;
            if (!Writable(Path_, "Deleting a folder")) return false;
            try { Directory.Delete(Path_, true); return true; }
            catch (Exception e) { return Failed("Deleting the folder", Path_, e); }
        }

        /// <summary>Loads a PNG or JPEG file into the slot; a missing or broken picture leaves the slot as it was.</summary>
        public static bool Texture_Load_File(ref Texture Tex, string Path_)
        {
            byte[] bytes = File_Read_Bytes(Path_);
            if (bytes.Length == 0) return false;
            Texture t;
            try { t = Texture.Decode(Path.GetFileName(Path_), bytes); }
            catch (Exception e) { return Failed("Reading the picture", Path_, e); }
            if (t == null) { Log.Error("Reading the picture '" + Path_ + "' failed: not a picture."); return false; }
            Tex = t;
            return true;
        }
    }
}

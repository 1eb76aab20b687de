/*
 * Sets sprite and label properties, mostly after comparing with the current value, and plays
 * animations by changing a sprite's name to a base, "_" and a step. The play and loop methods
 * advance a timer and step owned by the caller, then pass the step to Sprite_Refresh. That method
 * takes the full name from a shared table, built on first use or filled earlier from an atlas
 * index by Frame_Names__Ahead. The same reading fills the set of names Frame_Base searches. These
 * static collections are used without a lock, so callers must stay on one thread.
 */
using System;
using System.Globalization;
using Engine;
using Protocol;
using Zuno.Objects;
using Zuno.Scenery;

namespace Zuno.Core
{
    // Sprite and label properties, written only on change, and frame animation by sprite name.
    public partial class MyBehaviour
    {
        /// <summary>How far two colours stand apart in lightness, as the web's reading guidelines reckon it: 1 (the same) to 21.</summary>
        public static float Contrast(Color A, Color B)
        {
            // Undoes the screen's gamma curve, because lightness can be weighted only on linear
            // values. Small values use the straight part; a component of 0.5 takes the power
            // branch and gives about 0.214.
            static float Linear(float V) => V <= 0.04045f ? V / 12.92f : (float)Math.Pow((V + 0.055f) / 1.055f, 2.4f);
            // The weights add up to 1, so white gives 1 and black 0, and green counts most. Alpha
            // plays no part.
            static float Luminance(Color C) => 0.2126f * Linear(C.r) + 0.7152f * Linear(C.g) + 0.0722f * Linear(C.b);
            float a = Luminance(A), b = Luminance(B);
            // Taking the larger over the smaller makes the order of the arguments irrelevant. The
            // 0.05 keeps the divisor above zero and sets the top of the range: white on black is
            // 1.05 / 0.05 = 21.
            return (Mathf.Max(a, b) + 0.05f) / (Mathf.Min(a, b) + 0.05f);
        }

        public static void Sprite_Width(Sprite Sprite, int Width) { if (Sprite.width != Width) Sprite.width = Width; }
        public static void Sprite_Height(Sprite Sprite, int Height) { if (Sprite.height != Height) Sprite.height = Height; }
        public static void Sprite_Size(Sprite Sprite, int Size) => Sprite_Size(Sprite, Size, Size);

        public static void Sprite_Size(Sprite Sprite, int Width, int Height)
        {
            Sprite_Width(Sprite, Width);
            Sprite_Height(Sprite, Height);
        }

        /// <summary>
        /// The casts cut toward zero, so 10.9 becomes 10; the overload that takes a SceneObject can
        /// make up a fraction with scale.
        /// </summary>
        public static void Sprite_Size(Sprite Sprite, Vector2 Size) => Sprite_Size(Sprite, (int)Size.x, (int)Size.y);

        /// <summary>
        /// Keeps a whole sprite size of at least 2 and makes up the rest with the object's scale, so the shown size
        /// is the one asked for.
        /// </summary>
        public static void Sprite_Size(SceneObject Obj, Sprite Sprite, Vector2 Size)
        {
            // Each axis is settled separately: a Size of (7.5, 12) becomes a 15 by 12 sprite with
            // scale (0.5, 1).
            float w = Size.x, h = Size.y, sx = 1f, sy = 1f;
            Sprite_Size_(ref w, ref sx);
            Sprite_Size_(ref h, ref sy);
            // Replaces the object's x and y scale, so a scale set earlier is lost and children of
            // the object are scaled too.
            ScaleSetXY(Obj, sx, sy);
            Sprite_Size(Sprite, (int)w, (int)h);
        }

        public static void Sprite_Size(SceneObject Obj, Sprite Sprite, int Size) => Sprite_Size(Obj, Sprite, new Vector2(Size, Size));

        /// <summary>
        /// Splits one length into a sprite size and a scale whose product is that length. Both
        /// values are handed back through ref, and the incoming Scale is not used.
        /// </summary>
        public static void Sprite_Size_(ref float Size, ref float Scale)
        {
            if (Size <= 1f)
            {
                // The scale must be worked out before Size is overwritten. A length of 0.6 gives
                // scale 0.3 and size 2, and 2 * 0.3 is 0.6 again; 0 gives scale 0.
                Set(ref Scale, Size * 0.5f);
                Set(ref Size, 2f);
            }
            else if (Size != MathF.Floor(Size))
            {
                // Doubling at half scale shows halves exactly: 7.5 becomes 15 at 0.5. Finer
                // fractions are still cut by the caller's cast: 7.3 becomes 14.6, then 14, and
                // shows as 7.
                Set(ref Size, Size * 2f);
                Set(ref Scale, 0.5f);
            }
            else Set(ref Scale, 1f);
        }

        public static void Sprite_Alpha(Sprite Sprite, float Alpha) { if (Sprite.alpha != Alpha) Sprite.alpha = Alpha; }
        /// <summary>
        /// The sum is not clamped here, so repeated fades can leave 0..1.
        /// </summary>
        public static void Sprite_Alpha_Add(Sprite Sprite, float Alpha) { Sprite.alpha = Sprite.alpha + Alpha; }
        public static void Sprite_Color(Sprite Sprite, Color Color_) { if (Sprite.color != Color_) Sprite.color = Color_; }

        /// <summary>
        /// Alpha replaces the colour's own alpha rather than multiplying it.
        /// </summary>
        public static void Sprite_Color(Sprite Sprite, Color Color_, float Alpha) => Sprite_Color(Sprite, new Color(Color_.r, Color_.g, Color_.b, Alpha));
        /// <summary>
        /// One component used for red, green and blue, which gives a grey between black at 0 and
        /// white at 1.
        /// </summary>
        public static void Sprite_Color(Sprite Sprite, float Color_, float Alpha) => Sprite_Color(Sprite, new Color(Color_, Color_, Color_, Alpha));

        public static void Sprite_Depth(Sprite Sprite, int Depth) { if (Sprite.depth != Depth) Sprite.depth = Depth; }

        /// <summary>
        /// Two real writes that end on the starting depth. Sprite_Depth with the same value would
        /// write nothing, so it cannot stand in for this.
        /// </summary>
        public static void Sprite_Depth_Refresh(Sprite Sprite)
        {
            Sprite.depth = Sprite.depth + 1;
            Sprite.depth = Sprite.depth - 1;
        }

        /// <summary>
        /// The same string object is settled by reference; otherwise the text is compared, so an
        /// equal name held in another string causes no write either.
        /// </summary>
        public static void Sprite_Atlas(Sprite Sprite, string Atlas) { if (!ReferenceEquals(Sprite.atlas, Atlas) && Sprite.atlas != Atlas) Sprite.atlas = Atlas; }
        public static void Sprite_Type(Sprite Sprite, SpriteDrawType Type) { if (Sprite.type != Type) Sprite.type = Type; }
        /// <summary>
        /// Sets the flip, not the fill; the fill has its own direction and amount setters below.
        /// </summary>
        public static void Sprite_Fill(Sprite Sprite, Flip Flip) { if (Sprite.flip != Flip) Sprite.flip = Flip; }
        public static void Sprite_Invert(Sprite Sprite, bool Invert) { if (Sprite.invert != Invert) Sprite.invert = Invert; }
        public static void Sprite_Fill_Direction(Sprite Sprite, FillDirection Direction) { if (Sprite.fillDirection != Direction) Sprite.fillDirection = Direction; }
        public static void Sprite_Fill_Amount(Sprite Sprite, float Amount) { if (Sprite.fillAmount != Amount) Sprite.fillAmount = Amount; }

        /// <summary>Moves the pivot to the left or right side, keeping its row.</summary>
        public static void Sprite_Pivot(Sprite Sprite, int Pivot_Direction)
        {
            // Any direction other than left is taken as right, middle included.
            if (Pivot_Direction == left) Sprite_Pivot_(Sprite, Pivot.Left, Pivot.TopLeft, Pivot.BottomLeft);
            else Sprite_Pivot_(Sprite, Pivot.Right, Pivot.TopRight, Pivot.BottomRight);
        }

        public static void Sprite_Pivot_(Sprite Sprite, Pivot Middle, Pivot Top, Pivot Bottom)
        {
            // The row comes from the current pivot and the column from the three candidates: a
            // sprite at Top sent left gets TopLeft.
            Pivot p = Pivot__Of_Row(Sprite.pivot, Middle, Top, Bottom);
            if (Sprite.pivot != p) Sprite.pivot = p;
        }

        /// <summary>The candidate in the same row as the current pivot.</summary>
        internal static Pivot Pivot__Of_Row(Pivot Current, Pivot Middle, Pivot Top, Pivot Bottom)
        {
            switch (Current)
            {
                case Pivot.TopLeft: case Pivot.Top: case Pivot.TopRight: return Top;
                case Pivot.Left: case Pivot.Center: case Pivot.Right: return Middle;
                case Pivot.BottomLeft: case Pivot.Bottom: case Pivot.BottomRight: return Bottom;
                // A value outside the nine named pivots comes back unchanged, so the caller then
                // writes nothing.
                default: return Current;
            }
        }

        /// <summary>
        /// Switches the sprite off and on again. It ends enabled even when it was disabled before
        /// the call.
        /// </summary>
        public static void Sprite_Refresh(Sprite Sprite)
        {
            Sprite.enabled = false;
            Sprite.enabled = true;
        }

        /// <summary>Shows frame Step of an animation: the base name, or the base name, "_" and the step.</summary>
        public static void Sprite_Refresh(Sprite Sprite, string Sprite_Name, int Step)
        {
            // Step 0 stands for the bare base name, without "_0".
            if (Step == 0)
            {
                if (Sprite.spriteName != Sprite_Name) Sprite.spriteName = Sprite_Name;
                return;
            }
            // Checked against the shown name first, so repeating the same frame needs neither a
            // table lookup nor a write.
            if (Is_Frame_Name(Sprite.spriteName, Sprite_Name, Step)) return;
            Sprite.spriteName = Frame_Name(Sprite_Name, Step);
        }

        /// <summary>
        /// Keyed by base name and step, so a lookup needs no joined string. Filled by Frame_Name on
        /// demand and by Frame_Names__Ahead in advance.
        /// </summary>
        static readonly System.Collections.Generic.Dictionary<(string, int), string> frame_Names = new System.Collections.Generic.Dictionary<(string, int), string>();

        // Each frame name is made once: animations come back to the same few names every second.
        static string Frame_Name(string Sprite_Name, int Step)
        {
            // A null name shares the entry of an empty one, since joining either gives the same
            // text.
            if (!frame_Names.TryGetValue((Sprite_Name ?? "", Step), out var s))
                frame_Names[(Sprite_Name ?? "", Step)] = s = Sprite_Name + str_Underline + Step.As_Data();
            return s;
        }

        /// <summary>The atlases whose animations play by themselves in play (objects, animals, effects): their frame names are read ahead.</summary>
        public static readonly string[] frame_Atlases_Ahead = { Scene__Objects.Atlas, Scene__Objects.Animals, Effect__Prefab.atlas };

        /// <summary>
        /// Atlases whose index was already asked for, so each is read at most once.
        /// </summary>
        static readonly System.Collections.Generic.HashSet<string> frame_Atlases = new System.Collections.Generic.HashSet<string>(StringComparer.Ordinal);

        /// <summary>
        /// Every frame name of an atlas's index (a base, "_" and a step from 1, as <see cref="Sprite_Refresh(Sprite, string, int)"/>
        /// makes it) into the frame names, and every other name among the names <see cref="Frame_Base"/> finds, once a
        /// process: the index is read without its picture, so an animation of the atlas's sprites makes no name in play
        /// even where the picture itself is never loaded.
        /// </summary>
        public static void Frame_Names__Ahead(string Atlas)
        {
            // Add both tests and marks the atlas. The mark is set before the read, so an index
            // that turns out to be missing is not tried again.
            if (string.IsNullOrEmpty(Atlas) || !frame_Atlases.Add(Atlas)) return;
            string index = Assets.ReadText("Atlas/" + Atlas, quiet: true);
            if (index == null) return;
            string base_ = null;
            for (int at = 0; at < index.Length;)
            {
                // A last line without a line feed ends at the end of the text. The line stays a
                // span, so only names that are kept become strings.
                int end = index.IndexOf('\n', at);
                if (end < 0) end = index.Length;
                var line = index.AsSpan(at, end - at);
                at = end + 1;
                int space = line.IndexOf(' ');
                // An empty line has no space, so the first test stops it before line[0] would
                // fail. The name is what stands before the first space.
                if (space < 0 || line[0] == '#') continue;
                var name = line.Slice(0, space);
                // The last underscore splits the name, so a base may hold underscores itself:
                // "cat_run_12" gives base "cat_run" and step 12. With "tree_01" the leading zero
                // is refused, and the whole name is kept as a single-frame sprite.
                int u = name.LastIndexOf(chr_Underline);
                if (u <= 0 || !Term__Step(name.Slice(u + 1), out int step))
                {
                    // A sprite of one frame, shown by its name joined from a stem and a suffix as a base is.
                    if (!frame_Bases_Span.Contains(name)) frame_Bases.Add(name.ToString());
                    continue;
                }
                // An animation's frames stand together in the index: they share one base.
                if (base_ == null || !name.Slice(0, u).SequenceEqual(base_))
                {
                    // A base already in the set is reused as the stored string; otherwise it is
                    // made once and added. The entries of one base thus share a single key string.
                    if (!frame_Bases_Span.TryGetValue(name.Slice(0, u), out base_)) frame_Bases.Add(base_ = name.Slice(0, u).ToString());
                }
                // TryAdd leaves a name Frame_Name has already made in place, so a string handed
                // out earlier stays the one in the table.
                frame_Names.TryAdd((base_, step), name.ToString());
            }
        }

        // The bases of the frame names read ahead and the names of the sprites of one frame, found by their text.
        static readonly System.Collections.Generic.HashSet<string> frame_Bases = new System.Collections.Generic.HashSet<string>(StringComparer.Ordinal);
        /// <summary>
        /// Lets a span be looked up without making a string, which the ordinal comparer supports.
        /// Static fields are set in the order written, so this must stay below frame_Bases or it
        /// would be taken from null.
        /// </summary>
        static readonly System.Collections.Generic.HashSet<string>.AlternateLookup<ReadOnlySpan<char>> frame_Bases_Span = frame_Bases.GetAlternateLookup<ReadOnlySpan<char>>();

        /// <summary>
        /// Stem and suffix joined, when that is the base of frame names read ahead or the name of a sprite of one frame
        /// in the same atlases: the name itself, made at the read; null otherwise.
        /// </summary>
        public static string Frame_Base(string Stem, string Suffix)
        {
            // Null is the answer for anything not read ahead, and the caller must then join the
            // name itself. With an empty set the work is skipped.
            if (Stem == null || Suffix == null || frame_Bases.Count == 0) return null;
            int n = Stem.Length + Suffix.Length;
            // Bounds the stack buffer below to 256 characters; a longer name is reported as not
            // found.
            if (n > 256) return null;
            Span<char> joined = stackalloc char[n];
            Stem.AsSpan().CopyTo(joined);
            Suffix.AsSpan().CopyTo(joined.Slice(Stem.Length));
            // Returns the stored string, not the buffer, which ends with this call.
            return frame_Bases_Span.TryGetValue(joined, out var s) ? s : null;
        }

        // The digits of a step as a frame name writes it: from 1, no sign, no leading zero.
        static bool Term__Step(ReadOnlySpan<char> Digits, out int Step)
        {
            Step = 0;
            // Nine digits reach at most 999999999, which fits an int, so the sum below cannot
            // overflow. Refusing a leading zero also refuses step 0, which is shown by the bare
            // base name.
            if (Digits.Length == 0 || Digits.Length > 9 || Digits[0] == '0') return false;
            for (int i = 0; i < Digits.Length; i++)
            {
                if (Digits[i] < '0' || Digits[i] > '9') return false;
                // Shifts the earlier digits up one place: "12" gives 1, then 1 * 10 + 2 = 12.
                // After a false return Step may hold a partial value and must not be used.
                Step = Step * 10 + (Digits[i] - '0');
            }
            return true;
        }

        // Compares a shown name with base + "_" + step without building the new name.
        static bool Is_Frame_Name(string Shown, string Base, int Step)
        {
            // At least one character must follow the underscore. This also keeps
            // Shown[Base.Length] within the text.
            if (Shown == null || Base == null || Shown.Length <= Base.Length + 1) return false;
            // The underscore must come right after the base, so "cats_1" is not taken for a frame
            // of "cat".
            if (string.CompareOrdinal(Shown, 0, Base, 0, Base.Length) != 0 || Shown[Base.Length] != chr_Underline) return false;
            // The number is parsed in place. The length test then rejects other spellings of the
            // same step: "cat_03" parses to 3 but is one character longer than "cat_3".
            return int.TryParse(Shown.AsSpan(Base.Length + 1), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int s)
                && s == Step && Shown.Length == Base.Length + 1 + Digits(Step);
        }

        /// <summary>
        /// Characters the number takes when written, minus sign included: 0 gives 1, 12 gives 2,
        /// -12 gives 3.
        /// </summary>
        static int Digits(int v)
        {
            int n = v < 0 ? 2 : 1;
            // Widened to long first, because the absolute value of the lowest int does not fit an
            // int and Abs would throw.
            long a = System.Math.Abs((long)v);
            while (a >= 10) { a /= 10; n++; }
            return n;
        }

        // ---- arrays ----

        public static void Sprites_Width(Sprite[] Sprites, int Width) { for (int i = 0; i < Sprites.Length; i++) Sprite_Width(Sprites[i], Width); }
        public static void Sprites_Height(Sprite[] Sprites, int Height) { for (int i = 0; i < Sprites.Length; i++) Sprite_Height(Sprites[i], Height); }

        /// <summary>
        /// The range runs from Start up to the bound End_ makes of the length and End. The second
        /// test in the loop keeps the index inside the array whatever that bound is.
        /// </summary>
        public static void Sprites_Size(Sprite[] Sprites, int Width, int Height, int Start, int End)
        {
            int end = End_(Sprites.Length, End);
            for (int i = Start; i < end && i < Sprites.Length; i++) Sprite_Size(Sprites[i], Width, Height);
        }

        /// <summary>
        /// Fractions are cut before the range form runs, and no scale makes up for them.
        /// </summary>
        public static void Sprites_Size(Sprite[] Sprites, float Width, float Height, int Start, int End) => Sprites_Size(Sprites, (int)Width, (int)Height, Start, End);
        public static void Sprites_Size(Sprite[] Sprites, Vector2 Size, int Start, int End) => Sprites_Size(Sprites, (int)Size.x, (int)Size.y, Start, End);

        public static void Sprites_Alpha(Sprite[] Sprites, float Alpha, int Start, int End)
        {
            int end = End_(Sprites.Length, End);
            for (int i = Start; i < end && i < Sprites.Length; i++) Sprite_Alpha(Sprites[i], Alpha);
        }

        /// <summary>
        /// Pairs by index and stops at the shorter array; sprites left over keep their alpha.
        /// </summary>
        public static void Sprites_Alpha(Sprite[] Sprites, float[] Alphas)
        {
            for (int i = 0; i < Sprites.Length && i < Alphas.Length; i++) Sprite_Alpha(Sprites[i], Alphas[i]);
        }

        /// <summary>
        /// Rows may differ in length, as each is measured separately, but none may be null.
        /// </summary>
        public static void Spritess_Alpha(Sprite[][] Sprites, float Alpha)
        {
            for (int r = 0; r < Sprites.Length; r++) for (int i = 0; i < Sprites[r].Length; i++) Sprite_Alpha(Sprites[r][i], Alpha);
        }

        public static void Sprites_Color(Sprite[] Sprites, Color Color_, int Start, int End)
        {
            int end = End_(Sprites.Length, End);
            for (int i = Start; i < end && i < Sprites.Length; i++) Sprite_Color(Sprites[i], Color_);
        }

        public static void Sprites_Color(Sprite[] Sprites, Color Color_) => Sprites_Color(Sprites, Color_, 0, Sprites.Length);

        /// <summary>
        /// Writes full alpha along with the grey, so a faded sprite becomes opaque.
        /// </summary>
        public static void Sprites_Color(Sprite[] Sprites, float Color_, int Start, int End) => Sprites_Color(Sprites, new Color(Color_, Color_, Color_, 1f), Start, End);

        public static void Sprites_Color(Sprite[] Sprites, Color[] Colors)
        {
            for (int i = 0; i < Sprites.Length && i < Colors.Length; i++) Sprite_Color(Sprites[i], Colors[i]);
        }

        public static void Spritess_Color(Sprite[][] Sprites, Color Color_, float Alpha)
        {
            for (int r = 0; r < Sprites.Length; r++) for (int i = 0; i < Sprites[r].Length; i++) Sprite_Color(Sprites[r][i], Color_, Alpha);
        }

        public static void Sprites_Depth(Sprite[] Sprites, int Depth) { for (int i = 0; i < Sprites.Length; i++) Sprite_Depth(Sprites[i], Depth); }

        /// <summary>
        /// Depths uses the same index as Sprites, not one counted from Start: with Start 3 the
        /// first depth read is Depths[3].
        /// </summary>
        public static void Sprites_Depth(Sprite[] Sprites, int[] Depths, int Start, int End)
        {
            int end = End_(Sprites.Length, End);
            for (int i = Start; i < end && i < Sprites.Length && i < Depths.Length; i++) Sprite_Depth(Sprites[i], Depths[i]);
        }

        /// <summary>The k-th sprite of the range gets Depth + k.</summary>
        public static void Sprites_Depth_Add(Sprite[] Sprites, int Depth, int Start, int End)
        {
            int end = End_(Sprites.Length, End);
            // Counted from Start, not from the array's beginning: with Depth 10 and Start 3,
            // sprite 3 gets 10 and sprite 5 gets 12.
            for (int i = Start; i < end && i < Sprites.Length; i++) Sprite_Depth(Sprites[i], Depth + (i - Start));
        }

        public static void Spritess_Depth(Sprite[][] Sprites, int[][] Depths)
        {
            // Row r of the sprites takes row r of the depths, and surplus rows on either side are
            // passed over.
            for (int r = 0; r < Sprites.Length && r < Depths.Length; r++) Sprites_Depth(Sprites[r], Depths[r], 0, 0);
        }

        public static void Sprites_Atlas(Sprite[] Sprites, string Atlas) { for (int i = 0; i < Sprites.Length; i++) Sprite_Atlas(Sprites[i], Atlas); }
        public static void Sprites_Pivot(Sprite[] Sprites, int Pivot_Direction) { for (int i = 0; i < Sprites.Length; i++) Sprite_Pivot(Sprites[i], Pivot_Direction); }
        public static void Sprites_Refresh(Sprite[] Sprites, string Sprite_Name, int Step) { for (int i = 0; i < Sprites.Length; i++) Sprite_Refresh(Sprites[i], Sprite_Name, Step); }

        /// <summary>
        /// All sprites show the same step, each of its own base name.
        /// </summary>
        public static void Sprites_Refresh(Sprite[] Sprites, string[] Sprite_Names, int Step, int Start, int End)
        {
            int end = End_(Sprites.Length, End);
            for (int i = Start; i < end && i < Sprites.Length && i < Sprite_Names.Length; i++) Sprite_Refresh(Sprites[i], Sprite_Names[i], Step);
        }

        // ---- frame animation ----

        public static void Sprite_Set(ref int Step_Min, int Step_Min_Set, ref int Step_Max, int Step_Max_Set, ref int Step, ref float Timer, ref float TiMe, float TiMe_Set)
        {
            // Prepares the caller's animation state without touching a sprite: the step starts at
            // the new minimum and the timer at zero, so the first frame gets its full time.
            Step_Min = Step_Min_Set;
            Step_Max = Step_Max_Set;
            Step = Step_Min;
            Zero(ref Timer);
            TiMe = TiMe_Set;
        }

        public static void Sprite_Set(Sprite Sprite, ref string Sprite_Name, string Sprite_Name_Set, ref int Step_Min, int Step_Min_Set,
            ref int Step_Max, int Step_Max_Set, ref int Step, ref float Timer, ref float TiMe, float TiMe_Set)
        {
            // The state must be set first, since the refresh shows Step, which has just become
            // Step_Min. Without the refresh the old picture would stay until the timer first
            // fired.
            Sprite_Set(ref Step_Min, Step_Min_Set, ref Step_Max, Step_Max_Set, ref Step, ref Timer, ref TiMe, TiMe_Set);
            Sprite_Name = Sprite_Name_Set;
            Sprite_Refresh(Sprite, Sprite_Name, Step);
        }

        /// <summary>Plays once and stays on the last frame.</summary>
        public static void Sprite_Play(ref float Timer, float TiMe, ref int Step, int Step_Max, Sprite Sprite, string Sprite_Name)
        {
            // Tested before the timer, so a finished animation no longer advances it. To play
            // again the step must be put back, as Sprite_Set does.
            if (Step >= Step_Max) return;
            if (Term_Timer_Step(ref Step, ref Timer, TiMe, true)) Sprite_Refresh(Sprite, Sprite_Name, Step);
        }

        public static void Sprite_Loop(ref float Timer, float TiMe, ref int Step, int Step_Min, int Step_Max, Sprite Sprite, string Sprite_Name)
        {
            // One step at most per call, with the overshoot kept: with TiMe 0.1 and a frame of
            // 0.25 the timer holds 0.15 and fires again on the next call. Steps 1 to 4 run 1, 2,
            // 3, 4, 1.
            if (Term_Timer_Step_Loop(ref Step, Step_Min, Step_Max, ref Timer, TiMe, true)) Sprite_Refresh(Sprite, Sprite_Name, Step);
        }

        /// <summary>Loops forward for Direction 1 and backward for -1.</summary>
        public static void Sprite_Loop(ref float Timer, float TiMe, int Direction, ref int Step, int Step_Min, int Step_Max, Sprite Sprite, string Sprite_Name)
        {
            if (!Term_Timer(ref Timer, TiMe, true)) return;
            // Wraps at both ends: in 1..4, going backward from 1 reaches 0 and becomes 4. The
            // returned wrap signal is not needed here.
            Add_Loop(ref Step, Step_Min, Step_Max, Direction, 1);
            Sprite_Refresh(Sprite, Sprite_Name, Step);
        }

        /// <summary>
        /// One timer and one step drive the whole group, so its sprites change frame together.
        /// </summary>
        public static void Sprites_Loop(ref float Timer, float TiMe, ref int Step, int Step_Min, int Step_Max, Sprite[] Sprites, string[] Sprite_Names)
        {
            if (!Term_Timer_Step_Loop(ref Step, Step_Min, Step_Max, ref Timer, TiMe, true)) return;
            for (int i = 0; i < Sprites.Length && i < Sprite_Names.Length; i++) Sprite_Refresh(Sprites[i], Sprite_Names[i], Step);
        }

        // ---- labels ----

        public static void Label_Text(Label Label, string Text) => Label.SetText(Text, null);
        public static void Label_Alpha(Label Label, float Alpha) { if (Label.alpha != Alpha) Label.alpha = Alpha; }
        public static void Label_Color(Label Label, Color Color_) { if (Label.color != Color_) Label.color = Color_; }
        public static void Label_Color(Label Label, float Color_, float Alpha) => Label_Color(Label, new Color(Color_, Color_, Color_, Alpha));
        public static void Label_Effect_Color(Label Label, Color Color_) { if (Label.effectColor != Color_) Label.effectColor = Color_; }
        public static void Label_Depth(Label Label, int Depth) { if (Label.depth != Depth) Label.depth = Depth; }

        /// <summary>
        /// Ends on the same depth after two real writes, which Label_Depth would skip because the
        /// value is unchanged.
        /// </summary>
        public static void Label_Depth_Refresh(Label Label)
        {
            Label.depth = Label.depth + 1;
            Label.depth = Label.depth - 1;
        }

        /// <summary>Moves the pivot to the top, middle or bottom row, keeping its column.</summary>
        public static void Label_Pivot_Vertical(Label Label, int Pivot_Direction)
        {
            int row;
            if (Pivot_Direction == middle) row = 1;
            else if (Pivot_Direction == up) row = 0;
            else if (Pivot_Direction == down) row = 2;
            else return;
            // Relies on the Pivot values 0 to 8 running row by row, three to a row. Values outside
            // that range are left alone, and reordering the enum would break this.
            int p = (int)Label.pivot;
            if (p < 0 || p > 8) return;
            // The remainder is the column and the row is replaced: a pivot of 5 has column 2, so
            // up gives 0 * 3 + 2 = 2 and down gives 8.
            var n = (Pivot)(row * 3 + p % 3);
            if (Label.pivot != n) Label.pivot = n;
        }

        public static void Labels_Text(Label[] Labels, string Text) { for (int i = 0; i < Labels.Length; i++) Label_Text(Labels[i], Text); }
        public static void Labels_Alpha(Label[] Labels, float Alpha) { for (int i = 0; i < Labels.Length; i++) Label_Alpha(Labels[i], Alpha); }
        public static void Labels_Color(Label[] Labels, Color Color_) { for (int i = 0; i < Labels.Length; i++) Label_Color(Labels[i], Color_); }
        /// <summary>
        /// The effect colour is separate from the text colour, so Labels_Color does not change it.
        /// </summary>
        public static void Labels_Effect_Color(Label[] Labels, Color Color_) { for (int i = 0; i < Labels.Length; i++) Label_Effect_Color(Labels[i], Color_); }
    }
}

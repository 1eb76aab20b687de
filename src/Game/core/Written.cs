using Engine;

namespace Zuno.Core
{
    /// <summary>
    /// The one way a text that is not the language table's reaches a label: what a person wrote (a chat line, a name,
    /// a room's name, a world's title, a message, a greeting, an introduction, a search keyword, what is being typed)
    /// and what a server sends of it. Such a text is cleaned of what a shown text never keeps, its colour markup
    /// escaped, and it reads in its own direction, the Unicode bidirectional algorithm's paragraph rule: from its
    /// first strong letter, on any page (an Arabic or Hebrew line from the right, joined, on an English or Thai page;
    /// an English line from the left on an Arabic page; numbers and Latin words inside in their own order). A text
    /// with no strong letter reads as the page does.
    /// </summary>
    public static class Written
    {
        /// <summary>What orders the lines of a text a person wrote, each paragraph by its first strong letter.</summary>
        public static ILineShaper Shaper => Rtl_Shaper.written;

        /// <summary>A label showing one text a person wrote, in the pixel font or the smooth fonts.</summary>
        public static void Label(Label Label, string Text) => Label.SetText(Escape(Text, Label.supportEncoding), Rtl_Shaper.written);

        /// <summary>A text a person wrote, read in the direction given: the end of a longer text reads as the whole did.</summary>
        public static void Label(Label Label, string Text, bool Right_To_Left) =>
            Label.SetText((Right_To_Left ? "\u200F" : "\u200E") + Escape(Text, Label.supportEncoding), Rtl_Shaper.written);

        /// <summary>The label a language's pair picks (see <see cref="MyBehaviour.Language_Active"/>), shown and given a text a person wrote.</summary>
        public static void Labels(SceneObject[] Objs, Label[] Labels, string Text, int Type)
        {
            MyBehaviour.Language_Active(Objs, Labels, Type);
            int chosen = MyBehaviour.Language_Type(Type);
            if (chosen == MyBehaviour.bitmap || chosen == MyBehaviour.dynamic) Label(Labels[chosen], Text);
        }

        /// <summary>
        /// A text a person wrote, to stand inside a text of the game (a name in a sentence, the name before a chat
        /// line): escaped and isolated, so it reads in its own direction whatever stands round it, and the text round
        /// it in the page's. Show the whole with <see cref="Label_With_Pieces"/>, or through the language's labels
        /// (<see cref="MyBehaviour.Language_Set"/>, <see cref="MyBehaviour.Label_Text_Language"/>), which order such pieces too.
        /// </summary>
        public static string Piece(string Text) => Bidi_Order.First_Strong_Isolate + Escape(Text, true) + Bidi_Order.Pop_Isolate;

        /// <summary>Where a sentence of the language table takes a person's name.</summary>
        const string name_Key = "[Player_Name]";

        /// <summary>
        /// A sentence of the language table with a person's text where it takes a name, as a <see cref="Piece"/>: the
        /// one way a name, a room's name or any other text a person wrote goes into a text of the game, so its markup
        /// shows as typed and it reads in its own direction. Fill the sentence's other keys first: a name may hold
        /// their letters.
        /// </summary>
        public static string Into(string Sentence, string Text) => (Sentence ?? "").Replace(name_Key, Piece(Text));

        /// <summary>
        /// A sentence of the language table with the player's own name where it takes one, to be kept as the player's
        /// own text (a room's default name, a world's default title): plain, in the sentence's order, so shown as a
        /// person's text it reads as the sentence does ("העולם של דנה", the name last as in the table).
        /// </summary>
        public static string Own(string Sentence, string Name) =>
            (Sentence ?? "").Replace(name_Key, MyBehaviour.String_Special_Character_Remove(Name ?? "", false));

        /// <summary>A label showing a text of the game's own with <see cref="Piece"/>s of people's texts in it, in the page's direction.</summary>
        public static void Label_With_Pieces(Label Label, string Text) => Label.SetText(Text ?? "", MyBehaviour.Language_Shaper() ?? Rtl_Shaper.left_To_Right);

        /// <summary>Whether a text holds a person's text made a <see cref="Piece"/>.</summary>
        public static bool Has_Piece(string Text) => Text != null && Text.IndexOf(Bidi_Order.First_Strong_Isolate) >= 0;

        /// <summary>
        /// A text from outside cleaned by the one rule for such texts, so nothing in it turns the text round it or
        /// hides (<see cref="MyBehaviour.String_Special_Character_Remove"/>); every "[" escaped, so it cannot start a
        /// colour (in a label that reads colour markup); and a typed '|', which the pixel font and the game's texts
        /// take as a blank, made the label's <see cref="Engine.Label.Bar"/>: drawn as the bar it is, in either font,
        /// and as neutral in the line's direction as '|' (a Hebrew line that starts with one still reads from the right).
        /// The text itself, as sent and stored, keeps its '|'.
        /// </summary>
        static string Escape(string Text, bool Markup)
        {
            Text = MyBehaviour.String_Special_Character_Remove(Text ?? "", false);
            if (Markup && Text.IndexOf('[') >= 0) Text = Text.Replace("[", "[[");
            if (Text.IndexOf(Engine.Label.SpacingMark) >= 0) Text = Text.Replace(Engine.Label.SpacingMark, Engine.Label.Bar);
            return Text;
        }
    }
}

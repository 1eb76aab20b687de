using System.Collections;
using System.Collections.Generic;
using Engine;
using Zuno.Core;
using Zuno.Tests;
using Zuno.Net;
using Zuno.World;

namespace Window.Pages
{
    /// <summary>
    /// Every menu page, the storage shelf, the sky window on each tab, and the network menu and lobby pages down to a
    /// room list of other players' rooms (on an in-process relay), in the language the game started in and again in
    /// each next language asked for (chosen on the language page), measured as the window's own fonts draw them: each
    /// shown label's letters stay clear of the icons of its row or button and inside the frame it sits on (inside its
    /// outline and bevel), what the sky window holds stays inside its wood, no page count reads backwards, and the
    /// candy counter covers no button of the page. Each finding is a "probe: FAIL" line; each page keeps a picture.
    /// </summary>
    public sealed partial class Layout : Walker
    {
        readonly List<Label> labels = new List<Label>();
        readonly List<Sprite> sprites = new List<Sprite>();
        readonly List<BoxCollider> buttons = new List<BoxCollider>();

        static Rect World(Transform T, Rect Local) => Drawn.World(T, Local);

        // The text as printed, round the label's pivot, not the box it was given.
        static Rect Printed(Label L)
        {
            L.Layout();
            var size = L.printedSize;
            var f = PivotMath.Fraction(L.pivot);
            return World(L.transform, new Rect(-f.x * size.x, -f.y * size.y, size.x, size.y));
        }

        static Rect Box(Sprite S) => World(S.transform, S.LocalRect);

        static Rect Box(BoxCollider C) => World(C.transform, new Rect(C.center.x - C.size.x / 2f, C.center.y - C.size.y / 2f, C.size.x, C.size.y));

        static bool Shown(Widget W) => W != null && W.enabled && W.gameObject.activeInHierarchy && W.color.a > 0.05f;

        static float Overlap(Rect A, Rect B)
        {
            float w = Mathf.Min(A.xMax, B.xMax) - Mathf.Max(A.xMin, B.xMin), h = Mathf.Min(A.yMax, B.yMax) - Mathf.Max(A.yMin, B.yMin);
            return w > 0 && h > 0 ? Mathf.Min(w, h) : 0f;
        }

        static bool Inside(Rect Inner, Rect Outer, float Slack) =>
            Inner.xMin >= Outer.xMin - Slack && Inner.xMax <= Outer.xMax + Slack && Inner.yMin >= Outer.yMin - Slack && Inner.yMax <= Outer.yMax + Slack;

        // An icon on a button's plate beside its caption comes first as the language reads: left of the caption, or
        // right of it in a right-to-left language. Whether the caption stands before it instead.
        static bool Reads_Before_Icon(Rect Caption, Rect Icon) =>
            Icon.center.y >= Caption.yMin && Icon.center.y <= Caption.yMax && (Icon.xMax <= Caption.center.x || Icon.xMin >= Caption.center.x)
            && (Icon.center.x - Caption.center.x) * Global.layout.direction > 0f;

        static bool Holds(Rect R, Vector2 P) => P.x >= R.xMin && P.x <= R.xMax && P.y >= R.yMin && P.y <= R.yMax;

        static string Text(Rect R) => string.Format(System.Globalization.CultureInfo.InvariantCulture, "[{0:0.#}..{1:0.#} x {2:0.#}..{3:0.#}]", R.xMin, R.xMax, R.yMin, R.yMax);

        // The row a label belongs to: the nearest object above it that takes taps (a button), or else the node that
        // holds its text pair.
        static SceneObject Row_Of(Label L)
        {
            for (var o = L.gameObject.Parent; o != null; o = o.Parent)
                if (o.GetComponent<BoxCollider>() != null) return o;
            var p = L.gameObject.Parent;
            return p?.Parent ?? p;
        }

        readonly List<Sprite> around = new List<Sprite>();

        // The frame a text sits on: the smallest sprite under its middle, at least as tall or as wide as the text (a
        // caption of two lines is still its button's), in its row or, where the row has none (a choice inside a
        // longer row), in the nearest node above that has one.
        Sprite Frame_Of(Label L, SceneObject Row, Rect Box_)
        {
            for (var o = Row; o != null && o != measured_Root; o = o.Parent)
            {
                around.Clear();
                o.GetComponentsInChildren(around, false);
                Sprite best = null;
                float best_Area = float.MaxValue;
                foreach (var s in around)
                {
                    if (!Shown(s) || string.IsNullOrEmpty(s.spriteName)) continue;
                    var b = Box(s);
                    if (!Holds(b, Box_.center) || b.height < Box_.height && b.width < Box_.width) continue;
                    float area = b.width * b.height;
                    if (area < best_Area) { best = s; best_Area = area; }
                }
                if (best != null) return best;
            }
            return null;
        }

        static bool Curtain(Sprite S) => S.spriteName is "Loading_Wood_Top" or "Loading_Wood_Bottom" or "Loading_Bg" or "Loading_Shadow";

        static bool Price_Tag(Label L, List<Sprite> Row)
        {
            foreach (char ch in L.text) if (ch < '0' || ch > '9') return false;
            foreach (var s in Row) if (s.spriteName == "UI_Menu_Item_Slot_Bg") return true;
            return false;
        }

        readonly List<Sprite> tag_Parts = new List<Sprite>();
        readonly List<(string text, Rect box)> prices = new List<(string, Rect)>();
        readonly List<(string text, Rect box, Label label)> inked = new List<(string, Rect, Label)>();

        // A conversation's list scrolls under its header, which is drawn over it: a long bubble's top lines pass
        // under the name and the state there.
        bool Under_Header(SceneObject A, SceneObject B)
        {
            var c = mag.network.message_Chat.cls;
            if (c == null || c.middle__Root == null || c.anchor__Top__Root == null) return false;
            static bool In(SceneObject O, SceneObject Root)
            {
                for (var o = O; o != null; o = o.Parent) if (o == Root) return true;
                return false;
            }
            return In(A, c.middle__Root) && In(B, c.anchor__Top__Root) || In(B, c.middle__Root) && In(A, c.anchor__Top__Root);
        }

        // A price stands on its tag, right of the candy, up to the tag's end.
        int Price(string Page, Label L, Rect Box_)
        {
            tag_Parts.Clear();
            L.gameObject.Parent.GetComponentsInChildren(tag_Parts, false);
            var tag = tag_Parts.Find(s => s.spriteName == "UI_Menu_Item_Slot_Price");
            var candy = tag_Parts.Find(s => s.spriteName == "UI_Menu_Item_Slot_Candy");
            prices.Add((L.text, Box_));
            if (tag == null || candy == null) return 0;
            var t = Box(tag);
            var room = new Rect(Box(candy).xMax, t.yMin, t.xMax - Box(candy).xMax, t.height);
            if (Inside(Box_, room, 0.1f)) return 0;
            Check(false, Page + ": the price \"" + L.text + "\" " + Text(Box_) + " runs out of its room on the tag " + Text(room));
            return 1;
        }

        // Neighbouring prices keep a unit apart, or they read as one number.
        int Prices_Apart(string Page)
        {
            int found = 0;
            for (int i = 0; i < prices.Count; i++)
                for (int j = i + 1; j < prices.Count; j++)
                {
                    var a = prices[i].box;
                    var b = prices[j].box;
                    if (Overlap(new Rect(a.x - 1f, a.y, a.width + 2f, a.height), b) <= 0f) continue;
                    found++;
                    Check(false, Page + ": the prices \"" + prices[i].text + "\" " + Text(a) + " and \"" + prices[j].text + "\" " + Text(b) + " run together");
                }
            return found;
        }

        // A text of more than one line, in a right-to-left language, reads from its top line down, each line from its
        // right end, as the same text reads laid out on the lines it was given alone.
        int Reads_In_Order(string Page, Label L, string Name)
        {
            if (!MyBehaviour.Term_Language_Align_Right() || L.font != FontKind.Dynamic || L.Lines.Count < 2) return 0;
            // A text a person wrote reads in its own direction: an English one from the left, on any page.
            if (L.shaper == Written.Shaper && !First_Strong_Right(L.text)) return 0;
            var one = new SceneObject("Reading").AddComponent<Label>();
            one.font = L.font;
            one.fontSize = L.fontSize;
            one.spacingX = L.spacingX;
            one.supportEncoding = L.supportEncoding;
            one.SetText(L.text, L.shaper);
            string meant = Zuno.Tests.UI.Rtl_Reading.Read(one), read = Zuno.Tests.UI.Rtl_Reading.Read(L);
            SceneObject.Destroy(one.gameObject);
            if (read == meant) return 0;
            Check(false, Page + ": " + Name + " reads \"" + read + "\" from its top line, not \"" + meant + "\"");
            return 1;
        }

        // Whether a smooth-font label draws a bar: its laid-out lines, not its text, say what the font is handed.
        static bool Draws_Bar(Label L)
        {
            if (L.font != FontKind.Dynamic) return false;
            foreach (var line in L.Lines)
                foreach (var run in line.Runs)
                    if (run.Text != null && run.Text.IndexOf('|', System.StringComparison.Ordinal) >= 0) return true;
            return false;
        }

        // A text written from the right (a room's name, a chat line in Arabic or Hebrew) reads from the right on any
        // page, its words in their order, joined.
        int Reads_Own_Way(string Page, Label L, string Name)
        {
            if (L.font != FontKind.Dynamic || L.Lines.Count != 1 || !Written_By_Others(L.text)) return 0;
            string read = Zuno.Tests.UI.Rtl_Reading.Read(L), meant = Zuno.Tests.UI.Rtl_Reading.Meant(L.text);
            if (read == meant) return 0;
            Check(false, Page + ": " + Name + " reads \"" + read + "\" from the right, not \"" + meant + "\"");
            return 1;
        }

        // The texts of the walk's other children written from the right: the game's own are kept in the order drawn.
        static bool Written_By_Others(string Text)
        {
            if (!First_Strong_Right(Text)) return false;
            foreach (var r in other_Rooms) if (r.room == Text) return true;
            return Text == Typed.arabic || Text == Typed.hebrew;
        }

        // Whether a text's first letter that has a direction is written from the right (Hebrew, Arabic script).
        static bool First_Strong_Right(string Text)
        {
            foreach (char ch in Text)
            {
                if (ch >= 0x0590 && ch <= 0x08FF || ch >= 0xFB1D && ch <= 0xFDFF || ch >= 0xFE70 && ch <= 0xFEFF) return true;
                if (char.IsLetter(ch)) return false;
            }
            return true;
        }

        // The root of what is measured now: the menu, or a panel of the HUD.
        SceneObject measured_Root;

        /// <summary>The menu's page, or with Root a panel of the HUD: its labels against their frames and icons, its buttons apart.</summary>
        void Measure(string Page, SceneObject Root = null)
        {
            int found = 0;
            measured_Root = Root ?? menu.root;
            bool is_Menu = Root == null;
            Words_Seen(Page);
            prices.Clear();
            labels.Clear();
            measured_Root.GetComponentsInChildren(labels, false);
            foreach (var l in labels)
            {
                if (!Shown(l) || string.IsNullOrWhiteSpace(l.text)) continue;
                var box = Drawn.Text(l);
                if (box.width < 1f) continue;
                // The pixel font's spacing mark '|' is drawn as a bar by the smooth fonts (a date as "2|/|1|/|2027").
                if (Draws_Bar(l))
                {
                    found++;
                    Check(false, Page + ": \"" + l.text + "\" shows the pixel font's spacing mark in a smooth font");
                }
                string lost = Zuno.Tests.Lost_Letters.Find(l);
                if (lost != null)
                {
                    found++;
                    Check(false, Page + ": \"" + l.text + "\" loses a letter its font cannot draw, " + lost);
                }
                // A page count reads page / pages; a backslash is a mirrored text shown unmirrored.
                if (l.text.IndexOf('\\', System.StringComparison.Ordinal) >= 0)
                {
                    found++;
                    Check(false, Page + ": \"" + l.text + "\" shows a backslash");
                }
                found += Words_Whole(Page, l);
                var row = Row_Of(l);
                if (row == null) continue;
                sprites.Clear();
                row.GetComponentsInChildren(sprites, false);
                // An item's price tag hangs on the corner of its slot, over the slot's edge, on purpose; the price
                // keeps to its tag.
                if (Price_Tag(l, sprites)) { found += Price(Page, l, Drawn.Text(l, false)); continue; }
                var frame = Frame_Of(l, row, box);
                // A count on its badge, which stands over its button's or its portrait's corner on purpose, keeps to its badge.
                if (frame != null && (frame.spriteName == "UI_Menu_Badge" || frame.spriteName == "UI_Menu_Account_User_Prompt"))
                {
                    if (!Inside(box, Drawn.Inside(frame), 0.75f))
                    {
                        found++;
                        Check(false, Page + ": the count \"" + l.text + "\" " + Text(box) + " runs out of its badge " + Text(Drawn.Inside(frame)));
                    }
                    continue;
                }
                string name = "\"" + l.text.Replace("\n", " ", System.StringComparison.Ordinal) + "\"";
                found += Reads_In_Order(Page, l, name) + Reads_Own_Way(Page, l, name);
                // The letters keep inside the frame's own outline and bevel, not only inside its picture.
                // Less than one of the art's pixels over is the letters' own soft edge.
                bool held = frame != null && Inside(box, Drawn.Inside(frame), 0.75f);
                if (frame != null && !held)
                {
                    found++;
                    Check(false, Page + ": " + name + " " + Text(box) + " runs out of its frame " + frame.spriteName + " " + Text(Drawn.Inside(frame)));
                }
                found += Caption_Reads(Page, l, frame, name);
                foreach (var s in sprites)
                {
                    if (s == frame || !Shown(s) || string.IsNullOrEmpty(s.spriteName)) continue;
                    var b = Box(s);
                    // A sprite the whole text sits on is a frame of its own, not an icon beside it; so is the loading
                    // curtain's wood, whose two halves meet under its words.
                    if (Inside(box, b, 0f) || Curtain(s)) continue;
                    // Nor is one behind the frame that holds the text (a badge on a picture's corner): the frame
                    // hides it there.
                    if (held && s.depth < frame.depth) continue;
                    if (frame != null && frame.spriteName.StartsWith("UI_Menu_Button", System.StringComparison.Ordinal) && Inside(b, Box(frame), 0f)
                        && Reads_Before_Icon(box, b))
                    {
                        found++;
                        Check(false, Page + ": " + name + " " + Text(box) + " reads before its icon " + s.spriteName + " " + Text(b));
                    }
                    // Text that touches its icon runs into it: a unit of room is kept between them, and on a button's
                    // plate two (four of the window's pixels at the common scale), where a unit still reads as touching.
                    float room = frame != null && frame.spriteName.StartsWith("UI_Menu_Button", System.StringComparison.Ordinal) ? 2f : 1f;
                    if (Overlap(new Rect(box.x - room, box.y, box.width + 2f * room, box.height), b) <= 0f) continue;
                    found++;
                    Check(false, Page + ": " + name + " " + Text(box) + " runs into " + s.spriteName + " " + Text(b));
                }
            }
            found += Colons(Page) + On_Board(Page, is_Menu) + Arrows_Clear(Page);
            // No two texts of a page run into each other: a row's second line keeps off its first, in any script. A
            // caption's colon set as a label of its own after it is measured against its caption above.
            inked.Clear();
            foreach (var l in labels)
            {
                if (!Shown(l) || string.IsNullOrWhiteSpace(l.text) || l.text.Trim() == ":") continue;
                var box = Drawn.Text(l, false);
                if (box.width >= 1f) inked.Add((l.text.Replace("\n", " ", System.StringComparison.Ordinal), box, l));
            }
            for (int i = 0; i < inked.Count; i++)
                for (int j = i + 1; j < inked.Count; j++)
                {
                    if (Overlap(inked[i].box, inked[j].box) <= 0f || Under_Header(inked[i].label.gameObject, inked[j].label.gameObject)) continue;
                    found++;
                    Check(false, Page + ": \"" + inked[i].text + "\" " + Text(inked[i].box) + " runs into \"" + inked[j].text + "\" " + Text(inked[j].box));
                }
            // A label of one button or row never reaches into another button (a page count into its arrows), and no
            // two buttons overlap, the bottom button counted with the bar it sits in.
            buttons.Clear();
            measured_Root.GetComponentsInChildren(buttons, false);
            var live = buttons.FindAll(b => b.enabled && b.gameObject.activeInHierarchy);
            Rect Button_Box(BoxCollider B)
            {
                var r = Box(B);
                if (B.gameObject != menu.button_Bottom || menu.bottom_Bg == null || !menu.bottom_Bg.activeInHierarchy) return r;
                var bar = menu.bottom_Bg.GetComponentInChildren<Sprite>();
                if (bar == null) return r;
                var q = Box(bar);
                float x0 = Mathf.Min(r.xMin, q.xMin), y0 = Mathf.Min(r.yMin, q.yMin);
                return new Rect(x0, y0, Mathf.Max(r.xMax, q.xMax) - x0, Mathf.Max(r.yMax, q.yMax) - y0);
            }
            foreach (var l in labels)
            {
                if (!Shown(l) || string.IsNullOrWhiteSpace(l.text)) continue;
                // The letters themselves; an outline may lean on a neighbour's edge.
                var box = Drawn.Text(l, false);
                var row = Row_Of(l);
                foreach (var b in live)
                {
                    var o = b.gameObject;
                    bool own = false;
                    // The label's own button, one it stands inside, or one inside its row.
                    for (var p = l.gameObject; p != null && !own; p = p.Parent) own = p == o;
                    for (var p = o; p != null && !own; p = p.Parent) own = p == row;
                    // A text wholly inside a button's box stands on it (a window's background that takes the taps
                    // beside its buttons); one that crosses its edge runs into it.
                    var bb = Box(b);
                    own |= box.xMin >= bb.xMin && box.xMax <= bb.xMax && box.yMin >= bb.yMin && box.yMax <= bb.yMax;
                    // A conversation's list scrolls under its header: its touch area is the list's, not a button, and
                    // the header's buttons are drawn over its bubbles.
                    own |= o.Name == "Touch" || o.Name == "Drag" || Under_Header(l.gameObject, o);
                    if (own || Overlap(box, bb) <= 0f) continue;
                    found++;
                    Check(false, Page + ": \"" + l.text.Replace("\n", " ", System.StringComparison.Ordinal) + "\" " + Text(box) + " runs into the button " + o.Name + " " + Text(bb));
                }
            }
            for (int i = 0; i < live.Count; i++)
                for (int j = i + 1; j < live.Count; j++)
                {
                    var a = live[i].gameObject; var c2 = live[j].gameObject;
                    bool nested = false;
                    for (var p = a.Parent; p != null && !nested; p = p.Parent) nested = p == c2;
                    for (var p = c2.Parent; p != null && !nested; p = p.Parent) nested = p == a;
                    // A board that takes the taps around its buttons holds them.
                    var ba = Button_Box(live[i]);
                    var bc = Button_Box(live[j]);
                    if (Inside(ba, bc, 0f) || Inside(bc, ba, 0f)) continue;
                    // A picture's zoom button stands on its corner, over the picture's own touch area, and takes the
                    // taps there.
                    if (a.Name == "Zoom" || c2.Name == "Zoom") continue;
                    // A message list's drag area passes every touch on to what lies under it.
                    if (a.Name == "Drag" || c2.Name == "Drag") continue;
                    if (Drawn_Over(a, c2)) continue;
                    if (nested || Overlap(ba, bc) <= 1f) continue;
                    found++;
                    Check(false, Page + ": the buttons " + a.Name + " " + Text(Button_Box(live[i])) + " and " + c2.Name + " " + Text(Button_Box(live[j])) + " overlap");
                }

            // The candy counter stands over the menus; it must leave every button of the page free.
            var c = mag.ui.currency;
            if (is_Menu && c?.root != null && c.root.activeInHierarchy)
            {
                sprites.Clear();
                c.root.GetComponentsInChildren(sprites, false);
                buttons.Clear();
                menu.root.GetComponentsInChildren(buttons, false);
                foreach (var b in buttons)
                {
                    if (!b.enabled || !b.gameObject.activeInHierarchy) continue;
                    var bb = Box(b);
                    foreach (var s in sprites)
                    {
                        if (!Shown(s) || Overlap(Box(s), bb) <= 1f) continue;
                        found++;
                        Check(false, Page + ": the candy counter's " + s.spriteName + " " + Text(Box(s)) + " covers the button " + b.gameObject.Name + " " + Text(bb));
                        break;
                    }
                }
            }
            found += Prices_Apart(Page) + Candy_Count(Page);
            if (is_Menu) found += Toast(Page) + Banner_Clear(Page);
            found += Portraits_Round(Page) + Captions_Alike(Page);
            found += extra_Found;
            extra_Found = 0;
            if (found == 0) Check(true, Page + " lays out clear");
        }

        // A text that stands on the page's board keeps inside its wood across, whatever frame it has or lacks (a hint
        // line under a field).
        int On_Board(string Page, bool Is_Menu)
        {
            if (!Is_Menu) return 0;
            board_Sprites.Clear();
            menu.root.GetComponentsInChildren(board_Sprites, false);
            var board = board_Sprites.Find(b => b.spriteName == "UI_Menu_Bg" && Shown(b));
            if (board == null) return 0;
            var room = Drawn.Room(board);
            int found = 0;
            foreach (var l in labels)
            {
                if (!Shown(l) || string.IsNullOrWhiteSpace(l.text)) continue;
                var box = Drawn.Text(l, false);
                // The title's banner and the page count stand over the top wood, the bottom bar over the lower, by
                // design: across is what a text inside the page must keep to.
                if (box.width < 1f || !Holds(room, box.center) || box.yMax > room.yMax + 0.75f || box.yMin < room.yMin - 0.75f || Inside(box, room, 0.75f)) continue;
                found++;
                Check(false, Page + ": \"" + l.text.Replace("\n", " ", System.StringComparison.Ordinal) + "\" " + Text(box) + " runs over the page's wood " + Text(room));
            }
            return found;
        }

        readonly List<Sprite> page_Sprites = new List<Sprite>();

        // A page arrow points past the rows beside it: it stands clear of every plate and frame of the page but the
        // board under them all.
        int Arrows_Clear(string Page)
        {
            int found = 0;
            page_Sprites.Clear();
            measured_Root.GetComponentsInChildren(page_Sprites, false);
            foreach (var a in page_Sprites)
            {
                if (a.spriteName != "UI_Menu_Page_Button" || !Shown(a)) continue;
                var box = Box(a);
                foreach (var s in page_Sprites)
                {
                    // The tile and dressing menus' strip of kinds has its arrows on its ends.
                    if (s == a || !Shown(s) || s.type != SpriteDrawType.Sliced || s.spriteName == "UI_Menu_Bg" || s.spriteName == "UI_Menu_Page_Button"
                        || s.spriteName == "UI_Menu_Top_Slot") continue;
                    var b = Box(s);
                    if (Overlap(box, b) <= 0.5f) continue;
                    found++;
                    Check(false, Page + ": the page arrow " + a.gameObject.Parent?.Name + " " + Text(box) + " stands over " + s.spriteName + " " + Text(b));
                }
            }
            return found;
        }

        readonly List<Label> row_Labels = new List<Label>();
        readonly List<Sprite> board_Sprites = new List<Sprite>();

        // A caption's colon set as a label of its own reads as the caption's last letter: in the caption's font, a
        // unit clear of its ink.
        int Colons(string Page)
        {
            int found = 0;
            foreach (var c in labels)
            {
                if (!Shown(c) || c.text.Trim() != ":" || c.gameObject.Parent == null) continue;
                var colon = Drawn.Text(c, false);
                row_Labels.Clear();
                c.gameObject.Parent.GetComponentsInChildren(row_Labels, false);
                Label caption = null;
                Rect best = default;
                float gap = float.MaxValue;
                foreach (var l in row_Labels)
                {
                    if (l == c || !Shown(l) || string.IsNullOrWhiteSpace(l.text)) continue;
                    var b = Drawn.Text(l, false);
                    if (b.yMax < colon.yMin || b.yMin > colon.yMax) continue;
                    // The caption stands before the colon as the language reads.
                    float g = Global.layout.direction > 0 ? colon.xMin - b.xMax : b.xMin - colon.xMax;
                    if (Global.layout.direction > 0 ? b.center.x > colon.center.x : b.center.x < colon.center.x) continue;
                    if (System.Math.Abs(g) < System.Math.Abs(gap)) { gap = g; caption = l; best = b; }
                }
                if (caption == null) continue;
                string name = "\"" + caption.text.Replace("\n", " ", System.StringComparison.Ordinal) + "\"";
                if (caption.font != c.font)
                {
                    found++;
                    Check(false, Page + ": the colon after " + name + " is drawn in the " + c.font + " font, its caption in the " + caption.font + " font");
                }
                // The pixel font's cells carry their own spacing; a smooth colon is measured by its ink.
                if (gap < 1f && c.font == FontKind.Dynamic)
                {
                    found++;
                    Check(false, Page + ": the colon " + Text(colon) + " touches " + name + " " + Text(best));
                }
            }
            return found;
        }

        // Findings of a step's own checks before its measure, counted with the measure's.
        int extra_Found;

        readonly List<Sprite> held = new List<Sprite>();

        // What a board holds keeps inside its wood: every shown picture under Root but the board and those of Except.
        void Within(string Page, SceneObject Root, Sprite Board, params SceneObject[] Except)
        {
            var room = Drawn.Room(Board);
            held.Clear();
            Root.GetComponentsInChildren(held, false);
            foreach (var s in held)
            {
                if (s == Board || !Shown(s) || string.IsNullOrEmpty(s.spriteName)) continue;
                bool apart = false;
                foreach (var e in Except) for (var o = s.gameObject; o != null && !apart; o = o.Parent) apart = o == e;
                if (apart) continue;
                var b = Box(s);
                if (Inside(b, room, 0.25f)) continue;
                extra_Found++;
                Check(false, Page + ": " + s.spriteName + " " + Text(b) + " is not inside its board " + Board.spriteName + " " + Text(room));
            }
        }

        static Sprite Named(SceneObject Root, string Name)
        {
            var all = new List<Sprite>();
            Root.GetComponentsInChildren(all, true);
            return all.Find(s => s.spriteName == Name);
        }

        // A panel of the HUD, once it stands still: what its board holds, its labels, a picture.
        IEnumerator Panel(string Name, SceneObject Root, Sprite Board, params SceneObject[] Except)
        {
            yield return Wait(12);
            if (Board != null) Within(Name, Root, Board, Except);
            Measure(Name, Root);
            yield return Shot(Name);
        }

        // The storage shelf on both its pages, and the sky window on each of its tabs, opened by their buttons.
        IEnumerator Hud()
        {
            var gp = mag.ui.gameplay;
            var st = gp.storage;
            var w = gp.window;
            var board = Named(w.root, "UI_Menu_Bg");
            yield return Tap(st.button_Obj);
            yield return Until(() => st.enable, 60, "the storage shelf opens");
            if (st.page != 1) yield return Tap(st.button_Toggle_Obj);
            // The shelf's round buttons stand over its edges as drawn; its labels are measured.
            yield return Panel("storage_1", st.root, null);
            foreach (var (button, tab, name) in new[] { (st.button_Weather_Obj, w._states.weather, "sky_weather"), (st.button_Period_Obj, w._states.period, "sky_period"),
                (st.button_Background_Obj, w._states.background, "sky_background") })
            {
                yield return Tap(button);
                yield return Until(() => w.active && w.state == tab, 60, name + " opens");
                yield return Panel(name, w.root, board, w.close__Root);
            }
            yield return Tap(st.button_Toggle_Obj);
            yield return Until(() => st.page == 2 && !w.active, 30, "the shelf turns to its second page and the sky window closes");
            yield return Panel("storage_2", st.root, null);
            yield return Tap(st.button_Camera_Obj);
            yield return Until(() => w.active && w.state == w._states.camera, 60, "sky_camera opens");
            yield return Panel("sky_camera", w.root, board, w.close__Root);
            yield return Tap(w.close__Root);
            yield return Until(() => !w.active, 30, "the sky window closes");
            yield return Photo();
            Check(st.enable && st.page == 2, "the shelf stands on its second page after the photo");
            yield return Tap(st.button_Toggle_Obj);
            yield return Until(() => st.page == 1, 30, "the shelf turns back to its first page");
            yield return Tap(st.button_Obj);
            yield return Until(() => !st.enable, 30, "the storage shelf closes");
        }

        // Rooms of other players in the lobby, as other children name them: a long name, a private one, names in
        // Cyrillic and Arabic script, Thai with marks above and below the line, Hebrew, Hindi and Korean.
        bool rooms_Made;

        static readonly (string host, string room, int type, int width, int height, int guests)[] other_Rooms =
        {
            ("7101", "The Great Castle of Candy Land", 0, 800, 400, 3), ("7102", "Secret den", 1, 100, 100, 0),
            ("7103", "Замок у озера", 0, 400, 200, 2), ("7104", "قلعة البحيرة", 0, 300, 200, 1),
            ("7105", "โลกของ ZUNO ริมทะเล", 0, 200, 100, 0), ("7106", Typed.thai, 0, 200, 100, 1),
            ("7107", "הבית של דנה", 0, 200, 100, 0), ("7108", "मेरा घर", 0, 200, 100, 0), ("7109", "우리 집", 0, 200, 100, 0),
            ("7110", Typed.wide_Room, 0, 200, 100, 0), ("7111", Typed.piled_Room, 0, 200, 100, 2), ("7112", Typed.markup, 1, 100, 100, 0),
        };

        void Rooms()
        {
            if (rooms_Made || !(Network__Multiplayer__Relay.service is LoopbackRelay game)) return;
            rooms_Made = true;
            foreach (var (host, room, type, width, height, guests) in other_Rooms)
            {
                var e = lobby_Hub.Endpoint(host);
                Other_Device.To_Lobby(e);
                e.CreateRoom(room, type, width, height, type == 1 ? "123456" : "");
                e.Pump(Zuno.Tests.Quiet_Relay_Listener.one);
                for (int g = 0; g < guests; g++)
                {
                    var j = lobby_Hub.Endpoint(host + "-" + g);
                    Other_Device.To_Lobby(j);
                    j.JoinRoom(room, type == 1 ? "123456" : "");
                    j.Pump(Zuno.Tests.Quiet_Relay_Listener.one);
                    e.Admit(j.PlayerName);
                }
            }
        }

        /// <summary>The in-process relay the game plays on in this walk, where the other players' rooms are.</summary>
        public LoopbackRelayHub lobby_Hub;

        // The network menu and the lobby's pages, each opened as its button opens it, to the room list.
        IEnumerator Lobby()
        {
            var single = mag.network.single;
            var world = single.multiplayer.world;
            var c = mag.network.create_Configure;
            var W = _State.network.single._multiplayer.world;
            Rooms();
            yield return Open(mag.ui.gameplay.button_Network_Obj, _State.network.single.menu, "network");
            foreach (var (open, st, name) in new (System.Action, int, string)[] { (single.Multiplayer, W.main, "multiplayer"), (world.create.Process, W.create.process.main, "create"),
                (world.create.Process__Input__Configure, W.create.room_Name.main, "room_name"), (c.Room_Name__Input__Button_Bottom, W.create.type.main, "room_type"),
                (c.Type__Input__Button_Bottom, W.create.region, "region"), (world.region.Input__Bottom_Button, W.create.setting.main, "host_setting") })
            {
                open();
                yield return Until(() => state == st, 90, name + " opens");
                yield return Page(name);
                if (st == W.create.process.main) yield return Quick_Room();
                if (st != W.create.room_Name.main) continue;
                // The room's name typed into its field: thirty W, a letter under marks, Thai with tone marks over its vowels.
                foreach (var (typed, page) in new[] { (Typed.wide_Room, "room_name_wide"), (Typed.piled_Room, "room_name_piled"), (Typed.thai_Room, "room_name_thai") })
                {
                    yield return Type(c.room_Name_Cls.input_Obj, typed, W.create.room_Name.main, page == "room_name_wide" ? "room_name_typing_wide" : null);
                    yield return Page(page);
                    Field_Holds(page, c.room_Name_Cls.input_Label, menu.root);
                }
            }
            c.Setting__Back();
            world.region.Back();
            c.Type__Back();
            c.Room_Name__Back();
            world.join.Process();
            // The join page says for a while what happens to the child's own world.
            toast_Page = "join";
            yield return Until(() => state == W.join.process, 90, "join opens");
            yield return Page("join");
            // The region to look for rooms in, and back.
            world.join.Process__Input__Select_Server();
            yield return Until(() => state == W.join.region, 90, "join_region opens");
            yield return Page("join_region");
            world.region.Back();
            yield return Until(() => state == W.join.process, 90, "back to join");
            // The page stands a few frames, as before a child's next tap: its note shows over it and ends with it.
            yield return Wait(5);
            world.join.Process__Input__Quick_Join();
            var list = mag.network.select_Room;
            yield return Until(() => state == W.join.select_Room && list.cls != null && list.room_Info.lists.Count == other_Rooms.Length, 300,
                "the room list shows the other children's rooms");
            yield return Page("room_list");
            Names_Read("room_list", list.cls.column_Room_Name_Labels);
            // Every page of it: the names in the other scripts are on the later ones.
            for (int p = 2; p <= list.page_Max; p++)
            {
                yield return Tap(list.cls.button__Page__Roots[MyBehaviour.page_Next]);
                yield return Until(() => list.page == p, 30, "the room list turns to page " + p);
                yield return Page("room_list_" + p);
                Names_Read("room_list_" + p, list.cls.column_Room_Name_Labels);
            }
            list._Destory();

            // The sign-up page's id row: its grey hint in the white field, then the red line an id too short brings.
            var sign_Up = mag.network.sign_Up;
            var S = _State.network.account.sign_Up.zuno_Id;
            sign_Up.Zuno_Id();
            yield return Until(() => state == S.entry, 90, "sign up opens");
            yield return Page("sign_up");
            sign_Up.Zuno_Id__Input__Input_Field();
            yield return Until(() => Engine.TextEntry.Active, 90, "the keyboard opens");
            Engine.TextEntry.Text = "abc";
            Engine.TextEntry.FeedEnter();
            yield return Until(() => state == S.entry, 90, "the keyboard answers");
            yield return Page("sign_up_short");
            sign_Up.Zuno_Id__Close();
            yield return Until(() => state == _State.gameplay.active, 90, "back to play");
            yield return Wait(5);
        }

        // Names other children gave (a room's) are drawn at half their size or more, where they still read (Thai with
        // marks over and under its line stands smaller to keep inside its plate): thirty W shrunk onto the line was a speck.
        void Names_Read(string Page, Label[] Names, float Least = 0.5f)
        {
            foreach (var l in Names)
            {
                if (!Shown(l) || string.IsNullOrWhiteSpace(l.text)) continue;
                float scale = l.LayoutScale * Mathf.Abs(l.transform.localScale.y);
                if (scale < Least - 0.001f) Check(false, Page + ": \"" + l.text + "\" is drawn at " + scale.ToString("0.##", System.Globalization.CultureInfo.InvariantCulture) + " of its size");
            }
        }

        // The page whose step raised the toast shown, if one is.
        string toast_Page;

        // A toast says something about the page it came up on: it keeps off that page's title and ends with it.
        int Toast(string Page)
        {
            var ui = mag.ui;
            if (ui.note_Root == null || !ui.note_Root.activeInHierarchy || !Shown(ui.note_Sprite)) return 0;
            if (Page != toast_Page)
            {
                Check(false, Page + ": the toast \"" + Shown_Text(ui.note_Text_Labels) + "\" of " + (toast_Page ?? "no step") + " is still shown " + Text(Box(ui.note_Sprite)));
                return 1;
            }
            int found = 0;
            var note = Box(ui.note_Sprite);
            sprites.Clear();
            if (menu.title_Root != null && menu.title_Root.activeInHierarchy) menu.title_Root.GetComponentsInChildren(sprites, false);
            foreach (var t in sprites)
            {
                if (!Shown(t) || Overlap(note, Box(t)) <= 0f) continue;
                found++;
                Check(false, Page + ": the toast " + Text(note) + " covers the title's " + t.spriteName + " " + Text(Box(t)));
            }
            return found;
        }

        static string Shown_Text(Label[] Labels)
        {
            foreach (var l in Labels) if (Shown(l)) return l.text;
            return "";
        }

        // The size a name is drawn at: its font's, times what shrinking and the objects above it make of it.
        static float Drawn_Size(Label L) => L.fontSize * L.LayoutScale * Mathf.Abs(L.transform.lossyScale.x);

        // Every page of languages, each measured; every name is drawn at one size, and the first name of a page
        // stands where the language starts to read.
        IEnumerator Languages()
        {
            var page = menu.setting.language;
            var arrows = page.cls.page__Button__Roots;
            for (int n = 0; n < page.page_Max && page.page > 1; n++) yield return Tap(arrows[MyBehaviour.page_Prev]);
            Check(page.page == 1, "the language page turns back to its first page");
            float smallest = float.MaxValue, largest = 0f;
            string small = "", large = "";
            for (int p = 1; p <= page.page_Max; p++)
            {
                yield return Page("setting_language_" + p);
                var b = page.cls.button_Objs;
                float d = Global.layout.direction;
                Check((b[1].transform.position.x - b[0].transform.position.x) * d > 0f && (b[3].transform.position.x - b[2].transform.position.x) * d > 0f,
                    "language page " + p + ": each row's first name stands where the language starts to read");
                for (int s = 0; s < b.Length; s++)
                {
                    if (!b[s].activeInHierarchy) continue;
                    foreach (var l in page.cls.button_Text_Labels[s])
                    {
                        if (!Shown(l)) continue;
                        float z = Drawn_Size(l);
                        if (z < smallest) { smallest = z; small = l.text; }
                        if (z > largest) { largest = z; large = l.text; }
                    }
                }
                if (p < page.page_Max)
                {
                    yield return Tap(arrows[MyBehaviour.page_Next]);
                    yield return Until(() => page.page == p + 1, 30, "the language page turns to page " + (p + 1));
                }
            }
            Check(largest - smallest < 0.05f, string.Format(System.Globalization.CultureInfo.InvariantCulture,
                "every language's name is drawn at one size (\"{0}\" at {1:0.##}, \"{2}\" at {3:0.##})", small, smallest, large, largest));
        }

        // The tile menu's cars, which cost a hundred each and stand side by side in their group.
        IEnumerator Cars()
        {
            var tile = menu.tile;
            int car = _Tile.id.vehicle.car.red, k = 0;
            while (k < _Tile.slot_Types.Length - 1 && !_Tile.Term_Slot_Type_Menu(car, k)) k++;
            int per = tile.type.slot_Number;
            for (int n = 0; n < 20 && tile.type.page != k / per + 1; n++)
                yield return Tap(tile.type__Button__Page__Roots[tile.type.page < k / per + 1 ? MyBehaviour.page_Next : MyBehaviour.page_Prev]);
            yield return Tap(tile.type_Slot_Objs[k % per]);
            Check(tile.type.select == k, "the tile menu shows the vehicles");
            var list = _Tile.slot_Types[k].slot.id;
            int q = 0;
            for (int i = 0; i < list.Count; i++) if (list[i] <= car) q = i;
            for (int n = 0; n < 20 && tile.item.page.select != q / tile.item.slot_Number + 1; n++)
                yield return Tap(tile.item__Button__Page__Roots[MyBehaviour.page_Next]);
            yield return Tap(tile.item_Slot_Objs[q % tile.item.slot_Number]);
            Check(tile.item.expand.enable, "the cars' group opens");
            yield return Page("tile_menu_cars");
            // A car not bought yet asks to be bought.
            var m = _State.menu;
            for (int i = 0; i < tile.item_Slot_Objs.Length && state != m._tile.buy; i++)
                if (tile.item_Slot_Objs[i].activeInHierarchy) yield return Tap(tile.item_Slot_Objs[i]);
            yield return Until(() => state == m._tile.buy, 30, "a car asks to be bought");
            if (state == m._tile.buy)
            {
                yield return Dialog("tile_buy");
                yield return Short_Of_Candy("tile_buy", m._tile.candy_Not_Enough, m._tile.buy);
                yield return Tap(mag.ui.message.button_Close_Root);
                yield return Until(() => state == m.tile, 60, "the buying question closes");
            }
            yield return Tap(menu.close__Root);
            yield return Until(() => !tile.item.expand.enable, 90, "the cars' group closes");
        }

        // The slot after the last a child has, on its page of the save page, asks to be bought; closed by its X, and
        // the page turned back to its first.
        IEnumerator Slot_Buy()
        {
            var w = menu.world;
            var m = _State.menu;
            int per = w.data_Slot_Objs.Length, next = Global._data.slot_Number, page = next / per + 1;
            var arrows = w.data__Button__Page__Roots;
            for (int n = 0; n < 8 && w.Data_Slot_Page() < page; n++) yield return Tap(arrows[MyBehaviour.page_Next]);
            yield return Tap(w.data_Slot_Objs[next % per]);
            yield return Until(() => state == m._world.slot.buy, 60, "the slot after the last asks to be bought");
            if (state == m._world.slot.buy)
            {
                yield return Dialog("slot_buy");
                yield return Short_Of_Candy("slot_buy", m._world.slot.candy_Not_Enough, m._world.slot.buy);
                yield return Tap(mag.ui.message.button_Close_Root);
                yield return Until(() => state == m._world.save, 60, "the buying question closes");
            }
            for (int n = 0; n < 8 && w.Data_Slot_Page() > 1; n++) yield return Tap(arrows[MyBehaviour.page_Prev]);
            Check(w.Data_Slot_Page() == 1, "the save page turns back to its first page");
        }

        // An item of the dressing menu not bought yet, and the question of buying it, closed by its X; a group of
        // items opens first.
        IEnumerator Dressing_Buy()
        {
            var d = menu.dressing;
            var m = _State.menu;
            for (int k = 0; k < 2 && state == m.dressing; k++)
            {
                int at = System.Array.FindIndex(d.item_Slot_Lock_Objs, o => o != null && o.activeInHierarchy);
                if (at < 0) break;
                yield return Tap(d.item_Slot_Roots[at]);
            }
            yield return Until(() => state == m._dressing.buy, 30, "an item not bought asks to be bought");
            if (state != m._dressing.buy) yield break;
            yield return Dialog("dressing_buy");
            yield return Short_Of_Candy("dressing_buy", m._dressing.candy_Not_Enough, m._dressing.buy);
            yield return Tap(mag.ui.message.button_Close_Root);
            yield return Until(() => state == m.dressing, 60, "the buying question closes");
            // A group opened stays open: the close button shuts it before it shuts the menu.
            for (int k = 0; k < 2 && d.item.expand.enable; k++) yield return Tap(menu.close__Root);
        }

        // The shop's pages that sell every tile or dressing item at once, and their pages of types: each shows the
        // count a child pays from. Their buttons come once the page has counted what is left to buy. The question of
        // buying everything left, and that of buying a type (the first that has items left), each once its price is
        // counted, closed by its X.
        IEnumerator Unlock_Pages()
        {
            var u = menu.unlock;
            var U = _State.menu.unlock;
            foreach (var (row, kind, name) in new[] { (1, U.tile, "unlock_tiles"), (2, U.dressing, "unlock_dressing") })
            {
                yield return Tap(menu.button_3_Rows.objs[row]);
                yield return Until(() => state == kind.menu && u.step == 1, 300, name + " opens");
                yield return Page(name);
                var all = u.menu_Cls?.button_Objs[u._button.all];
                if (all != null && all.activeInHierarchy)
                {
                    yield return Unlock_Question(all, kind._all.confirm, kind._all.candy_Not_Enough, name + "_all_question", kind.menu);
                    yield return Until(() => u.step == 1, 300, name + " is counted again");
                }
                var type = u.menu_Cls?.button_Objs[u._button.type];
                if (type != null && type.activeInHierarchy)
                {
                    yield return Open(type, kind.type, name + "_types");
                    yield return Until(() => u.step == 1, 300, name + "_types counts its types");
                    var slot = First_Type_On(kind == U.tile);
                    Check(slot != null, name + "_types has a type with items left");
                    if (slot != null) yield return Unlock_Question(slot, kind._type.confirm, kind._type.candy_Not_Enough, name + "_type_question", kind.type);
                    yield return Back(kind.menu);
                    yield return Until(() => u.step == 1, 300, name + " is back");
                }
                yield return Back(_State.menu.shop);
            }
        }

        // A buying question of the unlock pages, from a tap on Button, measured, then closed by its X back to State;
        // with too little candy, its buy first says so (Short).
        IEnumerator Unlock_Question(SceneObject Button, int Asked, int Short, string Name, int State)
        {
            var u = menu.unlock;
            yield return Tap(Button);
            yield return Until(() => state == Asked && u.step == 1, 300, Name + " asks");
            yield return Dialog(Name);
            yield return Short_Of_Candy(Name, Short, Asked);
            yield return Tap(mag.ui.message.button_Close_Root);
            yield return Until(() => state == State, 60, Name + " closes");
        }

        // The type page's first slot with items left to buy, on the page shown.
        SceneObject First_Type_On(bool Tile)
        {
            var u = menu.unlock;
            if (Tile)
            {
                var on = u.__tile.type.is_On;
                for (int i = 0; i < on.Count && u.tile_Cls != null && i < u.tile_Cls.slot_Objs.Length; i++)
                    if (on[i] && u.tile_Cls.slot_Objs[i].activeInHierarchy) return u.tile_Cls.slot_Objs[i];
                return null;
            }
            int page = u.__dressing.type.page;
            var flags = u.__dressing.type.is_On[page];
            var slots = u.dressing_Cls?.slot_Objs[page];
            for (int i = 0; slots != null && i < flags.Length && i < slots.Length; i++)
                if (flags[i] && slots[i].activeInHierarchy) return slots[i];
            return null;
        }

        // What a page's measure reads, folded into one number: the shown labels, sprites and buttons of the menu, the
        // candy counter and the toast, each with its place and its alpha.
        int Standing()
        {
            var h = new System.HashCode();
            void Add(Rect R)
            {
                h.Add(R.xMin);
                h.Add(R.yMin);
                h.Add(R.width);
                h.Add(R.height);
            }
            void Widgets(SceneObject Root)
            {
                if (Root == null || !Root.activeInHierarchy) return;
                still_Labels.Clear();
                Root.GetComponentsInChildren(still_Labels, false);
                foreach (var l in still_Labels)
                    if (Shown(l)) { h.Add(l.text); Add(Printed(l)); h.Add(l.color.a); }
                still_Sprites.Clear();
                Root.GetComponentsInChildren(still_Sprites, false);
                foreach (var x in still_Sprites)
                    if (Shown(x)) { h.Add(x.spriteName); Add(Box(x)); h.Add(x.color.a); }
                still_Buttons.Clear();
                Root.GetComponentsInChildren(still_Buttons, false);
                foreach (var x in still_Buttons)
                    if (x.enabled && x.gameObject.activeInHierarchy) Add(Box(x));
                h.Add(0x5eed);
            }
            Widgets(menu.root);
            Widgets(mag.ui.currency?.root);
            Widgets(mag.ui.note_Root);
            return h.ToHashCode();
        }

        readonly List<Label> still_Labels = new List<Label>();
        readonly List<Sprite> still_Sprites = new List<Sprite>();
        readonly List<BoxCollider> still_Buttons = new List<BoxCollider>();

        // A page is measured once it has stood still for a few frames, or after 20 frames if it never does (one that
        // plays an animation): the pages come up whole in the frame they open, so the wait is only a guard.
        const int Still_Frames = 4, Most_Frames = 20;

        // Before, a page's own checks, counted with its measure.
        IEnumerator Page(string Name, System.Action<string> Before = null)
        {
            int last = Standing();
            for (int i = 0, same = 0; i < Most_Frames && same < Still_Frames; i++)
            {
                yield return null;
                int now = Standing();
                same = now == last ? same + 1 : 0;
                last = now;
            }
            Before?.Invoke(Name);
            Measure(Name);
            yield return Shot(Name);
        }

        IEnumerator Open(SceneObject Button, int State, string Name, System.Action<string> Before = null)
        {
            yield return Tap(Button);
            yield return Until(() => state == State, 90, Name + " opens");
            yield return Page(Name, Before);
        }

        /// <summary>
        /// The question a page asks (from Row tapped, or from Slot chosen and the bottom button), measured, and
        /// answered No, back to State.
        /// </summary>
        IEnumerator Question(SceneObject Slot, int Asked, string Name, int State, SceneObject Row = null)
        {
            if (Row != null) yield return Tap(Row);
            else
            {
                yield return Tap(Slot);
                yield return Tap(menu.button_Bottom);
            }
            yield return Until(() => state == Asked, 60, Name + " asks");
            yield return Dialog(Name);
            yield return Tap(mag.ui.message.button_No);
            yield return Until(() => state == State, 60, Name + " is answered no");
        }

        IEnumerator Back(int State)
        {
            int from = state;
            yield return Tap(menu.close__Root);
            yield return Until(() => state == State, 90, "back from state " + from + " to " + State);
        }

        /// <summary>The languages to measure in, by their stored names: the game starts in the first, and each next one
        /// is chosen on the language page as a player chooses it. None: the language the game started in alone.</summary>
        public string[] languages = { };

        /// <summary>The languages of the walk whose pages are measured; null: every one. One left out is only the way
        /// to the next (the language the game starts in, for a walk that measures only languages chosen on the page).</summary>
        public string[] measured;

        protected override IEnumerator Walk()
        {
            if (short_Of_Candy)
            {
                yield return Make_Accounts(0);
                yield return Short_Walk();
                yield break;
            }
            yield return Wait(60);
            yield return Make_Accounts(System.Math.Max(1, languages.Length));
            string home = folder;
            for (int k = 0; k < System.Math.Max(1, languages.Length); k++)
            {
                if (k > 0) yield return Choose(languages[k]);
                if (measured != null && k < languages.Length && System.Array.IndexOf(measured, languages[k]) < 0) continue;
                string name = _Language.Id__To__Data_Name(Global.setting.language);
                Log.Info("probe: language " + name);
                Pictures_To(System.IO.Path.Combine(home, name));
                int before = failures;
                // Each language saves into a slot of its own: an empty slot asks nothing, so every walk is the same.
                yield return Pages(k);
                if (In_English) Words_Check();
                Log.Info("probe: done " + name + ", " + (failures - before) + " failed, frame " + Time.frameCount);
            }
            // The short walks run beside this one: their states are read once they are done.
            if (!string.IsNullOrEmpty(entered_Before))
                yield return Until_Answered(() => System.IO.File.Exists(entered_Before + ".done"), 300, "the short walks beside this one are done");
            States_Check();
            Log.Info("probe: done " + checks + " checks, " + failures + " failed");
            Application.Quit();
        }

        // The next language as a player chooses it: the settings, the language page turned to the page that names it,
        // its button, and back to play.
        IEnumerator Choose(string Name)
        {
            var m = _State.menu;
            var rows = menu.button_1_Rows;
            int id = -1;
            foreach (var l in _Language.type.All()) if (l.data_Name == Name) id = l.id;
            Check(id >= 0, "the language " + Name + " is one of the game's");
            if (id < 0) yield break;
            yield return Open_Quiet(mag.ui.gameplay.button_Menu_Obj, m.main);
            if (menu.main._main.page != 1) yield return Tap(menu.button_1__Button__Page__Roots[MyBehaviour.page_Prev]);
            yield return Open_Quiet(rows.objs[5], m.setting);
            yield return Open_Quiet(rows.objs[5], m._setting.language);
            var page = menu.setting.language;
            int at = page.Language_Global_To_Setting(id), target = at / page.button_Number + 1;
            for (int n = 0; n < page.page_Max && page.page != target; n++)
                yield return Tap(page.cls.page__Button__Roots[page.page < target ? MyBehaviour.page_Next : MyBehaviour.page_Prev]);
            yield return Tap(page.cls.button_Objs[at % page.button_Number]);
            yield return Until(() => Global.setting.language == id, 30, "the language page chooses " + Name);
            // The pages are re-worded and laid out again for the language; the way back waits till they stand.
            yield return Wait(10);
            foreach (int back in new[] { m.setting, m.main, _State.gameplay.active })
            {
                int from = state;
                for (int k = 0; k < 3 && state != back; k++)
                {
                    if (k > 0) Log.Info("probe: the way back from the language page tries again from state " + state);
                    yield return Tap(menu.close__Root);
                    yield return Until_Quiet(() => state == back, 90);
                }
                Check(state == back, "the way back from the language page: state " + from + " to " + back);
            }
        }

        IEnumerator Open_Quiet(SceneObject Button, int State)
        {
            yield return Tap(Button);
            yield return Until(() => state == State, 90, "the way to the language page: state " + State);
        }

        // Every page measured once in the language shown, its save into slot Slot (from 0).
        IEnumerator Pages(int Slot)
        {
            var m = _State.menu;
            var rows = menu.button_1_Rows;
            yield return Open(mag.ui.gameplay.button_Menu_Obj, m.main, "main_1");
            yield return Tap(menu.button_1__Button__Page__Roots[MyBehaviour.page_Next]);
            yield return Page("main_2");
            yield return Tap(menu.button_1__Button__Page__Roots[MyBehaviour.page_Prev]);

            yield return Open(rows.objs[0], m.world, "world");
            yield return Open(menu.button_2_Rows.objs[1], m._world.save, "save");
            // A save into the first slot brings up its toast.
            yield return Tap(menu.world.data_Slot_Objs[Slot]);
            yield return Tap(menu.button_Bottom);
            toast_Page = "saved";
            yield return Until(() => state == m._world.save && menu.world.data_Snapshot_Texture_Obj.activeSelf, 1200, "the world is saved");
            yield return Wait(10);
            Measure("saved");
            yield return Shot("saved");
            // Saving into a slot that holds a world asks first.
            yield return Question(menu.world.data_Slot_Objs[Slot], m._world.save_Confirm, "save_question", m._world.save);
            // The saved world's picture, zoomed to the whole screen, and back.
            yield return Tap(menu.world.data__Snapshot__Zoom__Root);
            yield return Until(() => state == m.texture, 90, "the world's picture zooms");
            yield return Panel("save_picture", mag.ui.texture.root, null);
            yield return Tap(mag.ui.texture.close__Root);
            yield return Until(() => state == m._world.save, 90, "the picture closes");
            yield return Slot_Buy();
            yield return Back(m.world);
            yield return Open(menu.button_2_Rows.objs[2], m._world.load, "load");
            yield return Question(menu.world.data_Slot_Objs[Slot], m._world.load_Confirm, "load_question", m._world.load);
            yield return Back(m.world);
            yield return Open(menu.button_2_Rows.objs[3], m._world.delete, "delete");
            yield return Question(menu.world.data_Slot_Objs[Slot], m._world.delete_Confirm, "delete_question", m._world.delete);
            yield return Back(m.world);
            yield return Open(menu.button_2_Rows.objs[0], m._world._new.main, "new_world");
            var world = menu.world;
            var b = world._new.button.id;
            foreach (var (id, st, name) in new[] { (b.terrain, m._world._new.terrain, "new_terrain"), (b.geology, m._world._new.geology, "new_geology"), (b.size, m._world._new.size, "new_size") })
            {
                yield return Open(world.new_Button_Objs[id], st, name);
                yield return Tap(menu.button_Bottom);
                yield return Until(() => state == m._world._new.main, 90, "back to the new-world page");
            }
            yield return Question(null, m._world._new.confirm, "new_world_question", m._world._new.main, menu.button_Bottom);
            yield return Back(m.world);
            yield return Back(m.main);

            yield return Open(rows.objs[5], m.setting, "settings");
            var s = m._setting;
            foreach (var (k, st, name) in new[] { (0, s.sound, "setting_sound"), (1, s.ui, "setting_ui"), (2, s.graphic, "setting_graphic"), (3, s.multiplayer, "setting_multiplayer"),
                (4, s.player, "setting_player") })
            {
                yield return Open(rows.objs[k], st, name);
                yield return Back(m.setting);
            }
            // The second page of the settings: the update notes and the adverts.
            yield return Tap(menu.button_1__Button__Page__Roots[MyBehaviour.page_Next]);
            yield return Page("settings_2");
            foreach (var (k, st, name) in new[] { (0, s.update, "setting_update"), (1, s.advertise, "setting_advertise") })
            {
                yield return Open(rows.objs[k], st, name);
                yield return Back(m.setting);
            }
            yield return Tap(menu.button_1__Button__Page__Roots[MyBehaviour.page_Prev]);
            yield return Until(() => menu.setting._main.page == 1, 30, "the settings turn back to their first page");
            yield return Tap(rows.objs[5]);
            yield return Until(() => state == s.language, 90, "the language page opens");
            yield return Languages();
            yield return Back(m.setting);
            yield return Back(m.main);

            yield return Open(rows.objs[3], m.shop, "shop");
            yield return Open(menu.button_3_Rows.objs[0], m.get_Candys, "free_candy");
            yield return Back(m.shop);
            yield return Unlock_Pages();
            yield return Back(m.main);
            yield return Open(rows.objs[4], m.task, "task");
            yield return Back(m.main);

            yield return Tap(menu.button_1__Button__Page__Roots[MyBehaviour.page_Next]);
            foreach (var (k, st, name, own) in new (int, int, string, System.Action<string>)[] { (1, m.download, "download", null), (2, m.message, "notice", Notice_Room),
                (3, m.contact, "contact", null), (4, m.about, "about", Version_Lines) })
            {
                yield return Open(rows.objs[k], st, name, own);
                yield return Back(m.main);
            }
            // The questions the main page asks before it leaves the game.
            yield return Question(null, m.rate_It_Confirm, "rate_question", m.main, rows.objs[0]);
            yield return Question(null, m.homepage_Confirm, "homepage_question", m.main, rows.objs[5]);
            yield return Tap(menu.button_1__Button__Page__Roots[MyBehaviour.page_Prev]);
            yield return Question(null, m._tutorial.confirm, "tutorial_question", m.main, rows.objs[1]);
            yield return Question(null, m._quit.confirm, "quit_question", m.main, rows.objs[2]);
            yield return Back(_State.gameplay.active);

            // The tile menu from the toolbar's first slot: chosen, then tapped again.
            var bar = mag.ui.gameplay.toolbar;
            yield return Tap(bar.slot_Objs[0]);
            if (state != m.tile) yield return Tap(bar.slot_Objs[0]);
            yield return Until(() => state == m.tile, 90, "the tile menu opens");
            yield return Page("tile_menu");
            yield return Cars();
            yield return Back(_State.gameplay.active);
            yield return Open(bar.button_Dressing_Obj, m.dressing, "dressing_menu");
            yield return Dressing_Buy();
            yield return Back(_State.gameplay.active);
            yield return Hud();
            yield return Gadgets();
            yield return Lobby();
            yield return Host_Pages();
            yield return Visit_Pages(Slot);
            yield return Account_Pages(Slot);
            yield return Load_Back(Slot);
        }
    }
}

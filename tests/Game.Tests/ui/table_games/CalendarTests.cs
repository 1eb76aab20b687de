/*
 * Drives the calendar panel with a fixed date in place of the device's clock, then checks what it
 * draws and plays. Open sets the date, starts the game, writes the birthday and opens the panel
 * for a tile; the tests then tap arrows, cells and titles and read the labels, sprites and
 * displayed year and month. Speech is judged from the recording sound device: a test notes the
 * log's length, taps, and looks at the clips played after that point. The date source, the
 * birthday and the sound volume are static, so they are put back after use.
 */
using System;
using System.Linq;
using Engine;
using Xunit;
using Zuno.Core;
using Zuno.UI;
using Zuno.World;

namespace Zuno.Tests.UI
{
    /// <summary>The month calendar a calendar tile opens: its weeks, its paging, today's ring, the birthday and the spoken words.</summary>
    public class CalendarTests : UiFixture
    {
        UI__Gameplay__Calendar cal => ui.gameplay.calendar;

        /// <summary>
        /// A negative Tile_id stands for the red month tile. The birthday is written after Play and
        /// before _Start, so the panel opens with it already in place.
        /// </summary>
        void Open(DateTime Today, int Tile_id = -1, int Birthday_Day = 0, int Birthday_Month = 0)
        {
            // Now is a delegate, so replacing it fixes the date for whatever asks through it, and
            // the result does not depend on the day the tests run.
            UI__Gameplay.Now = () => Today;
            Play();
            // The profile's birthday, as the profile page leaves it.
            Global.account.birthday.day = Birthday_Day;
            Global.account.birthday.month = Birthday_Month;
            cal._Start(Tile_id < 0 ? _Tile.id.home._object.calendar.month.red : Tile_id);
        }

        /// <summary>
        /// Now and the account are static and outlive this test object. Without the reset, a later
        /// test would inherit this test's date and birthday.
        /// </summary>
        public override void Dispose()
        {
            UI__Gameplay.Now = () => DateTime.Now;
            Global.account.birthday.day = Global.account.birthday.month = Global.account.birthday.year = 0;
            base.Dispose();
        }

        void Tap(SceneObject O) => Tile_Menu_Taps.Tap(Host, mag, O);

        /// <summary>
        /// Mark is the log's length before the action, so Skip leaves just the later entries. Other
        /// kinds of entry are dropped, and the clip names keep the order in which they were played.
        /// </summary>
        static string[] Played_Since(int Mark) =>
            Sounds.Device.log.Skip(Mark).Where(e => e.kind == RecordingAudioDevice.Kind.Play).Select(e => e.clip).ToArray();

        string[] Days() => cal.cls.day_Labels.Select(l => l.text).ToArray();
        // The cells of the shown month, as their white backgrounds tell them.
        int[] Own_Cells() => Enumerable.Range(0, 42).Where(i => cal.cls.day_Sprites[i].color == _Palette.white).ToArray();

        /// <summary>
        /// Columns count from Sunday as 0. March 2017 begins on a Wednesday, so it starts at 3 and
        /// its 31 days fill cells 3 to 33. The February rows cover the leap rule: 29 days in 2024
        /// and 2000, 28 in 2100 and 2015.
        /// </summary>
        [Theory]
        [InlineData(2017, 3, 3, 31)]
        [InlineData(2024, 1, 1, 31)]
        [InlineData(2024, 2, 4, 29)]
        [InlineData(2100, 2, 1, 28)]
        [InlineData(2000, 2, 2, 29)]
        [InlineData(0, 1, 6, 31)]
        [InlineData(2015, 2, 0, 28)]
        public void A_month_starts_in_the_column_of_its_first_day_s_weekday_and_fills_its_own_cells(int Year, int Month, int Weekday, int Length)
        {
            // DateTime has no year 0, so that row opens in year 1 and reaches its month by paging.
            Open(new DateTime(Math.Max(1, Year), Month, 1));
            // Twelve taps on the back arrow lead from January of year 1 to January of year 0.
            if (Year == 0) for (int i = 0; i < 12; i++) Tap(cal.button__Page__Roots[0]);
            Assert.Equal((Year, Month), (cal._display.year, cal._display.month));
            Assert.Equal(Weekday, cal.slot_Start);
            // The white cells must be one unbroken run, which catches a gap as well as a month
            // that is too long or too short.
            Assert.Equal(Enumerable.Range(Weekday, Length), Own_Cells());
            var days = Days();
            Assert.Equal("1", days[Weekday]);
            Assert.Equal(Length.ToString(System.Globalization.CultureInfo.InvariantCulture), days[Weekday + Length - 1]);
            // The days before run up to the previous month's last; the days after count on from 1.
            int previous = Month == 1 ? 31 : Month == 3 ? (Length == 31 && UI__Gameplay__Calendar.Term_Leap_Year(Year) ? 29 : 28) : 31;
            // Skipped when the month starts in column 0, as no cell comes before it, and for
            // March. In the January and February rows the month before has 31 days: February 2024
            // starts at 4, so cell 3 reads 31.
            if (Weekday > 0 && Month != 3) Assert.Equal(previous.ToString(System.Globalization.CultureInfo.InvariantCulture), days[Weekday - 1]);
            Assert.Equal("1", days[Weekday + Length]);
            // The last of the 42 cells shows how far the next month has run. For March 2017 that
            // is 41 - 3 - 31 + 1 = 8, with cells 34 to 41 holding 1 to 8.
            Assert.Equal((41 - Weekday - Length + 1).ToString(System.Globalization.CultureInfo.InvariantCulture), days[41]);
        }

        /// <summary>
        /// Reads is the sign of the reading direction along x: 1 for left to right, -1 for right to
        /// left. Multiplying positions by it lets one set of comparisons serve both.
        /// </summary>
        [Theory]
        [InlineData("english", 1)]
        [InlineData("arabic", -1)]
        [InlineData("hebrew", -1)]
        public void The_calendar_reads_as_its_language_does_the_title_from_the_month_s_number_the_week_from_sunday(string Language_Name, int Reads)
        {
            // Open is not used here because the language has to be set between Play and _Start, so
            // that the panel is opened in that language.
            UI__Gameplay.Now = () => new DateTime(2024, 9, 1);
            Play();
            Language(Language_Id(Language_Name));
            cal._Start(_Tile.id.home._object.calendar.month.red);
            var c = cal.cls;
            // Where a part stands as the language reads: further along, larger.
            float Along(SceneObject O) => O.transform.position.x * Reads;
            Assert.True(Along(c.month_Number_Obj) < Along(c.month_Text_Obj) && Along(c.month_Text_Obj) < Along(c.year_Label.gameObject), "the title reads number, name, year");
            for (int i = 0; i < 42; i++)
            {
                // The last cell of a row is left out, since the cell after it begins the next row
                // and stands back at the start.
                if (i % 7 < 6) Assert.True(Along(c.day_Objs[i]) < Along(c.day_Objs[i + 1]), "day cell " + (i + 1) + " stands after cell " + i);
                Assert.Equal(c.head_Objs[i % 7].transform.position.x, c.day_Objs[i].transform.position.x, 3);
            }
            Assert.True(Along(c.button__Page__Roots[0]) < Along(c.button__Page__Roots[1]), "the next month's arrow stands where the week reads to");
            // Each arrow points the way it turns: the arrow's picture points left, turned right by a scale of -1 or a flip.
            static int Points(SceneObject O) =>
                -Math.Sign(O.transform.lossyScale.x) * (O.GetComponent<Sprite>().flip == Flip.Horizontally ? -1 : 1);
            // An unflipped arrow with a positive scale gives -1, left; a negative scale or a flip
            // turns it to 1, right. English expects (-1, 1) for back and next, and the
            // right-to-left languages expect (1, -1).
            Assert.Equal((-Reads, Reads), (Points(c.button__Page__Objs[0]), Points(c.button__Page__Objs[1])));
        }

        [Theory]
        [InlineData("english")]
        [InlineData("arabic")]
        [InlineData("hindi")]
        [InlineData("german")]
        public void Each_weekday_s_name_keeps_to_its_column_all_seven_at_one_size(string Language_Name)
        {
            Open(new DateTime(2024, 9, 1));
            // The language changes while the panel is open, so the headings are refreshed before
            // they are measured.
            Language(Language_Id(Language_Name));
            cal.Refresh_Head();
            // The step from the first cell to the second is negative when the week runs right to
            // left, which is why the width check takes its absolute value.
            float spacing = cal.cls.day_Objs[1].transform.position.x - cal.cls.day_Objs[0].transform.position.x;
            // Each heading holds several labels, of which the first active one is measured. First
            // throws if a heading shows none.
            var shown = cal.cls.head_Text_Labels.Select(p => p.First(l => l.gameObject.activeSelf)).ToArray();
            // The drawn width is the printed width times the label's scale. It must leave at least
            // one unit of the column's width free.
            foreach (var l in shown) Assert.True(l.printedSize.x * l.transform.localScale.x <= Math.Abs(spacing) - 1f, "\"" + l.text + "\" is drawn " + l.printedSize.x * l.transform.localScale.x + " wide");
            // One distinct scale means that a long name which has to shrink takes the other six
            // down with it.
            Assert.Single(shown.Select(l => l.transform.localScale.x).Distinct());
        }

        [Fact]
        public void Paging_runs_over_the_turn_of_the_year_and_stops_at_year_0_and_9999_with_only_the_tap()
        {
            Open(new DateTime(2017, 12, 5));
            Tap(cal.button__Page__Roots[1]);
            Assert.Equal((2018, 1), (cal._display.year, cal._display.month));
            Assert.Equal("2018", cal.cls.year_Label.text);
            Assert.Equal("1", cal.cls.month_Number_Label.text);
            Tap(cal.button__Page__Roots[0]);
            Tap(cal.button__Page__Roots[0]);
            Assert.Equal((2017, 11), (cal._display.year, cal._display.month));

            // Writing the displayed month directly spares some two thousand years of taps.
            // Refresh_Date then brings the panel in line with it.
            cal._display.year = 0;
            cal._display.month = 1;
            cal.Refresh_Date();
            int taps = mag.sound.Taps();
            Tap(cal.button__Page__Roots[0]);
            // At the lower end the month stays put, yet the tap counter still rises by one, so the
            // arrow answers without turning the page.
            Assert.Equal((0, 1, taps + 1), (cal._display.year, cal._display.month, mag.sound.Taps()));
            cal._display.year = 9999;
            cal._display.month = 12;
            Tap(cal.button__Page__Roots[1]);
            Assert.Equal((9999, 12), (cal._display.year, cal._display.month));
            // The back key must both return the game to its active state and let go of the panel's
            // object.
            Back_Key();
            Assert.Equal(_State.gameplay.active, main.state);
            Assert.Null(cal.obj);
        }

        [Fact]
        public void Today_is_ringed_and_spoken_only_in_its_own_month_of_its_own_year()
        {
            Open(new DateTime(2024, 5, 15));
            var ring = cal.cls.today_Circle_Obj;
            // Day n sits at slot_Start + n - 1. May 2024 starts on a Wednesday, so the 15th is
            // cell 3 + 14 = 17.
            int cell = cal.slot_Start + 14;
            Assert.True(ring.activeSelf);
            // The ring is placed by making it a child of today's cell, so its parent tells which
            // day is ringed.
            Assert.Same(cal.cls.day_Objs[cell], ring.transform.parent.gameObject);
            int mark = Sounds.Device.log.Count;
            Tap(cal.day_Objs[cell]);
            Tap(cal.day_Objs[cell + 1]);
            // The whole list is compared, so the tap on the 16th must add no voice clip of its
            // own.
            Assert.Equal(new[] { "Sound/audio_Voice_English_Today" }, Played_Since(mark).Where(c => c.Contains("Voice", StringComparison.Ordinal)));
            // A year later the same month shows no ring and the same cell says nothing.
            for (int i = 0; i < 12; i++) Tap(cal.button__Page__Roots[1]);
            Assert.False(ring.activeSelf);
            mark = Sounds.Device.log.Count;
            // slot_Start is read again because it moves with the year: May 2025 starts on a
            // Thursday, which puts the 15th in cell 18.
            Tap(cal.day_Objs[cal.slot_Start + 14]);
            Assert.DoesNotContain(Played_Since(mark), c => c.Contains("Voice", StringComparison.Ordinal));
        }

        [Fact]
        public void The_birthday_is_marked_in_its_month_every_year_and_on_today_the_greeting_is_said_rather_than_today()
        {
            Open(new DateTime(2024, 5, 15), -1, 15, 5);
            var cake = cal.cls.birthday_Icon_Obj;
            Assert.True(cake.activeSelf);
            Assert.Same(cal.cls.day_Objs[cal.slot_Start + 14], cake.transform.parent.gameObject);
            Assert.Equal(cal.cls.birthday_Icon_Offset, (Vector2)cake.transform.localPosition);
            // The day's number steps aside, so the cake covers none of it; the other days keep their places.
            var day = cal.cls.day_Labels[cal.slot_Start + 14];
            var icon = cake.GetComponentInChildren<Sprite>();
            // Both edges are taken in the cell's own coordinates, each as the centre plus or minus
            // half the width.
            float number_Right = day.transform.localPosition.x + day.printedSize.x / 2f, cake_Left = cake.transform.localPosition.x - icon.width / 2f;
            Assert.True(number_Right <= cake_Left, "\"" + day.text + "\" reaches " + number_Right + ", under the cake from " + cake_Left);
            Assert.Equal(0f, cal.cls.day_Labels[cal.slot_Start + 13].transform.localPosition.x);
            int mark = Sounds.Device.log.Count;
            Tap(cal.day_Objs[cal.slot_Start + 14]);
            // The 15th is both today and the birthday. Exactly one voice clip may be played, so
            // the two must not be said one after the other.
            Assert.Equal(new[] { "Sound/audio_Voice_English_Birthday" }, Played_Since(mark).Where(c => c.Contains("Voice", StringComparison.Ordinal)));
            Tap(cal.button__Page__Roots[1]);
            Assert.False(cake.activeSelf);
            // The label belongs to the cell and is used again for June, so its sideways shift has
            // to be undone when the page turns.
            Assert.Equal(0f, day.transform.localPosition.x);
            // With the tap above, these eleven make twelve pages, which is May of the next year.
            for (int i = 0; i < 11; i++) Tap(cal.button__Page__Roots[1]);
            Assert.Equal((2025, 5), (cal._display.year, cal._display.month));
            Assert.True(cake.activeSelf);
        }

        [Fact]
        public void A_birthday_on_29_February_is_neither_marked_nor_greeted_in_a_common_year()
        {
            Open(new DateTime(2023, 2, 10), -1, 29, 2);
            Assert.False(cal.cls.birthday_Icon_Obj.activeSelf);
            int mark = Sounds.Device.log.Count;
            // The cell after the 28th holds the 1st of March.
            Tap(cal.day_Objs[cal.slot_Start + 28]);
            Assert.DoesNotContain(Played_Since(mark), c => c.Contains("Voice", StringComparison.Ordinal));
            // Twelve pages on is February 2024, which has a 29th, so the cake must come back
            // without the panel being reopened.
            for (int i = 0; i < 12; i++) Tap(cal.button__Page__Roots[1]);
            Assert.Equal(2024, cal._display.year);
            Assert.True(cal.cls.birthday_Icon_Obj.activeSelf);
        }

        [Theory]
        [InlineData("english", "Sound/audio_Voice_English_Month_5", "Sound/audio_Voice_English_Day_Saturday")]
        [InlineData("japanese__Kanji", "Sound/audio_Voice_Japanese_Month_5", "Sound/audio_Voice_Japanese_Day_Saturday")]
        [InlineData("chinese_Simplified", "Sound/audio_Voice_Chinese_Month_5", "Sound/audio_Voice_Chinese_Day_Saturday")]
        public void The_month_title_and_a_weekday_name_say_their_word(string Language_Name, string Month, string Day)
        {
            Open(new DateTime(2024, 5, 15));
            // The language is switched with the panel already open, and both words must still come
            // in the new one.
            Language(Language_Id(Language_Name));
            int mark = Sounds.Device.log.Count;
            Tap(cal.month_Text_Obj);
            // Heading 6 is the last column of a week that starts on Sunday, hence Saturday.
            Tap(cal.head_Objs[6]);
            Assert.Equal(new[] { Month, Day }, Played_Since(mark).Where(c => c.Contains("Voice", StringComparison.Ordinal)));
        }

        [Fact]
        public void With_the_sound_volume_at_0_nothing_is_said_but_the_pages_still_click()
        {
            Open(new DateTime(2024, 5, 15));
            // The setting is static, so the finally block returns it to 10 even when an assertion
            // fails; otherwise later tests would run silent.
            Global.setting.sound.volume.sound = 0;
            try
            {
                int mark = Sounds.Device.log.Count, taps = mag.sound.Taps();
                Tap(cal.month_Number_Obj);
                Tap(cal.day_Objs[cal.slot_Start + 14]);
                Tap(cal.button__Page__Roots[1]);
                Assert.DoesNotContain(Played_Since(mark), c => c.Contains("Voice", StringComparison.Ordinal));
                // Three taps were made but the counter rises by one, for the page arrow. The title
                // and today's cell add nothing to it.
                Assert.Equal(taps + 1, mag.sound.Taps());
            }
            finally { Global.setting.sound.volume.sound = 10; }
        }

        [Theory]
        [InlineData("blue_B", "_blue.b._3")]
        [InlineData("pink", "_pink.b._2")]
        public void The_binding_takes_the_colour_of_the_tile(string Tile, string Colour)
        {
            var m = _Tile.id.home._object.calendar.month;
            Open(new DateTime(2024, 5, 15), (int)m.GetType().GetField(Tile).GetValue(m));
            // Colour is a dotted path. Its first part is a static field of _Palette, so it is read
            // with no instance; the loop below reads each later part from the value found before
            // it.
            var b = typeof(_Palette).GetField(Colour.Split('.')[0]).GetValue(null);
            foreach (var part in Colour.Split('.').Skip(1)) b = b.GetType().GetField(part).GetValue(b);
            Assert.All(cal.cls.side_Sprites, s => Assert.Equal((Color)b, s.color));
            var panel = cal.cls;
            // Starting again with another tile while the panel is open must keep the same panel
            // instead of building a second one.
            cal._Start(m.red);
            Assert.Same(panel, cal.cls);
        }
    }
}

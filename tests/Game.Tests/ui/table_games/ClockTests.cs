/*
 * Opens the clock panel at a chosen time and checks its hands, ticking, looks, tap targets and
 * speech. Open replaces the static time source, starts the game and opens the clock for a tile;
 * Seconds then lets game time pass, which moves the clock even while that source stands still. Two
 * faces exist, round and square, and most of the panel's parts are picked by the clock's current
 * type. Sounds are read from the recording device's log, counted from a mark taken before the
 * action. Tiles and colours in the data rows are dotted paths, resolved by reflection.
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
    /// <summary>The wall clock a clock tile opens: dressed like its tile, its hands at the device's time, ticking, and saying the hour tapped.</summary>
    public class ClockTests : UiFixture
    {
        UI__Gameplay__Clock clock => ui.gameplay.clock;
        static _Tile.Id.Home.Object.Clock C => _Tile.id.home._object.clock;

        void Open(int Tile_id, DateTime At)
        {
            UI__Gameplay.Now = () => At;
            Play();
            clock._Start(Tile_id);
        }

        /// <summary>
        /// The time source is static, so without this the next test would start with this test's
        /// time.
        /// </summary>
        public override void Dispose()
        {
            UI__Gameplay.Now = () => DateTime.Now;
            base.Dispose();
        }

        /// <summary>
        /// Gives the clockwise turn in degrees, from 0 up to but not including 360. A z rotation of
        /// -105 and one of 255 both give 105. Rounding to two decimals lets the results be compared
        /// exactly.
        /// </summary>
        static float Turn(SceneObject Hand) => (float)Math.Round((-Hand.transform.localRotationZ % 360f + 360f) % 360f, 2);

        // The clips started since Mark, by name.
        static string[] Played_Since(int Mark) =>
            Sounds.Device.log.Skip(Mark).Where(e => e.kind == RecordingAudioDevice.Kind.Play).Select(e => e.clip).ToArray();

        [Fact]
        public void Opened_at_a_minute_s_end_the_clock_ticks_into_the_next_minute_and_reads_the_device_time_again()
        {
            var now = new DateTime(2024, 5, 1, 14, 59, 58);
            // The lambda captures the variable, not its value, so assigning now later on changes
            // the time the clock is given.
            UI__Gameplay.Now = () => now;
            Play();
            clock._Start(C.standard.circle.size_1.white.red);
            Assert.Equal(_State.gameplay.clock, main.state);
            // The clock keeps its hour on the twelve-hour dial: 14 becomes 2.
            Assert.Equal((2, 59, 58), (clock._time.hour, clock._time.minute, clock._time.second));
            int mark = Sounds.Device.log.Count;
            // The device has moved on by the time the clock rolls over: the clock takes its time, not its own count.
            now = new DateTime(2024, 5, 1, 15, 0, 3);
            // Slightly more than a second, so that the first tick has surely fallen. The next full
            // second then brings exactly one more.
            Seconds(1.05f);
            Assert.Equal((2, 59, 59), (clock._time.hour, clock._time.minute, clock._time.second));
            Seconds(1f);
            // Counting on alone would give 3:00:00. The 3 seconds can come just from reading the
            // device's time at the roll-over.
            Assert.Equal((3, 0, 3), (clock._time.hour, clock._time.minute, clock._time.second));
            var ticks = Played_Since(mark).Where(c => c.Contains("Clock_Tick", StringComparison.Ordinal)).ToArray();
            // The two tick sounds take turns, and the second one comes first after opening.
            Assert.Equal(new[] { "Sound/audio_Se_Clock_Tick_2", "Sound/audio_Se_Clock_Tick_1" }, ticks);
            // A second opening while open changes nothing.
            var panel = clock.cls;
            clock._Start(C.old.hang.brown_B_Dark);
            Assert.Same(panel, clock.cls);
            Back_Key();
            Assert.Equal(_State.gameplay.active, main.state);
            Assert.Null(clock.obj);
        }

        /// <summary>
        /// At 9:45:30 the minute hand stands at 45.5 × 6 = 273 degrees, and the hour hand at 9 × 30
        /// + 45.5 × 0.5 = 292.75. Both slower hands thus move on with the seconds.
        /// </summary>
        [Theory]
        [InlineData(15, 30, 0, 105f, 180f, 0f)]
        [InlineData(12, 0, 0, 0f, 0f, 0f)]
        [InlineData(9, 45, 30, 292.75f, 273f, 180f)]
        public void The_hands_stand_between_their_marks(int Hour, int Minute, int Second, float Hour_Angle, float Minute_Angle, float Second_Angle)
        {
            Open(C.standard.circle.size_1.white.red, new DateTime(2024, 5, 1, Hour, Minute, Second));
            var p = clock.cls;
            Assert.Equal((Hour_Angle, Minute_Angle, Second_Angle), (Turn(p.hand_Hour_Obj), Turn(p.hand_Minute_Obj), Turn(p.hand_Second_Obj)));
        }

        /// <summary>
        /// Tile paths start at the clock tiles and colour paths at _Palette. The rows cover both
        /// faces and tiles whose board is not white.
        /// </summary>
        public static TheoryData<string, bool, string, string, string, string> Looks() => new()
        {
            // tile, round face, back, middle and front border, board
            { "old.hang.brown_B_Dark", true, "_brown.b._5", "_brown.b._4", "_brown.b._3", "white" },
            { "old.upright.brown_A_Dark", true, "_brown.a._5", "_brown.a._4", "_brown.a._3", "white" },
            { "standard.circle.size_1.yellow.red", true, "_red._4", "red", "_red._2", "_yellow._3" },
            { "standard.circle.size_1.white.grey", true, "_grey._70", "_grey._50", "_grey._30", "white" },
            { "standard.square.size_1.white.blue", false, "_blue.b._4", "_blue.b._3", "_blue.b._2", "white" },
        };

        [Theory]
        [MemberData(nameof(Looks))]
        public void The_face_takes_the_shape_and_colours_of_its_tile(string Tile, bool Round, string Back, string Middle, string Front, string Board)
        {
            Open(Tile_Id(Tile), new DateTime(2024, 5, 1, 10, 10, 0));
            var c = clock.cls;
            int t = Round ? clock._type.circle : clock._type.square;
            Assert.Equal(t, clock.type);
            Assert.True(c.objs[t].activeSelf);
            // The face types are 0 and 1, so 1 - t is the other face, which must be hidden.
            Assert.False(c.objs[1 - t].activeSelf);
            var s = clock._sprite;
            // The sprites are indexed by face first and by layer second. Comparing all four layers
            // at once shows a swapped pair of borders in a single failure.
            Assert.Equal(new[] { Palette(Back), Palette(Middle), Palette(Front), Palette(Board) },
                new[] { c.board_Sprites[t, s.border.back].color, c.board_Sprites[t, s.border.middle].color, c.board_Sprites[t, s.border.front].color, c.board_Sprites[t, s.board].color });
        }

        [Theory]
        [InlineData(true)]
        [InlineData(false)]
        public void No_two_hours_targets_overlap_and_each_number_keeps_a_unit_inside_its_hour_s_mark(bool Round)
        {
            Open(Round ? C.standard.circle.size_1.white.red : C.standard.square.size_1.white.red, new DateTime(2024, 1, 1, 10, 10, 0));
            var p = clock.cls;
            var face = p.objs[clock.type];
            // The panel holds one array per hour, with an entry per face. Taking this face's
            // entries in order puts one o'clock at index 0 and twelve at 11.
            var hours = new[] { p.button_O_Clock_One_Objs, p.button_O_Clock_Two_Objs, p.button_O_Clock_Three_Objs, p.button_O_Clock_Four_Objs, p.button_O_Clock_Five_Objs,
                p.button_O_Clock_Six_Objs, p.button_O_Clock_Seven_Objs, p.button_O_Clock_Eight_Objs, p.button_O_Clock_Nine_Objs, p.button_O_Clock_Ten_Objs,
                p.button_O_Clock_Eleven_Objs, p.button_O_Clock_Twelve_Objs }.Select(h => h[clock.type]).ToArray();
            // Works out the tappable box in the face's coordinates, centred on the button's
            // position.
            Rect Target(SceneObject O)
            {
                var b = O.GetComponent<BoxCollider>();
                var at = O.transform.localPosition;
                return new Rect(at.x - b.size.x / 2f, at.y - b.size.y / 2f, b.size.x, b.size.y);
            }
            for (int i = 0; i < 12; i++)
            {
                var a = Target(hours[i]);
                // The remainder pairs twelve o'clock with one, closing the ring.
                var b = Target(hours[(i + 1) % 12]);
                // Each value is the shared length along one axis, negative when there is a gap.
                // Boxes overlap just when both are positive, so touching edges pass.
                float across = Math.Min(a.xMax, b.xMax) - Math.Max(a.xMin, b.xMin), up = Math.Min(a.yMax, b.yMax) - Math.Max(a.yMin, b.yMin);
                Assert.False(across > 0f && up > 0f, (i + 1) + " o'clock's target overlaps " + ((i + 1) % 12 + 1) + "'s");
                // The number's letters against the larger mark of its hour.
                var l = hours[i].GetComponentInChildren<Label>();
                var at = hours[i].transform.localPosition;
                var ink = new Rect(at.x - l.printedSize.x / 2f, at.y - l.printedSize.y / 2f, l.printedSize.x, l.printedSize.y);
                // Marks are named by their minute: three o'clock looks for "Hour Mark 15" and
                // twelve for "Hour Mark 0", since 12 % 12 * 5 is 0.
                var mark = face.Children.First(o => o.Name == "Hour Mark " + (i + 1) % 12 * 5).GetComponent<Sprite>();
                var m = mark.transform.localPosition;
                // The mark's box is widened by one unit on each side, so a number that clears it
                // keeps that distance from the mark itself.
                var near = new Rect(m.x - mark.width / 2f - 1f, m.y - mark.height / 2f - 1f, mark.width + 2f, mark.height + 2f);
                Assert.False(ink.xMin < near.xMax && near.xMin < ink.xMax && ink.yMin < near.yMax && near.yMin < ink.yMax, "\"" + l.text + "\" stands a unit inside its mark");
            }
        }

        [Fact]
        public void A_clock_that_picks_no_face_shows_the_face_of_the_last_opening()
        {
            Open(C.standard.square.size_1.white.red, new DateTime(2024, 5, 1, 10, 10, 0));
            // The clock has to be closed first, because _Start on an open clock changes nothing.
            clock.Close();
            clock._Start(C.standard.transparent.size_2.black);
            // The transparent tile leaves the type as it was, so the square face chosen by the
            // earlier opening carries over.
            Assert.Equal(clock._type.square, clock.type);
            Assert.True(clock.cls.objs[clock._type.square].activeSelf);
        }

        /// <summary>
        /// The voice does not follow the script alone: Traditional Chinese speaks Chinese, while
        /// its Hong Kong variant speaks English.
        /// </summary>
        [Theory]
        [InlineData("english", 3, "Sound/audio_Voice_English_O_Clock_3")]
        [InlineData("japanese__Hiragana", 12, "Sound/audio_Voice_Japanese_O_Clock_12")]
        [InlineData("chinese_Traditional", 1, "Sound/audio_Voice_Chinese_O_Clock_1")]
        [InlineData("chinese_Traditional__Hong_Kong", 7, "Sound/audio_Voice_English_O_Clock_7")]
        public void Tapping_an_hour_says_it_in_the_player_s_voice_language(string Language_Name, int Hour, string Clip)
        {
            Open(C.standard.circle.size_1.white.red, new DateTime(2024, 5, 1, 10, 10, 0));
            Language(Language_Id(Language_Name));
            var targets = new[]
            {
                clock.button_O_Clock_One_Objs, clock.button_O_Clock_Two_Objs, clock.button_O_Clock_Three_Objs, clock.button_O_Clock_Four_Objs,
                clock.button_O_Clock_Five_Objs, clock.button_O_Clock_Six_Objs, clock.button_O_Clock_Seven_Objs, clock.button_O_Clock_Eight_Objs,
                clock.button_O_Clock_Nine_Objs, clock.button_O_Clock_Ten_Objs, clock.button_O_Clock_Eleven_Objs, clock.button_O_Clock_Twelve_Objs,
            };
            int mark = Sounds.Device.log.Count;
            // Hours count from 1 and the array from 0. The face's index picks the button that is
            // actually showing.
            Tile_Menu_Taps.Tap(Host, mag, targets[Hour - 1][clock.type]);
            Assert.Contains(Clip, Played_Since(mark));
            // Ticks may fall in the same stretch of the log, so just the voice clips are checked
            // for strays.
            Assert.DoesNotContain(Played_Since(mark), c => c.Contains("Voice", StringComparison.Ordinal) && c != Clip);
        }

        [Fact]
        public void With_the_sound_volume_at_0_the_clock_neither_ticks_nor_speaks()
        {
            Open(C.standard.circle.size_1.white.red, new DateTime(2024, 5, 1, 10, 10, 0));
            // The setting is static and is returned to 10 in the finally block, so a failed
            // assertion does not silence later tests.
            Global.setting.sound.volume.sound = 0;
            try
            {
                int mark = Sounds.Device.log.Count;
                Tile_Menu_Taps.Tap(Host, mag, clock.button_O_Clock_Three_Objs[clock.type]);
                Seconds(2.5f);
                // After 2.5 seconds the count stands at 2, which shows that the clock kept running
                // and was merely silent.
                Assert.Equal(2, clock._time.second);
                Assert.DoesNotContain(Played_Since(mark), c => c.Contains("Voice", StringComparison.Ordinal) || c.Contains("Clock_Tick", StringComparison.Ordinal));
            }
            finally { Global.setting.sound.volume.sound = 10; }
        }

        /// <summary>
        /// Walks the path one field at a time, each read from the value before it. A misspelt part
        /// makes GetField return null, so the test fails with an exception. The last value must be
        /// a boxed int for the cast to work.
        /// </summary>
        static int Tile_Id(string Path)
        {
            object o = C;
            foreach (var part in Path.Split('.')) o = o.GetType().GetField(part).GetValue(o);
            return (int)o;
        }

        static Color Palette(string Path)
        {
            object o = null;
            Type t = typeof(_Palette);
            foreach (var part in Path.Split('.'))
            {
                // While no value has been read yet, the field is looked up on _Palette itself and
                // must be static, as GetValue gets null. Later parts are instance fields of the
                // value just read: "_red._4" reads _red, then _4 from it.
                var f = o == null ? t.GetField(part) : o.GetType().GetField(part);
                o = f.GetValue(o);
            }
            return (Color)o;
        }
    }
}

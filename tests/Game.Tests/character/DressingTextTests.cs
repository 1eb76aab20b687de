/*
 * Checks the conversion between a dressing array of 13 entry ids and its text of comma-separated
 * "Slot:name" records, along with the two setters that guard the data behind it. Read turns text
 * into a fresh array, and Warnings counts logged warnings so that a test can compare the count
 * before and after a call. Both the default array and the catalogue are shared between tests, so a
 * test clones the array before changing it and restores a catalogue name it has replaced.
 */
using System;
using Engine;
using Xunit;
using Zuno.Data;
using Zuno.Net;

namespace Zuno.Tests.Character
{
    /// <summary>The dressing array and its text form, as world saves, rooms and guests carry it.</summary>
    public class DressingTextTests : GameFixture
    {
        /// <summary>
        /// The records stand in the order of the array's slots, and the text must match the
        /// writer's output character by character, including the order.
        /// </summary>
        const string default_Text = "Face:eyes.eyes_3,Head:standard,Hat:miner.orange,Body:common.worker.cape_Overalls.orange,Foot:boots.orange_A._3,"
            + "Handheld:empty.standard,Color__Head:white,Color__Body:white,Color__Hair:grey._85,Color__Eyeball:black,Color__Eyelid:black,"
            + "Color__Nose:black,Color__Mouth:pink_B._1";

        /// <summary>
        /// Indexed by slot: 2 at index 2 is the hat miner.orange, and 1 at index 12 is the mouth
        /// colour pink_B._1. Changing a default outfit entry means changing this array and the text
        /// above together.
        /// </summary>
        static readonly int[] defaults = { 0, 0, 2, 0, 62, 0, 0, 0, 0, 0, 0, 0, 1 };

        public DressingTextTests() { Catalogue.Dressing(); }

        /// <summary>
        /// Starts from 13 zeros, which is not the default outfit (hat, foot and mouth differ), so a
        /// result equal to the defaults shows that they were really written. The length matters: an
        /// array of the wrong size is left unfilled.
        /// </summary>
        static int[] Read(string Text)
        {
            var d = new int[13];
            _Dressing.String_To_Id(ref d, Text);
            return d;
        }

        /// <summary>
        /// Counts over the whole log, which may already hold earlier entries, so only the
        /// difference between two calls means anything.
        /// </summary>
        static int Warnings()
        {
            int n = 0;
            foreach (var e in Log.Entries) if (e.Level == LogLevel.Warning) n++;
            return n;
        }

        [Fact]
        public void The_default_outfit_is_the_empty_text_and_writes_every_slot_by_name()
        {
            // Empty and null text both give the full default outfit, yet the writer never shortens
            // that outfit to empty text.
            Assert.Equal(defaults, Read(""));
            Assert.Equal(defaults, Read(null));
            Assert.Equal(default_Text, _Dressing.Id_To_String(defaults));
            Assert.Equal(defaults, Read(default_Text));
        }

        [Fact]
        public void Any_dressing_written_reads_back_the_same()
        {
            // The fixed seed makes a failure repeatable. Next excludes its upper bound, so ids run
            // from 0 to the slot's count less one. Two entries of a slot sharing a name would
            // break the round trip.
            var rnd = new Random(7);
            for (int k = 0; k < 300; k++)
            {
                var d = new int[13];
                for (int s = 0; s < 13; s++) d[s] = rnd.Next(_Dressing._id.numbers[s]);
                Assert.Equal(d, Read(_Dressing.Id_To_String(d)));
            }
        }

        // Hat 7 is miner.pink, face 93 the empty face, mouth colour 0 black.
        [Theory]
        [InlineData("Hat:miner.pink", 2, 7)]
        [InlineData("face:empty", 0, 0)]
        [InlineData("Face", 0, 0)]
        [InlineData("Face,Face:empty", 0, 93)]
        [InlineData("Face:nobody,Face:empty", 0, 93)]
        [InlineData("Face:empty,Face:eyes.eyes_Dot", 0, 93)]
        [InlineData("Face:empty:eyes.eyes_Dot", 0, 93)]
        [InlineData(",,Face:empty,,", 0, 93)]
        [InlineData("Color__Mouth:black\n", 12, 1)]
        [InlineData("Color__Mouth:black", 12, 0)]
        [InlineData(" Hat:miner.pink", 2, 2)]
        public void A_slot_takes_its_first_usable_record_and_otherwise_its_default(string Text, int Slot, int Id)
        {
            var d = Read(Text);
            // Matching is exact: "face" in lower case, a leading space or a trailing newline
            // leaves the slot at its default. Records with no value or an unknown name are passed
            // over, so "Face:nobody,Face:empty" gives 93, and a third part after a second colon is
            // ignored.
            Assert.Equal(Id, d[Slot]);
            for (int s = 0; s < 13; s++) if (s != Slot) Assert.Equal(defaults[s], d[s]);
        }

        [Fact]
        public void Records_read_the_same_in_any_order()
        {
            // One hat differs from the default; otherwise a reader that ignored reversed records
            // and filled in defaults would pass too.
            string[] records = default_Text.Replace("Hat:miner.orange", "Hat:fireman.black", StringComparison.Ordinal).Split(',');
            Array.Reverse(records);
            var d = Read(string.Join(",", records));
            Assert.Equal(_Dressing._id.hat.fireman.black, d[2]);
            d[2] = defaults[2];
            Assert.Equal(defaults, d);
        }

        [Fact]
        public void A_value_that_is_no_entry_is_written_as_the_default_and_logged_and_an_odd_array_is_not_filled()
        {
            var d = (int[])defaults.Clone();
            // One id above the range and one below it: each is replaced in the text by its slot's
            // default and logs its own warning, hence the two counted below.
            d[_Dressing._type.hat] = 999;
            d[_Dressing._type._color.mouth] = -1;
            int before = Warnings();
            Assert.Equal(default_Text, _Dressing.Id_To_String(d));
            Assert.Equal(before + 2, Warnings());
            Assert.Equal(default_Text, _Dressing.Id_To_String(null));

            var short_ = new[] { 5, 5, 5 };
            _Dressing.String_To_Id(ref short_, default_Text);
            Assert.Equal(new[] { 5, 5, 5 }, short_);
            // Only asks for at least one more warning, since the null array and the short one both
            // come after the last exact count.
            Assert.True(Warnings() > before + 2);
        }

        [Theory]
        [InlineData("a,b")]
        [InlineData("a:b")]
        [InlineData("")]
        [InlineData("miner.pink")]
        public void A_catalogue_name_that_cannot_travel_in_the_text_is_refused(string Name)
        {
            int hat = _Dressing._type.hat, id = _Dressing._id.hat.cowboy.brown_B;
            // The refused call clears the name in the shared catalogue, so it is kept here and put
            // back in the finally block even when an assert fails.
            string kept = _Dressing._commons[hat][id].data_Name;
            try
            {
                int before = Warnings();
                // A comma or colon would split the record, an empty name says nothing, and
                // miner.pink already belongs to hat 7. Refusal returns false, logs one warning and
                // leaves the entry nameless instead of keeping its old name.
                Assert.False(_Dressing.Data_Name__Set(hat, id, Name));
                Assert.Equal(before + 1, Warnings());
                Assert.Null(_Dressing._commons[hat][id].data_Name);
                // An entry without a name is never chosen by a text.
                Assert.NotEqual(id, Read("Hat:" + Name)[hat]);
            }
            finally { _Dressing._commons[hat][id].data_Name = kept; }
        }

        [Theory]
        [InlineData(0, 2, 5, true)]
        [InlineData(0, 12, 29, true)]
        [InlineData(0, 12, 30, false)]
        [InlineData(0, 13, 0, false)]
        [InlineData(0, -1, 0, false)]
        [InlineData(0, 2, -1, false)]
        [InlineData(1, 2, 5, false)]
        public void A_guests_slot_change_is_kept_only_for_a_guest_a_slot_and_an_entry_that_exist(int Guest, int Slot, int Id, bool Kept)
        {
            // The list holds a single guest, so index 0 is the only valid one and the row with
            // guest 1 must be refused. Mouth colour 29 is accepted and 30 refused, which puts the
            // end of that slot's range between them.
            var guests = new Guest__Manager();
            var g = new Guest__Main { dressing_Id = (int[])defaults.Clone() };
            guests.guests.Add(g);
            int before = Warnings();
            Assert.Equal(Kept, guests.Dressing_Set(Guest, Slot, Id));
            var expected = (int[])defaults.Clone();
            if (Kept) expected[Slot] = Id;
            // Compares the whole array, so a refused change must leave every slot alone and an
            // accepted one must touch only its own.
            Assert.Equal(expected, g.dressing_Id);
            Assert.Equal(Kept ? before : before + 1, Warnings());
        }
    }
}

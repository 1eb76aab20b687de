using System;
using System.Collections.Generic;
using System.Reflection;
using Xunit;
using Zuno.Core;
using Zuno.Data;
using Zuno.Tests.Character;

namespace Zuno.Tests.Data
{
    /// <summary>The dressing id tree as the table stage numbers it: counts, the ids other code names, menu groups, defaults.</summary>
    public class DressingIdTests : GameFixture
    {
        static readonly Dictionary<string, int> ids = new Dictionary<string, int>(StringComparer.Ordinal);

        public DressingIdTests()
        {
            Catalogue.Dressing();
            if (ids.Count == 0) Id_Tree.Paths(_Dressing._id, "", ids, false);
        }

        [Fact]
        public void Every_slot_counts_its_entries_and_defaults_to_the_listed_entry()
        {
            Assert.Equal(new[] { 94, 82, 194, 337, 183, 163, 36, 36, 45, 43, 43, 16, 30 }, _Dressing._id.numbers);
            Assert.Equal(new[] { 0, 0, 2, 0, 62, 0, 0, 0, 0, 0, 0, 0, 1 }, _Dressing._id._defaults);
            for (int s = 0; s < 13; s++) Assert.Equal(_Dressing._id.numbers[s], _Dressing._commons[s].Length);
        }

        [Theory]
        [InlineData("face.eyes.eyes_3", 0)]
        [InlineData("face.eyes.eyes_Crossover", 10)]
        [InlineData("face.eyes.eyes_Ring.small", 11)]
        [InlineData("face.eyes.brow_Dot__Eyes_2", 13)]
        [InlineData("face.empty", 93)]
        [InlineData("_face.eyes.sans", 45)]
        [InlineData("_face.eyes.number", 46)]
        [InlineData("_face.eyes_Parts.monocle.grey", 5)]
        [InlineData("_face.brow.arc.inside._3_2__2_2", 4)]
        [InlineData("_face.brow.number", 5)]
        [InlineData("_face.brow.arc.outside._3_2__2_1__Space_3", 0)]
        [InlineData("_face.mouth.sans._7_2", 18)]
        [InlineData("head.hair.male.undercut.back", 11)]
        [InlineData("head.hair.male.amber_Ridge", 3)]
        [InlineData("head.hair.male.mohawk.fan", 24)]
        [InlineData("head.hair.female.middle.common.lilac_Mist", 40)]
        [InlineData("head.hair.female.middle.other.topaz", 41)]
        [InlineData("head.hair.female.other.opal_Tide", 65)]
        [InlineData("head.hair.female.other.grandma", 72)]
        [InlineData("head.small.hair.female.appressed.pigtail_Double_Fringe_Left", 75)]
        [InlineData("head.small.hair.female.appressed.mushroom_Eyes_Jagged", 76)]
        [InlineData("head.lego", 81)]
        [InlineData("hat.miner.orange", 2)]
        [InlineData("hat.miner.pink", 7)]
        [InlineData("hat.safety_Helmet.yellow", 8)]
        [InlineData("hat.cap.baseball.white.pink_A", 49)]
        [InlineData("hat.fireman.black", 80)]
        [InlineData("hat.animal.head.dinosaur.green_A", 193)]
        [InlineData("body.common.skeleton", 71)]
        [InlineData("body.male.casual.common.shirt._short.trousers.red__Red", 72)]
        [InlineData("body.male.sport.jacket.poloneck.pocket.shirt.shorts.red__White__Red__Black", 135)]
        [InlineData("body.female.japanese.robe_Kimono_Belt_Bowknot_Long.white.pink_A", 336)]
        [InlineData("foot.shoes.red.color_", 3)]
        [InlineData("foot.boots.red._4", 57)]
        [InlineData("foot.boots.orange_A._3", 62)]
        [InlineData("foot.geta.red._3", 125)]
        [InlineData("foot.large.color_.white", 182)]
        [InlineData("handheld.empty.fart", 7)]
        [InlineData("handheld.umberlla.open.white", 92)]
        [InlineData("handheld.trumpet.black__Red", 148)]
        [InlineData("handheld.light_Saber.red", 149)]
        [InlineData("handheld.laser_Gun.red", 156)]
        [InlineData("handheld.laser_Gun.white", 162)]
        [InlineData("_color.head.brown.b._1", 35)]
        [InlineData("_color.body.brown.b._1", 35)]
        [InlineData("_color.hair.brown_A._1", 44)]
        [InlineData("_color.eyelid.white", 42)]
        [InlineData("_color.nose.grey_50", 14)]
        [InlineData("_color.mouth.pink_B._1", 1)]
        public void Leaves_take_their_place_in_catalogue_order(string Path, int Id)
        {
            Assert.True(ids.TryGetValue(Path, out int got), "no leaf " + Path);
            Assert.Equal(Id, got);
        }

        [Theory]
        [InlineData("body", "common", 0, 71)]
        [InlineData("body", "male", 72, 182)]
        [InlineData("body", "female", 183, 336)]
        [InlineData("handheld", "hand", 0, 7)]
        [InlineData("handheld", "nature", 8, 31)]
        [InlineData("handheld", "food", 32, 61)]
        [InlineData("handheld", "daily", 62, 148)]
        [InlineData("handheld", "weapon", 149, 162)]
        public void The_menu_groups_span_their_id_ranges(string Slot, string Group, int Start, int End)
        {
            int slot = Slot == "body" ? _Dressing._type.body : _Dressing._type.handheld;
            object groups = Slot == "body" ? _Dressing.body_Slot_Type : (object)_Dressing.handheld_Slot_Type;
            int g = (int)groups.GetType().GetField(Group).GetValue(groups);
            var record = _Dressing.slot_Types[slot][g];
            Assert.Equal((Start, End, End - Start + 1), (record.start, record.end, record.number));
        }

        [Fact]
        public void The_value_lists_are_numbered_with_their_counts()
        {
            var f = _Dressing._face;
            Assert.Equal((7, 7), (f.mouth.state._null, f.mouth.state.number));
            Assert.Equal((9, 3, 2), (f.eyes.state.number, f.direction.number, f.nose.number));
            var h = _Dressing._handheld;
            Assert.Equal((11, 12), (h.__state.run._5, h.__state.run._8));
            Assert.Equal((23, 65, 64), (h._action.number, h.__state.number, h.__state.gun_Shoot));
            Assert.Equal((6, 4, 5), (_Dressing._hair.altas.small, _Dressing._head.name.number, _Dressing._hat.name.number));
            Assert.Equal((5, 4), (_Dressing._body.idle.kimono, _Dressing._hat.number));
        }

        [Fact]
        public void The_tree_has_its_classes_objects_and_leaves()
        {
            var classes = new HashSet<Type>();
            int objects = 0, leaves = 0;
            void Walk(object Node)
            {
                foreach (var f in Node.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance))
                {
                    if (f.FieldType == typeof(int)) { leaves++; continue; }
                    if (f.FieldType.IsArray) continue;
                    classes.Add(f.FieldType);
                    objects++;
                    Walk(f.GetValue(Node));
                }
            }
            Walk(_Dressing._id);
            Assert.Equal((472, 517, 1397), (classes.Count, objects, leaves));
            Assert.Equal(typeof(_Dressing._Id.Body.Common.Motorcycle.Jacket_Cover_Shirt_Belt), _Dressing._id.body.common.motorcycle.jacket_Cover_Belt.GetType());
        }
    }
}

using System.Collections.Generic;
using Engine;
using Xunit;

namespace Zuno.Tests.objects
{
    /// <summary>
    /// The fish: it starts falling, swims once in water and stays in its pond; on dry ground it flounders or gathers
    /// itself and leaps, turning over at every leap; carried it flounders upright, and thrown it keeps the thrower's speeds.
    /// </summary>
    public class FishTests : AnimalFixture
    {
        static string Named(Objects__Fish F, int State)
        {
            var i = F.states.id;
            return State == i.swim ? "swim" : State == i.flounder ? "flounder" : State == i.charge ? "charge" : State == i.jump ? "jump" : "other";
        }

        [Theory]
        [InlineData(0, "flounder", "Objects_Fish_Small_Back_Flounder")]
        [InlineData(1, "charge", "Objects_Fish_Small_Back_Flounder")]
        public void A_fish_dropped_on_dry_ground_flounders_or_gathers_itself_by_an_even_draw(int Draw, string Next, string Shown)
        {
            Farmyard();
            var om = Animal(A.fish.small.red, 10, 4);
            var f = om.fish;
            Assert.Equal(("jump", "Objects_Fish_Small_Back_Jump", 0f), (Named(f, om.state), om.sprites[0].spriteName, om.phy.speed.y));
            Assert.Equal((_Palette._red._2_5, _Palette._red._1, _Palette.white), (om.sprites[0].color, om.sprites[1].color, om.sprites[2].color));
            Draws.Then(2, Draw);
            Assert.True(Until(() => om.state != f.states.id.jump, 240));
            Assert.Equal((Next, Shown), (Named(f, om.state), om.sprites[0].spriteName));
        }

        [Fact]
        public void Each_leap_turns_the_fish_over_and_picking_it_up_sets_it_upright_before_a_throw_with_the_throwers_speeds()
        {
            Farmyard();
            var om = Animal(A.fish.middle.blue_A, 10, 2);
            var f = om.fish;
            Assert.True(Until(() => om.state != f.states.id.jump, 240));
            f.State_Charge();
            Assert.True(Until(() => om.state == f.states.id.jump, 30));
            Assert.True(f.Term_Reversed);
            Assert.True(om.phy.speed.y >= 10f && om.phy.speed.y <= 90f);
            Assert.Equal("Objects_Fish_Middle_Front_Jump", om.sprites[1].spriteName);

            Carry(om);
            Assert.False(f.Term_Reversed);
            Assert.Equal("Objects_Fish_Middle_Back_Flounder", om.sprites[0].spriteName);
            Frames(7);
            Assert.Equal("Objects_Fish_Middle_Back_Swim_1", om.sprites[0].spriteName);

            M.Throw(om.kind_Id, "me", 4, new Vector2(X(12), Y(4)), MyBehaviour.right, 33f, 44f, Objects__Manager._player._throw.states.standard);
            Assert.Equal(("jump", 33f, 44f, "Objects_Fish_Middle_Back_Jump"), (Named(f, om.state), om.phy.speed.x, om.phy.speed.y, om.sprites[0].spriteName));
            Assert.False(f.Term_Reversed);
        }

        [Fact]
        public void A_fish_placed_in_the_pool_swims_and_never_leaves_it()
        {
            Farmyard();
            var om = Animal(A.fish.small.yellow, Pool_Column + 2, 1);
            var f = om.fish;
            Assert.Equal("jump", Named(f, om.state));
            Assert.True(Until(() => om.state == f.states.id.swim, 60));
            var names = new HashSet<string>();
            float left = X(Pool_Column), right = X(Pool_End + 1), top = Y(Ceiling_Row - 2);
            for (int i = 0; i < 1200; i++)
            {
                Frames(1);
                names.Add(om.sprites[0].spriteName);
                var p = om.phy.position.world;
                Assert.True(om.state == f.states.id.swim, "left the water at frame " + i);
                Assert.InRange(p.x, left, right);
                Assert.True(p.y <= top, "above the surface at frame " + i);
            }
            Assert.Contains("Objects_Fish_Small_Back_Swim_2", names);
        }

        [Fact]
        public void Every_look_of_both_sizes_is_in_the_atlas()
        {
            Farmyard();
            var sheet = new Object_Sheet(12, 6);
            var missing = new SortedSet<string>();
            int n = 0;
            foreach (int kind in new[] { A.fish.small.orange, A.fish.middle.greenblue, A.fish.small.white, A.fish.middle.pink })
            {
                var om = Animal(kind, 10, 2);
                var f = om.fish;
                void Note() { foreach (var s in Object_Sheet.Shown(om)) if (!s.Exists) missing.Add(s.spriteName); }
                Note();
                sheet.Draw(n++, om);
                Until(() => om.state != f.states.id.jump, 240);
                f.State_Flounder();
                for (int i = 0; i < 12; i++) { Frames(1); Note(); }
                sheet.Draw(n++, om);
                f.State_Swim();
                for (int i = 0; i < 20; i++) { Frames(1); Note(); }
                sheet.Draw(n++, om);
                M.Remove(om.kind_Id, om.object_Id);
            }
            sheet.Save("fish");
            Assert.True(missing.Count == 0, "not in the atlas: " + string.Join(", ", missing));
        }
    }
}

/*
 * Checks the yes/no questions that the dressing manager and its handheld part answer about an
 * entry id, and the two that take a whole outfit. The constructor prepares the catalogue, the
 * table from entry paths to ids and a built manager. A theory row then turns its path into an id
 * through that table and passes it to Ask, which finds the question by name. The last test skips
 * the paths and changes one outfit array step by step, so its asserts depend on their order.
 */
using System.Collections.Generic;
using Xunit;
using Zuno.Character;
using Zuno.Core;
using Zuno.Data;

namespace Zuno.Tests.Character
{
    /// <summary>The yes/no questions over worn and held entries, at the edges of their ranges.</summary>
    public class DressingTermTests : GameFixture
    {
        /// <summary>
        /// Static because xUnit makes a new instance of the class for every case: the first
        /// constructor fills it, and later ones see a count above zero and reuse it. Keys are
        /// dotted paths such as "hat.miner.orange", compared exactly by ordinal rules.
        /// </summary>
        static readonly Dictionary<string, int> ids = new Dictionary<string, int>(System.StringComparer.Ordinal);
        readonly Dressing__Manager dressing = new Dressing__Manager();

        public DressingTermTests()
        {
            // Runs ahead of the two lines that work from the dressing data; the path table is
            // built from _id only once, so it keeps whatever _id held at that moment.
            Catalogue.Dressing();
            if (ids.Count == 0) Id_Tree.Paths(_Dressing._id, "", ids, false);
            Scene__Dressing.Build(dressing);
        }

        /// <summary>
        /// Hat, body and foot questions sit on the manager under long names, so the switch gives
        /// them short ones. Any other name must be the exact name of a public method of
        /// Dressing__Handheld__Term that takes one int and returns bool. A short name equal to such
        /// a method's name would hide it.
        /// </summary>
        bool Ask(string Test, int Id)
        {
            var t = dressing.handheld.term;
            switch (Test)
            {
                case "Miner": return dressing.Term__Hat__Miner(Id);
                case "Fireman": return dressing.Term__Hat__Fireman(Id);
                case "Hat_Light": return dressing.Term__Hat__Light(Id);
                case "Cape": return dressing.Term__Body__Back__Cape(Id);
                case "Leather": return dressing.Term__Body__Footstep__Sound__Leather(Id);
                case "Geta": return dressing.Term__Foot__Footstep__Sound__Geta(Id);
            }
            var m = typeof(Dressing__Handheld__Term).GetMethod(Test);
            // GetMethod returns null for an unknown name, so a misspelt row fails here and not
            // with a null reference on the next line.
            Assert.NotNull(m);
            return (bool)m.Invoke(t, new object[] { Id });
        }

        /// <summary>
        /// Rows come in neighbouring pairs where a range ends: miner.brown is still a Miner hat,
        /// while miner.pink is neither that nor a Hat_Light. Flower__Light likewise takes the
        /// single flowers green and blue but not the white one, nor the green of step_2. A new
        /// entry placed inside a range should get a row on both sides of the edge it moves.
        /// </summary>
        [Theory]
        [InlineData("Miner", "hat.miner.orange", true)]
        [InlineData("Miner", "hat.miner.brown", true)]
        [InlineData("Miner", "hat.miner.pink", false)]
        [InlineData("Hat_Light", "hat.miner.pink", false)]
        [InlineData("Hat_Light", "hat.fireman.black", true)]
        [InlineData("Fireman", "hat.kitchen.chef", false)]
        [InlineData("Cape", "body.common.worker.cape_Overalls.pink", true)]
        [InlineData("Cape", "body.common.worker.overalls.orange", false)]
        [InlineData("Leather", "body.common.police.woman.blue_B__Blue_B__Blue_B__Grey__Blue_B", true)]
        [InlineData("Leather", "body.common.police.woman.black__Grey__Grey__Grey__Black", true)]
        [InlineData("Leather", "body.common.police.woman.pink_B__Pink_B__Pink_B__Grey__Pink_B", false)]
        [InlineData("Leather", "body.common.medieval.jacket_Cover_Shirt_Belt_Buckle_Trousers.grey__Grey__Brown_B__Yellow_4__Grey", true)]
        [InlineData("Leather", "body.male.business.waistcoat.shirt_Long.trousers.white__Black__Black", true)]
        [InlineData("Leather", "body.female.school.shirt._long.collar.tie_Upper.trousers.black__Purple__White__Purple__Black", true)]
        [InlineData("Leather", "body.female.casual.jacket.poloneck.shirt.dress.tight.brown_B__Red", false)]
        [InlineData("Geta", "foot.geta.brown_B._5", true)]
        [InlineData("Geta", "foot.geta.red._3", true)]
        [InlineData("Geta", "foot.large.barefoot", false)]
        [InlineData("Empty", "handheld.empty.slap", true)]
        [InlineData("Handheld_Get__Guest", "handheld.empty.slap", false)]
        [InlineData("Hand_In_Hand__Join", "handheld.empty.slap", false)]
        [InlineData("Hand_In_Hand__Join", "handheld.empty.fart", true)]
        [InlineData("Empty", "handheld.flower.single.yellow", false)]
        [InlineData("Flower__Light", "handheld.flower.single.green", true)]
        [InlineData("Flower__Light", "handheld.flower.single.blue", true)]
        [InlineData("Flower__Light", "handheld.flower.single.white", false)]
        [InlineData("Flower__Light", "handheld.flower.step_2.green", false)]
        [InlineData("Flower__Give", "handheld.rose.white", true)]
        [InlineData("Flower__Give", "handheld.flower.step_1.yellow", false)]
        [InlineData("Flower", "handheld.flower.step_1.white", true)]
        [InlineData("Drink", "handheld.cup.mug.white", true)]
        [InlineData("Drink", "handheld.bottle.wine.yellow_Black_White", true)]
        [InlineData("Drink", "handheld.tissue.white", false)]
        [InlineData("Broom__Soft", "handheld.broom.soft.yellow.black", true)]
        [InlineData("Broom", "handheld.broom._color.white", true)]
        [InlineData("Umberlla__Open", "handheld.umberlla.close.white", false)]
        [InlineData("Umberlla__Color__White", "handheld.umberlla.close.white", true)]
        [InlineData("Umberlla__Color__White", "handheld.umberlla.open.white", true)]
        [InlineData("Umberlla__Color__Black", "handheld.umberlla.open.white", false)]
        [InlineData("Trumpet", "handheld.trumpet.black__Red", true)]
        [InlineData("Light_Saber", "handheld.laser_Gun.red", false)]
        [InlineData("Laser_Gun", "handheld.laser_Gun.red", true)]
        public void Each_test_holds_for_its_range_and_nothing_beside_it(string Test, string Path, bool Expected)
        {
            // The path doubles as the failure message, so a renamed or removed entry is reported
            // by name before any question is asked.
            Assert.True(ids.TryGetValue(Path, out int id), Path);
            Assert.Equal(Expected, Ask(Test, id));
        }

        [Fact]
        public void A_lamp_hat_lights_the_middle_circle_and_a_torch_or_saber_the_small_one()
        {
            // The default outfit wears miner.orange, which is why the middle light is on before
            // anything has been changed.
            var d = _Dressing.Default();
            Assert.True(dressing.Term__Light__Middle(d));
            d[_Dressing._type.hat] = _Dressing._id.hat.empty;
            Assert.False(dressing.Term__Light__Middle(d));
            // With the hat gone and the default empty hand, neither light is on; this is the
            // baseline that lets the loop credit the small light to the held item alone.
            Assert.False(dressing.Term__Light__Small(d));
            foreach (int h in new[] { _Dressing._id.handheld.torch.purple, _Dressing._id.handheld.light_Saber.white, _Dressing._id.handheld.flower.single.blue })
            {
                // Overwrites the same slot on each pass while the hat stays empty, so nothing
                // carries over from the item before.
                d[_Dressing._type.handheld] = h;
                Assert.True(dressing.Term__Light__Small(d));
            }
        }
    }
}

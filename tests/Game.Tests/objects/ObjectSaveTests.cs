using Engine;
using Xunit;
using Zuno.Core;
using Zuno.World;

namespace Zuno.Tests.Objects
{
    /// <summary>
    /// Objects put down in play are written into the live world as they change, and the next start of the game (a fresh engine on the same data folder) reads
    /// them back in the same order, cells and facings; a damaged record is left out without losing the others.
    /// </summary>
    public class ObjectSaveTests : ObjectsFixture
    {
        static readonly string[] floor = { "..............................", "..............................", "##############################" };

        [Fact]
        public void Objects_put_down_in_play_come_back_at_the_next_start_in_order_and_where_they_were()
        {
            World(0, floor);
            Idle_At(2, 1);
            var kinds = new[] { O.ball.red, O.ball.red, O.square.green_A, O.bicycle.golden, O.car.blue_B };
            for (int i = 0; i < kinds.Length; i++) Put(kinds[i], 6 + i * 2, 1, i % 2 == 0 ? MyBehaviour.right : MyBehaviour.left);
            // The second red ball goes: the record of the third moves down with it.
            Put(O.ball.red, 20, 1);
            M.Check_Remove(O.ball.red, new Vector2(X(8) + 8f, Y(1) + 4f));
            Frames(60);
            var before = Describe();
            Assert.Contains(O.ball.red + ":" + Cx(6) + "," + Cy(1) + "," + MyBehaviour.right, before, System.StringComparison.Ordinal);
            Assert.Contains(O.ball.red + ":" + Cx(20) + "," + Cy(1), before, System.StringComparison.Ordinal);
            Assert.DoesNotContain(O.ball.red + ":" + Cx(8) + "," + Cy(1), before, System.StringComparison.Ordinal);
            Second_Device();
            Assert.Equal(before, Describe());
        }

        // Every object of the balls, squares and vehicles, by kind in list order: its cell and facing.
        string Describe()
        {
            var sb = new System.Text.StringBuilder();
            for (int k = O.ball.red; k <= O.car.pink_A; k++)
                foreach (var o in M.kinds[k].objects)
                    sb.Append(k).Append(':').Append(o.phy.position.tile.x).Append(',').Append(o.phy.position.tile.y).Append(',').Append(o.phy.direction).Append(' ');
            return sb.ToString();
        }

        [Fact]
        public void A_damaged_record_in_a_file_is_left_out_and_the_rest_of_the_kind_comes_back()
        {
            World(0, floor);
            Idle_At(2, 1);
            Put(O.square.blue, 6, 1);
            Put(O.square.blue, 8, 1);
            Frames(30);
            int tile = 0;
            mag.converter.Kind_Id__To__Tile_Id(O.square.blue, ref tile);
            string path = System.IO.Path.Combine(Live_World, "Area___" + _Tile.tiles[tile].data_Name + ".txt");
            string text = System.IO.File.ReadAllText(path).Trim('\uFEFF');
            System.IO.File.WriteAllText(path, text.Replace(";", ";x,?,1;", System.StringComparison.Ordinal));
            Second_Device();
            Assert.Equal(new[] { new Vector2(Cx(6), Cy(1)), new Vector2(Cx(8), Cy(1)) }, Of(O.square.blue).ConvertAll(o => o.phy.position.tile));
        }
    }
}

/*
 * Stands a body on chosen tiles in a small tile world and checks which footstep sound the ground
 * state adds to the sound list. Stand lays two tile layers and makes a body with ground contact,
 * the test calls Run__Sound__Footstep__Play directly or Run__Sound__Footstep through timed frames,
 * and Played reads the last entry. The table test names tiles and sounds by words, which Tile and
 * Sound turn into ids.
 */
using Xunit;
using Zuno.Data;
using Zuno.Scenery;
using Zuno.Tests.World;
using Zuno.Tiles;
using Zuno.World;

namespace Zuno.Tests.Character
{
    /// <summary>What a footstep sounds like by the shoes worn, the ground underfoot and, for leather soles, the depth.</summary>
    public class FootstepTests : GameFixture
    {
        // Ten rows, the horizon at row 5: feet standing on row 1 are underground, on row 7 above it.
        readonly CharacterWorld w = new CharacterWorld(
            "........", "........", "........", "........", "........",
            "........", "........", "........", "........", "........");
        readonly int[] dressing = CharacterWorld.Dressing();
        // Markers in the case table for a pair of geta and for clothes with leather shoes; 0 is a plain outfit.
        const int geta_Foot = -2, leather_Body = -3;

        static _Sound._Id.Footstep F => _Sound._id.se.footstep;
        static _Tile.Id.Nature.Element.Land L => _Tile.id.nature.element.land;

        /// <summary>
        /// Takes the lowest id that counts as plank but neither stone nor grass, so a plank result
        /// can't come from one of the other grounds; -1 when no id qualifies.
        /// </summary>
        int Plank()
        {
            var t = mag_TS;
            for (int id = 0; id < _Tile.id.number; id++)
                if (t.Term__Footstep__Sound__Plank(id) && !t.Term__Footstep__Sound__Stone(id) && !t.Term__Footstep__Sound__Grass(id)) return id;
            return -1;
        }

        Tile_Sprite__Term mag_TS => w.mag.tile_Sprite.term;

        /// <summary>
        /// Tiles are 16 pixels, so x 40 is the middle of column 2 (32 to 48) and the feet rest on
        /// the top edge of Row: row 1 gives y 32 and tile position (2, 2), the cell above the
        /// ground.
        /// </summary>
        Physics__Manager.Physics Stand(int Row, int Layer_0, int Layer_1)
        {
            w.Put(Layer_0, 2, Row, 0);
            w.Put(Layer_1, 2, Row, 1);
            var b = w.Body(40f, (Row + 1) * 16f);
            b.position.tile = new Engine.Vector2(2f, Row + 1);
            b.contact.bottom = true;
            return b;
        }

        /// <summary>
        /// Gives the last id played, or -1 for an empty list. It returns the same id again after a
        /// silent frame, so a loop has to compare the count as well.
        /// </summary>
        int Played()
        {
            var p = w.mag.sound.played;
            return p.Count == 0 ? -1 : p[p.Count - 1];
        }

        /// <summary>
        /// MemberData needs a static source, while the plank tile is found through the instance's
        /// world, so the rows carry names and the test looks up the ids.
        /// </summary>
        public static System.Collections.Generic.IEnumerable<object[]> Grounds()
        {
            // foot, body, row, layer 0, layer 1, expected
            yield return new object[] { "geta on stone", geta_Foot, 0, 7, "volcano", "block", "geta" };
            // Grass replaces the sound of geta; stone and plank leave it alone.
            yield return new object[] { "geta on grass", geta_Foot, 0, 7, "grass", "block", "grass" };
            yield return new object[] { "geta on plank", geta_Foot, 0, 7, "plank", "block", "geta" };
            yield return new object[] { "leather underground on plank", 0, leather_Body, 1, "plank", "block", "plank" };
            // Depth outranks stone for leather soles: plain shoes on the same volcano tile give
            // stone in the last row.
            yield return new object[] { "leather underground on stone", 0, leather_Body, 1, "volcano", "block", "underground" };
            yield return new object[] { "leather above on pave", 0, leather_Body, 7, "table", "block", "pave" };
            yield return new object[] { "leather above on nothing known", 0, leather_Body, 7, "block", "block", "linoleum" };
            yield return new object[] { "shoes on nothing known", 0, 0, 7, "block", "block", "children" };
            // Layer 0 has no sound of its own here, so layer 1 decides; in the next row layer 0 is
            // stone and the grass on layer 1 goes unheard.
            yield return new object[] { "shoes, layer 1 grass", 0, 0, 7, "block", "grass", "grass" };
            yield return new object[] { "shoes on stone", 0, 0, 1, "volcano", "grass", "stone" };
        }

        int Tile(string Name) => Name switch
        {
            "volcano" => L.plane.volcano,
            "grass" => L.plane.grass.light,
            "plank" => Plank(),
            "table" => _Tile.id.home.furniture.a.table.standard.one.a.brown_B,
            _ => TileWorld.Block(3),
        };

        static int Sound(string Name) => Name switch
        {
            "geta" => F.geta._1, "grass" => F.grass._1, "plank" => F.plank._1, "underground" => F.leather.underground._1,
            "pave" => F.leather.pave._1, "linoleum" => F.leather.linoleum._1, "children" => F.children._1, "stone" => F.stone._1,
            _ => -1,
        };

        [Theory]
        [MemberData(nameof(Grounds))]
        public void The_footstep_follows_the_shoes_and_the_ground(string Case, int Foot, int Body, int Row, string Layer_0, string Layer_1, string Expected)
        {
            var id = _Dressing._id;
            dressing[_Dressing._type.foot] = Foot == geta_Foot ? id.foot.geta.brown_B._5 : Foot;
            dressing[_Dressing._type.body] = Body == leather_Body ? id.body.common.fireman.red__Black__Black : Body;
            // Id 0 serves as the plain outfit in the table, which holds only while it counts
            // neither as geta nor as leather.
            Assert.False(w.mag.dressing.Term__Foot__Footstep__Sound__Geta(0) || w.mag.dressing.Term__Body__Footstep__Sound__Leather(0));
            var b = Stand(Row, Tile(Layer_0), Tile(Layer_1));
            w.state.standard.ground.Run__Sound__Footstep__Play(b, dressing, w.id.run.standard, 1, false);
            Assert.True(Sound(Expected) == Played(), Case);
        }

        [Fact]
        public void Steps_alternate_the_two_sounds_of_the_ground_at_the_running_interval()
        {
            var g = w.state.standard.ground;
            var b = Stand(1, L.plane.grass.light, TileWorld.Block(3));
            int step = 1;
            float timer = 0f;
            // Step is passed by value here and is still 1 when the timed calls begin, so their
            // first sound is the second of the pair.
            g.Run__Sound__Footstep__Play(b, dressing, w.id.run.standard, step, false);
            var heard = new System.Collections.Generic.List<int> { Played() };
            for (int f = 0; f < 12; f++)
            {
                Host.FrameTime = 0.1f;
                Host.Frames(1);
                int before = w.mag.sound.played.Count;
                g.Run__Sound__Footstep(b, dressing, w.id.run.standard, ref step, ref timer, g._run.sound.footstep.time, false);
                if (w.mag.sound.played.Count > before) heard.Add(Played());
            }
            Assert.Equal(new[] { F.grass._1, F.grass._2, F.grass._1, F.grass._2, F.grass._1 }, heard.ToArray());
        }

        [Fact]
        public void A_dash_in_the_air_makes_no_footstep_and_its_timer_waits()
        {
            var g = w.state.standard.ground;
            var b = Stand(1, L.plane.grass.light, TileWorld.Block(3));
            b.contact.bottom = false;
            int step = 1;
            float timer = 0f;
            // Half a second from a timer at 0 is long enough for a step, as the dash slide below
            // shows on the same frame, so the silence is not a matter of time.
            Host.FrameTime = 0.5f;
            Host.Frames(1);
            g.Run__Sound__Footstep(b, dressing, w.id.dash.standard, ref step, ref timer, g._dash.sound.footstep.time, true);
            Assert.Empty(w.mag.sound.played);
            Assert.Equal((1, 0f), (step, timer));
            // A dash slide keeps its footsteps without ground contact.
            g.Run__Sound__Footstep(b, dressing, w.id.dash_Slide.standard, ref step, ref timer, g._dash.sound.footstep.time, false);
            Assert.Single(w.mag.sound.played);
        }

        [Fact]
        public void A_probe_that_holds_no_cell_reads_as_the_empty_tile_and_sounds_the_default()
        {
            var g = w.state.standard.ground;
            var b = Stand(1, L.plane.grass.light, TileWorld.Block(3));
            // The grass stays in the world and only the body's stored probe is emptied, so the
            // sound has to follow the probe.
            b.tiles[Physics__Manager._timeing.prev][Physics__Manager.tile.middle.bottom.lower].Clear();
            Assert.Equal(_Tile.id.empty, g.Run__Sound__Footstep__Play__Tile_Id(b, w.id.run.standard, 0));
            g.Run__Sound__Footstep__Play(b, dressing, w.id.run.standard, 1, false);
            Assert.Equal(F.children._1, Played());
        }
    }
}

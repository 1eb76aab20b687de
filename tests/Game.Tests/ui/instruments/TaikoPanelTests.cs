/*
 * Plays the taiko from the player's side: Open starts the game, seats the player at a taiko tile
 * and requires the panel to be there, so taiko.cls can be read afterwards. Strokes come in two
 * ways, straight through Input_Hit with a chosen point, or by a finger fed onto the drum's
 * collider. Their effect is read from the recorded sounds, the room's list and the height of the
 * drum's pivot. The last theory checks the sprites and colours that each tile gives the drum.
 */
using Engine;
using Xunit;
using Zuno.Core;
using Zuno.Scenery;
using Zuno.UI;
using Zuno.World;

namespace Zuno.Tests.UI
{
    /// <summary>The taiko played in the running game after the player knelt at a taiko tile: strokes by distance
    /// from the head's middle, the dip, and the drum's looks per tile.</summary>
    public class TaikoPanelTests : InstrumentFixture
    {
        UI__Gameplay__Taiko taiko => ui.gameplay.taiko;
        static _Tile.Id.Japanese.Object.Taiko T => _Tile.id.japanese._object.taiko;

        void Open(int Tile)
        {
            Play();
            Sit_At(Tile);
            Assert.True(taiko.active && taiko.cls != null, "the taiko's panel opens: state " + mag.player.state);
        }

        /// <summary>
        /// With the middle at (0, -76), the first two points lie 50 away and give dong, the next
        /// two lie 74 away and give ka, and the last lies 75 away and gives nothing. Each distance
        /// that sounds is tried both upwards and sideways, so only the length counts.
        /// </summary>
        [Theory]
        [InlineData(0f, -26f, "dong")]
        [InlineData(-50f, -76f, "dong")]
        [InlineData(0f, -2f, "ka")]
        [InlineData(74f, -76f, "ka")]
        [InlineData(0f, -1f, "none")]
        public void A_stroke_is_told_by_its_distance_from_the_heads_middle_only(float X, float Y, string Stroke)
        {
            Open(T.standard.red_Orange_Red);
            Assert.Equal(new Vector2(0f, -76f), taiko._input.position.middle);
            // Goes in as true and is left so only by a miss; a dong or a ka sets it to false.
            bool effect = true;
            taiko.Input_Hit(new Vector2(X, Y), ref effect);
            int dong = mag.sound.played.Times(_Sound._id.se.taiko.dong), ka = mag.sound.played.Times(_Sound._id.se.taiko.ka);
            Assert.Equal(Stroke == "dong" ? (1, 0) : Stroke == "ka" ? (0, 1) : (0, 0), (dong, ka));
            Assert.Equal(Stroke == "none", effect);
            // The dip tells the strokes apart too: 3 down for dong, 1 for ka, none for a miss.
            Assert.Equal(Stroke == "dong" ? -3f : Stroke == "ka" ? -1f : 0f, taiko.cls.pivot.transform.localPosition.y);
        }

        [Fact]
        public void A_tap_on_the_drum_sounds_and_in_a_room_is_sent_with_margin_3_and_the_dip_lasts_a_twentieth_of_a_second()
        {
            Open(T.standard.red_White_Red);
            mag.Sent_Clear();
            Engine.Input.FeedPointer(0, true, Tile_Menu_Taps.Screen_Of(mag, taiko.cls.Collider_Obj));
            Host.Frames(1);
            Assert.Equal(1, mag.sound.played.Times(_Sound._id.se.taiko.dong));
            Assert.Contains(mag.Sent_To_Room(), x => x.id == _Sound._id.se.taiko.dong && x.margin == 3);
            // The finger is still down during these frames, so the drum comes back by time and not
            // by release.
            Host.Frames(4);
            Assert.Equal(0f, taiko.cls.pivot.transform.localPosition.y);
            Engine.Input.FeedPointer(0, false, default);
            Host.Frames(1);
            // Ending the instrument through the player's state must also take the panel away.
            mag.player._state.special.tile.instrument.Taiko__End();
            Assert.Null(taiko.obj);
        }

        /// <summary>
        /// Each row has the path to the tile's id, then the endings of the side, surface and ring
        /// sprite names; an empty ring means that the ring is hidden. The last column is either a
        /// colour word for the middle circle or the ending of the soul sprite's name.
        /// </summary>
        public static TheoryData<string, string, string, string, string> Tiles => new()
        {
            { "standard.red_Orange_Red", "_Red", "_Orange", "_Orange", "orange" },
            { "standard.red_White_Red", "_Red", "_White", "_Black", "grey" },
            { "standard.brown_B_White_Brown_B", "_Brown_B", "_White", "_Black", "grey" },
            { "standard.black_White_Brown_B", "_Black_Standard", "_White", "_Black", "grey" },
            { "soul.red_White_Red", "_Red", "_White", "_Black", "_Black" },
            { "soul.brown_B_White_Brown_B", "_Brown_B", "_White", "_Black", "_Black" },
            { "soul.black_White_Brown_B", "_Black_Standard", "_White", "_Black", "_Black" },
            { "soul.black_Red_Brown_B", "_Black_Soul", "_Red", "", "_Red" },
        };

        [Theory]
        [MemberData(nameof(Tiles))]
        public void Each_taiko_tile_dresses_the_drum(string Tile, string Side, string Surface, string Ring, string Middle_Or_Soul)
        {
            object o = T;
            // Steps down one field per part: "soul.red_White_Red" reads soul from T, then
            // red_White_Red from that, which is the tile id.
            foreach (var part in Tile.Split('.')) o = o.GetType().GetField(part).GetValue(o);
            Open((int)o);
            var c = taiko.cls;
            Assert.Equal("UI_Gameplay_Taiko_Side" + Side, c.side_Sprites[0].spriteName);
            Assert.Equal("UI_Gameplay_Taiko_Surface" + Surface, c.surface_Sprites[0].spriteName);
            Assert.Equal(Ring != "", c.ring_Root.activeSelf);
            if (Ring != "") Assert.Equal("UI_Gameplay_Taiko_Ring" + Ring, c.ring_Sprites[0].spriteName);
            // Soul endings begin with an underscore, so they can't be mistaken for the two colour
            // words.
            bool middle = Middle_Or_Soul == "orange" || Middle_Or_Soul == "grey";
            // Exactly one of the two roots is active: a drum shows a middle circle or a soul, not
            // both.
            Assert.Equal((middle, !middle), (c.middle_Circle_Root.activeSelf, c.soul_Root.activeSelf));
            if (middle) Assert.Equal(Middle_Or_Soul == "orange" ? _Palette._orange.b._2 : _Palette._grey._15, c.middle_Circle_Sprite.color);
            else Assert.Equal("UI_Gameplay_Taiko_Soul" + Middle_Or_Soul, c.soul_Sprite.spriteName);
        }
    }
}

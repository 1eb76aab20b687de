using System;
using System.Collections.Generic;
using Xunit;
using Zuno.World;

namespace Zuno.Tests.Tiles
{
    /// <summary>
    /// Every sprite name the building-shell themes compose is in the shipped atlases: drawn over many random
    /// neighbourhoods of a few ids each, in every switch state, and as every id's menu icon.
    /// </summary>
    public class ShellAtlasTests : GameFixture
    {
        public static IEnumerable<object[]> Slot_Types()
        {
            yield return new object[] { "home.frame" };
            yield return new object[] { "home.wallpaper" };
            yield return new object[] { "home.door" };
            yield return new object[] { "home.window" };
            yield return new object[] { "home.curtain" };
            yield return new object[] { "japanese.frame" };
        }

        static int Slot_Type(string Name) => Name switch
        {
            "home.frame" => _Tile.slot_Type.home.frame, "home.wallpaper" => _Tile.slot_Type.home.wallpaper,
            "home.door" => _Tile.slot_Type.home.door, "home.window" => _Tile.slot_Type.home.window,
            "home.curtain" => _Tile.slot_Type.home.curtain, _ => _Tile.slot_Type.japanese.frame,
        };

        [Theory]
        [MemberData(nameof(Slot_Types))]
        public void Every_name_a_shell_theme_composes_is_in_its_atlas(string Slot)
        {
            var missing = Atlas_Cover.Missing(Slot_Type(Slot), Seed: 7, Trials: 160, Spread: 6);
            Assert.True(missing.Count == 0, "not in the atlas: " + string.Join(", ", missing));
        }
    }
}

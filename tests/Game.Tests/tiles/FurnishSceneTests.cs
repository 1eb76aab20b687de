using System.Collections.Generic;
using Xunit;
using Xunit.Abstractions;
using Zuno;
using Zuno.Tests;

namespace Game.Tests.tiles
{
    /// <summary>
    /// Rooms furnished piece by piece, placed as a tap places them and drawn as the view draws them: every picture a
    /// piece shows is in its atlas, and each room is left as a picture in the test output to be looked at.
    /// </summary>
    public class FurnishSceneTests : GameFixture
    {
        readonly ITestOutputHelper output;
        public FurnishSceneTests(ITestOutputHelper Output) { output = Output; }

        const string a = "home.furniture.a.", b = "home.furniture.b.", k = "home.kitchen.", t = "home.toilet.";

        public static TheoryData<string, string> Rooms() => new TheoryData<string, string>
        {
            {
                "furniture",
                a + "sofa.leather.red@1,1 " + a + "sofa.leather.red@2,1 " + a + "sofa.leather.red@3,1 " + a + "sofa.leather.black@4,1 "
                + a + "sofa.fabric.white__Brown_B_Light@6,1 " + a + "sofa.fabric.white__Brown_B_Light@7,1 " + a + "table.standard.one.a.brown_B@9,1 "
                + a + "table.standard.one.a.brown_B@10,1 " + a + "table.standard.one.a.brown_B@11,1 " + a + "table.standard.one.b.brown_B@12,1 "
                + a + "table.standard.two.b.white__Black@14,1 " + a + "table.standard.two.b.white__Black@15,1 " + a + "table.standard.two.c.white__Black@17,1 "
                + a + "table.standard.two.c.white__Black@18,1 "
                + a + "chair.one.a.brown_B.right@1,3 " + a + "chair.one.a.brown_A.front@2,3 " + a + "hide.chair.one.a.black.left@3,3 "
                + a + "chair.two.b.white_Black.right@5,3 " + a + "chair.two.b.white_Black.front@6,3 " + a + "hide.chair.two.b.white_Black.left@7,3 "
                + a + "chair_Circle.brown_B@9,3 " + a + "chair_Circle.red@10,3 " + a + "chair_Circle.pink_B@11,3 " + a + "table.circle.wood.size_1.brown_A@13,3 "
                + a + "table.circle.wood.size_2.brown_B_Dark@15,3 " + a + "chair_Red@18,3 " + a + "table.standard.one.b.black@20,3 "
                + a + "table.standard.two.a.brown_B_Light__Brown_B@1,9 " + a + "table.standard.two.a.brown_B_Light__Brown_B@2,9 "
                + a + "sofa.leather.blue_A@5,9 " + a + "sofa.fabric.black__Brown_B_Dark@7,9 " + a + "sofa.fabric.black__Brown_B_Dark@8,9 " + a + "sofa.leather.white@10,9 "
                + b + "bed.brown_B.pink_B.right@1,5 " + b + "hide.bed.light.green.color.left@4,5 " + b + "bed.light.blue.white.front@7,5 "
                + b + "bed.light.blue.white.front@8,5 " + b + "bed.light.blue.white.front@9,5 " + b + "bed.brown_B.orange_B.front@12,5 " + b + "bed.light.pink.color.right@15,5 "
                + b + "cabinet.green_B.small_Two_Tier@1,7 " + b + "bookcase.size_1_1.brown_B@2,7 " + b + "bookcase.size_1_2.pink_B@3,8 "
                + b + "armoire.dressing.blue_B@5,8 " + b + "armoire.hide.brown_A@6,8 " + b + "armoire.hide.purple_B@7,8 " + b + "mirror.brown_B_Middle@9,8 "
                + b + "mirror.pink_A@10,8 " + b + "bed.brown_B.white.front@18,5"
            },
            {
                "kitchen",
                k + "cupboard_Bottom.single.white.black@1,1 " + k + "cooker.kettle@2,1 " + k + "cooker.pot@3,1 " + k + "cooker.wok@4,1 "
                + k + "cupboard_Bottom._double.red.black@5,1 " + k + "cupboard_Bottom.single.red.black@7,1 " + k + "cooker.pan@8,1 "
                + k + "refrigerator.white@10,2 " + k + "refrigerator.red@11,2 " + k + "microwave_Oven.white@13,1 " + k + "microwave_Oven.red@14,1 "
                + k + "bin.green_B@16,1 " + k + "bin.grey@17,1 " + k + "broom.right.soft.brown_B.red@19,2 " + k + "broom.right._color.blue@20,2 "
                + k + "hide.broom.left._color.pink@21,2 " + k + "broom.right.hard.brown_B@22,2 "
                + k + "cupboard_Top.single.white@1,4 " + k + "cupboard_Top._double.blue_A@2,4 " + k + "cupboard_Top.single.brown_B@4,4 "
                + k + "cupboard_Bottom._double.greenblue.black@1,6 " + k + "cupboard_Bottom._double.pink_A.black@3,6 " + k + "cooker.pot@5,6 "
                + t + "closestool.white.front@1,8 " + t + "closestool.yellow.right@2,8 " + t + "hide.closestool.white.left@3,8 "
                + t + "cupboard.single.blue_A@5,8 " + t + "cupboard._double.pink_A@6,8 " + t + "washer.white@9,8 " + t + "washer.grey_Light@10,8 "
                + t + "washer.grey_Dark@11,8 " + t + "washer.white@12,8 " + t + "roll_Paper.right@14,8 " + t + "fan_Exhaust.white@15,8 "
                + t + "mirror.circle@16,8 " + t + "mirror.ellipse@17,8 " + t + "potty.standard.pink_B@18,8 " + t + "potty.chinese@19,8 "
                + t + "hide.roll_Paper.left@20,8"
            },
        };

        [Theory]
        [MemberData(nameof(Rooms))]
        public void A_furnished_room_shows_a_picture_for_every_piece_and_leaves_a_picture_of_itself(string Name, string Cells)
        {
            var f = new FurnishWorld(24, 11);
            f.Build(Cells);
            if (Name == "furniture") f.State(7, 8, b + "armoire.hide.purple_B", 1);
            if (Name == "kitchen")
            {
                f.State(2, 1, k + "cooker.kettle", 1);
                f.State(3, 1, k + "cooker.pot", 2);
                f.State(14, 1, k + "microwave_Oven.red", 1);
                f.State(10, 8, t + "washer.grey_Light", 1);
                f.State(11, 8, t + "washer.grey_Dark", 3);
                f.ts.animation.types[f.ts.animation._id.gear].step = 3;
            }
            f.Draw_All();
            var missing = new SortedSet<string>();
            for (int x = 0; x < f.width; x++)
                for (int y = 0; y < f.height; y++)
                    for (int d = 0; d < _Tile.depth.collider; d++)
                        for (int k = 0; k < SpriteWorld.Sprites_Per_Layer; k++)
                        {
                            var s = f.w.Sprite(x, y, d, k);
                            if (f.tiles[x, y, d].id != _Tile.id.empty && s.alpha > 0f && !string.IsNullOrEmpty(s.spriteName) && !s.Exists) missing.Add(s.spriteName);
                        }
            output.WriteLine("picture " + f.Picture("room_" + Name));
            Assert.True(missing.Count == 0, "not in the atlas: " + string.Join(", ", missing));
        }
    }
}

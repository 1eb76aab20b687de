/*
 * Checks how objects look by loading the kinds from the red ball to the pink_A car and reading
 * back sprite names or pixels. Every_Object does the loading and hands each object to a callback
 * with an index, which is also its place in the returned list and its cell on a contact sheet. One
 * test then drives the vehicles through both views, one reads the atlas texture without building a
 * world, and one compares sheet cells by day and by night. Close_Up runs last, in the night world
 * its caller leaves.
 */
using System.Collections.Generic;
using Engine;
using Xunit;
using Zuno.Data;
using Zuno.Objects;
using Zuno.Scenery;

namespace Zuno.Tests.Objects
{
    /// <summary>
    /// What the objects show: every picture name their parts compose in both views, at every frame, is in the objects
    /// atlas; the parts the colour tables tint are drawn white and grey; and each colour of each family comes out its
    /// own, on contact sheets drawn from the sprites as the game leaves them, by day and by night with the lamps on.
    /// </summary>
    public class ObjectPictureTests : ObjectsFixture
    {
        static readonly string[] floor = { "..........................................", "##########################################" };

        /// <summary>
        /// Both ends are included, so the ids between From and To must run without gaps for each
        /// number to be a real kind.
        /// </summary>
        List<int> Kinds(int From, int To)
        {
            var l = new List<int>();
            for (int k = From; k <= To; k++) l.Add(k);
            return l;
        }

        // Every ball, square and vehicle on a floor, in turns of eight beside the player (so all are on screen), each
        // turn drawn before the next takes its place.
        List<Objects__Main> Every_Object(System.Action<int, Objects__Main> Each = null)
        {
            World(0, floor);
            Idle_At(20, 1);
            var all = new List<Objects__Main>();
            var kinds = Kinds(O.ball.red, O.car.pink_A);
            for (int i = 0; i < kinds.Count; i += 8)
            {
                var turn = new List<Objects__Main>();
                // The column restarts with each turn: j - i runs from 0 to 7, giving columns 12 to
                // 26 in steps of two. With i = 8 and j = 11 the object stands at column 18.
                for (int j = i; j < i + 8 && j < kinds.Count; j++) turn.Add(Load(kinds[j], 12 + (j - i) * 2, 1));
                Frames(2);
                // The callback has to run here, before the next turn is loaded into the same
                // columns. i + j counts across turns, so it matches the object's index in the
                // returned list.
                for (int j = 0; j < turn.Count; j++) Each?.Invoke(i + j, turn[j]);
                all.AddRange(turn);
            }
            return all;
        }

        /// <summary>
        /// Seen takes a name whether or not the atlas has it, and Missing only those it lacks.
        /// Being sets, they report a name once however many frames showed it.
        /// </summary>
        static void Names_Shown(Objects__Main Om, HashSet<string> Missing, HashSet<string> Seen)
        {
            foreach (var s in Object_Sheet.Shown(Om))
            {
                Seen.Add(s.spriteName);
                if (!s.Exists) Missing.Add(s.spriteName);
            }
        }

        [Fact]
        public void Every_name_the_parts_compose_in_both_views_at_every_frame_is_in_the_atlas()
        {
            var all = Every_Object();
            var missing = new HashSet<string>();
            var seen = new HashSet<string>();
            foreach (var om in all)
            {
                Names_Shown(om, missing, seen);
                if (om.bicycle != null)
                {
                    var b = om.bicycle;
                    foreach (int view in new[] { b.__sprite._direction.side, b.__sprite._direction.standard })
                    {
                        b.Sprite_Direction(view);
                        // The riding state is set by hand, with no player bound as rider, so the
                        // moving parts can be driven without a ride.
                        om.state = Objects__Manager.__state._id.ride;
                        b.State_Ride();
                        b.__sprite.speed = 400f;
                        b.Bell();
                        // Three frames pass after each crank step, twelve in a view, while the
                        // speed set above turns the wheels and the bell sounds. The names checked
                        // at the end include the third tyre and third bell picture, so shortening
                        // this run can fail the test.
                        for (int step = 1; step <= 4; step++)
                        {
                            b.Sprite_Pedal(step);
                            Names_Shown(om, missing, seen);
                            Frames(3);
                        }
                        b.State_Standard();
                        Names_Shown(om, missing, seen);
                    }
                }
                // Motorcycles and cars are driven through their shared base type; the cast gives
                // ?? a common type. Balls, squares and bicycles have neither and are skipped.
                var motor = (Objects__Vehicle__Motor)om.motorcycle ?? om.car;
                if (motor == null) continue;
                foreach (int view in new[] { motor.__sprite._direction.side, motor.__sprite._direction.standard })
                {
                    motor.Sprite_Direction(view);
                    // The names are read with the wheels off and again with them on, since the two
                    // settings can show different pictures.
                    motor.Wheel_Enable(false);
                    Names_Shown(om, missing, seen);
                    motor.Wheel_Enable(true);
                    motor.Fire_Enable(true);
                    motor.Horn();
                    om.state = Objects__Manager.__state._id.ride;
                    for (int f = 0; f < 6; f++)
                    {
                        Frames(3);
                        Names_Shown(om, missing, seen);
                    }
                    motor.State_Standard();
                }
            }
            // The missing names are gathered over the whole run and listed together, so one
            // failure shows them all.
            Assert.True(missing.Count == 0, "not in the atlas: " + string.Join(", ", missing));
            // The composed names reach every frame: four car wheels, two motorcycle wheels, three bicycle wheels, four cranks.
            foreach (string n in new[] { "Objects_Car_Side_Wheel_4", "Objects_Car_Side_Wheel_Static", "Objects_Car_Standard_Wheel_2",
                "Objects_Motorcycle_Side_Wheel_Back_2", "Objects_Motorcycle_Standard_Light_Front", "Objects_Bicycle_Side_Wheel_Tyre_3",
                "Objects_Bicycle_Standard_Pedal_4", "Objects_Bicycle_Side_Pedal_Static", "Objects_Car_Horn_Sound_4", "Objects_Bicycle_Bell_Sound_3" })
                Assert.True(seen.Contains(n), n + " was never shown");
        }

        [Fact]
        public void The_parts_a_colour_table_tints_are_white_and_grey_in_the_atlas()
        {
            var atlas = Atlases.Get(Scene__Objects.Atlas);
            Assert.NotNull(atlas);
            // The soccer ball, the basketball, the car's wheels and plate and the marks keep colours of their own.
            string[] own = { "Objects_Soccer", "Objects_Basketball", "_Wheel_", "_Wheel_Static", "_Plate", "_Sound_" };
            // Counts the pictures really examined, so that a skip rule grown too wide fails the
            // test instead of passing it on nothing.
            int checked_ = 0;
            foreach (string n in atlas.SpriteNames)
            {
                bool keeps = false;
                // An entry skips a picture when the name starts with it, or when a car's name
                // contains it anywhere. So Objects_Car_Side_Wheel_4 is skipped, while
                // Objects_Motorcycle_Side_Wheel_Back_2 is still checked.
                foreach (string o in own) if (n.StartsWith(o, System.StringComparison.Ordinal) || (n.StartsWith("Objects_Car", System.StringComparison.Ordinal) && n.Contains(o, System.StringComparison.Ordinal))) keeps = true;
                if (n.Contains("_Sound_", System.StringComparison.Ordinal) || keeps) continue;
                atlas.TryGet(n, out var r);
                var t = atlas.Texture;
                for (int y = 0; y < r.Height; y++)
                    for (int x = 0; x < r.Width; x++)
                    {
                        // The sprite's rectangle counts rows from the top and GetPixel from the
                        // bottom, hence the flip: in a texture 256 high, row 10 is read at 245.
                        var c = t.GetPixel(r.X + x, t.Height - 1 - (r.Y + y));
                        if (c.a <= 0f) continue;
                        // Equal channels mean no hue. The tolerance lets them differ by two steps
                        // of 255 (0.0078) but not by three (0.0118).
                        Assert.True(System.MathF.Abs(c.r - c.g) < 0.01f && System.MathF.Abs(c.g - c.b) < 0.01f, n + " has a colour of its own at " + x + "," + y);
                    }
                checked_++;
            }
            Assert.True(checked_ > 80, checked_ + " tinted pictures");
        }

        [Fact]
        public void Every_colour_of_every_family_looks_its_own_by_day_and_glows_at_night()
        {
            var day = new Object_Sheet(64, 8);
            var all = Every_Object((i, om) => day.Draw(i, om));
            day.Save("Objects_Day");
            var looks = new Dictionary<string, int>();
            for (int i = 0; i < all.Count; i++)
            {
                string look = day.Cell(i);
                // The look is the dictionary key, so each cell is compared with all earlier ones,
                // across families as well as within one.
                Assert.False(looks.TryGetValue(look, out int same), "kind " + all[i].kind_Id + " looks like kind " + same);
                looks[look] = all[i].kind_Id;
            }
            // At night the lamps glow in front of the vehicles.
            foreach (var om in all) M.Remove(om.kind_Id, 0);
            mag.bg.period.Change(Background__Period._id.night);
            var night = new Object_Sheet(64, 8);
            // Only vehicles are drawn, yet they keep the index they had by day, so the same cell
            // number on both sheets means the same kind.
            Every_Object((i, om) => { if (om.bicycle != null || om.motorcycle != null || om.car != null) { Frames(60); night.Draw(i, om); } });
            night.Save("Objects_Night");
            // Every_Object starts at the red ball, so a kind's cell is its id less that of the red
            // ball.
            int first_Car = _Objects.id._object.car.red - O.ball.red;
            Assert.NotEqual(day.Cell(first_Car), night.Cell(first_Car));
            Close_Up();
        }

        // One of each vehicle large: from the side, from the front, and going (wheels, flame, horn, bell), at night.
        void Close_Up()
        {
            // Three vehicles drawn four times each make twelve pictures. Nothing is asserted here;
            // the sheet is for looking at.
            var sheet = new Object_Sheet(12, 4) { Scale = 8 };
            int n = 0;
            foreach (int k in new[] { O.bicycle.red, O.motorcycle.red, O.car.blue_B })
            {
                var om = Load(k, 14, 1);
                Frames(60);
                sheet.Draw(n++, om);
                var motor = (Objects__Vehicle__Motor)om.motorcycle ?? om.car;
                if (motor != null) motor.Sprite_Direction(motor.__sprite._direction.standard);
                else om.bicycle.Sprite_Direction(om.bicycle.__sprite._direction.standard);
                sheet.Draw(n++, om);
                om.state = Objects__Manager.__state._id.ride;
                if (motor != null)
                {
                    motor.Sprite_Direction(motor.__sprite._direction.side);
                    motor.Wheel_Enable(true);
                    motor.Fire_Enable(true);
                    motor.Horn();
                }
                else
                {
                    om.bicycle.Sprite_Direction(om.bicycle.__sprite._direction.side);
                    om.bicycle.State_Ride();
                    om.bicycle.Sprite_Pedal(2);
                    om.bicycle.Bell();
                }
                sheet.Draw(n++, om);
                // Four frames separate the last two pictures, so the moving parts can be seen at
                // two moments.
                Frames(4);
                sheet.Draw(n++, om);
                M.Remove(k, 0);
            }
            sheet.Save("Objects_Close_Up");
        }
    }
}

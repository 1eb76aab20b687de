/*
 * Calls the player's small public services directly and checks every place their result has to
 * appear: the body's physics, the drawn rig, the toolbar, the saved outfit and the messages to the
 * room. Each case starts from a fresh boot made by the constructor, so values set on the player,
 * the account or the network are local to that case's game setup. Several checks compare two
 * copies of the same value, because the services have to keep them in step. Refused requests are
 * checked too, for leaving the old values in place.
 */
using Engine;
using Xunit;
using Zuno.Core;
using Zuno.Data;
using Zuno.Objects;
using Zuno.Tests.Net;

namespace Zuno.Tests.Player
{
    /// <summary>The small services other code calls on the player: facing, speed, root pose, held item, bound object, names.</summary>
    public class PlayerHelperTests : PlayerFixture
    {
        public PlayerHelperTests() => Play();

        static _Dressing._Id.Handheld H => _Dressing._id.handheld;

        /// <summary>
        /// At 60 frames a second a speed of 60 adds 1 to the 3 already there, giving 4, and a speed
        /// of -120 adds -2 to 0. The displacement is added to, not replaced, so a push set earlier
        /// in the frame survives.
        /// </summary>
        [Fact]
        public void Speed_adds_to_the_frame_displacement_only_when_there_is_speed()
        {
            var p = ply.phy;
            p.speed.x = 0f;
            p.speed.add.x = 3f;
            ply.Speed_Add_X();
            Assert.Equal(3f, p.speed.add.x);
            p.speed.x = 60f;
            p.speed.y = -120f;
            ply.Speed_Add();
            Assert.Equal((4f, -2f), (p.speed.add.x, p.speed.add.y), new Near());
        }

        /// <summary>
        /// Compares pairs with a tolerance of 1e-4, since speed times frame time is not exact in
        /// floating point. The constant hash is needed because pairs that count as equal must share
        /// a hash.
        /// </summary>
        sealed class Near : System.Collections.Generic.IEqualityComparer<(float, float)>
        {
            public bool Equals((float, float) A, (float, float) B) => System.Math.Abs(A.Item1 - B.Item1) < 1e-4f && System.Math.Abs(A.Item2 - B.Item2) < 1e-4f;
            public int GetHashCode((float, float) A) => 0;
        }

        [Fact]
        public void Turning_twice_restores_the_facing_and_the_mirroring_and_a_random_facing_is_one_of_the_two()
        {
            ply.Direction(MyBehaviour.right);
            ply.Direction_Opposite();
            // Facing is held twice, as the direction in the physics and as the sign of the rig's
            // horizontal scale, and both must flip together.
            Assert.Equal((MyBehaviour.left, -1f), (ply.phy.direction, ply.image.root.transform.localScale.x));
            ply.Direction_Opposite();
            Assert.Equal((MyBehaviour.right, 1f), (ply.phy.direction, ply.image.root.transform.localScale.x));
            var seen = new System.Collections.Generic.HashSet<int>();
            // With an even draw, the chance that 100 turns show only one side is negligible. The
            // sorted set puts the results in a fixed order for the comparison.
            for (int i = 0; i < 100; i++)
            {
                ply.Direction_Random();
                seen.Add(ply.phy.direction);
            }
            Assert.Equal(new[] { MyBehaviour.left, MyBehaviour.right }, new System.Collections.Generic.SortedSet<int>(seen));
        }

        [Fact]
        public void The_root_pose_is_written_to_the_body_and_the_rig_and_reset_on_both()
        {
            ply.Root_Position_Angle(3f, 20f);
            ply.Root_Offset(new Vector2(1f, 2f));
            Assert.Equal((3f, 20f), (ply.image.root.PosY(), ply.image.angle.AngleZ()));
            Assert.Equal(new Vector2(1f, 2f), ply.image.offset.PosXY());
            ply.Root__Reset();
            // The pose is kept in the physics root and on the rig's nodes; a reset of only one
            // would leave the body and its picture apart.
            var r = ply.phy.root;
            Assert.Equal((0f, 0f, Vector2.zero), (r.position_Y, r.angle, r.offset));
            Assert.Equal((0f, 0f, Vector2.zero), (ply.image.root.PosY(), ply.image.angle.AngleZ(), ply.image.offset.PosXY()));
            // Unlike the root pose above, this offset moves the player's world position itself.
            float y = ply.phy.position.world.y;
            ply.Position_Y_offset(-2f);
            Assert.Equal(y - 2f, ply.phy.position.world.y);
        }

        [Fact]
        public void A_bound_object_rides_on_the_figure_and_goes_back_where_it_is_when_let_go()
        {
            mag.objects.Add(0, new Vector2(3f, 50f), 1, false, false);
            var o = mag.objects.kinds[0].objects[0];
            // Position and scale are set to values that binding must replace, so the checks below
            // cannot pass by chance.
            o.root.transform.localPosition = new Vector3(50f, 60f, 0f);
            o.root.transform.localScale = new Vector3(2f, 2f, 1f);
            Room.Name(mag, "me");

            // The arguments are kind, index within the kind, and parent id. Neither pair names an
            // object here, and a refused bind must leave the player with -1, -1 and null.
            Assert.False(ply.Objects_Bind(1, 0, 7));
            Assert.False(ply.Objects_Bind(0, 1, 7));
            Assert.Equal((-1, -1, null), (ply.objects.kind_Id, ply.objects.object_Id, ply.objects.cls));

            Assert.True(ply.Objects_Bind(0, 0, 7));
            // The object records its carrier by kind of parent, network name and the id passed in,
            // which is why the name was set beforehand.
            Assert.Equal((Objects__Manager._parent.type.player, "me", 7), (o._parent.type, o._parent.name, o._parent.id));
            ply.Objects_Bind_Position(new Vector2(8f, 6f));
            Assert.True(o.root.transform.parent == ply.image.angle.transform);
            // The position is now local to the rig's angle node, and the scale of 2 has become 1.
            Assert.Equal((new Vector2(8f, 6f), 1f), (o.root.PosXY(), o.root.ScaleX()));
            Assert.True(ply.sprite.Objects_Position(new Vector2(9f, 5f)));
            Assert.Equal(new Vector2(9f, 5f), o.root.PosXY());

            // Taken after the last move on the figure, since letting go must keep this world
            // position although the parent changes.
            var world = o.root.transform.position;
            ply.Objects_Unbind();
            ply.Objects_Clear();
            Assert.True(o.root.transform.parent == mag.objects.root.transform);
            Assert.Equal((world, 1f), (o.root.transform.position, o.root.ScaleX()));
            Assert.Equal((-1, -1, "", -1, null), (ply.objects.kind_Id, ply.objects.object_Id, ply.objects.parent_Name, ply.objects.parent_Id, ply.objects.cls));
            // With nothing bound the call reports false, where it returned true above.
            Assert.False(ply.sprite.Objects_Position(Vector2.zero));
        }

        [Fact]
        public void A_new_held_item_is_saved_painted_shown_on_the_toolbar_and_told_to_the_room()
        {
            var shown = mag.ui.gameplay.toolbar.button__Handheld__Cls;
            int rose = H.rose.red;
            // Needs both an active slot and an active rose picture in it. It is checked as false
            // first, so the later true must come from the change.
            bool Shows_Rose() => shown.roots[_Dressing._type.handheld].activeSelf
                && System.Array.Exists(shown.handheld.sprites, s => s.gameObject.activeSelf && s.spriteName == "Dressing_Slot_Rose_Middle");
            Assert.False(Shows_Rose());
            // Set up before the change, so the message to the room can be found afterwards.
            Room.Host(mag);
            ply.Handheld__Change(rose);
            Assert.Equal(rose, ply.dressing_Id[_Dressing._type.handheld]);
            Assert.True(ply.Term__Handheld__Id(rose));
            Assert.False(ply.Term__Handheld__Empty());
            Assert.True(Shows_Rose());
            // Compares the outfit in memory with the one read back from disk, so a change that was
            // only made in memory fails.
            Assert.Equal(_Dressing.Id_To_String(ply.dressing_Id), Saved_Dressing());
            var sent = Room.Calls(mag).FindLast(c => c.name == "Dressing_Change_Self");
            Assert.Equal((_Dressing._type.handheld, rose), (sent.a, sent.b));
            // The rig now holds the rose's pictures.
            Assert.Contains(ply.image.handheld_Sprites, s => s.gameObject.activeInHierarchy && s.spriteName.Contains("Rose", System.StringComparison.Ordinal));
            // The action follows the held item: the rose cannot shoot, the laser gun can.
            int shoot = _Dressing._handheld._action.gun_Shoot;
            Assert.False(ply.Term__Handheld__Action(shoot));
            ply.Handheld__Change(H.laser_Gun.red);
            Assert.True(ply.Term__Handheld__Action(shoot));
            ply.Handheld__Change(H.empty.standard);
            Assert.True(ply.Term__Handheld__Empty());
        }

        [Fact]
        public void The_name_tag_shows_the_account_name_only_with_the_option_on()
        {
            Global.account.user_Name = "Mia";
            Global.setting.ui.is_Name = true;
            ply.Name_Refresh();
            Assert.True(ply.name_Obj.activeSelf);
            Assert.Equal("Mia", ply.name_Label.text);
            Global.setting.ui.is_Name = false;
            // The account name changes while the option is off, so a label still reading Mia shows
            // that a hidden tag is not rewritten.
            Global.account.user_Name = "Leo";
            ply.Name_Refresh();
            Assert.False(ply.name_Obj.activeSelf);
            Assert.Equal("Mia", ply.name_Label.text);
        }

        [Fact]
        public void The_network_name_is_the_nearby_id_over_the_nearby_network_and_the_relay_name_otherwise()
        {
            // Both names are set before the first check, so only the change of network can switch
            // the answer from one to the other.
            Room.Name(mag, "relay-7");
            Global.multiplayer.beside.network_Id.self = "beside-3";
            Assert.Equal("relay-7", ply.Network_Name());
            Room.Client(mag);
            mag.multi.__network.type = mag.multi.__network._type.beside;
            Assert.Equal("beside-3", ply.Network_Name());
        }

        /// <summary>
        /// Three conditions must hold together: a giving state, the held item slot, and an item
        /// that counts as an empty hand. The refused rows break one condition each, and two of them
        /// use slot numbers outside the outfit, 99 and -1.
        /// </summary>
        [Theory]
        [InlineData("giving", "held item", "empty", true)]
        [InlineData("giving", "held item", "kiss", true)]
        [InlineData("kneel giving", "held item", "kiss", true)]
        [InlineData("idle", "held item", "empty", false)]
        [InlineData("giving", "hat", "empty", false)]
        [InlineData("giving", "held item", "rose", false)]
        [InlineData("giving", "no slot", "empty", false)]
        [InlineData("giving", "below the slots", "empty", false)]
        public void A_guest_emptying_this_players_hand_is_taken_only_while_giving_and_only_back_to_an_empty_hand(string Doing, string Slot, string Item, bool Taken)
        {
            State._Set(Doing == "giving" ? Id.give.action : Doing == "kneel giving" ? Id.squat.kneel_Give.action : Id.idle.standard);
            // Written straight into the array and not saved, so the file still holds the earlier
            // outfit. A request that is taken must therefore write the file, and a refused one
            // must leave it alone.
            ply.dressing_Id[_Dressing._type.handheld] = H.rose.red;
            int warnings = Warnings();
            string saved = Saved_Dressing();
            int slot = Slot == "held item" ? _Dressing._type.handheld : Slot == "hat" ? _Dressing._type.hat : Slot == "no slot" ? 99 : -1;
            int item = Item == "empty" ? H.empty.standard : Item == "kiss" ? H.empty.kiss : H.rose.white;
            // A copy is needed, because comparing the live array with itself would hide any
            // change.
            var before = (int[])ply.dressing_Id.Clone();
            Assert.Equal(Taken, ply.Dressing_Change_Guest__Receive(slot, item, "Ann"));
            if (Taken)
            {
                Assert.Equal(item, ply.dressing_Id[_Dressing._type.handheld]);
                Assert.Equal(_Dressing.Id_To_String(ply.dressing_Id), Saved_Dressing());
            }
            else
            {
                Assert.Equal(before, ply.dressing_Id);
                // A refusal leaves the saved outfit untouched and logs exactly one warning.
                Assert.Equal((saved, warnings + 1), (Saved_Dressing(), Warnings()));
            }
        }

        // The outfit as the live world keeps it on disk.
        string Saved_Dressing() => Data__File.Read_Text(mag.data.File__Path__Dressing(mag.data._key.id.auto_Save));
    }
}

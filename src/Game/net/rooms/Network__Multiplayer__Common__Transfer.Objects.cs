/*
 * Turns what happens to objects and vehicles into field texts for the network, and arriving texts
 * back into calls on mag.objects or Guest. The builders write through W in a fixed order and the
 * receivers take the same fields from R by index, so the two sides have to change together. A
 * receiver calls Read with the least number of fields it needs, takes them, runs Kind__Check,
 * tests places, facings and speeds, and only then hands the values over. A message that fails a
 * test is given up whole, before anything in the game changes. R holds the message last read, so
 * one message must be read out before Read is called for another.
 */
using Engine;
using Zuno.Core;
using Zuno.Objects;

namespace Zuno.Net
{
    /// <summary>Objects and vehicles: placing and removing (the host's), and what a player does with one (everybody's).</summary>
    public sealed partial class Network__Multiplayer__Common__Transfer
    {
        // ---- builders ----

        public string Objects__Add__Send(int Kind_Id, Vector2 Position, int Direction) => W.Int(Kind_Id).Point(Position).Int(Direction).End();
        /// <summary>
        /// An object is named by its kind together with its number within that kind, so neither
        /// field is enough to find it alone.
        /// </summary>
        public string Objects__Remove__Send(int Kind_Id, int Object_Id) => W.Int(Kind_Id).Int(Object_Id).End();
        /// <summary>
        /// Point fills two fields, so kind is field 0, the cell fields 1 and 2, and the speed field
        /// 3; the receiver's indexes rest on that.
        /// </summary>
        public string Objects__Add__Gacha_Ball__Send(int Kind_Id, Vector2 Position, int Speed_X) => W.Int(Kind_Id).Point(Position).Int(Speed_X).End();

        /// <summary>
        /// Seven fields: kind 0, place 1 and 2, angle 3, speed 4, shooter 5, bullet id 6. Parent
        /// has to be the sending player's own name, because the receiver drops a bullet whose field
        /// 5 is not its sender.
        /// </summary>
        public string Objects__Add__Bullet__Send(int Kind_Id, Vector2 Position, int Angle, int Speed, string Parent, int Bullet_Id) =>
            W.Int(Kind_Id).Point(Position).Int(Angle).Int(Speed).Text(Parent).Int(Bullet_Id).End();

        /// <summary>
        /// Me goes first here and in the other pick, throw and ride messages because Actor__Check
        /// compares field 0 with the sender. The kind therefore sits at field 1 in these, not at
        /// field 0.
        /// </summary>
        public string Objects__Pick_Up__Send(int Kind_Id, int Object_Id, int Parent_Id) => W.Text(Me).Int(Kind_Id).Int(Object_Id).Int(Parent_Id).End();

        /// <summary>
        /// Sends the holder's Parent_Id and no object id, while picking up sends both. The place
        /// takes fields 3 and 4, which puts the facing at 5.
        /// </summary>
        public string Objects__Pick_Down__Send(int Kind_Id, int Parent_Id, Vector2 Position, int Direction) =>
            W.Text(Me).Int(Kind_Id).Int(Parent_Id).Point(Position).Int(Direction).End();

        /// <summary>
        /// Nine fields, with the speeds as whole numbers at 6 and 7. Throw_State comes last and has
        /// to be one of the four states the receiver lets through, or the whole throw is dropped
        /// there.
        /// </summary>
        public string Objects__Throw__Send(int Kind_Id, int Parent_Id, Vector2 Position, int Direction, int Speed_X, int Speed_Y, int Throw_State) =>
            W.Text(Me).Int(Kind_Id).Int(Parent_Id).Point(Position).Int(Direction).Int(Speed_X).Int(Speed_Y).Int(Throw_State).End();

        public string Objects__Ride__Send(int Kind_Id, int Object_Id, int Parent_Id) => W.Text(Me).Int(Kind_Id).Int(Object_Id).Int(Parent_Id).End();

        public string Objects__Ride_Out__Idle__Send(int Kind_Id, int Parent_Id, Vector2 Position, int Direction) =>
            W.Text(Me).Int(Kind_Id).Int(Parent_Id).Point(Position).Int(Direction).End();

        /// <summary>
        /// The first six fields are those of the idle ride out; the speeds follow at 6 and 7 as
        /// floats, where a throw sends whole numbers, so the receiver must take them with R.Float.
        /// </summary>
        public string Objects__Ride_Out__Move__Send(int Kind_Id, int Parent_Id, Vector2 Position, int Direction, float Speed_X, float Speed_Y) =>
            W.Text(Me).Int(Kind_Id).Int(Parent_Id).Point(Position).Int(Direction).Float(Speed_X).Float(Speed_Y).End();

        // The vehicle's list index rides last: a standing vehicle has no holder link to be found by.
        public string Objects__Bicycle__Light__Step__Send(int Kind_Id, string Parent_Name, int Parent_Id, int Step, int Object_Id = -1) =>
            W.Int(Kind_Id).Text(Parent_Name).Int(Parent_Id).Int(Step).Int(Object_Id).End();

        /// <summary>
        /// Both vehicles send the same fields, which is what lets the one Light__Read take either;
        /// only the message kind tells them apart. A field added for one is added for both.
        /// </summary>
        public string Objects__Motorcycle__Light__Step__Send(int Kind_Id, string Parent_Name, int Parent_Id, int Step, int Object_Id = -1) =>
            Objects__Bicycle__Light__Step__Send(Kind_Id, Parent_Name, Parent_Id, Step, Object_Id);

        /// <summary>
        /// Two pairs of name and id, the previous parent at 1 and 2 and the new one at 3 and 4,
        /// stand before the place at 5 and 6. The pairs have the same types, so swapping them would
        /// still compile.
        /// </summary>
        public string Objects__Bounce__Send(int Kind_Id, string Prev_Parent, int Prev_Id, string New_Parent, int New_Id, Vector2 Position, int Angle, int Speed) =>
            W.Int(Kind_Id).Text(Prev_Parent).Int(Prev_Id).Text(New_Parent).Int(New_Id).Point(Position).Int(Angle).Int(Speed).End();

        // ---- checks ----

        bool Term__Kind(int Kind_Id) => Kind_Id >= 0 && Kind_Id < (mag.objects.kinds?.Length ?? 0);

        /// <summary>
        /// Good is asked first, and a false there ends the check before the kind is looked at. The
        /// kind must then be an index into mag.objects.kinds: with 40 kinds, 0 to 39 pass while -1
        /// and 40 are dropped, and while kinds is null the length counts as 0, so none passes. Drop
        /// runs only when the test on its left fails, and its false becomes the result.
        /// </summary>
        bool Kind__Check(string Kind, int Kind_Id) => Good(Kind) && (Term__Kind(Kind_Id) || Drop(Kind, "object kind " + Kind_Id + " is none of this game's"));

        /// <summary>A message about what the sender does names the sender in its first field.</summary>
        bool Actor__Check(string Kind, string Sender) => R.Is(0, Sender) || Drop(Kind, "it names another player than its sender as the one who acts");

        // ---- readers ----

        /// <summary>The host's placement: kind, tile position and facing, as the host's own object tool places it.</summary>
        public bool Objects__Add__Read(string Kind, string Data, out int Kind_Id, out Vector2 Position, out int Direction)
        {
            // The out values need a value before the first return. They mean something only when
            // the result is true, since a later test can fail after they have been filled.
            Kind_Id = Direction = 0;
            Position = default;
            if (!Read(Kind, Data, 4)) return false;
            Kind_Id = R.Int(0);
            Position = R.Point(1);
            Direction = R.Int(3);
            // Has to come before the template lookup, which is then asked only about a kind that
            // lies within the game's table.
            if (!Kind__Check(Kind, Kind_Id)) return false;
            // Shots and kinds of no family come by their own messages; put down by place they would make nothing.
            if (mag.objects.Template__Kind(Kind_Id) == null) return Drop(Kind, "object kind " + Kind_Id + " is not one put down at a place");
            if (!Term__Place(Position) || !Term__Direction(Direction)) return Drop(Kind, "its cell or facing is none of this world's");
            return true;
        }

        public bool Objects__Remove__Read(string Kind, string Data, out int Kind_Id, out int Object_Id)
        {
            Kind_Id = Object_Id = 0;
            if (!Read(Kind, Data, 2)) return false;
            Kind_Id = R.Int(0);
            Object_Id = R.Int(1);
            if (!Kind__Check(Kind, Kind_Id)) return false;
            // Numbers within a kind start at 0, so -1, used elsewhere here for no object, is
            // refused.
            return Object_Id >= 0 || Drop(Kind, "object " + Object_Id + " is no object");
        }

        public void Objects__Add__Receive(string Data)
        {
            if (!Objects__Add__Read("server.client.objects.add", Data, out int kind, out var p, out int direction)) return;
            // Each stands where the host has it, to the fraction of a cell; those there as this player comes in
            // without the show of one put down.
            bool coming_In = mag.main.state == _State.init;
            // A false from Add ends the method, because the index worked out below would then
            // belong to an object placed earlier, or be -1 when there is none of the kind. After a
            // successful Add the new object is taken to be the last of its kind: if Number(kind)
            // is now 3, its index is 2.
            if (!mag.objects.Add(kind, p, direction, true, !coming_In, true)) return;
            // An animal there as this player comes in walks from here as the host begins it again; one the host puts
            // down in play, as the host begins it.
            mag.objects.Animal__Start_Over(kind, mag.objects.Number(kind) - 1, coming_In ? Me : Objects__Manager.placed);
        }

        public void Objects__Remove__Receive(string Data)
        {
            if (Objects__Remove__Read("server.client.objects.remove", Data, out int kind, out int id)) mag.objects.Remove(kind, id);
        }

        public void Objects__Add__Gacha_Ball__Receive(string Sender, string Data)
        {
            const string kind = "common.objects.add.gacha_Ball";
            if (!Read(kind, Data, 4)) return;
            // Every field is taken before Kind__Check runs, so that the Good inside it speaks for
            // the speed and the cell as well as for the kind.
            int k = R.Int(0), speed = R.Int(3);
            var p = R.Point(1);
            if (!Kind__Check(kind, k)) return;
            // The speed has a sign and both ends are allowed: -1000 and 1000 pass, 1001 drops the
            // message. It is refused, not cut down to the limit.
            if (!Term__Place(p) || speed < -1000 || speed > 1000) { Drop(kind, "its cell or speed is none of this world's"); return; }
            mag.objects.Receive__Add_Gacha_Ball(Sender, k, p, speed);
        }

        public void Objects__Add__Bullet__Receive(string Sender, string Data)
        {
            const string kind = "common.objects.add.bullet";
            if (!Read(kind, Data, 7)) return;
            int k = R.Int(0), angle = R.Int(3), speed = R.Int(4), id = R.Int(6);
            var p = R.Point(1);
            if (!Kind__Check(kind, k)) return;
            // Once field 5 is known to equal Sender, Sender can be handed over below in both
            // roles, as the one the message came from and as the bullet's parent.
            if (!R.Is(5, Sender)) { Drop(kind, "a bullet is the shooter's own"); return; }
            // A bullet's speed is a size without a sign, 0 to 10000, since its angle is sent apart
            // from it.
            if (!Term__World(p) || speed < 0 || speed > 10000) { Drop(kind, "its place or speed is none of this world's"); return; }
            mag.objects.Receive__Add__Bullet(Sender, k, p, angle, speed, Sender, id);
        }

        public void Objects__Pick_Up__Receive(string Sender, string Data)
        {
            const string kind = "common.objects.pick_Up";
            // The name in the text serves only this comparison; from here on Sender is what gets
            // passed to Guest.
            if (!Read(kind, Data, 4) || !Actor__Check(kind, Sender)) return;
            int k = R.Int(1), o = R.Int(2), pick = R.Int(3);
            if (Kind__Check(kind, k)) Guest.State__Pick_Up(Sender, k, o, pick);
        }

        public void Objects__Pick_Down__Receive(string Sender, string Data)
        {
            const string kind = "common.objects.pick_Down";
            if (!Read(kind, Data, 6) || !Actor__Check(kind, Sender)) return;
            int k = R.Int(1), parent = R.Int(2), direction = R.Int(5);
            var p = R.Point(3);
            if (!Kind__Check(kind, k)) return;
            if (!Term__World(p) || !Term__Direction(direction)) { Drop(kind, "its place or facing is none of this world's"); return; }
            Guest.State__Pick_Down(Sender, k, parent, p, direction);
        }

        public void Objects__Throw__Receive(string Sender, string Data)
        {
            const string kind = "common.objects.throw_";
            if (!Read(kind, Data, 9) || !Actor__Check(kind, Sender)) return;
            int k = R.Int(1), parent = R.Int(2), direction = R.Int(5), sx = R.Int(6), sy = R.Int(7), state = R.Int(8);
            var p = R.Point(3);
            if (!Kind__Check(kind, k)) return;
            // Each axis is tested for itself, from -10000 to 10000 with both ends allowed. One
            // value outside drops the whole throw.
            if (!Term__World(p) || !Term__Direction(direction) || sx < -10000 || sx > 10000 || sy < -10000 || sy > 10000) { Drop(kind, "its place, facing or speed is none of this world's"); return; }
            // The state is compared with four named values, not with a range, so a new way of
            // throwing is dropped here until it is added to this test.
            var s = Objects__Manager._player._throw.states;
            if (state != s.standard && state != s.front && state != s.down && state != s.up) { Drop(kind, "throw " + state + " is none of this game's"); return; }
            Guest.State__Throw(Sender, k, parent, p, direction, sx, sy, state);
        }

        public void Objects__Ride__Receive(string Sender, string Data)
        {
            const string kind = "common.objects.ride";
            if (!Read(kind, Data, 4) || !Actor__Check(kind, Sender)) return;
            int k = R.Int(1), o = R.Int(2), parent = R.Int(3);
            // State_Ride takes the kind and object before the player's name, while State__Pick_Up
            // takes the name first. The numbers are plain ints, so a swapped pair would not be
            // caught by the compiler.
            if (Kind__Check(kind, k)) Guest.State_Ride(k, o, Sender, parent);
        }

        public void Objects__Ride_Out__Idle__Receive(string Sender, string Data)
        {
            const string kind = "common.objects.ride_Out_Idle";
            if (!Read(kind, Data, 6) || !Actor__Check(kind, Sender)) return;
            int k = R.Int(1), parent = R.Int(2), direction = R.Int(5);
            var p = R.Point(3);
            if (!Kind__Check(kind, k)) return;
            if (!Term__World(p) || !Term__Direction(direction)) { Drop(kind, "its place or facing is none of this world's"); return; }
            Guest.State__Ride_Out__Idle(k, Sender, parent, p, direction);
        }

        public void Objects__Ride_Out__Move__Receive(string Sender, string Data)
        {
            const string kind = "common.objects.ride_Out_Move";
            if (!Read(kind, Data, 8) || !Actor__Check(kind, Sender)) return;
            int k = R.Int(1), parent = R.Int(2), direction = R.Int(5);
            var p = R.Point(3);
            float sx = R.Float(6), sy = R.Float(7);
            if (!Kind__Check(kind, k)) return;
            if (!Term__World(p) || !Term__Direction(direction)) { Drop(kind, "its place or facing is none of this world's"); return; }
            Guest.State__Ride_Out__Move(k, Sender, parent, p, direction, sx, sy);
        }

        // The list index is read only when the message has it (an older device sends four fields).
        bool Light__Read(string Kind, string Sender, string Data, out int Kind_Id, out string Parent, out int Parent_Id, out int Step, out int Object_Id)
        {
            Kind_Id = Parent_Id = Step = 0;
            // -1 stands for no list index given and is also what the light builders send by
            // default, so a message without the field and one sent with the default come out
            // alike.
            Object_Id = -1;
            Parent = "";
            if (!Read(Kind, Data, 4)) return false;
            Kind_Id = R.Int(0);
            Parent = R.Text(1);
            Parent_Id = R.Int(2);
            Step = R.Int(3);
            // Four is the least number Read asks for, not the exact one. With five fields the
            // index is field 4; with four, this line is skipped.
            if (R.count > 4) Object_Id = R.Int(4);
            if (!Kind__Check(Kind, Kind_Id)) return false;
            // A standing vehicle is nobody's: anyone beside it may switch it.
            if (Parent.Length > 0 && !R.Is(1, Sender)) return Drop(Kind, "a player switches only the light of its own vehicle or a standing one");
            // && binds tighter than ||, so Drop runs when either bound fails: 0 and 8 pass, -1 and
            // 9 are dropped.
            return Step >= 0 && Step <= 8 || Drop(Kind, "light step " + Step + " is none a vehicle has");
        }

        public void Objects__Bicycle__Light__Step__Receive(string Sender, string Data)
        {
            if (Light__Read("common.objects.bicycle_Light_Step", Sender, Data, out int k, out string parent, out int parent_Id, out int step, out int id))
                mag.objects.Receive__Bicycle__Light__Step(Sender, k, parent, parent_Id, step, id);
        }

        public void Objects__Motorcycle__Light__Step__Receive(string Sender, string Data)
        {
            if (Light__Read("common.objects.motorcycle_Light_Step", Sender, Data, out int k, out string parent, out int parent_Id, out int step, out int id))
                mag.objects.Receive__Motorcycle_Light_Step(Sender, k, parent, parent_Id, step, id);
        }

        public void Objects__Bounce__Receive(string Sender, string Data)
        {
            const string kind = "common.objects.bounce";
            if (!Read(kind, Data, 9)) return;
            int k = R.Int(0), prev_Id = R.Int(2), new_Id = R.Int(4), angle = R.Int(7), speed = R.Int(8);
            string prev = R.Text(1), next = R.Text(3);
            var p = R.Point(5);
            if (!Kind__Check(kind, k)) return;
            // Each parent's name may be up to 16 long and may be empty only as far as
            // Term__Free_Text allows it. One reason text serves the place, both names and the
            // speed.
            if (!Term__World(p) || !Term__Free_Text(prev, 16) || !Term__Free_Text(next, 16) || speed < 0 || speed > 10000) { Drop(kind, "its place or parents are none of this world's"); return; }
            mag.objects.Receive__Bounce(Sender, k, prev, prev_Id, next, new_Id, p, angle, speed);
        }
    }
}

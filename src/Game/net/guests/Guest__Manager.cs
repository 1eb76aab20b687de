using System.Collections.Generic;
using Engine;
using Zuno.Character;
using Zuno.Core;
using Zuno.Data;
using Zuno.Objects;
using Zuno.Player;
using Zuno.Scenery;
using Zuno.UI;
using Zuno.World;

namespace Zuno.Net
{
    /// <summary>
    /// The other players of a room, in the order they were added; a guest's index is its place in that list and
    /// shifts down when an earlier guest leaves. Every value the room hands over names its guest, and a name that
    /// is no guest here changes nothing. Each guest holds one drawing band of 2 … 21, the lowest free one.
    /// </summary>
    public sealed class Guest__Manager : Component
    {
        public Manager mag;
        public List<Guest__Main> guests = new List<Guest__Main>();
        public bool is_Enable = true;
        public const int band_First = 2, band_Last = 21;

        /// <summary>Where the guests' figures hang, beside the player's.</summary>
        public SceneObject root;

        public void Init()
        {
            if (root == null || !root.IsAlive) root = new SceneObject("Guests");
            Cursor__Init(_Screen.width, _Screen.height);
            if ((cursors_Root == null || !cursors_Root.IsAlive) && mag?.ui?.root != null) cursors_Root = Scene__Parts.Node(mag.ui.root, "Guest Cursors");
        }

        /// <summary>Each guest's own frame, its drawing, then whether it is seen or pointed at.</summary>
        public void _Update()
        {
            if (root == null || !root.IsAlive) return;
            for (int i = 0; i < guests.Count; i++)
            {
                var g = guests[i];
                g._Update();
                g.sprite._Update(mag, g, root);
                Refresh(i);
            }
        }

        // ---- the edge pointer ----

        /// <summary>The pointer's geometry on the virtual screen: its corner angle, half size and a quarter of the border.</summary>
        public sealed class Cursor
        {
            public float angle_Corner, distance_Quarter;
            public Vector2 position_Corner;
            public const float offset_Cursor = 2.75f, offset_Distance_X = 4.5f, offset_Distance_Y = 4f;
        }
        public readonly Cursor cursor = new Cursor();
        /// <summary>The pointers' root, at the screen centre on the UI camera.</summary>
        public SceneObject cursors_Root;

        public enum Edge { right, top, left, bottom }

        public void Cursor__Init(int Width, int Height)
        {
            cursor.position_Corner = new Vector2(Width / 2f, Height / 2f);
            cursor.distance_Quarter = cursor.position_Corner.x + cursor.position_Corner.y;
            cursor.angle_Corner = Angle(Vector2.zero, cursor.position_Corner);
        }

        /// <summary>Degrees counter-clockwise from rightward (right 0, up 90, left 180, down 270) from P toward T, in [0, 360).</summary>
        public static float Angle(Vector2 P, Vector2 T)
        {
            float dx = T.x - P.x, dy = T.y - P.y;
            float len = (float)System.Math.Sqrt(dx * dx + dy * dy);
            float up = len > 0f ? (float)(System.Math.Acos(System.Math.Clamp(dy / len, -1f, 1f)) * 180.0 / System.Math.PI) : 0f;
            if (P.x <= T.x) up = -up;
            float a = up + 90f;
            if (a < 0f) a += 360f;
            if (a >= 360f) a -= 360f;
            return a;
        }

        /// <summary>
        /// The pointer's place for an angle, relative to the screen centre, and the edge it sits on: within each quarter
        /// turn it moves over the border in proportion to the angle, and the edge changes where the angle passes the corner.
        /// </summary>
        public Vector2 Cursor__Place(float T, out Edge E)
        {
            var C = cursor.position_Corner;
            float Q = cursor.distance_Quarter, A = cursor.angle_Corner, o = Cursor.offset_Cursor;
            if (T <= A) { E = Edge.right; return new Vector2(C.x - o, T / 90f * Q); }
            if (T <= 90f) { E = Edge.top; return new Vector2(Q - T / 90f * Q, C.y - o); }
            if (T <= 180f - A) { E = Edge.top; return new Vector2(-((T - 90f) / 90f) * Q, C.y - o); }
            if (T <= 180f) { E = Edge.left; return new Vector2(-C.x + o, Q - (T - 90f) / 90f * Q); }
            if (T <= 180f + A) { E = Edge.left; return new Vector2(-C.x + o, -((T - 180f) / 90f) * Q); }
            if (T <= 270f) { E = Edge.bottom; return new Vector2(-(Q - (T - 180f) / 90f * Q), -C.y + o); }
            if (T <= 360f - A) { E = Edge.bottom; return new Vector2((T - 270f) / 90f * Q, -C.y + o); }
            E = Edge.right;
            return new Vector2(C.x - o, -(Q - (T - 270f) / 90f * Q));
        }

        /// <summary>The way to a guest the short way round the world: the target point, beside the player, and its angle.</summary>
        public Vector2 Cursor__Target(Vector2 P, Vector2 Q_, float World_Width)
        {
            float right, left;
            if (Q_.x >= P.x) { right = Q_.x - P.x; left = P.x + (World_Width - Q_.x); }
            else { left = P.x - Q_.x; right = Q_.x + World_Width - P.x; }
            // Equal distances go right.
            return right <= left ? new Vector2(P.x + right, Q_.y) : new Vector2(P.x - left, Q_.y);
        }

        public void Refresh_Cursor_Distance(Guest__Cursor C, Edge E)
        {
            switch (E)
            {
                case Edge.right: C.Anchor(Pivot.Right, -Cursor.offset_Distance_X, 0f); break;
                case Edge.top: C.Anchor(Pivot.Top, 0f, -Cursor.offset_Distance_Y); break;
                case Edge.left: C.Anchor(Pivot.Left, Cursor.offset_Distance_X, 0f); break;
                default: C.Anchor(Pivot.Bottom, 0f, Cursor.offset_Distance_Y); break;
            }
        }

        /// <summary>
        /// A guest out of view gets a pointer at the screen edge toward it with its distance in tiles; one in view none,
        /// and none while a page (the chat, a menu, a panel) lies over play: a pointer is about the world in view.
        /// </summary>
        public void Refresh(int Id)
        {
            var g = guests[Id];
            var c = g.cursor;
            if (c == null || mag?.camera == null || mag.player == null || mag.tile == null) return;
            if (mag.camera.Term__Display(g.phy.position.world, Guest__Sprite.display_Offset))
            {
                MyBehaviour.Active(c.root, false);
                return;
            }
            var p = mag.player.phy.position.world;
            var target = Cursor__Target(p, g.phy.position.world, mag.tile.world_Size.width.TPS());
            float t = Angle(p, target);
            bool invisible = mag.character.state.term.special.Hide__Invisible(g.state);
            MyBehaviour.Active(c.root, !invisible && is_Enable && mag.main != null && mag.main.state == _State.gameplay.active);
            if (!invisible) MyBehaviour.AngleSet(c.cursor_Obj, t);
            MyBehaviour.PosSet(c.root, Cursor__Place(t, out var e));
            Refresh_Cursor_Distance(c, e);
            float dx = target.x - p.x, dy = target.y - p.y;
            c.Distance((int)((float)System.Math.Sqrt(dx * dx + dy * dy) / _Tile.pixel_Size));
        }

        /// <summary>Shows or hides every guest (build playback hides them).</summary>
        public void Enable(bool Is_Enable)
        {
            is_Enable = Is_Enable;
            foreach (var g in guests) g.is_Enable = Is_Enable;
        }

        public bool Term_Have_Guest(int Guest_Id) => Guest_Id >= 0 && Guest_Id < guests.Count;
        public bool Term_Have_Guest(string User)
        {
            int i = 0;
            return Term_Have_Guest(ref i, User);
        }

        /// <summary>The guest of that network name, searched in list order.</summary>
        public bool Term_Have_Guest(ref int Id, string User)
        {
            if (string.IsNullOrEmpty(User)) return false;
            for (int i = 0; i < guests.Count; i++)
                if (guests[i].name == User)
                {
                    Id = i;
                    return true;
                }
            return false;
        }

        Guest__Main Find(string User)
        {
            int i = 0;
            return Term_Have_Guest(ref i, User) ? guests[i] : null;
        }

        string Own_Name => mag?.player != null ? mag.player.Network_Name() : "";

        /// <summary>The lowest band no guest holds; -1 when all twenty are taken.</summary>
        public int Band__Free()
        {
            for (int b = band_First; b <= band_Last; b++)
            {
                bool used = false;
                foreach (var g in guests) if (g.band == b) { used = true; break; }
                if (!used) return b;
            }
            return -1;
        }

        /// <summary>
        /// A player came into the room: a guest stands at the place, facing, state and dressing its device sent,
        /// holding or riding what it sent. Refused (null, logged) for the local player's own name, a name already
        /// here, or a full room.
        /// </summary>
        public Guest__Main Add(string User, int X, int Y, int Direction, int State, int Kind_Id, int Object_Id, string Parent_Name, int Parent_Id, string Dressing)
        {
            if (string.IsNullOrEmpty(User) || User == Own_Name || Term_Have_Guest(User))
            {
                Peer__Warning.Write("guest add", "A guest " + Log.Quote(User) + " was not added: the name is this player's own or already here.");
                return null;
            }
            int band = Band__Free();
            if (band < 0)
            {
                Peer__Warning.Write("guest add", "A guest " + Log.Quote(User) + " was not added: every drawing band is taken.");
                return null;
            }
            var g = new Guest__Main { name = User, band = band, is_Enable = is_Enable };
            g.objects.kind_Id = Kind_Id;
            g.objects.object_Id = Object_Id;
            g.objects.parent_Name = Parent_Name ?? "";
            g.objects.parent_Id = Parent_Id;
            guests.Add(g);
            Sounds__Room();
            if (cursors_Root != null && cursors_Root.IsAlive) g.cursor = Guest__Cursor.Build(cursors_Root, User);
            if (mag?.character != null && mag.physics != null) g.Init(mag, band - Guest__Sprite.depth_Offset, new Vector2(X, Y), Direction, State, Kind_Id, Object_Id, Parent_Name, Parent_Id, Dressing);
            else
            {
                g.mag = mag;
                g.state = State;
                g.phy.position.world = new Vector2(X, Y);
                g.phy.direction = Direction;
                g.Init__Dressing(Dressing);
            }
            // A client learns a newcomer's name and profile from the host; the guest add carries none.
            var multi = mag?.multi;
            if (multi != null && multi.Term_Client_Mode() && multi.Term_Multiplay_World()) multi.world?.client_Transfer?.Guest__Account__Request(User);
            multi?.Pages__Guests_Changed();
            return g;
        }

        /// <summary>A player left: its guest goes and the later guests move up one index.</summary>
        public void Remove(string User)
        {
            int i = 0;
            if (Term_Have_Guest(ref i, User)) Remove(i);
        }

        public void Remove(int Guest_Id)
        {
            if (!Term_Have_Guest(Guest_Id)) return;
            // The notice reads the guest's name, so it is shown while the guest is still in the list.
            mag?.ui?.gameplay?.message?.Have_Left(Guest_Id);
            var g = guests[Guest_Id];
            string name = g.name, user_Name = g.user_Name;
            Ride__Leave(g);
            Carry__Leave(g);
            g.objects.kind_Id = -1;
            g.objects.object_Id = -1;
            g.sprite.Destroy(g);
            Cursor__Destroy(g);
            guests.RemoveAt(Guest_Id);
            Sounds__Room();
            UI__Gameplay__Instrument.Other_Notes__Stop(mag?.sound);
            mag?.multi?.Pages__Guest_Left(name, user_Name);
        }

        // The sounds a whole room may make at once get a channel for every player here (the guests and this one).
        void Sounds__Room() => _Sound.Room__Ready(guests.Count > 0 ? guests.Count + 1 : 0);

        // A rider who leaves the room leaves its ride standing beside where it was, free for anyone.
        static void Ride__Leave(Guest__Main G)
        {
            if (G.objects.cls == null || G.mag?.character == null) return;
            G._state.Special.objects.End(Leave__Point(G, G.objects.cls), G.phy.direction, 0f, 0f, false);
        }

        // One who leaves carrying puts the object down beside it, before its figure (the object's holder) goes.
        static void Carry__Leave(Guest__Main G)
        {
            var o = G.objects;
            if (o.cls != null || o.kind_Id < 0 || G.mag?.character == null) return;
            G._state.standard.ground._static.Pick_Objects_Down_(o.kind_Id, o.parent_Name, o.parent_Id, Leave__Point(G, G._state.common.Carried()), G.phy.direction);
        }

        /// <summary>Where a leaving guest's object is put down: lined up with the guest's front, the object's front edge where the guest's is.</summary>
        public static Vector2 Leave__Point(Guest__Main G, Objects__Main O)
        {
            var p = G.phy.position.world;
            if (O == null) return p;
            float dx = (G.phy.collider._size.width - O.phy.collider._size.width) * 0.5f * G.phy.direction;
            return new Vector2(p.x + dx, p.y);
        }

        static void Cursor__Destroy(Guest__Main G)
        {
            if (G.cursor?.root != null && G.cursor.root.IsAlive) SceneObject.Destroy(G.cursor.root);
            G.cursor = null;
        }

        /// <summary>Back to single play: no guests at all.</summary>
        public void Clear()
        {
            foreach (var g in guests)
            {
                Ride__Leave(g);
                Carry__Leave(g);
                g.sprite.Destroy(g);
                Cursor__Destroy(g);
            }
            guests.Clear();
            Sounds__Room();
            UI__Gameplay__Instrument.Other_Notes__Stop(mag?.sound);
        }

        // ---- by-name setters: the room's values, each reaching exactly one guest ----

        public void Position_X(string User, float X) { var g = Find(User); if (g != null) g.phy.position.world = new Vector2(X, g.phy.position.world.y); }
        public void Position_Y(string User, float Y) { var g = Find(User); if (g != null) g.phy.position.world = new Vector2(g.phy.position.world.x, Y); }
        public void Direction(string User, int Direction_) => Find(User)?.Direction(Direction_);
        public void Speed_X(string User, float Speed) { var g = Find(User); if (g != null) g.phy.speed.x = Speed; }
        public void Speed_Y(string User, float Speed) { var g = Find(User); if (g != null) g.phy.speed.y = Speed; }
        public void Root_Position_Y(string User, float Value) { var g = Find(User); if (g != null) { g.Root_Position_Y(Value); Guest__State__Common.Root__Apply(g); } }
        public void Root_Angle(string User, float Value) { var g = Find(User); if (g != null) { g.Root_Angle(Value); Guest__State__Common.Root__Apply(g); } }
        public void State_To(string User, int State)
        {
            var g = Find(User);
            if (g == null) return;
            // A guest taking off is heard where it is: leaving the ground for a jump of its own, or at the head of a
            // chain, not acting, slashing, shooting or blowing bubbles in the air as it goes on (the player hears no
            // second jump then either).
            var term = mag?.character?.state?.term;
            if (g.state != State && term != null && Term__Take_Off(term, g.state, State)) g.sound.Play(_Sound._id.se.jump);
            g._state.To(State, false);
        }
        /// <summary>
        /// A jump of its own (plain, carrying or charging a throw, or leading a chain) entered from a state off the
        /// air; a chain's middle and tail are taken along by the one in front, unheard.
        /// </summary>
        static bool Term__Take_Off(Character__State__Term T, int State_Prev, int State)
        {
            var ts = T.standard;
            var ta = ts.action;
            bool jump = ts.Jump__Standard__Standard(State) || ts.Jump__Carry(State) || ts.Jump__Throw_Charge(State) || ta.Hand_In_Hand__Front__Jump__Standard(State);
            bool aloft = T.Standard__Air(State_Prev) || ta.Hand_In_Hand__Jump(State_Prev) || ta.Hand_In_Hand__Front__Jump(State_Prev) || ta.Hand_In_Hand__Fly(State_Prev);
            return jump && !aloft;
        }

        public void Swing__Speed(string User, float Speed)
        {
            var g = Find(User);
            if (g == null) return;
            g.swing_Speed = Speed;
            g._state.Special.tile.Swing__Speed(Speed);
        }

        public void Account__Common(string User, bool Is_Logined, string Zuno_Id, string Date_Register, string Portrait, string Introduce)
        {
            var g = Find(User);
            if (g == null) return;
            var a = g.account;
            a.is_Logined = Is_Logined;
            a.zuno_Id = Zuno_Id ?? "";
            a.date_Register = Date_Register ?? "";
            a.portrait = Portrait ?? "";
            a.introduce = Peer_Text(Introduce);
        }

        // A peer's texts are kept as the one rule for texts from outside leaves them, whatever the sender did.
        static string Peer_Text(string Text) => MyBehaviour.String_Special_Character_Remove(Text ?? "", false);

        public void Account__User_Name(string User, string Name)
        {
            var g = Find(User);
            if (g == null) return;
            g.account.user_Name = Network__Multiplayer__Common__Transfer.Peer_Name(Name);
            mag?.multi?.Pages__Guests_Changed();
        }
        public void Account__Gender(string User, int Gender) { var g = Find(User); if (g != null) g.account.gender = Gender; }
        public void Account__Birthday_Day(string User, int Day) { var g = Find(User); if (g != null) g.account.birthday.day = Day; }
        public void Account__Birthday_Month(string User, int Month) { var g = Find(User); if (g != null) g.account.birthday.month = Month; }
        public void Account__Birthday_Year(string User, int Year) { var g = Find(User); if (g != null) g.account.birthday.year = Year; }

        // ---- held and ridden objects ----

        void Objects__Set(Guest__Main G, int Kind_Id, int Object_Id, string Parent, int Parent_Id)
        {
            G.objects.kind_Id = Kind_Id;
            G.objects.object_Id = Object_Id;
            G.objects.parent_Name = Parent ?? "";
            G.objects.parent_Id = Parent_Id;
        }

        public void State__Pick_Up(string User, int Kind_Id, int Object_Id, int Parent_Id) =>
            Find(User)?._state.standard.ground._static.Pick_Objects_Up_(Kind_Id, Object_Id, User, Parent_Id);

        /// <summary>
        /// The rider mounts: an object someone else holds is replaced by the first free one of its kind (none free,
        /// nothing happens), and the ride's handler binds it.
        /// </summary>
        public void State_Ride(int Kind_Id, int Object_Id, string User, int Parent_Id)
        {
            var g = Find(User);
            var o = mag?.objects;
            if (g?.mag?.character == null || o == null) return;
            if (o.Term__Kind_Object_Id(Kind_Id, Object_Id) && o.Term__State_Parent(Kind_Id, Object_Id))
            {
                int free = -1;
                var list = o.kinds[Kind_Id].objects;
                for (int i = 0; i < list.Count && free < 0; i++) if (!o.Term__State_Parent(Kind_Id, i)) free = i;
                if (free < 0)
                {
                    Peer__Warning.Write("guest ride", "Guest " + Log.Quote(User) + " rides object " + Kind_Id + "/" + Object_Id + ", which someone else rides, and none of its kind is free; the ride is dropped.");
                    return;
                }
                Object_Id = free;
            }
            g._state.Special.objects.Start(Kind_Id, Object_Id, User, Parent_Id, false);
        }

        public void State__Pick_Down(string User, int Kind_Id, int Parent_Id, Vector2 Position, int Direction_) =>
            Find(User)?._state.standard.ground._static.Pick_Objects_Down_(Kind_Id, User, Parent_Id, Position, Direction_);

        public void State__Throw(string User, int Kind_Id, int Parent_Id, Vector2 Position, int Direction_, int Speed_X_, int Speed_Y_, int Throw_State) =>
            Find(User)?._state.standard.action.objects.Throw__Object(Kind_Id, User, Parent_Id, Position, Direction_, Speed_X_, Speed_Y_, Throw_State);

        public void State__Ride_Out__Idle(int Kind_Id, string User, int Parent_Id, Vector2 Position, int Direction_) =>
            Ride_Out(Kind_Id, User, Parent_Id, Position, Direction_, 0f, 0f, false);

        public void State__Ride_Out__Move(int Kind_Id, string User, int Parent_Id, Vector2 Position, int Direction_, float Speed_X_, float Speed_Y_) =>
            Ride_Out(Kind_Id, User, Parent_Id, Position, Direction_, Speed_X_, Speed_Y_, true);

        // The ride's handler leaves the object where the rider's device put it; a guest with none bound lets go of
        // any object of that kind its device still holds.
        void Ride_Out(int Kind_Id, string User, int Parent_Id, Vector2 Position, int Direction_, float Speed_X_, float Speed_Y_, bool Is_Moving)
        {
            var g = Find(User);
            if (g?.objects.cls != null)
            {
                g._state.Special.objects.End(Position, Direction_, Speed_X_, Speed_Y_, Is_Moving);
                return;
            }
            if (!Release(User)) return;
            var o = mag?.objects;
            if (o == null) return;
            int i = o.Object_Id__By__Kind_Parent(Kind_Id, User, Parent_Id);
            if (i < 0) return;
            var om = o.kinds[Kind_Id].objects[i];
            if (om.bicycle != null) om.bicycle.State_Ride_Out_Move(Position, Direction_, Speed_X_, Speed_Y_);
            else if (om.motorcycle != null) om.motorcycle.State_Ride_Out_Move(Position, Direction_, Speed_X_, Speed_Y_);
            else if (om.car != null) om.car.State_Ride_Out_Move(Position, Direction_, Speed_X_, Speed_Y_);
            else if (om.horse != null)
            {
                // Where the rider's device left the horse, not where this device last drew it.
                if (Is_Moving) om.horse.State__Ride__Out__Jump(Position.x, Position.y, Direction_, Speed_X_, Speed_Y_);
                else om.horse.State__Ride__Out__Idle(Position.x, Position.y, Direction_);
            }
        }

        bool Release(string User)
        {
            var g = Find(User);
            if (g == null) return false;
            Objects__Set(g, -1, -1, "", 0);
            return true;
        }

        /// <summary>
        /// A shot crossing another player than its owner who is not hiding stuns that player; a guest's box is its
        /// body's own (a rider's is its mount's).
        /// </summary>
        public bool Hit_Shoot(ref Vector2 Position, string Owner, Vector2 Speed, Vector2 Position_Prev, Vector2 Position_New)
        {
            if (mag == null) return false;
            for (int i = 0; i < guests.Count; i++)
            {
                var g = guests[i];
                if (g.name == Owner || mag.character.state.term.special.Hide(g.state)) continue;
                var p = g.phy.position.world;
                // Measured the short way round the world, so a shot crossing the seam meets a guest beyond it.
                if (mag.tile != null) p = new Vector2(Position_New.x + Player__Input__Part.Wrapped_Difference(Position_New.x, p.x, mag.tile.world_Size.width.TPS()), p.y);
                if (!Objects__Bullet.Term__Cross(g.phy, p, Speed, Position_Prev, Position_New)) continue;
                Position = p + g.phy.collider.middle;
                Stun(g.name);
                return true;
            }
            return false;
        }

        // Every guest's name tag again (the show-names setting changed); counted for the tests.
        public int name_Refreshes;
        public void Name_Refresh()
        {
            name_Refreshes++;
            foreach (var g in guests) g.Name_Refresh();
        }

        // ---- vehicle sounds ----

        public void Bicycle_Bell_Set(string User) => Find(User)?._state.Special.objects.vehicle.bicycle.Sound__Bell();
        public void Motorcycle_Horn_Play_Set(string User) => Find(User)?._state.Special.objects.vehicle.motorcycle.Sound__Horn__Play();
        public void Motorcycle_Horn_Stop_Set(string User) => Find(User)?._state.Special.objects.vehicle.motorcycle.Sound__Horn__Stop();
        public void Car_Horn_Play_Set(string User) => Find(User)?._state.Special.objects.vehicle.car.Sound__Horn__Play();
        public void Car_Horn_Stop_Set(string User) => Find(User)?._state.Special.objects.vehicle.car.Sound__Horn__Stop();

        // ---- reactions other players cause ----

        // The guests shown shy, by name, in order.
        public readonly List<string> shys = new List<string>();

        /// <summary>The named guest's shy reaction; a name of no guest does nothing.</summary>
        public void Shy(string User)
        {
            Note(shys, User);
            var g = Find(User);
            // A guest not yet brought to life has no states to show.
            if (g?.mag != null) g._state.common.Shy();
        }

        void Note(List<string> Seen, string User)
        {
            if (Term_Have_Guest(User) && Seen.Count < 1000) Seen.Add(User);
        }

        // The slapped poses shown, as guest index and hand, in order.
        public readonly List<(int guest, int step)> slap_Bears = new List<(int, int)>();

        /// <summary>The guest shows the slapped pose of that hand; an index of no guest does nothing.</summary>
        public void State__Slap_Bear__1(int Guest_Id, int Step)
        {
            if (!Term_Have_Guest(Guest_Id)) return;
            if (slap_Bears.Count < 1000) slap_Bears.Add((Guest_Id, Step));
            if (guests[Guest_Id].mag == null) return;
            var s = guests[Guest_Id]._state.standard.ground._static;
            if (Step == 1) s.Slap_Bear__1__1();
            else s.Slap_Bear__1__2();
        }

        // The guests shown stunned, by name, in order.
        public readonly List<string> stuns = new List<string>();

        /// <summary>The named guest's stun; a name of no guest does nothing.</summary>
        public void Stun(string User)
        {
            Note(stuns, User);
            var g = Find(User);
            if (g?.mag != null) g._state.standard.ground._static.Stun();
        }

        /// <summary>One slot of a guest's dressing, as a room message sets it; a guest or value that does not exist is dropped.</summary>
        public bool Dressing_Set(int Index, int Type, int Id)
        {
            if (!Term_Have_Guest(Index))
            {
                Peer__Warning.Write("guest dressing", "A dressing change for guest " + Index + " was dropped: there is no such guest");
                return false;
            }
            if (!_Dressing.Slot__Receive(guests[Index].dressing_Id, Type, Id, "guest " + Index)) return false;
            if (guests[Index].mag != null) guests[Index]._state.standard.ground._static.Idle__Animation__Refresh();
            return true;
        }

        public bool Dressing_Set_Receive(string User, int Type, int Id)
        {
            int i = 0;
            return Term_Have_Guest(ref i, User) && Dressing_Set(i, Type, Id);
        }
    }
}

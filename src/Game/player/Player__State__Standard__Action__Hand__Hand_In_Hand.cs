using System.Collections.Generic;
using Engine;
using Zuno.Character;
using Zuno.Core;
using Zuno.Net;
using Zuno.Scenery;
using Zuno.World;

namespace Zuno.Player
{
    /// <summary>
    /// Holding hands in a chain of players: the links to the partners in front and behind, joining a greeter, every
    /// way of letting go, and the states each member takes by its role (this file: links, joining, letting go and what
    /// the chain's messages may change; the other parts: the states on the ground, in greeting and shaking, on stairs
    /// and in the air). The front member's device leads: it moves the members behind, chooses their states and tells
    /// their devices; theirs take that only from the front member of their own chain.
    /// </summary>
    public sealed partial class Player__State__Standard__Action__Hand__Hand_In_Hand : Player__State__Standard__Part
    {
        public Player__State__Standard__Action__Hand hand;
        // Which entries and routines ran, for the tests of the input and the physics that choose them.

        Character__State._Id.Hand_In_Hand H => mag.character.state._id.hand_In_Hand;
        Character__State__Term__Standard__Action T => mag.character.state.term.standard.action;
        Character__State__Standard__Action CA => mag.character.state.standard.action;
        Character__State__Standard__Action._Hand_In_Hand Tune => CA._hand_In_Hand;
        Character__State__Standard__Ground G => mag.character.state.standard.ground;
        Player__Manager.__State._Hand_In_Hand.User U => ply.__state._hand_In_Hand.user;
        Player__Manager.__State._Jump.From From => ply.__state._jump.from;
        Physics__Manager.Physics Phy => ply.phy;
        IMultiplayer__Passage Send => mag.passage;
        Player__State__Standard__Ground__Static ST => standard.ground._static;
        Player__State__Standard__Ground__Dynamic DY => standard.ground._dynamic;
        Player__State__Standard__Interact INT => standard.interact;
        Player__State__Standard__Air AIR => standard.air;
        string Me => ply.Network_Name();
        int S => ply.state;

        const int look_Standard = Guest__State__Standard__Action__Hand__Hand_In_Hand.look_Standard;
        const int look_Up = Guest__State__Standard__Action__Hand__Hand_In_Hand.look_Up;
        const int look_Front = Guest__State__Standard__Action__Hand__Hand_In_Hand.look_Front;
        const int look_Back = Guest__State__Standard__Action__Hand__Hand_In_Hand.look_Back;


        // ---- names and guests ----

        /// <summary>The guest a name stands for; the empty text and the own name are no guest.</summary>
        bool Guest(string Name, out int Index)
        {
            Index = -1;
            if (string.IsNullOrEmpty(Name) || Name == Me) return false;
            int i = 0;
            if (!mag.guest.Term_Have_Guest(ref i, Name)) return false;
            Index = i;
            return true;
        }

        Guest__Main Gst(int Index) => mag.guest.guests[Index];
        Guest__State__Standard__Action__Hand__Hand_In_Hand Gh(int Index) => mag.guest.guests[Index]._state.hand_In_Hand;

        /// <summary>To − From in world pixels, the short way round the world's seam.</summary>
        float Dx(float From_, float To) => Player__Input__Part.Wrapped_Difference(From_, To, mag.tile.world_Size.width * _Tile.pixel_Size);

        float World_Width => mag.tile.world_Size.width * _Tile.pixel_Size;

        /// <summary>An x brought into the world's columns.</summary>
        float Wrap_X(float X)
        {
            float w = World_Width;
            if (w <= 0f) return X;
            X %= w;
            return X < 0f ? X + w : X;
        }

        // Every walk over the links keeps the members it has met, so names that loop end it instead of hanging the game.
        readonly List<Guest__Main> walked = new List<Guest__Main>(8);

        /// <summary>The next guest of a walk: false at a name that is no guest, the own name, or a member met before.</summary>
        bool Walk__Next(string Name, out int Index)
        {
            if (!Guest(Name, out Index)) return false;
            var g = Gst(Index);
            if (walked.Contains(g)) return false;
            walked.Add(g);
            return true;
        }

        /// <summary>The look a follower in State shows: standard, up, front or back.</summary>
        public int Look__Of(int State)
        {
            var t = T;
            if (t.Hand_In_Hand__Middle__Up(State) || t.Hand_In_Hand__Back__Up(State)) return look_Up;
            if (t.Hand_In_Hand__Middle__Front(State) || t.Hand_In_Hand__Back__Front(State)) return look_Front;
            if (t.Hand_In_Hand__Middle__Back(State) || t.Hand_In_Hand__Back__Back(State)) return look_Back;
            return look_Standard;
        }

        /// <summary>The look the keys ask for: up where looking up is allowed, none, the faced side, or the other.</summary>
        int Look__Input()
        {
            var i = ply.input;
            if (i.standard.ground.Term__Look_Up__Keep()) return look_Up;
            if (i.Term__Direction__Null()) return look_Standard;
            if (i.Term__Direction__Same__Keep()) return look_Front;
            return look_Back;
        }

        static int By_Look(Character__State._Id.Hand_In_Hand.Direction D, int Look) =>
            Look == look_Up ? D.up : Look == look_Front ? D.front : Look == look_Back ? D.back : D.standard;

        // ---- joining ----

        /// <summary>The player takes the hand of the guest the input found in the join box and named in its front link.</summary>
        public void Join__Interact()
        {
            Entry(nameof(Join__Interact));
            if (!Guest(U.front, out int i)) return;
            var g = Gst(i);
            int d = g.state == H.greet ? g.phy.direction : -g.phy.direction;
            float target = Wrap_X(g.phy.position.world.x + Tune.join._join.position.x * d);
            Idle__Back__Input(Dx(Phy.position.world.x, target));
            var e = Tune.join.effect.position;
            var at = new Vector2(Wrap_X(target + e.x * Phy.direction), Phy.position.world.y + e.y);
            mag.effect._Set(Effect__Manager._id.hand_In_Hand__Join, at, 0);
            Send.Effect(Effect__Manager._id.hand_In_Hand__Join, at, 0, 0);
            mag.sound.Play(_Sound._id.se.pick);
            Gh(i).Join__Interact(H, Me);
            Send.Hand_In_Hand__Join(U.front);
        }

        /// <summary>
        /// A joiner took this player's hand. Only a greeter or a back greeter holds one out; in any other state the
        /// message is stale or false and changes nothing.
        /// </summary>
        public void Join__Receive(string User)
        {
            int s = S;
            if (s != H.greet && s != H.back.greet)
            {
                Peer__Warning.Write("hand-in-hand", "A hand-in-hand join from " + User + " was dropped: the player holds out no hand.");
                return;
            }
            if (string.IsNullOrEmpty(User) || User == Me)
            {
                Peer__Warning.Write("hand-in-hand", "A hand-in-hand join without a joiner was dropped.");
                return;
            }
            Entry(nameof(Join__Receive), User);
            U.back = User;
            if (s == H.greet) Idle__Front__Back();
            else Idle__Middle__Standard();
            if (Guest(User, out int i)) Gst(i).__state._hand_In_Hand.user.front = Me;
            mag.sound.Play(_Sound._id.se.pick);
        }

        // ---- letting go ----

        /// <summary>The player lets go of every partner and stands alone.</summary>
        public void Relieve()
        {
            Entry(nameof(Relieve));
            Relieve__Guest();
            Relieve__Self__State("");
        }

        /// <summary>Releases the partner in front unless this player leads, and the one behind unless it is last.</summary>
        public void Relieve__Guest()
        {
            int s = S;
            if (!T.Hand_In_Hand__Front(s)) Relieve__Guest_(U.front, Me);
            if (T.Hand_In_Hand__Back(s)) return;
            Relieve__Guest_(U.back, Me);
        }

        /// <summary>This device lets guest User go from the side of partner Sender, and tells User's device.</summary>
        public void Relieve__Guest_(string User, string Sender)
        {
            if (!Guest(User, out int i)) return;
            var g = Gst(i);
            var h = Gh(i);
            var l = g.__state._hand_In_Hand.user;
            int s = g.state;
            var t = T;
            bool edge = t.Hand_In_Hand__Edge(s), middle = t.Hand_In_Hand__Middle(s);
            bool from_Front = middle && !string.IsNullOrEmpty(Sender) && Sender == l.front;
            var id = mag.character.state._id;
            if (t.Hand_In_Hand__Idle(s) || t.Hand_In_Hand__Shake(s) || t.Hand_In_Hand__Back__Greet(s) || t.Hand_In_Hand__Run(s))
            {
                if (edge) h.Single("Idle", id.idle.standard);
                else if (from_Front) h.Idle__Front__Front(H);
                else h.Idle__Back__Standard(H);
            }
            else if (t.Hand_In_Hand__Front__Action__Standard(s)) h.Single("Action__Standard", id.action.standard);
            else if (t.Hand_In_Hand__Front__Action__Up(s)) h.Single("Action__Up", id.action.up);
            else if (t.Hand_In_Hand__Stair__Up__Idle(s))
            {
                if (edge) h.Single("Stair__Up__Idle", id.stair.up.idle);
                else if (from_Front) h.Stair__Up__Idle__Front(H);
                else h.Stair__Up__Idle__Back(H);
            }
            else if (t.Hand_In_Hand__Stair__Up__Walk(s))
            {
                if (edge) h.Single("Stair__Up__Walk", id.stair.up.walk);
                else if (from_Front) h.Stair__Up__Walk__Front(H);
                else h.Stair__Up__Walk__Back(H);
            }
            else if (t.Hand_In_Hand__Stair__Down__Idle(s))
            {
                if (edge) h.Single("Stair__Down__Idle", id.stair.down.idle);
                else if (from_Front) h.Stair__Down__Idle__Front(H);
                else h.Stair__Down__Idle__Back(H);
            }
            else if (t.Hand_In_Hand__Stair__Down__Walk(s))
            {
                if (edge) h.Single("Stair__Down__Walk", id.stair.down.walk);
                else if (from_Front) h.Stair__Down__Walk__Front(H);
                else h.Stair__Down__Walk__Back(H);
            }
            else if (t.Hand_In_Hand__Jump(s) || t.Hand_In_Hand__Front__Jump__Action(s))
            {
                if (edge) h.Single("Jump", id.jump.standard);
                else if (from_Front) h.Jump__Front__Front(H);
                else h.Jump__Back__Standard(H);
            }
            else if (t.Hand_In_Hand__Fly(s))
            {
                if (edge) h.Single("Fly", id.fly.standard);
                else if (from_Front) h.Fly__Front__Front(H);
                else h.Fly__Back__Standard(H);
            }
            if (edge)
            {
                l.front = "";
                l.back = "";
            }
            else if (middle)
            {
                if (from_Front) l.front = "";
                else l.back = "";
            }
            Send.Hand_In_Hand__Relieve(User);
        }

        /// <summary>The player's state once partner Sender let go; the empty text means every partner.</summary>
        public void Relieve__Self__State(string Sender)
        {
            int s = S;
            var t = T;
            if (string.IsNullOrEmpty(Sender) || t.Hand_In_Hand__Edge(s))
            {
                if (!t.Hand_In_Hand__Chain(s)) return;
                Term__Relieve__Self__State__To__Single(Sender);
                Single__State(s, false);
                Phy.is_Refresh = true;
                return;
            }
            if (!t.Hand_In_Hand__Middle(s)) return;
            if (Sender == U.front)
            {
                if (t.Hand_In_Hand__Idle(s) || t.Hand_In_Hand__Shake(s) || t.Hand_In_Hand__Run(s)) Idle__Front__Front();
                else if (t.Hand_In_Hand__Stair__Up__Idle(s)) Stair__Up__Idle__Front();
                else if (t.Hand_In_Hand__Stair__Up__Walk(s)) Stair__Up__Walk__Front();
                else if (t.Hand_In_Hand__Stair__Down__Idle(s)) Stair__Down__Idle__Front();
                else if (t.Hand_In_Hand__Stair__Down__Walk(s)) Stair__Down__Walk__Front();
                else if (t.Hand_In_Hand__Jump(s))
                {
                    Jump__Front__Direction(From.other);
                    Jump__Back_Guest__To__Jump();
                }
                else if (t.Hand_In_Hand__Fly(s))
                {
                    Fly__Front__Direction();
                    Fly__Back_Guest__To__Fly();
                }
                U.front = "";
                Phy.is_Refresh = true;
                return;
            }
            if (t.Hand_In_Hand__Idle(s) || t.Hand_In_Hand__Shake(s) || t.Hand_In_Hand__Run(s)) Idle__Back__Input(0f);
            else if (t.Hand_In_Hand__Stair__Up(s)) Stair__Up__Idle__Back();
            else if (t.Hand_In_Hand__Stair__Down(s)) Stair__Down__Idle__Back();
            else if (t.Hand_In_Hand__Jump(s)) Jump__Back__Input();
            else if (t.Hand_In_Hand__Fly(s)) Fly__Back__Input();
            U.back = "";
        }

        /// <summary>True, once both links are empty, when every partner let go or the player is at an end of its chain.</summary>
        public bool Term__Relieve__Self__State__To__Single(string Sender)
        {
            if (!string.IsNullOrEmpty(Sender) && !T.Hand_In_Hand__Edge(S)) return false;
            Relieve__Self__User__Clear();
            return true;
        }

        public void Relieve__Self__User__Clear()
        {
            U.front = "";
            U.back = "";
        }

        /// <summary>True, once both of the guest's links are empty, when that guest is at an end of its chain.</summary>
        public bool Term__Relieve__Guest__State__To__Single(int Guest_Id, int State)
        {
            if (!T.Hand_In_Hand__Edge(State)) return false;
            Relieve__Guest__User__Clear(Guest_Id);
            return true;
        }

        public void Relieve__Guest__User__Clear(int Guest_Id)
        {
            if (!mag.guest.Term_Have_Guest(Guest_Id)) return;
            var l = Gst(Guest_Id).__state._hand_In_Hand.user;
            l.front = "";
            l.back = "";
        }

        /// <summary>
        /// The single form of a chain state. A partner that left (Is_Left) leaves a runner running and a shake, a back
        /// greeting or an action standing; a release leaves the actions in their single action.
        /// </summary>
        void Single__State(int State, bool Is_Left)
        {
            var t = T;
            if (t.Hand_In_Hand__Run(State) && Is_Left) DY.Run__Standard();
            else if (t.Hand_In_Hand__Idle(State) || t.Hand_In_Hand__Shake(State) || t.Hand_In_Hand__Back__Greet(State) || t.Hand_In_Hand__Run(State)) ST.Idle(false, 0);
            else if (t.Hand_In_Hand__Front__Action(State) && Is_Left) ST.Idle(false, 0);
            else if (t.Hand_In_Hand__Front__Action__Standard(State)) hand.Action__Standard(false);
            else if (t.Hand_In_Hand__Front__Action__Up(State)) hand.Action__Up(false);
            else if (t.Hand_In_Hand__Stair__Up__Idle(State)) INT.Stair__Up__Idle(false);
            else if (t.Hand_In_Hand__Stair__Up__Walk(State)) INT.Stair__Up__Walk();
            else if (t.Hand_In_Hand__Stair__Down__Idle(State)) INT.Stair__Down__Idle(false);
            else if (t.Hand_In_Hand__Stair__Down__Walk(State)) INT.Stair__Down__Walk();
            else if (t.Hand_In_Hand__Jump(State) || t.Hand_In_Hand__Front__Jump__Action(State)) AIR.Jump(From.other, true);
            else if (t.Hand_In_Hand__Fly(State)) AIR.Fly();
        }

        /// <summary>A front or back member whose partner left: both links emptied, then the single form of its state.</summary>
        void Edge__Partner__Left()
        {
            Relieve__Self__User__Clear();
            Single__State(S, true);
        }

        /// <summary>
        /// A middle member whose partners both left (in the same frame, so neither check saw the other) has no one to
        /// lead or follow: it lets go and plays alone, as an end member does. True when it did.
        /// </summary>
        bool Term__Middle__Both__Left()
        {
            if (Guest(U.front, out _) || Guest(U.back, out _)) return false;
            Edge__Partner__Left();
            return true;
        }

        /// <summary>A release addressed to this player: taken only from the partner its role holds.</summary>
        public void Relieve__Receive(string User)
        {
            if (!Term__Relieve__Receive(User))
            {
                Peer__Warning.Write("hand-in-hand", "A hand-in-hand release from " + User + " was dropped: that player holds no hand of this one.");
                return;
            }
            Entry(nameof(Relieve__Receive), User);
            Relieve__Self__State(User);
        }

        public bool Term__Relieve__Receive(string User)
        {
            int s = S;
            if (string.IsNullOrEmpty(User) || !T.Hand_In_Hand__Chain(s)) return false;
            if (T.Hand_In_Hand__Front(s)) return User == U.back;
            if (T.Hand_In_Hand__Back(s)) return User == U.front;
            return User == U.front || User == U.back;
        }

        /// <summary>The partner behind fell too far back: a leader lets go of everyone, a middle member of the rest behind.</summary>
        public void Relieve__Distance()
        {
            Note(nameof(Relieve__Distance));
            int s = S;
            if (T.Hand_In_Hand__Front(s))
            {
                Relieve();
                return;
            }
            if (!T.Hand_In_Hand__Middle(s)) return;
            string back = U.back;
            Relieve__Guest_(back, Me);
            Relieve__Self__State(back);
        }

        /// <summary>True when User names no guest (it left the room, or no one); the link that held that name is emptied.</summary>
        public bool Term__Check__Guest(string User)
        {
            if (Guest(User, out _)) return false;
            if (U.front == User) U.front = "";
            else if (U.back == User) U.back = "";
            return true;
        }

        // ---- what the chain's messages may change of this player ----

        /// <summary>
        /// The front member of this player's chain, found by walking the front links: the last name reached, or the
        /// empty text when the links loop back or this player leads.
        /// </summary>
        public string Front__Member()
        {
            walked.Clear();
            string name = U.front;
            if (string.IsNullOrEmpty(name) || name == Me) return "";
            while (true)
            {
                if (!Guest(name, out int i)) return name;
                var g = Gst(i);
                if (walked.Contains(g)) return "";
                walked.Add(g);
                string next = g.__state._hand_In_Hand.user.front;
                if (string.IsNullOrEmpty(next)) return name;
                if (next == Me) return "";
                name = next;
            }
        }

        /// <summary>Whether a state, facing, place or speed sent by Sender may change this player: only a follower takes them, from its chain's leader.</summary>
        public bool Term__Receive__From__Front(string Sender)
        {
            int s = S;
            if (!T.Hand_In_Hand__Middle(s) && !T.Hand_In_Hand__Back(s)) return false;
            if (string.IsNullOrEmpty(Sender)) return false;
            return Sender == Front__Member();
        }

        /// <summary>Why a follower's value from Sender is refused, or null when it may be taken.</summary>
        public string Receive__Refusal(string Sender)
        {
            int s = S;
            if (!T.Hand_In_Hand__Middle(s) && !T.Hand_In_Hand__Back(s)) return "the player follows no chain";
            if (!Term__Receive__From__Front(Sender)) return "the sender does not lead the player's chain";
            return null;
        }

        /// <summary>The leader turned this player.</summary>
        public bool Direction__Receive(string Sender, int Direction_)
        {
            string refused = Receive__Refusal(Sender);
            if (refused == null && Direction_ != right && Direction_ != left) refused = "it is no facing";
            if (refused != null)
            {
                Peer__Warning.Write("hand-in-hand", "A facing from " + Log.Quote(Sender) + " was dropped: " + refused + ".");
                return false;
            }
            ply.Direction(Direction_);
            mag.passage.Update__State__Reset();
            return true;
        }

        /// <summary>
        /// The leader moved this player; a place that is not a number, where the body would not fit under the world's
        /// top, or inside a solid block, is refused.
        /// </summary>
        public bool Position__Receive(string Sender, float X, float Y)
        {
            string refused = Receive__Refusal(Sender);
            if (refused == null && !(Finite(X) && Finite(Y) && Y >= 0f && Y + Phy.collider.top <= mag.tile.world_Size.height * _Tile.pixel_Size))
                refused = "the place lies outside the world";
            if (refused == null && Term__Solid__Body(Wrap_X(X), Y)) refused = "the place lies inside a solid block";
            if (refused != null)
            {
                Peer__Warning.Write("hand-in-hand", "A place from " + Log.Quote(Sender) + " was dropped: " + refused + ".");
                return false;
            }
            Phy.position.world = new Vector2(Wrap_X(X), Y);
            mag.passage.Update__State__Reset();
            return true;
        }

        // Whether a body with its feet at (X, Y) would stand in a solid block, at its feet or anywhere up to its head.
        bool Term__Solid__Body(float X, float Y)
        {
            var t = mag.tile;
            int size = _Tile.pixel_Size;
            int x = t.X__Loop(Mathf.FloorToInt(X / size));
            int top = Mathf.FloorToInt((Y + Phy.collider.top) / size - 0.001f);
            for (int y = Mathf.FloorToInt(Y / size); y <= top && y < t.world_Size.height; y++)
                if (Player__Physics.Term__Solid(t, x, y)) return true;
            return false;
        }

        /// <summary>The leader set this player's vertical speed; none is faster than the dive, the fastest a body moves.</summary>
        public bool Speed_Y__Receive(string Sender, float Speed_Y)
        {
            string refused = Receive__Refusal(Sender);
            if (refused == null && !Finite(Speed_Y)) refused = "it is not a number";
            if (refused == null && System.Math.Abs(Speed_Y) > -mag.character.state.standard.air._press_Down.down.speed.limit) refused = "no body moves that fast";
            if (refused != null)
            {
                Peer__Warning.Write("hand-in-hand", "A vertical speed from " + Log.Quote(Sender) + " was dropped: " + refused + ".");
                return false;
            }
            Phy.speed.y = Speed_Y;
            mag.passage.Update__State__Reset();
            return true;
        }

        static bool Finite(float V) => !float.IsNaN(V) && !float.IsInfinity(V);

        /// <summary>Whether this device leads guest Guest_Id: it follows in a chain whose front links reach this player.</summary>
        public bool Term__Guest__Led(int Guest_Id)
        {
            if (!mag.guest.Term_Have_Guest(Guest_Id) || !T.Hand_In_Hand__Front(S)) return false;
            var g = Gst(Guest_Id);
            if (!T.Hand_In_Hand__Middle(g.state) && !T.Hand_In_Hand__Back(g.state)) return false;
            walked.Clear();
            walked.Add(g);
            string name = g.__state._hand_In_Hand.user.front;
            while (true)
            {
                if (string.IsNullOrEmpty(name)) return false;
                if (name == Me) return true;
                if (!Walk__Next(name, out int i)) return false;
                name = Gst(i).__state._hand_In_Hand.user.front;
            }
        }
    }
}

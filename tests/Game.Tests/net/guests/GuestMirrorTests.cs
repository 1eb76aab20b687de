using System.Collections.Generic;
using System.Reflection;
using System.Text;
using Engine;
using Xunit;
using Zuno.Character;
using Zuno.Core;
using Zuno.Data;
using Zuno.Net;
using Zuno.Objects;
using Zuno.Player;
using Zuno.Scenery;
using Zuno.World;
using Zuno.Tests.Player;

namespace Zuno.Tests.Net
{
    /// <summary>
    /// A guest looks and moves as its player does: every state a guest can be sent, in every posture, is entered once
    /// by the local player through its own entry, from the states a child comes to it by, and once by a guest through
    /// the room's messages (its state, place, facing, speeds, root pose, dressing, ride, and its chain's partners), and
    /// both are run for the state's time, up to a second; then the state is left the way a child leaves it and the
    /// states the player goes on to are followed a third of a second more. Frame by frame the two must draw the same
    /// body pose in the same band, every sprite of the figure with the same picture, tint, size, layer and place, end
    /// the frame at the same place, start the same effects and play the same sounds; the differences the game means
    /// are the rows of <see cref="exceptions"/>.
    /// </summary>
    public class GuestMirrorTests : PhysicsFixture
    {
        // Open sky over a floor: at column 9 a stack of ledges a watching player stands on level with a guest in the
        // air; a chair at 16 and two benches at 18 and 19; a ladder at 22; a front seat at 24 and two at 26 and
        // 27; a staircase rising to the right from 30; a quarter pipe at 38; a cushion at 42; a bed on its side at 45
        // and one seen from the front at 49; a toilet in profile at 53 and one facing out at 56; and a tourist
        // train's station over 60 to 62 with its track and stop beyond, and a pool three deep over 66 to 72.
        static readonly string[] Rows =
        {
            "............................................................................",
            "............................................................................",
            "............................................................................",
            "............................................................................",
            ".........=..................................................................",
            "............................................................................",
            ".........=............H.....................................................",
            "......................H.....................................................",
            ".........=............H.....................................................",
            "......................H...........S.........................................",
            ".........=............H..........S..........................................",
            "......................H.........S.................................~~~~~~~...",
            ".........=............H........S..................................~~~~~~~...",
            "................h.bb..H.......S.......u...k.......................~~~~~~~...",
            "############################################################################",
        };
        const int spot = 12, ladder = 22, stair = 32, pipe = 38, ledges = 9, chair = 16, chairs = 18, seat = 24, seats = 26, cushion = 42,
            bed_Side = 45, bed_Front = 49, toilet_Side = 53, toilet_Front = 56, station = 60, pool = 69;
        const int frames_Max = 60;
        // How long the state the player goes on to is followed, from its leaving the state compared.
        const int frames_After = 20;
        const string name = "22";

        Network__Multiplayer__World__Method M => mag.multi.world.method;

        // ---- the exceptions: each a difference the game means, the states it holds for, and why ----

        /// <summary>One difference the game means between a guest and its player, and how often this posture's states met it.</summary>
        sealed class Exception_Row
        {
            public string name, why;
            public System.Func<int, bool> states;
            public int uses;
        }

        Exception_Row kiss_Band, room_Message, own_Feel, heard_Alone, own_Clock, seat_Toast, speed_Behind, sent_Places, chain_Taken, state_Change, lamp_Pulse, swim_Rest, water_Edge;
        List<Exception_Row> exceptions;

        void Exceptions__Made()
        {
            Exception_Row Row(string Name_, string Why, System.Func<int, bool> States) => new Exception_Row { name = Name_, why = Why, states = States };
            var i = Id;
            kiss_Band = Row("kissing in band 0",
                "a guest kissing (standing, on a front seat, in bed, or ending one under a shared umbrella) is drawn in band 0, in front of every "
                + "figure; the player draws in band 1 throughout, in front of every guest already", Term__Kiss);
            room_Message = Row("the room's own message",
                "an effect or a sound the player's game sends as a message of its own (a slap's hit, a fart cloud, a clink, the whistle and the "
                + "can, the sparks of a blade's hit, the toggle of the tile it takes) reaches the others by that message, not by the guest's state; "
                + "and a throw is heard with the throw's own message, which carries the object", S => true);
            own_Feel = Row("the mover's own feel",
                "the whoosh of dashing and flying, the engine and wheel loops of a ride and the speed lines across the view are the local "
                + "player's feel of its own speed; no guest state gives them", S => true);
            heard_Alone = Row("heard by the player alone",
                "a few sounds the player's game plays for itself only and sends nobody, which the guest's states do not give either: the step "
                + "onto a stair to stand on it, the hop into a hiding place, the handshake it offers", S => Heard_Alone(S) != null);
            own_Clock = Row("the guest's own clock",
                "a guest runs a few sequences on clocks of its own, from when its state arrived: the dash slide's frames restart, a "
                + "trumpet's first note comes a period after its idle, a pawing horse's hoof beats take their turns on its own count; so "
                + "poses and parts may fall a frame apart and these effects and sounds are counted over the state's time, one either way",
                Term__Own_Clock);
            seat_Toast = Row("the seated toast",
                "on a side seat and on a cushion a guest's toast holds its first pose (its seats run no toast step), where the player raises "
                + "the glass", S => S == i.sit.side.drink.clink.action || S == i.kneel.drink.clink.action);
            speed_Behind = Row("a frame behind its speed",
                "a guest moves by the speed its device sent as the frame began, where its player first speeds up or slows down and then "
                + "moves: where the player gathers or loses speed (a ride pulling away, a jump leaving the ground) the guest's step in a "
                + "frame is its player's step of the frame before, until the next place it is sent; and a car's or a motorcycle's dust, "
                + "which it puffs while fast enough, begins a frame later, so its puffs are counted over the state's time, one either way; "
                + "a broom held in the hover keeps the tilt its last speed gave, so there only the pictures are held to the player's; and "
                + "on a ride, whose rider's look (its tilt, the pedals, a motor's shake) follows the ride's speed, a guest's look may be its "
                + "player's of the frame before, and its parts may stand apart by up to a motor's shake (0.3 px); where the player stops, "
                + "the guest stands where its last step on the speed sent took it",
                S => true);
            sent_Places = Row("moved by its device's places",
                "where its player is carried by a scripted motion rather than a speed (the dash slide along its curve, a hop off a seat, "
                + "a roll in bed, the hop after a push on the toilet, the hiding move, the train's path), walks in a hand-in-hand chain, "
                + "or throws (a guest's throw stands it still until the throw is done), a guest takes no step of its own: the places its "
                + "device sends move it", Term__Sent_Places);
            var h = i.hand_In_Hand;
            chain_Taken = Row("the hand taken",
                "in the frame a chain is formed the player's linking arm stays as its entry left it and reaches the partner's hand the "
                + "frame after, where a guest entering its place in the chain reaches for the hand at once; and as a chain changes its "
                + "form (a jump, a landing) the linking arms reach the partners' hands as those stand on each device that frame",
                S => S == h.front._front.idle || S == h.front.back.idle || S == h.middle.idle.standard || S == h.back.idle.standard);
            state_Change = Row("the frame a state changes",
                "the player takes a new state within a frame (on its input, in a routine, as its body lands) and its game sends it, with the "
                + "place, speeds and root pose that frame ended with, as the next frame begins; so in the frame the player goes on to another "
                + "state, and the two after, the guest may show its look, place and cues a frame or two apart (they are counted over the "
                + "state's time, one either way), and from then on as the player does", S => true);
            lamp_Pulse = Row("the lamp's own pulse",
                "the beam of a lamp hat fades in as its wearer goes below the horizon or into the night and pulses on, on each figure's "
                + "own clock from when the figure was made; no message carries it, so only where the beam is drawn is held to the player's",
                S => true);
            swim_Rest = Row("the horse at rest in the water",
                "a guest's horse resting in the water keeps its rider where its last stroke left it (its resting swim runs only the neigh "
                + "clock), where the player's rider bobs on with the strokes; there only the pictures are held to the player's",
                S => S == i.horse.swim.idle);
            water_Edge = Row("where it meets the water",
                "the splash, the bubbles and the sound of going in or out of water come as the body crosses the water's surface, so on a "
                + "guest they come where its own step takes it across, which may be a frame before or after its player; they are counted "
                + "over the state's time, one either way", S => true);
            exceptions = new List<Exception_Row> { kiss_Band, room_Message, own_Feel, heard_Alone, own_Clock, seat_Toast, speed_Behind, sent_Places, chain_Taken, state_Change, lamp_Pulse, swim_Rest, water_Edge };
        }

        bool Term__Kiss(int S)
        {
            var k = Id;
            return S == k.kiss.action || S == k.kiss.end || S == k.kiss.combo || S == k.sit.front.kiss.action || S == k.sit.front.kiss.end
                || S == k.sit.front.kiss.combo || S == k.sleep.front.kiss.action || S == k.sleep.front.kiss.end || S == k.sleep.front.kiss.combo
                || S == k.umberlla.together.kiss.end;
        }

        bool Term__Sent_Places(int S)
        {
            var i = Id;
            var T = mag.character.state.term;
            var a = T.standard.action;
            if (a.Hand_In_Hand(S)) return !a.Hand_In_Hand__Middle__Jump(S) && !a.Hand_In_Hand__Back__Jump(S);
            return T.standard.Dash_Slide(S) || S == i.sit.side.jump || S == i.sit.front.jump || S == i.sleep.front.roll
                || S == i.defecate.side.end || S == i.defecate.front.end || S == i.hide.move || T.special.Tourist_Train(S)
                || S == i._throw.action.standard || S == i._throw.action.up;
        }

        // The sound the player alone hears as it enters the state, by the start of its name; null for none.
        string Heard_Alone(int S)
        {
            var i = Id;
            var h = i.hand_In_Hand;
            if (S == i.stair.up.idle || S == i.stair.down.idle) return "footstep.";
            if (S == i.hide.move) return "jump";
            if (S == h.front.back.shake.initiative || S == h.middle.shake.initiative || S == h.back.shake.initiative) return "pick";
            return null;
        }

        bool Term__Own_Clock(int S)
        {
            var i = Id;
            return mag.character.state.term.standard.Dash_Slide(S) || S == i.trumpet.blow._1 || S == i.trumpet.blow._2 || S == i.horse.leg.loop;
        }

        // The sounds of a ride's motor and wheels and of flying, by name.
        static bool Term__Own_Feel_Sound(string Name_) =>
            Name_ == "fly" || Name_ == "bicycle.wheel" || Name_.StartsWith("car.idle", System.StringComparison.Ordinal) || Name_.StartsWith("car.normal", System.StringComparison.Ordinal) || Name_.StartsWith("car.turbo", System.StringComparison.Ordinal)
            || Name_.StartsWith("motorcycle.idle", System.StringComparison.Ordinal) || Name_.StartsWith("motorcycle.normal", System.StringComparison.Ordinal) || Name_.StartsWith("motorcycle.turbo", System.StringComparison.Ordinal);

        // ---- the postures ----

        public static TheoryData<string> Postures => new TheoryData<string> { "standing", "seated", "kneeling", "in bed", "on the toilet", "riding", "in a chain" };

        // The posture a state is played in: the seats, the swing, the train and the instruments seat it; a ride rides it.
        string Posture(int S)
        {
            var T = mag.character.state.term;
            var sp = T.special;
            if (T.standard.action.Hand_In_Hand(S)) return "in a chain";
            if (T.Standard(S) || sp.Hide(S) || T.Special__Handheld(S)) return "standing";
            if (T.Special__Tile__Sit_Side(S) || T.Special__Tile__Sit_Front(S) || T.Special__Tile__Instrument(S) || S == Id.swing || sp.Tourist_Train(S)) return "seated";
            if (T.Special__Tile__Kneel(S)) return "kneeling";
            if (sp.Sleep(S)) return "in bed";
            if (sp.Defecate(S)) return "on the toilet";
            return "riding";
        }

        [Theory]
        [MemberData(nameof(Postures))]
        public void A_guest_in_each_state_draws_sounds_and_starts_what_its_player_does(string Posture_)
        {
            Play();
            World(100, Rows);
            int front_Seat = ToiletStateTests.Tile_With(new[] { _Tile.interact.sit.front }, _Tile.interact.sit.left, _Tile.interact.sit.right, _Tile.interact.sit.change_Direction);
            Add(front_Seat, seat, 1);
            Add(front_Seat, seats, 1);
            Add(front_Seat, seats + 1, 1);
            var bed = _Tile.id.home.furniture.b.bed.brown_B.pink_B;
            Add(bed.right, bed_Side, 1);
            Add(bed.front, bed_Front, 1);
            var toilet = _Tile.id.home.toilet.closestool.white;
            Add(toilet.right, toilet_Side, 1);
            Add(toilet.front, toilet_Front, 1);
            var train = _Tile.id.tourist_Train;
            Add(train.station, station, 1);
            for (int c = station + 3; c <= station + 7; c++) Add(train.track, c, 1);
            Add(train.stop, station + 8, 1);
            // No object of the world's own about: a horse's neigh far off is heard in the record too.
            for (int k = 0; k < mag.objects.kinds.Length; k++)
                for (int o = mag.objects.kinds[k].objects.Count - 1; o >= 0; o--) mag.objects.Remove(k, o);
            Idle_At(spot, 1);
            Room.Host(mag);
            Room.Name(mag, "me");
            Exceptions__Made();
            Routines__Watch();
            var entries = Entries_ = Player_Entries();
            var wrong = new List<string>();
            int rows = 0;
            pairs.Clear();
            for (int s = 0; s < Id.number; s++)
            {
                if (Posture(s) != Posture_) continue;
                rows++;
                if (!entries.TryGetValue(s, out var enter))
                {
                    wrong.Add(Path(s) + ": no entry of the player's is named for it");
                    continue;
                }
                // Each state is left the way a child leaves it: the posture's ways out taken in turn, and every one of
                // them from the posture's own first states.
                var ways = Ways_Out(Posture_);
                if (Term__Posture_Start(s)) for (int w = 0; w < ways.Length; w++) wrong.AddRange(Compare(s, enter, ways[w]));
                else wrong.AddRange(Compare(s, enter, ways[s % ways.Length]));
            }
            // The ways between states that the game itself names must all have been taken.
            foreach (var (from, to) in Named_Pairs(Posture_))
                if (!pairs.Contains((from, to))) wrong.Add("no run went from " + Path(from) + " to " + Path(to));
            GameRandom.Use(new System.Random());
            // A row of the exceptions that none of its states in this posture met any more is stale.
            foreach (var r in exceptions)
            {
                bool here = false;
                for (int s = 0; s < Id.number && !here; s++) here = Posture(s) == Posture_ && r.states(s);
                if (here && r.uses == 0 && r != room_Message && r != own_Feel && r != speed_Behind && r != state_Change && r != lamp_Pulse && r != water_Edge) wrong.Add("the exception \"" + r.name + "\" is met by none of its states " + Posture_);
            }
            Assert.True(wrong.Count == 0, rows + " states, " + wrong.Count + " differences:\n" + string.Join("\n", wrong));
        }

        // ---- the ways out of a state ----

        /// <summary>A way a child leaves a state that lasts: keys pressed together, held for some frames.</summary>
        sealed class Way_Out
        {
            public string name;
            public Key[] keys;
            public int frames;
            public override string ToString() => name;
        }

        static Way_Out Way(string Name_, int Frames_, params Key[] Keys_) => new Way_Out { name = Name_, keys = Keys_, frames = Frames_ };

        // Getting up (down, or up from a cushion), jumping off, getting off a ride that stands, letting go of a chain, jumping
        // or throwing what is carried while standing.
        static Way_Out[] Ways_Out(string Posture_) => Posture_ switch
        {
            "standing" => new[] { Way("jump", 1, Key.Space), Way("throw", 20, Key.X) },
            "kneeling" => new[] { Way("stand up", 1, Key.Up), Way("jump off", 1, Key.Space) },
            "riding" => new[] { Way("get off", 1, Key.Down) },
            "in a chain" => new[] { Way("let go", 1, Key.Down, Key.X) },
            _ => new[] { Way("get up", 1, Key.Down), Way("jump off", 1, Key.Space) },
        };

        // The first states of the postures, left by each of their ways out.
        bool Term__Posture_Start(int S)
        {
            var i = Id;
            return S == i.idle.standard || S == i.idle.carry || S == i.sit.side.standard || S == i.sit.front.standard || S == i.kneel.standard
                || S == i.kneel.sleep || S == i.sleep.side.standard || S == i.sleep.front._front.standard || S == i.defecate.side.sit
                || S == i.defecate.front.sit;
        }

        // The ways between states the game names that a run must have taken, by posture: getting up from a sleep or a
        // doze (its bubble goes), jumping off a cushion, getting off each ride, throwing what is carried, and the short
        // sequences that end by themselves.
        IEnumerable<(int from, int to)> Named_Pairs(string Posture_)
        {
            var i = Id;
            switch (Posture_)
            {
                case "in bed":
                    yield return (i.sleep.side.standard, i.idle.standard);
                    yield return (i.sleep.front._front.standard, i.idle.standard);
                    yield return (i.sleep.side.standard, i.jump.standard);
                    break;
                case "kneeling":
                    yield return (i.kneel.sleep, i.idle.standard);
                    yield return (i.kneel.standard, i.idle.standard);
                    yield return (i.kneel.standard, i.jump.standard);
                    break;
                case "seated":
                    yield return (i.sit.side.standard, i.idle.standard);
                    yield return (i.sit.front.standard, i.idle.standard);
                    yield return (i.sit.side.clapping.end, i.sit.side.standard);
                    break;
                case "on the toilet":
                    yield return (i.defecate.side.sit, i.idle.standard);
                    yield return (i.defecate.front.end, i.defecate.front.sit);
                    break;
                case "riding":
                    yield return (i.bicycle.side.idle, i.idle.standard);
                    yield return (i.car.side.idle.ground, i.idle.standard);
                    yield return (i.motorcycle.side.idle.ground, i.idle.standard);
                    yield return (i.horse.side.idle, i.horse.climb.down);
                    break;
                case "standing":
                    yield return (i.idle.standard, i.jump.standard);
                    yield return (i.idle.carry, i._throw.charge);
                    yield return (i.clapping.end, i.idle.standard);
                    yield return (i.slap_Bear._1._1, i.slap_Bear._2._1);
                    break;
            }
        }

        // Every way from one state to the next that the runs of this posture took.
        readonly HashSet<(int from, int to)> pairs = new HashSet<(int, int)>();

        // The states whose routines the player's frame ran, for when a state taken in a frame reaches the guest.
        readonly HashSet<int> ran = new HashSet<int>();

        void Routines__Watch()
        {
            var field = typeof(Player__State).GetField("routines", BindingFlags.NonPublic | BindingFlags.Instance);
            if (field.GetValue(State) is not System.Action[] all) throw new System.Exception("the player's routines are not made yet");
            for (int k = 0; k < all.Length; k++)
            {
                var routine = all[k];
                if (routine == null) continue;
                int state = k;
                all[k] = () => { ran.Add(state); routine(); };
            }
        }

        // ---- one state, on both figures ----

        // What a figure showed in one frame; for the player, also what its game sent the room in that frame.
        sealed class Seen
        {
            public int state, pose, band;
            public bool shown, toggled;
            public Vector2 at;
            public List<string> effects = new List<string>(), sounds = new List<string>(), sent_Effects = new List<string>(), sent_Sounds = new List<string>();
            public List<Shown_Sprite> sprites = new List<Shown_Sprite>();
            // For the player: the dressing changes its game sent the room in that frame (slot, item), its getting off a
            // ride as the guest's ride message would say it, and the states whose routines ran in the frame.
            public List<(int type, int id)> sent_Dressing = new List<(int, int)>();
            public List<(int method, string data)> sent_Rides = new List<(int, string)>();
            public HashSet<int> ran = new HashSet<int>();
            // The partners of its chain: where each stood at the end of the frame, and its facing.
            public List<(string name, Vector2 at, int facing, int state)> partners = new List<(string, Vector2, int, int)>();
            // For the guest: where it started the frame and the speeds it was sent for it.
            public bool started;
            public Vector2 start_At, start_Speed;
        }

        // One sprite the figure shows: its slot in the rig, its atlas picture, tint, size, place in the band and where it
        // stands from the body's own point, turned and mirrored as drawn.
        struct Shown_Sprite
        {
            public string slot, picture, layer;
            public Color color;
            public int width, height;
            public Flip flip;
            public Affine2 place;
        }

        Dictionary<int, System.Action> Entries_;

        IEnumerable<string> Compare(int S, System.Action Enter, Way_Out Way)
        {
            try
            {
                return Compare_(S, Enter, Way);
            }
            finally
            {
                // Whatever the run got to, the next starts from nothing: no keys held, no guest, no partner, no ride.
                for (var k = Key.None + 1; k < Key.Count; k++) Engine.Input.FeedKey(k, false);
                Log.on_Call = null;
                mag.guest.Remove(name);
                Partners__Leave();
                Ride__Off();
                Ride__Clear();
                Clean();
            }
        }

        IEnumerable<string> Compare_(int S, System.Action Enter, Way_Out Way)
        {
            string path = Path(S);
            int item = Item_For(path);
            var at = Place(S);
            // The player, on its own entry.
            Reset_Player(spot, item);
            Clean();
            Stand(at, MyBehaviour.right);
            Script_Random();
            Chain__Player(path, at);
            if (!Ride__Player(S, at)) return new[] { path + ": the player did not get on its ride" };
            var keys = Keys(path);
            bool held = false;
            reached = 0;
            // Where the player was in each frame of the states before, for the guest's.
            var before = new List<List<(Vector2 at, int facing, Vector2 speed, Vector2 root)>>();
            foreach (var (p, n, floor) in Prelude(S))
            {
                if (floor) Stand(Floor(at), MyBehaviour.right);
                // The keys the state needs are held from the first step that is not the getting on.
                if (!held && !Term__Get_On(p)) held = Hold(keys);
                var steps = new List<(Vector2 at, int facing, Vector2 speed, Vector2 root)> { Where() };
                Entries_[p]();
                for (int f = 0; f < n; f++)
                {
                    Frames(1);
                    steps.Add(Where());
                }
                before.Add(steps);
                if (ply.state != p) return new[] { path + ": the player left the state before it, " + Path(p) + ", for " + Path(ply.state) };
                if (floor) Stand(at, MyBehaviour.right);
            }
            if (!held) Hold(keys);
            Mark();
            in_Frame = false;
            // Where the player starts each frame of its own, for a state it takes within a frame.
            Log.on_Call = (o, n) => { if (o is Player__Input) frame_Start = Where(); };
            frame_Start = Where();
            // Taking its place in a chain may have put the player in the state already; a state is not entered twice.
            if (!(Chain__Role(path) != Role.none && ply.state == S)) Enter();
            var entry_Start = frame_Start;
            // The state the entry settles in (a combo gives way to its action at once).
            int entered = ply.state;
            if (entered != S && !(S == Id.drink.clink.action.combo && entered == Id.drink.clink.action.standard))
                return new[] { path + ": the player's entry put it in " + Path(entered) };
            var mine = new List<Seen> { Look_Player() };
            var moves = new List<(Vector2 at, int facing, Vector2 speed, Vector2 root)> { Where() };
            void Step()
            {
                ran.Clear();
                Frames(1);
                var seen = Look_Player();
                seen.ran = new HashSet<int>(ran);
                mine.Add(seen);
                moves.Add(Where());
            }
            // Up to a second in the state; a sleep on the side a little longer, so that its bubble comes.
            int time = S == Id.sleep.side.standard ? frames_Max + 20 : frames_Max;
            for (int f = 1; f < time && ply.state == entered; f++) Step();
            // The way out: the keys the state needed let go, and from a state that lasts, the posture's way out.
            foreach (var k in keys) Engine.Input.FeedKey(k, false);
            int out_At = mine.Count;
            if (ply.state == entered)
            {
                Step();
                if (ply.state == entered && Way.keys.Length > 0)
                {
                    foreach (var k in Way.keys) Engine.Input.FeedKey(k, true);
                    for (int f = 0; f < Way.frames; f++) Step();
                    foreach (var k in Way.keys) Engine.Input.FeedKey(k, false);
                }
            }
            while (mine.Count < out_At + frames_After) Step();

            for (int f = 1; f < mine.Count; f++) if (mine[f].state != mine[f - 1].state) pairs.Add((mine[f - 1].state, mine[f].state));
            Partners__Leave();
            Ride__Off();
            Clean();
            // A guest where the player stood, on the room's messages.
            Watch(at, moves);
            sent = null;
            var g = mag.guest.Add(name, (int)at.x, (int)at.y, MyBehaviour.right, Id.idle.standard, -1, -1, "", -1, _Dressing.Id_To_String(ply.dressing_Id));
            g.phy.position.world = at;
            Frames(2);
            if (item != g.dressing_Id[_Dressing._type.handheld])
                Room.Deliver(mag, name, M.common.guest.dressing.change, mag.multi.world.server_Invite.common.Dressing__Change__Send(name, _Dressing._type.handheld, item));
            Frames(1);
            Chain__Guest(path, at);
            Ride__Guest();
            Script_Random();
            int step = 0;
            foreach (var (p, n, floor) in Prelude(S))
            {
                var steps = before[step++];
                Move(steps[0]);
                To(p);
                // A step the player left by its own routine lasts as long as it took the player.
                int frames = n == 0 ? reached : n;
                for (int f = 0; f < frames; f++)
                {
                    var m = steps[System.Math.Min(f, steps.Count - 1)];
                    Move(m);
                    Watch__Follow(m.at);
                    Frames(1);
                }
            }
            Mark();
            // The room hands the guest its player's place, facing and speeds as that device has them in each frame (the
            // room's delay left out, so the two are compared frame for frame).
            Move(in_Frame ? entry_Start : moves[0]);
            // A dressing change the entry made went out as it was made, before the state the frame ended in.
            Dressing(mine[0]);
            To(S);
            Partners(mine[0]);
            // A state the player took within a frame has had that frame of its own already.
            if (in_Frame)
            {
                Watch__Follow(entry_Start.at);
                Frames(1);
            }
            var theirs = new List<Seen> { Look_Guest(g) };
            // Each frame the guest starts with its player's place, facing and speeds as they were when that frame began
            // (what its device sends as the frame begins, the room's delay left out), so where it ends is its own motion.
            for (int f = 1; f < mine.Count; f++)
            {
                Move(moves[f - 1]);
                Partners(mine[f - 1]);
                // A state the player took in the frame is the guest's as the frame begins when its routine ran in that
                // frame too (the input took it); else the room brings it as the frame ends, with what else the frame sent.
                bool change = mine[f].state != mine[f - 1].state, first = change && mine[f].ran.Contains(mine[f].state);
                if (first) Sent(mine[f], true);
                Watch__Follow(moves[f - 1].at);
                Frames(1);
                // With the state come the place, facing, speeds and root pose the frame ended with.
                if (change) Move(moves[f]);
                if (!first) Sent(mine[f], change);
                var t = Look_Guest(g);
                t.started = true;
                t.start_At = moves[f - 1].at;
                t.start_Speed = moves[f - 1].speed;
                theirs.Add(t);
            }

            return Differences(S, path, mine, theirs);
        }

        // Frame by frame, in whichever state the player is in that frame (the state compared, then the ones it went on
        // to), with the rows of meant differences for that state.
        IEnumerable<string> Differences(int S, string Path_, List<Seen> Mine, List<Seen> Theirs)
        {
            var list = new List<string>();
            var sp_ = mag.character.state.term.special;
            // Over a state's time, for the sequences on the guest's own clock and a ride's dust: effects and sounds by
            // state and kind.
            var mine_Kinds = new Dictionary<string, int>();
            var their_Kinds = new Dictionary<string, int>();
            var mine_Dust = new Dictionary<string, int>();
            var their_Dust = new Dictionary<string, int>();
            bool clock_Met = false, toast_Met = false, dust_Met = false;
            for (int f = 0; f < Mine.Count; f++)
            {
                var a = Mine[f];
                var b = Theirs[f];
                int s_ = a.state;
                // A state's first frame in this run: the compared state's at 0, a later one's where the player took it.
                bool entered = f == 0 || s_ != Mine[f - 1].state;
                // The frame the player went on to another state, and the two after it.
                bool settle = false;
                for (int g = f; g > 0 && g > f - 3 && !settle; g--) settle = Mine[g].state != Mine[g - 1].state;
                bool Near_Frame(System.Func<Seen, bool> Same) => (f > 0 && Same(Mine[f - 1])) || (f + 1 < Mine.Count && Same(Mine[f + 1]));
                int segment = f;
                while (segment > 0 && Mine[segment - 1].state == s_) segment--;
                // On a ride the rider's look follows its speed and tilt, which reach a guest a frame behind.
                bool riding = sp_.Horse(s_) || sp_.Bicycle(s_) || sp_.Car(s_) || sp_.Motorcycle(s_);
                bool kiss = kiss_Band.states(s_), clock = own_Clock.states(s_), toast = seat_Toast.states(s_);
                // A car or a motorcycle puffs dust while it goes fast enough: by its sent speed, a frame behind, on a guest.
                bool dust = !clock && (sp_.Car(s_) || sp_.Motorcycle(s_));
                string alone = entered ? Heard_Alone(s_) : null;
                var effects = new List<string>(a.effects);
                var sounds = new List<string>(a.sounds);
                foreach (var e in a.sent_Effects) if (effects.Remove(e)) room_Message.uses++;
                foreach (var e in a.sent_Sounds) if (sounds.Remove(e) || sounds.Remove(Self_Of(e) ?? "")) room_Message.uses++;
                if (a.toggled && sounds.Remove("trigger")) room_Message.uses++;
                if (s_ == Id._throw.action.standard || s_ == Id._throw.action.up) if (sounds.Remove("_throw")) room_Message.uses++;
                own_Feel.uses += effects.RemoveAll(e => e.StartsWith("speed_Line.", System.StringComparison.Ordinal)) + sounds.RemoveAll(Term__Own_Feel_Sound);
                if (alone != null)
                {
                    int k = sounds.FindIndex(x => x.StartsWith(alone, System.StringComparison.Ordinal));
                    if (k >= 0) { sounds.RemoveAt(k); heard_Alone.uses++; }
                }
                var d = new List<string>();
                bool settled = false;
                if (b.state != a.state)
                {
                    if (settle && Near_Frame(x => x.state == b.state)) settled = true;
                    else d.Add("state " + Path(b.state) + " where the player is in " + Path(a.state));
                }
                static bool Near_At(Vector2 A, Vector2 B) => System.Math.Abs(A.x - B.x) <= 0.01f && System.Math.Abs(A.y - B.y) <= 0.01f;
                if (!Near_At(a.at, b.at))
                {
                    // The step before the first frame is the one the entry's speed gives.
                    var step_Before = f >= 2 ? Mine[f - 1].at - Mine[f - 2].at : b.start_Speed * Host.FrameTime;
                    // A scripted motion moves the body in the frame it ends too.
                    bool scripted = sent_Places.states(s_) || (f > 0 && sent_Places.states(Mine[f - 1].state));
                    // Standing still where both stood the frame before: the guest's last step on its sent speed left it there.
                    bool still = f > 0 && Near_At(b.at, Theirs[f - 1].at) && Near_At(a.at, Mine[f - 1].at);
                    if (b.started && scripted && Near_At(b.at, b.start_At)) sent_Places.uses++;
                    else if (b.started && (still || Near_At(b.at, b.start_At + step_Before) || Near_At(b.at, b.start_At + b.start_Speed * Host.FrameTime))) speed_Behind.uses++;
                    else if (settle) settled = true;
                    else d.Add("at " + b.at + " where the player is at " + a.at);
                }
                bool excused = false;
                if (b.shown != a.shown) d.Add(b.shown ? "drawn where the player is hidden" : "hidden where the player is drawn");
                else if (b.pose != a.pose)
                {
                    bool near = clock && ((f > 0 && b.pose == Mine[f - 1].pose) || (f + 1 < Mine.Count && b.pose == Mine[f + 1].pose));
                    bool first = toast && b.pose == Mine[segment].pose;
                    excused = near || first;
                    if (near) clock_Met = true;
                    if (first) toast_Met = true;
                    if (!excused && settle && Near_Frame(x => x.pose == b.pose)) excused = settled = true;
                    if (!excused && riding && f > 0 && Mine[f - 1].pose == b.pose) { excused = true; speed_Behind.uses++; }
                    if (!excused) d.Add("pose " + b.pose + " where the player shows " + a.pose);
                }
                // The linking arms as a chain is formed, or changes its form, reach the hands as they stand on each device.
                bool linking = (f == 0 && chain_Taken.states(s_)) || (settle && mag.character.state.term.standard.action.Hand_In_Hand(s_));
                if (linking && !excused && b.pose == a.pose)
                {
                    var sd = Sprite_Differences(a.sprites, b.sprites);
                    if (sd.Count > 0 && sd.TrueForAll(x => x.slot.Contains("/Arm ", System.StringComparison.Ordinal) || x.slot.Contains("/Hand ", System.StringComparison.Ordinal)))
                    {
                        chain_Taken.uses++;
                        excused = true;
                    }
                }
                if (a.shown && b.shown && !excused && b.pose == a.pose)
                {
                    // A broom held in the hover keeps the tilt its last speed gave, a frame behind its player's.
                    bool rest = swim_Rest.states(s_), hover = mag.character.state.term.standard.Broom_Fly__Float(s_) || rest;
                    // A rider's shake and tilt may stand apart by up to the shake's own step.
                    float within = riding ? 0.35f : 0.1f;
                    var sd = Sprite_Differences(a.sprites, b.sprites, !hover, within);
                    if ((hover || riding) && Sprite_Differences(a.sprites, b.sprites).Count > sd.Count)
                    {
                        if (rest) swim_Rest.uses++;
                        else speed_Behind.uses++;
                    }
                    // On the guest's own clock, and as a state changes, a part may show its next or last picture a frame apart.
                    if (sd.Count > 0 && riding && f > 0)
                    {
                        var behind = Sprite_Differences(Mine[f - 1].sprites, b.sprites, !hover, within);
                        if (sd.RemoveAll(x => !behind.Exists(y => y.slot == x.slot)) > 0) speed_Behind.uses++;
                    }
                    if (sd.Count > 0 && (clock || settle))
                    {
                        // A frame either way on the guest's clock, two as a state changes (its cues and the state arrive apart).
                        var near = new List<List<(string slot, string text)>>();
                        int reach = settle ? 2 : 1;
                        for (int g = f - reach; g <= f + reach; g++)
                            if (g != f && g >= 0 && g < Mine.Count) near.Add(Sprite_Differences(Mine[g].sprites, b.sprites, !hover, within));
                        // Or, where it stands now, it shows a picture its player showed a frame near (a held item may hang from
                        // another hand in the state before).
                        var placed = Sprite_Differences(a.sprites, b.sprites, false, within, false);
                        bool Near_Picture(string Slot)
                        {
                            if (placed.Exists(y => y.slot == Slot)) return false;
                            string mine_ = b.sprites.Find(y => y.slot == Slot).picture;
                            for (int g = f - reach; g <= f + reach; g++)
                                if (g != f && g >= 0 && g < Mine.Count && Mine[g].sprites.Exists(y => y.picture == mine_)) return true;
                            return false;
                        }
                        int n = sd.RemoveAll(x => near.Exists(o => !o.Exists(y => y.slot == x.slot)) || Near_Picture(x.slot));
                        if (n > 0)
                        {
                            if (clock) clock_Met = true;
                            else settled = true;
                        }
                    }
                    for (int k = 0; k < sd.Count && k < 3; k++) d.Add(sd[k].text);
                }
                int band = kiss ? 0 : a.band;
                if (b.band != band) d.Add("band " + Band_Name(b.band) + " where " + Band_Name(band) + " is due");
                else if (kiss && b.shown) kiss_Band.uses++;
                string by = s_ + "|";
                // What the water's surface gives is counted with the state's cues over its time.
                static bool Wet(string N) => N.StartsWith("liquid.", System.StringComparison.Ordinal) || N.StartsWith("water_", System.StringComparison.Ordinal);
                if (!clock)
                {
                    bool wet = false;
                    foreach (var x in effects) if (Wet(x)) { Count(mine_Kinds, by, x); wet = true; }
                    foreach (var x in sounds) if (Wet(x)) { Count(mine_Kinds, by, x); wet = true; }
                    foreach (var x in b.effects) if (Wet(x)) { Count(their_Kinds, by, x); wet = true; }
                    foreach (var x in b.sounds) if (Wet(x)) { Count(their_Kinds, by, x); wet = true; }
                    if (wet) water_Edge.uses++;
                    effects.RemoveAll(Wet);
                    sounds.RemoveAll(Wet);
                    b.effects.RemoveAll(Wet);
                    b.sounds.RemoveAll(Wet);
                }
                if (settle && !clock)
                {
                    // The cues of the frames a state changes in are counted with the state's.
                    if (string.Join(",", effects) != string.Join(",", b.effects) || string.Join(",", sounds) != string.Join(",", b.sounds)) settled = true;
                    foreach (var x in effects) Count(mine_Kinds, by, x);
                    foreach (var x in sounds) Count(mine_Kinds, by, x);
                    foreach (var x in b.effects) Count(their_Kinds, by, x);
                    foreach (var x in b.sounds) Count(their_Kinds, by, x);
                }
                else if (clock)
                {
                    if (string.Join(",", effects) != string.Join(",", b.effects) || string.Join(",", sounds) != string.Join(",", b.sounds)) clock_Met = true;
                    foreach (var x in effects) Count(mine_Kinds, by, x);
                    foreach (var x in sounds) Count(mine_Kinds, by, x);
                    foreach (var x in b.effects) Count(their_Kinds, by, x);
                    foreach (var x in b.sounds) Count(their_Kinds, by, x);
                }
                else
                {
                    if (dust)
                    {
                        foreach (var x in effects) Count(mine_Dust, by, x);
                        foreach (var x in b.effects) Count(their_Dust, by, x);
                        effects.Clear();
                        b.effects.Clear();
                        dust_Met = true;
                    }
                    string ae = string.Join(",", effects), be = string.Join(",", b.effects), aso = string.Join(",", sounds), bso = string.Join(",", b.sounds);
                    if (be != ae) d.Add("effects [" + be + "] where the player starts [" + ae + "]");
                    if (bso != aso) d.Add("sounds [" + bso + "] where the player plays [" + aso + "]");
                }
                if (settled) state_Change.uses++;
                string where = s_ == S ? Path_ + " (" + S + ")" : Path_ + " (" + S + "), then " + Path(s_) + " (" + s_ + ") from frame " + segment;
                if (d.Count > 0 && list.Count < 3) list.Add(where + " at frame " + f + ": " + string.Join("; ", d));
            }
            if (Over_Time(Path_, mine_Kinds, their_Kinds, list)) clock_Met = true;
            if (clock_Met) own_Clock.uses++;
            if (toast_Met) seat_Toast.uses++;
            Over_Time(Path_, mine_Dust, their_Dust, list);
            if (dust_Met) speed_Behind.uses++;
            return list;
        }

        // Effects and sounds counted over a state's time, kind by kind: more than one apart is a difference; true when
        // any kind differs at all.
        bool Over_Time(string Path_, Dictionary<string, int> Mine, Dictionary<string, int> Theirs, List<string> List)
        {
            var kinds = new SortedSet<string>(Mine.Keys);
            kinds.UnionWith(Theirs.Keys);
            bool apart = false;
            foreach (var k in kinds)
            {
                Mine.TryGetValue(k, out int m);
                Theirs.TryGetValue(k, out int t);
                int bar = k.IndexOf('|', System.StringComparison.Ordinal);
                if (System.Math.Abs(m - t) > 1) List.Add(Path_ + ", in " + Path(int.Parse(k.Substring(0, bar), System.Globalization.CultureInfo.InvariantCulture)) + " over its time: " + t + " of "
                    + k.Substring(bar + 1) + " where the player has " + m);
                else if (m != t) apart = true;
            }
            return apart;
        }

        // One more of a kind: the name without its variant (._1, ._2) and colour, a note's or a hoof's turn being its own.
        static void Count(Dictionary<string, int> Kinds, string By, string Name_)
        {
            int slash = Name_.IndexOf('/', System.StringComparison.Ordinal);
            string k = slash >= 0 ? Name_.Substring(0, slash) : Name_;
            if (k.EndsWith("._1", System.StringComparison.Ordinal) || k.EndsWith("._2", System.StringComparison.Ordinal)) k = k.Substring(0, k.Length - 3);
            k = By + k;
            Kinds.TryGetValue(k, out int n);
            Kinds[k] = n + 1;
        }

        // The keys a player holds through a state that lasts only while they are held: the direction while running or
        // dashing, the action while blowing bubbles or whistling.
        static Key[] Keys(string Path_)
        {
            var keys = new List<Key>();
            if (Path_.StartsWith("run.", System.StringComparison.Ordinal) || Path_.StartsWith("dash.", System.StringComparison.Ordinal) || Path_.StartsWith("dash_Slide.", System.StringComparison.Ordinal)) keys.Add(Key.Right);
            if (Path_.Contains("blow_Bubble", System.StringComparison.Ordinal) || Path_.Contains("whistle", System.StringComparison.Ordinal)) keys.Add(Key.X);
            if (keys.Count > 0) return keys.ToArray();
            if (Path_.StartsWith("defecate.", System.StringComparison.Ordinal) && (Path_.EndsWith(".action", System.StringComparison.Ordinal) || Path_.EndsWith(".end", System.StringComparison.Ordinal))) return new[] { Key.X };
            // Riding: the way pushed keeps a trot, a gallop or a vehicle going, the action its turbo and a horse's roar.
            if (Path_.StartsWith("horse.side.trot", System.StringComparison.Ordinal) || Path_.StartsWith("horse.side.gallop", System.StringComparison.Ordinal)) return new[] { Key.Right };
            if (Path_.StartsWith("horse.roar.", System.StringComparison.Ordinal)) return new[] { Key.X };
            if (Path_ == "horse.swim.normal") return new[] { Key.Right };
            if (Path_ == "horse.swim.fast") return new[] { Key.Right, Key.X };
            if (Path_.StartsWith("bicycle.", System.StringComparison.Ordinal) && (Path_.EndsWith(".brake", System.StringComparison.Ordinal) || Path_.EndsWith(".normal", System.StringComparison.Ordinal) || Path_.EndsWith(".lean", System.StringComparison.Ordinal))) return new[] { Key.Right };
            bool vehicle = Path_.StartsWith("motorcycle.", System.StringComparison.Ordinal) || Path_.StartsWith("car.", System.StringComparison.Ordinal);
            if (vehicle && Path_.Contains(".backward.", System.StringComparison.Ordinal)) return new Key[0];
            if (vehicle && (Path_.Contains(".operate.", System.StringComparison.Ordinal) || Path_.Contains(".jump.normal", System.StringComparison.Ordinal) || Path_.Contains(".jump.turbo", System.StringComparison.Ordinal) || Path_.Contains(".jump.forward", System.StringComparison.Ordinal) || Path_.Contains(".jump.backward", System.StringComparison.Ordinal)))
                return Path_.Contains("turbo", System.StringComparison.Ordinal) ? new[] { Path_.Contains("backward", System.StringComparison.Ordinal) ? Key.Left : Key.Right, Key.X } : new[] { Path_.Contains("backward", System.StringComparison.Ordinal) ? Key.Left : Key.Right };
            return new Key[0];
        }

        // ---- rides: the object, got on the game's way ----

        Objects__Main ride;

        int Ride__Kind(int S)
        {
            var sp = mag.character.state.term.special;
            var o = _Objects.id._object;
            if (sp.Horse(S)) return _Objects.id.animal.horse.brown_A_2__Brown_A_5__Brown_A_1__Brown_A_2__Brown_A_2__Brown_A_2;
            if (sp.Bicycle(S)) return o.bicycle.red;
            if (sp.Motorcycle(S)) return o.motorcycle.red;
            if (sp.Car(S)) return o.car.green_B;
            return -1;
        }

        // The ride put down under the player and got on with the up key (a horse is climbed for a moment first).
        bool Ride__Player(int S, Vector2 At)
        {
            int kind = Ride__Kind(S);
            if (kind < 0) return true;
            // A horse to swim is got on at the pool's edge and led into the water.
            bool swim = mag.character.state.term.special.Horse__Swim(S);
            var on = swim ? new Vector2(X(pool - 4) + 8f, Y(1)) : At;
            Stand(on, MyBehaviour.right);
            ride = Object_At(kind, on);
            Frames(1);
            mounted.Clear();
            var start = Where();
            Engine.Input.FeedKey(Key.Up, true);
            Frames(1);
            Engine.Input.FeedKey(Key.Up, false);
            if (ply.objects.cls == null) return false;
            mounted.Add((ply.state, start));
            int n = mag.character.state.term.special.Horse(S) && S != Id.horse.climb.up ? 30 : 0;
            for (int f = 0; f < n; f++)
            {
                start = Where();
                Frames(1);
                mounted.Add((ply.state, start));
            }
            if (swim)
            {
                // Led into the water, its body touches the water as its next step finds it.
                Stand(At, MyBehaviour.right);
                ply.phy.is_Refresh = true;
            }
            start = Where();
            Frames(1);
            mounted.Add((ply.state, start));
            return true;
        }

        // The states the player took frame by frame from getting on until its state's entry, with where each frame began.
        readonly List<(int state, (Vector2 at, int facing, Vector2 speed, Vector2 root) start)> mounted = new List<(int, (Vector2, int, Vector2, Vector2))>();

        // The player gets off where it is, leaving the ride for the guest.
        void Ride__Off()
        {
            var o = ply.objects;
            var r = State.special.objects;
            if (o.horse != null) r.horse.End__Idle();
            else if (o.bicycle != null) r.bicycle.End__Idle();
            else if (o.motorcycle != null) r.motorcycle.End__Idle();
            else if (o.car != null) r.car.End__Idle();
        }

        // The guest's rider gets on the same ride by the room's ride message.
        // The guest's rider gets on the same ride by the room's ride message and rides as long in the same states as the
        // player did before its state's entry, so the ride's own clocks (a car's shake) have run as long on both.
        void Ride__Guest()
        {
            if (ride == null) return;
            Room.Deliver(mag, name, M.common.objects.ride, new Network__Multiplayer__Text().Begin().Text(name).Int(ride.kind_Id).Int(ride.object_Id).Int(0).End());
            foreach (var (state, start) in mounted)
            {
                Move(start);
                To(state);
                Frames(1);
            }
        }

        void Ride__Clear()
        {
            if (ride == null) return;
            var list = mag.objects.kinds[ride.kind_Id].objects;
            int i = list.IndexOf(ride);
            if (i >= 0) mag.objects.Remove(ride.kind_Id, i);
            ride = null;
        }

        // ---- chains: the partners a state's place in a chain needs, joined by the room's join messages ----

        const string front = "a", back = "c";

        enum Role { none, head_Away, head_Facing, middle, tail }

        static Role Chain__Role(string Path_)
        {
            if (!Path_.StartsWith("hand_In_Hand.", System.StringComparison.Ordinal) || Path_ == "hand_In_Hand.greet") return Role.none;
            if (Path_.StartsWith("hand_In_Hand.front._front.", System.StringComparison.Ordinal)) return Role.head_Away;
            if (Path_.StartsWith("hand_In_Hand.front.back.", System.StringComparison.Ordinal)) return Role.head_Facing;
            if (Path_.StartsWith("hand_In_Hand.middle.", System.StringComparison.Ordinal)) return Role.middle;
            return Role.tail;
        }

        // A partner standing a cell ahead of the place (or behind it) in a chain state.
        Guest__Main Partner(string Name_, Vector2 At, float Dx, int Facing, int State)
        {
            var g = mag.guest.Add(Name_, (int)(At.x + Dx), (int)At.y, Facing, State, -1, -1, "", -1, _Dressing.Id_To_String(ply.dressing_Id));
            g.phy.position.world = new Vector2(At.x + Dx, At.y);
            return g;
        }

        // The partners go, and the player holds no one's hand any more.
        void Partners__Leave()
        {
            mag.guest.Remove(front);
            mag.guest.Remove(back);
            if (mag.character.state.term.standard.action.Hand_In_Hand(ply.state)) State.standard.action.hand_In_Hand.Relieve();
        }

        void Join(string Joiner, string Taken) =>
            Room.Deliver(mag, Joiner, M.common.hand_In_Hand.join, new Network__Multiplayer__Text().Begin().Text(Joiner).Text(Taken).End());

        // The player's place in a chain, taken the player's way: a greeting guest ahead whose hand it takes (the tail),
        // its own back hand held out and taken by the room's join of one behind (the middle), or its greeting hand taken
        // (the head).
        void Chain__Player(string Path_, Vector2 At)
        {
            chain_Set = null;
            var role = Chain__Role(Path_);
            if (role == Role.none) return;
            var hh = State.standard.action.hand_In_Hand;
            var H = Id.hand_In_Hand;
            if (role == Role.tail || role == Role.middle)
            {
                Partner(front, At, Px, MyBehaviour.left, H.greet);
                Frames(1);
                if (ply.input.standard.action.Term__Hand_In_Hand__Join()) hh.Join__Interact();
                if (role == Role.middle) hh.Greet__Back();
            }
            else hh.Greet();
            if (role != Role.tail)
            {
                Partner(back, At, role == Role.head_Facing ? Px : -Px, role == Role.head_Facing ? MyBehaviour.left : MyBehaviour.right, H.back.greet);
                Join(back, ply.Network_Name());
            }
            Frames(1);
            chain_Set = Look_Player();
        }

        // The player and its partners as the chain stood once it was taken, for the guest's chain.
        Seen chain_Set;

        // The same place for the guest, by the room's messages: its states, and the joins it and its partners send.
        void Chain__Guest(string Path_, Vector2 At)
        {
            var role = Chain__Role(Path_);
            if (role == Role.none) return;
            var H = Id.hand_In_Hand;
            if (role == Role.tail || role == Role.middle)
            {
                Partner(front, At, Px, MyBehaviour.left, H.greet);
                Join(name, front);
                To(H.back.idle.standard);
                if (role == Role.middle) To(H.back.greet);
            }
            else To(H.greet);
            if (role != Role.tail)
            {
                Partner(back, At, role == Role.head_Facing ? Px : -Px, role == Role.head_Facing ? MyBehaviour.left : MyBehaviour.right, H.back.greet);
                Join(back, name);
            }
            Frames(1);
            // The partners then stand where they stood beside the player once its chain was taken.
            if (chain_Set != null) Partners(chain_Set);
        }

        // The watching player stands where the guest stays in its view: beside it on the floor, or for a state high in
        // the air on the ledge nearest the middle of the height its player went through.
        void Watch(Vector2 At, List<(Vector2 at, int facing, Vector2 speed, Vector2 root)> Moves)
        {
            float low = float.MaxValue, high = float.MinValue, left = float.MaxValue, right = float.MinValue;
            foreach (var m in Moves)
            {
                low = System.Math.Min(low, m.at.y);
                high = System.Math.Max(high, m.at.y);
                left = System.Math.Min(left, m.at.x);
                right = System.Math.Max(right, m.at.x);
            }
            int row = 1;
            if (At.x == X(spot) + 8f)
                for (int r = 1; r <= 11; r += 2)
                    if (System.Math.Abs(Y(r) - (low + high) * 0.5f) < System.Math.Abs(Y(row) - (low + high) * 0.5f)) row = r;
            // On the floor it starts beside where the guest starts, and keeps abreast of it from then on.
            int column = row == 1 ? (int)System.MathF.Floor(Moves[0].at.x / Px) - x0 : ledges;
            Reset_Player(column, row, _Dressing._id.handheld.empty.standard);
            watch_Floor = row == 1;
        }

        bool watch_Floor;

        // On the floor the watching player keeps abreast of the guest, so a guest riding or running off stays in view.
        void Watch__Follow(Vector2 At)
        {
            if (!watch_Floor) return;
            Stand(new Vector2(At.x, Y(1)), ply.phy.direction);
        }

        (Vector2 at, int facing, Vector2 speed, Vector2 root) Where() =>
            (ply.phy.position.world, ply.phy.direction, new Vector2(ply.phy.speed.x, ply.phy.speed.y), new Vector2(ply.phy.root.position_Y, ply.phy.root.angle));

        // What the guest was last sent of each value; as its player's device does, only a value that changed is sent.
        (Vector2 at, int facing, Vector2 speed, Vector2 root)? sent;

        void Move((Vector2 at, int facing, Vector2 speed, Vector2 root) M_)
        {
            var c = M.common.guest;
            string F(float V) => V.ToString("G9", System.Globalization.CultureInfo.InvariantCulture);
            var was = sent;
            sent = M_;
            if (was?.at.x != M_.at.x) Room.Deliver(mag, name, c.position.x, F(M_.at.x));
            if (was?.at.y != M_.at.y) Room.Deliver(mag, name, c.position.y, F(M_.at.y));
            if (was?.facing != M_.facing) Room.Deliver(mag, name, c.direction, M_.facing.ToString(System.Globalization.CultureInfo.InvariantCulture));
            if (was?.speed.x != M_.speed.x) Room.Deliver(mag, name, c.speed.x, F(M_.speed.x));
            if (was?.speed.y != M_.speed.y) Room.Deliver(mag, name, c.speed.y, F(M_.speed.y));
            if (was?.root.x != M_.root.x) Room.Deliver(mag, name, c.root.position_Y, F(M_.root.x));
            if (was?.root.y != M_.root.y) Room.Deliver(mag, name, c.root.angle, F(M_.root.y));
        }

        void To(int S) => Room.Deliver(mag, name, M.common.guest.state, S.ToString(System.Globalization.CultureInfo.InvariantCulture));

        // What the player's game sent in a frame, as the room brings it to its guest: its dressing changes, its getting
        // off a ride, and the state it ended the frame in.
        void Sent(Seen Player_Frame, bool State_)
        {
            Dressing(Player_Frame);
            foreach (var (method, data) in Player_Frame.sent_Rides) Room.Deliver(mag, name, method, data);
            if (State_) To(Player_Frame.state);
        }

        // The dressing changes the player's game sent in a frame, as the room brings them to its guest.
        void Dressing(Seen Player_Frame)
        {
            foreach (var (type, id) in Player_Frame.sent_Dressing)
                Room.Deliver(mag, name, M.common.guest.dressing.change, mag.multi.world.server_Invite.common.Dressing__Change__Send(name, type, id));
        }

        // The chain's partners stand where they stood beside the player, as their devices send it.
        void Partners(Seen Player_Frame)
        {
            var c = M.common.guest;
            string F(float V) => V.ToString("G9", System.Globalization.CultureInfo.InvariantCulture);
            foreach (var (n, at, facing, state) in Player_Frame.partners)
            {
                Room.Deliver(mag, n, c.position.x, F(at.x));
                Room.Deliver(mag, n, c.position.y, F(at.y));
                Room.Deliver(mag, n, c.direction, facing.ToString(System.Globalization.CultureInfo.InvariantCulture));
                Room.Deliver(mag, n, c.state, state.ToString(System.Globalization.CultureInfo.InvariantCulture));
            }
        }

        // The states a player passes through, for some frames each, just before one that follows only them (a run
        // before a dash, a dash before its swing or shot, a brake before its shot, bubbles before blowing them in a
        // jump): the player by its own entries, the guest by the room's messages.
        IEnumerable<(int state, int frames, bool floor)> Prelude(int S)
        {
            var i = Id;
            var T = mag.character.state.term.standard;
            if (S == i.dash.standard || S == i.dash.slash || S == i.dash.gun_Shoot.shoot || S == i.dash.gun_Shoot.end || T.Dash_Slide(S))
                yield return (i.run.standard, 2, false);
            if (S == i.dash.carry) yield return (i.run.carry, 2, false);
            if (S == i.dash.slash || S == i.dash.gun_Shoot.shoot || S == i.dash.gun_Shoot.end || T.Dash_Slide(S)) yield return (i.dash.standard, 1, false);
            if (S == i.brake.gun_Shoot) yield return (i.brake.standard, 1, false);
            if (S == i.run.blow_Bubble.end) yield return (i.run.blow_Bubble.action, 1, false);
            // Blowing bubbles on the floor, then in the air.
            if (S == i.jump.blow_Bubble.action || S == i.jump.blow_Bubble.end) yield return (i.blow_Bubble.action, 2, true);
            if (S == i.jump.blow_Bubble.end) yield return (i.jump.blow_Bubble.action, 1, false);
            if (S == i.tourist_Train.action) yield return (i.tourist_Train.standard, 1, false);
            // Blowing bubbles on the ladder, then climbing on while blowing.
            if (S == i.climb.blow_Bubble.move.action || S == i.climb.blow_Bubble.move.end) yield return (i.climb.blow_Bubble.idle.action, 2, false);
            var sp = mag.character.state.term.special;
            var tm = mag.character.state.term;
            int on = tm.Special__Tile__Sit_Side(S) ? (S == i.sit.side.jump ? i.sit.side.standard : i.sit.side.standard)
                : tm.Special__Tile__Sit_Front(S) ? i.sit.front.standard : tm.Special__Tile__Kneel(S) ? i.kneel.standard
                : sp.Sleep__Side(S) ? i.sleep.side.standard : sp.Sleep__Front(S) ? i.sleep.front._front.standard
                : sp.Defecate__Side(S) ? i.defecate.side.sit : sp.Defecate__Front(S) ? i.defecate.front.sit : -1;
            if (on >= 0 && on != S) yield return (on, 1, false);
            var hr = i.horse;
            if (S == hr.roar.loop) yield return (hr.roar.start, 0, false);
            if (S == hr.side.trot || S == hr.side.gallop) yield return (hr.side.idle, 0, false);
            if (S == hr.side.gallop) yield return (hr.side.trot, 10, false);
            if (S == hr.leg.loop) yield return (hr.leg.start, 0, false);
            if (S == hr.jump.middle || S == hr.jump.down) yield return (hr.jump.up, 0, false);
            var mc = i.motorcycle;
            var cr = i.car;
            var bc = i.bicycle;
            if (S == mc.side.jump.idle || S == mc.standard.jump.idle || S == cr.side.jump.idle || S == cr.standard.jump.idle) yield return (S == mc.side.jump.idle ? mc.side.idle.ground
                : S == mc.standard.jump.idle ? mc.standard.idle.ground : S == cr.side.jump.idle ? cr.side.idle.ground : cr.standard.idle.ground, 1, false);
            if (S == mc.side.jump.normal) yield return (mc.side.operate.normal, 1, false);
            if (S == mc.side.jump.turbo) yield return (mc.side.operate.turbo, 1, false);
            if (S == mc.standard.jump.normal) yield return (mc.standard.operate.normal, 1, false);
            if (S == mc.standard.jump.turbo) yield return (mc.standard.operate.turbo, 1, false);
            if (S == cr.side.jump.forward.normal) yield return (cr.side.operate.forward.normal, 1, false);
            if (S == cr.side.jump.forward.turbo) yield return (cr.side.operate.forward.turbo, 1, false);
            // Backing up lasts no frame without the way held, which would turn the car round: the jump comes at once.
            if (S == cr.side.jump.backward.normal) yield return (cr.side.operate.backward.normal, 0, false);
            if (S == cr.side.jump.backward.turbo) yield return (cr.side.operate.backward.turbo, 0, false);
            if (S == cr.standard.jump.normal) yield return (cr.standard.operate.normal, 1, false);
            if (S == cr.standard.jump.turbo) yield return (cr.standard.operate.turbo, 1, false);
            if (S == bc.side.jump) yield return (bc.side.idle, 1, false);
            if (S == bc.side.brake) yield return (bc.side.normal, 1, false);
            if (S == bc.standard.brake) yield return (bc.standard.normal, 1, false);
            if (S == bc.standard.jump) yield return (bc.standard.idle, 1, false);
            var dc = i.defecate;
            if (S == dc.side.end) yield return (dc.side.action, 70, false);
            if (S == dc.front.end) yield return (dc.front.action, 70, false);
            var tr = i.trumpet;
            if (S == tr.blow._1 || S == tr.blow._2 || S == tr.blow.end) yield return (tr.idle, 1, false);
            if (S == tr.blow._2 || S == tr.blow.end) yield return (tr.blow._1, 1, false);
        }

        // The floor under a place.
        Vector2 Floor(Vector2 At) => new Vector2(At.x, Y(1));

        // What a run leaves flying about goes: the laser shots, so none hits something in the next run.
        void Clean()
        {
            var l = _Objects.id.other.laser;
            for (int k = l.red; k <= l.white; k++)
                for (int o = mag.objects.kinds[k].objects.Count - 1; o >= 0; o--) mag.objects.Remove(k, o);
        }

        // Where a state is played: in the air, on the ladder, on the stairs, or on the floor.
        Vector2 Place(int S)
        {
            var T = mag.character.state.term;
            var ts = T.standard;
            if (T.Standard__Air(S)) return new Vector2(X(spot) + 8f, Y(5));
            if (ts.Dash_Slide(S)) return new Vector2(X(pipe) + 8f, Y(1));
            if (S == Id.sit.side.jump) return new Vector2(X(chairs) + 8f, Y(1));
            if (S == Id.sit.front.jump) return new Vector2(X(seats) + 8f, Y(1));
            if (T.Special__Tile__Sit_Side(S)) return new Vector2(X(chair) + 8f, Y(1));
            if (T.Special__Tile__Sit_Front(S)) return new Vector2(X(seat) + 8f, Y(1));
            if (T.Special__Tile__Kneel(S)) return new Vector2(X(cushion) + 8f, Y(1));
            var sp = T.special;
            if (sp.Sleep__Side(S)) return new Vector2(X(bed_Side) + 8f, Y(1));
            if (sp.Sleep__Front(S)) return new Vector2(X(bed_Front) + 8f, Y(1));
            if (sp.Defecate__Side(S)) return new Vector2(X(toilet_Side) + 8f, Y(1));
            if (sp.Defecate__Front(S)) return new Vector2(X(toilet_Front) + 8f, Y(1));
            if (T.special.Tourist_Train(S)) return new Vector2(X(station + 1) + 8f, Y(1));
            // Swimming where a fall into the pool sets a horse: its body a little under the water's surface.
            if (T.special.Horse__Swim(S)) return new Vector2(X(pool) + 8f, Y(4) + mag.character.state.special.objects._horse.jump_To_Swim__position_Y_Offset);
            if (ts.Climb(S)) return new Vector2(X(ladder) + 8f, Y(4));
            var hh = ts.action;
            if (ts.Stair(S) || hh.Hand_In_Hand__Stair__Up(S) || hh.Hand_In_Hand__Stair__Down(S)) return new Vector2(X(stair) + 8f, Y(3));
            return new Vector2(X(spot) + 8f, Y(1));
        }

        static string Band_Name(int B) => B == own ? "own" : B == mixed ? "mixed" : B.ToString(System.Globalization.CultureInfo.InvariantCulture);

        // ---- what a figure shows ----

        int effects_Mark, sounds_Mark, calls_Mark;

        void Mark()
        {
            mag.effect.log.Clear();
            mag.sound.played.Clear();
            Room.Relay(mag).calls.Clear();
            effects_Mark = sounds_Mark = calls_Mark = 0;
        }

        Seen Look_Player()
        {
            var seen = Look(ply.state, ply.image, 1);
            seen.at = ply.phy.position.world;
            Sprites(ply.image_Pivot, ply.objects.cls?.root, seen.sprites);
            foreach (var n in new[] { front, back })
                if (mag.guest.guests.Find(x => x.name == n) is Guest__Main p) seen.partners.Add((n, p.phy.position.world, p.phy.direction, p.state));
            var all = Room.Calls(mag);
            for (int i = calls_Mark; i < all.Count; i++)
            {
                var c = all[i];
                if (c.name == "Effect") for (int n = 0; n < System.Math.Max(1, c.c); n++) seen.sent_Effects.Add(Effect_Name(c.a));
                else if (c.name == "Sound") seen.sent_Sounds.Add(Sound_Name(c.a));
                else if (c.name == "Tile_Toggle_State") seen.toggled = true;
                else if (c.name == "Dressing_Change_Self") seen.sent_Dressing.Add((c.a, c.b));
                else if (c.name == "Objects_Ride_Out_Idle" || c.name == "Objects_Ride_Out_Move")
                {
                    // The guest's device sends it under its own name and the ride number its ride message gave.
                    var fields = c.data.Split('\u00A6');
                    fields[0] = name;
                    fields[2] = "0";
                    seen.sent_Rides.Add((c.method, string.Join("\u00A6", fields)));
                }
            }
            calls_Mark = all.Count;
            return seen;
        }

        Seen Look_Guest(Guest__Main G)
        {
            var seen = Look(G.state, G.image, G.band);
            seen.at = G.phy.position.world;
            Sprites(G.sprite.figure?.pivot, G.objects.cls?.root, seen.sprites);
            return seen;
        }

        // Every sprite shown under the figure's pivot (its rig and the held item), placed from the node the game sets at
        // the body's point. A world object hung on the figure (what it rides or carries) is the object's own drawing:
        // only the place it hangs at counts.
        void Sprites(SceneObject Pivot, SceneObject Bound, List<Shown_Sprite> Into)
        {
            if (Pivot == null || !Pivot.activeInHierarchy) return;
            band_Of_Depth ??= Bands();
            layer_Of_Depth ??= Layers();
            void Walk(SceneObject N, Affine2 Parent, string Path_)
            {
                if (!N.activeSelf) return;
                var m = Parent.Then(N.transform.LocalMatrix);
                if (ReferenceEquals(N, Bound))
                {
                    Into.Add(new Shown_Sprite { slot = "the object it rides or carries", picture = "", color = Color.white, layer = "", place = m });
                    return;
                }
                var sp = N.GetComponent<Sprite>();
                if (sp != null && sp.enabled && !string.IsNullOrEmpty(sp.spriteName) && sp.color.a > 0f)
                    Into.Add(new Shown_Sprite
                    {
                        slot = Path_, picture = sp.atlas + "/" + sp.spriteName, color = sp.color, width = sp.width, height = sp.height, flip = sp.flip,
                        layer = layer_Of_Depth.TryGetValue(sp.depth, out var l) ? l : "depth " + sp.depth, place = m,
                    });
                var seen_Names = new Dictionary<string, int>();
                foreach (var c in N.Children)
                {
                    seen_Names.TryGetValue(c.Name, out int k);
                    seen_Names[c.Name] = k + 1;
                    Walk(c, m, Path_ + "/" + c.Name + (k > 0 ? "#" + k : ""));
                }
            }
            Walk(Pivot, Affine2.Identity, Pivot.Name);
        }

        Dictionary<int, string> layer_Of_Depth;

        // Every depth of a figure band by the name of its place in the band (the same name in every band).
        static Dictionary<int, string> Layers()
        {
            var map = new Dictionary<int, string>();
            var all = _Sprite.depth.player_Images;
            for (int b = 0; b < all.Length; b++) Layer_Names(all[b], "", map);
            return map;
        }

        static void Layer_Names(object O, string Prefix, Dictionary<int, string> Map)
        {
            if (O == null) return;
            foreach (var f in O.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance))
            {
                var v = f.GetValue(O);
                string n = Prefix + f.Name;
                if (v is int i) Map.TryAdd(i, n);
                else if (v is int[] a) for (int k = 0; k < a.Length; k++) Map.TryAdd(a[k], n + "[" + k + "]");
                else if (v is int[][] aa) { for (int r = 0; r < aa.Length; r++) if (aa[r] != null) for (int k = 0; k < aa[r].Length; k++) Map.TryAdd(aa[r][k], n + "[" + r + "][" + k + "]"); }
                else if (v != null && !(v is string) && f.FieldType.IsClass) Layer_Names(v, n + ".", Map);
            }
        }

        // What differs between the sprites the player shows and those the guest shows in a frame, the first few.
        // The beam of a lamp hat fades in and pulses on each figure's own clock, whatever it does: where it is counts, not how
        // strongly it shines.
        static bool Term__Lamp(string Slot) => Slot.Contains("/Hat Light", System.StringComparison.Ordinal);

        List<(string slot, string text)> Sprite_Differences(List<Shown_Sprite> Mine, List<Shown_Sprite> Theirs, bool Places = true, float Within = 0.1f,
            bool Pictures = true)
        {
            var d = new List<(string slot, string text)>();
            var theirs = new Dictionary<string, Shown_Sprite>();
            foreach (var t in Theirs) theirs[t.slot] = t;
            var mine = new HashSet<string>();
            bool Near(float A, float B) => System.Math.Abs(A - B) <= Within;
            static string At(Affine2 M) => "(" + M.tx.ToString("0.##", System.Globalization.CultureInfo.InvariantCulture) + ", " + M.ty.ToString("0.##", System.Globalization.CultureInfo.InvariantCulture) + ")";
            foreach (var m in Mine)
            {
                mine.Add(m.slot);
                bool lamp = Term__Lamp(m.slot);
                if (!theirs.TryGetValue(m.slot, out var t))
                {
                    if (lamp) lamp_Pulse.uses++;
                    else d.Add((m.slot, m.slot + " " + m.picture + " not shown"));
                    continue;
                }
                if (lamp)
                {
                    if (!Near(t.color.a, m.color.a) || t.width != m.width || t.height != m.height) lamp_Pulse.uses++;
                    t.color = m.color;
                    t.width = m.width;
                    t.height = m.height;
                    t.place.a = m.place.a; t.place.b = m.place.b; t.place.c = m.place.c; t.place.d = m.place.d;
                }
                var w = new List<string>();
                if (Pictures && t.picture != m.picture) w.Add(t.picture + " for " + m.picture);
                if (!Near(t.color.a, m.color.a)) w.Add("alpha " + t.color.a.ToString("0.##", System.Globalization.CultureInfo.InvariantCulture) + " for " + m.color.a.ToString("0.##", System.Globalization.CultureInfo.InvariantCulture));
                else if (!Near(t.color.r, m.color.r) || !Near(t.color.g, m.color.g) || !Near(t.color.b, m.color.b)) w.Add("tint " + t.color + " for " + m.color);
                if (Pictures && (t.width != m.width || t.height != m.height)) w.Add("size " + t.width + "x" + t.height + " for " + m.width + "x" + m.height);
                if (t.flip != m.flip) w.Add("flip " + t.flip + " for " + m.flip);
                if (t.layer != m.layer) w.Add("layer " + t.layer + " for " + m.layer);
                if (!Places) { }
                else if (!Near(t.place.tx, m.place.tx) || !Near(t.place.ty, m.place.ty)) w.Add("at " + At(t.place) + " for " + At(m.place));
                else if (!Near(t.place.a, m.place.a) || !Near(t.place.b, m.place.b) || !Near(t.place.c, m.place.c) || !Near(t.place.d, m.place.d))
                    w.Add("turned (" + t.place.a.ToString("0.##", System.Globalization.CultureInfo.InvariantCulture) + ", " + t.place.b.ToString("0.##", System.Globalization.CultureInfo.InvariantCulture) + ") for (" + m.place.a.ToString("0.##", System.Globalization.CultureInfo.InvariantCulture) + ", " + m.place.b.ToString("0.##", System.Globalization.CultureInfo.InvariantCulture) + ")");
                if (w.Count > 0) d.Add((m.slot, m.slot + ": " + string.Join(", ", w)));
            }
            foreach (var t in Theirs)
                if (!mine.Contains(t.slot))
                {
                    if (Term__Lamp(t.slot)) lamp_Pulse.uses++;
                    else d.Add((t.slot, t.slot + " " + t.picture + " shown where the player shows none"));
                }
            return d;
        }

        Seen Look(int State, Player__Image Image, int Own_Band)
        {
            bool shown = Image?.pivot != null && Image.pivot.activeInHierarchy;
            var seen = new Seen { state = State, shown = shown, pose = shown ? Image.image_State : -1, band = shown ? Band_Of(Image, Own_Band) : own };
            var log = mag.effect.log;
            for (int i = effects_Mark; i < log.Count; i++)
            {
                var e = log[i];
                seen.effects.Add(Effect_Name(e.id) + (e.type != 0 ? "/" + e.type : "") + (e.color != Color.white && e.color != default ? "/" + e.color : ""));
            }
            effects_Mark = log.Count;
            var played = mag.sound.played;
            for (int i = sounds_Mark; i < played.Count; i++) seen.sounds.Add(Sound_Name(played[i]));
            sounds_Mark = played.Count;
            return seen;
        }

        // The player's own version of a sound the others hear as its other version (its loop of the can, the whistle, the pee).
        static string Self_Of(string Other) => Other.EndsWith(".other", System.StringComparison.Ordinal) ? Other.Substring(0, Other.Length - ".other".Length) + ".self" : null;

        const int own = -10, mixed = -11;
        Dictionary<int, int> band_Of_Depth;

        // The band the shown sprites of the figure draw in: its own, 0 ..., or mixed when they differ.
        int Band_Of(Player__Image Image, int Own_Band)
        {
            if (Image?.root == null) return -1;
            band_Of_Depth ??= Bands();
            int band = -1;
            void Walk(SceneObject N)
            {
                if (!N.activeSelf) return;
                var s = N.GetComponent<Sprite>();
                if (s != null && !string.IsNullOrEmpty(s.spriteName) && band_Of_Depth.TryGetValue(s.depth, out int b))
                    band = band == -1 || band == b ? b : mixed;
                foreach (var c in N.Children) Walk(c);
            }
            Walk(Image.root);
            return band == Own_Band ? own : band;
        }

        // Every depth of the figure bands, by band.
        static Dictionary<int, int> Bands()
        {
            var map = new Dictionary<int, int>();
            var all = _Sprite.depth.player_Images;
            for (int b = 0; b < all.Length; b++) Depths(all[b], b, map);
            return map;
        }

        static void Depths(object O, int Band, Dictionary<int, int> Map)
        {
            if (O == null) return;
            foreach (var f in O.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance))
            {
                var v = f.GetValue(O);
                if (v is int i) Map[i] = Band;
                else if (v is int[] a) foreach (int x in a) Map[x] = Band;
                else if (v is int[][] aa) foreach (var r in aa) if (r != null) foreach (int x in r) Map[x] = Band;
                else if (v != null && !(v is string) && f.FieldType.IsClass) Depths(v, Band, Map);
            }
        }

        // ---- the setting of a run ----

        void Reset_Player(int Column, int Item) => Reset_Player(Column, 1, Item);

        void Reset_Player(int Column, int Row, int Item)
        {
            foreach (var k in new[] { Key.Right, Key.Left, Key.Up, Key.Down, Key.Space, Key.X }) Engine.Input.FeedKey(k, false);
            if (ply.objects.horse != null) ply._state.special.objects.horse.End__Idle();
            // A seat, bed or toilet the run took is free again for the next.
            if (mag.character.state.term.Special__Tile(ply.state)) State.special.Tile_Lock__End();
            if (ply.dressing_Id[_Dressing._type.handheld] != Item) ply.Handheld__Change(Item);
            Idle_At(Column, Row);
        }

        // Every draw from the game's dice goes round its range in order, from the same start for the player and the guest.
        static void Script_Random() => GameRandom.Use(new Round_Dice());

        // ---- names ----

        static Dictionary<int, string> effect_Names, sound_Names;

        static string Effect_Name(int Id_)
        {
            if (effect_Names == null) Names(Effect__Manager._id, "", effect_Names = new Dictionary<int, string>());
            return effect_Names.TryGetValue(Id_, out var n) ? n : Id_.ToString(System.Globalization.CultureInfo.InvariantCulture);
        }

        static string Sound_Name(int Id_)
        {
            if (sound_Names == null) Names(_Sound._id.se, "", sound_Names = new Dictionary<int, string>());
            return sound_Names.TryGetValue(Id_, out var n) ? n : Id_.ToString(System.Globalization.CultureInfo.InvariantCulture);
        }

        Dictionary<int, string> paths;

        string Path(int S)
        {
            if (paths == null)
            {
                paths = new Dictionary<int, string>();
                Names(mag.character.state._id, "", paths);
            }
            return paths.TryGetValue(S, out var p) ? p : S.ToString(System.Globalization.CultureInfo.InvariantCulture);
        }

        static void Names(object O, string Prefix, Dictionary<int, string> Map)
        {
            foreach (var f in O.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance))
            {
                var v = f.GetValue(O);
                string p = Prefix + f.Name;
                if (v is int i) { if (f.Name != "number" && !Map.ContainsKey(i)) Map[i] = p; }
                else if (v != null && !(v is string) && f.FieldType.IsClass && !f.FieldType.IsArray) Names(v, p + ".", Map);
            }
        }

        // The held item a state shows, by what its name says it holds.
        int Item_For(string Path_)
        {
            var h = _Dressing._id.handheld;
            var a = _Dressing._handheld._action;
            bool Has(string W) => ("." + Path_ + ".").Contains("." + W + ".", System.StringComparison.Ordinal) || Path_.StartsWith(W + ".", System.StringComparison.Ordinal) || Path_.Contains("." + W, System.StringComparison.Ordinal) || Path_.StartsWith(W, System.StringComparison.Ordinal);
            if (Has("blow_Bubble")) return h.bottle_Bubble.green;
            if (Has("gun_Shoot")) return h.laser_Gun.green;
            if (Has("slash") || Path_.StartsWith("dash.slash", System.StringComparison.Ordinal) || Path_.StartsWith("brake.slash", System.StringComparison.Ordinal)) return First(a.slash);
            if (Has("umberlla.close")) return First(a.umberlla.close);
            if (Has("umberlla")) return First(a.umberlla.open);
            if (Has("drink")) return First(a.drink);
            if (Has("sneeze")) return First(a.tissue);
            if (Has("broom")) return First(a.broom);
            if (Has("watering")) return First(a.watering);
            if (Has("whistle")) return First(a.whistle);
            if (Has("smell_Flower")) return First(a.smell_Flower);
            if (Has("kneel_Give")) return First(a.give.squat);
            if (Has("give")) return First(a.give.stand);
            if (Has("trumpet")) return First(a.trumpet);
            if (Has("air_Kiss")) return First(a.air_Kiss);
            if (Has("kiss")) return First(a.kiss);
            if (Has("clapping")) return First(a.clapping);
            if (Has("slap")) return First(a.slap);
            if (Has("rock_Paper_Scissors")) return First(a.rock_Paper_Scissors);
            if (Has("fart")) return First(a.fart);
            if (Has("hand_In_Hand")) return First(a.hand_In_Hand);
            return h.empty.standard;
        }

        static int First(int Action)
        {
            var all = _Dressing.handhelds;
            for (int i = 0; i < all.Length; i++)
                if (all[i] != null && all[i].actions != null && all[i].actions[Action]) return i;
            throw new System.Exception("no held item offers action " + Action);
        }

        // ---- the player's own entry of every state ----

        Dictionary<int, System.Action> Player_Entries()
        {
            var t = new Dictionary<int, System.Action>();
            var st = State.standard.ground._static;
            var sq = State.standard.ground.squat;
            var dy = State.standard.ground._dynamic;
            var it = State.standard.interact;
            var ai = State.standard.air;
            var ha = State.standard.action.hand;
            var hh = State.standard.action.handheld;
            var ob = State.standard.action.objects;
            var i = Id;
            int right = MyBehaviour.right;
            void E(int S, System.Action A) => t[S] = A;
            void Bare(int S) => t[S] = () => Bare_Of(S);

            E(i.idle.standard, () => st.Idle(false, 0));
            E(i.idle.shy, st.Idle__Shy);
            E(i.idle.carry, () => st.Idle__Carry(false, 0));
            E(i.idle.carry_Shy, st.Idle__Carry__Shy);
            E(i.stun.standard._1, st.Stun);
            E(i.stun.standard._2, () => { st.Stun(); st.Stun(); });
            E(i.stun.carry._1, () => { st.Idle__Carry(false, 0); st.Stun(); });
            E(i.stun.carry._2, () => { st.Idle__Carry(false, 0); st.Stun(); st.Stun(); });
            E(i.slap_Bear._1._1, () => st.Slap_Bear__1(1));
            E(i.slap_Bear._1._2, () => st.Slap_Bear__1(2));
            Bare(i.slap_Bear._2._1);
            Bare(i.slap_Bear._2._2);
            foreach (int s in new[] { i.pick.handheld.up, i.pick.handheld.down, i.pick.handheld.change, i.pick.objects.down })
            {
                int S = s;
                E(S, () => Private(st, "Pick__Handheld", S));
            }
            E(i.pick.objects.up, () => st.Pick__Objects__Up(false));
            E(i.squat.standard, sq.Idle);
            E(i.squat.shy, sq.Idle__Shy);
            E(i.squat.action, () => sq.Action(false));
            E(i.squat.fart.ready, sq.Fart__Ready);
            E(i.squat.fart.action, sq.Fart__Action);
            E(i.squat.rock_Paper_Scissors.ready._static, () => sq.Rock_Paper_Scissors__Ready__Static(false));
            E(i.squat.rock_Paper_Scissors.ready.animation, sq.Rock_Paper_Scissors__Ready__Animation);
            E(i.squat.rock_Paper_Scissors.rock, sq.Rock_Paper_Scissors__Rock);
            E(i.squat.rock_Paper_Scissors.paper, sq.Rock_Paper_Scissors__Paper);
            E(i.squat.rock_Paper_Scissors.scissors, sq.Rock_Paper_Scissors__Scissors);
            E(i.squat.kneel_Give.ready, sq.Kneel_Give__Ready);
            E(i.squat.kneel_Give.action, sq.Kneel_Give__Action);
            E(i.squat.sneeze.ready, sq.Sneeze__Ready);
            E(i.squat.sneeze.action, sq.Sneeze__Action);
            E(i.squat.sneeze.end.standard, sq.Sneeze__End__Standard);
            E(i.squat.sneeze.end.middle, sq.Sneeze__End__Middle);
            E(i.squat.sneeze.end.left, sq.Sneeze__End__Left);
            E(i.squat.sneeze.end.right, sq.Sneeze__End__Right);
            E(i.squat.sneeze.end.up, sq.Sneeze__End__Up);
            E(i.squat.sneeze.end.down, sq.Sneeze__End__Down);
            E(i.look_Up.standard, st.Look_Up);
            E(i.look_Up.shy, st.Look_Up__Shy);
            E(i.look_Up.carry, st.Look_Up__Carry);
            E(i.look_Up.carry_Shy, st.Look_Up__Carry__Shy);
            E(i.look_Up.throw_Charge, st.Look_Up__Throw_Charge);
            E(i.down, st.Down);

            E(i.run.standard, dy.Run__Standard);
            E(i.run.carry, dy.Run__Carry);
            E(i.run.throw_Charge, dy.Run__Throw_Charge);
            E(i.run.blow_Bubble.action, () => dy.Run__Blow_Bubble__Action(false, false));
            E(i.run.blow_Bubble.end, () => dy.Run__Blow_Bubble__End(true));
            E(i.dash.standard, () => dy.Dash(false));
            E(i.dash.carry, dy.Dash__Carry);
            E(i.dash.slash, dy.Dash__Slash);
            E(i.dash.gun_Shoot.shoot, dy.Dash__Gun_Shoot__Shoot);
            E(i.dash.gun_Shoot.end, dy.Dash__Gun_Shoot__End);
            int slide = mag.tile._collider.slide._1.inside.bottom.left.enable;
            E(i.dash_Slide.standard, () => dy.Dash_Slide(slide, Cx(pipe), Cy(1)));
            E(i.dash_Slide.carry, () => dy.Dash_Slide__Carry(slide, Cx(pipe), Cy(1)));
            E(i.brake.standard, dy.Brake__Standard);
            E(i.brake.carry, dy.Brake__Carry);
            E(i.brake.slash, dy.Brake__Slash);
            E(i.brake.gun_Shoot, dy.Brake__Gun_Shoot);
            E(i.slide, () => dy.Slide(false));

            E(i.stair.up.idle, () => it.Stair__Up__Idle(false));
            E(i.stair.up.walk, it.Stair__Up__Walk);
            E(i.stair.up.run, it.Stair__Up__Run);
            E(i.stair.down.idle, () => it.Stair__Down__Idle(false));
            E(i.stair.down.walk, it.Stair__Down__Walk);
            E(i.stair.down.run, it.Stair__Down__Run);
            E(i.climb.idle, it.Climb__Idle);
            E(i.climb.move.standard, it.Climb__Move__Standard);
            E(i.climb.move.fast, it.Climb__Move__Fast);
            E(i.climb.action, it.Climb__Action);
            E(i.climb.blow_Bubble.ready, it.Climb__Blow_Bubble__Ready);
            E(i.climb.blow_Bubble.idle.action, () => it.Climb__Blow_Bubble__Idle__Action(false));
            E(i.climb.blow_Bubble.idle.end, it.Climb__Blow_Bubble__Idle__End);
            E(i.climb.blow_Bubble.move.action, it.Climb__Blow_Bubble__Move__Action);
            E(i.climb.blow_Bubble.move.end, it.Climb__Blow_Bubble__Move__End);
            E(i.climb.slash.action, () => it.Climb__Slash__Action(right));
            E(i.climb.slash.end, it.Climb__Slash__End);
            E(i.climb.gun_Shoot.shoot, () => it.Climb__Gun_Shoot__Shoot(right));
            Bare(i.climb.gun_Shoot.end);

            int jump = ply.__state._jump.from.jump;
            E(i.jump.standard, () => ai.Jump(jump, false));
            E(i.jump.carry, () => ai.Jump__Carry(jump, false));
            E(i.jump.throw_Charge, () => ai.Jump__Throw_Charge(jump, false));
            E(i.jump.action, () => ai.Jump__Action(false));
            E(i.jump.blow_Bubble.action, ai.Jump__Blow_Bubble__Action);
            E(i.jump.blow_Bubble.end, ai.Jump__Blow_Bubble__End);
            E(i.jump.slash.action, ai.Jump__Slash__Action);
            E(i.jump.slash.end, ai.Jump__Slash__End);
            E(i.jump.gun_Shoot.shoot, ai.Jump__Gun_Shoot__Shoot);
            E(i.jump.gun_Shoot.end, ai.Jump__Gun_Shoot__End);
            E(i.fly.standard, ai.Fly);
            E(i.fly.carry, ai.Fly__Carry);
            E(i.fly.throw_Charge, () => ai.Fly__Throw_Charge(false));
            E(i.fly.slash.action, ai.Fly__Slash__Action);
            E(i.fly.slash.end, ai.Fly__Slash__End);
            E(i.fly.gun_Shoot.shoot, ai.Fly__Gun_Shoot__Shoot);
            E(i.fly.gun_Shoot.end, ai.Fly__Gun_Shoot__End);
            E(i.press_Down.ready, ai.Press_Down__Ready);
            E(i.press_Down.down, ai.Press_Down__Down);
            E(i.press_Down.spring, ai.Press_Down__Spring);
            E(i.press_Down.end, ai.Press_Down__End);
            E(i.tumble, () => ai.Tumble(false, false));
            E(i.umberlla_Float, ai.Umberlla_Float);
            E(i.broom_Fly.start, ai.Broom_Fly__Start);
            E(i.broom_Fly.move.standard, ai.Broom_Fly_Move_Standard);
            E(i.broom_Fly.move.side, ai.Broom_Fly_Move_Side);
            E(i.broom_Fly._float.standard, ai.Broom_Fly_Float_Standard);
            E(i.broom_Fly._float.side, ai.Broom_Fly_Float_Side);

            E(i.action.standard, () => ha.Action__Standard(false));
            E(i.action.carry, ha.Action__Carry);
            E(i.action.up, () => ha.Action__Up(false));
            E(i.eat.ready, ha.Eat__Tile__Ready);
            E(i.eat.action, ha.Eat__Tile__Action);
            E(i.kiss.ready, ha.Kiss__Ready);
            E(i.kiss.action, ha.Kiss__Action);
            E(i.kiss.end, ha.Kiss__End);
            E(i.kiss.combo, ha.Kiss__Combo);
            E(i.air_Kiss.ready, ha.Air_Kiss__Ready);
            E(i.air_Kiss.action, ha.Air_Kiss__Action);
            E(i.air_Kiss.end, ha.Air_Kiss__End);
            E(i.air_Kiss.combo, ha.Air_Kiss__Combo);
            E(i.clapping.action, ha.Clapping__Action);
            E(i.clapping.end, ha.Clapping__End);
            E(i.slap._1.ready, () => ha.Slap__Ready(false));
            E(i.slap._2.ready, () => { ha.Slap__Ready(false); ha.Slap__Ready(true); });
            E(i.slap._1.action, () => { ha.Slap__Ready(false); ha.Slap__Action(false); });
            E(i.slap._2.action, () => { ha.Slap__Ready(false); ha.Slap__Action(true); });
            E(i.slap._1.end, () => { ha.Slap__Ready(false); ha.Slap__End(); });
            E(i.slap._2.end, () => { ha.Slap__Ready(false); ha.Slap__Ready(true); ha.Slap__End(); });
            E(i.rock_Paper_Scissors.ready._static, () => ha.Rock_Paper_Scissors__Ready__Static(false));
            E(i.rock_Paper_Scissors.ready.animation, ha.Rock_Paper_Scissors__Ready__Animation);
            E(i.rock_Paper_Scissors.rock, ha.Rock_Paper_Scissors__Rock);
            E(i.rock_Paper_Scissors.paper, ha.Rock_Paper_Scissors__Paper);
            E(i.rock_Paper_Scissors.scissors, ha.Rock_Paper_Scissors__Scissors);
            E(i.fart.ready, ha.Fart__Ready);
            E(i.fart.action, () => ha.Fart__Action(0));

            E(i.give.ready, hh.Give__Ready);
            E(i.give.action, hh.Give__Action);
            E(i.smell_Flower, hh.Smell_Flower);
            E(i.drink.standard.ready, hh.Drink__Ready);
            E(i.drink.standard.action, hh.Drink__Action);
            E(i.drink.clink.ready, hh.Clink__Ready);
            E(i.drink.clink.action.standard, hh.Clink__Action__Standard);
            E(i.drink.clink.action.combo, hh.Clink__Action__Combo);
            E(i.sneeze.ready, hh.Sneeze__Ready);
            E(i.sneeze.action, hh.Sneeze__Action);
            E(i.sneeze.end.standard, hh.Sneeze__End__Standard);
            E(i.sneeze.end.middle, hh.Sneeze__End__Middle);
            E(i.sneeze.end.left, hh.Sneeze__End__Left);
            E(i.sneeze.end.right, hh.Sneeze__End__Right);
            E(i.sneeze.end.up, hh.Sneeze__End__Up);
            E(i.sneeze.end.down, hh.Sneeze__End__Down);
            E(i.umberlla.close.up, hh.Umberlla__Close__Up);
            E(i.umberlla.close.open, hh.Umberlla__Close__Open);
            E(i.umberlla.open.up, hh.Umberlla__Open__Up);
            E(i.umberlla.open.close, hh.Umberlla__Open__Close);
            E(i.umberlla.open.shelter, hh.Umberlla__Shelter);
            E(i.umberlla.together.standard, hh.Umberlla__Together__Standard);
            E(i.umberlla.together.standard_Shy, hh.Umberlla__Together__Standard__Shy);
            E(i.umberlla.together.down, hh.Umberlla__Together__Down);
            E(i.umberlla.together.down_Shy, hh.Umberlla__Together__Down__Shy);
            E(i.umberlla.together.kiss.action, hh.Umberlla__Together__Kiss__Action);
            E(i.umberlla.together.kiss.end, hh.Umberlla__Together__Kiss__End);
            E(i.broom_Sweep.action, hh.Broom_Sweep__Action);
            E(i.broom_Sweep.combo, hh.Broom_Sweep__Combo);
            E(i.broom_Sweep.idle, hh.Broom_Sweep__Idle);
            E(i.watering, hh.Watering);
            E(i.blow_Bubble.ready, hh.Blow_Bubble__Ready);
            E(i.blow_Bubble.action, () => hh.Blow_Bubble__Action(false));
            E(i.blow_Bubble.end, hh.Blow_Bubble__End);
            E(i.whistle.ready, hh.Whistle__Ready);
            E(i.whistle.action, hh.Whistle__Action);
            E(i.whistle.end, hh.Whistle__End);
            E(i.slash.down.ready, () => hh.Slash__Down__Ready(right));
            E(i.slash.down.action.standard, () => hh.Slash__Action(i.slash.down.action.standard, false));
            E(i.slash.down.action.forward, () => hh.Slash__Action(i.slash.down.action.forward, true));
            E(i.slash.down.end, hh.Slash__Down__End);
            E(i.slash.up.ready, () => hh.Slash__Up__Ready(right));
            E(i.slash.up.action.standard, () => hh.Slash__Action(i.slash.up.action.standard, false));
            E(i.slash.up.action.forward, () => hh.Slash__Action(i.slash.up.action.forward, true));
            E(i.slash.up.end, hh.Slash__Up__End);
            E(i.gun_Shoot.shoot, () => hh.Gun_Shoot__Shoot(right));
            E(i.gun_Shoot.end, hh.Gun_Shoot__End);
            E(i._throw.charge, () => ob.Throw__Charge(false));
            E(i._throw.action.standard, () => ob.Throw__Action__Standard(0f));
            E(i._throw.action.up, () => ob.Throw__Action__Up(0f));

            var tile = State.special.tile;
            Seated(t, tile.sit_Side, i.sit.side.standard, i.sit.side.shy, i.sit.side.action, i.sit.side.clapping.action, i.sit.side.clapping.end,
                i.sit.side.rock_Paper_Scissors.ready._static, i.sit.side.rock_Paper_Scissors.ready.animation, i.sit.side.rock_Paper_Scissors.rock,
                i.sit.side.rock_Paper_Scissors.paper, i.sit.side.rock_Paper_Scissors.scissors, i.sit.side.smell_Flower, i.sit.side.drink.standard.action,
                i.sit.side.drink.clink.ready, i.sit.side.drink.clink.action, i.sit.side.sneeze.ready, i.sit.side.sneeze.action, i.sit.side.sneeze.end.standard,
                i.sit.side.blow_Bubble.ready, i.sit.side.blow_Bubble.action, i.sit.side.blow_Bubble.end, i.sit.side.whistle.action, i.sit.side.whistle.end,
                i.sit.side.slash.ready, i.sit.side.slash.action, i.sit.side.slash.end, i.sit.side.gun_Shoot.shoot, i.sit.side.gun_Shoot.end);
            var ss = tile.sit_Side;
            E(i.sit.side.standard, () => Get_On(true));
            E(i.sit.side.jump, () => { if (ss.Term__Jump(right)) ss.Jump(); });
            E(i.sit.side.eat.ready, ss.Eat__Tile__Ready);
            E(i.sit.side.eat.action, ss.Eat__Tile__Action);
            E(i.sit.side.drink.standard.ready, ss.Drink__Ready);
            E(i.sit.side.slash.ready, ss.Slash__Ready);
            E(i.sit.side.gun_Shoot.shoot, ss.Gun_Shoot__Shoot);
            E(i.sit.side.sneeze.end.up, ss.Sneeze__End__Up);
            E(i.sit.side.sneeze.end.down, () => ss.Sneeze__End__Down(true));

            var sf = tile.sit_Front;
            var f = i.sit.front;
            Seated(t, sf, f.standard, f.shy, f.action, f.clapping.action, f.clapping.end, f.rock_Paper_Scissors.ready._static, f.rock_Paper_Scissors.ready.animation,
                f.rock_Paper_Scissors.rock, f.rock_Paper_Scissors.paper, f.rock_Paper_Scissors.scissors, f.smell_Flower, f.drink.standard.action, f.drink.clink.ready,
                f.drink.clink.action, f.sneeze.ready, f.sneeze.action, f.sneeze.end.standard, f.blow_Bubble.ready, f.blow_Bubble.action, f.blow_Bubble.end,
                f.whistle.action, f.whistle.end, f.slash.ready, f.slash.action, f.slash.end, f.gun_Shoot.shoot, f.gun_Shoot.end);
            E(f.standard, () => Get_On(true));
            E(f.jump, () => { if (sf.Term__Jump(right)) sf.Jump(); });
            E(f.kiss.action, sf.Kiss__Action);
            E(f.kiss.end, sf.Kiss__End);
            E(f.kiss.combo, sf.Kiss__Combo);
            E(f.drink.standard.ready.front, sf.Drink__Ready__Front);
            E(f.drink.standard.ready.side, sf.Drink__Ready__Side);
            E(f.sneeze.end.middle, sf.Sneeze__End__Middle);
            E(f.sneeze.end.left, sf.Sneeze__End__Left);
            E(f.sneeze.end.right, sf.Sneeze__End__Right);
            E(f.sneeze.end.up, sf.Sneeze__End__Up);
            E(f.sneeze.end.down, sf.Sneeze__End__Down);
            E(f.slash.ready, () => sf.Slash__Ready(right));
            E(f.gun_Shoot.shoot, () => sf.Gun_Shoot__Shoot(right));

            var kn = tile.kneel;
            var k = i.kneel;
            Seated(t, kn, k.standard, k.shy, k.action, k.clapping.action, k.clapping.end, k.rock_Paper_Scissors.ready._static, k.rock_Paper_Scissors.ready.animation,
                k.rock_Paper_Scissors.rock, k.rock_Paper_Scissors.paper, k.rock_Paper_Scissors.scissors, k.smell_Flower, k.drink.standard.action, k.drink.clink.ready,
                k.drink.clink.action, k.sneeze.ready, k.sneeze.action, k.sneeze.end.standard, k.blow_Bubble.ready, k.blow_Bubble.action, k.blow_Bubble.end,
                k.whistle.action, k.whistle.end, k.slash.ready, k.slash.action, k.slash.end, k.gun_Shoot.shoot, k.gun_Shoot.end);
            E(k.standard, () => Get_On(false));
            E(k.sleep, kn.Sleep);
            E(k.eat.ready, kn.Eat__Tile__Ready);
            E(k.eat.action, kn.Eat__Tile__Action);
            E(k.drink.standard.ready, kn.Drink__Ready);
            E(k.sneeze.end.up, kn.Sneeze__End__Up);
            E(k.sneeze.end.down, () => kn.Sneeze__End__Down(true));
            E(k.slash.ready, () => kn.Slash__Ready(right));
            E(k.gun_Shoot.shoot, () => kn.Gun_Shoot__Shoot(right));
            E(i.kowtow.standard, kn.Kowtow);
            E(i.kowtow.action, kn.Kowtow__Action);

            var b = i.sleep;
            E(b.side.standard, () => Get_On(true));
            E(b.side.shy, tile.Sleep__Side__Shy);
            E(b.side.action, tile.Sleep__Side__Action);
            E(b.front._front.standard, () => Get_On(true));
            E(b.front._front.shy, tile.Sleep__Front__Front__Shy);
            E(b.front._front.action, tile.Sleep__Front__Front__Action);
            E(b.front.side.standard, () => tile.Sleep__Front__Side(right));
            E(b.front.side.shy, tile.Sleep__Front__Side__Shy);
            E(b.front.side.action, () => tile.Sleep__Front__Side__Action(right));
            E(b.front.roll, () => tile.Sleep__Front__Roll(right));
            E(b.front.kiss.action, () => tile.Sleep__Front__Kiss__Action(right));
            E(b.front.kiss.end, () => Private(tile, "Sleep__Front__Kiss__End"));
            E(b.front.kiss.combo, tile.Sleep__Front__Kiss__Combo);

            var d = i.defecate;
            E(d.side.sit, () => Get_On(true));
            E(d.side.shy, tile.Defecate__Side__Shy);
            E(d.side.piss, tile.Defecate__Side__Piss);
            E(d.side.action, tile.Defecate__Side__Action);
            // The push ends when the action is let go after the straining has begun to shake.
            E(d.side.end, Let_Go);
            E(d.side.tissue.get, tile.Defecate__Side__Tissue__Get);
            E(d.side.tissue.brush, tile.Defecate__Side__Tissue__Brush);
            E(d.side.tissue.up, () => tile.Defecate__Side__Tissue__Up(true));
            E(d.side.tissue.down, tile.Defecate__Side__Tissue__Down);
            E(d.side.tissue.drop, tile.Defecate__Side__Tissue__Drop);
            E(d.front.sit, () => Get_On(true));
            E(d.front.shy, tile.Defecate__Front__Shy);
            E(d.front.piss, tile.Defecate__Front__Piss);
            E(d.front.action, tile.Defecate__Front__Action);
            E(d.front.end, Let_Go);
            E(d.front.tissue.get, tile.Defecate__Front__Tissue__Get);
            E(d.front.tissue.brush, tile.Defecate__Front__Tissue__Brush);
            E(d.front.tissue.up, () => tile.Defecate__Front__Tissue__Up(true));
            E(d.front.tissue.down, tile.Defecate__Front__Tissue__Down);
            E(d.front.tissue.drop, tile.Defecate__Front__Tissue__Drop);

            E(i.swing, tile.Swing);
            var train_ = tile.tourist_Train;
            E(i.tourist_Train.standard, () => train_._Start(Cx(station + 1), Cy(1)));
            E(i.tourist_Train.action, train_.Action);
            E(i.hide.climb, tile.Hide__Climb);
            E(i.hide.ready, () => Private(tile, "Hide__Ready"));
            E(i.hide.hidden, () => Private(tile, "Hide__Hidden", false));
            E(i.hide.move, tile.Hide__Move);

            var ins = tile.instrument;
            E(i.piano.front.idle, ins.Piano__Front__Idle);
            E(i.piano.front._1, () => { ins.Piano__Front__Idle(); Until(i.piano.front._1, ins.Piano__Sprite); });
            E(i.piano.front._2, () => { ins.Piano__Front__Idle(); Until(i.piano.front._2, ins.Piano__Sprite); });
            E(i.piano.side.idle, ins.Piano__Side__Idle);
            E(i.piano.side._1, () => { ins.Piano__Side__Idle(); Until(i.piano.side._1, ins.Piano__Sprite); });
            E(i.piano.side._2, () => { ins.Piano__Side__Idle(); Until(i.piano.side._2, ins.Piano__Sprite); });
            E(i.vibraphone.idle, ins.Vibraphone__Idle);
            E(i.vibraphone.right, () => Until(i.vibraphone.right, ins.Vibraphone__Hit));
            E(i.vibraphone.left, () => Until(i.vibraphone.left, ins.Vibraphone__Hit));
            E(i.drum_Kit.idle, ins.Drum_Kit__Idle);
            foreach (int s in new[] { i.drum_Kit.crash, i.drum_Kit.ride, i.drum_Kit.hi_Hats, i.drum_Kit.snare, i.drum_Kit.floor })
            {
                int S = s;
                E(S, () => Until(S, ins.Drum_Kit__Hit));
            }
            E(i.temple_Block.idle, ins.Temple_Block__Idle);
            E(i.temple_Block.hit._1, ins.Temple_Block__Hit__1);
            Bare(i.temple_Block.hit._2);
            E(i.taiko.idle, ins.Taiko__Idle);
            E(i.taiko.dong._1, () => Until(i.taiko.dong._1, ins.Taiko__Dong));
            E(i.taiko.dong._2, () => Until(i.taiko.dong._2, ins.Taiko__Dong));
            E(i.taiko.ka._1, () => Until(i.taiko.ka._1, ins.Taiko__Ka));
            E(i.taiko.ka._2, () => Until(i.taiko.ka._2, ins.Taiko__Ka));

            var hh2 = State.standard.action.hand_In_Hand;
            var H = i.hand_In_Hand;
            E(H.greet, hh2.Greet);
            E(H.back.greet, hh2.Greet__Back);
            var ff = H.front._front;
            E(ff.idle, hh2.Idle__Front__Front);
            E(ff.run, hh2.Run__Front__Front);
            E(ff.stair.up.idle, hh2.Stair__Up__Idle__Front);
            E(ff.stair.up.walk, hh2.Stair__Up__Walk__Front);
            E(ff.stair.down.idle, hh2.Stair__Down__Idle__Front);
            E(ff.stair.down.walk, hh2.Stair__Down__Walk__Front);
            E(ff.jump.standard, () => hh2.Jump__Front__Front(jump));
            E(ff.jump.action, hh2.Jump__Action__Front__Front);
            E(ff.fly, hh2.Fly__Front__Front);
            E(ff.action.standard, hh2.Action__Standard__Front__Front);
            E(ff.action.up, hh2.Action__Up__Front);
            var fb = H.front.back;
            E(fb.idle, hh2.Idle__Front__Back);
            E(fb.shake.initiative, hh2.Shake__Front__Initiative);
            E(fb.shake.passive, hh2.Shake__Front__Passive);
            E(fb.run, hh2.Run__Front__Back);
            E(fb.jump.standard, () => hh2.Jump__Front__Back(jump));
            E(fb.jump.action, hh2.Jump__Action__Front__Back);
            E(fb.fly, hh2.Fly__Front__Back);
            E(fb.action, hh2.Action__Standard__Front__Back);
            var mi = H.middle;
            E(mi.idle.standard, hh2.Idle__Middle__Standard);
            E(mi.idle.up, hh2.Idle__Middle__Up);
            E(mi.idle.front, hh2.Idle__Middle__Front);
            E(mi.idle.back, hh2.Idle__Middle__Back);
            E(mi.shake.initiative, hh2.Shake__Middle__Initiative);
            E(mi.shake.passive, hh2.Shake__Middle__Passive);
            E(mi.run.standard, hh2.Run__Middle__Standard);
            E(mi.run.up, hh2.Run__Middle__Up);
            E(mi.run.front, hh2.Run__Middle__Front);
            E(mi.run.back, hh2.Run__Middle__Back);
            E(mi.stair.up.idle, hh2.Stair__Up__Idle__Middle);
            E(mi.stair.up.walk, hh2.Stair__Up__Walk__Middle);
            E(mi.stair.down.idle, hh2.Stair__Down__Idle__Middle);
            E(mi.stair.down.walk, hh2.Stair__Down__Walk__Middle);
            E(mi.jump.standard, hh2.Jump__Middle__Standard);
            E(mi.jump.up, hh2.Jump__Middle__Up);
            E(mi.jump.front, hh2.Jump__Middle__Front);
            E(mi.jump.back, hh2.Jump__Middle__Back);
            E(mi.fly.standard, hh2.Fly__Middle__Standard);
            E(mi.fly.up, hh2.Fly__Middle__Up);
            E(mi.fly.front, hh2.Fly__Middle__Front);
            E(mi.fly.back, hh2.Fly__Middle__Back);
            var bk = H.back;
            E(bk.idle.standard, hh2.Idle__Back__Standard__Still);
            E(bk.idle.up, hh2.Idle__Back__Up__Still);
            E(bk.idle.front, hh2.Idle__Back__Front__Still);
            E(bk.idle.back, hh2.Idle__Back__Back__Still);
            E(bk.shake.initiative, hh2.Shake__Back__Initiative);
            E(bk.shake.passive, hh2.Shake__Back__Passive);
            E(bk.run.standard, hh2.Run__Back__Standard);
            E(bk.run.up, hh2.Run__Back__Up);
            E(bk.run.front, hh2.Run__Back__Front);
            E(bk.run.back, hh2.Run__Back__Back);
            E(bk.stair.up.idle, hh2.Stair__Up__Idle__Back);
            E(bk.stair.up.walk, hh2.Stair__Up__Walk__Back);
            E(bk.stair.down.idle, hh2.Stair__Down__Idle__Back);
            E(bk.stair.down.walk, hh2.Stair__Down__Walk__Back);
            E(bk.jump.standard, hh2.Jump__Back__Standard);
            E(bk.jump.up, hh2.Jump__Back__Up);
            E(bk.jump.front, hh2.Jump__Back__Front);
            E(bk.jump.back, hh2.Jump__Back__Back);
            E(bk.fly.standard, hh2.Fly__Back__Standard);
            E(bk.fly.up, hh2.Fly__Back__Up);
            E(bk.fly.front, hh2.Fly__Back__Front);
            E(bk.fly.back, hh2.Fly__Back__Back);

            var ro = State.special.objects;
            var ho = ro.horse;
            var hs = i.horse;
            void Horse_View(bool Side)
            {
                var h = ply.objects.horse;
                if (h != null) h.Ride__Direction(Side ? h._ride._direction.side : h._ride._direction.standard);
            }
            E(hs.climb.up, () => Bare_Of(hs.climb.up));
            E(hs.climb.down, ho.State__Climb__Down);
            E(hs.side.idle, ho.Ride_State__Idle__Side);
            E(hs.side.hold, () => { Horse_View(true); ho.Ride_State__Hold(); });
            E(hs.side.trot, () => { Reach(hs.side.trot); in_Frame = true; });
            E(hs.side.gallop, ho.Ride_State__Gallop__Side);
            E(hs.standard.idle, () => { Horse_View(false); ho.Ride_State__Idle(); });
            E(hs.standard.hold, () => { Horse_View(false); ho.Ride_State__Hold(); });
            E(hs.standard.trot, () => { Horse_View(false); ho.Ride_State__Trot(); });
            E(hs.standard.gallop, () => { Horse_View(false); ho.Ride_State__Gallop(); });
            E(hs.look, () => Private(ho, "State__Look"));
            E(hs.leg.start, () => Private(ho, "State__Leg__Start"));
            E(hs.leg.loop, () => Reach(hs.leg.loop));
            E(hs.leg.end, () => Private(ho, "State__Leg__End"));
            E(hs.roar.start, ho.Ride_State__Roar__Start);
            E(hs.roar.loop, () => Reach(hs.roar.loop));
            E(hs.roar.end, ho.Ride_State__Roar__End);
            // Into the water as a fall into it takes the horse: swimming, then the way pushed swims on.
            E(hs.swim.idle, () => Private(ho, "Ride_State__Swim"));
            E(hs.swim.normal, () => { Private(ho, "Ride_State__Swim"); ho.State__Swim__Normal(); });
            E(hs.swim.fast, () => { Private(ho, "Ride_State__Swim"); ho.State__Swim__Fast(); });
            E(hs.jump.up, ho.Ride_State__Jump__Start);
            E(hs.jump.middle, () => Reach(hs.jump.middle));
            E(hs.jump.down, () => Reach(hs.jump.down));

            var bi = ro.bicycle;
            var bs = i.bicycle;
            E(bs.side.idle, bi.Side__Idle);
            E(bs.side.normal, bi.Side__Normal);
            E(bs.side.lean, bi.Side__Lean);
            E(bs.side.brake, bi.Brake);
            E(bs.side.jump, bi.Jump);
            // The front view is turned to from the side one, as the bicycle's own steering turns it.
            E(bs.standard.idle, () => { bi.Side__Idle(); bi.State__Standard(); });
            E(bs.standard.normal, () => { bi.Side__Normal(); bi.State__Standard(); });
            E(bs.standard.lean, () => { bi.Side__Lean(); bi.State__Standard(); });
            E(bs.standard.brake, bi.Brake);
            E(bs.standard.jump, bi.Jump);

            var mo = ro.motorcycle;
            var ms = i.motorcycle;
            var mv = ms.side;
            var mw = ms.standard;
            void Motor(int S, bool Side, System.Action Mode) => E(S, () => { if (Side) mo.State__Side(); else mo.State__Standard(); Mode(); });
            Motor(mv.idle.ground, true, mo.Idle__Ground);
            Motor(mv.idle.air, true, mo.Idle__Air);
            Motor(mv.brake, true, mo.Brake);
            Motor(mv.operate.normal, true, mo.Operate__Normal);
            Motor(mv.operate.turbo, true, mo.Operate__Turbo);
            E(mv.jump.idle, mo.Jump);
            E(mv.jump.normal, mo.Jump);
            E(mv.jump.turbo, mo.Jump);
            Motor(mw.idle.ground, false, mo.Idle__Ground);
            Motor(mw.idle.air, false, mo.Idle__Air);
            Motor(mw.brake, false, mo.Brake);
            Motor(mw.operate.normal, false, mo.Operate__Normal);
            Motor(mw.operate.turbo, false, mo.Operate__Turbo);
            E(mw.jump.idle, mo.Jump);
            E(mw.jump.normal, mo.Jump);
            E(mw.jump.turbo, mo.Jump);

            var ca = ro.car;
            var cs = i.car;
            E(cs.side.idle.ground, () => { ca.State__Side(); ca.Idle__Ground(); });
            E(cs.side.idle.air, () => { ca.State__Side(); ca.Idle__Air(); });
            E(cs.side.brake, () => { ca.State__Side(); ca.Brake(); });
            E(cs.side.operate.forward.normal, () => { ca.State__Side(); ca.Operate__Forward__Normal(); });
            E(cs.side.operate.forward.turbo, () => { ca.State__Side(); ca.Operate__Forward__Turbo(); });
            E(cs.side.operate.backward.normal, () => { ca.State__Side(); ca.Operate__Backward__Normal(); });
            E(cs.side.operate.backward.turbo, () => { ca.State__Side(); ca.Operate__Backward__Turbo(); });
            foreach (int s in new[] { cs.side.jump.idle, cs.side.jump.forward.normal, cs.side.jump.forward.turbo, cs.side.jump.backward.normal, cs.side.jump.backward.turbo,
                cs.standard.jump.idle, cs.standard.jump.normal, cs.standard.jump.turbo }) E(s, ca.Jump);
            E(cs.standard.idle.ground, () => { ca.State__Standard(); ca.Idle__Ground(); });
            E(cs.standard.idle.air, () => { ca.State__Standard(); ca.Idle__Air(); });
            E(cs.standard.brake, () => { ca.State__Standard(); ca.Brake(); });
            E(cs.standard.operate.normal, () => { ca.State__Standard(); ca.Operate__Forward__Normal(); });
            E(cs.standard.operate.turbo, () => { ca.State__Standard(); ca.Operate__Forward__Turbo(); });


            var tr = State.special.handheld;
            E(i.trumpet.idle, tr.Trumpet__Idle);
            E(i.trumpet.blow._1, () => tr.Trumpet__Blow__1(false));
            E(i.trumpet.blow._2, tr.Trumpet__Blow__2);
            E(i.trumpet.blow.end, tr.Trumpet__Blow__End);
            return t;
        }

        // The gestures every seat and the cushion share.
        void Seated(Dictionary<int, System.Action> T, Player__State__Special__Tile__Item P, int Standard, int Shy, int Action_, int Clap, int Clap_End,
            int Ready, int Ready_Animation, int Rock, int Paper, int Scissors, int Smell, int Drink, int Clink_Ready, int Clink, int Sneeze_Ready, int Sneeze,
            int Sneeze_End, int Bubble_Ready, int Bubble, int Bubble_End, int Whistle, int Whistle_End, int Slash_Ready, int Slash, int Slash_End, int Gun, int Gun_End)
        {
            T[Shy] = P.Idle__Shy;
            T[Action_] = P.Action;
            T[Clap] = P.Clapping__Action;
            T[Clap_End] = P.Clapping__End;
            T[Ready] = () => P.Rock_Paper_Scissors__Ready__Static(false);
            T[Ready_Animation] = P.Rock_Paper_Scissors__Ready__Animation;
            T[Rock] = P.Rock_Paper_Scissors__Rock;
            T[Paper] = P.Rock_Paper_Scissors__Paper;
            T[Scissors] = P.Rock_Paper_Scissors__Scissors;
            T[Smell] = P.Smell_Flower;
            T[Drink] = P.Drink__Action;
            T[Clink_Ready] = P.Clink__Ready;
            T[Clink] = P.Clink__Action;
            T[Sneeze_Ready] = P.Sneeze__Ready;
            T[Sneeze] = P.Sneeze__Action;
            T[Sneeze_End] = P.Sneeze__End__Standard;
            T[Bubble_Ready] = P.Blow_Bubble__Ready;
            T[Bubble] = () => P.Blow_Bubble__Action(false);
            T[Bubble_End] = P.Blow_Bubble__End;
            T[Whistle] = P.Whistle__Action;
            T[Whistle_End] = P.Whistle__End;
            T[Slash_Ready] = () => P.Slash__Ready_(MyBehaviour.right, false);
            T[Slash] = P.Slash__Action;
            T[Slash_End] = P.Slash__End;
            T[Gun] = () => P.Gun_Shoot__Shoot_(MyBehaviour.right, false);
            T[Gun_End] = P.Gun_Shoot__End;
        }

        static bool Hold(Key[] Keys_)
        {
            foreach (var k in Keys_) Engine.Input.FeedKey(k, true);
            return true;
        }

        // The postures' own first states, which the player takes by getting on its seat, cushion, bed or toilet.
        bool Term__Get_On(int S)
        {
            var i = Id;
            return S == i.sit.side.standard || S == i.sit.front.standard || S == i.kneel.standard || S == i.sleep.side.standard
                || S == i.sleep.front._front.standard || S == i.defecate.side.sit || S == i.defecate.front.sit;
        }

        // Getting on what the player stands in front of, as the game does it: up while looking up (a seat, a bed, a
        // toilet), or down while squatting (a cushion); the frame of the key press takes the player on.
        void Get_On(bool Up)
        {
            if (Up) State.standard.ground._static.Look_Up();
            else State.standard.ground.squat.Idle();
            Press(Up ? In._up : In._down);
        }

        // The frame in which the held action is let go: the player's own routine takes it to the next state.
        void Let_Go()
        {
            Engine.Input.FeedKey(Key.X, false);
            Frames(1);
        }

        // An entry that picks its variant in turn, run again until it gives the one wanted; only the last counts.
        void Until(int S, System.Action Entry)
        {
            for (int n = 0; n < 8; n++)
            {
                Script_Random();
                Mark();
                Entry();
                if (ply.state == S) return;
            }
        }

        // Frames of the state before until the player's own routine takes it to S; only the last frame counts, and the
        // guest is given as many frames in the state before.
        void Reach(int S, int Max = 60)
        {
            reached = 0;
            for (int n = 0; n < Max && ply.state != S; n++)
            {
                Script_Random();
                Mark();
                Frames(1);
                reached++;
            }
        }

        int reached;
        (Vector2 at, int facing, Vector2 speed, Vector2 root) frame_Start;
        // The entry took the player into the state within a frame, which ran its frame too (the input started it).
        bool in_Frame;

        // A state the player's code enters only from inside its routines: its plain setter.
        void Bare_Of(int S) => State._Set(S);

        // An entry the player's own code reaches only from inside its class.
        static void Private(object Owner, string Method, params object[] Args)
        {
            var m = Owner.GetType().GetMethod(Method, BindingFlags.NonPublic | BindingFlags.Public | BindingFlags.Instance);
            if (m == null) throw new System.Exception(Owner.GetType().Name + " has no " + Method);
            m.Invoke(Owner, Args);
        }
    }
}

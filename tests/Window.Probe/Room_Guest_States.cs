using System;
using System.Collections;
using System.Collections.Generic;
using Engine;
using Zuno.Core;
using Zuno.Data;
using Zuno.Net;
using Zuno.World;

namespace Window.Probe
{
    /// <summary>
    /// The client's player as the host's window shows it, across two windows in one room. The host's world has a
    /// ladder, a bench, a front bed, a swing, a red drum kit, a horse and a red bicycle along the ground before the room
    /// opens. The client runs, turns, jumps and lands, climbs, rides the horse and the bicycle, sits, sleeps, swings,
    /// strikes the drum kit and puts on a hat; after each the host, standing near, checks that the client's guest shows
    /// the same state, place, facing and dressing. Then the client runs off the host's screen and the host sees the edge
    /// pointer with the distance in tiles; the two players join hands by the world's seam and walk across it together;
    /// last the client leaves and its guest and pointer go from the host. Each side keeps a picture of every step.
    /// </summary>
    public sealed class Room_Guest_States : Room_Driver
    {
        const int Ladder = 18, Bench = 22, Bed = 26, Swing = 30, Kit = 35, Horse = 40, Bike = 44, Run_From = 2, Turn_At = 8, Seam_Host = 95, Seam_Client = 96;
        static int Kit_Tile => _Tile.id.stage.drum_Kit.red;
        static int Horse_Kind => _Objects.id.animal.horse.brown_A_2__Brown_A_5__Brown_A_1__Brown_A_2__Brown_A_2__Brown_A_2;
        // A blue miner's helmet: the default is the orange one.
        static int Hat => _Dressing._id.hat.miner.blue;

        protected internal override IEnumerator Before_Room()
        {
            yield return Stand_At(C, G);
            for (int y = G; y < G + 5; y++) Put(Ladder, y, _Tile.id.park.playground.orange_B.ladder);
            Put(Bench, G, _Tile.id.park.bench.plank.white);
            Put(Bed, G, _Tile.id.home.furniture.b.bed.brown_B.pink_B.front);
            Put(Swing, G, _Tile.id.park.swing.orange_B);
            Put(Kit, G + _Tile.tiles[Kit_Tile].size.height - 1, Kit_Tile);
            // The rides as play puts them down: kept in the world's saved objects.
            mag.objects.Add(Horse_Kind, new Vector2(Horse, G), MyBehaviour.right, true, false);
            mag.objects.Add(_Objects.id._object.bicycle.red, new Vector2(Bike, G), MyBehaviour.right, true, false);
            mag.graphic.Refresh_Now();
            yield return Frames(4);
        }

        // What the client's player went through, one entry a change of state, ground contact or height, while traced.
        readonly System.Text.StringBuilder trace = new System.Text.StringBuilder();
        bool tracing;
        string traced = "";

        public override void Update()
        {
            base.Update();
            if (!tracing || mag == null) return;
            var p = ply.phy;
            string now = Name(ply.state) + "@" + F(p.position.world.x) + "," + F(p.position.world.y) + (p.contact.bottom ? "" : "~");
            if (now == traced) return;
            traced = now;
            if (trace.Length < 1500) trace.Append(' ').Append(Time.frameCount).Append(':').Append(now);
        }

        void Trace_Start()
        {
            trace.Clear();
            traced = "";
            tracing = true;
        }

        string Trace_End()
        {
            tracing = false;
            return "trace:" + trace;
        }

        bool Now(int State, string Prefix) => Name(State).StartsWith(Prefix, StringComparison.Ordinal);
        static string Family(string State_Name) => State_Name.Split('.')[0];
        float World_Width => mag.tile.world_Size.width * (float)_Tile.pixel_Size;

        // x measured the short way round the world.
        float Dx(float A, float B)
        {
            float w = World_Width, d = (A - B) % w;
            if (d > w / 2f) d -= w;
            if (d < -w / 2f) d += w;
            return d;
        }

        static string F(float V) => V.ToString("0.#", ci);

        // ---- the client's side: each step done, told with its state, place and facing, then held until the host has seen it ----

        sealed class Sent
        {
            public string state = "";
            public float x, y;
            public int direction;
        }

        IEnumerator Show(string Step, bool Ok, string Detail = "")
        {
            Check(Step, Ok, "state=" + Name(ply.state) + " at " + F(Feet.x) + "," + F(Feet.y) + " facing=" + ply.phy.direction + (Detail.Length > 0 ? " " + Detail : ""));
            Signal(Step, Name(ply.state) + ";" + Feet.x.ToString(ci) + ";" + Feet.y.ToString(ci) + ";" + ply.phy.direction.ToString(ci));
            yield return Shot(Step, 0);
            yield return Wait_For("seen-" + Step, 600);
        }

        Sent Told(string Step)
        {
            var p = (Read(Step) ?? "").Split(';');
            if (p.Length < 4) return new Sent();
            return new Sent { state = p[0], x = float.Parse(p[1], ci), y = float.Parse(p[2], ci), direction = int.Parse(p[3], ci) };
        }

        string Guest_Text(Guest__Main G_)
        {
            if (G_ == null) return "no guest";
            return "guest=" + Name(G_.state) + " at " + F(G_.phy.position.world.x) + "," + F(G_.phy.position.world.y) + " facing=" + G_.phy.direction
                + " shown=" + (G_.sprite.root != null && G_.sprite.root.activeInHierarchy) + " in view=" + In_View(G_) + " host at " + F(Feet.x);
        }

        // On the host's screen: where its camera, which follows the host's player, shows it.
        bool In_View(Guest__Main G_) => G_ != null && mag.camera.Term__Display(G_.phy.position.world, 0f);

        // ---- the host's side: stands near, waits for the client's step, checks its guest, keeps a picture and says it saw ----

        IEnumerator See(string Step, int Stand, Func<Guest__Main, Sent, bool> Matches, float Near_Tiles = 1.5f)
        {
            yield return Wait_For(Step);
            if (!met) { Check("guest-" + Step, false, "the client never did " + Step); yield break; }
            if (Stand >= 0) yield return Stand_At(Stand, G);
            var sent = Told(Step);
            Guest__Main g = null;
            bool Near() => Near_Tiles <= 0f || (Math.Abs(Dx(g.phy.position.world.x, sent.x)) < Near_Tiles * _Tile.pixel_Size
                && Math.Abs(g.phy.position.world.y - sent.y) < Near_Tiles * _Tile.pixel_Size);
            // Up to four seconds: a place the owner was carried to (not walked) may reach the room only with the
            // full resend every three seconds.
            yield return Until(() => (g = Other_Guest) != null && g.sprite.root != null && g.sprite.root.activeInHierarchy && In_View(g) && Matches(g, sent) && Near(), 240);
            Check("guest-" + Step, met, Guest_Text(g) + " | owner=" + sent.state + " at " + F(sent.x) + "," + F(sent.y) + " facing=" + sent.direction);
            yield return Shot("guest-" + Step, 0);
            Signal("seen-" + Step);
        }

        bool Same_State(Guest__Main G_, Sent S) => Name(G_.state) == S.state;
        bool Same_Family(Guest__Main G_, Sent S) => Family(Name(G_.state)) == Family(S.state);

        protected internal override IEnumerator Host_Course()
        {
            // Running right: the same gait, moving right. The host stands where the run passes before it starts.
            yield return Stand_At(Run_From + 4, G);
            yield return Wait_For("runs");
            {
                Guest__Main g = null;
                var sent = Told("runs");
                // Eight frames in a row of running right at about the owner's pace: a place the room corrects (the
                // guest still where its owner stood before the run) breaks the count rather than passing or failing it.
                float x_Prev = float.NaN, moved = 0f;
                int frames = 0;
                yield return Until(() =>
                {
                    g = Other_Guest;
                    if (g == null) return false;
                    float x = g.phy.position.world.x, step = float.IsNaN(x_Prev) ? 0f : Dx(x, x_Prev);
                    x_Prev = x;
                    bool running = step > 0f && step < 6f && Same_Family(g, sent) && g.phy.direction == MyBehaviour.right && In_View(g);
                    frames = running ? frames + 1 : 0;
                    moved = running ? moved + step : 0f;
                    return frames >= 8;
                }, 120);
                Check("guest-runs", met, Guest_Text(g) + " moved=" + F(moved) + " in " + frames + " frames | owner=" + sent.state);
                yield return Shot("guest-runs", 0);
                Signal("seen-runs");
            }
            // The client turns on a cell the host knows, three tiles from where the host stands.
            yield return See("faces", Turn_At + 3, (g, s) => g.phy.direction == s.direction && g.phy.direction == MyBehaviour.left && Same_Family(g, s));

            // A jump: up off the ground and down again on it by the guest's own collision, the same height as its owner's
            // (the owner holds the key past the top, so when its release comes does not change the height). How it goes
            // hangs on when the owner's calls come: where its landing reaches the host before the guest's own fall does,
            // the room places the guest on the ground and its collision shows nothing. The client jumps again, up to
            // five times (on a busy machine three all met the race once in ten runs); a fault fails all five.
            for (int n = 1; ; n++)
            {
                yield return Wait_For("jump-ready-" + n);
                var g = Other_Guest;
                float peak = 0f, low = float.MaxValue;
                bool airborne = false, self_Landed = false, shot_Up = false;
                int settled = 0;
                yield return Stand_At(Turn_At + 3, G);
                // Watched from the start: the guest stands in view where its owner turned.
                yield return Until(() => (g = Other_Guest) != null && In_View(g) && Math.Abs(Dx(g.phy.position.world.x, Middle(Turn_At))) < 2f, 120);
                Signal("watching-" + n);
                yield return Until(() =>
                {
                    if (g != null && g.phy.position.world.y > peak) peak = g.phy.position.world.y;
                    if (g != null && Now(g.state, "jump")) airborne = true;
                    if (g != null && airborne && g.phy.position.world.y < low) low = g.phy.position.world.y;
                    // A picture of the guest high in its jump, beside the one after it lands.
                    if (g != null && airborne && !shot_Up && g.phy.position.world.y > Row(G) + 4f)
                    {
                        shot_Up = true;
                        host.RequestScreenshot(System.IO.Path.Combine(Environment.CurrentDirectory, "host-04-guest-jumps-up.png"));
                    }
                    // On the ground while still in the jump: its own collision stopped it before the owner's landing came.
                    if (g != null && Now(g.state, "jump") && g.phy.contact.bottom) self_Landed = true;
                    bool down = g != null && g.state == Id.idle.standard && File_Exists("landed-" + n) && Math.Abs(g.phy.position.world.y - Row(G)) < 0.5f;
                    settled = down ? settled + 1 : 0;
                    return down && (g.phy.contact.bottom || settled > 30);
                }, 300);
                float owner_Peak = float.Parse((Read("jump-peak-" + n) ?? "0"), ci);
                bool landed = met && g.phy.contact.bottom;
                bool ok = airborne && landed && peak > Row(G) + 8f && Math.Abs(peak - owner_Peak) < 12f && low > Row(G) - 0.5f && self_Landed;
                string detail = Guest_Text(g) + " peak=" + F(peak) + " owner peak=" + F(owner_Peak) + " airborne=" + airborne + " landed=" + landed + " lowest=" + F(low)
                    + " landed on its own=" + self_Landed + " ground=" + (g != null && g.phy.contact.bottom) + " tries=" + n;
                bool again = !ok && n < 5;
                Signal("jump-verdict-" + n, again ? "again" : "done");
                if (again)
                {
                    Log.Info("probe: guest-jumps-lands again " + detail);
                    continue;
                }
                Check("guest-jumps-lands", ok, detail);
                yield return Shot("guest-jumps-lands", 0);
                break;
            }
            Signal("seen-jumps");

            yield return See("climbs", Ladder - 3, (g, s) => Now(g.state, "climb.") && Same_Family(g, s) && g.phy.position.world.y > Row(G) + 6f);
            yield return See("rides-horse", Horse - 3, (g, s) => g.objects.horse != null && Now(g.state, "horse.") && Same_Family(g, s));
            yield return See("rides-bicycle", Bike - 3, (g, s) => g.objects.bicycle != null && Now(g.state, "bicycle.") && Same_Family(g, s));
            yield return See("sits", Bench - 3, Same_State);
            yield return See("sleeps", Bed - 3, (g, s) => Now(g.state, "sleep.") && Same_Family(g, s));
            // Pushed going: the guest's swing tile swings on the host too.
            yield return See("swings", Swing - 3, (g, s) => g.state == Id.swing && Same_State(g, s) && g._state.Special.tile.swing_Tile_Steps > 0);
            yield return See("drum-kit", Kit - 3, (g, s) => Now(g.state, "drum_Kit.") && Same_State(g, s));

            // A stroke on the kit: the guest strikes too, then rests.
            {
                var g = Other_Guest;
                var struck = new HashSet<string>();
                Signal("listening-drums");
                yield return Until(() =>
                {
                    if (g != null && Now(g.state, "drum_Kit.") && g.state != Id.drum_Kit.idle) struck.Add(Name(g.state));
                    return File_Exists("drummed") && struck.Count > 0;
                }, 300);
                Check("guest-strikes-drums", met, "strokes=" + string.Join(",", struck) + " owner=" + Read("drummed"));
                yield return Shot("guest-strikes-drums", 0);
                Signal("seen-drums");
            }

            yield return See("puts-on-hat", Kit + 1, (g, s) => g.dressing_Id[_Dressing._type.hat] == Hat && Hat != _Dressing.Default()[_Dressing._type.hat]);

            // Off the host's screen: the pointer shows with its distance in tiles.
            yield return Wait_For("running-off");
            SceneObject pointer = null;
            {
                Guest__Main g = Other_Guest;
                bool seen_First = In_View(g) && g.cursor != null && !g.cursor.root.activeInHierarchy;
                yield return Until(() => (g = Other_Guest) != null && g.cursor != null && g.cursor.root != null && g.cursor.root.activeInHierarchy, 400);
                bool shown = met;
                yield return Frames(4);
                pointer = g?.cursor?.root;
                int tiles = g?.cursor?.distance ?? -1;
                float dx = g != null ? Math.Abs(Dx(g.phy.position.world.x, Feet.x)) / _Tile.pixel_Size : -1f;
                string label = g?.cursor?.distance_Label != null ? g.cursor.distance_Label.text : "";
                bool off = g != null && !mag.camera.Term__Display(g.phy.position.world, Guest__Sprite.display_Offset);
                Check("guest-pointer", seen_First && shown && off && Dx(g.phy.position.world.x, Feet.x) > 0f && tiles > 0 && Math.Abs(tiles - dx) <= 1.5f && label == tiles.ToString(ci),
                    Guest_Text(g) + " pointer distance=" + tiles + " label=" + label + " dx tiles=" + F(dx) + " off screen=" + off + " in view before=" + seen_First);
                yield return Shot("guest-pointer", 0);
            }
            Signal("seen-pointer");

            // Hand in hand by the seam: the host takes the greeting client's hand, and the chain walks over the seam.
            yield return Wait_For("greets");
            Trace_Start();
            yield return Stand_At(Seam_Host, G);
            {
                Guest__Main g = null;
                yield return Until(() => (g = Other_Guest) != null && g.state == Id.hand_In_Hand.greet, 120);
                bool greeting = met;
                // The client leads the chain and places its partner from where it sees it: the hand is taken only
                // once the client sees the host beside it, not where it stood before it was carried here.
                yield return Wait_For("sees-host", 600);
                yield return Tap_Key(Key.X);
                yield return Until(() => Now(ply.state, "hand_In_Hand") && g != null && g.__state._hand_In_Hand.user.back == Room_Probe.host_Name, 60);
                bool joined = greeting && met;
                string path = Trace_End();
                Check("host-joins-hands", joined, "host=" + Name(ply.state) + " " + Guest_Text(g) + " guest back=" + g?.__state._hand_In_Hand.user.back + (joined ? "" : " " + path));
                yield return Shot("host-joins-hands", 0);
            }
            Signal("joined-hands");
            yield return Wait_For("walked-over");
            {
                Guest__Main g = null;
                float seam = World_Width, gap = -1f;
                // The client's last steps over the seam reach this window a while after its signal: the chain is
                // waited for here, both over the seam and still hand in hand.
                yield return Frames(20);
                yield return Until(() =>
                {
                    g = Other_Guest;
                    gap = g != null ? Math.Abs(Dx(g.phy.position.world.x, Feet.x)) : -1f;
                    return g != null && g.phy.position.world.x < 10 * _Tile.pixel_Size && Feet.x < 10 * _Tile.pixel_Size && gap < 3 * _Tile.pixel_Size
                        && Now(ply.state, "hand_In_Hand") && Now(g.state, "hand_In_Hand");
                }, 240);
                Check("chain-crosses-seam", met, "host=" + Name(ply.state) + " at " + F(Feet.x) + " " + Guest_Text(g) + " gap=" + F(gap) + " world=" + F(seam));
                yield return Shot("chain-crosses-seam", 0);
            }
            Signal("seen-over");

            // The client leaves: guest and pointer gone.
            yield return Wait_For("left");
            yield return Until(() => !mag.guest.Term_Have_Guest(Room_Probe.client_Name) && mag.multi._name.clients.Count == 0, 600);
            bool pointer_Gone = pointer == null || !pointer.activeInHierarchy;
            Check("guest-leaves", met && pointer_Gone && mag.multi.Term_Server_Mode(), "guests=" + mag.guest.guests.Count + " pointer gone=" + pointer_Gone);
            yield return Shot("guest-leaves");
        }

        bool File_Exists(string Step) => Read(Step) != null;

        // Up pressed below a seat, bed or swing, once more if the first press only turned the player.
        IEnumerator Get_On(int Column, string Family_)
        {
            yield return Stand_At(Column, G);
            yield return Tap_Key(Key.Up);
            yield return Until(() => Now(ply.state, Family_), 20);
            if (!met) yield return Tap_Key(Key.Up);
            yield return Until(() => Now(ply.state, Family_), 30);
        }

        // Up beside a ride mounts it. The player is carried there standing (Off waits for that): a rider carried
        // along with its ride falls into a tumble it never gets up from.
        IEnumerator Mount(int Column, Func<bool> Riding)
        {
            yield return Stand_At(Column, G);
            yield return Tap_Key(Key.Up);
            yield return Until(Riding, 60);
        }

        // Off a ride, seat, bed or swing. A press while the player still climbs onto the horse is not felt (the ride
        // goes on, and the next warp takes a rider along with its horse into a tumble), so the press waits for the
        // climb to end and is made again if the player is not standing after it.
        IEnumerator Walk_To(int Column)
        {
            float to = Middle(Column);
            bool right = Dx(to, Feet.x) > 0f;
            int h = Hold(right ? Key.Right : Key.Left);
            yield return Until(() => right ? Dx(to, Feet.x) <= 4f : Dx(to, Feet.x) >= -4f, 300);
            Let_Go(h);
            yield return Until(() => Idle_On(G), 90);
        }

        IEnumerator Off(Key K)
        {
            for (int tries = 0; tries < 3; tries++)
            {
                yield return Until(() => !Now(ply.state, "horse.climb"), 120);
                yield return Tap_Key(K);
                yield return Until(() => Idle_On(G), 150);
                if (met) yield break;
            }
        }

        protected internal override IEnumerator Client_Course()
        {
            yield return Stand_At(Run_From, G);
            int right = Hold(Key.Right);
            yield return Until(() => Now(ply.state, "run"), 90);
            yield return Show("runs", met);
            Let_Go(right);
            yield return Until(() => ply.phy.speed.x == 0f, 60);
            // How far the run went hangs on how soon the host looked: the turn is made on a cell of its own.
            yield return Stand_At(Turn_At, G);
            yield return Tap_Key(Key.Left, 2);
            yield return Until(() => ply.phy.speed.x == 0f && ply.phy.direction == MyBehaviour.left, 60);
            yield return Show("faces", ply.phy.direction == MyBehaviour.left);

            // A jump from the ground and back down on it, again while the host asks.
            for (int n = 1; ; n++)
            {
                Signal("jump-ready-" + n);
                yield return Wait_For("watching-" + n);
                float peak = 0f;
                int jump = Hold(Key.Space);
                // Held until past the top: a release on the way up cuts the jump short, and the host's guest only when
                // the release reaches it, so one that came late let the guest rise higher than its owner.
                yield return Until(() => { peak = Math.Max(peak, Feet.y); return peak > Row(G) + 8f && Feet.y < peak; }, 90);
                Let_Go(jump);
                yield return Until(() => { peak = Math.Max(peak, Feet.y); return Idle_On(G); }, 180);
                bool down = met;
                Signal("jump-peak-" + n, peak.ToString(ci));
                Signal("landed-" + n);
                yield return Wait_For("jump-verdict-" + n, 900);
                if (Read("jump-verdict-" + n) == "again") continue;
                yield return Show("jumps", down && peak > Row(G) + 8f, "peak=" + F(peak));
                break;
            }

            // Up the ladder.
            yield return Stand_At(Ladder, G);
            // Let go under a tile up, so both windows show the climber on the ladder below the notices at the top of the view.
            int up = Hold(Key.Up);
            yield return Until(() => Feet.y > Row(G) + 12f, 150);
            bool climbed = met;
            Let_Go(up);
            yield return Until(() => ply.phy.speed.y == 0f, 30);
            yield return Show("climbs", climbed && Now(ply.state, "climb."));
            yield return Stand_At(Horse, G);

            // The horse and the bicycle: up mounts, down gets off.
            yield return Mount(Horse, () => ply.objects.horse != null && Now(ply.state, "horse."));
            yield return Show("rides-horse", met);
            // Traced from the dismount on: a mount that fails shows what the player went through.
            Trace_Start();
            yield return Off(Key.Down);
            yield return Mount(Bike, () => ply.objects.bicycle != null && Now(ply.state, "bicycle."));
            string mount = Trace_End();
            yield return Show("rides-bicycle", met, met ? "" : mount);
            yield return Off(Key.Down);

            yield return Get_On(Bench, "sit.");
            yield return Show("sits", met);
            yield return Off(Key.Down);
            yield return Get_On(Bed, "sleep.");
            yield return Show("sleeps", met);
            yield return Off(Key.Down);
            yield return Get_On(Swing, "swing");
            bool on = met;
            // Settled on the seat before the first push.
            yield return Frames(40);
            yield return Tap_Key(Key.X);
            yield return Frames(20);
            yield return Tap_Key(Key.X);
            yield return Until(() => ply.__state._swing.speed > 6f, 120);
            yield return Show("swings", on && met, "speed=" + ply.__state._swing.speed.ToString("0.##", ci));
            yield return Off(Key.Space);

            // The drum kit: seated, then the snare and the bass drum struck.
            var kit = mag.ui.gameplay.drum_Kit;
            yield return Sit_At_Placed(Kit, G, () => kit.active);
            yield return Show("drum-kit", met && kit.cls != null);
            yield return Wait_For("listening-drums");
            if (kit.cls != null)
            {
                yield return Tap_Part(kit.cls.tom_Snare_Collider_Obj);
                yield return Tap_Part(kit.cls.bass_Collider_Obj);
            }
            Signal("drummed", Name(ply.state));
            yield return Wait_For("seen-drums");
            yield return Off(Key.Down);

            // A hat, as the dressing menu's closing puts it on and tells the room, put on a few steps from the kit:
            // walked there, as the room hears a walk (a player carried there standing hasn't changed state to tell).
            yield return Walk_To(Kit + 4);
            int was = ply.dressing_Id[_Dressing._type.hat];
            ply.dressing_Id[_Dressing._type.hat] = Hat;
            mag.multi.passage.Dressing_Change_Self(_Dressing._type.hat, Hat);
            mag.data.Save__Dressing();
            ply.sprite.Image_State_Refresh(ply.state);
            ply.sprite.Sprite_Name_Set(true);
            ply.sprite.Refresh();
            ply.sprite.Hat_Trilinear_Refresh();
            yield return Frames(10);
            yield return Show("puts-on-hat", was != Hat && ply.dressing_Id[_Dressing._type.hat] == Hat, "hat was " + was + " now " + Hat);

            // Running right from beside the host until it is off the host's screen.
            Signal("running-off");
            right = Hold(Key.Right);
            yield return Wait_For("seen-pointer", 400);
            Let_Go(right);
            yield return Until(() => ply.phy.speed.x == 0f, 60);
            Check("runs-off", met, "at " + F(Feet.x));
            yield return Shot("runs-off", 0);

            // By the seam: the client greets with its hand held out, the host takes it, the client leads the chain over.
            yield return Stand_At(Seam_Client, G);
            ply.Handheld__Change(_Dressing._id.handheld.empty.hand_In_Hand);
            yield return Frames(4);
            yield return Tap_Key(Key.Left, 2);
            yield return Until(() => ply.phy.speed.x == 0f, 30);
            // The hand is held out while the action key is held.
            int greet = Hold(Key.X);
            yield return Until(() => ply.state == Id.hand_In_Hand.greet, 30);
            Check("greets", met, "state=" + Name(ply.state));
            Signal("greets");
            {
                Guest__Main h = null;
                yield return Until(() => (h = Other_Guest) != null && Math.Abs(Dx(h.phy.position.world.x, Feet.x)) < 3 * _Tile.pixel_Size
                    && Math.Abs(h.phy.position.world.y - Feet.y) < 0.5f, 600);
                Signal("sees-host");
            }
            yield return Wait_For("joined-hands");
            yield return Until(() => Now(ply.state, "hand_In_Hand") && ply.__state._hand_In_Hand.user.back == Room_Probe.host_Name, 60);
            bool joined = met;
            Let_Go(greet);
            yield return Frames(4);
            right = Hold(Key.Right);
            yield return Until(() => Feet.x > Row(3) && Feet.x < Row(10), 400);
            Let_Go(right);
            yield return Frames(20);
            Check("chain-walks-over-seam", joined && met && Now(ply.state, "hand_In_Hand"), "state=" + Name(ply.state) + " at " + F(Feet.x) + " back=" + ply.__state._hand_In_Hand.user.back);
            yield return Shot("chain-walks-over-seam", 0);
            Signal("walked-over");
            yield return Wait_For("seen-over");
            ply.Handheld__Change(_Dressing._id.handheld.empty.standard);
            yield return Frames(10);

            // Leaving from the room menu.
            mag.multi.client.Menu();
            yield return Frames(10);
            mag.multi.Disconnect__Confirm();
            yield return Frames(10);
            mag.multi.Disconnect__Confirm__Yes();
            yield return Until(() => mag.multi.Term_Single_Mode() && mag.main.state == _State.gameplay.active && mag.guest.guests.Count == 0, 600);
            Check("client-leaves", met, "mode=" + mag.multi.__network.state + " guests=" + mag.guest.guests.Count);
            yield return Shot("client-leaves");
            Signal("left");
        }
    }
}

/*
 * Plays five rides in turn through simulated keys and judges each by the player's state, speed and
 * attached vehicle. Run hands a Driver to the game host; its Update advances the Script coroutine
 * while the game is in play, so a yield in Script lets game frames pass. The rides share one
 * player and one world, so each must end with the player on foot and the ground cleared before the
 * next begins. After an Until, met tells whether its condition came true within the frame limit,
 * and the following Check reads it before another Until replaces it.
 */
using System;
using System.Collections;
using System.Globalization;
using Engine;
using Engine.Desktop;
using Zuno.Character;
using Zuno.Core;
using Zuno.Data;
using Zuno.Objects;
using Zuno.Scenery;
using Zuno.World;

namespace Window.Probe
{
    /// <summary>
    /// Riding in the real game on the flat saved world (ground top at row 50): a bicycle is put down beside the
    /// player, who gets on with the up key, pedals off to the right, brakes to a stop and gets off with the down key;
    /// then the same with a car, which honks while the up key is held, a horse (galloping, rearing), the tourist
    /// train and a motorcycle (turbo). Each check is one "probe:" line, each step a
    /// picture rides-NN-step.png in the working folder.
    /// </summary>
    public static class Rides
    {
        /// <summary>
        /// The callback attaches the Driver to the running game and gives it the host, which Shot
        /// needs for its screenshots. The int returned is whatever Run_Game returns.
        /// </summary>
        public static int Run(string[] args) =>
            Footprints.Run_Game(args, "Rides", (host, driver) => { var d = driver.AddComponent<Driver>(); d.host = host; });

        sealed class Driver : Scripted_Driver
        {
            int shots;
            /// <summary>
            /// Cells are 16 pixels wide, so column 10 begins at world x 160; the rides start there
            /// and head right.
            /// </summary>
            const int Ground = 50, From_Column = 10;
            static readonly CultureInfo ci = CultureInfo.InvariantCulture;
            static _Objects.Id._Object O => _Objects.id._object;
            Character__State__Term__Special Tp => mag.character.state.term.special;

            public override void Update()
            {
                if (!In_Play()) return;
                Script_Step();
            }

            /// <summary>
            /// A failed check is logged and nothing more: the script goes on, so one missed mount
            /// can make the later checks of that ride fail too. The state is written through names,
            /// which Script fills before the first Check. Numbers use the invariant culture, so the
            /// lines read alike on any machine.
            /// </summary>
            void Check(string Step, bool Ok, string Detail = "")
            {
                Log.Info("probe: " + Step + " " + (Ok ? "ok" : "FAIL") + " state=" + Name(ply.state) + " speed=" + ply.phy.speed.x.ToString("0.#", ci)
                    + (Detail.Length > 0 ? " " + Detail : ""));
            }

            IEnumerator Shot(string Step)
            {
                // The counter is raised before use, so the first picture is
                // rides-01-mounts-bicycle.png. The yield after the request lets a frame pass
                // before the script presses or releases another key.
                host.RequestScreenshot(System.IO.Path.Combine(Environment.CurrentDirectory, "rides-" + (++shots).ToString("00", ci) + "-" + Step + ".png"));
                yield return null;
            }

            // Speed lines of one kind started since the effect log was last cleared.
            int Lines(int Type)
            {
                // Counts from the log as it stands, so a caller wanting the lines of one stretch
                // must clear the log at its start, as the gallop and the turbo do.
                int n = 0;
                foreach (var e in mag.effect.log)
                    if (e.id == Effect__Manager._id.speed_Line.horizontal && e.type == Type) n++;
                return n;
            }

            // The light of the station piece whose left cell is column C on the ground row.
            int Station_Light(int C)
            {
                // The toggle is read at the piece's origin cell, which may differ from the cell
                // asked about; both lookups must use the station's own depth. The boarding check
                // expects 1, the leaving check 0.
                var o = mag.tile.Origin(C, Ground, _Tile.tiles[_Tile.id.tourist_Train.station].depth);
                return mag.tile.tiles[o.x, o.y, _Tile.tiles[_Tile.id.tourist_Train.station].depth].toggle.state;
            }

            // What was left standing taken away, so the next ride's pictures show that ride alone.
            void Take_Away(int Kind)
            {
                var list = mag.objects.kinds[Kind].objects;
                // Goes from the last index down, so taking one object out does not shift the
                // indices still to be visited.
                for (int i = list.Count - 1; i >= 0; i--) mag.objects.Remove_Mode(Kind, i);
            }

            // The vehicle put down at the player's feet, as a loaded world makes it, and left to settle.
            IEnumerator Put_Down(int Kind)
            {
                // Add takes a tile cell, which is coarser than the player's position. The exact
                // world position is therefore copied onto the new object afterwards, found as the
                // last in its kind's list; this relies on Add appending.
                var cell = mag.converter.Position__World__To__Tile_World(ply.phy.position.world);
                mag.objects.Add(Kind, cell, MyBehaviour.right, false, false);
                var list = mag.objects.kinds[Kind].objects;
                list[list.Count - 1].phy.position.world = ply.phy.position.world;
                yield return Frames(20);
            }

            protected override IEnumerator Script()
            {
                // Must come before the first Check, which turns state numbers into names with it.
                names = Names(Id);
                yield return Frames(20);
                Clear(0, 80, Ground, Ground + 8);
                mag.graphic.Refresh_Now();
                yield return Place(From_Column, Ground);

                // ---- the bicycle ----
                yield return Put_Down(O.bicycle.red);
                // The up key mounts because the vehicle stands where the player does; the check
                // wants both the riding state and the attached object, since either alone would be
                // half a mount.
                yield return Tap_Key(Key.Up);
                Check("mounts-bicycle", ply.state == Id.bicycle.side.idle && ply.objects.bicycle != null);
                yield return Shot("mounts-bicycle");
                int right = Hold(Key.Right);
                // Waits for a speed above 250, for at most 180 frames; the same 250 is the mark
                // the braking check later expects the speed to have fallen below.
                yield return Until(() => ply.phy.speed.x > 250f, 180);
                Check("rides-bicycle", met && Tp.Bicycle__Normal(ply.state), "x=" + Feet.x.ToString("0", ci));
                yield return Shot("rides-bicycle");
                Let_Go(right);
                // On the bicycle X is the brake, while on the horse and the motorcycle the same
                // key speeds up. It stays held past the picture until the bicycle stands still.
                int brake = Hold(Key.X);
                yield return Frames(8);
                Check("brakes-bicycle", Tp.Bicycle__Brake(ply.state) && ply.phy.speed.x < 250f);
                yield return Shot("brakes-bicycle");
                yield return Until(() => ply.phy.speed.x == 0f && Tp.Bicycle__Idle(ply.state), 180);
                Let_Go(brake);
                yield return Frames(4);
                // Kept before getting off, because the player's own reference is expected to be
                // null afterwards and the bicycle could no longer be reached through it.
                var bike = ply.objects.cls;
                yield return Tap_Key(Key.Down);
                yield return Frames(10);
                // Off and left standing among the world objects, no longer the rider's.
                bool left_Standing = bike != null && bike.root.Parent == mag.objects.root && bike.state != Objects__Manager.__state._id.ride && bike._parent.id == -1;
                // Getting off passes when the player is idle on foot, holds no vehicle, and the
                // bicycle hangs under the world's object root, out of the ride state, with parent
                // id -1. The detail prints that state and parent id.
                Check("dismounts-bicycle", ply.state == Id.idle.standard && ply.objects.cls == null && left_Standing,
                    "object=" + (bike == null ? "none" : bike.state.ToString(ci) + "/" + bike._parent.id.ToString(ci)));
                yield return Shot("dismounts-bicycle");
                Take_Away(O.bicycle.red);

                // ---- the car, and its horn ----
                yield return Place(From_Column, Ground);
                yield return Put_Down(O.car.red);
                yield return Tap_Key(Key.Up);
                Check("gets-in-car", ply.state == Id.car.side.idle.ground && ply.objects.car != null);
                yield return Shot("gets-in-car");
                right = Hold(Key.Right);
                yield return Until(() => ply.phy.speed.x >= 300f, 180);
                Check("drives-car", met && Tp.Car__Operate(ply.state));
                yield return Shot("drives-car");
                Let_Go(right);
                // No brake key here: with right released the car is left to roll to rest. Up is
                // pressed after that, while the player is still inside, so it sounds the horn
                // instead of mounting.
                yield return Until(() => ply.phy.speed.x == 0f && Tp.Car__Idle__Ground(ply.state), 180);
                int horn = Hold(Key.Up);
                yield return Frames(6);
                // Read while up is still held, since the horn is to sound just that long. The null
                // test turns a failed mount into a FAIL line instead of an exception that would
                // end the script.
                bool honks = ply.objects.car != null && ply.objects.car._horn.active;
                Check("honks-car", honks);
                yield return Shot("honks-car");
                Let_Go(horn);
                yield return Frames(4);
                yield return Tap_Key(Key.Down);
                yield return Frames(10);
                Check("gets-out-of-car", ply.state == Id.idle.standard && ply.objects.cls == null);
                yield return Shot("gets-out-of-car");
                Take_Away(O.car.red);

                // ---- the horse ----
                yield return Place(From_Column, Ground);
                yield return Put_Down(_Objects.id.animal.horse.brown_A_2__Brown_A_5__Brown_A_1__Brown_A_2__Brown_A_2__Brown_A_2);
                yield return Tap_Key(Key.Up);
                // Mounting the horse takes a while, so the idle state is awaited for up to 60
                // frames instead of being checked right after the tap.
                yield return Until(() => ply.state == Id.horse.side.idle, 60);
                Check("mounts-horse", met && ply.objects.horse != null);
                yield return Shot("mounts-horse");
                right = Hold(Key.Right);
                yield return Until(() => ply.phy.speed.x >= 150f, 90);
                Check("trots-horse", met && ply.state == Id.horse.side.trot);
                yield return Shot("trots-horse");
                // Right stays held and X is added, taking the horse from the trot, checked at 150,
                // to the gallop, checked at 300.
                int gallop = Hold(Key.X);
                yield return Until(() => ply.phy.speed.x >= 300f, 90);
                Check("gallops-horse", met && ply.state == Id.horse.side.gallop);
                yield return Shot("gallops-horse");
                // Cleared at full gallop, so the count covers the next 30 frames and leaves out
                // lines from the run-up.
                mag.effect.log.Clear();
                yield return Frames(30);
                Check("speed-lines-horse", Lines(mag.effect._movement._speed_Line.type.horizontal.horse) > 0 && ply.state == Id.horse.side.gallop,
                    "lines=" + Lines(mag.effect._movement._speed_Line.type.horizontal.horse).ToString(ci));
                yield return Shot("speed-lines-horse");
                Let_Go(gallop);
                Let_Go(right);
                // The horse may come to rest in its side pose or its standard one, so either ends
                // the wait.
                yield return Until(() => ply.state == Id.horse.side.idle || ply.state == Id.horse.standard.idle, 180);
                // Rearing: up held, then action; held up keeps it reared with the roar.
                int up = Hold(Key.Up);
                yield return Frames(2);
                int rear = Hold(Key.X);
                yield return Frames(2);
                Let_Go(rear);
                int[] roar = _Image.state.horse.roar;
                // The last image of the roar sequence marks the horse as fully reared; up must
                // still be held here, and X has already been released.
                yield return Until(() => ply.image.image_State == roar[roar.Length - 1], 60);
                Check("rears-horse", met && ply.__state._horse.state != ply.__state._horse._state.idle,
                    "pose=" + ply.image.image_State.ToString(ci));
                yield return Shot("rears-horse");
                Let_Go(up);
                // With up released the rearing state returns to idle; the dismount waits for this
                // so that down is not pressed in mid-rear.
                yield return Until(() => ply.__state._horse.state == ply.__state._horse._state.idle, 90);
                Check("lands-horse", met && ply.state == Id.horse.side.idle);
                yield return Frames(10);
                yield return Tap_Key(Key.Down);
                // Thirty frames instead of the ten given to the other rides, leaving the horse's
                // dismount time to finish.
                yield return Frames(30);
                Check("dismounts-horse", ply.state == Id.idle.standard && ply.objects.cls == null);
                yield return Shot("dismounts-horse");
                Take_Away(_Objects.id.animal.horse.brown_A_2__Brown_A_5__Brown_A_1__Brown_A_2__Brown_A_2__Brown_A_2);

                // ---- the tourist train: a station, a stretch of track and a stop ----
                Clear(0, 80, Ground, Ground + 8);
                var train = _Tile.id.tourist_Train;
                // The station starts at column 10, track fills columns 13 to 21, and the stop
                // starts at column 22. The player is then placed at column 11, within the station,
                // where up boards the train.
                Put(From_Column, Ground, train.station);
                for (int c = From_Column + 3; c < From_Column + 12; c++) Put(c, Ground, train.track);
                Put(From_Column + 12, Ground, train.stop);
                mag.graphic.Refresh_Now();
                yield return Place(From_Column + 1, Ground);
                yield return Tap_Key(Key.Up);
                var arrow = ply.arrow_Sprite;
                // Boarding shows in four places: the player's state, the train sprite, the
                // station's light, and an arrow drawn at the exact size of its atlas picture,
                // neither stretched nor shrunk.
                Check("boards-train", ply.state == Id.tourist_Train.standard && ply.train_Sprite.gameObject.activeSelf && Station_Light(From_Column) == 1
                    && arrow.gameObject.activeInHierarchy && arrow.Exists && arrow.width == arrow.AtlasRect.Width && arrow.height == arrow.AtlasRect.Height,
                    "arrow " + arrow.width.ToString(ci) + "x" + arrow.height.ToString(ci));
                yield return Shot("boards-train");
                yield return Tap_Key(Key.X);
                yield return Frames(40);
                Check("rides-train", ply.state == Id.tourist_Train.standard || ply.state == Id.tourist_Train.action, "x=" + Feet.x.ToString("0", ci));
                yield return Shot("rides-train");
                // The standard state also occurs when boarding, so step 0 is asked for as well,
                // and the position check then proves the train has travelled.
                yield return Until(() => ply.state == Id.tourist_Train.standard && ply.__state._tourist_Train.step == 0, 240);
                // Waiting at the stop, whose cells begin after the track's last one.
                Check("stops-train", met && Feet.x >= (From_Column + 12) * 16f, "x=" + Feet.x.ToString("0", ci));
                yield return Shot("stops-train");
                yield return Tap_Key(Key.Down);
                yield return Frames(10);
                Check("leaves-train", ply.state == Id.idle.standard && !ply.train_Sprite.gameObject.activeSelf && Station_Light(From_Column) == 0);
                yield return Shot("leaves-train");

                // ---- the motorcycle: gas, turbo with its speed lines, braking and getting off ----
                Clear(0, 80, Ground, Ground + 8);
                mag.graphic.Refresh_Now();
                yield return Place(From_Column, Ground);
                yield return Put_Down(O.motorcycle.red);
                yield return Tap_Key(Key.Up);
                Check("mounts-motorcycle", ply.state == Id.motorcycle.side.idle.ground && ply.objects.motorcycle != null);
                yield return Shot("mounts-motorcycle");
                right = Hold(Key.Right);
                yield return Until(() => ply.phy.speed.x >= 300f, 120);
                Check("rides-motorcycle", met && Tp.Motorcycle__Operate__Normal(ply.state));
                yield return Shot("rides-motorcycle");
                int turbo = Hold(Key.X);
                // Lines are counted from the moment X goes down; the four frames after reaching
                // 600 give them time to appear in the log.
                mag.effect.log.Clear();
                yield return Until(() => ply.phy.speed.x >= 600f, 120);
                yield return Frames(4);
                int bike_Lines = Lines(mag.effect._movement._speed_Line.type.horizontal.motorcycle);
                Check("turbo-motorcycle", met && Tp.Motorcycle__Turbo(ply.state) && bike_Lines > 0, "lines=" + bike_Lines.ToString(ci));
                yield return Shot("turbo-motorcycle");
                Let_Go(turbo);
                Let_Go(right);
                // Letting go of both keys is enough to bring on the motorcycle's brake state; no
                // brake key is pressed, unlike on the bicycle.
                yield return Frames(6);
                Check("brakes-motorcycle", Tp.Motorcycle__Brake(ply.state));
                yield return Shot("brakes-motorcycle");
                yield return Until(() => ply.phy.speed.x == 0f && Tp.Motorcycle__Idle__Ground(ply.state), 180);
                yield return Frames(4);
                yield return Tap_Key(Key.Down);
                yield return Frames(10);
                Check("dismounts-motorcycle", ply.state == Id.idle.standard && ply.objects.cls == null);
                yield return Shot("dismounts-motorcycle");
                // Written once the whole script has run, whether or not checks failed; its absence
                // means the run stopped early.
                Log.Info("probe: done");
            }
        }
    }
}

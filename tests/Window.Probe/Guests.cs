/*
 * Stages one named guest and checks how the game shows what a room would report about it. Run has
 * the shared launcher attach a Driver, whose Update advances the Script coroutine only while play
 * is on. Script sends changes by name through mag.guest, waits some frames for the game to act on
 * them, then reads the guest kept in g and the scene objects directly. A failed check only logs
 * FAIL and the run goes on. The parts share one guest and one spot, so their order matters: mounts
 * are left to the side and the swing tile is cleared before what follows.
 */
using System;
using System.Collections;
using System.Globalization;
using Engine;
using Engine.Desktop;
using Zuno.Character;
using Zuno.Core;
using Zuno.Data;
using Zuno.Net;
using Zuno.Objects;
using Zuno.Scenery;
using Zuno.World;

namespace Window.Probe
{
    /// <summary>
    /// Another player's guest in the real game on the flat saved world (ground top at row 50), driven as the room
    /// drives it: the rider's ride message and state ids put it on a horse and a bicycle and take it off again; then
    /// it sits, sleeps with its bubble, swings on a swing tile, strikes the drum kit and rides in the tourist train's
    /// engine. Each check is one "probe:" line, each step a picture guests-NN-step.png in the working folder.
    /// </summary>
    public static class Guests
    {
        public static int Run(string[] args) =>
            Footprints.Run_Game(args, "Guests", (host, driver) => { var d = driver.AddComponent<Driver>(); d.host = host; });

        sealed class Driver : Scripted_Driver
        {
            int shots;
            /// <summary>
            /// Columns and the row are tile numbers. The player stands three columns left of the
            /// guest, which is added facing left, towards the player.
            /// </summary>
            const int Ground = 50, From_Column = 10, Guest_Column = 13;
            const string Name_ = "Mia";
            static readonly CultureInfo ci = CultureInfo.InvariantCulture;
            static _Objects.Id._Object O => _Objects.id._object;
            static int Brown => _Objects.id.animal.horse.brown_A_2__Brown_A_5__Brown_A_1__Brown_A_2__Brown_A_2__Brown_A_2;
            /// <summary>
            /// Null until Script adds the guest. Check allows for that, but H reads through it and
            /// works only afterwards.
            /// </summary>
            Guest__Main g;

            public override void Update()
            {
                if (!In_Play()) return;
                Script_Step();
            }

            void Check(string Step, bool Ok, string Detail = "")
            {
                // With no guest yet, the name is looked up for -1 instead of reading a null g. The
                // verdict is only logged, so the script carries on after a FAIL.
                Log.Info("probe: " + Step + " " + (Ok ? "ok" : "FAIL") + " state=" + Name(g != null ? g.state : -1) + (Detail.Length > 0 ? " " + Detail : ""));
            }

            IEnumerator Shot(string Step)
            {
                // The counter goes up before it is used, so the first picture is
                // guests-01-guest-stands.png. Adding or moving a shot renumbers the ones after it.
                host.RequestScreenshot(System.IO.Path.Combine(Environment.CurrentDirectory, "guests-" + (++shots).ToString("00", ci) + "-" + Step + ".png"));
                // Ends the step here, so that the script's next change to the guest is not made in
                // the same step as the request.
                yield return null;
            }

            Vector2 At => new Vector2(Middle(Guest_Column), Row(Ground));

            // A ride object put down at the guest's feet, as a loaded world makes it.
            Objects__Main Put_Down(int Kind)
            {
                var cell = mag.converter.Position__World__To__Tile_World(At);
                mag.objects.Add(Kind, cell, MyBehaviour.right, false, false);
                // The new object is taken to be the last in its kind's list, so nothing of the
                // same kind may be added between Add and this lookup.
                var list = mag.objects.kinds[Kind].objects;
                var o = list[list.Count - 1];
                // Add was given only a tile cell; this sets the exact world point, the same one
                // the guest stands on.
                o.phy.position.world = At;
                return o;
            }

            void To(int State) => mag.guest.State_To(Name_, State);

            protected override IEnumerator Script()
            {
                names = Names(Id);
                yield return Frames(20);
                Clear(0, 80, Ground, Ground + 8);
                mag.graphic.Refresh_Now();
                yield return Place(From_Column, Ground);
                // A guest manager that already has its root is left as it is.
                if (mag.guest.root == null) mag.guest.Init();
                g = mag.guest.Add(Name_, (int)At.x, (int)At.y, MyBehaviour.left, Id.idle.standard, -1, -1, "", -1, "");
                yield return Frames(20);
                Check("guest-stands", g != null && g.image != null);
                yield return Shot("guest-stands");

                // ---- the horse ----
                var horse = Put_Down(Brown);
                yield return Frames(20);
                // The mount is named by kind and object id, the rider by name. The last argument
                // is 0 for the horse and 1 for the bicycle, and the matching dismount call repeats
                // it.
                mag.guest.State_Ride(horse.kind_Id, horse.object_Id, Name_, 0);
                // The ride call is followed by a separate height message: the rider is moved by
                // the mount's own offset here and put back to At.y on leaving.
                mag.guest.Position_Y(Name_, At.y + mag.character.state.special.objects._horse.position_Y_Offset);
                To(Id.horse.side.idle);
                yield return Frames(20);
                // Being ridden shows in two places: the guest refers to this very horse, and the
                // horse's root hangs under the guest's image. Leaving must undo both.
                Check("rides-horse", g.objects.horse == horse.horse && horse.root.Parent == g.image.angle);
                yield return Shot("rides-horse");
                To(Id.horse.side.gallop);
                yield return Frames(17);
                // Judged by a test on the state, not by equality with the one state sent. The root
                // offset is logged for reading and does not affect the verdict.
                Check("gallops-horse", Tp.Horse__Gallop(g.state), "root=" + g.phy.root.offset);
                yield return Shot("gallops-horse");
                // The horse is left 40 units right of the spot and the bicycle later 40 units
                // left, so neither stays where the guest goes on to sit, sleep and swing.
                mag.guest.State__Ride_Out__Idle(horse.kind_Id, Name_, 0, new Vector2(At.x + 40f, At.y), MyBehaviour.right);
                mag.guest.Position_Y(Name_, At.y);
                To(Id.idle.standard);
                yield return Frames(20);
                Check("leaves-horse", g.objects.cls == null && horse.root.Parent == mag.objects.root);

                // ---- the bicycle ----
                var bike = Put_Down(O.bicycle.red);
                yield return Frames(20);
                mag.guest.State_Ride(bike.kind_Id, bike.object_Id, Name_, 1);
                mag.guest.Position_Y(Name_, At.y + mag.character.state.special.objects._bicycle.position_Y_Offset);
                To(Id.bicycle.side.idle);
                To(Id.bicycle.side.normal);
                yield return Frames(12);
                Check("rides-bicycle", g.objects.bicycle == bike.bicycle && bike.root.Parent == g.image.angle);
                yield return Shot("rides-bicycle");
                mag.guest.State__Ride_Out__Idle(bike.kind_Id, Name_, 1, new Vector2(At.x - 40f, At.y), MyBehaviour.left);
                mag.guest.Position_Y(Name_, At.y);
                To(Id.idle.standard);
                yield return Frames(20);
                Check("leaves-bicycle", g.objects.cls == null);

                // ---- tile-bound states ----
                To(Id.sit.front.standard);
                yield return Frames(30);
                // Comparing shown_State as well proves that the sprite has followed the change,
                // not merely that the state number was stored.
                Check("sits", g.state == Id.sit.front.standard && g.sprite.shown_State == g.state);
                yield return Shot("sits");
                To(Id.sleep.side.standard);
                yield return Frames(150);
                Check("sleeps", g.state == Id.sleep.side.standard && g.image.head.nose_Plus_Obj.activeSelf);
                yield return Shot("sleeps");

                // The swing tile has to be in the guest's own column and drawn before the swing
                // state is sent.
                Put(Guest_Column, Ground, _Tile.id.park.swing.orange_B);
                mag.graphic.Refresh_Now();
                yield return Frames(10);
                To(Id.swing);
                mag.guest.Swing__Speed(Name_, 12f);
                var tile = H.tile;
                yield return Frames(40);
                Check("swings", tile.swing_Tile_Steps > 0, "step=" + tile.swing_Step);
                yield return Shot("swings");
                // The guest stands up before the tile under its swing state is cleared away.
                To(Id.idle.standard);
                Clear(Guest_Column - 1, Guest_Column + 2, Ground, Ground + 4);
                mag.graphic.Refresh_Now();

                To(Id.drum_Kit.idle);
                To(Id.drum_Kit.crash);
                yield return Frames(9);
                // Exactly one hit is required, so a crash that struck twice by this frame fails as
                // surely as one that never struck.
                Check("drums", H.tile.instrument.hits == 1 && g.phy.direction == MyBehaviour.right);
                yield return Shot("drums");
                yield return Frames(70);
                // No state was sent since the crash, so the guest must have come back to the drum
                // kit's idle by itself.
                Check("drum-rest", g.state == Id.drum_Kit.idle);

                To(Id.tourist_Train.standard);
                yield return Frames(10);
                var engine = g.image.root.GetComponent<Guest__Train_Engine>();
                Check("rides-train", engine != null && engine.sprite.gameObject.activeSelf);
                yield return Shot("rides-train");
                To(Id.idle.standard);
                yield return Frames(10);
                // Uses the component found while riding: it must still be there with its sprite
                // hidden. Had it not been found, the null test gives a FAIL, not an exception.
                Check("leaves-train", engine != null && !engine.sprite.gameObject.activeSelf);
                yield return Shot("leaves-train");

                // ---- the held light at night and in the morning ----
                mag.guest.Dressing_Set_Receive(Name_, _Dressing._type.handheld, _Dressing._id.handheld.torch.yellow);
                yield return Frames(5);
                var light = g.image.handheld_Trilinear_Sprite;
                mag.bg.period._Set(Background__Period._id.night);
                yield return Frames(40);
                Check("torch-at-night", light.gameObject.activeInHierarchy && light.Exists, light.spriteName);
                yield return Shot("torch-at-night");
                mag.bg.period._Set(Background__Period._id.morning);
                yield return Frames(40);
                // The torch is still in the guest's hand here and is taken away only on the next
                // line, so the change of period alone must have hidden the light.
                Check("torch-in-the-morning", !light.gameObject.activeInHierarchy);
                mag.guest.Dressing_Set_Receive(Name_, _Dressing._type.handheld, _Dressing._id.handheld.empty.standard);

                // ---- a candy gift: the giver's head beside the notice ----
                mag.guest.Dressing_Set_Receive(Name_, _Dressing._type.hat, 3);
                // The second argument is the name with 150 joined on, "Mia150".
                mag.multi.give_Candy_Confirm.Receive(Name_, Name_ + "150");
                yield return Frames(5);
                var notice = mag.ui.gameplay.message;
                Check("candy-notice", notice.root.activeInHierarchy && notice.image_Head_Obj.activeInHierarchy && notice.image_Head.head_Upper_Sprite.Exists,
                    notice.text_Label.text);
                yield return Shot("candy-notice");

                // ---- the player's air kiss pops on the guest ----
                yield return Place(From_Column, Ground);
                ply.Handheld__Change(_Dressing._id.handheld.empty.air_Kiss);
                yield return Frames(5);
                // Counts the hits already logged, so that only a new one ends the wait; if the
                // count was 0, it must reach 1 within the 300 given to Until.
                int hits = mag.effect.log.FindAll(e => e.id == Effect__Manager._id.air_Kiss.hit).Count;
                yield return Tap_Key(Key.X);
                yield return Until(() => mag.effect.log.FindAll(e => e.id == Effect__Manager._id.air_Kiss.hit).Count > hits, 300);
                // met holds the outcome of the latest Until, so it must be read before another
                // wait. The logged effect alone is not enough: the guest must also have turned
                // shy.
                Check("air-kiss-pops", met && g.state == Id.idle.shy);
                yield return Shot("air-kiss-pops");
                Log.Info("probe: done");
            }

            Guest__State__Special H => g._state.Special;
            Character__State__Term__Special Tp => mag.character.state.term.special;
        }
    }
}

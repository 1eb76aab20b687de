/*
 * Puts animals through their states and poses and checks that each sprite they show exists in its
 * atlas. Note collects the names that do not exist, Frames_Noted does so after every real frame,
 * and the local Pose does so after a direct call to one of the horse's picture methods. Birds run
 * over real frames, while the ridden horse is posed by hand. Nothing is asserted until the end, so
 * one run reports all the missing names together.
 */
using System.Collections.Generic;
using Xunit;
using Zuno.Data;
using Zuno.Objects;

namespace Zuno.Tests.Objects
{
    /// <summary>
    /// Every picture the living animals show is in the animals' atlas: the birds through all their looks and the
    /// horse through every pose and frame, free and ridden. The test also keeps contact sheets of them to look at.
    /// </summary>
    public class AnimalPictureTests : AnimalFixture
    {
        readonly HashSet<string> missing = new HashSet<string>(), seen = new HashSet<string>();

        /// <summary>
        /// Looks only at what the animal shows at this moment, so it has to be called again after
        /// each change of picture.
        /// </summary>
        void Note(Objects__Main Om)
        {
            foreach (var s in Object_Sheet.Shown(Om))
            {
                seen.Add(s.spriteName);
                if (!s.Exists) missing.Add(s.spriteName);
            }
        }

        /// <summary>
        /// Notes after every frame rather than once at the end, so a picture that shows for a
        /// single frame is caught too.
        /// </summary>
        void Frames_Noted(Objects__Main Om, int N)
        {
            for (int i = 0; i < N; i++)
            {
                Frames(1);
                Note(Om);
            }
        }

        [Fact]
        public void Every_look_of_every_bird_and_every_pose_of_the_horse_is_in_the_atlas()
        {
            Farmyard();
            var sheet = new Object_Sheet(40, 8);
            // The next free cell of the sheet; each drawing takes one and moves it on.
            int n = 0;
            foreach (int kind in new[] { A.hen.white, A.hen.brown })
            {
                var om = Animal(kind, 8, 2);
                var h = om.hen;
                h.State_Idle(); Frames_Noted(om, 10); sheet.Draw(n++, om);
                h.State_Squat(); Note(om); sheet.Draw(n++, om);
                h.State_Walk(false); Frames_Noted(om, 40); sheet.Draw(n++, om);
                h.State_Run(false); Frames_Noted(om, 20);
                // The time is written after State_Eat so that the state cannot replace it. At 0.01
                // s it is shorter than one frame of 1/60 s.
                h.State_Eat(); h.time = 0.01f; Frames_Noted(om, 30); sheet.Draw(n++, om);
                Carry(om); Frames_Noted(om, 20); sheet.Draw(n++, om);
                // Put down before it is removed, so the player's hand is empty for the next bird
                // and the yard is clear of this one.
                M.Pick_Down(om.kind_Id, "me", 4, om.phy.position.world, 1);
                M.Remove(om.kind_Id, om.object_Id);
            }
            foreach (int kind in new[] { A.duck.white, A.duck.mallard, A.chickren, A.duckling })
            {
                var om = Animal(kind, 8, 2);
                // No state is set for these birds: two seconds of frames show whatever they
                // choose, and the seeded draws of Farmyard make that the same on each run.
                Frames_Noted(om, 120);
                sheet.Draw(n++, om);
                Carry(om); Frames_Noted(om, 20); sheet.Draw(n++, om);
                // Let go without speed above the pool, three rows over its surface, so it drops
                // into the water; 200 frames leave time for the fall and the pictures that follow.
                M.Throw(om.kind_Id, "me", 4, new Engine.Vector2(X(Pool_Column + 2), Y(6)), 1, 0f, 0f, 0);
                Frames_Noted(om, 200);
                sheet.Draw(n++, om);
            }

            var sparrow = Animal(A.sparrow.red, 8, 2);
            Frames_Noted(sparrow, 5);
            sheet.Draw(n++, sparrow);
            sparrow.sparrow.State_Eat(); sparrow.sparrow.time = 0.01f; Frames_Noted(sparrow, 30);
            Carry(sparrow); Frames_Noted(sparrow, 20); sheet.Draw(n++, sparrow);
            // Put down so that the player no longer holds it when the horse is ridden.
            M.Pick_Down(sparrow.kind_Id, "me", 4, sparrow.phy.position.world, 1);

            var horse = Animal(_Objects.id.animal.horse.white__White__White__White__White__White, 12, 2);
            var r = horse.horse;
            Frames_Noted(horse, 5);
            sheet.Draw(n++, horse);
            // No frame runs after this, so the pictures noted below are those the pose methods
            // set, with no update of the horse in between.
            M.Ride(horse.kind_Id, horse.object_Id);
            // Runs the action at once, so a lambda over a loop variable sees its current value.
            // The sheet's 40 cells are just used up by the second gallop drawing; with one more
            // drawing earlier, that last one would be skipped without a failure, though its
            // sprites would still be noted.
            void Pose(System.Action A_, bool Draw = false) { A_(); Note(horse); if (Draw && n < 40) sheet.Draw(n++, horse); }
            Pose(r.Ride__Idle__Standard, true);
            Pose(r.Ride__Idle__Look, true);
            Pose(r.Sprite__Eat__Ready_1);
            Pose(r.Sprite__Eat__Ready_2, true);
            r.Sprite__Step__Time(2, 0.2f);
            Pose(r.Sprite__Eat__Eating, true);
            Pose(r.Sprite__Eat__Rest__Refresh);
            Pose(r.Ride__Leg);
            foreach (int st in new[] { r.__state.leg._step.start, r.__state.leg._step.loop, r.__state.leg._step.end })
                for (int f = 1; f <= 3; f++) Pose(() => r.Ride__Leg_(st, f), st == r.__state.leg._step.loop && f == 2);
            r.Sprite__Step__Time(10, 0.15f);
            Pose(r.Sprite__Walk__Side);
            // These refresh methods take no step, so it is written to the shared sprite state
            // first; both views are then noted for the same step.
            for (int f = 1; f <= 10; f++) { r.__sprite.step = f; Pose(r.Sprite__Walk__Side__Refresh, f == 3); Pose(r.Sprite__Walk__Standard__Refresh); }
            Pose(r.Sprite__Walk__Standard, true);
            // The refresh is given only a step, so it is repeated after each of the three jump
            // phases.
            Pose(r.Ride__Jump__Up, true); Pose(() => r.Ride__Jump__Refresh(2));
            Pose(r.Ride__Jump__Middle); Pose(() => r.Ride__Jump__Refresh(2));
            Pose(r.Ride__Jump__Down, true); Pose(() => r.Ride__Jump__Refresh(2));
            Pose(r.Sprite__Carry);
            Pose(r.Ride__Swim__Side, true);
            for (int f = 1; f <= 5; f++) Pose(() => r.Ride__Swim__Side__Refresh(f));
            Pose(r.Ride__Swim__Standard);
            for (int f = 1; f <= 5; f++) Pose(() => r.Ride__Swim__Standard__Refresh(f));
            r.Sprite__Step__Time(6, 0.075f);
            Pose(r.Sprite__Underwater, true);
            for (int f = 1; f <= 6; f++) { r.__sprite.step = f; Pose(r.Sprite__Underwater__Refresh); }
            r.Sprite__Eyes__Reset();
            Pose(r.Ride__Roar__Start);
            for (int s = 2; s <= 4; s++) Pose(() => r.Ride__Roar__Start_(s), s == 4);
            for (int s = 1; s <= 4; s++) Pose(() => r.Ride__Roar__Loop(s));
            for (int s = 1; s <= 3; s++) Pose(() => r.Ride__Roar__End(s));
            Pose(r.Ride__Trot__Side);
            for (int s = 1; s <= 10; s++) Pose(() => r.Ride__Trot__Side__Refresh(s), s == 4);
            Pose(r.Ride__Trot__Standard);
            for (int s = 1; s <= 10; s++) Pose(() => r.Ride__Trot__Standard__Refresh(s));
            Pose(r.Ride__Gallop__Side);
            for (int s = 1; s <= 8; s++) Pose(() => r.Ride__Gallop__Side__Refresh(s), s == 2 || s == 6);
            Pose(r.Ride__Gallop__Standard);
            for (int s = 1; s <= 8; s++) Pose(() => r.Ride__Gallop__Standard__Refresh(s));
            Pose(r.Sprite__Tail__Action);
            // The tail keeps a step of its own, apart from the body's, and it is set by hand in
            // the same way.
            for (int s = 1; s <= 2; s++) { r.__sprite.tail.step = s; Pose(r.Sprite__Tail__Action__Refresh); }
            for (int s = 1; s <= 9; s++) { r.__sprite.tail.step = s; Pose(r.Sprite__Tail__Wag__Refresh); }
            Pose(r.Sprite__Tail__Walk);
            for (int s = 1; s <= 2; s++) { r.__sprite.tail.step = s; Pose(r.Sprite__Tail__Walk__Refresh); }
            r.Sprite__Eyes__Reset();
            // With no frames running the eyes' timer would not move, so it is set by hand before
            // the update.
            r.__sprite.eyes.timer = 100f;
            Pose(r.Sprite__Eyes__Update);
            // Saved before the assertion, so the sheet is there to look at when the test fails.
            sheet.Save("animals");
            Assert.True(missing.Count == 0, "not in the atlas: " + string.Join(", ", new SortedSet<string>(missing)));
        }
    }
}

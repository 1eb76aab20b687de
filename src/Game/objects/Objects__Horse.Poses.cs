/*
 * Composes the horse's picture from separate hair, tail, body, leg, marking, nostril and eye
 * images. A pose method first resets the names it is about to extend, then appends its words,
 * refreshes the images and sets the hair, tail and face pivots; its refresh method later changes
 * frames under those names, so the pose has to run before its refresh. Some refreshes read the
 * shared __sprite.step, others take the frame as an argument from the caller. The Ride__ methods
 * wrap the same poses, record which way the view faces and set the drawing depth against the rider
 * to match.
 */
using Engine;
using Zuno.Core;

namespace Zuno.Objects
{
    // Every look of the horse, free or ridden: a pose resets some names to their base, appends its words, shows the
    // images and moves the pivots; an animated pose has a refresh its caller runs at each frame change. The ride
    // operations are the poses a rider asks for.
    public partial class Objects__Horse
    {
        // ---- standing, looking, eating, pawing ----

        void Stand_Pose(string Hair, string Body, string Leg, string Mark, int Mark_Number, Vector2 Tail, Positions.Face Face)
        {
            // Names are built by appending, so without a reset the words of the last pose would
            // stay in front of the new ones. The two ranges skip the tail, which standing poses
            // leave as it is.
            Reset(hair_Start, hair_End);
            Reset(body_Start, nostril);
            Sprite_Name__Hair(Hair, 0);
            Sprite__Refresh__Hair(0);
            Sprite_Name__Body(Body, 0);
            Sprite__Refresh__Body(0);
            Sprite_Name__Leg(Leg, 0);
            Sprite__Refresh__Leg(0);
            Marking(Mark, Mark_Number);
            Nostril_Common();
            Pivots(Pos.hair.common, Tail, Face);
        }

        public void Sprite__Idle__Side() => Stand_Pose(w_Idle_Side, w_Idle_Side, w_Idle_Side, s_Side, 1, Pos.tail.common, Pos.idle_Side);

        public void Sprite__Idle__Standard() => Stand_Pose(w_Idle_Standard, w_Idle_Standard, w_Idle_Standard, s_Standard, 0, Pos.tail.idle_Standard, Pos.idle_Standard);

        /// <summary>
        /// Mixes two views: hair and body have looking images and the marking is the front one,
        /// while the legs reuse the side idle.
        /// </summary>
        public void Sprite__Look() => Stand_Pose(w_Idle_Side_Look, w_Idle_Side_Look, w_Idle_Side, s_Standard, 0, Pos.tail.common, Pos.look);

        void Eat_Ready(int Frame, string Mark, int Mark_Number, Positions.Face Face)
        {
            Reset(hair_Start, hair_End);
            Reset(body_Start, nostril);
            Sprite_Name__Hair(w_Eat_Ready, 0);
            Sprite__Refresh__Hair(Frame);
            Sprite_Name__Body(w_Eat_Ready, 0);
            Sprite__Refresh__Body(Frame);
            Sprite_Name__Leg(s_Eat, 0);
            Sprite__Refresh__Leg(Frame);
            Marking(Mark, Mark_Number);
            Nostril_Common();
            Pivots(Pos.hair.common, Pos.tail.common, Face);
            // True for the second ready frame and false for the first, so each call sets the eyes
            // one way or the other.
            Eyes_Closed(Frame == 2);
        }

        public void Sprite__Eat__Ready_1() => Eat_Ready(1, s_Side, 2, Pos.eat_Ready_1);

        public void Sprite__Eat__Ready_2() => Eat_Ready(2, s_Eat, 0, Pos.eat_Ready_2);

        public void Sprite__Eat__Eating()
        {
            Reset(hair_Start, hair_End);
            // Stops at the legs: the marking and nostril keep the names that the pose before this
            // one gave them, and no call here sets them.
            Reset(body_Start, leg_End);
            Sprite_Name__Hair(w_Eat_Eating, 0);
            Sprite_Name__Body(w_Eat_Eating, 0);
            Sprite__Eat__Eating__Refresh();
        }

        public void Sprite__Eat__Eating__Refresh()
        {
            // While chewing, the hair and face hold still and the body alone follows
            // __sprite.step.
            Sprite__Refresh__Hair(1);
            Sprite__Eat__Eating__Refresh__Body();
            Face_At(Pos.eat_Eating_1);
        }

        /// <summary>
        /// Separate so that a caller can advance the body without setting the hair and face again.
        /// </summary>
        public void Sprite__Eat__Eating__Refresh__Body() => Sprite__Refresh__Body(__sprite.step);

        public void Sprite__Eat__Rest__Refresh()
        {
            // Appends no words, so it relies on the names left by Sprite__Eat__Eating and just
            // switches hair, body and face to the resting frame.
            Sprite__Refresh__Hair(2);
            Sprite__Refresh__Body(3);
            Face_At(Pos.eat_Eating_2);
        }

        public void Sprite__Leg()
        {
            Reset(hair_Start, hair_End);
            Reset(body_Start, nostril);
            Sprite_Name__Hair(w_Idle_Side, 0);
            Sprite__Refresh__Hair(0);
            Sprite_Name__Body(w_Idle_Side_Leg, 0);
            Sprite_Name__Leg(w_Idle_Side_Leg, 0);
            Marking(s_Side, 1);
            Nostril_Common();
            Pivots(Pos.hair.common, Pos.tail.common, Pos.idle_Side);
            // Runs as the start phase, so a __sprite.step other than 1 or 2 shows frame 1.
            Sprite__Leg__Refresh(__state.leg._step.start, __sprite.step);
        }

        /// <summary>The pawing frames: raising (1, 2), then the stamp loop (3, 4, 2), else standing (1).</summary>
        public void Sprite__Leg__Refresh(int State_Step, int Sprite_Step)
        {
            var l = __state.leg._step;
            // The fallback for each combination not matched below: step 3 of the start phase, for
            // example, shows frame 1, while step 3 of the loop shows frame 2.
            int f = 1;
            if (State_Step == l.start && (Sprite_Step == 1 || Sprite_Step == 2)) f = Sprite_Step;
            else if (State_Step == l.loop) f = Sprite_Step == 1 ? 3 : Sprite_Step == 2 ? 4 : Sprite_Step == 3 ? 2 : 1;
            Body_Leg(f);
        }

        // ---- walking, turning, jumping, carried ----

        public void Sprite__Walk__Side()
        {
            Reset(hair_Start, hair_End);
            Reset(body_Start, nostril);
            Sprite_Name__Hair(w_Idle_Side, 0);
            Sprite__Refresh__Hair(0);
            Sprite_Name__Body(w_Walk_Side, 0);
            Sprite_Name__Leg(w_Walk_Side, 0);
            // Shows the frame __sprite.step already holds; the caller sets it before asking for
            // the pose.
            Sprite__Walk__Side__Refresh();
            Marking(s_Side, 1);
            Nostril_Common();
            Pivots(Pos.hair.common, Pos.tail.common, Pos.idle_Side);
        }

        public void Sprite__Walk__Side__Refresh() => Body_Leg(__sprite.step);

        public void Sprite__Walk__Standard()
        {
            Reset(hair_Start, hair_End);
            Reset(body_Start, nostril);
            Sprite_Name__Hair(w_Idle_Standard, 0);
            Sprite__Refresh__Hair(0);
            Sprite_Name__Body(w_Walk_Standard, 0);
            Sprite_Name__Leg(w_Walk_Standard, 0);
            Sprite__Walk__Standard__Refresh();
            Marking(s_Standard, 0);
            Nostril_Common();
            Pivots(Pos.hair.common, Pos.tail.idle_Standard, Pos.idle_Standard);
        }

        /// <summary>A turn plays the first half of the front-on walk twice.</summary>
        public void Sprite__Walk__Standard__Refresh()
        {
            // With a max of 10, h is 5: step 3 shows frame 3 and step 8 shows frame 3 again.
            int h = __sprite._step.max / 2, s = __sprite.step;
            Body_Leg(s > h ? s - h : s);
        }

        void Jump_Pose(int Phase, string Mark, int Mark_Number, Positions.Face Face)
        {
            // Phase indexes w_Jump: 0 for up, 1 for middle, 2 for down.
            var w = w_Jump[Phase];
            // A rider's jump starts from whatever frame the last gait left: the mane and tail have two.
            if (__sprite.step < 1 || __sprite.step > __sprite._step.jump) __sprite.step = 1;
            // One range from the hair to the nostril also covers the tail, which a jump renames,
            // unlike the standing and walking poses.
            Reset(hair_Start, nostril);
            Sprite_Name__Hair(w, 0);
            Sprite__Refresh__Hair(__sprite.step);
            Sprite_Name__Tail(w, 0);
            Sprite__Refresh__Tail(__sprite.step);
            Sprite_Name__Body(w, 0);
            Sprite__Refresh__Body(0);
            Sprite_Name__Leg(w, 0);
            Sprite__Refresh__Leg(0);
            Marking(Mark, Mark_Number);
            Nostril_Common();
            Pivots(Pos.hair.common, Pos.tail.common, Face);
            Sprite__Tail__Depth__Reset();
        }

        public void Sprite__Jump__Up() => Jump_Pose(0, s_Jump, 0, Pos.jump_Up);
        public void Sprite__Jump__Middle() => Jump_Pose(1, s_Side, 2, Pos.jump_Middle);
        public void Sprite__Jump__Down() => Jump_Pose(2, s_Side, 2, Pos.jump_Down);

        public void Sprite__Carry()
        {
            // Borrows the hair, body and leg words of the middle jump, but the tail is the common
            // one with a pivot of its own.
            var w = w_Jump[1];
            Reset(hair_Start, nostril);
            Sprite_Name__Hair(w, 2);
            Sprite__Refresh__Hair(0);
            Sprite_Name__Tail(s_Common, 1);
            Sprite__Refresh__Tail(0);
            Sprite_Name__Body(w, 0);
            Sprite__Refresh__Body(0);
            Sprite_Name__Leg(w, 0);
            Sprite__Refresh__Leg(0);
            Marking(s_Side, 2);
            Nostril_Common();
            Pivots(Pos.hair.common, Pos.tail.carry, Pos.jump_Middle);
        }

        // ---- swimming and diving ----

        void Swim_Pose(string Hair, string Body, string Mark, int Mark_Number, Vector2 Tail, Positions.Face Face)
        {
            Reset(hair_Start, nostril);
            Sprite_Name__Hair(Hair, 0);
            Sprite__Refresh__Hair(0);
            Sprite_Name__Tail(w_Swim_Side, 0);
            // The body is named but not shown yet; the refresh that both callers run next picks
            // its frame.
            Sprite_Name__Body(Body, 0);
            // No leg word is appended, so this shows the base name left by the reset.
            Sprite__Refresh__Leg(0);
            Marking(Mark, Mark_Number);
            Nostril_Common();
            Pivots(Pos.hair.common, Tail, Face);
        }

        public void Sprite__Swim__Side(int Sprite_Step)
        {
            Swim_Pose(w_Idle_Side, w_Swim_Side, s_Side, 1, Pos.tail.common, Pos.idle_Side);
            // Has to follow Swim_Pose, whose Pivots call sets the plain heights; the other way
            // round, a bob on the starting frame would be lost.
            Sprite__Swim__Side__Refresh(Sprite_Step);
        }

        public void Sprite__Swim__Standard(int Sprite_Step)
        {
            Swim_Pose(w_Idle_Standard, w_Swim_Standard, s_Standard, 0, Pos.tail.idle_Standard, Pos.idle_Standard);
            Sprite__Swim__Standard__Refresh(Sprite_Step);
        }

        /// <summary>
        /// The two frames of a cycle in which the horse sinks by one unit; swimming and diving
        /// share them.
        /// </summary>
        static bool Bob(int Step) => Step == 4 || Step == 5;

        public void Sprite__Swim__Side__Refresh(int Sprite_Step)
        {
            bool bob = Bob(Sprite_Step);
            Sprite__Refresh__Tail(bob ? 2 : 1);
            // Counted from the fixed position, not from the present one, so the dips do not add
            // up: steps 4 and 5 sit 1 lower and step 6 is back at the common height.
            PosSetY(hair_Pivot, Pos.hair.common.y - (bob ? 1f : 0f));
            Face_Y(Pos.idle_Side, bob ? -1f : 0f);
            Sprite__Refresh__Body(Sprite_Step);
        }

        public void Sprite__Swim__Standard__Refresh(int Sprite_Step)
        {
            bool bob = Bob(Sprite_Step);
            Sprite__Refresh__Tail(bob ? 2 : 1);
            PosSetY(hair_Pivot, Pos.hair.common.y - (bob ? 1f : 0f));
            Face_Y(Pos.idle_Standard, bob ? -1f : 0f);
            // The front view has two body images where the side view takes the step itself: steps
            // 4 and 5 give 2, others 1.
            Sprite__Refresh__Body(bob ? 2 : 1);
        }

        public void Sprite__Underwater()
        {
            // Reaches as far as the eye socket, because this pose names that as well.
            Reset(hair_Start, socket);
            Sprite_Name__Hair(w_Underwater, 0);
            Sprite__Refresh__Hair(0);
            Sprite_Name__Tail(w_Underwater, 0);
            Sprite__Refresh__Tail(0);
            Sprite_Name__Body(w_Underwater, 0);
            Sprite_Name__Leg(w_Underwater, 0);
            Marking(w_Underwater, 0);
            Sprite_Name__Nostril(w_Underwater);
            Sprite__Refresh__Nostril();
            Sprite_Name__Eyes_Socket(w_Underwater, 0);
            Sprite__Refresh__Eyes_Socket(0);
            // The index is checked first because a horse's object list may end before the eyeball.
            if (eyeball < om.objs.Length) False(om.objs[eyeball]);
            Pivots(Pos.hair.common, Pos.tail.common, Pos.underwater);
            // Comes after Pivots so that the bob offsets land on top of the plain positions.
            Sprite__Underwater__Refresh();
        }

        public void Sprite__Underwater__Refresh()
        {
            bool bob = Bob(__sprite.step);
            Body_Leg(__sprite.step);
            PosSetY(hair_Pivot, Pos.hair.common.y - (bob ? 1f : 0f));
            // The tail rises by 1 while the hair and face drop by 1.
            PosSetY(tail_Pivot, Pos.tail.common.y + (bob ? 1f : 0f));
            Face_Y(Pos.underwater, bob ? -1f : 0f);
        }

        // ---- roaring (ridden only) ----

        void Roar_Pose(int Hair_Frame, string Tail, int Tail_Frame, string Body, int Body_Frame, bool Side_Mark, Vector2 Tail_At, Positions.Face Face)
        {
            // Appends without resetting, so each caller must reset the names from hair to nostril
            // before calling.
            Sprite_Name__Hair(w_Roar, 0);
            Sprite__Refresh__Hair(Hair_Frame);
            Sprite_Name__Tail(Tail, 0);
            Sprite__Refresh__Tail(Tail_Frame);
            Sprite_Name__Body(Body, 0);
            Sprite_Name__Leg(Body, 0);
            Body_Leg(Body_Frame);
            // The plain side marking goes with the first start step and the last end step, where
            // the roar meets the ordinary side view; the frames between use the roar's own.
            if (Side_Mark) Marking(s_Side, 1);
            else Marking(w_Roar, 0);
            Nostril_Common();
            Pivots(Pos.hair.common, Tail_At, Face);
        }

        public void Sprite__Roar__Start(int Step)
        {
            // Each step is a full pose, since tail word, marking and pivots change along with the
            // frame. A step outside 1 to 4 matches no branch and gets just this reset.
            Reset(hair_Start, nostril);
            var t = Pos.tail.roar;
            var f = Pos.roar;
            if (Step == 1) Roar_Pose(1, s_Common, 1, w_Roar_Start, 1, true, t[0], f[0]);
            else if (Step == 2) Roar_Pose(2, s_Common, 1, w_Roar_Start, 2, false, t[1], f[1]);
            else if (Step == 3) Roar_Pose(3, w_Side_Action, 1, w_Roar_Start, 3, false, t[2], f[2]);
            else if (Step == 4) Roar_Pose(4, w_Side_Action, 2, w_Roar_Start, 4, false, t[2], f[3]);
        }

        public void Sprite__Roar__Loop(int Step)
        {
            Reset(hair_Start, nostril);
            // Step drives the body and legs alone; hair, tail and pivots hold still, with the face
            // where start step 4 left it.
            Roar_Pose(4, s_Common, 1, w_Roar_Loop, Step, false, Pos.tail.roar[2], Pos.roar[3]);
        }

        public void Sprite__Roar__End(int Step)
        {
            Reset(hair_Start, nostril);
            var t = Pos.tail.roar;
            var f = Pos.roar;
            // Runs the start backwards: hair 3, 2, 1 with the matching face positions, ending
            // where start step 1 began.
            if (Step == 1) Roar_Pose(3, s_Common, 1, w_Roar_End, 1, false, t[2], f[2]);
            else if (Step == 2) Roar_Pose(2, s_Common, 1, w_Roar_End, 2, false, t[1], f[1]);
            else if (Step == 3) Roar_Pose(1, s_Common, 1, w_Roar_End, 3, true, t[0], f[0]);
        }

        // ---- trotting and galloping (ridden only) ----

        public void Sprite__Trot__Side()
        {
            Reset(hair_Start, nostril);
            Sprite_Name__Hair(w_Idle_Side, 0);
            Sprite__Refresh__Hair(0);
            // The tail frame is left open here because the refresh switches it between 1 and 2;
            // the front trot below fixes its tail once instead.
            Sprite_Name__Tail(s_Common, 0);
            Sprite_Name__Body(w_Trot_Side, 0);
            Sprite_Name__Leg(w_Trot_Side, 0);
            Marking(s_Side, 1);
            Nostril_Common();
            Sprite__Trot__Side__Refresh(1);
        }

        public void Sprite__Trot__Standard()
        {
            Reset(hair_Start, nostril);
            Sprite_Name__Hair(w_Idle_Standard, 0);
            Sprite__Refresh__Hair(0);
            Sprite_Name__Tail(s_Common, 1);
            Sprite__Refresh__Tail(0);
            Sprite_Name__Body(w_Trot_Standard, 0);
            Sprite_Name__Leg(w_Trot_Standard, 0);
            Marking(s_Standard, 0);
            Nostril_Common();
            Sprite__Trot__Standard__Refresh(1);
        }

        public void Sprite__Trot__Side__Refresh(int Sprite_Step)
        {
            Body_Leg(Sprite_Step);
            // Two bobs in a cycle of ten, one in each half at the same place: 4 and 5, then 9 and
            // 10.
            bool bob = Sprite_Step == 4 || Sprite_Step == 5 || Sprite_Step == 9 || Sprite_Step == 10;
            Sprite__Refresh__Tail(bob ? 2 : 1);
            if (bob) Pivots(Pos.hair.trot, Pos.tail.trot_Side, Pos.trot_Side);
            else Pivots(Pos.hair.common, Pos.tail.common, Pos.idle_Side);
        }

        public void Sprite__Trot__Standard__Refresh(int Sprite_Step)
        {
            // The front view repeats its first half. If trot is 10, h is 5 and step 9 shows frame
            // 4, which then counts as a bob below.
            int h = __sprite._step.trot / 2;
            int s = Sprite_Step > h ? Sprite_Step - h : Sprite_Step;
            Body_Leg(s);
            if (s == 4 || s == 5) Pivots(Pos.hair.trot, Pos.tail.trot_Standard, Pos.trot_Standard);
            else Pivots(Pos.hair.common, Pos.tail.idle_Standard, Pos.idle_Standard);
        }

        public void Sprite__Gallop__Side()
        {
            // Leaves out the marking, which sits between the legs and the nostril, because the
            // side refresh resets and names it at each frame.
            Reset(hair_Start, leg_End);
            Reset(nostril, nostril);
            Sprite_Name__Hair(w_Gallop_Side, 0);
            Sprite_Name__Tail(w_Gallop_Side, 0);
            Sprite_Name__Body(w_Gallop_Side, 0);
            Sprite_Name__Leg(w_Gallop_Side, 0);
            Nostril_Common();
            PosSet(hair_Pivot, Pos.hair.common);
            PosSet(tail_Pivot, Pos.tail.common);
            Sprite__Gallop__Side__Refresh(1);
        }

        public void Sprite__Gallop__Standard()
        {
            Reset(hair_Start, nostril);
            Sprite_Name__Hair(w_Gallop_Standard, 0);
            Sprite_Name__Tail(w_Gallop_Standard, 0);
            Sprite_Name__Body(w_Gallop_Standard, 0);
            Sprite_Name__Leg(w_Gallop_Standard, 0);
            Marking(s_Standard, 0);
            Nostril_Common();
            // The hair pivot is missing here because the refresh sets it at each step from 1 to 8.
            PosSet(tail_Pivot, Pos.tail.common);
            Sprite__Gallop__Standard__Refresh(1);
        }

        /// <summary>
        /// Hair frame for each gallop step, indexed by step minus 1: the mane has fewer images than
        /// the body, so some are held for two steps or more. Side step 4, for instance, shows hair
        /// 3.
        /// </summary>
        static readonly int[] gallop_Side_Hair = { 1, 2, 3, 3, 4, 4, 5, 5 }, gallop_Standard_Hair = { 1, 2, 3, 3, 4, 4, 4, 4 };

        public void Sprite__Gallop__Side__Refresh(int Sprite_Step)
        {
            // The marking changes within the cycle, so its name is rebuilt each frame; without the
            // reset, a word would be added at every call.
            Reset(marking, marking);
            Marking(s_Side, Sprite_Step == 5 || Sprite_Step == 6 ? 2 : 1);
            bool inside = Sprite_Step >= 1 && Sprite_Step <= 8;
            // Steps 7 and 8 take the 5 on the right, the same value the table holds for them; a
            // step outside 1 to 8 gets it too.
            Sprite__Refresh__Hair(inside && Sprite_Step <= 6 ? gallop_Side_Hair[Sprite_Step - 1] : 5);
            Sprite__Refresh__Tail(Sprite_Step);
            Body_Leg(Sprite_Step);
            // Outside 1 to 8 there is no position to look up, so the face stays where it was.
            if (inside) Face_At(Pos.gallop_Side[Sprite_Step - 1]);
        }

        public void Sprite__Gallop__Standard__Refresh(int Sprite_Step)
        {
            bool inside = Sprite_Step >= 1 && Sprite_Step <= 8;
            Sprite__Refresh__Hair(inside ? gallop_Standard_Hair[Sprite_Step - 1] : 4);
            Sprite__Refresh__Tail(Sprite_Step);
            Body_Leg(Sprite_Step);
            // Guards the lookup below; the hair, tail, body and legs have already been refreshed
            // by then.
            if (!inside) return;
            // The mane shifts at steps 7 and 8 and goes back to the common position at any other
            // step, so the next round starts level.
            PosSet(hair_Pivot, Sprite_Step == 7 ? Pos.hair.gallop_Standard_7 : Sprite_Step == 8 ? Pos.hair.gallop_Standard_8 : Pos.hair.common);
            Face_At(Pos.gallop_Standard[Sprite_Step - 1]);
        }

        // ---- ride operations ----

        public void Ride__Direction(int Direction)
        {
            // Stored before the depth is worked out, because Ride__Sprite__Depth reads it from
            // here.
            _ride.direction = Direction;
            Ride__Sprite__Depth();
        }

        /// <summary>Seen from the side the horse is behind its rider; facing the viewer it sits in the rider's middle band.</summary>
        public void Ride__Sprite__Depth()
        {
            var bands = _Sprite.depth.player_Images;
            // With no bands, or a depth id outside them, the horse keeps the depth it has. A
            // direction that is neither side nor standard changes nothing either.
            if (bands == null || _ride.depth_Id < 0 || _ride.depth_Id >= bands.Length) return;
            var b = bands[_ride.depth_Id];
            if (_ride.direction == _ride._direction.side) om._Sprites_Depth(b.objects_Backs);
            else if (_ride.direction == _ride._direction.standard) om._Sprites_Depth(b.objects_Middle_Backs);
        }

        void Side() => Ride__Direction(_ride._direction.side);
        void Front() => Ride__Direction(_ride._direction.standard);

        /// <summary>
        /// Standing poses do not touch the tail's name, so a horse coming out of a gallop needs the
        /// tail reset here. Gaits, jumps and swimming reset it within their own pose.
        /// </summary>
        public void Ride__Idle__Side() { Sprite__Idle__Side(); Sprite__Tail__Reset(); Side(); }
        public void Ride__Idle__Standard() { Sprite__Idle__Standard(); Sprite__Tail__Reset(); Front(); }
        public void Ride__Idle__Look() { Sprite__Look(); Sprite__Tail__Reset(); Side(); }

        public void Ride__Leg()
        {
            Sprite__Leg();
            // Replaces the frame Sprite__Leg took from __sprite.step, which may be left over from
            // another gait, with the first raising frame.
            Sprite__Leg__Refresh(__state.leg._step.start, 1);
            Sprite__Tail__Reset();
            Side();
        }

        public void Ride__Leg_(int State_Step, int Sprite_Step) => Sprite__Leg__Refresh(State_Step, Sprite_Step);

        public void Ride__Roar__Start() { Sprite__Roar__Start(1); Side(); }
        /// <summary>
        /// The later roar steps do not set the direction again; they rely on Ride__Roar__Start
        /// having turned the view to the side.
        /// </summary>
        public void Ride__Roar__Start_(int Step) => Sprite__Roar__Start(Step);
        public void Ride__Roar__Loop(int Step) => Sprite__Roar__Loop(Step);
        public void Ride__Roar__End(int Step) => Sprite__Roar__End(Step);

        public void Ride__Trot__Side() { Sprite__Trot__Side(); Side(); }
        public void Ride__Trot__Standard() { Sprite__Trot__Standard(); Front(); }
        /// <summary>
        /// The rider's code passes the frame in, so these refreshes do not depend on the horse's
        /// own __sprite.step; view and depth stay as the pose set them.
        /// </summary>
        public void Ride__Trot__Side__Refresh(int Sprite_Step) => Sprite__Trot__Side__Refresh(Sprite_Step);
        public void Ride__Trot__Standard__Refresh(int Sprite_Step) => Sprite__Trot__Standard__Refresh(Sprite_Step);

        public void Ride__Gallop__Side() { Sprite__Gallop__Side(); Side(); }
        public void Ride__Gallop__Standard() { Sprite__Gallop__Standard(); Front(); }
        public void Ride__Gallop__Side__Refresh(int Sprite_Step) => Sprite__Gallop__Side__Refresh(Sprite_Step);
        public void Ride__Gallop__Standard__Refresh(int Sprite_Step) => Sprite__Gallop__Standard__Refresh(Sprite_Step);

        /// <summary>
        /// Starts at frame 1, which is not a bob, so the ride enters the water at the plain height.
        /// </summary>
        public void Ride__Swim__Side() { Sprite__Swim__Side(1); Side(); }
        public void Ride__Swim__Standard() { Sprite__Swim__Standard(1); Front(); }
        public void Ride__Swim__Side__Refresh(int Sprite_Step) => Sprite__Swim__Side__Refresh(Sprite_Step);
        public void Ride__Swim__Standard__Refresh(int Sprite_Step) => Sprite__Swim__Standard__Refresh(Sprite_Step);

        public void Ride__Jump__Up() { Sprite__Jump__Up(); Side(); }
        public void Ride__Jump__Middle() { Sprite__Jump__Middle(); Side(); }
        public void Ride__Jump__Down() { Sprite__Jump__Down(); Side(); }

        public void Ride__Jump__Refresh(int Step)
        {
            // Body and legs have one image for each jump phase, so the mane and tail are all that
            // moves between two phases.
            Sprite__Refresh__Hair(Step);
            Sprite__Refresh__Tail(Step);
        }
    }
}

/*
 * Runs the stair states of a hand-holding chain for this device's player, split by role (front,
 * middle, back), direction and idle or walk. An entry sets the state and places the holding arms;
 * a front entry also turns the chain and puts followers touching the stair into their stair state.
 * The matching update first checks that the partners still exist, then refreshes arms and
 * animation. Stair physics and messages to followers come from the front role, while middle and
 * back members only animate and sound their steps. Walks over the links share the walked list, so
 * each clears it before starting.
 */
using Zuno.Character;
using Zuno.Core;
using Zuno.Net;

namespace Zuno.Player
{
    /// <summary>The chain on stairs: the leader walks them with a hand held behind it, the whole chain facing one way.</summary>
    public sealed partial class Player__State__Standard__Action__Hand__Hand_In_Hand
    {
        _Image.State.Hand_In_Hand Img => _Image.state.hand_In_Hand;

        /// <summary>
        /// Common first step of the stair entries in all roles, so they share one step value and
        /// one time interval and differ only in the state number.
        /// </summary>
        void Stair_(int State)
        {
            state.Set__Speed_Zero(State, mag.character.state.standard.interact._stair.step, time_Interval_Action);
            DY.Footstep_Start(false);
        }

        /// <summary>A stair idle going down shows the third walking image of its role.</summary>
        void Stair__Down__Idle_(int State, int[] Image_States)
        {
            // The state changes even when there is no image; only the sprite refresh depends on
            // one.
            Stair_(State);
            if (ply.image != null) CA.Hand_In_Hand__Stair__Down__Sprite__Refresh(ref ply.image, 3, Image_States, ply.dressing_Id, ply._sprite.depth_Id);
        }

        void Stair__Arm(string User, int Arm_Self, int Arm_Other, int Arm_Direction) => Arm(User, Arm_Self, Arm_Other, Y_Standard, Arm_Direction);
        /// <summary>
        /// The two ends of a link must name the same pair of hands. Going up, the front member
        /// holds with its left the follower's right, and the back member's version below says the
        /// same from its side: own right, other's left. Going down swaps both hands, and the last
        /// argument changes from -1 to 1.
        /// </summary>
        void Stair__Up__Front__Arm() => Stair__Arm(U.back, left, right, -1);
        void Stair__Down__Front__Arm() => Stair__Arm(U.back, right, left, 1);
        void Stair__Up__Back__Arm() => Stair__Arm(U.front, right, left, -1);
        void Stair__Down__Back__Arm() => Stair__Arm(U.front, left, right, 1);

        /// <summary>
        /// A middle member is a back member towards U.front and a front member towards U.back, so
        /// these two calls repeat the arms of those roles. Change one role's arms and the matching
        /// line here must follow, or the two ends of a link disagree.
        /// </summary>
        void Stair__Up__Middle__Arm()
        {
            Stair__Arm(U.front, right, left, -1);
            Stair__Arm(U.back, left, right, -1);
        }

        void Stair__Down__Middle__Arm()
        {
            Stair__Arm(U.front, left, right, 1);
            Stair__Arm(U.back, right, left, 1);
        }

        /// <summary>
        /// Prepares the swing of the arm that holds nobody, storing its starting angle in the arm's
        /// root and resetting through the shared animation timer. Right is the opposite of the
        /// holding arm: true for a front member going up or a back member going down, false for the
        /// other two. Middle members have both hands taken and never call it.
        /// </summary>
        void Stair__Free_Arm__Setup(bool Right)
        {
            if (ply.image == null) return;
            var a = ply._animation.arm;
            if (Right) CA.Hand_In_Hand__Stair__Up__Idle__Animation__Setup__Arm__Right(ply.image, ply.dressing_Id, ref ply._animation.timer, out a.right.root.angle);
            else CA.Hand_In_Hand__Stair__Up__Idle__Animation__Setup__Arm__Left(ply.image, ply.dressing_Id, ref ply._animation.timer, out a.left.root.angle);
        }

        /// <summary>
        /// Continues the swing from the angle that the setup stored, so it needs the setup to have
        /// run on entry with the same value of Right.
        /// </summary>
        void Stair__Free_Arm__Run(bool Right)
        {
            if (ply.image == null) return;
            var a = ply._animation.arm;
            if (Right) CA.Hand_In_Hand__Stair__Up__Idle__Animation__Run__Arm__Right(ply.image, ply.dressing_Id, ref ply._animation.timer, a.right.root.angle);
            else CA.Hand_In_Hand__Stair__Up__Idle__Animation__Run__Arm__Left(ply.image, ply.dressing_Id, ref ply._animation.timer, a.left.root.angle);
        }

        // ---- the whole chain faces one way ----

        /// <summary>The leader faces away from its first follower, and every follower faces the same way.</summary>
        public void Stair__Front__Direction()
        {
            // Without a follower there is nothing to face away from, and the leader keeps its
            // facing.
            if (!Guest(U.back, out int i)) return;
            // Dx is the leader's offset from the follower the short way round the world. In a
            // world 1000 pixels wide, a follower at 990 and a leader at 10 give 20, so the chain
            // faces right although 10 is the smaller x. An offset of exactly 0 gives left.
            Stair__Front__Direction_(i, Dx(Gst(i).phy.position.world.x, Phy.position.world.x) > 0f ? right : left);
        }

        /// <summary>
        /// Turns the leader, then follows the back links from guest Guest_Id, turning each
        /// follower's copy on this device and telling its own device the same facing.
        /// </summary>
        void Stair__Front__Direction_(int Guest_Id, int Direction_)
        {
            ply.Direction(Direction_);
            walked.Clear();
            string name = Gst(Guest_Id).name;
            while (Walk__Next(name, out int i))
            {
                var g = Gst(i);
                g.Direction(Direction_);
                Send.Direction(g.name, Direction_);
                name = g.__state._hand_In_Hand.user.back;
            }
        }

        /// <summary>A leader whose x passes its first follower's turns the whole chain away from it.</summary>
        public void Stair__Front__Update__Direction__Change()
        {
            if (!Guest(U.back, out int i)) return;
            float gx = Gst(i).phy.position.world.x;
            // Both offsets use the follower's present x, so only the leader's own movement since
            // its previous position counts as passing.
            float before = Dx(gx, ply.prev.position.world.x), now = Dx(gx, Phy.position.world.x);
            // Going from -3 to 2 turns the chain right, and from 3 to -2 left. Landing exactly on
            // 0 already counts as passing, while starting from 0 turns nothing, so one crossing is
            // not handled twice. Staying on one side sends no messages.
            if (before < 0f && now >= 0f) Stair__Front__Direction_(i, right);
            else if (before > 0f && now <= 0f) Stair__Front__Direction_(i, left);
        }

        // ---- the followers onto the stairs ----

        const int stair_Up_Idle = 0, stair_Up_Walk = 1, stair_Down_Idle = 2, stair_Down_Walk = 3;

        /// <summary>Every follower touching the stair takes the back member's stair state of the leader's kind; the rest are skipped.</summary>
        void Stair__Guest__To__Stair(int Kind)
        {
            var st = H.back.stair;
            // The state each follower should end in, used both to skip those already there and as
            // the number sent to their devices. It must therefore match the method chosen for the
            // same Kind in the loop. Kind 1, for example, gives up.walk here, tests contact with
            // an upward stair and calls Stair__Up__Walk__Back. Any Kind outside the first three
            // counts as walking down.
            int target = Kind == stair_Up_Idle ? st.up.idle : Kind == stair_Up_Walk ? st.up.walk : Kind == stair_Down_Idle ? st.down.idle : st.down.walk;
            bool up = Kind == stair_Up_Idle || Kind == stair_Up_Walk;
            // The front entries have just walked the same followers to turn them; with those still
            // in the list, this walk would stop at the first one.
            walked.Clear();
            string name = U.back;
            while (Walk__Next(name, out int i))
            {
                var g = Gst(i);
                // The next name is read before the skip below. Otherwise a skipped follower would
                // be asked for again, Walk__Next would refuse it as already met, and everyone
                // behind it would be missed.
                name = g.__state._hand_In_Hand.user.back;
                // Skipping followers already in the target state lets the walking updates call
                // this every time without sending the same state again.
                if (g.state == target || !(up ? g.physics.Term__Contact__Stair__Up() : g.physics.Term__Contact__Stair__Down())) continue;
                var h = Gh(i);
                if (Kind == stair_Up_Idle) h.Stair__Up__Idle__Back(H);
                else if (Kind == stair_Up_Walk) h.Stair__Up__Walk__Back(H);
                else if (Kind == stair_Down_Idle) h.Stair__Down__Idle__Back(H);
                else h.Stair__Down__Walk__Back(H);
                Send.State__To(g.name, target);
            }
        }

        /// <summary>
        /// These four let callers outside the class bring followers onto the stair without entering
        /// the leader's state again.
        /// </summary>
        public void Stair__Up__Idle__Front__Guest__To__Stair__Up__Idle() => Stair__Guest__To__Stair(stair_Up_Idle);
        public void Stair__Up__Walk__Front__Guest__To__Stair__Up__Walk() => Stair__Guest__To__Stair(stair_Up_Walk);
        public void Stair__Down__Idle__Front__Guest__To__Stair__Down__Idle() => Stair__Guest__To__Stair(stair_Down_Idle);
        public void Stair__Down__Walk__Front__Guest__To__Stair__Down__Walk() => Stair__Guest__To__Stair(stair_Down_Walk);

        // ---- entries ----

        public void Stair__Up__Idle__Front()
        {
            Entry(nameof(Stair__Up__Idle__Front));
            Stair_(H.front._front.stair.up.idle);
            Stair__Up__Front__Arm();
            Stair__Front__Direction();
            Stair__Free_Arm__Setup(true);
            // The idle update does not repeat this pass, unlike the walking update, so a follower
            // not touching the stair at this moment keeps its state here.
            Stair__Guest__To__Stair(stair_Up_Idle);
        }

        public void Stair__Up__Walk__Front()
        {
            Entry(nameof(Stair__Up__Walk__Front));
            Stair_(H.front._front.stair.up.walk);
            Stair__Up__Front__Arm();
            Stair__Front__Direction();
            Stair__Guest__To__Stair(stair_Up_Walk);
        }

        public void Stair__Down__Idle__Front()
        {
            Entry(nameof(Stair__Down__Idle__Front));
            // Walking down uses the front images and walking up the back ones, so the still image
            // for a downward idle comes from the front set too.
            Stair__Down__Idle_(H.front._front.stair.down.idle, Img.front.walk.front);
            Stair__Front__Direction();
            Stair__Down__Front__Arm();
            Stair__Free_Arm__Setup(false);
            Stair__Guest__To__Stair(stair_Down_Idle);
        }

        public void Stair__Down__Walk__Front()
        {
            Entry(nameof(Stair__Down__Walk__Front));
            Stair_(H.front._front.stair.down.walk);
            Stair__Down__Front__Arm();
            Stair__Front__Direction();
            Stair__Guest__To__Stair(stair_Down_Walk);
        }

        /// <summary>
        /// Middle entries neither turn nor move anyone: facing and the followers' states are the
        /// front member's to decide.
        /// </summary>
        public void Stair__Up__Idle__Middle() { Entry(nameof(Stair__Up__Idle__Middle)); Stair_(H.middle.stair.up.idle); Stair__Up__Middle__Arm(); }
        public void Stair__Up__Walk__Middle() { Entry(nameof(Stair__Up__Walk__Middle)); Stair_(H.middle.stair.up.walk); Stair__Up__Middle__Arm(); }
        public void Stair__Down__Idle__Middle() { Entry(nameof(Stair__Down__Idle__Middle)); Stair__Down__Idle_(H.middle.stair.down.idle, Img.middle.walk.front); Stair__Down__Middle__Arm(); }
        public void Stair__Down__Walk__Middle() { Entry(nameof(Stair__Down__Walk__Middle)); Stair_(H.middle.stair.down.walk); Stair__Down__Middle__Arm(); }

        /// <summary>
        /// Also reached from a middle member whose follower is gone. A back member uses only
        /// U.front, so it does not matter if U.back is emptied after this entry, as
        /// Relieve__Self__State does.
        /// </summary>
        public void Stair__Up__Idle__Back() { Entry(nameof(Stair__Up__Idle__Back)); Stair_(H.back.stair.up.idle); Stair__Up__Back__Arm(); Stair__Free_Arm__Setup(false); }
        public void Stair__Up__Walk__Back() { Entry(nameof(Stair__Up__Walk__Back)); Stair_(H.back.stair.up.walk); Stair__Up__Back__Arm(); }
        public void Stair__Down__Idle__Back()
        {
            Entry(nameof(Stair__Down__Idle__Back));
            Stair__Down__Idle_(H.back.stair.down.idle, Img.back.walk.front);
            Stair__Down__Back__Arm();
            Stair__Free_Arm__Setup(true);
        }
        public void Stair__Down__Walk__Back() { Entry(nameof(Stair__Down__Walk__Back)); Stair_(H.back.stair.down.walk); Stair__Down__Back__Arm(); }

        // ---- walking frames ----

        /// <summary>The stair frames of a walking member of any role, and its footsteps.</summary>
        void Stair__Walk__Update(int[] Image_States)
        {
            if (ply.image != null)
            {
                // The state alone picks the frames, and everything but walking up is drawn as
                // walking down, so this must be called only in a walking stair state.
                if (T.Hand_In_Hand__Stair__Up__Walk(S))
                    CA.Hand_In_Hand__Stair__Up__Sprite__Run(ref ply.image, ref ply._sprite.step, ref ply._sprite.timer, Image_States, ply.dressing_Id, ply._sprite.depth_Id);
                else
                    CA.Hand_In_Hand__Stair__Down__Sprite__Run(ref ply.image, ref ply._sprite.step, ref ply._sprite.timer, Image_States, ply.dressing_Id, ply._sprite.depth_Id);
            }
            // Outside the image check, so footsteps go on for a player without an image.
            G.Run__Sound__Footstep(Phy, ply.dressing_Id, S, ref ply.__state._run.step, ref ply.__state._run.timer, G._run.sound.footstep.time, false);
        }

        /// <summary>
        /// The leader's walk: physics as well as frames. Vertical is 1 for up and -1 for down and
        /// gives the rate its sign, so an x_Rate of 0.5 would be passed as 0.5 or -0.5. Followers
        /// call Stair__Walk__Update directly, since the leader moves them.
        /// </summary>
        void Stair__Walk__Front__Update(int[] Image_States, int Vertical)
        {
            INT.Stair__Update__Physics(mag.character.state.standard.interact._stair.speed.x_Rate * Vertical);
            Stair__Walk__Update(Image_States);
        }

        // ---- the leader's updates ----

        public void Stair__Up__Idle__Front__Update()
        {
            Note(nameof(Stair__Up__Idle__Front__Update));
            // A missing follower has its link emptied by the check, and the leader goes on alone
            // in the single form of the same stair state. The return matters because the state has
            // changed and the rest would still animate the chain's.
            if (Term__Check__Guest(U.back)) { Edge__Partner__Left(); return; }
            Stair__Free_Arm__Run(true);
            Stair__Up__Front__Arm();
            Stair__Front__Update__Direction__Change();
        }

        public void Stair__Down__Idle__Front__Update()
        {
            Note(nameof(Stair__Down__Idle__Front__Update));
            if (Term__Check__Guest(U.back)) { Edge__Partner__Left(); return; }
            Stair__Free_Arm__Run(false);
            Stair__Down__Front__Arm();
            Stair__Front__Update__Direction__Change();
        }

        public void Stair__Up__Walk__Front__Update()
        {
            Note(nameof(Stair__Up__Walk__Front__Update));
            if (Term__Check__Guest(U.back)) { Edge__Partner__Left(); return; }
            // Repeated in every update because followers reach the stair one after another; each
            // is switched once it touches it.
            Stair__Guest__To__Stair(stair_Up_Walk);
            Stair__Walk__Front__Update(Img.front.walk.back, 1);
            Stair__Up__Front__Arm();
            Stair__Front__Update__Direction__Change();
        }

        public void Stair__Down__Walk__Front__Update()
        {
            Note(nameof(Stair__Down__Walk__Front__Update));
            if (Term__Check__Guest(U.back)) { Edge__Partner__Left(); return; }
            Stair__Guest__To__Stair(stair_Down_Walk);
            Stair__Walk__Front__Update(Img.front.walk.front, -1);
            Stair__Down__Front__Arm();
            Stair__Front__Update__Direction__Change();
        }

        // ---- a middle member's updates: a missing partner makes it lead or end the chain on the same stair, both missing let it go ----

        public void Stair__Up__Idle__Middle__Update()
        {
            Note(nameof(Stair__Up__Idle__Middle__Update));
            // Tested before the single checks: with both partners gone, the next line would make
            // this player the leader of nobody.
            if (Term__Middle__Both__Left()) return;
            // The check has already emptied U.front, so the player enters the front role with no
            // one ahead. That entry also turns the members behind and takes over their stair
            // states.
            if (Term__Check__Guest(U.front)) { Stair__Up__Idle__Front(); return; }
            if (Term__Check__Guest(U.back)) { Stair__Up__Idle__Back(); return; }
            Stair__Up__Middle__Arm();
        }

        public void Stair__Up__Walk__Middle__Update()
        {
            Note(nameof(Stair__Up__Walk__Middle__Update));
            if (Term__Middle__Both__Left()) return;
            if (Term__Check__Guest(U.front)) { Stair__Up__Walk__Front(); return; }
            if (Term__Check__Guest(U.back)) { Stair__Up__Walk__Back(); return; }
            // Frames and footsteps only; the front member's device supplies the movement.
            Stair__Walk__Update(Img.middle.walk.back);
            Stair__Up__Middle__Arm();
        }

        public void Stair__Down__Idle__Middle__Update()
        {
            Note(nameof(Stair__Down__Idle__Middle__Update));
            if (Term__Middle__Both__Left()) return;
            if (Term__Check__Guest(U.front)) { Stair__Down__Idle__Front(); return; }
            if (Term__Check__Guest(U.back)) { Stair__Down__Idle__Back(); return; }
            Stair__Down__Middle__Arm();
        }

        public void Stair__Down__Walk__Middle__Update()
        {
            Note(nameof(Stair__Down__Walk__Middle__Update));
            if (Term__Middle__Both__Left()) return;
            // Becoming the leader while walking keeps the walk going, now with this player's own
            // stair physics from the next update on.
            if (Term__Check__Guest(U.front)) { Stair__Down__Walk__Front(); return; }
            if (Term__Check__Guest(U.back)) { Stair__Down__Walk__Back(); return; }
            Stair__Walk__Update(Img.middle.walk.front);
            Stair__Down__Middle__Arm();
        }

        // ---- the last member's updates ----

        public void Stair__Up__Idle__Back__Update()
        {
            Note(nameof(Stair__Up__Idle__Back__Update));
            // A back member has its one partner in front, so losing it ends the chain for this
            // player, who stays on the stair in the single state.
            if (Term__Check__Guest(U.front)) { Edge__Partner__Left(); return; }
            Stair__Free_Arm__Run(false);
            Stair__Up__Back__Arm();
        }

        public void Stair__Up__Walk__Back__Update()
        {
            Note(nameof(Stair__Up__Walk__Back__Update));
            if (Term__Check__Guest(U.front)) { Edge__Partner__Left(); return; }
            Stair__Walk__Update(Img.back.walk.back);
            Stair__Up__Back__Arm();
        }

        public void Stair__Down__Idle__Back__Update()
        {
            Note(nameof(Stair__Down__Idle__Back__Update));
            if (Term__Check__Guest(U.front)) { Edge__Partner__Left(); return; }
            // Going down, the left hand holds the partner, so the right arm swings, as set up on
            // entry.
            Stair__Free_Arm__Run(true);
            Stair__Down__Back__Arm();
        }

        public void Stair__Down__Walk__Back__Update()
        {
            Note(nameof(Stair__Down__Walk__Back__Update));
            if (Term__Check__Guest(U.front)) { Edge__Partner__Left(); return; }
            Stair__Walk__Update(Img.back.walk.front);
            Stair__Down__Back__Arm();
        }
    }
}

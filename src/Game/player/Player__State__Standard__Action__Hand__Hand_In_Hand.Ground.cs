/*
 * Runs the ground behaviour of a chain of players holding hands: standing, running and the
 * leader's actions with its free hand. A leader has a partner at U.back, a middle member one on
 * each side, and the last member one at U.front. Entry methods set a state and place the held
 * arms; the matching Update methods first check that the partners are still there, then animate
 * and place the arms again. A leader picks its form by whether the partner is behind it or before
 * it, and it converts the followers by walking from each member's back partner to the next.
 */
using Engine;
using Zuno.Core;
using Zuno.Net;

namespace Zuno.Player
{
    /// <summary>The chain's pattern (held hands, facings, the followers' conversions) and its states on the ground.</summary>
    public sealed partial class Player__State__Standard__Action__Hand__Hand_In_Hand
    {
        // ---- held hands ----

        /// <summary>Bends one of the player's arms to meet the partner's hand; nothing toward a partner not in the room or not drawn.</summary>
        void Arm(string User, int Arm_Self, int Arm_Other, float Position_Offset_Y, int Arm_Direction)
        {
            if (!Guest(User, out int i)) return;
            var g = Gst(i);
            if (ply.image == null || g.image == null) return;
            CA.Hand_In_Hand__Chain__Arm(ref ply.image, Phy, Arm_Self, g.image, g.phy, Arm_Other, Position_Offset_Y, Arm_Direction);
        }

        /// <summary>The arm the partner in front holds with: right, unless its state says otherwise.</summary>
        int Front__Arm(string User) => Guest(User, out int i) ? CA.Hand_In_Hand__Chain__Front__State__To__Arm(Gst(i).state) : right;

        /// <summary>
        /// These offsets are read from Tune at each use, so a changed value shows at the next arm
        /// placement.
        /// </summary>
        float Y_Standard => Tune.arm.position_Offset.y.standard;
        float Y_Shake => Tune.arm.position_Offset.y.shake;
        float Y_Jump => Tune.arm.position_Offset.y.jump;

        /// <summary>
        /// The partner behind is met at its left arm, while Arm_Self varies: a leader facing away
        /// passes right, one facing its partner passes left. The leader's other arm stays free to
        /// swing.
        /// </summary>
        void Front__Hand(int Arm_Self, float Y) => Arm(U.back, Arm_Self, left, Y, 1);
        void Middle__Hands(float Y)
        {
            // How the front partner holds can change with its state, so its arm is looked up at
            // each call. If that partner cannot be found Front__Arm answers right, but Arm then
            // does nothing for the same reason.
            Arm(U.front, left, Front__Arm(U.front), Y, 1);
            Arm(U.back, right, left, Y, 1);
        }
        void Back__Hand(float Y) => Arm(U.front, left, Front__Arm(U.front), Y, 1);

        /// <summary>The back look turns the head to look behind.</summary>
        void Passive__Back__Head()
        {
            // A missing image, head or pivot array leaves p null, and a shorter array fails the
            // length test; in both cases the head stays as it is.
            var p = ply.image?.head?.head_Pivots;
            if (p != null && _Image._depth.front < p.Length) ScaleSetX(p[_Image._depth.front], left);
        }

        // ---- the free arm's swing ----

        void Free_Arm__Left__Setup()
        {
            if (ply.image == null) return;
            var a = ply._animation.arm.left;
            // Setup fills the root and lower angles through out parameters and Free_Arm__Left__Run
            // passes the same fields on, so an entry method has to call Setup before its update
            // calls Run.
            CA.Hand_In_Hand__Animation__Arm__Left__Setup(ply.image, ply.dressing_Id, ref ply.__state._idle.animation, ref ply._animation.timer, out a.root.angle, out a.lower.angle);
        }

        /// <summary>
        /// The right arm is the free one for the last member and for a leader facing its partner. A
        /// leader facing away swings the left, and a middle member has none because both its hands
        /// are held.
        /// </summary>
        void Free_Arm__Right__Setup()
        {
            if (ply.image == null) return;
            var a = ply._animation.arm.right;
            CA.Hand_In_Hand__Animation__Arm__Right__Setup(ply.image, ply.dressing_Id, ref ply.__state._idle.animation, ref ply._animation.timer, out a.root.angle, out a.lower.angle);
        }

        void Free_Arm__Left__Run()
        {
            if (ply.image == null) return;
            var a = ply._animation.arm.left;
            CA.Hand_In_Hand__Animation__Arm__Left__Run(ply.image, ply.__state._idle.animation, ref ply._animation.timer, a.root.angle, a.lower.angle);
        }

        void Free_Arm__Right__Run()
        {
            if (ply.image == null) return;
            var a = ply._animation.arm.right;
            CA.Hand_In_Hand__Animation__Arm__Right__Run(ply.image, ply.__state._idle.animation, ref ply._animation.timer, a.root.angle, a.lower.angle);
        }

        // ---- facings ----

        /// <summary>The partner lies behind a leader facing away from it.</summary>
        public bool Term__Front__Front(int Guest_Id)
        {
            // A positive d means the partner stands to the left. With d = 2, facing right gives
            // true and facing left gives false. With d = 0 both give false, so a partner at the
            // same x is treated as being in front.
            float d = Dx(Gst(Guest_Id).phy.position.world.x, Phy.position.world.x);
            return (Phy.direction == right && d > 0f) || (Phy.direction == left && d < 0f);
        }

        /// <summary>A leader facing its partner has turned or passed it, so the partner is now behind.</summary>
        public bool Term__Front__Update__Direction__Across__Guest(int Guest_Id) => T.Hand_In_Hand__Front__Back(S) && Term__Front__Front(Guest_Id);

        /// <summary>The partner behind faces away from the member ahead of it.</summary>
        public bool Term__Front__Update__Guest__Direction__Change(int Guest_Id)
        {
            var g = Gst(Guest_Id);
            // Same sign rule as in Term__Front__Front, with the partner's facing added: for d = 2
            // and this player facing right, only a partner facing left is reported. A partner in
            // front is not reported, whichever way it faces.
            float d = Dx(g.phy.position.world.x, Phy.position.world.x);
            return (Phy.direction == right && d > 0f && g.phy.direction == left) || (Phy.direction == left && d < 0f && g.phy.direction == right);
        }

        /// <summary>Turns a follower to face this player and tells its device.</summary>
        public void Guest__Direction(int Guest_Id)
        {
            var g = Gst(Guest_Id);
            Gh(Guest_Id).Back__Direction(Dx(g.phy.position.world.x, Phy.position.world.x));
            // Sent after Back__Direction has run; sent before, it would carry the old facing.
            Send.Direction(g.name, g.phy.direction);
        }

        public void Middle__Update__Direction()
        {
            // Looks at the direct follower only. In a longer chain the next middle member does the
            // same for the one behind it.
            if (Guest(U.back, out int i) && Term__Front__Update__Guest__Direction__Change(i)) Guest__Direction(i);
        }

        /// <summary>
        /// Selects the motion for helpers shared by running, jumping and flying. Form__Again and
        /// Middle__Partner__Left test for run and jump and treat any other value as flying, so a
        /// new form needs a branch in both.
        /// </summary>
        const int form_Run = 0, form_Jump = 1, form_Fly = 2;

        void Form__Again(int Form)
        {
            if (Form == form_Run) Run__Front__Direction();
            else if (Form == form_Jump) Jump__Front__Direction(From.other);
            else Fly__Front__Direction();
        }

        /// <summary>
        /// A moving middle member's partner check: without its front partner it leads the rest in the same motion,
        /// without its back partner it is last. True when a partner was missing.
        /// </summary>
        bool Middle__Partner__Left(int Form)
        {
            // Has to come first, because the branches below assume that one partner is left to
            // lead or to follow.
            if (Term__Middle__Both__Left()) return true;
            if (Term__Check__Guest(U.front))
            {
                Form__Again(Form);
                if (Form == form_Run) Run__Back_Guest__To__Run();
                else if (Form == form_Jump) Jump__Back_Guest__To__Jump();
                else Fly__Back_Guest__To__Fly();
                return true;
            }
            // False means both partners are present, and the calling update goes on with its own
            // step.
            if (!Term__Check__Guest(U.back)) return false;
            if (Form == form_Run) Run__Back__Input();
            else if (Form == form_Jump) Jump__Back__Input();
            else Fly__Back__Input();
            return true;
        }

        /// <summary>A moving leader re-chooses its form when it turns or its partner crosses behind it, and turns a partner left facing away.</summary>
        void Front__Update__Direction(int Form)
        {
            // When the leader turns, a partner that was before it is now behind it, or the
            // reverse, so the form is chosen again. The return leaves the partner's facing to an
            // update in which the leader has not turned.
            if (Phy.direction != ply.prev.direction)
            {
                Form__Again(Form);
                return;
            }
            if (!Guest(U.back, out int i)) return;
            // A leader running right toward a partner at x = 5 reaches x = 6: d becomes 1, so the
            // form changes to facing away and the partner is turned. A leader already in a
            // facing-away form does not pass this test.
            if (Term__Front__Update__Direction__Across__Guest(i))
            {
                Form__Again(Form);
                Guest__Direction(i);
            }
            else if (Term__Front__Update__Guest__Direction__Change(i)) Guest__Direction(i);
        }

        // ---- the followers' conversions ----

        bool Grounded(Guest__Main G_) => G_.phy.contact.bottom || G_.physics.Term__Contact__Stair__Down();

        /// <summary>The followers stand when the leader stands; the first that cannot (in the air, or already standing) ends the walk.</summary>
        public void Idle__Back_Guest__To__Idle()
        {
            // Both follower walks share walked, so each clears it before it starts.
            walked.Clear();
            string name = U.back;
            while (Walk__Next(name, out int i))
            {
                var g = Gst(i);
                int s = g.state;
                bool middle = T.Hand_In_Hand__Middle(s) && !T.Hand_In_Hand__Middle__Idle(s);
                // A greeting last member counts as standing already and keeps its free hand out.
                bool back = T.Hand_In_Hand__Back(s) && !T.Hand_In_Hand__Back__Idle(s) && !T.Hand_In_Hand__Back__Greet(s);
                // With B in the air and C on the ground behind it, the walk ends at B and C is
                // left alone too. The leader's standing updates call this method again, so both
                // are tried anew.
                if (!(middle || back) || !Grounded(g)) return;
                if (middle) Gh(i).Idle__Middle(H, Look__Of(s));
                else Gh(i).Idle__Back(H, Look__Of(s));
                // Sent after the conversion; sent before, it would carry the state the follower is
                // leaving.
                Send.State__To(g.name, g.state);
                name = g.__state._hand_In_Hand.user.back;
            }
        }

        /// <summary>The followers run when the leader runs; one that cannot is skipped.</summary>
        public void Run__Back_Guest__To__Run()
        {
            walked.Clear();
            string name = U.back;
            while (Walk__Next(name, out int i))
            {
                var g = Gst(i);
                int s = g.state;
                // Moved on before the tests, because the continue below would otherwise ask for
                // the same follower again.
                name = g.__state._hand_In_Hand.user.back;
                bool stair_Down = g.physics.Term__Contact__Stair__Down();
                // Standing or shaking followers can start at once, and so can a greeting last
                // member. One in another state, such as a jump, is taken over only when the stair
                // test holds; plain ground contact is not enough here.
                if (T.Hand_In_Hand__Middle(s) && !T.Hand_In_Hand__Middle__Run(s)
                    && (T.Hand_In_Hand__Middle__Idle(s) || T.Hand_In_Hand__Middle__Shake(s) || stair_Down))
                    Gh(i).Run__Middle(H, Look__Of(s));
                else if (T.Hand_In_Hand__Back(s) && !T.Hand_In_Hand__Back__Run(s)
                    && (T.Hand_In_Hand__Back__Idle(s) || T.Hand_In_Hand__Back__Shake(s) || T.Hand_In_Hand__Back__Greet(s) || stair_Down))
                    Gh(i).Run__Back(H, Look__Of(s));
                else continue;
                Send.State__To(g.name, g.state);
            }
        }

        // ---- standing ----

        /// <summary>A leader stands, facing away from its partner or toward it, and the followers stand too.</summary>
        public void Idle__Front()
        {
            Entry(nameof(Idle__Front));
            if (Guest(U.back, out int i))
            {
                // The partner's side is measured now and not taken from the old state, so a leader
                // that passed its partner while moving stands in the form that fits. With no
                // partner found, the leader's own state is left as it is.
                if (Term__Front__Front(i)) Idle__Front__Front();
                else Idle__Front__Back();
            }
            Idle__Back_Guest__To__Idle();
        }

        public void Idle__Front__Front()
        {
            Entry(nameof(Idle__Front__Front));
            state.Set__Speed_Zero(H.front._front.idle);
            Front__Hand(right, Y_Standard);
            Free_Arm__Left__Setup();
        }

        public void Idle__Front__Back()
        {
            Entry(nameof(Idle__Front__Back));
            state.Set__Speed_Zero(H.front.back.idle);
            Front__Hand(left, Y_Standard);
            Free_Arm__Right__Setup();
        }

        void Idle__Middle_(int Look)
        {
            state.Set__Speed_Zero(By_Look(H.middle.idle, Look));
            Middle__Hands(Y_Standard);
            if (Look == look_Back) Passive__Back__Head();
        }

        public void Idle__Middle__Standard() { Entry(nameof(Idle__Middle__Standard)); Idle__Middle_(look_Standard); }
        public void Idle__Middle__Up() { Entry(nameof(Idle__Middle__Up)); Idle__Middle_(look_Up); }
        public void Idle__Middle__Front() { Entry(nameof(Idle__Middle__Front)); Idle__Middle_(look_Front); }
        public void Idle__Middle__Back() { Entry(nameof(Idle__Middle__Back)); Idle__Middle_(look_Back); }
        public void Idle__Middle__Input() => Idle__Middle__Look(Look__Input());

        void Idle__Middle__Look(int Look)
        {
            if (Look == look_Up) Idle__Middle__Up();
            else if (Look == look_Front) Idle__Middle__Front();
            else if (Look == look_Back) Idle__Middle__Back();
            else Idle__Middle__Standard();
        }

        void Idle__Back_(int Look, float Speed_X)
        {
            state.Set__Speed_Zero(By_Look(H.back.idle, Look));
            // Written after the state is set, because setting the state with zero speed would undo
            // it. A non-zero value waits here until Idle__Back__Update spends it.
            Phy.speed.x = Speed_X;
            Free_Arm__Right__Setup();
            Back__Hand(Y_Standard);
            if (Look == look_Back) Passive__Back__Head();
        }

        public void Idle__Back__Standard(float Speed_X) { Entry(nameof(Idle__Back__Standard), Speed_X); Idle__Back_(look_Standard, Speed_X); }
        public void Idle__Back__Up(float Speed_X) { Entry(nameof(Idle__Back__Up), Speed_X); Idle__Back_(look_Up, Speed_X); }
        public void Idle__Back__Front(float Speed_X) { Entry(nameof(Idle__Back__Front), Speed_X); Idle__Back_(look_Front, Speed_X); }
        public void Idle__Back__Back(float Speed_X) { Entry(nameof(Idle__Back__Back), Speed_X); Idle__Back_(look_Back, Speed_X); }
        public void Idle__Back__Input(float Speed_X) => Idle__Back__Look(Look__Input(), Speed_X);

        // A chain's idle passed on from the front: the back member stands still.
        public void Idle__Back__Standard__Still() => Idle__Back__Standard(0f);
        public void Idle__Back__Up__Still() => Idle__Back__Up(0f);
        public void Idle__Back__Front__Still() => Idle__Back__Front(0f);
        public void Idle__Back__Back__Still() => Idle__Back__Back(0f);

        void Idle__Back__Look(int Look, float Speed_X)
        {
            if (Look == look_Up) Idle__Back__Up(Speed_X);
            else if (Look == look_Front) Idle__Back__Front(Speed_X);
            else if (Look == look_Back) Idle__Back__Back(Speed_X);
            else Idle__Back__Standard(Speed_X);
        }

        public void Idle__Front__Front__Update()
        {
            Note(nameof(Idle__Front__Front__Update));
            // The partner check leads the update, because what follows places a hand on that
            // partner or converts the members behind. When the partner is gone,
            // Edge__Partner__Left takes over and the rest is skipped.
            if (Term__Check__Guest(U.back)) { Edge__Partner__Left(); return; }
            Free_Arm__Left__Run();
            Front__Hand(right, Y_Standard);
            // Repeated in each update, so a follower that was still in the air when the leader
            // stopped can be stood after it lands.
            Idle__Back_Guest__To__Idle();
        }

        public void Idle__Front__Back__Update()
        {
            Note(nameof(Idle__Front__Back__Update));
            if (Term__Check__Guest(U.back)) { Edge__Partner__Left(); return; }
            Free_Arm__Right__Run();
            Front__Hand(left, Y_Standard);
            Idle__Back_Guest__To__Idle();
        }

        /// <summary>
        /// A middle member's partner check: one whose front partner left leads the rest; one whose back partner left is
        /// last, and a middle idle turns into the back idle of its look. True when a partner was missing.
        /// </summary>
        bool Term__Idle__Middle__Update__Check__Guest()
        {
            // The middle shake update uses this check as well. Losing both partners is handled
            // first, since Idle__Front below needs a partner behind to choose a form.
            if (Term__Middle__Both__Left()) return true;
            if (Term__Check__Guest(U.front))
            {
                Idle__Front();
                return true;
            }
            if (!Term__Check__Guest(U.back)) return false;
            // The look is read from the current state before that state changes, so a member
            // looking up still looks up as the last one. The zero speed gives it no joiner's step.
            if (T.Hand_In_Hand__Middle__Idle(S)) Idle__Back__Look(Look__Of(S), 0f);
            return true;
        }

        public void Idle__Middle__Update()
        {
            Note(nameof(Idle__Middle__Update));
            if (Term__Idle__Middle__Update__Check__Guest()) return;
            Middle__Hands(Y_Standard);
        }

        public void Idle__Back__Update()
        {
            Note(nameof(Idle__Back__Update));
            if (Term__Check__Guest(U.front))
            {
                // A standing last member clears its partner itself and goes to the plain idle
                // state, whereas its run and greet updates hand over to Edge__Partner__Left.
                Relieve__Self__User__Clear();
                ST.Idle(false, 0);
                return;
            }
            // A joiner's step to its place: once, through the collisions.
            if (Phy.speed.x != 0f)
            {
                Phy.speed.add.x += Phy.speed.x;
                // Clearing the speed is what limits the step to one update: with Speed_X = 0.5 the
                // first update adds 0.5, and the next finds 0 and skips this block.
                ply.Speed_Zero_X();
            }
            Free_Arm__Right__Run();
            Back__Hand(Y_Standard);
        }

        // ---- running ----

        /// <summary>A leader runs in the form its partner's side gives, and the followers run too.</summary>
        public void Run__Front()
        {
            Entry(nameof(Run__Front));
            Run__Front__Direction();
            Run__Back_Guest__To__Run();
        }

        /// <summary>
        /// Chooses the leader's own form and leaves the followers alone, so Form__Again can call it
        /// on a turn without walking the chain. With no partner found nothing changes.
        /// </summary>
        public void Run__Front__Direction()
        {
            if (!Guest(U.back, out int i)) return;
            if (Term__Front__Front(i)) Run__Front__Front();
            else Run__Front__Back();
        }

        public void Run__Front__Front() { Entry(nameof(Run__Front__Front)); DY.Run_(H.front._front.run); Front__Hand(right, Y_Standard); }
        public void Run__Front__Back() { Entry(nameof(Run__Front__Back)); DY.Run_(H.front.back.run); Front__Hand(left, Y_Standard); }

        void Run__Middle_(int Look)
        {
            DY.Run_(By_Look(H.middle.run, Look));
            Middle__Hands(Y_Standard);
            if (Look == look_Back) Passive__Back__Head();
        }

        public void Run__Middle__Standard() { Entry(nameof(Run__Middle__Standard)); Run__Middle_(look_Standard); }
        public void Run__Middle__Up() { Entry(nameof(Run__Middle__Up)); Run__Middle_(look_Up); }
        public void Run__Middle__Front() { Entry(nameof(Run__Middle__Front)); Run__Middle_(look_Front); }
        public void Run__Middle__Back() { Entry(nameof(Run__Middle__Back)); Run__Middle_(look_Back); }

        void Run__Back_(int Look)
        {
            DY.Run_(By_Look(H.back.run, Look));
            Back__Hand(Y_Standard);
            if (Look == look_Back) Passive__Back__Head();
        }

        public void Run__Back__Standard() { Entry(nameof(Run__Back__Standard)); Run__Back_(look_Standard); }
        public void Run__Back__Up() { Entry(nameof(Run__Back__Up)); Run__Back_(look_Up); }
        public void Run__Back__Front() { Entry(nameof(Run__Back__Front)); Run__Back_(look_Front); }
        public void Run__Back__Back() { Entry(nameof(Run__Back__Back)); Run__Back_(look_Back); }

        public void Run__Back__Input()
        {
            // A member that has just become last takes its look from its input. Followers
            // converted by the leader's walk keep the look of their old state through Look__Of
            // instead.
            int l = Look__Input();
            if (l == look_Up) Run__Back__Up();
            else if (l == look_Front) Run__Back__Front();
            else if (l == look_Back) Run__Back__Back();
            else Run__Back__Standard();
        }

        /// <summary>Footsteps and the chain's running frames, for every role.</summary>
        void Run__Step()
        {
            // The footstep call runs even when nothing is drawn; only the sprite step needs an
            // image. That step takes the image by ref, so the run updates place the hands after
            // it.
            G.Run__Sound__Footstep(Phy, ply.dressing_Id, S, ref ply.__state._run.step, ref ply.__state._run.timer, G._run.sound.footstep.time, false);
            if (ply.image != null)
                CA.Hand_In_Hand__Run__Sprite__Run(ref ply.image, S, ref ply._sprite.step, ref ply._sprite.timer, ply.dressing_Id, ply._sprite.depth_Id);
        }

        void Run__Front__Update_(int Arm_Self)
        {
            if (Term__Check__Guest(U.back)) { Edge__Partner__Left(); return; }
            // Of the run updates here, only the leader's adds running speed, with the sign coming
            // from its direction. Those of middle and last members add none.
            Phy.speed.add.x += (mag.character.speed.x.standard * Phy.direction).TiMe();
            Run__Step();
            Front__Hand(Arm_Self, Y_Standard);
            // Comes after the hand above, so that a form changed here places its own arm last. A
            // leader that crosses its partner thus ends the update holding with the right arm and
            // not the left.
            Front__Update__Direction(form_Run);
            // Asked in each update, since a follower that could not run when the leader started
            // was skipped then and may be able to join now.
            Run__Back_Guest__To__Run();
        }

        public void Run__Front__Front__Update() { Note(nameof(Run__Front__Front__Update)); Run__Front__Update_(right); }
        public void Run__Front__Back__Update() { Note(nameof(Run__Front__Back__Update)); Run__Front__Update_(left); }

        public void Run__Middle__Update()
        {
            Note(nameof(Run__Middle__Update));
            // When a partner is missing the helper has already dealt with the change of role, and
            // the two-handed pose below would no longer fit.
            if (Middle__Partner__Left(form_Run)) return;
            Run__Step();
            Middle__Hands(Y_Standard);
            Middle__Update__Direction();
        }

        public void Run__Back__Update()
        {
            Note(nameof(Run__Back__Update));
            if (Term__Check__Guest(U.front)) { Edge__Partner__Left(); return; }
            Run__Step();
            Back__Hand(Y_Standard);
        }

        // ---- the leader's free hand ----

        /// <summary>The standard action at the switch point in front of the player.</summary>
        void Action__Standard__Front_() => Action__Interact(CA._action.position.toggle.standard);

        /// <summary>
        /// The four calls share one position, so the standard and the up action differ here only in
        /// the point they pass.
        /// </summary>
        void Action__Interact(Vector2 Position)
        {
            common.Toogle__Start(Position);
            common.Action__Tile(Position);
            common.Action__Objects(Position);
            common.Action__Effect(Position);
        }

        public void Action__Standard__Front()
        {
            Entry(nameof(Action__Standard__Front));
            if (Guest(U.back, out int i))
            {
                if (Term__Front__Front(i)) Action__Standard__Front__Front();
                else Action__Standard__Front__Back();
            }
            Idle__Back_Guest__To__Idle();
        }

        public void Action__Standard__Front__Front()
        {
            Entry(nameof(Action__Standard__Front__Front));
            state.Set__Action__Speed_Zero(H.front._front.action.standard);
            Action__Standard__Front_();
            Front__Hand(right, Y_Standard);
        }

        public void Action__Standard__Front__Back()
        {
            Entry(nameof(Action__Standard__Front__Back));
            state.Set__Speed_Zero(H.front.back.action);
            Action__Standard__Front_();
            Free_Arm__Right__Setup();
            // Y_Shake holds for the entry only; each update that follows places the hand at
            // Y_Standard.
            Front__Hand(left, Y_Shake);
        }

        public void Action__Standard__Front__Front__Update()
        {
            Note(nameof(Action__Standard__Front__Front__Update));
            if (Term__Check__Guest(U.back)) { Edge__Partner__Left(); return; }
            // Returning here skips the hand and the follower walk, but the idle entry places the
            // hand itself and the idle update takes up the walk again.
            if (common.Term__Action__Hand__Update__End()) { Idle__Front__Front(); return; }
            Front__Hand(right, Y_Standard);
            Idle__Back_Guest__To__Idle();
        }

        public void Action__Standard__Front__Back__Update()
        {
            Note(nameof(Action__Standard__Front__Back__Update));
            if (Term__Check__Guest(U.back)) { Edge__Partner__Left(); return; }
            Free_Arm__Right__Run();
            Front__Hand(left, Y_Standard);
            Idle__Back_Guest__To__Idle();
            // This form drives the toggle in separate steps: update it each time, and once the
            // action has ended close it before going back to idle. The facing-away form has a
            // single call for its end test.
            common.Toogle__Update();
            if (!common.Term__Action__End()) return;
            common.Toogle__End();
            Idle__Front__Back();
        }

        /// <summary>The up action turns the leader away from its partner first.</summary>
        public int Action__Up__Front__Direction()
        {
            if (!Guest(U.back, out int i)) return right;
            // A partner to the left gives a positive value and so right, away from it; a partner
            // to the right gives left. An equal x gives right, as does a missing partner above.
            return Dx(Gst(i).phy.position.world.x, Phy.position.world.x) >= 0f ? right : left;
        }

        public void Action__Up__Front()
        {
            Entry(nameof(Action__Up__Front));
            state.Set__Action__Speed_Zero(H.front._front.action.up);
            ply.Direction(Action__Up__Front__Direction());
            Action__Interact(CA._action.position.toggle.up);
            // The up action reaches the partner with the left arm and direction -1, where the
            // other facing-away poses use right and 1. The update has to repeat the same values,
            // or the arm would change its pose after the entry.
            Arm(U.back, left, left, Y_Standard, -1);
        }

        public void Action__Up__Front__Update()
        {
            Note(nameof(Action__Up__Front__Update));
            if (Term__Check__Guest(U.back)) { Edge__Partner__Left(); return; }
            // The facing-away idle fits because the entry turned the leader from its partner.
            if (common.Term__Action__Hand__Update__End()) { Idle__Front__Front(); return; }
            Arm(U.back, left, left, Y_Standard, -1);
            Idle__Back_Guest__To__Idle();
        }
    }
}

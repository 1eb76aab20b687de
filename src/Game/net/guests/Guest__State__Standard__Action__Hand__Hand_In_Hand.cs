/*
 * Keeps a guest's look and motion in step with its neighbours in a hand-in-hand chain. Register
 * binds each chain id to an entry, and the entries end in Enter, which sets the state, the head,
 * the free arm and the held arms in that order. Chain__Update is the one update for all of these
 * ids: it animates or moves the form, swings the free arm, links the held arms again and last lets
 * the guest turn, which may enter another form. The front and back names in
 * guest.__state._hand_In_Hand.user drive the links and turns, so they should be written before a
 * form is entered.
 */
using System.Collections.Generic;
using Engine;
using H_ = Zuno.Character.Character__State._Id.Hand_In_Hand;
using Zuno.Character;
using Zuno.Core;
using Zuno.Player;
using Zuno.Scenery;
using Zuno.World;

namespace Zuno.Net
{
    /// <summary>
    /// A guest's place in a hand-in-hand chain: the partner names it keeps, joins, its arms reaching the partners'
    /// hands each frame, the head and middle turning to face their partners, and every standing and moving chain
    /// form. A chain guest moves by the places it is sent, or by the local player's physics while the local player
    /// leads it; only the middle and tail jumps move it by its own speed, under gravity once the one in front has
    /// landed. Partner names are resolved on every use; one that names nobody leaves the arm and facing alone.
    /// </summary>
    public sealed class Guest__State__Standard__Action__Hand__Hand_In_Hand : Guest__State__Standard__Part
    {
        // The entries run, by name, for the tests of the leader's code that chooses them.
        public readonly List<string> calls = new List<string>();
        /// <summary>
        /// Enter and Chain__Update call dynamic for running and footsteps, air for flying and
        /// gravity, and interact for stairs, so these parts must be assigned before such a form is
        /// entered with a manager present.
        /// </summary>
        public new Guest__State__Standard__Ground__Dynamic dynamic;
        public Guest__State__Standard__Ground__Static _static;
        public Guest__State__Standard__Air air;
        public Guest__State__Standard__Interact interact;

        /// <summary>The looks of a follower, in the order of their ids.</summary>
        public const int look_Standard = 0, look_Up = 1, look_Front = 2, look_Back = 3;

        H_ HH => Id.hand_In_Hand;
        Character__State__Term__Standard__Action TA => mag.character.state.term.standard.action;
        Character__State__Standard__Action A => mag.character.state.standard.action;

        public override void Register(Guest__State__Standard.Table Table)
        {
            var H = HH;
            // One delegate serves every registration below; Chain__Update finds out which form it
            // is in from guest.state.
            System.Action u = Chain__Update;
            Table.On(H.greet, () => Enter(nameof(Greet), H.greet), u);
            Table.On(H.back.greet, () => Enter(nameof(Greet__Back), H.back.greet), u);
            var f = H.front._front;
            Table.On(f.idle, () => Idle__Front__Front(H), u);
            Table.On(f.run, () => Enter("Run__Front__Front", f.run), u);
            Table.On(f.stair.up.idle, () => Stair__Up__Idle__Front(H), u);
            Table.On(f.stair.up.walk, () => Stair__Up__Walk__Front(H), u);
            Table.On(f.stair.down.idle, () => Stair__Down__Idle__Front(H), u);
            Table.On(f.stair.down.walk, () => Stair__Down__Walk__Front(H), u);
            Table.On(f.jump.standard, () => Jump__Front__Front(H), u);
            Table.On(f.jump.action, () => Enter("Jump__Action__Front__Front", f.jump.action), u);
            Table.On(f.fly, () => Fly__Front__Front(H), u);
            Table.On(f.action.standard, () => Enter("Action__Standard__Front__Front", f.action.standard), u);
            Table.On(f.action.up, () => Enter("Action__Up__Front", f.action.up), u);
            var b = H.front.back;
            Table.On(b.idle, () => Idle__Front__Back(H), u);
            Table.On(b.shake.initiative, () => Enter("Shake__Front__Initiative", b.shake.initiative), u);
            Table.On(b.shake.passive, () => Shake__Front__Passive(H), u);
            Table.On(b.run, () => Enter("Run__Front__Back", b.run), u);
            Table.On(b.jump.standard, () => Enter("Jump__Front__Back", b.jump.standard), u);
            Table.On(b.jump.action, () => Enter("Jump__Action__Front__Back", b.jump.action), u);
            Table.On(b.fly, () => Enter("Fly__Front__Back", b.fly), u);
            Table.On(b.action, () => Enter("Action__Standard__Front__Back", b.action), u);
            for (int look = look_Standard; look <= look_Back; look++)
            {
                // The lambdas need their own copy, because a for loop has a single variable that
                // they would all share. Without it each would see look after the loop, which is 4,
                // and Look would then give the standard id for every one of them.
                int l = look;
                Table.On(Look(H.middle.idle, l), () => Idle__Middle(H, l), u);
                Table.On(Look(H.middle.run, l), () => Run__Middle(H, l), u);
                Table.On(Look(H.middle.jump, l), () => Jump__Middle(H, l), u);
                Table.On(Look(H.middle.fly, l), () => Fly__Middle(H, l), u);
                Table.On(Look(H.back.idle, l), () => Idle__Back(H, l), u);
                Table.On(Look(H.back.run, l), () => Run__Back(H, l), u);
                Table.On(Look(H.back.jump, l), () => Jump__Back(H, l), u);
                Table.On(Look(H.back.fly, l), () => Fly__Back(H, l), u);
            }
            Table.On(H.middle.shake.initiative, () => Enter("Shake__Middle__Initiative", H.middle.shake.initiative), u);
            Table.On(H.middle.shake.passive, () => Shake__Middle__Passive(H), u);
            Table.On(H.back.shake.initiative, () => Enter("Shake__Back__Initiative", H.back.shake.initiative), u);
            Table.On(H.back.shake.passive, () => Shake__Back__Passive(H), u);
            var m = H.middle.stair;
            Table.On(m.up.idle, () => Enter("Stair__Up__Idle__Middle", m.up.idle), u);
            Table.On(m.up.walk, () => Enter("Stair__Up__Walk__Middle", m.up.walk), u);
            Table.On(m.down.idle, () => Enter("Stair__Down__Idle__Middle", m.down.idle), u);
            Table.On(m.down.walk, () => Enter("Stair__Down__Walk__Middle", m.down.walk), u);
            Table.On(H.back.stair.up.idle, () => Stair__Up__Idle__Back(H), u);
            Table.On(H.back.stair.up.walk, () => Stair__Up__Walk__Back(H), u);
            Table.On(H.back.stair.down.idle, () => Stair__Down__Idle__Back(H), u);
            Table.On(H.back.stair.down.walk, () => Stair__Down__Walk__Back(H), u);
        }

        /// <summary>
        /// A number outside the four looks falls back to the standard id, as Name falls back to
        /// "Standard", so the id entered and the name noted agree.
        /// </summary>
        static int Look(H_.Direction D, int Look_) => Look_ == look_Up ? D.up : Look_ == look_Front ? D.front : Look_ == look_Back ? D.back : D.standard;

        // ---- partners ----

        /// <summary>A partner by room name: the local player, or another guest; never this guest, never a name of nobody.</summary>
        public bool Partner(string User, out Player__Image Image, out Physics__Manager.Physics Phy, out int State, out Guest__Main Guest)
        {
            // The results start as nobody's, so a caller that gets false also gets null references
            // and a state of -1.
            Image = null;
            Phy = null;
            State = -1;
            Guest = null;
            if (string.IsNullOrEmpty(User) || mag == null || User == guest.name) return false;
            var p = mag.player;
            // The local player is tried before the guests. Guest stays null on this path, and that
            // is how Join__Receive and the two direction updates know the partner is the local
            // player.
            if (p != null && User == p.Network_Name())
            {
                Image = p.image;
                Phy = p.phy;
                State = p.state;
                return true;
            }
            int i = 0;
            // Term_Have_Guest leaves the index of the found guest in i. The comparison after it
            // refuses this same guest by reference, in addition to the name test above.
            if (mag.guest == null || !mag.guest.Term_Have_Guest(ref i, User) || mag.guest.guests[i] == guest) return false;
            Guest = mag.guest.guests[i];
            Image = Guest.image;
            Phy = Guest.phy;
            State = Guest.state;
            return true;
        }

        // The other's x less this guest's, the short way round the world.
        float Dx(Physics__Manager.Physics Other)
        {
            // A positive result means the other stands at the larger x. With this guest at 2 and
            // the other at 5 it is 3, and the other way round it is -3. Without a tile manager
            // there is no world width to wrap by, so the plain difference is used.
            float a = Phy.position.world.x, b = Other.position.world.x;
            return mag.tile != null ? Player__Input__Part.Wrapped_Difference(a, b, mag.tile.world_Size.width.TPS()) : b - a;
        }

        /// <summary>The arm the partner in front holds this guest with; the right one when it names nobody.</summary>
        public int Front__Arm(string User) =>
            Partner(User, out _, out _, out int s, out _) ? A.Hand_In_Hand__Chain__Front__State__To__Arm(s) : right;

        /// <summary>One arm reaching the partner's hand; nothing while either figure is not drawn.</summary>
        public void Arm(string User, int Arm_Self, int Arm_Other, float Position_Offset_Y, int Arm_Direction)
        {
            // The guest's own figure is tested first, which saves the name lookup when nothing
            // could be drawn. A partner can be found and still have no image, hence the last test.
            if (guest.image == null || !Partner(User, out var img, out var phy, out _, out _) || img == null) return;
            A.Hand_In_Hand__Chain__Arm(ref guest.image, Phy, Arm_Self, img, phy, Arm_Other, Position_Offset_Y, Arm_Direction);
        }

        // ---- joining ----

        /// <summary>The local player took this guest's hand from behind: a greeting guest leads, one offering its hand backward is a middle.</summary>
        public void Join__Interact(H_ H, string User)
        {
            // The name is stored before the state changes, because the entry links the arms at
            // once and reads user.back to do so. A null name is kept as an empty one, which
            // Partner treats as nobody. In any state other than the two greetings the name is
            // still kept, but the form stays as it is and only the call is noted.
            guest.__state._hand_In_Hand.user.back = User ?? "";
            if (guest.state == H.greet) Idle__Front__Back(H);
            else if (guest.state == H.back.greet) Idle__Middle__Standard(H);
            else Note(nameof(Join__Interact));
        }

        /// <summary>A room's join message naming this guest as the joined one: as the local join, the joiner's front name, and the pick sound.</summary>
        public void Join__Receive(H_ H, string User)
        {
            Join__Interact(H, User);
            // The joiner's front name is written only when the joiner is another guest. For the
            // local player g is null, and nothing is written here.
            if (Partner(User, out _, out _, out _, out var g) && g != null) g.__state._hand_In_Hand.user.front = guest.name;
            common.Sound(_Sound._id.se.pick);
        }

        /// <summary>Faces the guest toward a member Dx away (that member's x less the guest's, the short way round).</summary>
        public void Back__Direction(float Dx_)
        {
            Note(nameof(Back__Direction));
            // Equal places count as right: a difference of 0 or 3 turns the guest right, and -3
            // turns it left.
            guest.Direction(Dx_ >= 0f ? right : left);
        }

        /// <summary>Faces the guest toward the partner of that name; a name of nobody turns no one.</summary>
        public void Back__Direction(string User)
        {
            // Goes through the overload above, so a turn is noted once, and a name that resolves
            // to nobody is not noted at all.
            if (Partner(User, out _, out var phy, out _, out _)) Back__Direction(Dx(phy));
        }

        // ---- entries ----

        void Note(string Name)
        {
            // The list keeps the first 1000 names and drops later ones, so a long session cannot
            // make it grow without end.
            if (calls.Count < 1000) calls.Add(Name);
        }

        /// <summary>
        /// Every chain form is entered here. The wide groups (run, stair, fly) are tested first,
        /// then single ids with a setter of their own; whatever remains, such as the idles, the
        /// shakes and the middle and tail jumps, takes Set__Speed_Zero. A middle or tail jump
        /// therefore starts without speed. A new form that needs another setter has to be given a
        /// branch before that last one.
        /// </summary>
        void Enter(string Name, int State)
        {
            Note(Name);
            // TA and A read through mag, so without a manager only the state and the speed can be
            // set, and the method must leave before it touches them.
            if (mag == null)
            {
                guest.state = State;
                guest.Speed_Zero();
                return;
            }
            var H = HH;
            var ta = TA;
            var toggle = A._action.position.toggle;
            if (ta.Hand_In_Hand__Run(State)) dynamic.Run__Set(State);
            else if (ta.Hand_In_Hand__Stair(State))
            {
                interact.Stair_(State, mag.character.state.standard.interact._stair.step, time_Interval_Action);
                var list = Stair__Images(State);
                // Of the stair forms only the downward idle has its sprite refreshed on entry. A
                // walk gets its frames from Chain__Update, using the same list from Stair__Images.
                if (ta.Hand_In_Hand__Stair__Down__Idle(State) && guest.image != null && list != null)
                    A.Hand_In_Hand__Stair__Down__Sprite__Refresh(ref guest.image, 3, list, guest.dressing_Id, sprite.depth_Id);
            }
            else if (ta.Hand_In_Hand__Fly(State))
            {
                air.Fly__Set(State);
                // Cleared after Fly__Set, so that no speed it may leave carries the guest away
                // from the places it is sent.
                guest.Speed_Zero();
            }
            else if (State == H.greet || State == H.front._front.jump.standard || State == H.front.back.jump.standard) state._Set(State);
            else if (State == H.front._front.jump.action)
            {
                state.Set__Action(State);
                common.Action__Interact(toggle.standard);
            }
            else if (State == H.front.back.jump.action)
            {
                // Facing its partner, the head takes the plain setter here, and Chain__Update runs
                // no Action__Update for this id, unlike front._front.jump.action above.
                state._Set(State);
                common.Action__Interact(toggle.standard);
            }
            else if (State == H.front._front.action.standard || State == H.front.back.action)
            {
                state.Set__Action__Speed_Zero(State);
                common.Action__Interact(toggle.standard);
            }
            else if (State == H.front._front.action.up)
            {
                state.Set__Action__Speed_Zero(State);
                common.Action__Interact(toggle.up);
            }
            else state.Set__Speed_Zero(State);
            // The figure is adjusted only once the state is set: first the mirrored head, then the
            // free arm, then the held arms. Chain__Update keeps the same order of swing before
            // link.
            if (Term__Look_Back(State)) Passive__Back__Head();
            Swing__Setup(State);
            Link(State);
        }

        /// <summary>
        /// True for the backward look of a middle or a tail, in each of the four forms that have
        /// looks: idle, run, jump and fly.
        /// </summary>
        bool Term__Look_Back(int State)
        {
            var H = HH;
            return State == H.middle.idle.back || State == H.middle.run.back || State == H.middle.jump.back || State == H.middle.fly.back
                || State == H.back.idle.back || State == H.back.run.back || State == H.back.jump.back || State == H.back.fly.back;
        }

        /// <summary>The head looks backward: the front head pivot is mirrored.</summary>
        void Passive__Back__Head()
        {
            // Any missing link, from the figure down to the pivots, makes p null, and the head is
            // then left as it is.
            var p = guest.image?.head?.head_Pivots;
            int i = _Image._depth.front;
            if (p != null && i >= 0 && i < p.Length && p[i] != null) ScaleSetX(p[i], -1f);
        }

        // ---- the free arm ----

        // Which free arm swings in a standing form: +1 the right, -1 the left, 0 none.
        int Swing__Arm(int State)
        {
            var H = HH;
            // The swinging arm is the one Link leaves alone. A head in front._front.idle holds its
            // partner with the right arm, so the left swings; in front.back.idle it holds with the
            // left, so the right swings. A change to the arms in Link has to be matched here, or
            // the held arm would swing as well.
            if (State == H.front._front.idle || State == H.front._front.stair.down.idle || State == H.back.stair.up.idle) return left;
            if (State == H.front.back.idle || State == H.front.back.action || TA.Hand_In_Hand__Back__Idle(State)
                || State == H.front._front.stair.up.idle || State == H.back.stair.down.idle) return right;
            // Middles land here because both their arms are held, and so do the moving forms.
            return 0;
        }

        // Standing on a stair the free arm takes the stair's sway, downstairs as upstairs, as the player's does.
        bool Term__Swing__Stair(int State)
        {
            // Only the head and the tail appear, since a middle has no free arm on the stair.
            var H = HH;
            return State == H.front._front.stair.up.idle || State == H.front._front.stair.down.idle || State == H.back.stair.up.idle || State == H.back.stair.down.idle;
        }

        void Swing__Setup(int State)
        {
            // Starts the swing for the form just entered. The angles, the timer and, off the
            // stair, the chosen idle animation are stored on the guest, where Swing__Run finds
            // them on later frames. A form without a free arm, or a guest without a figure, leaves
            // the earlier values in place.
            int arm = Swing__Arm(State);
            var img = guest.image;
            if (arm == 0 || img == null) return;
            var a = guest._animation;
            var st = guest.__state;
            if (Term__Swing__Stair(State))
            {
                if (arm == right) A.Hand_In_Hand__Stair__Up__Idle__Animation__Setup__Arm__Right(img, guest.dressing_Id, ref a.timer, out a.arm.right.root.angle);
                else A.Hand_In_Hand__Stair__Up__Idle__Animation__Setup__Arm__Left(img, guest.dressing_Id, ref a.timer, out a.arm.left.root.angle);
                return;
            }
            if (arm == right) A.Hand_In_Hand__Animation__Arm__Right__Setup(img, guest.dressing_Id, ref st._idle.animation, ref a.timer, out a.arm.right.root.angle, out a.arm.right.lower.angle);
            else A.Hand_In_Hand__Animation__Arm__Left__Setup(img, guest.dressing_Id, ref st._idle.animation, ref a.timer, out a.arm.left.root.angle, out a.arm.left.lower.angle);
        }

        /// <summary>
        /// Advances the swing that Swing__Setup prepared, choosing the arm and the stair or
        /// standing variant by the same two tests, so both methods always agree on the form.
        /// </summary>
        void Swing__Run(int State)
        {
            int arm = Swing__Arm(State);
            var img = guest.image;
            if (arm == 0 || img == null) return;
            var a = guest._animation;
            if (Term__Swing__Stair(State))
            {
                if (arm == right) A.Hand_In_Hand__Stair__Up__Idle__Animation__Run__Arm__Right(img, guest.dressing_Id, ref a.timer, a.arm.right.root.angle);
                else A.Hand_In_Hand__Stair__Up__Idle__Animation__Run__Arm__Left(img, guest.dressing_Id, ref a.timer, a.arm.left.root.angle);
                return;
            }
            int anim = guest.__state._idle.animation;
            // The angles can still be null here: Swing__Setup returns early when the guest has no
            // figure, and a figure that appears later in the same state reaches this line without
            // them.
            if (arm == right && a.arm.right.root.angle != null) A.Hand_In_Hand__Animation__Arm__Right__Run(img, anim, ref a.timer, a.arm.right.root.angle, a.arm.right.lower.angle);
            else if (arm == left && a.arm.left.root.angle != null) A.Hand_In_Hand__Animation__Arm__Left__Run(img, anim, ref a.timer, a.arm.left.root.angle, a.arm.left.lower.angle);
        }

        // ---- links ----

        /// <summary>The arms of the form reach their partners' hands.</summary>
        void Link(int State)
        {
            if (guest.image == null) return;
            var ta = TA;
            var H = HH;
            var u = guest.__state._hand_In_Hand.user;
            var y = A._hand_In_Hand.arm.position_Offset.y;
            bool air_ = ta.Hand_In_Hand__Jump(State) || ta.Hand_In_Hand__Fly(State);
            float h = air_ ? y.jump : y.standard;
            if (ta.Hand_In_Hand__Stair(State))
            {
                // Both ends of a link must name the same pair of hands. Going up, the one in front
                // gives its left to the other's right, and the one behind gives its right to the
                // other's left. Going down, the hands are swapped and the direction is positive
                // instead of negative. A middle does both, once toward each neighbour.
                bool up = ta.Hand_In_Hand__Stair__Up(State);
                int d = up ? negative : positive;
                if (ta.Hand_In_Hand__Front(State)) Arm(u.back, up ? left : right, up ? right : left, y.standard, d);
                else
                {
                    Arm(u.front, up ? right : left, up ? left : right, y.standard, d);
                    if (ta.Hand_In_Hand__Middle(State)) Arm(u.back, up ? left : right, up ? right : left, y.standard, d);
                }
                return;
            }
            // A guest in the plain greeting has no hand to hold yet; Join__Interact stores its
            // back partner only as it leaves this state.
            if (State == H.greet) return;
            // This and the three lines after it are exceptions in arm, height or direction. They
            // have to come before the general tests below, which would otherwise choose for them.
            if (State == H.front._front.action.up) { Arm(u.back, left, left, y.standard, negative); return; }
            if (State == H.front.back.jump.action) { Arm(u.back, left, left, y.jump_Action, positive); return; }
            if (State == H.front._front.jump.action) { Arm(u.back, right, left, y.jump, positive); return; }
            if (State == H.front.back.action) { Arm(u.back, left, left, y.shake, positive); return; }
            bool shake = ta.Hand_In_Hand__Shake(State);
            if (ta.Hand_In_Hand__Front__Front(State)) Arm(u.back, right, left, h, positive);
            else if (ta.Hand_In_Hand__Front(State)) Arm(u.back, left, left, shake ? y.shake : h, positive);
            else
            {
                // In a shake the partner's left hand is taken without asking. Otherwise the
                // partner's arm depends on which way the one in front is turned, so Front__Arm
                // works it out from that partner's current state on every call.
                if (shake) Arm(u.front, left, left, y.shake, positive);
                else Arm(u.front, left, Front__Arm(u.front), h, positive);
                if (ta.Hand_In_Hand__Middle(State)) Arm(u.back, right, left, h, positive);
            }
        }

        int[] Stair__Images(int State)
        {
            var ta = TA;
            var w = _Image.state.hand_In_Hand;
            // Upstairs gives the walk.back images and downstairs the walk.front ones, for each
            // place in the chain. A state that is neither front nor middle is taken as the tail,
            // so callers should pass only stair ids.
            bool up = ta.Hand_In_Hand__Stair__Up(State);
            if (ta.Hand_In_Hand__Front(State)) return up ? w.front.walk.back : w.front.walk.front;
            if (ta.Hand_In_Hand__Middle(State)) return up ? w.middle.walk.back : w.middle.walk.front;
            return up ? w.back.walk.back : w.back.walk.front;
        }

        // ---- the frame ----

        public void Chain__Update()
        {
            // The state is read once and used to the end, so the whole frame is worked out for one
            // form even if a turn at the end enters another.
            int s = guest.state;
            var ta = TA;
            var H = HH;
            var sp = guest._sprite;
            var ground = mag.character.state.standard.ground;
            if (ta.Hand_In_Hand__Run(s))
            {
                dynamic.Footstep__Update(ground._run.sound.footstep.time, false);
                // Without a figure the step still advances on its timer, so the run is at a
                // current step and not at its start if a figure appears.
                if (guest.image != null) A.Hand_In_Hand__Run__Sprite__Run(ref guest.image, s, ref sp.step, ref sp.timer, guest.dressing_Id, sprite.depth_Id);
                else if (Term_Timer(ref sp.timer, time_Interval_Action, true)) ground.Run__Sprite_Step(ref sp.step);
            }
            else if (ta.Hand_In_Hand__Stair__Walk(s))
            {
                var list = Stair__Images(s);
                if (guest.image != null && list != null)
                {
                    if (ta.Hand_In_Hand__Stair__Up__Walk(s)) A.Hand_In_Hand__Stair__Up__Sprite__Run(ref guest.image, ref sp.step, ref sp.timer, list, guest.dressing_Id, sprite.depth_Id);
                    else A.Hand_In_Hand__Stair__Down__Sprite__Run(ref guest.image, ref sp.step, ref sp.timer, list, guest.dressing_Id, sprite.depth_Id);
                }
                else Term_Timer_Step_Loop(ref sp.step, 1, mag.character.state.standard.interact._stair.step, ref sp.timer, time_Interval_Action, true);
                // Stair walks take their footstep interval from the run's setting.
                dynamic.Footstep__Update(ground._run.sound.footstep.time, false);
            }
            else if (ta.Hand_In_Hand__Fly(s)) air.Fly__Frame();
            else if (ta.Hand_In_Hand__Middle__Jump(s) || ta.Hand_In_Hand__Back__Jump(s))
            {
                // The guest's own speed is applied on every frame of the jump, while gravity is
                // added only when the neighbour in front allows it.
                guest.Speed_Add();
                if (Term__Jump__Back__Update__Gravity()) air.Air__Transform__Gravity();
            }
            else if (s == H.front._front.action.standard || s == H.front._front.action.up || s == H.front._front.jump.action) common.Action__Update();
            // Swing and link run for every form, after the sprite or the place has changed, so the
            // arms are set against this frame's figure.
            Swing__Run(s);
            Link(s);
            if (ta.Hand_In_Hand__Front__Idle(s) || ta.Hand_In_Hand__Front__Run(s) || s == H.front._front.action.standard || s == H.front.back.action
                || ta.Hand_In_Hand__Front__Jump__Standard(s) || ta.Hand_In_Hand__Front__Fly(s)) Front__Update__Direction();
            else if (ta.Hand_In_Hand__Middle__Run(s) || ta.Hand_In_Hand__Middle__Jump(s) || ta.Hand_In_Hand__Middle__Fly(s)) Middle__Update__Direction();
        }

        /// <summary>Gravity for a middle or tail jump only once the one in front has landed.</summary>
        public bool Term__Jump__Back__Update__Gravity()
        {
            // With no partner found in front the answer is false, so no gravity is applied for
            // that frame.
            if (!Partner(guest.__state._hand_In_Hand.user.front, out _, out _, out int s, out _)) return false;
            // Landing passes down the chain: the second waits until the head has left its jump,
            // and the third waits until the second has. A tail's jump is not tested, since nobody
            // follows a tail.
            return !TA.Hand_In_Hand__Front__Jump(s) && !TA.Hand_In_Hand__Middle__Jump(s);
        }

        /// <summary>
        /// The head turns to its partner behind when that partner passes it (measured the short way round the
        /// world); equal places change nothing, and a partner that is the local player turns it not.
        /// </summary>
        public void Front__Update__Direction()
        {
            // A null g is the local player, for whom the head does not turn.
            if (!Partner(guest.__state._hand_In_Hand.user.back, out _, out var phy, out _, out var g) || g == null) return;
            float d = Dx(phy);
            int s = guest.state;
            var ta = TA;
            bool facing = ta.Hand_In_Hand__Front__Back(s), away = ta.Hand_In_Hand__Front__Front(s);
            // The form is due to change when it no longer matches the side the partner is on. A
            // head with direction right in a front.back form has its partner at d above 0; at d =
            // -1 the partner has passed, and the head goes to the front._front form. With
            // direction left the signs are reversed. Strict comparisons keep d = 0 from flipping
            // the form back and forth.
            bool due = Phy.direction == right ? (facing && d < 0f) || (away && d > 0f) : (facing && d > 0f) || (away && d < 0f);
            if (!due) return;
            var H = HH;
            var f = H.front._front;
            var b = H.front.back;
            // Five forms come in pairs, and each goes to its counterpart: idle, run, action, jump
            // and fly. In any other state the head keeps its form even when a turn is due.
            // Phy.direction is not written here; the id alone carries the turn.
            if (s == f.idle) Idle__Front__Back(H);
            else if (s == b.idle) Idle__Front__Front(H);
            else if (s == f.run) Enter("Run__Front__Back", b.run);
            else if (s == b.run) Enter("Run__Front__Front", f.run);
            else if (s == f.action.standard) Enter("Action__Standard__Front__Back", b.action);
            else if (s == b.action) Enter("Action__Standard__Front__Front", f.action.standard);
            else if (s == f.jump.standard) Enter("Jump__Front__Back", b.jump.standard);
            else if (s == b.jump.standard) Jump__Front__Front(H);
            else if (s == f.fly) Enter("Fly__Front__Back", b.fly);
            else if (s == b.fly) Fly__Front__Front(H);
        }

        /// <summary>A middle turns its partner behind round when that partner faces away from it.</summary>
        public void Middle__Update__Direction()
        {
            if (!Partner(guest.__state._hand_In_Hand.user.back, out _, out var phy, out _, out var g) || g == null) return;
            float d = Dx(phy);
            // With the middle facing right, its partner at d = -1 and that partner facing left,
            // the partner has its back to the middle. The call runs on the partner's own part,
            // where the difference to this guest is +1, so it turns right. Once it faces the
            // middle the condition is false, and the call is not repeated each frame.
            if ((Phy.direction == right && d < 0f && phy.direction == left) || (Phy.direction == left && d > 0f && phy.direction == right))
                g._state.hand_In_Hand.Back__Direction(guest.name);
        }

        // ---- by role (also the leader's device's entries) ----

        public void Greet() => Enter(nameof(Greet), HH.greet);
        public void Greet__Back() => Enter(nameof(Greet__Back), HH.back.greet);

        /// <summary>A released guest's single state (standing, on the stair, in the air, or its hand action).</summary>
        public void Single(string Handler, int State)
        {
            Note(Handler);
            // As in Enter, a guest without a manager gets only its state and a zero speed.
            if (mag == null) { guest.state = State; guest.Speed_Zero(); return; }
            // The id here is not a chain form, so it goes through state.To and not through Enter
            // with its arm links.
            state.To(State, false);
        }

        /// <summary>
        /// The entries below pair the name to note with an id from the H they are given. Register's
        /// lambdas and direct callers both use them, so a form is set up the same way whichever
        /// path enters it.
        /// </summary>
        public void Idle__Front__Front(H_ H) => Enter(nameof(Idle__Front__Front), H.front._front.idle);
        public void Idle__Front__Back(H_ H) => Enter(nameof(Idle__Front__Back), H.front.back.idle);
        public void Idle__Middle__Standard(H_ H) => Enter(nameof(Idle__Middle__Standard), H.middle.idle.standard);
        public void Idle__Back__Standard(H_ H) => Enter(nameof(Idle__Back__Standard), H.back.idle.standard);
        /// <summary>
        /// For look 2 this notes "Idle__Middle__Front" and enters H.middle.idle.front; the seven
        /// methods after it work the same way for their own form.
        /// </summary>
        public void Idle__Middle(H_ H, int Look_) => Enter(Named(names_Idle__Middle, "Idle__Middle__", Look_), Look(H.middle.idle, Look_));
        public void Idle__Back(H_ H, int Look_) => Enter(Named(names_Idle__Back, "Idle__Back__", Look_), Look(H.back.idle, Look_));
        public void Run__Middle(H_ H, int Look_) => Enter(Named(names_Run__Middle, "Run__Middle__", Look_), Look(H.middle.run, Look_));
        public void Run__Back(H_ H, int Look_) => Enter(Named(names_Run__Back, "Run__Back__", Look_), Look(H.back.run, Look_));
        public void Jump__Middle(H_ H, int Look_) => Enter(Named(names_Jump__Middle, "Jump__Middle__", Look_), Look(H.middle.jump, Look_));
        public void Jump__Back(H_ H, int Look_) => Enter(Named(names_Jump__Back, "Jump__Back__", Look_), Look(H.back.jump, Look_));
        public void Fly__Middle(H_ H, int Look_) => Enter(Named(names_Fly__Middle, "Fly__Middle__", Look_), Look(H.middle.fly, Look_));
        public void Fly__Back(H_ H, int Look_) => Enter(Named(names_Fly__Back, "Fly__Back__", Look_), Look(H.back.fly, Look_));
        /// <summary>
        /// Fixed to the standard look, these go through the methods above and so note the same
        /// names as a call with look 0.
        /// </summary>
        public void Jump__Middle__Standard(H_ H) => Jump__Middle(H, look_Standard);
        public void Jump__Back__Standard(H_ H) => Jump__Back(H, look_Standard);
        public void Fly__Back__Standard(H_ H) => Fly__Back(H, look_Standard);
        public void Jump__Front__Front(H_ H) => Enter(nameof(Jump__Front__Front), H.front._front.jump.standard);
        public void Fly__Front__Front(H_ H) => Enter(nameof(Fly__Front__Front), H.front._front.fly);
        public void Stair__Up__Idle__Front(H_ H) => Enter(nameof(Stair__Up__Idle__Front), H.front._front.stair.up.idle);
        public void Stair__Up__Walk__Front(H_ H) => Enter(nameof(Stair__Up__Walk__Front), H.front._front.stair.up.walk);
        public void Stair__Down__Idle__Front(H_ H) => Enter(nameof(Stair__Down__Idle__Front), H.front._front.stair.down.idle);
        public void Stair__Down__Walk__Front(H_ H) => Enter(nameof(Stair__Down__Walk__Front), H.front._front.stair.down.walk);
        public void Stair__Up__Idle__Back(H_ H) => Enter(nameof(Stair__Up__Idle__Back), H.back.stair.up.idle);
        public void Stair__Up__Walk__Back(H_ H) => Enter(nameof(Stair__Up__Walk__Back), H.back.stair.up.walk);
        public void Stair__Down__Idle__Back(H_ H) => Enter(nameof(Stair__Down__Idle__Back), H.back.stair.down.idle);
        public void Stair__Down__Walk__Back(H_ H) => Enter(nameof(Stair__Down__Walk__Back), H.back.stair.down.walk);
        public void Shake__Front__Passive(H_ H) => Enter(nameof(Shake__Front__Passive), H.front.back.shake.passive);
        public void Shake__Middle__Passive(H_ H) => Enter(nameof(Shake__Middle__Passive), H.middle.shake.passive);
        public void Shake__Back__Passive(H_ H) => Enter(nameof(Shake__Back__Passive), H.back.shake.passive);

        static string Name(int Look_) => Look_ == look_Up ? "Up" : Look_ == look_Front ? "Front" : Look_ == look_Back ? "Back" : "Standard";

        // The entry names by look, made once so that entering a chain form makes no garbage.
        readonly string[] names_Idle__Middle = new string[4], names_Idle__Back = new string[4], names_Run__Middle = new string[4], names_Run__Back = new string[4],
            names_Jump__Middle = new string[4], names_Jump__Back = new string[4], names_Fly__Middle = new string[4], names_Fly__Back = new string[4];

        static string Named(string[] Names, string Prefix, int Look_)
        {
            // The cache has one slot for each of the four looks. A number outside them skips it,
            // so 7 gives the prefix with "Standard", built anew on each call, where indexing the
            // array would throw.
            if (Look_ < 0 || Look_ >= Names.Length) return Prefix + Name(Look_);
            // The first use of a look builds its name and stores it; later uses return the stored
            // string. A new look would need longer arrays as well as a case in Look and Name.
            return Names[Look_] ??= Prefix + Name(Look_);
        }
    }
}

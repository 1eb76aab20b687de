/*
 * Chooses the player's next state from the body's contacts, the keys and the current state id, and
 * often corrects the resolved position world_End on the way. Check tries three groups in order and
 * stops at the first that returns true: interactions, stairs and ladders; then falling and
 * landing; then tile-bound states and rides. Many Term__ methods are not pure questions: a true
 * result can mean that a state has been entered or the body moved. Starts on stairs, ladders and
 * tiles read the previous frame's contacts, while ends of walks and dash slides read the new ones.
 * The groups share ply.state, the contacts in ply.phy, the lock position and stair.walk_Ended,
 * which links the end of one stair walk to the start of the next.
 */
using Engine;
using Zuno.Character;
using Zuno.Core;
using Zuno.Input;
using Zuno.Net;
using Zuno.Scenery;
using Zuno.World;

namespace Zuno.Player
{
    /// <summary>
    /// The state change the body's contacts call for, near the end of every collision step: tile-bound states and
    /// panels, stairs, ladders, the dash slide, landing and falling, and the end of tile-bound states whose tile is
    /// gone. Each test takes its conditions top to bottom and the first that holds picks the state entry.
    /// </summary>
    public sealed class Player__Physics__State_Renew : MyBehaviour
    {
        public Manager mag;
        public Player__Manager ply;
        public Player__State state;
        public Player__Physics physics;

        /// <summary>
        /// These shortcuts are properties, not cached fields, so they follow mag, ply and state at
        /// every use and hold nothing of their own. The references above must therefore be assigned
        /// before Check runs.
        /// </summary>
        Character__State__Term T => mag.character.state.term;
        Character__State__Term__Standard S => T.standard;
        Character__State__Term__Standard__Action A => T.standard.action;
        Character__State__Term__Special Sp => T.special;
        Character__State._Id Id => mag.character.state._id;
        Input__Manager In => mag.input;
        Player__Input Pin => ply.input;
        Tile__Manager Grid => mag.tile;
        Physics__Manager.Physics B => ply.phy;
        Player__State__Standard Std => state.standard;
        Player__State__Special Spc => state.special;
        Player__Manager.__State._Jump.From From => ply.__state._jump.from;
        static Physics__Manager._Timeing Tm => Physics__Manager._timeing;
        static Physics__Manager.__Tile Pr => Physics__Manager.tile;

        /// <summary>
        /// The order is a priority: a stair or ladder that ends this step is settled before the
        /// fall tests could treat the same missing floor as a fall, and special states are looked
        /// at last. A true result means the step is settled, which can also be a decision to leave
        /// the state as it is.
        /// </summary>
        public void Check()
        {
            if (Term__Interact()) return;
            if (Term__State__Standard()) return;
            Term__State__Special();
        }

        /// <summary>
        /// Gives the first cell a probe touched at the given timing, or null when it touched none,
        /// so callers test for null before they read a column, row or collider.
        /// </summary>
        Physics__Manager._Tiles First(int Timeing, int Probe)
        {
            var l = B.tiles[Timeing][Probe].list;
            return l.Count > 0 ? l[0] : null;
        }

        /// <summary>
        /// Gives the other end of the same list as First. Callers treat the list as running from
        /// left to right, so this is the rightmost cell; with a single cell both methods return the
        /// same one.
        /// </summary>
        Physics__Manager._Tiles Last(int Timeing, int Probe)
        {
            var l = B.tiles[Timeing][Probe].list;
            return l.Count > 0 ? l[l.Count - 1] : null;
        }

        Player__Manager._Physics.Stair.Contact Stair_At(int Timeing) => ply._physics.stair.contact[Timeing];
        Player__Manager._Physics.Climb.Contact Climb_At(int Timeing) => ply._physics.climb.contact[Timeing];

        void Idle() => Std.ground._static.Idle(false, 0);
        /// <summary>
        /// The common way off a support. It enters the air state as a drop, unlike the From.level
        /// jump used when a run or a slash leaves a ledge.
        /// </summary>
        void Fall() => Std.air.Jump(From.fall, true);

        // ---- interactions, stairs and ladders ----

        public bool Term__Interact()
        {
            // The state id is read once, so the tests below judge the state the step began with.
            // Helpers that read ply.state themselves see a newer value if a state has been entered
            // in between.
            int s = ply.state;
            // Must come before the stair starts below: it drops a walk_Ended mark that no longer
            // holds, which would otherwise let a key that is merely held start another walk.
            Stair__Walk_Ended__Check();
            // world_End goes in by reference, so entering a tile-bound state places the body on
            // the tile in the same step. This comes before the panels, so where one press of up
            // could do both, the tile-bound state wins.
            if (Term__To_Special() && Term__To_Special_(ref B.position.world_End, false)) return true;
            if (Term__Panel()) return true;
            var n = Stair_At(Tm._new);
            if (S.Stair__Up__Move(s) || A.Hand_In_Hand__Stair__Up__Walk(s))
            {
                // Without an upper stair contact at the middle the climb is over. The feet are put
                // at stair.margin_Bottom so the body ends level with the top rather than wherever
                // this frame's movement left it, and walk_Ended lets the still-held key go on to
                // the next stair.
                if (!n.middle.upper)
                {
                    B.position.world_End = new Vector2(B.position.world_End.x, ply._physics.stair.margin_Bottom);
                    ply._physics.stair.walk_Ended = MyBehaviour.up;
                    if (S.Stair__Up__Move(s)) Idle();
                    else if (A.Hand_In_Hand__Front__Front__Stair__Up__Walk(s)) Std.action.hand_In_Hand.Idle__Front();
                    return true;
                }
            }
            if (S.Stair__Down__Move(s) || A.Hand_In_Hand__Stair__Down__Walk(s))
            {
                if (!n.middle.lower)
                {
                    // Marked before the kind of ending is known. If the walk ends in a fall,
                    // bottom contact will be missing at the next check and
                    // Stair__Walk_Ended__Check clears the mark again.
                    ply._physics.stair.walk_Ended = MyBehaviour.down;
                    // Four endings, tried in order: solid floor stops the walk where it is, a
                    // platform first needs the feet set on its top, a step-off sets the feet on
                    // the next column's cell, and with none of these the player falls. The
                    // step-off has to come before the fall, or a flight of stairs would break up
                    // into short drops.
                    if (B.contact.bottom) Interact__Stair__Down__End__State();
                    else if (B.contact.platform)
                    {
                        Bottom_To_Lower_Top();
                        Interact__Stair__Down__End__State();
                    }
                    else if (Term__Stair__Down__Step_Off()) Interact__Stair__Down__End__State();
                    else if (S.Stair__Down__Move(s)) Fall();
                    else if (A.Hand_In_Hand__Front__Front__Stair__Down__Walk(s)) Std.action.hand_In_Hand.Jump__Front(From.fall);
                    return true;
                }
            }
            if (S.Stair(s) || A.Hand_In_Hand__Stair(s))
            {
                // An upward walk that gets here still has its upper contact and a downward walk
                // its lower one, since the blocks above return otherwise. This test therefore
                // catches the remaining stair states, such as standing on a stair whose tile has
                // gone: idle if there is a floor, a fall if not.
                if (!n.middle.upper && !n.middle.lower)
                {
                    bool front = A.Hand_In_Hand__Front(s);
                    if (B.contact.bottom)
                    {
                        if (S.Stair(s)) Idle();
                        else if (front) Std.action.hand_In_Hand.Idle__Front();
                    }
                    else if (S.Stair(s)) Fall();
                    else if (front) Std.action.hand_In_Hand.Jump__Front(From.fall);
                    return true;
                }
            }
            if (S.Climb(s))
            {
                var c = Climb_At(Tm._new);
                // Past the ladder's top while moving up. The sign of speed.add.y matters, because
                // a climber at rest or moving down there must not be lifted onto the top.
                if (!c.middle.upper && B.speed.add.y > 0f)
                {
                    B.position.world_End = new Vector2(B.position.world_End.x, ply._physics.climb.margin_Bottom);
                    Climb__End__State();
                    return true;
                }
                // Past the ladder's foot while moving down. As on stairs, a floor ends the climb
                // at once, a platform needs the feet set on its top first, and open air makes the
                // player fall.
                if (!c.middle.lower && B.speed.add.y < 0f)
                {
                    if (B.contact.bottom) Climb__End__State();
                    else if (B.contact.platform)
                    {
                        Bottom_To_Lower_Top();
                        Climb__End__State();
                    }
                    else Fall();
                    return true;
                }
                // The ladder still holds the body, or a floor does, so only a ceiling or the
                // ground can interfere. With neither ladder contact nor floor there is nothing
                // left to hold on to, and the player falls even if not moving.
                if (c.middle.upper || c.middle.lower || B.contact.bottom)
                {
                    if (Climb__Ceiling_And_Floor()) return true;
                }
                else
                {
                    Fall();
                    return true;
                }
            }
            if (Term__To__Dash_Slide()) return true;
            // Tested before the stair and ladder starts, so down on a smooth slope slides instead
            // of starting a descent. The direction is enough here; no new key press is needed.
            if ((S.Idle__Static(s) || S.Squat__Static(s) || S.Look_Up__Static(s) || s == Id.down || s == Id.run.standard || S.Brake__Common(s))
                && mag.physics.Term_Contact_Slope_Smooth(B) && In.direction.vertical == In.directions.down)
            {
                Std.ground._dynamic.Slide(true);
                return true;
            }
            // States outside the list stop here, so the starts below, which move the body as part
            // of their test, do not run for them.
            if (!Term__Stair_Start_State(s)) return false;
            bool hand = A.Hand_In_Hand(s);
            // Stairs are tried before ladders and up before down. The test has already centred the
            // body on the stair column when it returns true, so only the state entry is left to
            // do.
            if (Term__Stair__Up())
            {
                // The new walk uses up the mark left by the last one. If it stayed set, it would
                // describe an ending that is no longer the latest.
                ply._physics.stair.walk_Ended = 0;
                if (hand) Std.action.hand_In_Hand.Stair__Up__Walk__Front();
                else Stair__Up();
                return true;
            }
            if (Term__Stair__Down())
            {
                ply._physics.stair.walk_Ended = 0;
                if (hand) Std.action.hand_In_Hand.Stair__Down__Walk__Front();
                else Stair__Down();
                return true;
            }
            if (Term__Climb__Up() || Term__Climb__Down())
            {
                To_Climb__State();
                return true;
            }
            return false;
        }

        /// <summary>
        /// A walk down and sideways leaves its stair's column half a cell above whatever the next column holds: the next
        /// stair of the flight, or the floor at its foot. When the cell under the feet's cell there can be stood on, the
        /// feet are set on its top, as the walk up is set on the top of the stair it leaves. True when they were.
        /// </summary>
        bool Term__Stair__Down__Step_Off()
        {
            var c = First(Tm._new, Pr.middle.bottom.lower);
            if (c == null) return false;
            // The row below the one the feet are in. With the feet 5.5 cells up, the floor gives 5
            // and the row is 4, whose top lies at 5 cells, so the body drops half a cell. The
            // column is x_Loop and the row is checked against the world's height before the grid
            // is asked.
            int row = Mathf.FloorToInt(B.margin[Tm._new].bottom / _Tile.pixel_Size) - 1;
            if (!Grid.Inside__World__Y(row) || !Player__Physics.Start__Ground(Grid, c.x_Loop, row)) return false;
            B.position.world_End = new Vector2(B.position.world_End.x, (row + 1) * _Tile.pixel_Size);
            return true;
        }

        // The feet on the top of the cell below the middle, at the resolved position.
        void Bottom_To_Lower_Top()
        {
            // The top of row y is the bottom of row y + 1, so a cell in row 3 puts the feet at 4
            // cells. When the probe is empty the position stays as it was.
            var c = First(Tm._new, Pr.middle.bottom.lower);
            if (c != null) B.position.world_End = new Vector2(B.position.world_End.x, (c.y + 1) * _Tile.pixel_Size);
        }

        // Climbing into a ceiling slips past its edge; stepping down onto solid ground ends the climb. True when it ended.
        bool Climb__Ceiling_And_Floor()
        {
            int up = MyBehaviour.up, down = MyBehaviour.down;
            // Only a climber who is pushing up against a top contact is shifted sideways; the
            // climb itself goes on, and this branch does not end it.
            if (In.direction.vertical == up && B.contact.top)
            {
                var mt = First(Tm._new, Pr.middle.top.upper);
                if (mt != null)
                {
                    // The cell over the middle blocks the way, so the two ends of the top probe
                    // show where the opening is. First solid and last open nudges right, first
                    // open nudges left, and both solid leaves the body where it is.
                    if (Grid.Term__Collider__Border__Bottom__Solid(mt.colliders))
                    {
                        var tf = First(Tm._new, Pr.top);
                        var tl = Last(Tm._new, Pr.top);
                        // Half the standard walking speed, scaled by the frame time, so the body
                        // slides round the edge over several frames instead of jumping to the
                        // opening.
                        float nudge = mag.character.speed.x.standard.Half() * Time.deltaTime;
                        // One null test covers both ends, because tf and tl come from the same
                        // list and are missing together.
                        if (tf != null && Grid.Term__Collider__Border__Bottom__Solid(tf.colliders) && !Grid.Term__Collider__Border__Bottom__Solid(tl.colliders))
                            Climb__Nudge(Pr.right, nudge);
                        else if (tf != null && !Grid.Term__Collider__Border__Bottom__Solid(tf.colliders))
                            Climb__Nudge(Pr.left, -nudge);
                    }
                    else B.position.world_End = new Vector2((mt.x + 0.5f) * _Tile.pixel_Size, B.position.world_End.y);
                }
            }
            if (In.direction.vertical == down && B.contact.bottom)
            {
                var ml = First(Tm._new, Pr.middle.bottom.lower);
                // A top border on the cell below is ground to stand on and ends the climb. Without
                // one the bottom contact comes from something else, and the body is centred on the
                // ladder's column so that it can keep going down.
                if (ml != null && ml.colliders[Grid._collider.border.top.enable])
                {
                    Climb__End__State();
                    return true;
                }
                Position__Tile__Middle();
            }
            return false;
        }

        void Climb__Nudge(int Probe, float Dx)
        {
            // The nudge applies only if the cell on that side can be climbed in some layer, so the
            // body is not pushed off its ladder. The new x is built from world.x, not from
            // world_End, so two climbable layers give the same result as one instead of moving
            // twice.
            var c = First(Tm._new, Probe);
            if (c == null) return;
            for (int d = 0; d < _Tile.depth.collider; d++)
                if (Grid.term.Interact__Climb(c.id[d]))
                    B.position.world_End = new Vector2(B.position.world.x + Dx, B.position.world_End.y);
        }

        bool Term__Stair_Start_State(int S_)
        {
            // The states from which a stair or ladder may be started. A state missing here ignores
            // the stair keys entirely, so a new standing, running or airborne state that should be
            // able to climb has to be added.
            var a = A;
            return S.Idle__Static(S_) || S.Squat__Static(S_) || S.Look_Up__Static(S_) || S_ == Id.down || S_ == Id.run.standard
                || S_ == Id.run.blow_Bubble.action || S_ == Id.run.blow_Bubble.end || S.Brake(S_) || S_ == Id.slide || S.Stair__Static(S_)
                || S_ == Id.jump.standard || S_ == Id.fly.standard || S_ == Id.tumble
                || a.Hand_In_Hand__Front__Idle(S_) || a.Hand_In_Hand__Front__Shake(S_) || a.Hand_In_Hand__Front__Run(S_)
                || a.Hand_In_Hand__Front__Front__Stair__Idle(S_) || S_ == Id.blow_Bubble.action || S_ == Id.blow_Bubble.end;
        }

        // ---- stair and ladder starts ----

        void Position__Cell(int Probe)
        {
            // Centres the body on the probed cell of the previous frame: column 3 gives 3.5 cells.
            // Only x changes, and an empty probe changes nothing. The previous timing matches the
            // contacts that the start tests read, so the column chosen is the one that was tested.
            var c = First(Tm.prev, Probe);
            if (c != null) B.position.world_End = new Vector2((c.x + 0.5f) * _Tile.pixel_Size, B.position.world_End.y);
        }

        public void Position__Tile__Middle() => Position__Cell(Pr.middle.bottom.upper);
        public void Position__Tile__Left() => Position__Cell(Pr.left);
        public void Position__Tile__Right() => Position__Cell(Pr.right);

        // The first contact found, middle before left before right, decides where the body is centred.
        bool Start(Player__Manager._Physics.Probe M, Player__Manager._Physics.Probe L, Player__Manager._Physics.Probe R, bool Upper)
        {
            // Upper selects which half of the three contacts counts: the upper one for going up,
            // the lower one for going down. A true result has already moved world_End to the
            // chosen column, while false leaves it alone, so this has to be the last condition in
            // a start test.
            if (Upper ? M.upper : M.lower) Position__Tile__Middle();
            else if (Upper ? L.upper : L.lower) Position__Tile__Left();
            else if (Upper ? R.upper : R.lower) Position__Tile__Right();
            else return false;
            return true;
        }

        /// <summary>
        /// Whether the vertical key starts a stair walk this frame: a new press, or the key still held in a stair idle or
        /// where a walk that way just ended, so a held key walks a flight stair after stair.
        /// </summary>
        bool Term__Stair__Key(Input__Manager._Key Key, int Way) =>
            Key.start || (Key.keep && (S.Stair__Static(ply.state) || ply._physics.stair.walk_Ended == Way));

        // A walk's end counts only while the body stands where it ended with the key still held.
        void Stair__Walk_Ended__Check()
        {
            // Zero means no walk has ended. Otherwise the mark is tied to the key of its own
            // direction: an ended upward walk survives only while up is held and the floor is
            // touched, and pressing down does not keep it alive.
            var st = ply._physics.stair;
            if (st.walk_Ended == 0) return;
            var key = st.walk_Ended == MyBehaviour.up ? In._up : In._down;
            if (!key.keep || !B.contact.bottom) st.walk_Ended = 0;
        }

        /// <summary>
        /// The key is checked first because Start moves the body as soon as it finds a contact.
        /// Calling this merely to ask the question would shift the player.
        /// </summary>
        public bool Term__Stair__Up()
        {
            if (!Term__Stair__Key(In._up, MyBehaviour.up)) return false;
            var c = Stair_At(Tm.prev);
            return Start(c.middle, c.left, c.right, true);
        }

        /// <summary>Down at a stair starts only where the top below can be passed; the first contact found decides.</summary>
        public bool Term__Stair__Down()
        {
            if (!Term__Stair__Key(In._down, MyBehaviour.down)) return false;
            var c = Stair_At(Tm.prev);
            // The cell examined must be the one under the contact that Start will pick, so the
            // choice runs middle, left, right here too: the left contact takes the first cell of
            // the lower probe and the right contact the last.
            Physics__Manager._Tiles below;
            if (c.middle.lower) below = First(Tm.prev, Pr.middle.bottom.lower);
            else if (c.left.lower) below = First(Tm.prev, Pr.bottom.lower);
            else if (c.right.lower) below = Last(Tm.prev, Pr.bottom.lower);
            else return false;
            // A solid top refuses the descent before Start can touch the position. There is no
            // second try with another contact once the first one found is blocked.
            if (below == null || !Grid.Term__Collider__Border__Top__Through(below.colliders)) return false;
            return Start(c.middle, c.left, c.right, false);
        }

        /// <summary>
        /// Up needs only the direction, so a player who runs or jumps with up held catches a ladder
        /// on the way.
        /// </summary>
        public bool Term__Climb__Up()
        {
            if (In.direction.vertical != MyBehaviour.up) return false;
            var c = Climb_At(Tm.prev);
            return Start(c.middle, c.left, c.right, true);
        }

        /// <summary>
        /// Down needs a new press, unlike up. With the key merely held, a player who reaches the
        /// top of a ladder stays there instead of climbing down at once.
        /// </summary>
        public bool Term__Climb__Down()
        {
            if (!In._down.start) return false;
            var c = Climb_At(Tm.prev);
            return Start(c.middle, c.left, c.right, false);
        }

        public void Stair__Up()
        {
            // A combo timer still above zero turns the walk into a run. At exactly zero the walk
            // is used, and each direction has a timer of its own.
            if (Pin.move_Combo.stair.up.timer > 0f) Std.interact.Stair__Up__Run();
            else Std.interact.Stair__Up__Walk();
        }

        public void Stair__Down()
        {
            if (Pin.move_Combo.stair.down.timer > 0f) Std.interact.Stair__Down__Run();
            else Std.interact.Stair__Down__Walk();
        }

        /// <summary>
        /// A player who is blowing a bubble, running or standing, keeps doing so on the ladder; the
        /// other states that can start a climb enter the plain climbing move. Climb__End__State
        /// does the reverse on the way off.
        /// </summary>
        public void To_Climb__State()
        {
            int s = ply.state;
            if (s == Id.run.blow_Bubble.action || s == Id.blow_Bubble.action) Std.interact.Climb__Blow_Bubble__Move__Action();
            else Std.interact.Climb__Move__Standard();
        }

        /// <summary>
        /// Callers set the feet first, because this changes only the state. A downward walk becomes
        /// idle, a hand-in-hand front walk its own idle, and other states are left unchanged.
        /// </summary>
        public void Interact__Stair__Down__End__State()
        {
            int s = ply.state;
            if (S.Stair__Down__Move(s)) Idle();
            else if (A.Hand_In_Hand__Front__Front__Stair__Down__Walk(s)) Std.action.hand_In_Hand.Idle__Front();
        }

        /// <summary>
        /// Plain climbing, or a bubble action already in its end phase, goes to idle. A bubble
        /// still being blown carries on as the ground version, so leaving the ladder does not cut
        /// it short.
        /// </summary>
        public void Climb__End__State()
        {
            int s = ply.state;
            var b = Id.climb.blow_Bubble;
            if (S.Climb__Standard(s) || s == b.idle.end || s == b.move.end) Idle();
            else if (s == b.idle.action || s == b.move.action) Std.action.handheld.Blow_Bubble__Action(true);
        }

        /// <summary>A stair beside the feet keeps a player who stands next to it from falling.</summary>
        public bool Term__Bottom__Stair() => Term__Bottom__Stair__Check(Pr.left) || Term__Bottom__Stair__Check(Pr.right);

        /// <summary>
        /// Looks through the collider layers of the first cell on that side; one layer with a stair
        /// is enough. An empty probe counts as no stair.
        /// </summary>
        public bool Term__Bottom__Stair__Check(int Probe)
        {
            var c = First(Tm._new, Probe);
            if (c == null) return false;
            for (int d = 0; d < _Tile.depth.collider; d++)
                if (Grid.term.Interact__Stair(c.id[d])) return true;
            return false;
        }

        /// <summary>
        /// Hitting the head replaces the vertical speed with the heading speed, so the body does
        /// not keep pushing up against the ceiling for the rest of its rise. The state stays the
        /// same, and x is untouched.
        /// </summary>
        public void Air__Contact__Top()
        {
            if (B.contact.top) B.speed.y = mag.character.state.standard.air._jump.speed.heading;
        }

        /// <summary>
        /// A conveyor touched in the previous frame catches an airborne player who holds up, even
        /// without a bottom contact. Landing code treats this as reaching the ground.
        /// </summary>
        public bool Term__Air__To_Conveyor() => physics.Term__Contact__Type__Conveyor__Prev() && In.direction.vertical == In.directions.up;

        // ---- landing and falling ----

        bool Term__Conveyor__Down() => physics.Term__Contact__Type__Conveyor__New() && In._down.start;

        /// <summary>
        /// Tests run from ground states to air states. The ground blocks ask for a missing floor
        /// and the air blocks for a new one, and the state id is read again here because
        /// Term__Interact returned false.
        /// </summary>
        public bool Term__State__Standard()
        {
            int s = ply.state;
            bool bottom = B.contact.bottom;
            if (Term__Grounded(s))
            {
                // Losing the floor is not enough to fall: a stair cell at either side still
                // carries the player, which keeps the small gaps along a flight from causing a
                // drop.
                if (!bottom && !Term__Bottom__Stair())
                {
                    // The exit depends on what was being done. Hand-in-hand states leave through
                    // their own jumps by position in the line, and a trumpet is ended before its
                    // player tumbles. For the rest, a held down key gives a plain drop ahead of
                    // the slash, run and brake cases, and tumbling is what remains.
                    var hh = Std.action.hand_In_Hand;
                    if (A.Hand_In_Hand__Ground(s) || A.Hand_In_Hand__Stair(s))
                    {
                        if (A.Hand_In_Hand__Front(s)) hh.Jump__Front(From.level);
                        else if (A.Hand_In_Hand__Middle(s)) hh.Jump__Middle__Input();
                        else if (A.Hand_In_Hand__Back(s)) hh.Jump__Back__Input();
                    }
                    else if (Sp.Trumpet(s))
                    {
                        Spc.handheld.Trumpet__End();
                        Std.air.Tumble(true, true);
                    }
                    else if (In._down.keep) Fall();
                    else if (A.Slash__Action(s) || A.Slash__End(s) || ply.prev.state == Id.run.standard) Std.air.Jump(From.level, false);
                    else if (S.Brake__Standard(s)) Std.air.Tumble(false, true);
                    else if (S.Brake__Slash(s)) Std.air.Jump(From.fall, false);
                    else Std.air.Tumble(true, true);
                    return true;
                }
                // A new press of down on a conveyor drops the player through it although the floor
                // is still there.
                if (bottom && Term__Conveyor__Down())
                {
                    Fall();
                    return true;
                }
            }
            if (s == Id.run.standard || S.Run__Blow_Bubble(s))
            {
                bool fall = false;
                if (!bottom)
                {
                    // Returning true without entering a state keeps the run going over the stair
                    // gap. It also ends the whole check, so the tests below and the special states
                    // are skipped for this step.
                    if (Term__Bottom__Stair()) return true;
                    fall = true;
                }
                else if (Term__Conveyor__Down()) fall = true;
                if (fall)
                {
                    // Only the blowing action continues in the air. The other running states,
                    // including the bubble's end phase, become a plain fall.
                    if (S.Run__Blow_Bubble__Action(s)) Std.air.Jump__Blow_Bubble__Action();
                    else Fall();
                    return true;
                }
            }
            // Carrying has its own block so that the fall keeps the carried object: both a lost
            // floor and a drop through a conveyor lead to the carrying jump, not to Fall.
            if (S.Idle__Carry(s) || S.Look_Up__Carry(s) || s == Id.run.carry || S.Brake__Carry(s) || A.Action__Carry(s))
                if (!bottom || Term__Conveyor__Down())
                {
                    Std.air.Jump__Carry(From.fall, true);
                    return true;
                }
            // A charged throw is kept in the same way. These two blocks do not ask for a stair
            // beside the feet, so here a missing bottom contact is enough.
            if (s == Id.look_Up.throw_Charge || s == Id.run.throw_Charge || s == Id._throw.charge)
                if (!bottom || Term__Conveyor__Down())
                {
                    Std.air.Jump__Throw_Charge(From.fall, false);
                    return true;
                }
            if (Sp.Horse__Ground__To__Fall(s) && !bottom)
            {
                Spc.objects.horse.Ride_State__Jump__Fall();
                return true;
            }
            if (Sp.Horse__Jump(s) && bottom)
            {
                Spc.objects.horse.State__Jump__Grounded();
                return true;
            }
            if (Term__Landing(s)) return true;
            if (s == Id.tumble && bottom)
            {
                // The player gets away with idle only if can_Idle is set and position_Y equals the
                // body's current y. With can_Idle set and position_Y at 96, landing at 96 gives
                // idle and landing at 64 gives Down.
                var t = ply.__state._tumble;
                if (!t.can_Idle || t.position_Y != B.position.world.y) Std.ground._static.Down();
                else Idle();
                return true;
            }
            if (S.Umberlla_Float(s) && bottom)
            {
                Idle();
                return true;
            }
            return false;
        }

        bool Term__Grounded(int S_)
        {
            // The ground states that share one fall rule in Term__State__Standard. Running,
            // carrying and charging a throw are handled there in blocks of their own, since they
            // have to enter different air states.
            var a = A;
            return S.Idle__Static(S_) || S.Slap_Bear(S_) || S.Squat(S_) || S.Look_Up__Static(S_) || S.Brake__Common(S_) || S_ == Id.down
                || S_ == Id.press_Down.end || a.Action__Standard(S_) || a.Action__Up(S_) || a.Eat(S_) || a.Drink(S_) || a.Kiss(S_)
                || a.Air_Kiss(S_) || a.Hand_In_Hand__Greet(S_) || a.Hand_In_Hand__Ground(S_) || a.Hand_In_Hand__Stair(S_) || a.Clapping(S_)
                || a.Slap(S_) || a.Rock_Paper_Scissors(S_) || a.Fart(S_) || a.Give(S_) || a.Smell_Flower(S_) || a.Sneeze(S_)
                || a.Broom_Sweep(S_) || a.Umberlla__Ground(S_) || a.Watering(S_) || a.Blow_Bubble(S_) || a.Whistle(S_) || a.Slash(S_)
                || a.Gun_Shoot(S_) || Sp.Trumpet(S_);
        }

        // The air families and their landings; the hand-in-hand landing does not end the test.
        bool Term__Landing(int S_)
        {
            bool bottom = B.contact.bottom;
            var dyn = Std.ground._dynamic;
            var st = Std.ground._static;
            // Read once for the families below: a direction held at touchdown turns a landing into
            // a run, so the player does not stop for a frame between jump and run.
            bool held = Pin.Term__Direction__Keep();
            if (S_ == Id.jump.standard || S_ == Id.jump.blow_Bubble.end || S.Jump__Slash(S_) || S.Jump__Gun_Shoot(S_))
            {
                Air__Contact__Top();
                bool gun = S.Jump__Gun_Shoot(S_);
                // Touchdown goes by priority: a gun shot finishes first, then a held direction
                // runs, then up looks up, down squats, and no key means idle. Right and down held
                // together therefore run instead of squatting.
                if (bottom)
                {
                    if (gun) Std.action.handheld.Gun_Shoot__End();
                    else if (held) dyn.Run__Standard();
                    else if (In.direction.vertical == In.directions.up) st.Look_Up();
                    else if (In.direction.vertical == In.directions.down) Std.ground.squat.Idle();
                    else Idle();
                    return true;
                }
                // In the air, only a conveyor with up held ends the jump. It leads to idle even
                // when a direction is held, because running is offered only with a real bottom
                // contact.
                if (!Term__Air__To_Conveyor()) return false;
                if (gun) Std.action.handheld.Gun_Shoot__End();
                else Idle();
                return true;
            }
            if (S_ == Id.jump.carry)
            {
                Air__Contact__Top();
                // Same rule as the plain jump, with the carried object kept: floor and direction
                // give a run, floor alone or a conveyor catch gives idle, and anything else leaves
                // the jump going.
                if (bottom && held) dyn.Run__Carry();
                else if (bottom || Term__Air__To_Conveyor()) st.Idle__Carry(false, 0);
                else return false;
                return true;
            }
            if (S_ == Id.jump.throw_Charge)
            {
                Air__Contact__Top();
                if (bottom && held) dyn.Run__Throw_Charge();
                else if (bottom || Term__Air__To_Conveyor()) Std.action.objects.Throw__Charge__Sprite();
                else return false;
                return true;
            }
            if (S_ == Id.jump.action)
            {
                Air__Contact__Top();
                // The remaining action jumps wait for a real floor; a conveyor with up held does
                // not end them.
                if (!bottom) return false;
                Std.air.Jump__Action__To_Action();
                return true;
            }
            if (S_ == Id.jump.blow_Bubble.action)
            {
                Air__Contact__Top();
                if (!bottom) return false;
                if (held) dyn.Run__Blow_Bubble__Action(true, false);
                else Std.action.handheld.Blow_Bubble__Action(true);
                return true;
            }
            if (A.Hand_In_Hand__Front__Jump(S_))
            {
                Air__Contact__Top();
                // The method still returns false after this landing, so Check can go on to the
                // special tests, which read ply.state again and so see the new idle state.
                if (bottom || Term__Air__To_Conveyor()) Std.action.hand_In_Hand.Idle__Front();
            }
            return false;
        }

        // ---- tile-bound states entered by contact ----

        /// <summary>Down while squatting, or up while looking up or holding an umbrella up, may enter the tile under the player.</summary>
        public bool Term__To_Special() => Term__To_Special__Down() || Term__To_Special__Up();

        /// <summary>
        /// A new press is needed, and the player must already be squatting, so the press that
        /// starts the squat does not also enter the tile unless the squat came first.
        /// </summary>
        public bool Term__To_Special__Down() => In._down.start && S.Squat__Static(ply.state);

        /// <summary>
        /// The same two-step rule for up: look up first, then press again.
        /// </summary>
        public bool Term__To_Special__Up() => In._up.start && (S.Look_Up__Static(ply.state) || A.Umberlla__Up(ply.state));

        /// <summary>Enters the tile-bound state of what the body stands on, puts the position on the tile and plays the sit sound.</summary>
        public bool Term__To_Special_(ref Vector2 Position, bool Touch)
        {
            // The tile entered is the one the middle of the feet stood in during the previous
            // frame. With no such cell nothing is entered and Position stays unchanged.
            var cell = First(Tm.prev, Pr.middle.bottom.upper);
            if (cell == null) return false;
            // Touch or a new press of up opens the full choice. A squatting player who presses
            // only down has ask false and can enter nothing but a kneeling tile.
            bool ask = Touch || In._up.start;
            var i = B.contact.interacts;
            var k = _Tile.interact;
            var l = ply._physics._lock.position;
            var tile = Spc.tile;
            // Two horizontal anchors: cx is the middle of the cell underfoot and lx the line to
            // the right of the locked column. For column 4 they are 4.5 and 5 cells, so lx suits
            // pieces two columns wide. y0 is the bottom of the cell, to which each kind adds its
            // own offset.
            float cx = (cell.x + 0.5f) * _Tile.pixel_Size, y0 = cell.y * _Tile.pixel_Size, lx = (l.x + 1) * _Tile.pixel_Size;
            var o = Physics__Manager._interact;
            int front = _Tile.depth.front;
            // A front tile already locked at the lock position rules out the tile-bound states in
            // the block below; only the train further down can still be entered. A position
            // outside the grid counts as unlocked.
            bool locked = Grid.Inside__Grid(l.x, l.y, front) && Grid.tiles[l.x, l.y, front]._lock;
            if (!locked)
            {
                // A seat claims the contact even when ask is false: the else keeps a tile that is
                // both seat and kneeling place from being knelt on by a press of down.
                if (physics.Term__Contact__Type__Sit())
                {
                    if (ask)
                    {
                        // A seat accepted by Interact__Sit__All lets the player keep facing the
                        // same way. Otherwise the tile's kind sets the facing, with right before
                        // left, and front when neither is flagged.
                        int seat = Grid.Inside__Grid(l.x, l.y, front) ? Grid.tiles[l.x, l.y, front].id : _Tile.id.empty;
                        if (Grid.term.Interact__Sit__All(seat)) tile.sit_Side.Idle(B.direction);
                        else if (i[k.sit.right]) tile.sit_Side.Idle(right);
                        else if (i[k.sit.left]) tile.sit_Side.Idle(left);
                        else tile.sit_Front.Idle();
                        return Entered(ref Position, cx, y0 + o.sit.position_Y_Offset);
                    }
                }
                else if (i[k.kneel])
                {
                    tile.kneel.Idle();
                    return Entered(ref Position, cx, y0 + o.kneel.position_Y_Offset);
                }
                else if (ask)
                {
                    if (i[k.sleep.right] || i[k.sleep.left])
                    {
                        // Right wins when a bed is flagged for both sides. Term__State__Special
                        // later compares the facing with the bed's kind, so the direction given
                        // here must be one that the bed supports.
                        tile.Sleep__Side(i[k.sleep.right] ? right : left);
                        return Entered(ref Position, Position__Sleep__Side());
                    }
                    if (i[k.sleep.front])
                    {
                        tile.Sleep__Front__Front(true);
                        return Entered(ref Position, Position__Sleep__Front());
                    }
                    if (i[k.defecate.right] || i[k.defecate.left] || i[k.defecate.front])
                    {
                        if (i[k.defecate.right]) tile.Defecate__Side(right);
                        else if (i[k.defecate.left]) tile.Defecate__Side(left);
                        else tile.Defecate__Front();
                        return Entered(ref Position, cx, y0 + o.defecate.position_Y_Offset);
                    }
                    if (i[k.swing])
                    {
                        tile.Swing();
                        return Entered(ref Position, cx, y0 + o.swing.position_Y_Offset);
                    }
                    if (i[k.hide])
                    {
                        tile.Hide__Climb();
                        // Hiding changes only x; the incoming y is handed back as it was.
                        return Entered(ref Position, Position__Hide(), Position.y);
                    }
                    var ins = tile.instrument;
                    if (i[k.piano.front])
                    {
                        ins.Piano__Front();
                        return Entered(ref Position, lx, y0 + o.sit.position_Y_Offset);
                    }
                    if (i[k.vibraphone])
                    {
                        ins.Vibraphone();
                        return Entered(ref Position, lx, y0 + o.vibraphone.position_Y_Offset);
                    }
                    if (i[k.drum_Kit])
                    {
                        ins.Drum_Kit();
                        return Entered(ref Position, lx, y0 + o.drum_Kit.position_Y_Offset);
                    }
                    if (i[k.taiko])
                    {
                        ins.Taiko();
                        return Entered(ref Position, lx, y0 + o.taiko.position_Y_Offset);
                    }
                }
            }
            // Stands outside the lock test, so a locked front tile does not stop boarding. The
            // body is set on the cell's bottom line without an offset.
            if (i[k.tourist_Train] && ask)
            {
                tile.tourist_Train._Start(cell.x, cell.y);
                return Entered(ref Position, cx, y0);
            }
            return false;
        }

        bool Entered(ref Vector2 Position, float X, float Y) => Entered(ref Position, new Vector2(X, Y));

        /// <summary>
        /// Returns true so that callers can place the body, play the sound and report success in
        /// one return. The position is written after the state entry has been called.
        /// </summary>
        bool Entered(ref Vector2 Position, Vector2 At)
        {
            Position = At;
            ply.sound.Play_Send(_Sound._id.se.sit);
            return true;
        }

        /// <summary>
        /// Inside a hiding piece the player stands in the middle of its width: on the line between the columns of a
        /// two-column piece, in the middle of the column of a one-column wardrobe.
        /// </summary>
        public float Position__Hide()
        {
            var l = ply._physics._lock.position;
            int depth = physics.Kind_Depth(_Tile.interact.hide);
            // When no layer holds a hiding piece, or the lock position is off the grid, the body
            // goes to the line right of the locked column, as for a piece two columns wide.
            if (depth < 0 || !Grid.Inside__Grid(l.x, l.y, depth)) return (l.x + 1) * _Tile.pixel_Size;
            // The origin makes the result independent of which column was locked. With the origin
            // at column 6, a width of 2 gives 7 cells and a width of 1 gives 6.5; an id that is
            // not a valid tile is taken as 2 wide.
            var o = Grid.Origin(l.x, l.y, depth);
            int w = Tile__Manager.Term__Id(o.id) ? _Tile.tiles[o.id].size.width : 2;
            return o.x * _Tile.pixel_Size + w * _Tile.pixel_Size / 2f;
        }

        /// <summary>A two-cell bed lays the player across the line between its columns.</summary>
        public Vector2 Position__Sleep__Side()
        {
            // Needs a cell under the middle of the feet in the previous frame. Term__To_Special_
            // has returned by then if there is none, and other callers must make sure of the same.
            var cell = First(Tm.prev, Pr.middle.bottom.upper);
            return new Vector2((ply._physics._lock.position.x + 1) * _Tile.pixel_Size, cell.y * _Tile.pixel_Size + Physics__Manager._interact.bed.position_Y_Offset);
        }

        public Vector2 Position__Sleep__Front()
        {
            // Has the same need for a cell as the side version, but centres on that cell instead
            // of the line between two columns, so the lock position plays no part.
            var cell = First(Tm.prev, Pr.middle.bottom.upper);
            return new Vector2((cell.x + 0.5f) * _Tile.pixel_Size, cell.y * _Tile.pixel_Size + Physics__Manager._interact.bed.position_Y_Offset);
        }

        // ---- panels the up key opens ----

        int Lock_Id(int Kind_)
        {
            // The id of the tile at the lock position, taken from the layer in which the kind was
            // found. A kind without a layer gives a negative depth, which is tested before the
            // grid is read and yields the empty id.
            var l = ply._physics._lock.position;
            int d = physics.Kind_Depth(Kind_);
            return d >= 0 && Grid.Inside__Grid(l.x, l.y, d) ? Grid.tiles[l.x, l.y, d].id : _Tile.id.empty;
        }

        bool Term__Panel()
        {
            // The player must already be looking up when up is pressed anew, so holding the key
            // does not open the panel again every frame.
            if (!In._up.start || !S.Look_Up(ply.state)) return false;
            var i = B.contact.interacts;
            var k = _Tile.interact;
            var gp = mag.screens;
            var l = ply._physics._lock.position;
            // The order below decides when several kinds touch the body at once. These first
            // panels put the player into idle before they open, so looking up has ended and the
            // next press of up must begin with it again.
            if (i[k.clock]) { Idle(); gp.Clock(Lock_Id(k.clock)); return true; }
            if (i[k.calendar]) { Idle(); gp.Calendar(Lock_Id(k.calendar)); return true; }
            if (i[k.compass]) { Idle(); gp.Compass(Lock_Id(k.compass)); return true; }
            if (i[k.calculator]) { Idle(); gp.Calculator(Lock_Id(k.calculator)); return true; }
            if (i[k.eye_Test_Paper]) { Idle(); gp.Eye_Test_Paper(); return true; }
            if (i[k.crocodile_Dentist]) { Idle(); gp.Crocodile_Dentist(new Vector2(l.x, l.y)); return true; }
            if (i[k.penguin_Trap]) { Idle(); gp.Penguin_Trap(new Vector2(l.x, l.y)); return true; }
            if (i[k.connect_Four]) { Idle(); gp.Connect_Four(new Vector2(l.x, l.y), Lock_Id(k.connect_Four)); return true; }
            if (i[k.menu.dressing])
            {
                gp.Dressing__Menu();
                return true;
            }
            if (i[k.network.message])
            {
                // Without a login nothing opens, and false lets the later interaction tests use
                // the same key press.
                if (!Global.account.is_Logined) return false;
                var net = mag.network;
                // One or more waiting friend requests take precedence: their list opens instead of
                // the messages.
                if (mag.account._check__Friend_Verify.prompt >= 1) net.friend_Verify.List(net.friend_Verify._list._from.main);
                else net.message_List._Start(net.message_List._from.main);
                return true;
            }
            if (i[k.network.multiplayer])
            {
                // The key press counts as used even when single mode is refused, so it does not go
                // on to start a stair or ladder.
                if (mag.passage.Term_Single_Mode()) mag.network.single.Multiplayer();
                return true;
            }
            return false;
        }

        // ---- the dash slide ----

        /// <summary>A dash on a tile line whose middle crosses into a slide corner, with room to slide, starts a dash slide.</summary>
        public bool Term__To__Dash_Slide()
        {
            // A remainder of exactly zero means the feet lie on a tile line, the only height at
            // which the start of a corner piece meets the floor being dashed over.
            if (!S.Dash(ply.state) || B.margin[Tm._new].remain.bottom != 0f) return false;
            var up = First(Tm._new, Pr.middle.bottom.upper);
            var low = First(Tm._new, Pr.middle.bottom.lower);
            if (up == null || low == null) return false;
            // Facing right the upper path is the bottom-left quarter pipe and the lower one the bottom-right pieces; facing left the mirror.
            bool r = B.direction == right;
            // Collider indexes for the pieces that can start a slide, chosen by facing. Two belong
            // to the cell at the feet and four to the cell below; the sets for right and left must
            // stay mirror images, as must those in the corner tests.
            var c = Grid._collider.slide;
            int up_1 = (r ? c._1.inside.bottom.left : c._1.inside.bottom.right).enable;
            int up_2 = (r ? c._2.inside.bottom.left : c._2.inside.bottom.right)._1.enable;
            int low_1 = (r ? c._1.inside.bottom.right : c._1.inside.bottom.left).enable;
            int low_2 = (r ? c._2.inside.bottom.right : c._2.inside.bottom.left)._3.enable;
            int low_3 = (r ? c._1.outside.bottom.right : c._1.outside.bottom.left).enable;
            int low_4 = (r ? c._2.outside.bottom.right : c._2.outside.bottom.left)._3.enable;
            var u = up.colliders;
            var w = low.colliders;
            if (u[up_1] || u[up_2])
            {
                // A matching upper piece settles the question: if the crossing or the room is
                // missing, the lower cell is not tried. The two -1 arguments fill the places that
                // only the lower pieces use.
                if (!Term__Dash_Slide__Direction(r)) return false;
                Dash_Slide(up, up_1, up_2, -1, -1);
                return true;
            }
            if (w[low_1] || w[low_2] || w[low_3] || w[low_4])
            {
                if (!Term__Dash_Slide__Direction(r)) return false;
                Dash_Slide(low, low_1, low_2, low_3, low_4);
                return true;
            }
            return false;
        }

        bool Term__Dash_Slide__Direction(bool Right) => Right ? Term__Dash_Slide__Direction__Right() : Term__Dash_Slide__Direction__Left();

        /// <summary>
        /// The middle must cross the cell's left edge in this very frame. For column 5 the edge is
        /// at 5 cells: a move from 4.9 to 5.1 starts the slide, while one from 5.0 to 5.2 does not,
        /// because the crossing was over before. Needs a cell at the upper middle probe.
        /// </summary>
        public bool Term__Dash_Slide__Direction__Right()
        {
            var up = First(Tm._new, Pr.middle.bottom.upper);
            float x0 = up.x * _Tile.pixel_Size;
            return Prev_X_Beside_New() < x0 && x0 <= B.position.world_New.x && Term__Dash_Slide();
        }

        /// <summary>
        /// The mirror image uses the cell's right edge: for column 5 that is 6 cells, so moving
        /// from 6.1 to 5.9 starts the slide. The previous x must lie strictly beyond the edge,
        /// which keeps one crossing from counting twice.
        /// </summary>
        public bool Term__Dash_Slide__Direction__Left()
        {
            var up = First(Tm._new, Pr.middle.bottom.upper);
            float x1 = (up.x + 1) * _Tile.pixel_Size;
            return Prev_X_Beside_New() > x1 && x1 >= B.position.world_New.x && Term__Dash_Slide();
        }

        // The last frame's x on the new x's side of the seam, so a dash across it compares one unbroken line.
        float Prev_X_Beside_New()
        {
            float n = B.position.world_New.x;
            // With plain positions, a dash to the right over the seam would compare an old x near
            // the world's width with a new x near zero, and the crossing test would fail there.
            return n - Player__Input__Part.Wrapped_Difference(B.position.world_Prev.x, n, mag.tile.world_Size.width * _Tile.pixel_Size);
        }

        /// <summary>
        /// One open corner is enough. The two inside corners are looked for in the cell at the
        /// feet, the others in the cell below, so both cells must exist before this is called.
        /// </summary>
        public bool Term__Dash_Slide()
        {
            var up = First(Tm._new, Pr.middle.bottom.upper);
            var low = First(Tm._new, Pr.middle.bottom.lower);
            if (B.direction == right)
                return Term__Dash_Slide__Right__1__Inside__Bottom__Left(up) || Term__Dash_Slide__Right__2__Inside__Bottom__Left__1(up)
                    || Term__Dash_Slide__Right__Bottom__Right(low);
            return Term__Dash_Slide__Left__1__Inside__Bottom__Right(up) || Term__Dash_Slide__Left__2__Inside__Bottom__Right__1(up)
                || Term__Dash_Slide__Left__Bottom__Left(low);
        }

        // A cell's flags, or none for a row outside the world, which makes the test false.
        bool[] Cell(int X, int Y) => Grid.Inside__World__Y(Y) ? Grid.colliders[Grid.X__Loop(X), Y] : null;

        bool Solid_Bottom(bool[] C) => Grid.Term__Collider__Border__Bottom__Solid(C);
        bool Solid_Left(bool[] C) => Grid.Term__Collider__Border__Left__Solid(C);
        bool Solid_Right(bool[] C) => Grid.Term__Collider__Border__Right__Solid(C);
        bool Solid_Top(bool[] C) => Grid.Term__Collider__Border__Top__Solid(C);

        /// <summary>
        /// Six named forms of three tests; the flag tells whether they look to the right or to the
        /// left.
        /// </summary>
        public bool Term__Dash_Slide__Right__1__Inside__Bottom__Left(Physics__Manager._Tiles Up) => Corner__1(Up, true);
        public bool Term__Dash_Slide__Right__2__Inside__Bottom__Left__1(Physics__Manager._Tiles Up) => Corner__2(Up, true);
        public bool Term__Dash_Slide__Right__Bottom__Right(Physics__Manager._Tiles Low) => Corner__Below(Low, true);
        public bool Term__Dash_Slide__Left__1__Inside__Bottom__Right(Physics__Manager._Tiles Up) => Corner__1(Up, false);
        public bool Term__Dash_Slide__Left__2__Inside__Bottom__Right__1(Physics__Manager._Tiles Up) => Corner__2(Up, false);
        public bool Term__Dash_Slide__Left__Bottom__Left(Physics__Manager._Tiles Low) => Corner__Below(Low, false);

        // The corner tests told facing right; facing left they are the mirror image.
        bool Corner__1(Physics__Manager._Tiles Up, bool Right)
        {
            var i = Grid._collider.slide._1.inside.bottom;
            // The corner piece must be in this cell, and the cell above it must not close it off
            // with a solid bottom. A row above the world's top gives null and so no slide.
            if (!Up.colliders[(Right ? i.left : i.right).enable]) return false;
            var a = Cell(Up.x, Up.y + 1);
            return a != null && !Solid_Bottom(a);
        }

        bool Corner__2(Physics__Manager._Tiles Up, bool Right)
        {
            var i = Grid._collider.slide._2.inside.bottom;
            if (!Up.colliders[(Right ? i.left : i.right)._1.enable]) return false;
            // The longer piece also needs the column ahead to be free. Facing right from cell (10,
            // 4), the bottom of (10, 5), the left side of (11, 4) and the bottom and left side of
            // (11, 5) must be open; facing left it is column 9 with the right sides.
            int side = Right ? 1 : -1;
            var a = Cell(Up.x, Up.y + 1);
            var b = Cell(Up.x + side, Up.y);
            var c = Cell(Up.x + side, Up.y + 1);
            if (a == null || b == null || c == null) return false;
            bool b_Side = Right ? Solid_Left(b) : Solid_Right(b), c_Side = Right ? Solid_Left(c) : Solid_Right(c);
            return !Solid_Bottom(a) && !b_Side && !Solid_Bottom(c) && !c_Side;
        }

        bool Corner__Below(Physics__Manager._Tiles Low, bool Right)
        {
            // For pieces below the feet the way in is from above, so the tops of this cell and of
            // the next one ahead must be open. Facing right from (10, 3) those are (10, 3) and
            // (11, 3).
            var c = Grid._collider.slide;
            var f = Low.colliders;
            bool any = Right
                ? f[c._1.inside.bottom.right.enable] || f[c._2.inside.bottom.right._3.enable] || f[c._1.outside.bottom.right.enable] || f[c._2.outside.bottom.right._3.enable]
                : f[c._1.inside.bottom.left.enable] || f[c._2.inside.bottom.left._3.enable] || f[c._1.outside.bottom.left.enable] || f[c._2.outside.bottom.left._3.enable];
            if (!any) return false;
            var a = Cell(Low.x, Low.y);
            var b = Cell(Low.x + (Right ? 1 : -1), Low.y);
            return a != null && b != null && !Solid_Top(a) && !Solid_Top(b);
        }

        /// <summary>The first listed collider the cell has (the first when none); a "none" entry (-1) is never looked up.</summary>
        public void Dash_Slide(Physics__Manager._Tiles Cell_, int Collider_1, int Collider_2, int Collider_3, int Collider_4)
        {
            var f = Cell_.colliders;
            // The order of the arguments is the priority, so a cell with two of the pieces uses
            // the earlier one. The first is also the fallback, which gives the state entry a
            // usable index in every case.
            int c = Collider_1;
            if (f[Collider_1]) c = Collider_1;
            else if (f[Collider_2]) c = Collider_2;
            else if (Collider_3 >= 0 && f[Collider_3]) c = Collider_3;
            else if (Collider_4 >= 0 && f[Collider_4]) c = Collider_4;
            // The column is brought into the grid's range before it is handed over, since a probed
            // cell near the seam can lie outside it. A dash with a carried object goes to the
            // carrying slide.
            int x = Grid.X__Loop(Cell_.x);
            if (S.Dash__Not__Carry(ply.state)) Std.ground._dynamic.Dash_Slide(c, x, Cell_.y);
            else Std.ground._dynamic.Dash_Slide__Carry(c, x, Cell_.y);
        }

        // ---- special states whose tile is gone, and the rides ----

        int Middle_Id(int Kind_)
        {
            // The id under the middle of the feet in the layer of the given kind. A missing cell
            // or layer gives the empty id, so a tile that was removed and one replaced by another
            // kind are treated alike by the tests below.
            var cell = First(Tm.prev, Pr.middle.bottom.upper);
            int d = physics.Kind_Depth(Kind_);
            return cell == null || d < 0 ? _Tile.id.empty : cell.id[d];
        }

        void Tumble() => Std.air.Tumble(true, true);

        // The tile went from under a seated, kneeling, sleeping or swinging player: its cell is free again (a bed's
        // sleeper gone too), here and in the room, and the building tools come back, as when the player leaves it.
        void Tumble_Off(bool Bed)
        {
            // A bed has its own release because the sleeper must go as well. Locks and tools are
            // restored before the tumble, while the seat or bed being left is still the current
            // state.
            if (Bed) Spc.Tile_Lock_State__End();
            else Spc.Tile_Lock__End();
            Spc.UI_Enable(true);
            Tumble();
        }

        public bool Term__State__Special()
        {
            int s = ply.state;
            var k = _Tile.interact;
            var term = Grid.term;
            var ins = Spc.tile.instrument;
            // Found once for two tests: plain sitting and playing a piano from the side both
            // depend on the same seat.
            int seat = Middle_Id(Seat_Kind());
            if (Sp.Sit(s))
            {
                if (!term.Interact__Sit(seat)) { Tumble_Off(false); return true; }
                // A seat next to a piano changes sitting into playing in the direction faced. The
                // reverse step is in the Piano__Side block below, so both must use the same test
                // or the state would flip back and forth.
                if (ins.Term__Piano__Side(B.direction)) { ins.Piano__Side(B.direction); return true; }
            }
            if ((Sp.kneel.Kneel(s) || Sp.kneel.Kowtow(s)) && !term.Interact__Kneel(Middle_Id(k.kneel))) { Tumble_Off(false); return true; }
            if (Sp.Sleep__Side(s))
            {
                int bed = Middle_Id(Sleep_Kind());
                // The bed must still fit the way the player lies: facing right needs a bed with
                // the right kind. A bed replaced by one for the left side throws the sleeper off
                // just as a missing one does.
                if ((B.direction == right && !Kind(bed, k.sleep.right)) || (B.direction == left && !Kind(bed, k.sleep.left))) { Tumble_Off(true); return true; }
            }
            if (Sp.Sleep__Front(s) && !Kind(Middle_Id(Sleep_Kind()), k.sleep.front)) { Tumble_Off(true); return true; }
            var df = Id.defecate;
            if ((Sp.Defecate__Side__Static(s) || Sp.Defecate__Front__Static(s) || s == df.side.piss || s == df.side.action || s == df.front.piss || s == df.front.action)
                && !term.Interact__Defecate(Middle_Id(Defecate_Kind()))) { Tumble_Off(false); return true; }
            if (Sp.Swing(s) && !term.Interact__Swing(Middle_Id(k.swing))) { Tumble_Off(false); return true; }
            var l = ply._physics._lock.position;
            int hide_Depth = physics.Kind_Depth(k.hide);
            if (Sp.Hide__Visible(s))
            {
                // While the player is visible, the piece has to stay open: a toggle that is off
                // ends the hiding, as does a missing piece.
                bool closed = hide_Depth >= 0 && Grid.toggle.Term_On_Toggle(l.x, l.y, hide_Depth, off);
                if (!term.Interact__Hide(Middle_Id(k.hide)) || closed)
                {
                    // The state is noted before Hide__End. A player who was still climbing in goes
                    // to Down, one already inside tumbles.
                    bool climb = s == Id.hide.climb;
                    Spc.tile.Hide__End();
                    if (climb) Std.ground._static.Down();
                    else Tumble();
                    return true;
                }
            }
            if (Sp.Hide__Invisible(s))
            {
                // An unseen player is tied to the lock position, not to the cell under the feet.
                // The toggle counts the other way round here: on opens the piece and ends the
                // hiding.
                bool inside = hide_Depth >= 0 && Grid.Inside__Grid(l.x, l.y, hide_Depth);
                int id = inside ? Grid.tiles[l.x, l.y, hide_Depth].id : _Tile.id.empty;
                if (!term.Interact__Hide(id) || (inside && Grid.tiles[l.x, l.y, hide_Depth].toggle.state == on))
                {
                    Spc.tile.Hide__End();
                    Tumble();
                    return true;
                }
            }
            // Instruments are ended through their own End call before the tumble, in place of
            // Tumble_Off.
            if (Sp.Piano__Front(s) && !term.Interact__Piano__Front(Middle_Id(k.piano.front))) { ins.Piano__End(); Tumble(); return true; }
            if (Sp.Piano__Side(s))
            {
                if (!term.Interact__Sit(seat)) { ins.Piano__End(); Tumble(); return true; }
                // The piano is gone but the seat remains, so the player goes back to sitting in
                // the same direction instead of tumbling.
                if (!ins.Term__Piano__Side(B.direction)) { ins.Piano__End(); Spc.tile.sit_Side.Idle(B.direction); return true; }
            }
            if (Sp.Vibraphone(s) && !term.Interact__Vibraphone(Middle_Id(k.vibraphone))) { ins.Vibraphone__End(); Tumble(); return true; }
            if (Sp.Drum_Kit(s) && !term.Interact__Drum_Kit(Middle_Id(k.drum_Kit))) { ins.Drum_Kit__End(); Tumble(); return true; }
            if (Sp.Temple_Block(s))
            {
                if (!term.Interact__Kneel(Middle_Id(k.kneel))) { Tumble(); return true; }
                // Only the temple block is missing and the kneeling place is still there, so the
                // player returns to kneeling.
                if (!ins.Term__Check__Temple_Block(B.direction)) { ins.Temple_Block__End(); Spc.tile.kneel.Idle(); return true; }
            }
            if (Sp.Taiko(s) && !term.Interact__Taiko(Middle_Id(k.taiko))) { ins.Taiko__End(); Tumble(); return true; }
            return Term__State__Special__Ride(s);
        }

        static bool Kind(int Id_, int Kind_)
        {
            // An invalid id, or a tile without an interaction table, has no kind at all, so a bed
            // that was removed fails the facing test without its table being read.
            if (!Tile__Manager.Term__Id(Id_)) return false;
            var i = _Tile.tiles[Id_].interacts;
            return i != null && i[Kind_];
        }

        // The kinds of a family share a layer; the first that some tile has names it.
        int First_Kind(int A_, int B_, int C_) => physics.Kind_Depth(A_) >= 0 ? A_ : physics.Kind_Depth(B_) >= 0 ? B_ : C_;
        /// <summary>
        /// If sit.right has no layer but sit.left has one, sit.left names the layer to read. The
        /// last kind is returned unchecked; when it has no layer either, Middle_Id gives the empty
        /// id and the state ends.
        /// </summary>
        int Seat_Kind() => First_Kind(_Tile.interact.sit.right, _Tile.interact.sit.left, _Tile.interact.sit.front);
        int Sleep_Kind() => First_Kind(_Tile.interact.sleep.right, _Tile.interact.sleep.left, _Tile.interact.sleep.front);
        int Defecate_Kind() => First_Kind(_Tile.interact.defecate.right, _Tile.interact.defecate.left, _Tile.interact.defecate.front);

        /// <summary>
        /// Rides depend on bottom contact alone: a ground state that loses it goes to its air
        /// state, and an air state that gains it lands.
        /// </summary>
        bool Term__State__Special__Ride(int S_)
        {
            bool bottom = B.contact.bottom;
            var o = Spc.objects;
            if (Sp.Bicycle__Idle(S_) && !bottom) { o.bicycle.Idle__Fall(); return true; }
            if (Sp.Bicycle__Jump(S_) && bottom) { o.bicycle.Ground(); return true; }
            var m = o.motorcycle;
            if (Sp.Motorcycle__Idle__Ground(S_) && !bottom) { m.Idle__Air(); return true; }
            // Braking has no airborne form, so leaving the floor turns it into normal driving.
            if (Sp.Motorcycle__Brake(S_) && !bottom) { m.Operate__Normal(); return true; }
            // Ground is called before the new state, and the state entered keeps what the rider
            // was doing: idle lands in idle, normal in normal, turbo in turbo.
            if ((Sp.Motorcycle__Idle__Air(S_) || Sp.Motorcycle__Jump__Idle(S_)) && bottom) { m.Ground(); m.Idle__Ground(); return true; }
            if (Sp.Motorcycle__Jump__Normal(S_) && bottom) { m.Ground(); m.Operate__Normal(); return true; }
            if (Sp.Motorcycle__Jump__Turbo(S_) && bottom) { m.Ground(); m.Operate__Turbo(); return true; }
            var c = o.car;
            // The car follows the same pattern as the motorcycle, with its forward states in place
            // of the plain driving ones; a change to the rules of one usually has to be weighed
            // for the other.
            if (Sp.Car__Idle__Ground(S_) && !bottom) { c.Idle__Air(); return true; }
            if (Sp.Car__Brake(S_) && !bottom) { c.Operate__Forward__Normal(); return true; }
            if ((Sp.Car__Idle__Air(S_) || Sp.Car__Jump__Idle(S_)) && bottom) { c.Ground(); c.Idle__Ground(); return true; }
            if (Sp.Car__Jump__Normal(S_) && bottom) { c.Ground(); c.Operate__Forward__Normal(); return true; }
            if (Sp.Car__Jump__Turbo(S_) && bottom) { c.Ground(); c.Operate__Forward__Turbo(); return true; }
            return false;
        }
    }
}

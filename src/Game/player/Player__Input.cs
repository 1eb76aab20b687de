/*
 * Turns the keys and touches of a frame into moves of the player while gameplay is active. _Update
 * runs Input, which first cuts a rising jump, then turns or halts the player in the states that
 * Turnable lists, and last hands the frame to one input family picked from a table by state
 * number. The families call back into the tests here for directions, presses and touches. The
 * double-press timers sit in move_Combo: a press opens a window, and Move_Combo__Update has to be
 * run for that window to close again. Horizontal distances are measured the shorter way round the
 * world.
 */
using System.Collections.Generic;
using Engine;
using Zuno.Character;
using Zuno.Core;
using Zuno.Input;
using Zuno.World;

namespace Zuno.Player
{
    /// <summary>
    /// The player's input each frame in free play: the early jump release, turning with the direction keys, the
    /// double-press windows, the touches on and beside the figure, and the hand-over to the input the state catalogue
    /// names for the state.
    /// </summary>
    public partial class Player__Input : MyBehaviour
    {
        public Manager mag;
        public Player__Manager ply;
        public Player__State state;
        public Player__Input__Common common;
        public Player__Input__Standard standard;
        public Player__Input__Special special;
        /// <summary>
        /// Counts the calls of _Update, including those in which gameplay is not active, since it
        /// rises before that test.
        /// </summary>
        public int updates;

        public readonly Move_Combo move_Combo = new Move_Combo();
        public readonly _Touch _touch = new _Touch();

        /// <summary>The double-press windows: each is open while its timer is above 0.</summary>
        public sealed class Move_Combo
        {
            /// <summary>
            /// In seconds, as the timers are counted down by the frame time. The down window does
            /// not use this value but has its own.
            /// </summary>
            public float time = 0.2f;
            /// <summary>
            /// These holders are classes, so their timers can be changed and passed by ref although
            /// the fields are readonly; as structs they could not be.
            /// </summary>
            public readonly Run run = new Run();
            public readonly Stair stair = new Stair();
            public readonly Climb climb = new Climb();
            public readonly Down down = new Down();

            public sealed class Run { public int direction; public float timer; }
            public sealed class Stair
            {
                public readonly Timer up = new Timer(), down = new Timer();
                public sealed class Timer { public float timer; }
            }
            public sealed class Climb { public float timer; public int direction; }
            /// <summary>
            /// The timer is set from this time on the first press of down, so a second press has
            /// 0.4 seconds to follow.
            /// </summary>
            public sealed class Down { public float timer; public float time = 0.4f; }
        }

        /// <summary>The touch boxes around the player, in pixels.</summary>
        public sealed class _Touch
        {
            /// <summary>
            /// The full width and height of the box. Term__Touch__Player halves them, so a touch
            /// counts up to 8 to either side of the middle and up to 10 above or below it.
            /// </summary>
            public Vector2 player_Range = new Vector2(16f, 20f);
            public readonly Side side = new Side();
            public readonly Slash slash = new Slash();

            /// <summary>
            /// Compared with the x of the touch's own input position, not with a world point, and
            /// taken to both sides of 0: from -80 to 80.
            /// </summary>
            public sealed class Side { public float input_Position_Offset_X = 80f; }
            public sealed class Slash { public float position_Offset_X = 24f; public Vector2 range = new Vector2(48f, 48f); }
        }

        /// <summary>
        /// Looked up through mag on each use, as are the short names below, so mag must be set
        /// before a test here is called.
        /// </summary>
        Input__Manager I => mag.input;
        Character__State C => mag.character.state;
        Character__State._Id Id => C._id;
        Character__State__Term__Standard ts => C.term.standard;
        Character__State__Term__Special tp => C.term.special;

        // ---- the frame ----

        public void _Update()
        {
            updates++;
            Input();
            ply.observer?.Note(this, nameof(_Update));
        }

        void Input()
        {
            // Outside active gameplay nothing below runs, so the facing, the speed and the state
            // stay as they were.
            if (!mag.main.Term__State(_State.gameplay.active)) return;
            var phy = ply.phy;
            // Kept from before the turn: the arrow and temple block steps below ask whether the
            // facing changed, and the ground family receives it as an argument.
            int direction_Prev = phy.direction;
            int s = ply.state;
            // Letting go of jump early makes the jump lower by cutting the upward speed to
            // input_Out. The horse's jump is cut to the same limit.
            if ((ts.Jump(s) || tp.Horse__Jump(s)) && Term__Jump_To_Fall()) phy.speed.y = C.standard.air._jump.speed.input_Out;
            if (Term__State__Direction__Change(s))
            {
                if (Term__Direction__Change())
                {
                    ply.Direction(I.direction.horizontal);
                    // A turn in the air lifts the ban on stopping, so from then on letting go of
                    // the keys halts the sideways movement.
                    ply.__state._air.can_Speed_X_Stop = true;
                }
                // Comes after the turn, so it already sees the flag set above.
                if (phy.speed.x != 0f && Term__Direction__Null())
                {
                    if (ts.Jump(s) || ts.Tumble(s) || Term__Slide__Air())
                    {
                        // In a jump or tumble the speed survives the release of the keys until the
                        // flag allows the stop; the other turnable states halt at once.
                        if (ply.__state._air.can_Speed_X_Stop) phy.speed.x = 0f;
                    }
                    else phy.speed.x = 0f;
                }
                if (phy.direction == direction_Prev)
                {
                    // Runs in each frame without a turn while the train is ready, so after a turn
                    // the arrow follows in the next frame that keeps the facing.
                    if (state.special.tile.tourist_Train.Term_Ready() && ply.arrow_Pivot != null)
                    {
                        // The facing mirrors the arrow and also puts it one tile's width away on
                        // the side the player faces.
                        ScaleSetX(ply.arrow_Pivot, phy.direction);
                        PosSetX(ply.arrow_Pivot, phy.direction * _Tile.pixel_Size);
                    }
                }
                else if (tp.kneel.Kneel(s) && state.special.tile.instrument.Term__Check__Temple_Block(phy.direction))
                {
                    // Turning towards a temple block while kneeling plays it. The return then ends
                    // the frame's input, so the kneeling state's own keys are not read as well.
                    state.special.tile.instrument.Temple_Block(phy.direction);
                    mag.sound.Sit();
                    return;
                }
            }
            // Slide is not in the turnable set, so it gets its turn here and skips the halt that
            // comes with the set.
            if (ply.state == Id.slide && Term__Direction__Change()) ply.Direction(I.direction.horizontal);
            // The state is read again because the table must be entered with the state the player
            // has now, not the one from the start of the frame.
            s = ply.state;
            // Built on the first frame that gets this far and kept afterwards.
            inputs ??= Inputs__Made();
            // A state number outside the table, or one whose entry is null, reads no family keys.
            if (s >= 0 && s < inputs.Length) inputs[s]?.Invoke(direction_Prev);
        }

        // The state's input as the catalogue names it: the family of states whose keys it reads.
        System.Action<int>[] inputs;

        /// <summary>
        /// The family methods share one signature so that they fit in the same table; the ground
        /// family is the one that uses the earlier facing.
        /// </summary>
        void Input__Ground(int Direction_Prev) => standard.ground._Update(Direction_Prev);
        void Input__Interact(int Direction_Prev) => standard.interact._Update();
        void Input__Air(int Direction_Prev) => standard.air._Update();
        void Input__Action(int Direction_Prev) => standard.action._Update();
        void Input__Tile(int Direction_Prev) => special.tile._Update();
        void Input__Objects(int Direction_Prev) => special.objects._Update();
        void Input__Handheld(int Direction_Prev) => special.handheld._Update();

        /// <summary>Counts every open window down by the frame time; run by the state step.</summary>
        public void Move_Combo__Update()
        {
            // A new window has to be added to this list, or it stays open once it has been set.
            var m = move_Combo;
            Move_Combo__Update_(ref m.run.timer);
            Move_Combo__Update_(ref m.stair.up.timer);
            Move_Combo__Update_(ref m.stair.down.timer);
            Move_Combo__Update_(ref m.climb.timer);
            Move_Combo__Update_(ref m.down.timer);
        }

        public void Move_Combo__Update_(ref float Timer)
        {
            // The last step may pass 0: a timer at 0.01 with a frame of 0.016 ends at -0.006 and
            // stays there. Test for a closed window with <= 0, not with == 0.
            if (Timer > 0f) Timer -= Time.deltaTime;
        }

        // ---- the states that turn with the direction keys ----

        HashSet<int> turnable;

        /// <summary>
        /// The train state depends on more than its number, as it turns only while the train is
        /// ready, so it is tested apart from the set.
        /// </summary>
        public bool Term__State__Direction__Change(int State)
        {
            // Built on first use, because the numbers come from the state catalogue, which is
            // reached through mag.
            if (turnable == null) turnable = Turnable();
            if (turnable.Contains(State)) return true;
            return State == Id.tourist_Train.standard && state.special.tile.tourist_Train.Term_Ready();
        }

        /// <summary>
        /// Membership decides two things in Input: whether the direction keys turn the player, and
        /// whether letting them go halts the horizontal speed. Add a state here only if it should
        /// do both.
        /// </summary>
        HashSet<int> Turnable()
        {
            var i = Id;
            var h = i.hand_In_Hand.front;
            return new HashSet<int>
            {
                i.idle.standard, i.idle.shy, i.idle.carry, i.idle.carry_Shy,
                i.squat.standard, i.squat.shy, i.squat.action, i.squat.fart.ready, i.squat.fart.action,
                i.look_Up.standard, i.look_Up.shy, i.look_Up.carry, i.look_Up.carry_Shy, i.look_Up.throw_Charge,
                i.down, i.run.standard, i.run.carry, i.run.throw_Charge, i.run.blow_Bubble.action, i.run.blow_Bubble.end,
                i.climb.idle, i.climb.move.standard, i.climb.move.fast, i.climb.action, i.climb.blow_Bubble.ready,
                i.climb.blow_Bubble.idle.action, i.climb.blow_Bubble.idle.end, i.climb.blow_Bubble.move.action, i.climb.blow_Bubble.move.end,
                i.jump.standard, i.jump.carry, i.jump.throw_Charge, i.jump.action, i.jump.blow_Bubble.action, i.jump.blow_Bubble.end,
                i.jump.slash.action, i.jump.slash.end, i.jump.gun_Shoot.shoot, i.jump.gun_Shoot.end,
                i.fly.standard, i.fly.carry, i.fly.throw_Charge, i.fly.slash.action, i.fly.slash.end, i.fly.gun_Shoot.shoot, i.fly.gun_Shoot.end,
                i.press_Down.ready, i.press_Down.down, i.press_Down.spring, i.press_Down.end, i.tumble, i.umberlla_Float,
                i.action.standard, i.action.up, i.action.carry,
                h._front.idle, h._front.run, h._front.jump.standard, h._front.fly, h.back.idle, h.back.run, h.back.jump.standard, h.back.fly,
                i.clapping.action, i.clapping.end, i.slap._1.ready, i.slap._2.ready, i.smell_Flower,
                i.drink.standard.ready, i.drink.standard.action, i.blow_Bubble.action, i.blow_Bubble.end, i.whistle.action, i.whistle.end,
                i.slash.down.ready, i.slash.up.ready, i.slash.down.end, i.slash.up.end, i.gun_Shoot.end, i._throw.charge,
                i.sit.front.standard, i.sit.front.shy, i.sit.front.action, i.sit.front.clapping.action, i.sit.front.clapping.end,
                i.sit.front.smell_Flower, i.sit.front.whistle.action, i.sit.front.whistle.end, i.sit.front.drink.standard.ready.front,
                i.kneel.standard, i.kneel.clapping.action, i.kneel.clapping.end, i.kneel.blow_Bubble.action, i.kneel.blow_Bubble.end,
                i.kneel.whistle.action, i.kneel.whistle.end,
                i.defecate.front.shy, i.defecate.front.sit, i.defecate.front.piss, i.defecate.front.action,
                i.sleep.front.side.standard, i.sleep.front.side.shy, i.piano.front.idle, i.piano.front._1, i.piano.front._2,
                i.trumpet.idle, i.trumpet.blow._1, i.trumpet.blow._2, i.trumpet.blow.end,
                i.horse.swim.idle, i.horse.swim.normal, i.horse.swim.fast,
            };
        }

        // ---- keys and directions ----

        public bool Term__Direction__Change() => ply.phy.direction == -I.direction.horizontal;
        /// <summary>
        /// Not the opposite of Term__Direction__Keep. If the direction is _null while a key is
        /// still held, both are true, so replacing one with the negation of the other changes the
        /// result.
        /// </summary>
        public bool Term__Direction__Null() => I.direction.horizontal == I.directions._null || (!I._left.keep && !I._right.keep);
        /// <summary>
        /// The loose test: a direction or a held key is enough. It is false only with no direction
        /// and neither key held.
        /// </summary>
        public bool Term__Direction__Keep() => I.direction.horizontal != I.directions._null || I._left.keep || I._right.keep;
        public bool Term__Direction__Start() => I._left.start || I._right.start;
        public bool Term__Direction__Same__Start() => Term__Direction__Same__Start(ply.phy.direction);
        /// <summary>
        /// Takes a direction so that a caller can ask about a facing other than the present one;
        /// the overload above passes the present one.
        /// </summary>
        public bool Term__Direction__Same__Start(int Direction) => (Direction == left && I._left.start) || (Direction == right && I._right.start);
        public bool Term__Direction__Same__Keep() => (ply.phy.direction == left && I._left.keep) || (ply.phy.direction == right && I._right.keep);
        public bool Term__Direction__Opposite__Start() => (ply.phy.direction == right && I._left.start) || (ply.phy.direction == left && I._right.start);
        public bool Term__Direction__Change__Start() => Term__Direction__Opposite__Start();
        public bool Term__Direction__Opposite__Keep() => (ply.phy.direction == right && I._left.keep) || (ply.phy.direction == left && I._right.keep);
        /// <summary>
        /// The vertical pair overlaps in the same way as the horizontal one: both can be true when
        /// the direction and the keys disagree.
        /// </summary>
        public bool Term__Vertical__Keep() => I.direction.vertical != I.directions._null || I._up.keep || I._down.keep;
        public bool Term__Vertical__Null() => I.direction.vertical == I.directions._null || (!I._up.keep && !I._down.keep);
        public bool Term__Orientation__Keep() => Term__Direction__Keep() || Term__Vertical__Keep();
        /// <summary>
        /// Needs both axes to be released, while Term__Orientation__Keep is content with either
        /// one.
        /// </summary>
        public bool Term__Orientation__Null() => Term__Direction__Null() && Term__Vertical__Null();
        /// <summary>
        /// False when the player is already in the state, so a held key does not enter it again.
        /// </summary>
        public bool Term__Input_To_State(int State, bool Input) => Input && ply.state != State;
        public bool Term__Slide__Air() => ply.state == Id.slide && !ply.phy.contact.bottom;

        /// <summary>
        /// The speed is only ever lowered: with a limit of 100, a rise of 180 is cut to 100 and one
        /// of 80 is left alone. After the cut the speed equals the limit, so the test fails and the
        /// cut is not repeated.
        /// </summary>
        public bool Term__Jump_To_Fall() =>
            !I.jump.keep && ply.phy.speed.y > C.standard.air._jump.speed.input_Out && !ply.__state._jump.is_Client_Start;

        // ---- dropping through a platform ----

        public bool Term__Platform__Down_()
        {
            var phy = ply.phy;
            // Picks the newest of the stored contact sets; the margins and the tile lists must be
            // read with the same index to belong together.
            int t = Physics__Manager._timeing._new;
            var tile = Physics__Manager.tile;
            // Without contact data there is no answer about the ground, so the drop is refused.
            if (phy.margin == null || phy.tiles == null) return false;
            var grid = mag.tile;
            var lower = phy.tiles[t][tile.bottom.lower].list;
            // With a bottom margin left over, the tile in question is in the upper list of the
            // middle row, and its first entry decides.
            if (phy.margin[t].remain.bottom != 0f)
            {
                var upper = phy.tiles[t][tile.middle.bottom.upper].list;
                return upper.Count > 0 && !grid.Term__Collider__Border__Top__Solid(upper[0].colliders);
            }
            if (lower.Count == 0) return false;
            // First and last entry share a column, so one look at the top border settles it.
            if (Term__Platform__Down__Tile_Same()) return !grid.Term__Collider__Border__Top__Solid(lower[0].colliders);
            // From here on the entries span at least two columns. With nothing left over on the
            // left the second entry decides, and with nothing left over on the right the first one
            // does.
            if (phy.margin[t].remain.left == 0f) return lower.Count > 1 && !grid.Term__Collider__Border__Top__Solid(lower[1].colliders);
            if (phy.margin[t].remain.right == 0f) return !grid.Term__Collider__Border__Top__Solid(lower[0].colliders);
            // Standing across two columns, both ends must let the player through: with tiles in
            // columns 4 and 5, a solid top on either one refuses the drop.
            return !grid.Term__Collider__Border__Top__Solid(lower[0].colliders) && !grid.Term__Collider__Border__Top__Solid(lower[lower.Count - 1].colliders);
        }

        public bool Term__Platform__Down__Tile_Same()
        {
            var phy = ply.phy;
            if (phy.tiles == null) return false;
            var lower = phy.tiles[Physics__Manager._timeing._new][Physics__Manager.tile.bottom.lower].list;
            // Compares just the two ends of the list. A single entry is its own first and last and
            // gives true; an empty list gives false.
            return lower.Count > 0 && lower[0].x == lower[lower.Count - 1].x;
        }

        /// <summary>
        /// The first press opens the window and returns false; a second press within it asks for
        /// the drop. Presses at 0 and 0.3 seconds make a pair, while presses at 0 and 0.5 seconds
        /// are two first presses.
        /// </summary>
        public bool Term__Platform__Down__Down()
        {
            if (!I._down.start) return false;
            var d = move_Combo.down;
            if (!ply.phy.contact.bottom)
            {
                // A press in the air closes the window, so it cannot pair with one made after
                // landing.
                d.timer = 0f;
                return false;
            }
            if (d.timer <= 0f)
            {
                d.timer = d.time;
                return false;
            }
            // Closed before the platform is tested, so a refused drop uses up both presses and the
            // next one starts a new pair.
            d.timer = 0f;
            return Term__Platform__Down_();
        }

        /// <summary>
        /// Needs no window: down is held and jump is pressed in this frame.
        /// </summary>
        public bool Term__Platform__Down__Jump() => ply.phy.contact.bottom && I._down.keep && I.jump.start && Term__Platform__Down_();

        // ---- touches ----

        public bool Term__Touch()
        {
            var t = I._touch;
            // A touch on the interface blocks the whole set of touches, not just that finger.
            if (t.number < 1 || t.touch_UI) return false;
            // During a tile change, touches pass only if the camera test holds and the shovel
            // screen test does not.
            return !(ply.is_Tile_Change && (!mag.camera.Term_Is_Not_Max() || mag.screens.Term__Shovel()));
        }

        /// <summary>
        /// Does not check the index, so callers must pass a touch that exists.
        /// </summary>
        Vector3 Input_Position(int Input_Touch_Id) => I._touch._default[Input_Touch_Id].position;

        /// <summary>
        /// An index out of range gives false instead of an exception, so the position tests below
        /// may be called with any number.
        /// </summary>
        bool Term__Touch__Started(int Input_Touch_Id) =>
            Input_Touch_Id >= 0 && Input_Touch_Id < I._touch._default.Length && I._touch._default[Input_Touch_Id].start;

        public bool Term__Touch__Start__Position_World(out Vector2 Position__World, int Input_Touch_Id)
        {
            Position__World = Vector2.zero;
            if (!Term__Touch__Started(Input_Touch_Id)) return false;
            var p = Input_Position(Input_Touch_Id);
            Position__World = mag.converter.Position__Input__To__World(p);
            // Only the height is checked, and in tile coordinates. The out position is already
            // filled when this is false, so callers must go by the return value.
            return mag.tile.Inside__World__Y(mag.converter.Position__Input__To__Tile_World(p).y);
        }

        public bool Term__Touch__Start__Position_Tile_World(out Vector2 Position__Tile_World, int Input_Touch_Id)
        {
            Position__Tile_World = Vector2.zero;
            if (!Term__Touch__Started(Input_Touch_Id)) return false;
            Position__Tile_World = mag.converter.Position__Input__To__Tile_World(Input_Position(Input_Touch_Id));
            return mag.tile.Inside__World__Y(Position__Tile_World.y);
        }

        public bool Term__Touch__Start__Position_World__Position_Tile_World(out Vector2 Position__World, out Vector2 Position__Tile_World, int Input_Touch_Id)
        {
            Position__World = Vector2.zero;
            Position__Tile_World = Vector2.zero;
            if (!Term__Touch__Started(Input_Touch_Id)) return false;
            var p = Input_Position(Input_Touch_Id);
            Position__World = mag.converter.Position__Input__To__World(p);
            Position__Tile_World = mag.converter.Position__Input__To__Tile_World(p);
            // Both positions come from the same input point, which spares a caller who needs the
            // two from running both tests above.
            return mag.tile.Inside__World__Y(Position__Tile_World.y);
        }

        /// <summary>-1 when the touch cell lies strictly behind the facing, else 1; columns compared the nearer way round the world.</summary>
        public int Touch__Direction__Face(Vector2 Player_Position, Vector2 Touch_Position) => Face(X_Diff(Player_Position.x, Touch_Position.x, true));

        /// <summary>The same for a world point against the body's world position.</summary>
        public int Touch__Direction__Face(Vector2 Touch_Position_World) => Face(X_Diff(ply.phy.position.world.x, Touch_Position_World.x, false));

        int Face(float Difference)
        {
            int f = ply.phy.direction;
            // A difference of 0 counts as in front. In a world 100 columns wide, a player in
            // column 98 and a touch in column 1 differ by -97, which wraps to 3, so the touch is
            // in front when facing right.
            return (f == right && Difference < 0f) || (f == left && Difference > 0f) ? negative : positive;
        }

        // Touch minus player, the nearer way round the world: in cells for tile positions, in pixels for world points.
        float X_Diff(float A, float B, bool Cells) =>
            Player__Input__Part.Wrapped_Difference(A, B, mag.tile.world_Size.width * (Cells ? 1 : _Tile.pixel_Size));

        /// <summary>
        /// Takes the result of Touch__Direction__Face and turns the player round when the touch was
        /// behind.
        /// </summary>
        public void Touch__Direction__Negative(int Direction_Face)
        {
            if (Direction_Face == negative) ply.Direction_Opposite();
        }

        public bool Term__Touch__Player(Vector2 Position_Touch)
        {
            var phy = ply.phy;
            // The box is centred on the middle of the collider, not on the body's position.
            var centre = phy.position.world + phy.collider.middle;
            return System.Math.Abs(X_Diff(centre.x, Position_Touch.x, false)) <= _touch.player_Range.x / 2f
                && System.Math.Abs(Position_Touch.y - centre.y) <= _touch.player_Range.y / 2f;
        }

        public bool Term__Touch__Side(Vector2 Touch_Position_World, int Input_Touch_Id)
        {
            // A touch exactly at the player's x has no side and is refused.
            if (Touch_Position_World.x == ply.phy.position.world.x) return false;
            float x = Input_Position(Input_Touch_Id).x, r = _touch.side.input_Position_Offset_X;
            // The height of the touch plays no part here, nor in the directional test below.
            return -r <= x && x <= r;
        }

        public bool Term__Touch__Side__Direction(Vector2 Touch_Position_World, int Input_Touch_Id)
        {
            if (Touch_Position_World.x == ply.phy.position.world.x) return false;
            float x = Input_Position(Input_Touch_Id).x, r = _touch.side.input_Position_Offset_X;
            // Just the half on the facing side counts; 0 belongs to both halves.
            return ply.phy.direction == right ? 0f <= x && x <= r : -r <= x && x <= 0f;
        }

        /// <summary>Opens the gadget or table game under a touch near the player; both positions are cells.</summary>
        public bool Term__Touch__UI_Gameplay__Look(Vector2 Player_Position, Vector2 Touch_Position)
        {
            if (!mag.main.Term__State(_State.gameplay.active)) return false;
            // With the player in row 10, rows 9 to 12 are in reach.
            if (Touch_Position.y < Player_Position.y - 1 || Touch_Position.y > Player_Position.y + 2) return false;
            float dx = X_Diff(Player_Position.x, Touch_Position.x, true);
            // Up to two columns to either side, measured round the world's edge.
            if (dx < -2f || dx > 2f) return false;
            var t = mag.tile;
            if (!t.Inside__World(Touch_Position.x, Touch_Position.y)) return false;
            // Looks at the front depth alone, so a gadget at another depth is not found.
            var o = t.Origin(Touch_Position.x, Touch_Position.y, _Tile.depth.front);
            if (!Tile__Manager.Term__Id(o.id)) return false;
            var f = _Tile.tiles[o.id].interacts;
            var n = _Tile.interact;
            var gp = mag.screens;
            if (f == null) return false;
            // The first flag that matches wins, so a tile with several of them opens one screen.
            if (f[n.clock]) gp.Clock(o.id);
            else if (f[n.calendar]) gp.Calendar(o.id);
            else if (f[n.compass]) gp.Compass(o.id);
            else if (f[n.eye_Test_Paper]) gp.Eye_Test_Paper();
            else if (f[n.crocodile_Dentist]) gp.Crocodile_Dentist(o.position);
            else if (f[n.penguin_Trap]) gp.Penguin_Trap(o.position);
            else if (f[n.connect_Four]) gp.Connect_Four(o.position, o.id);
            else return false;
            return true;
        }
    }
}

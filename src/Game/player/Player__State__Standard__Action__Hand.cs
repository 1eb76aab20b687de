/*
 * Drives the hand's actions as short states that follow one another. In the timed chains (eating,
 * kisses, claps, slaps, farts) a starting method sets the state, and the Update method of the same
 * name counts time on ply._sprite or ply.__state and calls the next link, until the last returns
 * to Idle or hands over to common. Steps and combo flags are kept in ply.__state, so an Update
 * relies on its own start having run. The actions in front and above look up a tile first, which
 * may open a gadget screen instead of showing a pose.
 */
using Engine;
using Zuno.Character;
using Zuno.Core;
using Zuno.Data;
using Zuno.Net;
using Zuno.Scenery;
using Zuno.World;

namespace Zuno.Player
{
    /// <summary>
    /// The hand's own states: acting on what is in front or above (and the gadgets there), acting on a door while
    /// carrying, eating, and the gestures: kiss, air kiss, clapping, slap, rock-paper-scissors and fart.
    /// </summary>
    public sealed class Player__State__Standard__Action__Hand : Player__State__Standard__Part
    {
        public Player__State__Standard__Action__Hand__Hand_In_Hand hand_In_Hand;
        // Which entries and routines ran, for the tests of the input and the physics that choose them.

        Character__State._Id Ids => mag.character.state._id;
        Character__State__Standard__Action A => mag.character.state.standard.action;
        Character__State__Term__Standard Ts => mag.character.state.term.standard;
        Player__State__Standard__Ground__Static Static => standard.ground._static;
        Tile__Manager Grid => mag.tile;
        /// <summary>
        /// Read afresh at each use, so the Update methods notice a release on the very frame they
        /// run.
        /// </summary>
        bool Action_Keep => mag.input.action.keep;
        /// <summary>
        /// The worn body's id; the clapping pictures are chosen by it.
        /// </summary>
        int Body => ply.dressing_Id[_Dressing._type.body];


        /// <summary>A point in front of the player, x mirrored by its facing.</summary>
        Vector2 Front(Vector2 Offset) => mag.physics.Position_Offset(ply.phy, Offset, 1, 1);

        /// <summary>The cell of a point in front (Direction -1: behind), its column wrapped into the world.</summary>
        Vector2 Front_Tile(Vector2 Offset, int Direction = 1) => mag.physics.Position_Offset_Tile(ply.phy, Offset, Direction, 1);

        /// <summary>How far apart two world x are, the nearer way round the world, so nothing changes at the seam.</summary>
        float X_Distance(float A_, float B) =>
            System.MathF.Abs(Player__Input__Part.Wrapped_Difference(A_, B, Grid.world_Size.width * _Tile.pixel_Size));

        void Idle() => Static.Idle(false, 0);

        // ---- acting on what is in front ----

        public void Action__Standard(bool Is_Interact)
        {
            Entry(nameof(Action__Standard), Is_Interact);
            var toggle = A._action.position.toggle.standard;
            if (Is_Interact)
            {
                // A gadget that opens ends the action here, with the player already idle and no
                // pose shown. Otherwise the tile in front is toggled and the pose follows; without
                // Is_Interact only the pose is shown.
                if (Term__Action__Standard__UI_Gameplay(Front_Tile(toggle))) return;
                common.Action__Interact(toggle);
            }
            Action__Standard_();
        }

        public void Action__Standard_()
        {
            state.Set__Action__Direction(Ids.action.standard);
            mag.guide.Input__Control__Action();
        }

        /// <summary>A gadget or table game in the cell opens, the player standing idle before it; first match wins.</summary>
        public bool Term__Action__Standard__UI_Gameplay(Vector2 Position)
        {
            var gp = mag.screens;
            var k = _Tile.interact;
            var t = _Tile.id;
            int id;
            // Each kind is looked for in the layer of its own reference tile, so the cell is read
            // anew for each branch. Calculator and Connect_Four are handed the id that was found,
            // the other two games only the cell.
            if (Term__Action__Standard__UI_Gameplay_(out id, Position, t.office.calculator.grey, k.calculator))
            {
                Idle();
                gp.Calculator(id);
            }
            else if (Term__Action__Standard__UI_Gameplay_(out id, Position, t.shop.table_Game.crocodile_Dentist, k.crocodile_Dentist))
            {
                Idle();
                gp.Crocodile_Dentist(Position);
            }
            else if (Term__Action__Standard__UI_Gameplay_(out id, Position, t.shop.table_Game.penguin_Trap, k.penguin_Trap))
            {
                Idle();
                gp.Penguin_Trap(Position);
            }
            else if (Term__Action__Standard__UI_Gameplay_(out id, Position, t.shop.table_Game.connect_Four.blue, k.connect_Four))
            {
                Idle();
                gp.Connect_Four(Position, id);
            }
            else return false;
            return true;
        }

        /// <summary>The tile at the cell, in the layer the reference tile lies in, offers that interaction; a cell outside the world offers none.</summary>
        public bool Term__Action__Standard__UI_Gameplay_(out int Id, Vector2 Position, int Depth__Tile_Id, int Interact_Type)
        {
            // The reference tile serves only for its depth: whatever tile lies in that layer at
            // the cell counts if it has the interaction flag. Id is filled even when the answer is
            // false.
            Id = Cell_Id(Position, _Tile.tiles[Depth__Tile_Id].depth);
            return Term__Interact(Id, Interact_Type);
        }

        int Cell_Id(Vector2 Position, int Depth)
        {
            var g = Grid;
            // Missing tiles or a cell outside the world read as empty, so callers need no bounds
            // test; the check has to stand before the array is indexed.
            if (g.tiles == null || !g.Inside__World(Position.x, Position.y)) return _Tile.id.empty;
            return g.tiles[(int)Position.x, (int)Position.y, Depth].id;
        }

        static bool Term__Interact(int Id, int Interact_Type)
        {
            // The id is tested before it indexes the table. A tile without a flag list, or with a
            // list too short for Interact_Type, simply offers nothing.
            if (!Tile__Manager.Term__Id(Id)) return false;
            var f = _Tile.tiles[Id].interacts;
            return f != null && Interact_Type >= 0 && Interact_Type < f.Length && f[Interact_Type];
        }

        // ---- reaching up ----

        public void Action__Up(bool Is_Interact)
        {
            Entry(nameof(Action__Up), Is_Interact);
            var up = A._action.position.toggle.up;
            var p = Front_Tile(up);
            if (Is_Interact)
            {
                // The gadget comes first, and if one opens nothing else happens. Otherwise the
                // tile above is toggled and then an item is taken or set there, in the same call.
                // The pose is shown whether or not anything was found.
                if (Term__Action__Up__UI_Gameplay(p)) return;
                common.Action__Interact(up);
                Action__Up__Check__Pick_Handheld(p);
            }
            state.Set__Action__Direction(Ids.action.up);
            mag.guide.Input__Control__Action();
        }

        /// <summary>The gadgets hung on a wall: one tile, in the wall clock's layer, tested for each kind in turn.</summary>
        public bool Term__Action__Up__UI_Gameplay(Vector2 Position)
        {
            int id = Cell_Id(Position, _Tile.tiles[_Tile.id.home._object.clock.standard.circle.size_1.white.red].depth);
            var k = _Tile.interact;
            var gp = mag.screens;
            // The flags are tried in this order, so a tile carrying several opens the first; in
            // each branch the player goes idle before the screen opens.
            if (Term__Action__Up__UI_Gameplay_(id, k.clock)) { Idle(); gp.Clock(id); }
            else if (Term__Action__Up__UI_Gameplay_(id, k.calendar)) { Idle(); gp.Calendar(id); }
            else if (Term__Action__Up__UI_Gameplay_(id, k.compass)) { Idle(); gp.Compass(id); }
            else if (Term__Action__Up__UI_Gameplay_(id, k.calculator)) { Idle(); gp.Calculator(id); }
            else if (Term__Action__Up__UI_Gameplay_(id, k.crocodile_Dentist)) { Idle(); gp.Crocodile_Dentist(Position); }
            else if (Term__Action__Up__UI_Gameplay_(id, k.penguin_Trap)) { Idle(); gp.Penguin_Trap(Position); }
            else if (Term__Action__Up__UI_Gameplay_(id, k.connect_Four)) { Idle(); gp.Connect_Four(Position, id); }
            else return false;
            return true;
        }

        public bool Term__Action__Up__UI_Gameplay_(int Id, int Interact_Type) => Term__Interact(Id, Interact_Type);

        /// <summary>An empty hand takes a held item off the wall or shelf above; a full one may set its item there.</summary>
        public void Action__Up__Check__Pick_Handheld(Vector2 Position)
        {
            // An empty hand can only take: the method returns even if nothing could be picked.
            if (ply.Term__Handheld__Empty())
            {
                Term__Action__Up__Pick_Handheld_Up(Position);
                return;
            }
            // The item must be allowed on the edge and a place must be found, in that order. Then
            // change decides between swapping, where take goes along, and plainly setting down;
            // the sound plays only once both tests have passed.
            if (!Term__Action__Up__Pick_Handheld_Down(Position)) return;
            if (!Static.Term__Pick__Handheld__Down(Position, out var origin, out int depth, out int place, out bool change, out int take)) return;
            if (change) Static.Pick__Handheld__Change_(origin, depth, place, take);
            else Static.Pick__Handheld__Down_(origin, depth, place);
            mag.sound.Play(_Sound._id.se.pick);
        }

        /// <summary>The first layer below the collider layers whose tile at the cell can be picked gives it to the hand.</summary>
        public bool Term__Action__Up__Pick_Handheld_Up(Vector2 Position_Tile)
        {
            var g = Grid;
            if (g.tiles == null || !g.Inside__World(Position_Tile.x, Position_Tile.y)) return false;
            // Depths are tried from 0 upwards and end before _Tile.depth.collider. Origin_Id lets
            // any cell of a larger piece answer with the piece's id, and the first match ends the
            // search, so one call takes one item.
            for (int d = 0; d < _Tile.depth.collider; d++)
            {
                int id = g.Origin_Id(Position_Tile.x, Position_Tile.y, d);
                if (!g.term.Interact__Pick(id)) continue;
                Static.Pick__Handheld__Up_(Position_Tile, d, id);
                mag.sound.Play(_Sound._id.se.pick);
                return true;
            }
            return false;
        }

        /// <summary>Only an item that may rest on an edge, and only on the bottom row or on a cell with a top edge under it.</summary>
        public bool Term__Action__Up__Pick_Handheld_Down(Vector2 Position)
        {
            if (!ply.Term__Handheld__Action(_Dressing._handheld._action.pick_Down_On_Border)) return false;
            var g = Grid;
            if (g.colliders == null || !g.Inside__World(Position.x, Position.y)) return false;
            int x = (int)Position.x, y = (int)Position.y;
            // Row 0 has no cell below, so the answer is given before y - 1 is used as an index;
            // row 5 looks at the top edge of row 4.
            if (y == 0) return true;
            if (!g.Inside__World__Y(y - 1)) return false;
            return g.colliders[x, y - 1][g._collider.border.top.enable];
        }

        // ---- acting while carrying ----

        public void Action__Carry()
        {
            state._Set(Ids.action.carry, 0, time_Interval_Action);
            ply.__state.step = A._action.step.start;
            // The table may be missing, shorter than the band or empty at it; the carried object
            // then goes to the same offset through Objects_Position, without a depth.
            var depths = _Sprite.depth.player_Images;
            int band = ply._sprite.depth_Id;
            var at = mag.character.part.objects.position.action_Carry;
            if (depths != null && band >= 0 && band < depths.Length && depths[band] != null) sprite.Objects_Position_Depth(at, depths[band].objects_Backs);
            else sprite.Objects_Position(at);
            common.Toogle__Start(A._action.position.toggle.standard);
            Entry(nameof(Action__Carry));
        }

        public void Action__Update()
        {
            Note(nameof(Action__Update));
            if (common.Term__Action__Hand__Update__End()) common.Action__End__State();
        }

        public void Action__Carry__Update()
        {
            Note(nameof(Action__Carry__Update));
            var st = ply.__state;
            var sp = ply._sprite;
            // The pose lasts at least until the timer moves the step on; before that a release is
            // not looked at. Afterwards it stays as long as the action is held, and letting go
            // returns to the carrying idle.
            if (st.step == A._action.step.start) Term_Timer_Step(ref st.step, ref sp.timer, sp.time, true);
            else if (!Action_Keep) Static.Idle__Carry(false, 0);
        }

        // ---- eating ----

        public void Eat__Tile__Ready()
        {
            state.Set__Speed_Zero(Ids.eat.ready, 0, 0f);
            Entry(nameof(Eat__Tile__Ready));
        }

        public void Eat__Tile__Ready__Update()
        {
            Note(nameof(Eat__Tile__Ready__Update));
            if (!Term_Timer(ref ply._sprite.timer, A._eat._time.ready, true)) return;
            // The tile is removed when the ready time is over, before the eating state and its
            // effect begin.
            common.Eat__Tile__Remove(A._eat.interact.position);
            Eat__Tile__Action();
        }

        public void Eat__Tile__Action()
        {
            state._Set(Ids.eat.action, 0, 0f);
            ply.__state.step = A._action.step.start;
            common.Eat__Tile__Effect(A._eat.effect.position);
            Entry(nameof(Eat__Tile__Action));
        }

        public void Eat__Tile__Action__Update()
        {
            Note(nameof(Eat__Tile__Action__Update));
            var st = ply.__state;
            var sp = ply._sprite;
            var e = A._eat._time;
            // Two phases share one timer: e.action with the first picture, then the second picture
            // for e.end. The step tells them apart, which is why Eat__Tile__Action sets it to
            // start.
            if (st.step == A._action.step.start)
            {
                if (Term_Timer_Step(ref st.step, ref sp.timer, e.action, true)) sprite.Image_Set(Second(_Image.state.eat.action));
            }
            else if (Term_Timer(ref sp.timer, e.end, true)) common.Action__End__State();
        }

        static int Second(int[] Images) => Character__State__Standard__Action.Second(Images);

        // ---- kiss ----

        public void Kiss__Ready()
        {
            state.Set__Speed_Zero(Ids.kiss.ready, 0, 0f);
            Entry(nameof(Kiss__Ready));
        }

        public void Kiss__Ready__Update()
        {
            Note(nameof(Kiss__Ready__Update));
            if (Term_Timer(ref ply._sprite.timer, A._kiss._time.ready, true)) Kiss__Action();
        }

        /// <summary>The heart and the kiss sound; the kissed guest, if any, turns shy here and in its own game.</summary>
        public void Kiss__Action()
        {
            state._Set(Ids.kiss.action, 0, 0f);
            common.Kiss(Front(A._kiss.effect.position));
            Entry(nameof(Kiss__Action));
        }

        public void Kiss__Action__Update()
        {
            Note(nameof(Kiss__Action__Update));
            if (common.Term__Timer__Input_Direction_Same_Keep_False(ref ply._sprite.timer, A._kiss._time.action)) Kiss__End();
        }

        public void Kiss__End()
        {
            state._Set(Ids.kiss.end, 0, 0f);
            Entry(nameof(Kiss__End));
        }

        public void Kiss__End__Update()
        {
            Note(nameof(Kiss__End__Update));
            if (common.Term__Timer__Input_Action_Keep_False(ref ply._sprite.timer, A._kiss._time.end)) common.Action__End__State();
        }

        /// <summary>
        /// Repeats the kiss without the ready state: after the action time its Update goes back to
        /// Kiss__Action, which brings a new heart and sound.
        /// </summary>
        public void Kiss__Combo()
        {
            state._Set(Ids.kiss.combo, 0, 0f);
            Entry(nameof(Kiss__Combo));
        }

        public void Kiss__Combo__Update()
        {
            Note(nameof(Kiss__Combo__Update));
            if (Term_Timer(ref ply._sprite.timer, A._kiss._time.action, true)) Kiss__Action();
        }

        // ---- air kiss ----

        public void Air_Kiss__Ready()
        {
            state.Set__Speed_Zero(Ids.air_Kiss.ready, 0, 0f);
            Entry(nameof(Air_Kiss__Ready));
        }

        public void Air_Kiss__Ready__Update()
        {
            Note(nameof(Air_Kiss__Ready__Update));
            // The air kiss takes its times from A._kiss, for ready, action, end and combo alike,
            // so a change there alters both gestures.
            if (Term_Timer(ref ply._sprite.timer, A._kiss._time.ready, true)) Air_Kiss__Action();
        }

        /// <summary>The flying heart belongs to the player's name: the effects decide whom it reaches.</summary>
        public void Air_Kiss__Action()
        {
            state._Set(Ids.air_Kiss.action, 0, 0f);
            common.Air_Kiss(Front(A._air_Kiss.effect.position));
            Entry(nameof(Air_Kiss__Action));
        }

        public void Air_Kiss__Action__Update()
        {
            Note(nameof(Air_Kiss__Action__Update));
            if (Term_Timer(ref ply._sprite.timer, A._kiss._time.action, true)) Air_Kiss__End();
        }

        public void Air_Kiss__End()
        {
            state._Set(Ids.air_Kiss.end, 0, 0f);
            Entry(nameof(Air_Kiss__End));
        }

        public void Air_Kiss__End__Update()
        {
            Note(nameof(Air_Kiss__End__Update));
            if (common.Term__Timer__Input_Action_Keep_False(ref ply._sprite.timer, A._kiss._time.end)) common.Action__End__State();
        }

        public void Air_Kiss__Combo()
        {
            state._Set(Ids.air_Kiss.combo, 0, 0f);
            Entry(nameof(Air_Kiss__Combo));
        }

        public void Air_Kiss__Combo__Update()
        {
            Note(nameof(Air_Kiss__Combo__Update));
            if (Term_Timer(ref ply._sprite.timer, A._kiss._time.action, true)) Air_Kiss__Action();
        }

        // ---- clapping ----

        public void Clapping__Action()
        {
            common.Clapping__Action(Ids.clapping.action);
            Entry(nameof(Clapping__Action));
        }

        /// <summary>
        /// The clapping poses of steps 2 to 4 after the first, the hands meeting fast and parting slowly; at the fifth
        /// the clap is heard and the next one starts or the hands rest.
        /// </summary>
        public void Clapping__Action__Update()
        {
            Note(nameof(Clapping__Action__Update));
            var sp = ply._sprite;
            // Nothing happens between two steps. A step below 5 changes only the picture, chosen
            // by body and step, so the sound and the choice of the next state come once per clap.
            if (!Term_Timer_Step(ref sp.step, ref sp.timer, sp.time, true)) return;
            if (sp.step < 5)
            {
                common.Clapping__Action__Update__Common(mag.character.image.step.Clapping(Body, sp.step));
                return;
            }
            // The flag is read at the end of the clap: if set, the same state starts over; if not,
            // the hands go to the end state. The sound follows either way.
            if (ply.__state._clapping.combo) Clapping__Action();
            else Clapping__End();
            common.Clapping__Action__Update__Effect_Sound(A._clapping.effect.position.standard);
        }

        public void Clapping__End()
        {
            common.Clapping__End(Ids.clapping.end);
            Entry(nameof(Clapping__End));
        }

        public void Clapping__End__Update()
        {
            Note(nameof(Clapping__End__Update));
            if (common.Term__Clapping__End__Update()) Idle();
        }

        // ---- slap ----

        int Slap__Hand(int Hand_1, int Hand_2) => ply.__state._slap.step == 1 ? Hand_1 : Hand_2;

        /// <summary>
        /// Moves the step on within 1 and A._slap.step_Max. Slap__Hand takes 1 as the first hand
        /// and every other value as the second, so with a maximum of 2 the hands alternate.
        /// </summary>
        void Slap__Other_Hand()
        {
            var s = ply.__state._slap;
            Add_Loop(ref s.step, 1, A._slap.step_Max, 1, 1);
        }

        public void Slap__Ready(bool Is_Combo)
        {
            // Without Is_Combo the slap begins with the first hand; a combo goes on from the last
            // one used.
            if (Is_Combo) Slap__Other_Hand();
            else ply.__state._slap.step = 1;
            var s = Ids.slap;
            state._Set(Slap__Hand(s._1.ready, s._2.ready));
            Entry(nameof(Slap__Ready), Is_Combo);
        }

        /// <summary>
        /// The swing: a guest or an object in reach is hit (heard and shown as a hit), and loose effects there react;
        /// a swing that hits nothing is heard as a swish.
        /// </summary>
        public void Slap__Action(bool Is_Step)
        {
            var st = ply.__state;
            // Cleared at the start of each swing, so a flag found set when the swing ends was
            // raised during it.
            st._slap.combo = false;
            // The hand changes before the state id, the effect position and the guest's pose are
            // chosen, as all of them read the step.
            if (Is_Step) Slap__Other_Hand();
            var s = Ids.slap;
            state._Set(Slap__Hand(s._1.action, s._2.action), 0, A._action.sprite.time);
            // Two clocks run from here: st.timer with st.step for the swing, and the sprite's own
            // timer, given its time through _Set, for the picture.
            st.step = A._action.step.start;
            st.timer = 0f;
            st.time = A._slap._time.action;
            // Both results are stored before they are combined: called inside the condition below,
            // a hit guest would keep the objects from being tested at all.
            bool guest = Term__Slap__Action__Interact__Guest();
            bool objects = Term__Slap__Action__Interact__Objects();
            common.Action__Effect(A._slap.interact.position);
            if (!guest && !objects) ply.sound.Play_Send(_Sound._id.se.slap.brandish);
            Entry(nameof(Slap__Action), Is_Step);
        }

        /// <summary>A guest in reach: the hit shows where the hand lands, here and for the room.</summary>
        public bool Term__Slap__Action__Interact__Guest()
        {
            // The search has already posed the guests and told the room; what follows is one
            // effect and one sound for the swing, however many were hit.
            if (!Term__Slap__Action__Interact__Guest_()) return false;
            var e = A._slap.effect.position;
            var at = Front(Slap__Hand(1, 2) == 1 ? e._1 : e._2);
            int facing = ply.phy.direction;
            mag.effect._Set(Effect__Manager._id.slap, at, facing);
            mag.passage.Effect(Effect__Manager._id.slap, at, facing, 0);
            ply.sound.Play_Send(_Sound._id.se.slap.hit);
            return true;
        }

        /// <summary>
        /// Every guest whose slap point lies within reach of the hand: one that stands about shows the slapped pose of
        /// this hand here and is told so; a busy one still counts as hit. Hiding guests are hit too.
        /// </summary>
        public bool Term__Slap__Action__Interact__Guest_()
        {
            var guests = mag.guest;
            if (!guests.Term_Have_Guest(0)) return false;
            var i_ = A._slap.interact;
            var p = Front(i_.position);
            int hand = ply.__state._slap.step;
            bool hit = false;
            for (int i = 0; i < guests.guests.Count; i++)
            {
                var g = guests.guests[i];
                var q = g.phy.position.world + i_.guest_Position_Offset;
                // The reach is a square around the hand, not a circle: with a range of 10, a guest
                // 9 off in both x and y is hit. x is measured round the world, so in a world 1600
                // wide 1595 and 5 are 10 apart.
                if (X_Distance(p.x, q.x) > i_.range || System.MathF.Abs(p.y - q.y) > i_.range) continue;
                hit = true;
                if (!Ts.To__Slap_Bear__1(g.state)) continue;
                // Here the guest is addressed by its index in the local list, for the room by its
                // name.
                guests.State__Slap_Bear__1(i, hand);
                mag.passage.Slap_Bear(g.name, hand);
            }
            return hit;
        }

        public bool Term__Slap__Action__Interact__Objects()
        {
            // The point is the slap's, but the radius comes from A._slash, so changing the slash's
            // reach changes this one too.
            if (!mag.objects.Hit_Slap(Front(A._slap.interact.position), A._slash.interact.effect.radius)) return false;
            ply.sound.Play_Send(_Sound._id.se.slap.hit);
            return true;
        }

        /// <summary>The swing's two steps, then a window in which a press slaps with the other hand at once; the figure follows on its own timer.</summary>
        public void Slap__Action__Update()
        {
            Note(nameof(Slap__Action__Update));
            var st = ply.__state;
            // The swing lasts _time.action. When the step reaches end, the time becomes
            // _time.combo and a combo asked for during the swing is taken up at once; if there is
            // none, the step passes end after that window and Slap__End follows.
            if (Term_Timer_Step(ref st.step, ref st.timer, st.time, true))
            {
                if (st.step == A._action.step.end)
                {
                    st.time = A._slap._time.combo;
                    if (st._slap.combo)
                    {
                        Slap__Action(true);
                        // Slap__Action has just begun a new swing; going on would run that swing's
                        // picture timer in the same frame.
                        return;
                    }
                }
                else if (st.step > A._action.step.end)
                {
                    Slap__End();
                    return;
                }
            }
            var sp = ply._sprite;
            // The picture changes once per swing: as soon as sp.step has left 1, this part is
            // skipped until the step is 1 again.
            if (sp.step != 1 || !Term_Timer_Step(ref sp.step, ref sp.timer, sp.time, true)) return;
            var images = _Image.state.slap;
            sprite.Image_Set(Second(Slap__Hand(1, 2) == 1 ? images._1.action : images._2.action));
        }

        public void Slap__End()
        {
            var s = Ids.slap;
            // The end time is handed to _Set here, and Slap__End__Update waits for
            // ply._sprite.time instead of reading the setting again.
            state._Set(Slap__Hand(s._1.end, s._2.end), 0, A._slap._time.end);
            Entry(nameof(Slap__End));
        }

        public void Slap__End__Update()
        {
            Note(nameof(Slap__End__Update));
            if (Term_Timer(ref ply._sprite.timer, ply._sprite.time, true)) Idle();
        }

        // ---- rock-paper-scissors ----

        public void Rock_Paper_Scissors__Ready__Static(bool From_Animation)
        {
            state.Set__Speed_Zero(Ids.rock_Paper_Scissors.ready._static);
            // The step has to be settled before the refresh, which picks the picture by
            // ply.__state.step.
            common.Rock_Paper_Scissors__Ready__Step(From_Animation);
            Rock_Paper_Scissors__Ready__Sprite_Refresh();
            Entry(nameof(Rock_Paper_Scissors__Ready__Static), From_Animation);
        }

        public void Rock_Paper_Scissors__Ready__Animation()
        {
            state._Set(Ids.rock_Paper_Scissors.ready.animation, 0, 0f);
            // Flips the frame on entry, so the fist moves at once instead of after the first full
            // timer.
            Rock_Paper_Scissors__Ready__Animation__Add_Refresh();
            Entry(nameof(Rock_Paper_Scissors__Ready__Animation));
        }

        /// <summary>The fist shakes: the other of the two ready frames.</summary>
        public void Rock_Paper_Scissors__Ready__Animation__Add_Refresh()
        {
            var st = ply.__state;
            st.step = st.step == 0 ? 1 : 0;
            Rock_Paper_Scissors__Ready__Sprite_Refresh();
        }

        public void Rock_Paper_Scissors__Ready__Sprite_Refresh() =>
            A.Rock_Paper_Scissors__Ready_Sprite(ref ply.image, ply.__state.step, ply.dressing_Id, ply._sprite.depth_Id);

        public void Rock_Paper_Scissors__Ready__Animation__Update()
        {
            Note(nameof(Rock_Paper_Scissors__Ready__Animation__Update));
            // Has no end of its own: the frames alternate each time ready_Animation runs out,
            // until another method changes the state.
            if (Term_Timer(ref ply._sprite.timer, A._rock_Paper_Scissors._time.ready_Animation, true)) Rock_Paper_Scissors__Ready__Animation__Add_Refresh();
        }

        public void Rock_Paper_Scissors__Rock() => Rock_Paper_Scissors__Action(Ids.rock_Paper_Scissors.rock);
        public void Rock_Paper_Scissors__Paper() => Rock_Paper_Scissors__Action(Ids.rock_Paper_Scissors.paper);
        public void Rock_Paper_Scissors__Scissors() => Rock_Paper_Scissors__Action(Ids.rock_Paper_Scissors.scissors);

        public void Rock_Paper_Scissors__Action(int State)
        {
            state._Set(State);
            common.Rock_Paper_Scissors__Effect(A._rock_Paper_Scissors.effect.position.stand);
            var r = Ids.rock_Paper_Scissors;
            // Entry gets the name of the gesture, not of this method; a State that is neither rock
            // nor paper is entered as scissors.
            Entry(State == r.rock ? nameof(Rock_Paper_Scissors__Rock) : State == r.paper ? nameof(Rock_Paper_Scissors__Paper) : nameof(Rock_Paper_Scissors__Scissors));
        }

        // ---- fart ----

        public void Fart__Ready()
        {
            state._Set(Ids.fart.ready, 0, 0f);
            ply.__state.step = A._fart._step.charge;
            Entry(nameof(Fart__Ready));
        }

        /// <summary>A second of charging, then the figure trembles; letting go farts, small or charged by the phase reached.</summary>
        public void Fart__Ready__Update()
        {
            Note(nameof(Fart__Ready__Update));
            var st = ply.__state;
            var f = A._fart;
            if (st.step == f._step.charge)
            {
                if (Term_Timer(ref ply._sprite.timer, f._time.charge, true))
                {
                    Fart__Ready__Shake__Start();
                    Fart__Ready__Shake();
                }
            }
            else if (Term_Timer(ref st._fart.shake.timer, f.shake.time, true)) Fart__Ready__Shake();
            // Tested after the step may have changed: letting go on the very frame the charge
            // completes already counts as charged, on any earlier frame as small.
            if (!Action_Keep) Fart__Action(st.step);
        }

        public void Fart__Ready__Shake__Start()
        {
            var st = ply.__state;
            st.step = A._fart._step.shake;
            // Fart__Ready__Shake flips this before using it, so 1 becomes 0 and the first tremble
            // goes to -offset, the next to +offset.
            st._fart.shake.step = 1;
            st._fart.shake.timer = 0f;
        }

        public void Fart__Ready__Shake()
        {
            var s = ply.__state._fart.shake;
            s.step = s.step == 0 ? 1 : 0;
            float offset = A._fart.shake.position_Offset;
            PosSetX(ply.image_Pivot, s.step == 1 ? offset : -offset);
        }

        /// <summary>
        /// Step arrives as a value read before _Set runs, so the choice between small and charged
        /// does not hang on what the new state does with ply.__state.step.
        /// </summary>
        public void Fart__Action(int Step)
        {
            state._Set(Ids.fart.action, 0, 0f);
            // The trembling is over: the figure stands where it stood.
            PosSetX(ply.image_Pivot, 0f);
            var f = A._fart;
            int facing = ply.phy.direction;
            var id = Effect__Manager._id.fart;
            if (Step == f._step.charge)
            {
                var at = A.Fart__Action__Effect__Position(ply.phy.position.world, facing);
                mag.passage.Effect(id.standard, at, facing, 0);
                common.Fart__Interact__Shy(id.standard, at, facing);
            }
            else
            {
                var at = Front(f.effect.position.charge);
                mag.effect._Set(id.charge, at, facing);
                mag.passage.Effect(id.charge, at, facing, 0);
                ply.sound.Play_Send(_Sound._id.se.fart);
                common.Fart__Interact__Shy(id.charge, at, facing);
                // Direction -1 turns the toggle offset round, so the cell behind the player is
                // used, where Action__Standard takes the one in front.
                common.Fart__Interact__Explode(Front_Tile(A._action.position.toggle.standard, -1));
            }
            Entry(nameof(Fart__Action), Step);
        }

        public void Fart__Action__Update()
        {
            Note(nameof(Fart__Action__Update));
            if (Term_Timer(ref ply._sprite.timer, A._fart._time.action, true)) Idle();
        }
    }
}

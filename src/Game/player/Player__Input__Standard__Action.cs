/*
 * Turns a press of the action key into one state change on the ground or in the air, and reads the
 * keys while that action runs. The choosing methods walk a fixed order of tests; several search
 * the guests, tiles or objects in front and store what they find, such as a guest's name, in the
 * player's state for later steps. _Update looks the current state up in a table built on first use
 * and runs its reader. A reader calls a state change, or sets a combo flag while the action is
 * still going. Since tests can store results, their order matters as much as their answers.
 */
using Engine;
using Zuno.Character;
using Zuno.Core;
using Zuno.Data;
using Zuno.Net;
using Zuno.Objects;
using Zuno.World;

namespace Zuno.Player
{
    /// <summary>
    /// The action key: which action one press starts on the ground or in the air, the targets in reach in front
    /// (guests, objects, doors, switches, food and kisses), and the keys while an action runs, hand in hand included.
    /// </summary>
    public class Player__Input__Standard__Action : Player__Input__Part
    {
        public Player__Input__Common common;
        public Player__Input__Standard standard;
        public Player__Input__Standard__Ground ground;
        public Player__Input__Standard__Air air;

        Vector2 Toggle => A._action.position.toggle.standard;
        Vector2 Kiss_Point => A._kiss.interact.position;

        // ---- choosing an action ----

        public bool Term__To__Action__Ground()
        {
            // Only a fresh press counts, so a key held down does not start one action after
            // another here.
            if (!I.action.start) return false;
            // One press goes to the first test that passes, so the order settles overlaps. A door
            // in front wins over the use of a held item, and tissue, gun and kiss step aside when
            // a tile at the hand's point can be toggled.
            var term = mag.dressing.handheld.term;
            int h = Handheld;
            var tmp = ply.objects.temp;
            // The pick-up search fills these two ids through its out arguments. It hands back the
            // stored ids when nothing is in reach, so a failed search does not wipe them.
            if (Empty_Hand && term.Handheld_Get__Guest(h) && CM.Term__Handheld_Get__Guest(Toggle)) H.Action__Standard(false);
            else if (Empty_Hand && Term__Hand_In_Hand__Join()) HIH.Join__Interact();
            else if (Empty_Hand && Term__Umberlla__Together__Join(A._umberlla.together.join.position, Facing))
            {
                // The join test has already stored the guest's name in the player's state, so the
                // partner is known before these two calls run.
                HH.Umberlla__Together__Interact();
                HH.Umberlla__Together__Standard();
            }
            else if (Empty_Hand && Term__Pick__Objects__Up(out tmp.kind_Id, out tmp.object_Id, false)) ST.Pick__Objects__Up(false);
            else if (Term__Tile__Door(Toggle)) return Default_Action();
            else if (Term__Handheld__Give(A._give.give.position.slant)) HH.Give__Ready();
            else if (Allows(Act.smell_Flower)) HH.Smell_Flower();
            else if (Allows(Act.tissue) && !CM.Term__Handheld_Drop__Tile(Toggle, false) && !Term__Tile__Toggle__Action__Start(Toggle)) HH.Sneeze__Ready();
            else if (Allows(Act.broom)) HH.Broom_Sweep__Action();
            else if (Term__Handheld__Umberlla__Shelter(A._umberlla.shelter.position)) HH.Umberlla__Shelter();
            else if (Allows(Act.watering)) HH.Watering();
            else if (Allows(Act.blow_Bubble)) HH.Blow_Bubble__Ready();
            else if (Allows(Act.whistle)) HH.Whistle__Ready();
            else if (Allows(Act.trumpet)) state.special.handheld.Trumpet();
            else if (Allows(Act.slash)) HH.Slash__Down__Ready(Facing);
            else if (Allows(Act.gun_Shoot) && !Term__Tile__Toggle__Action__Start(Toggle)) HH.Gun_Shoot__Shoot(Facing);
            else if (Term__Eat__Tile()) H.Eat__Tile__Ready();
            else if (Allows(Act.drink))
            {
                // Clinking needs a partner who passes the test; otherwise the press gets the
                // player ready to drink alone.
                if (CM.Term__Drink__Clink__Stand(false)) HH.Clink__Ready();
                else HH.Drink__Ready();
            }
            else if (!Term__Tile__Toggle__Action__Start(Toggle) && Term__Kiss(Front(Kiss_Point))) H.Kiss__Ready();
            else if (Allows(Act.air_Kiss)) H.Air_Kiss__Ready();
            else if (Allows(Act.hand_In_Hand)) HIH.Greet();
            else if (Allows(Act.clapping)) H.Clapping__Action();
            else if (Allows(Act.slap)) H.Slap__Ready(false);
            else if (Allows(Act.rock_Paper_Scissors)) H.Rock_Paper_Scissors__Ready__Static(false);
            else if (Allows(Act.fart)) H.Fart__Ready();
            else return Default_Action();
            // True tells the caller that the press was used. The door and the last fallback return
            // Default_Action's own answer instead.
            return true;
        }

        /// <summary>
        /// Used for a door and when nothing else fits. In a Slap_Bear state it starts nothing and
        /// returns false, so the caller may go on with other input.
        /// </summary>
        bool Default_Action()
        {
            if (ts.Slap_Bear(S)) return false;
            H.Action__Standard(true);
            return true;
        }

        /// <summary>
        /// A shorter order than on the ground: joining hands, picking up, doors, then held items,
        /// and a plain action in the air when none fits.
        /// </summary>
        public bool Term__To__Action__Air(int State)
        {
            if (!I.action.start) return false;
            var tmp = ply.objects.temp;
            if (Empty_Hand && Term__Hand_In_Hand__Join()) HIH.Join__Interact();
            else if (Empty_Hand && Term__Pick__Objects__Up(out tmp.kind_Id, out tmp.object_Id, false)) ST.Pick__Objects__Up(true);
            else if (Term__Tile__Door(Toggle)) AIR.Jump__Action(true);
            else if (Allows(Act.broom)) AIR.Broom_Fly__Start();
            else if (Allows(Act.umberlla.open)) AIR.Umberlla_Float();
            else if (Allows(Act.slash))
            {
                // Slash and gun each have a jumping and a flying version, and State, handed in by
                // the caller, selects between them.
                if (State == Id.jump.standard) AIR.Jump__Slash__Action();
                else if (State == Id.fly.standard) AIR.Fly__Slash__Action();
            }
            else if (Allows(Act.gun_Shoot))
            {
                if (State == Id.jump.standard) AIR.Jump__Gun_Shoot__Shoot();
                else if (State == Id.fly.standard) AIR.Fly__Gun_Shoot__Shoot();
            }
            else AIR.Jump__Action(true);
            return true;
        }

        public bool Term__Action__Up() => ground.Term__Look_Up() && I.action.start;

        /// <summary>
        /// The length check keeps the index in range when the dressing list has no handheld slot;
        /// the answer is then 0.
        /// </summary>
        int Handheld => ply.dressing_Id.Length > _Dressing._type.handheld ? ply.dressing_Id[_Dressing._type.handheld] : 0;

        // ---- tiles in front ----

        public bool Term__Tile__Door(Vector2 Position)
        {
            // The point is first turned into the cell in front of the player, and the cell must
            // lie in the world before its tiles are read.
            var cell = Front_Tile(Position);
            var t = mag.tile;
            if (!t.Inside__World(cell.x, cell.y)) return false;
            // Goes through the layers from 0 up to, but not including, _Tile.depth.collider. One
            // door on one of them is enough.
            for (int d = 0; d < _Tile.depth.collider; d++)
                if (mag.tile_Sprite._home_Door.Term__Door(t.Origin_Id(cell.x, cell.y, d))) return true;
            return false;
        }

        /// <summary>Whether a tile at the hand's toggle point starts a toggle on action; the point is always the standing one.</summary>
        public bool Term__Tile__Toggle__Action__Start(Vector2 Position) => Term__Toggle__Action__Start__Cell(Front_Tile(Toggle));

        public bool Term__Eat__Tile() => CM.Term__Eat__Tile__Key(A._eat.interact.position);

        /// <summary>
        /// A guest wins over a tile, since the tile is asked only when the guest search has failed.
        /// In that case the stored guest name is already empty.
        /// </summary>
        public bool Term__Kiss(Vector2 Position) => Term__Kiss__Guest(Position) || Term__Kiss__Tile(Position);

        public bool Term__Kiss__Guest(Vector2 Position)
        {
            // Every search forgets the last guest first, so a kiss on a tile never makes that guest shy again.
            ply.__state._kiss.id_Name = "";
            if (!Allows(Act.kiss) || ts.Slap_Bear(S)) return false;
            var g = mag.guest;
            // Without guests there is nothing to search, so the loop is not entered.
            if (!g.Term_Have_Guest(0)) return false;
            float w = A._kiss.size.width;
            for (int i = 0; i < g.guests.Count; i++)
            {
                var gu = g.guests[i];
                if (tp.Hide(gu.state)) continue;
                var p = gu.phy.position.world;
                // The guest's x may be up to w away, the limit included: with w at 10, a distance
                // of 10 passes and 11 fails.
                if (System.Math.Abs(X_Diff(p.x, Position.x)) > w) continue;
                // Vertically the point must fall between the bottom and top of the guest's
                // collider, edges included.
                if (Position.y < p.y + gu.phy.collider.bottom || Position.y > p.y + gu.phy.collider.top) continue;
                // The first guest in list order that fits is taken, not the nearest, and its name
                // is kept for the kiss that follows.
                ply.__state._kiss.id_Name = gu.name;
                return true;
            }
            return false;
        }

        public bool Term__Kiss__Tile(Vector2 Position)
        {
            // The point is already a world position, so it is converted straight to a cell. The
            // bounds test must come before the array is indexed, and only the front layer is read.
            var cell = mag.converter.Position__World__To__Tile_World(Position);
            var t = mag.tile;
            if (!t.Inside__World(cell.x, cell.y)) return false;
            return t.term.Interact__Kiss(t.tiles[(int)cell.x, (int)cell.y, _Tile.depth.front].id);
        }

        // ---- objects in reach ----

        public bool Term__Pick__Objects__Up(out int Kind_Id, out int Objects_Id, bool Is_Touch)
        {
            // An out argument must be set on each path. Starting from the stored ids means that a
            // search without a hit gives the caller back what was there.
            Kind_Id = ply.objects.temp.kind_Id;
            Objects_Id = ply.objects.temp.object_Id;
            var kinds = mag.objects.kinds;
            var pick = _Objects.state.pick;
            // The order of the pick list is the priority among kinds. Within a kind the first
            // object in reach is taken, even when another one is closer.
            for (int k = 0; k < pick.Count; k++)
            {
                int kind = pick[k];
                // Ids out of range and empty kinds are dropped before the array is used, and so
                // are kinds that cannot be picked up in the present posture.
                if (kind < 0 || kind >= kinds.Length || kinds[kind] == null || !Term__Pick__Objects__Up_(kind, Is_Touch)) continue;
                var list = kinds[kind].objects;
                for (int o = 0; o < list.Count; o++)
                {
                    // Objects for which Term__State_Parent holds are passed over. That test stands
                    // first, so the box comparison is skipped for them.
                    if (mag.objects.Term__State_Parent(kind, o) || !Term__Pick__Objects__Up__Range(list[o])) continue;
                    Kind_Id = kind;
                    Objects_Id = o;
                    return true;
                }
            }
            return false;
        }

        public bool Term__Pick__Objects__Up_(int Id_, bool Is_Touch)
        {
            if (Id_ < 0 || Id_ >= _Objects.objects.Length) return false;
            var p = _Objects.objects[Id_].state._pick;
            // A touch has no posture key to go by, so a kind that can be picked up either standing
            // or squatting will do.
            if (Is_Touch) return p.stand || p.squat;
            int v = I.direction.vertical;
            // With the key, the vertical direction chooses the rule: none asks for stand, down
            // asks for squat, and up finds nothing.
            if (v == I.directions._null) return p.stand;
            if (v == I.directions.down) return p.squat;
            return false;
        }

        /// <summary>The player's box widened 4 pixels each side against the object's box; x the nearer way round the world.</summary>
        public bool Term__Pick__Objects__Up__Range(Objects__Main Cls)
        {
            var p = ply.phy;
            var o = Cls.phy;
            float dx = X_Diff(p.position.world.x, o.position.world.x);
            // The player is placed at 0 and the object at its signed distance, so raw world x
            // values are not compared. With the player's right edge at 8 and the object's left
            // edge at -5, a distance of 17 still reaches (8 + 4 >= 12) and 18 does not. The 4
            // pixels apply to x alone.
            float px = 0f, ox = dx;
            return px + p.collider.right + 4f >= ox + o.collider.left
                && px + p.collider.left - 4f <= ox + o.collider.right
                && p.position.world.y + p.collider.top >= o.position.world.y + o.collider.bottom
                && p.position.world.y + p.collider.bottom <= o.position.world.y + o.collider.top;
        }

        // ---- guests in reach ----

        public bool Term__Hand_In_Hand__Join()
        {
            // The handheld item decides first whether joining hands is possible at all, which
            // spares the guest search on other presses.
            if (!mag.dressing.handheld.term.Hand_In_Hand__Join(Handheld)) return false;
            var g = mag.guest;
            if (!g.Term_Have_Guest(0)) return false;
            var c = A._hand_In_Hand.join.check;
            var point = Front(c.position);
            for (int i = 0; i < g.guests.Count; i++)
            {
                // range is the full size of the box and Inside_Box takes half of it: a range of 20
                // reaches 10 to each side of the point.
                if (!Term__Hand_In_Hand__Join_(i) || !Inside_Box(g.guests[i].phy.position.world, point, c.range / 2f)) continue;
                // The guest found becomes the one in front, stored by name for the join call that
                // follows.
                ply.__state._hand_In_Hand.user.front = g.guests[i].name;
                return true;
            }
            return false;
        }

        public bool Term__Hand_In_Hand__Join_(int Guest_Id)
        {
            var gu = mag.guest.guests[Guest_Id];
            var h = Id.hand_In_Hand;
            // A plain greeting must face the player, so its direction differs from Facing. A
            // greeting from the back of a chain is joined from behind, so both look the same way.
            return (gu.state == h.greet && gu.phy.direction != Facing) || (gu.state == h.back.greet && gu.phy.direction == Facing);
        }

        public bool Term__Umberlla__Together__Join(Vector2 Position_Offset, int Direction)
        {
            var g = mag.guest;
            if (!g.Term_Have_Guest(0)) return false;
            var j = A._umberlla.together.join;
            var point = Front(Position_Offset);
            for (int i = 0; i < g.guests.Count; i++)
            {
                var gu = g.guests[i];
                // Only a guest who is holding out the shelter and facing against Direction can be
                // joined.
                if (!ta.Umberlla__Shelter(gu.state) || gu.phy.direction == Direction) continue;
                if (!Inside_Box(gu.phy.position.world, point, j.range / 2f)) continue;
                // Term__Umberlla__Together__Keep later looks for the partner under this name, so
                // it must be set before the shared state starts.
                ply.__state._umberlla.together.guest_Name = gu.name;
                return true;
            }
            return false;
        }

        public bool Term__Handheld__Give(Vector2 Position) => Allows(Act.give.stand) && Term__Handheld__Give__Guest(Front(Position));

        public bool Term__Handheld__Give__Guest(Vector2 Position) => Guest_In_Box(Position, A._give.give.range / 2f);

        public bool Term__Handheld__Umberlla__Shelter(Vector2 Position_Offset) =>
            Allows(Act.umberlla.open) && Term__Handheld__Umberlla__Shelter__Guest(Front(Position_Offset));

        public bool Term__Handheld__Umberlla__Shelter__Guest(Vector2 Position) => Guest_In_Box(Position, A._umberlla.shelter.range / 2f);

        /// <summary>
        /// Answers only whether some guest who is not hidden stands in the box. No name is stored,
        /// unlike in the join searches.
        /// </summary>
        bool Guest_In_Box(Vector2 Position, Vector2 Half_Extent)
        {
            var g = mag.guest;
            if (!g.Term_Have_Guest(0)) return false;
            for (int i = 0; i < g.guests.Count; i++)
                if (!tp.Hide(g.guests[i].state) && Inside_Box(g.guests[i].phy.position.world, Position, Half_Extent)) return true;
            return false;
        }

        // ---- while an action runs ----

        Vector2 Kiss_Front => Front(Kiss_Point);
        /// <summary>
        /// The -1 puts the point on the other side of the player. It follows the present facing, so
        /// it has to be tested before a turn.
        /// </summary>
        Vector2 Kiss_Behind => Front(Kiss_Point, -1);
        bool Jump_Input => air.Term_Input_Jump();

        void Idle() => ST.Idle(false, 0);

        // Each action state's keys, by the state; a state without a row reads none here.
        Id_Table<System.Action<int>> while_Acting;

        public void _Update()
        {
            // The table is built on the first call and reused after that. A state without a row
            // gives null and the call is skipped.
            int s = S;
            (while_Acting ??= While_Acting__Made()).Of(s)?.Invoke(s);
        }

        /// <summary>
        /// One binds a single state id, Where the states its predicate accepts. A new action state
        /// needs a row here, or _Update reads no keys for it. Readers without the state argument or
        /// with a bool result are wrapped in lambdas to fit the table's type.
        /// </summary>
        Id_Table<System.Action<int>> While_Acting__Made()
        {
            var i = Id;
            return new Id_Table<System.Action<int>>(i.number)
                .One(i.drink.standard.ready, Keys__Drink__Ready)
                .One(i.drink.standard.action, Keys__Drink__Action)
                .One(i.kiss.action, Keys__Kiss__Action)
                .One(i.kiss.end, Keys__Kiss__End)
                .One(i.air_Kiss.end, Keys__Air_Kiss__End)
                .Where(ta.Hand_In_Hand__Greet, s => { if (!I.action.keep) Idle(); })
                .Where(ta.Hand_In_Hand__Chain, s => Hand_In_Hand())
                .One(i.clapping.action, Keys__Clapping__Action)
                .One(i.clapping.end, Keys__Clapping__End)
                .Where(ta.Slap__Ready, Keys__Slap__Ready)
                .Where(ta.Slap__Action, Keys__Slap__Action)
                .Where(ta.Slap__End, s => Slap__End())
                .Where(ta.Rock_Paper_Scissors, s => Rock_Paper_Scissors())
                .One(i.fart.action, Keys__Fart__Action)
                .One(i.smell_Flower, s => { if (!I.action.keep) Idle(); })
                .Where(ta.Sneeze__End__Control, Keys__Sneeze__End)
                .One(i.broom_Sweep.action, s => { if (I.action.start) ply.__state._broom_Sweep.combo = true; })
                .One(i.broom_Sweep.idle, Keys__Broom_Sweep__Idle)
                .One(i.umberlla.close.up, Keys__Umberlla__Up)
                .One(i.umberlla.open.up, Keys__Umberlla__Up)
                .One(i.umberlla.close.open, s => { if (Term__Umberlla__Change__Input()) HH.Umberlla__Open__Close(); })
                .One(i.umberlla.open.close, s => { if (Term__Umberlla__Change__Input()) HH.Umberlla__Close__Open(); })
                .One(i.umberlla.open.shelter, s => { if (!I.action.keep) Idle(); })
                .Where(ta.Umberlla__Together, s => Umberlla__Together(s))
                .One(i.watering, Keys__Watering)
                .One(i.blow_Bubble.action, Keys__Blow_Bubble)
                .One(i.blow_Bubble.end, Keys__Blow_Bubble)
                .One(i.whistle.end, Keys__Whistle__End)
                .Where(ta.Slash__Action, Keys__Slash__Action)
                .Where(ta.Slash__End, Keys__Slash__End)
                .One(i.gun_Shoot.shoot, Keys__Gun_Shoot__Shoot)
                .One(i.gun_Shoot.end, Keys__Gun_Shoot__End)
                .One(i._throw.charge, s => Throw__Charge());
        }

        /// <summary>
        /// Releasing the action key is tested first and ends the drink even if up is pressed with
        /// it. A fresh press toward the facing side clinks if a partner passes the test.
        /// </summary>
        void Keys__Drink__Ready(int s)
        {
            if (!I.action.keep) { Idle(); return; }
            if (I._up.start) { HH.Drink__Action(); return; }
            if (input.Term__Direction__Same__Start() && CM.Term__Drink__Clink__Stand(false)) HH.Clink__Action__Combo();
        }

        void Keys__Drink__Action(int s)
        {
            // While up stays held the drink goes on. On release, the action key decides between
            // ready and idle.
            if (I._up.keep) return;
            if (I.action.keep) HH.Drink__Ready();
            else Idle();
        }

        void Keys__Kiss__Action(int s)
        {
            // Input is ignored until the sprite timer has reached the kiss's action time, so an
            // early press does not chain.
            if (ply._sprite.timer >= A._kiss._time.action)
            {
                if (I.action.start && Term__Kiss(Kiss_Front)) { H.Kiss__Combo(); return; }
                // The guest behind is checked before the turn. Turning first would move
                // Kiss_Behind to the other side and test the wrong spot.
                if (input.Term__Direction__Change__Start() && Term__Kiss(Kiss_Behind)) { ply.Direction_Opposite(); H.Kiss__Action(); }
            }
        }

        void Keys__Kiss__End(int s)
        {
            // A change of side is tried before a repeat, so pressing action with the opposite
            // direction kisses the one behind if there is one. Failing that, the same press may
            // still repeat the kiss in front.
            if (Term__Kiss__End__Change_Direction() && Term__Kiss(Kiss_Behind)) { ply.Direction_Opposite(); H.Kiss__Action(); return; }
            if ((I.action.start || input.Term__Direction__Same__Start()) && Term__Kiss(Kiss_Front))
            {
                H.Kiss__Action();
                mag.passage.Update_State_Now();
            }
        }

        void Keys__Air_Kiss__End(int s)
        {
            // Moving away comes before a repeat: a press of down or jump together with action
            // leaves the state.
            if (Exits(true, true)) return;
            if (I.action.start)
            {
                // The turn comes first, so the repeated air kiss goes toward the new side.
                if (input.Term__Direction__Change()) ply.Direction_Opposite();
                H.Air_Kiss__Combo();
            }
        }

        void Keys__Clapping__Action(int s)
        {
            var st = ply.__state;
            // Key and touch only mark the combo here; the running clap is not interrupted.
            if (I.action.start) st._clapping.combo = true;
            if (common.Term__Touchs__Clapping()) st._clapping.combo = true;
        }

        void Keys__Clapping__End(int s)
        {
            // Movement keys that are held win over another clap, so the player can walk off
            // without releasing them first.
            if (standard.Term__Stand__Common_Action__Keep()) return;
            if (I.action.start || common.Term__Touchs__Clapping()) H.Clapping__Action();
        }

        void Keys__Slap__Ready(int s)
        {
            // The slap is charged by holding and goes off on release. While it is held, a down
            // press, looking up or a jump can still break it off; the double press of down is left
            // out.
            if (!I.action.keep) { H.Slap__Action(false); return; }
            Exits(false, true);
        }

        void Keys__Slap__Action(int s)
        {
            if (!I.action.start) return;
            var st = ply.__state;
            // Before the end step a press is remembered as a combo. From that step on it starts
            // the next slap at once, after a turn if the opposite direction is held.
            if (st.step >= A._action.step.end)
            {
                if (input.Term__Direction__Opposite__Keep()) ply.Direction_Opposite();
                H.Slap__Action(true);
                return;
            }
            st._slap.combo = true;
        }

        void Keys__Fart__Action(int s)
        {
            if (Exits(true, true)) return;
            if (I.action.start)
            {
                // As with the air kiss, the player is turned before the action starts again.
                if (input.Term__Direction__Change()) ply.Direction_Opposite();
                H.Fart__Ready();
            }
        }

        void Keys__Sneeze__End(int s)
        {
            var i = Id;
            // Release ends the control whatever else is pressed. Of the directions, the first
            // fresh press in the order left, right, up, down wins.
            if (!I.action.keep) Idle();
            else if (I._left.start) HH.Sneeze__End__Left();
            else if (I._right.start) HH.Sneeze__End__Right();
            else if (I._up.start) HH.Sneeze__End__Up();
            else if (I._down.start) HH.Sneeze__End__Down();
            else if (s != i.sneeze.end.middle && input.Term__Orientation__Null()) HH.Sneeze__End__Middle();
        }

        void Keys__Broom_Sweep__Idle(int s)
        {
            // Each way out returns, so a movement key wins over a new action pressed together with
            // it. Only when none applies does the press go through the ground order again.
            if (I._down.start) { SQ.Idle(); return; }
            if (ground.Term__Look_Up__Start()) { ST.Look_Up(); return; }
            if (input.Term__Direction__Keep()) { Run_Or_Dash(); return; }
            if (input.Term__Platform__Down__Jump()) { Jump_From(From.fall); return; }
            if (Jump_Input) { Jump_From(From.jump); return; }
            Term__To__Action__Ground();
        }

        void Keys__Umberlla__Up(int s)
        {
            // The raised umbrella lasts as long as a vertical key is held, so this is tested
            // before the keys that lead elsewhere.
            if (input.Term__Vertical__Null()) { Idle(); return; }
            if (I._down.start) { SQ.Idle(); return; }
            if (input.Term__Direction__Same__Start()) { DY.Run__Standard(); return; }
            if (input.Term__Platform__Down__Jump()) { Jump_From(From.fall); return; }
            if (Jump_Input) { Jump_From(From.jump); return; }
            if (I.action.start)
            {
                // The action key toggles: from the closed pose the umbrella opens, and from the
                // open one it closes.
                if (s == Id.umberlla.close.up) HH.Umberlla__Close__Open();
                else HH.Umberlla__Open__Close();
            }
        }

        void Keys__Watering(int s)
        {
            if (I.action.keep) return;
            // The effect and the sound are ended by hand before idling. Leaving here without these
            // two calls would let them run on after the watering.
            ply.effect.End();
            ply.sound.Stop_Watering();
            Idle();
        }

        void Keys__Blow_Bubble(int s)
        {
            if (!I.action.keep) { Idle(); return; }
            if (input.Term__Direction__Keep())
            {
                // While bubbles are still being blown the run carries that action with it; in the
                // end state an ordinary run starts.
                if (s == Id.blow_Bubble.action) DY.Run__Blow_Bubble__Action(false, true);
                else DY.Run__Standard();
            }
        }

        void Keys__Whistle__End(int s)
        {
            if (standard.Term__Stand__Common_Action__Keep()) return;
            if (I.action.start) HH.Whistle__Action();
        }

        void Keys__Slash__Action(int s)
        {
            var st = ply.__state;
            // A key press chains toward the present facing. The touch is read after it, so a touch
            // in the same update replaces the stored direction with its own.
            if (I.action.start)
            {
                st._slash.combo = true;
                st._slash.combo_Direction = Facing;
            }
            if (Term__Touch__Slash__Continue(false)) st._slash.combo = true;
        }

        void Keys__Slash__End(int s)
        {
            // Fresh presses are needed to leave, unlike after clapping, so a direction held since
            // the swing does not cut off the chain.
            if (standard.Term__Stand__Common_Action__Start()) return;
            if (I.action.start || Term__Touch__Slash__Continue(true))
            {
                // Swings alternate: after the downward one comes the upward one, and after that
                // the downward one again. Facing is read only now, after the touch test has passed
                // the touch's side to Touch__Direction__Negative.
                if (s == Id.slash.down.end) HH.Slash__Up__Ready(Facing);
                else HH.Slash__Down__Ready(Facing);
            }
        }

        void Keys__Gun_Shoot__Shoot(int s)
        {
            var st = ply.__state;
            // Works like the slash: the key stores the present facing, and a touch read afterwards
            // may replace it.
            if (I.action.start)
            {
                st._gun_Shoot.combo = true;
                st._gun_Shoot.combo_Direction = Facing;
            }
            if (Term__Touch__Gun_Shoot__Continue(false)) st._gun_Shoot.combo = true;
        }

        void Keys__Gun_Shoot__End(int s)
        {
            if (standard.Term__Stand__Common_Action__Start()) return;
            // The shot is fired along Facing, read after the touch test has dealt with the touch's
            // side.
            if (I.action.start || Term__Touch__Gun_Shoot__Continue(true)) HH.Gun_Shoot__Shoot(Facing);
        }

        void Run_Or_Dash()
        {
            if (ground.Term__Dash()) DY.Dash(false);
            else DY.Run__Standard();
        }

        /// <summary>The shared ways out: E1 a down double press, E2 down, E3 looking up, E4 down and jump on a platform, E5 jump.</summary>
        bool Exits(bool E1, bool E2_E3)
        {
            // The double press has to be tested before the single one, since its second press
            // would also satisfy the plain down test below. The caller must stop reading when this
            // returns true.
            if (E1 && input.Term__Platform__Down__Down()) Jump_From(From.fall);
            else if (E2_E3 && I._down.start) SQ.Idle();
            else if (E2_E3 && ground.Term__Look_Up__Start()) ST.Look_Up();
            else if (input.Term__Platform__Down__Jump()) Jump_From(From.fall);
            else if (Jump_Input) Jump_From(From.jump);
            else return false;
            return true;
        }

        bool Slap__End()
        {
            // Another slap comes first. On looking up, riding gets the first try and the look
            // starts only if that fails. When no movement fits, the ground action and then the
            // common touches are asked.
            if (I.action.start) H.Slap__Ready(true);
            else if (I._down.start) SQ.Idle();
            else if (ground.Term__Look_Up__Start()) { if (!ground.Term__Ride__Up()) ST.Look_Up(); }
            else if (input.Term__Direction__Start()) Run_Or_Dash();
            else if (input.Term__Platform__Down__Jump()) Jump_From(From.fall);
            else if (Jump_Input) Jump_From(From.jump);
            else return Term__To__Action__Ground() || ground.Term__Touch__Common();
            return true;
        }

        bool Rock_Paper_Scissors()
        {
            var r = Id.rock_Paper_Scissors;
            // Maps the shared helper's code to the standing versions of the game. false means that
            // no step was due and the state stays.
            switch (Rock_Paper_Scissors__Next(S, r.ready._static, r.ready.animation, r.rock, r.paper, r.scissors))
            {
                case rps_Idle: Idle(); break;
                case rps_Rock: H.Rock_Paper_Scissors__Rock(); break;
                case rps_Paper: H.Rock_Paper_Scissors__Paper(); break;
                case rps_Scissors: H.Rock_Paper_Scissors__Scissors(); break;
                case rps_Animation: H.Rock_Paper_Scissors__Ready__Animation(); break;
                case rps_Static: H.Rock_Paper_Scissors__Ready__Static(true); break;
                case rps_End: Rock_Paper_Scissors__Action_End(); break;
                default: return false;
            }
            return true;
        }

        public void Rock_Paper_Scissors__Action_End()
        {
            // A key still held at the end goes straight into the next round.
            if (I.action.keep) H.Rock_Paper_Scissors__Ready__Static(false);
            else Idle();
        }

        bool Umberlla__Together(int s)
        {
            var u = Id.umberlla.together;
            // Turning away is tested before the partner, and a lost partner before the other keys,
            // so the poses below run only while the partner is still in a matching state.
            if (input.Term__Direction__Change__Start()) { DY.Run__Standard(); return true; }
            if (!Term__Umberlla__Together__Keep()) { Idle(); return true; }
            // The shy variants count as the same pose, so the keys work alike for both.
            bool standing = s == u.standard || s == u.standard_Shy;
            bool down = s == u.down || s == u.down_Shy;
            // The kiss is tested before the change of pose, so pressing action while down is held
            // and the player still stands gives the kiss and not the crouch.
            if ((standing || down) && input.Term__Direction__Same__Keep() && I.action.start) { HH.Umberlla__Together__Kiss__Action(); return true; }
            if (standing && I._down.keep) { HH.Umberlla__Together__Down(); return true; }
            if (down && !I._down.keep) { HH.Umberlla__Together__Standard(); return true; }
            // After a kiss, a fresh press toward the partner is enough for another one; the action
            // key is not needed.
            if (s == u.kiss.end && input.Term__Direction__Same__Start())
            {
                HH.Umberlla__Together__Kiss__Action();
                mag.passage.Update_State_Now();
                return true;
            }
            return false;
        }

        void Throw__Charge()
        {
            // Looking up, running and jumping go to states of their own that keep the charge. The
            // throw itself comes last: it needs none of these moves, an active charge and a
            // released key.
            if (ground.Term__Look_Up()) ST.Look_Up__Throw_Charge();
            else if (ply.phy.contact.bottom && input.Term__Direction__Keep())
            {
                // The turn must precede the run call, so the run starts toward the key being held.
                // Without ground contact neither happens.
                ply.Direction(I.direction.horizontal);
                DY.Run__Throw_Charge();
            }
            else if (input.Term__Platform__Down__Jump()) AIR.Jump__Throw_Charge(From.fall, false);
            else if (Jump_Input) AIR.Jump__Throw_Charge(From.jump, false);
            else if (ply.__state._throw.charge.active && !I.action.keep) Throw__Action();
        }

        public bool Term__Kiss__End__Change_Direction() => input.Term__Direction__Change__Start() || (I.action.start && input.Term__Direction__Change());

        /// <summary>
        /// The change is accepted only at the last step, with up still held, so a press during the
        /// movement does nothing.
        /// </summary>
        public bool Term__Umberlla__Change__Input() => ply.__state.step == A._action.step.end && I._up.keep && I.action.start;

        public bool Term__Umberlla__Together__Keep()
        {
            var g = mag.guest;
            // The partner is found by the name stored on joining. If no guest has that name the
            // answer is false, and Umberlla__Together goes back to idle.
            string name = ply.__state._umberlla.together.guest_Name;
            for (int i = 0; i < g.guests.Count; i++)
            {
                if (g.guests[i].name != name) continue;
                int s = g.guests[i].state;
                // The guest's standard action is accepted as well as the shared states; in any
                // other state the pair breaks up.
                return s == Id.action.standard || ta.Umberlla__Together(s);
            }
            return false;
        }

        public void Throw__Action()
        {
            // The power is the share of the full charge time: a timer at 30 with a time of 60
            // gives 0.5.
            float power = ply.__state._throw.charge.timer / A._throw.charge.time;
            if (I.direction.vertical == I.directions.up) OB.Throw__Action__Up(power);
            else OB.Throw__Action__Standard(power);
        }

        // ---- touches that chain a slash or a shot ----

        public bool Term__Touch__Slash__Continue(bool Is_Direction_Negative)
        {
            // Both conditions are checked before the loop, so no touch is converted when slashing
            // is not allowed or nothing is touched.
            if (!Allows(Act.slash) || !input.Term__Touch()) return false;
            for (int i = 0; i < I._touch.number; i++)
            {
                if (!input.Term__Touch__Start__Position_World(out var w, i)) continue;
                // The first touch that fits ends the search, so its direction is the one that
                // stays stored.
                if (Term__Touch__Slash__Continue_(w, i, Is_Direction_Negative)) return true;
            }
            return false;
        }

        public bool Term__Touch__Slash__Continue_(Vector2 Touch_Position_World, int Input_Touch_Id, bool Is_Direction_Negative)
        {
            if (!Allows(Act.slash)) return false;
            int d = input.Touch__Direction__Face(Touch_Position_World);
            // d is relative to Facing, so the absolute side must be worked out with the facing
            // that d was measured against, before Touch__Direction__Negative is called.
            int a = d * Facing;
            // Outside the box nothing has been changed yet, so a missed touch leaves the earlier
            // combo direction in place.
            if (!ground.In_Slash_Box(Touch_Position_World, d)) return false;
            if (Is_Direction_Negative) input.Touch__Direction__Negative(d);
            ply.__state._slash.combo_Direction = a;
            return true;
        }

        public bool Term__Touch__Gun_Shoot__Continue(bool Is_Direction_Negative)
        {
            if (!Allows(Act.gun_Shoot) || !input.Term__Touch()) return false;
            for (int i = 0; i < I._touch.number; i++)
            {
                if (!input.Term__Touch__Start__Position_World(out var w, i)) continue;
                if (Term__Touch__Gun_Shoot__Continue_(w, i, Is_Direction_Negative)) return true;
            }
            return false;
        }

        public bool Term__Touch__Gun_Shoot__Continue_(Vector2 Touch_Position_World, int Input_Touch_Id, bool Is_Direction_Negative)
        {
            // A shot has no reach box as the slash does; the touch only has to pass the side test.
            if (!Allows(Act.gun_Shoot) || !input.Term__Touch__Side(Touch_Position_World, Input_Touch_Id)) return false;
            int d = input.Touch__Direction__Face(Touch_Position_World);
            // Stored in absolute form before Touch__Direction__Negative is called, for the same
            // reason as with the slash.
            ply.__state._gun_Shoot.combo_Direction = d * Facing;
            if (Is_Direction_Negative) input.Touch__Direction__Negative(d);
            return true;
        }

        // ---- hand in hand ----

        public bool Term__Hand_In_Hand__Relieve() =>
            (I._down.keep && I.action.start) || (I._down.keep && I.jump.start && !input.Term__Platform__Down_()) || (I.action.keep && I._down.start);

        public bool Term__Hand_In_Hand__Action__Up()
        {
            // Looking up alone is not enough: the up key must be held as well. On stairs and at
            // rest the callers stop reading when this returns true.
            if (!ground.Term__Look_Up() || !I._up.keep || !I.action.start) return false;
            HIH.Action__Up__Front();
            return true;
        }

        /// <summary>
        /// One reader serves all places in the chain. The front member runs, jumps, flies and
        /// climbs, while middle and last members change pose by the keys, shake hands, and at the
        /// back also greet. Blocks return once the state is recognised as theirs, so s is not
        /// matched against a later family.
        /// </summary>
        void Hand_In_Hand()
        {
            // Letting go is tested before all else. Down with jump both lets go and may then jump,
            // so Relieve has to run before the jump starts.
            if (Term__Hand_In_Hand__Relieve())
            {
                HIH.Relieve();
                if (Jump_Input) Jump_From(From.jump);
                return;
            }
            int s = S;
            var h = Id.hand_In_Hand;
            var f = h.front;
            var x = HIH;
            // The shaking states of the one in front share the exits of idling, so a shake can be
            // broken off by moving.
            if (s == f._front.idle || s == f.back.idle || s == f.back.shake.initiative || s == f.back.shake.passive)
            {
                if (input.Term__Platform__Down__Down()) { x.Jump__Front(From.fall); return; }
                if (input.Term__Direction__Keep()) { x.Run__Front(); return; }
                if (input.Term__Platform__Down__Jump()) { x.Jump__Front(From.fall); return; }
                if (Jump_Input) { x.Jump__Front(From.jump); return; }
                if (Term__Hand_In_Hand__Action__Up()) return;
            }
            if (s == f._front.idle && I.action.start) { x.Action__Standard__Front(); return; }
            if ((s == f.back.idle || s == f.back.shake.passive) && I.action.start) { x.Shake__Front__Initiative(); return; }
            var mi = h.middle.idle;
            bool middle_Idle = s == mi.standard || s == mi.up || s == mi.front || s == mi.back;
            // The press is used for the shake before poses are read; otherwise the return in the
            // pose row would swallow it.
            if ((middle_Idle || s == h.middle.shake.passive) && I.action.start) { x.Shake__Middle__Initiative(); return; }
            if (middle_Idle) { int q = Pose(s, mi.standard, mi.up, mi.front, mi.back); if (q >= 0) { if (q == 0) x.Idle__Middle__Standard(); else if (q == 1) x.Idle__Middle__Up(); else if (q == 2) x.Idle__Middle__Front(); else x.Idle__Middle__Back(); } return; }
            var bi = h.back.idle;
            bool back_Idle = s == bi.standard || s == bi.up || s == bi.front || s == bi.back;
            // The backward pose is left out because there the action key starts a greeting
            // instead, in the block below.
            if (((back_Idle && s != bi.back) || s == h.back.shake.passive) && I.action.start) { x.Shake__Back__Initiative(); return; }
            if (back_Idle)
            {
                if (s == bi.back && I.action.start) { x.Greet__Back(); return; }
                int q = Pose(s, bi.standard, bi.up, bi.front, bi.back);
                // An unchanged pose gives -1 and matches none of these, so the state is not
                // started again.
                if (q == 0) x.Idle__Back__Standard(0f); else if (q == 1) x.Idle__Back__Up(0f); else if (q == 2) x.Idle__Back__Front(0f); else if (q == 3) x.Idle__Back__Back(0f);
                return;
            }
            // A shake lasts while its key is held; each place in the chain has its own ending.
            if (s == f.back.shake.initiative && !I.action.keep) { x.Shake__Front__Initiative__End(); return; }
            if (s == h.middle.shake.initiative && !I.action.keep) { x.Shake__Middle__Initiative__End(); return; }
            if (s == h.back.shake.initiative && !I.action.keep) { x.Shake__Back__Initiative__End(); return; }
            if (s == h.back.greet && !I.action.keep)
            {
                // Releasing the greeting picks the idle pose from the keys still held: up first,
                // then none, then the facing side, and what remains is the opposite side.
                if (ground.Term__Look_Up__Keep()) x.Idle__Back__Up(0f);
                else if (input.Term__Direction__Null()) x.Idle__Back__Standard(0f);
                else if (input.Term__Direction__Same__Keep()) x.Idle__Back__Front(0f);
                else x.Idle__Back__Back(0f);
                return;
            }
            if (s == f._front.run || s == f.back.run)
            {
                if (input.Term__Direction__Null()) { x.Idle__Front(); return; }
                if (input.Term__Platform__Down__Jump()) { x.Jump__Front(From.fall); return; }
                if (Jump_Input) { x.Jump__Front(From.jump); return; }
                if (I.action.start) { x.Action__Standard__Front(); return; }
            }
            var mr = h.middle.run;
            {
                int q = Pose(s, mr.standard, mr.up, mr.front, mr.back);
                if (q == 0) x.Run__Middle__Standard(); else if (q == 1) x.Run__Middle__Up(); else if (q == 2) x.Run__Middle__Front(); else if (q == 3) x.Run__Middle__Back();
                // A state of this family ends the reading even when its pose is unchanged; only
                // not_Family goes on to the rows below.
                if (q != not_Family) return;
            }
            var br = h.back.run;
            {
                int q = Pose(s, br.standard, br.up, br.front, br.back);
                if (q == 0) x.Run__Back__Standard(); else if (q == 1) x.Run__Back__Up(); else if (q == 2) x.Run__Back__Front(); else if (q == 3) x.Run__Back__Back();
                if (q != not_Family) return;
            }
            var fs = f._front.stair;
            if (s == fs.up.idle || s == fs.up.walk || s == fs.down.idle || s == fs.down.walk)
            {
                // On stairs the vertical keys do the climbing, so running, jumping and acting wait
                // until none is held.
                if (input.Term__Vertical__Null())
                {
                    if (input.Term__Direction__Keep()) { x.Run__Front(); return; }
                    if (Jump_Input) { x.Jump__Front(From.jump); return; }
                    if (I.action.start) { x.Action__Standard__Front(); return; }
                }
                if (Term__Hand_In_Hand__Action__Up()) return;
            }
            // Walking stops in the idle pose of the same stair, so the upward and downward cases
            // are kept apart.
            if (s == fs.up.walk && input.Term__Vertical__Null()) { x.Stair__Up__Idle__Front(); return; }
            if (s == fs.down.walk && input.Term__Vertical__Null()) { x.Stair__Down__Idle__Front(); return; }
            if (s == f._front.jump.standard || s == f.back.jump.standard)
            {
                // A fresh jump press in the air begins to fly. The flight then lasts while the key
                // is held, and releasing it falls back to a jump.
                if (I.jump.start) { x.Fly__Front(); return; }
                if (I.action.start) { x.Jump__Action__Front(); return; }
            }
            var mj = h.middle.jump;
            {
                int q = Pose(s, mj.standard, mj.up, mj.front, mj.back);
                if (q == 0) x.Jump__Middle__Standard(); else if (q == 1) x.Jump__Middle__Up(); else if (q == 2) x.Jump__Middle__Front(); else if (q == 3) x.Jump__Middle__Back();
                if (q != not_Family) return;
            }
            var bj = h.back.jump;
            {
                int q = Pose(s, bj.standard, bj.up, bj.front, bj.back);
                if (q == 0) x.Jump__Back__Standard(); else if (q == 1) x.Jump__Back__Up(); else if (q == 2) x.Jump__Back__Front(); else if (q == 3) x.Jump__Back__Back();
                if (q != not_Family) return;
            }
            if (s == f._front.fly || s == f.back.fly)
            {
                // Release is tested before the action key, so letting go of jump ends the flight
                // even if action is pressed with it.
                if (!I.jump.keep) { x.Jump__Front(From.fly); return; }
                if (I.action.start) { x.Jump__Action__Front(); return; }
            }
            var mf = h.middle.fly;
            {
                int q = Pose(s, mf.standard, mf.up, mf.front, mf.back);
                if (q == 0) x.Fly__Middle__Standard(); else if (q == 1) x.Fly__Middle__Up(); else if (q == 2) x.Fly__Middle__Front(); else if (q == 3) x.Fly__Middle__Back();
                if (q != not_Family) return;
            }
            var bf = h.back.fly;
            {
                int q = Pose(s, bf.standard, bf.up, bf.front, bf.back);
                if (q == 0) x.Fly__Back__Standard(); else if (q == 1) x.Fly__Back__Up(); else if (q == 2) x.Fly__Back__Front(); else if (q == 3) x.Fly__Back__Back();
                if (q != not_Family) return;
            }
        }

        /// <summary>
        /// Both values are negative, so a result of 0 or more stands for a pose to change to. They
        /// must stay distinct, since unchanged stops the reading of a family and not_Family lets it
        /// go on.
        /// </summary>
        const int not_Family = -2, unchanged = -1;

        /// <summary>The pose a middle or last member takes by the keys: 0 standard, 1 up, 2 front, 3 back; unchanged, or not one of the four.</summary>
        int Pose(int s, int Standard, int Up, int Front_, int Back)
        {
            // Each pose lists only the ways to the other three, so the present one is not
            // returned. From standard, looking up beats a direction: if both tests hold, the
            // result is 1.
            if (s == Standard)
            {
                if (ground.Term__Look_Up__Keep()) return 1;
                if (input.Term__Direction__Same__Keep()) return 2;
                if (input.Term__Direction__Opposite__Keep()) return 3;
            }
            else if (s == Up)
            {
                // Releasing up goes to standard even with a direction held; the direction is then
                // read from standard on the next call. With up held, the facing side gives 2, the
                // opposite side 3, and neither leaves the pose unchanged.
                if (!I._up.keep) return 0;
                if (input.Term__Direction__Same__Keep()) return 2;
                if (input.Term__Direction__Opposite__Keep()) return 3;
            }
            else if (s == Front_)
            {
                if (ground.Term__Look_Up__Keep()) return 1;
                if (input.Term__Direction__Null()) return 0;
                if (input.Term__Direction__Opposite__Keep()) return 3;
            }
            else if (s == Back)
            {
                if (ground.Term__Look_Up__Keep()) return 1;
                if (input.Term__Direction__Null()) return 0;
                // Only a switch to the facing side is left here; with the opposite direction still
                // held the backward pose stays.
                if (input.Term__Direction__Same__Keep()) return 2;
            }
            else return not_Family;
            return unchanged;
        }
    }
}

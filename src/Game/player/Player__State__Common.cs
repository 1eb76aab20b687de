using Engine;
using Zuno.Character;
using Zuno.Core;
using Zuno.Data;
using Zuno.Input;
using Zuno.Net;
using Zuno.Scenery;
using Zuno.Tiles;
using Zuno.World;

namespace Zuno.Player
{
    /// <summary>
    /// The routines many player states share: control-release timers, ground friction, the blink, the two-step hand
    /// action and a toggle held pressed through it, acting on what is in front, eating and drinking, the gestures
    /// that reach other players, and the held-item actions. Everything they keep lives in the player record.
    /// </summary>
    public sealed class Player__State__Common : MyBehaviour
    {
        public Manager mag;
        public Player__Manager ply;
        public Player__State state;
        public Player__Sprite sprite;
        public Player__Input input;
        public Player__State__Standard standard;
        public Player__State__Special special;

        Character__State Chr_State => mag.character.state;
        Character__State__Standard__Action A => Chr_State.standard.action;
        Character__State._Id Id => Chr_State._id;
        Character__State__Term__Standard Ts => Chr_State.term.standard;
        Physics__Manager Physics => mag.physics;
        Tile__Manager Grid => mag.tile;
        bool Action_Keep => mag.input.action.keep;
        int Handheld => ply.dressing_Id[_Dressing._type.handheld];
        // Reach boxes compare x the nearer way round the world, so nothing changes at the seam.
        float World_Width => Grid.world_Size.width * _Tile.pixel_Size;

        /// <summary>The point an offset reaches in front of the player, x mirrored by its facing.</summary>
        Vector2 Front(Vector2 Offset) => Physics.Position_Offset(ply.phy, Offset, 1, 1);

        /// <summary>The cell that point lies in, its column wrapped into the world.</summary>
        Vector2 Front_Tile(Vector2 Offset) => Physics.Position_Offset_Tile(ply.phy, Offset, 1, 1);

        /// <summary>How far apart two world x are, the nearer way round the world, so a guest across the seam is as near as it looks.</summary>
        float X_Distance(float A_, float B) =>
            System.MathF.Abs(Player__Input__Part.Wrapped_Difference(A_, B, Grid.world_Size.width * _Tile.pixel_Size));

        // ---- control-release timers ----

        public bool Term__Timer__Input_Direction_Same_Keep_False(ref float Timer, float Time_)
        {
            bool reached = Term_Timer(ref Timer, Time_, false);
            return reached && !input.Term__Direction__Same__Keep();
        }

        public bool Term__Timer__Input_Action_Keep_False(ref float Timer, float Time_)
        {
            bool reached = Term_Timer(ref Timer, Time_, false);
            return reached && !Action_Keep;
        }

        // ---- ground friction ----

        /// <summary>On the ground the horizontal speed runs down toward rest, never past it, and moves the body this frame.</summary>
        public void Friction__Update()
        {
            var phy = ply.phy;
            if (!phy.contact.bottom || phy.speed.x == 0f) return;
            float target = 0f;
            if (phy.speed.x > 0f)
            {
                Friction__Run(ref target, -1f);
                phy.speed.x = target > 0f ? target : 0f;
            }
            else
            {
                Friction__Run(ref target, 1f);
                phy.speed.x = target < 0f ? target : 0f;
            }
            phy.speed.add.x += phy.speed.x.TiMe();
        }

        /// <summary>The speed after one frame of deceleration; a body on one slope probe slows by half as much again or less.</summary>
        public void Friction__Run(ref float Target, float Plus_Minus)
        {
            var phy = ply.phy;
            var x = mag.character.speed.x;
            float decelerate = x.decelerate;
            if (Physics.Term_Contact_Slope(phy) && !Physics.Term_Contact_Slope_Full(phy))
            {
                float side = Physics.Term_Contact_Slope_Left(phy) ? -1f : 1f;
                decelerate *= 1f + x.decelerate_Slope_Offset_Rate * side;
            }
            Target = phy.speed.x + decelerate * Time.deltaTime * Plus_Minus;
        }

        // ---- blink ----

        public void Blink__Reset() => Chr_State.common.Blink_Reset(ref ply._sprite.blink.step, ref ply._sprite.blink.timer);

        public void Blink__Update()
        {
            var s = ply._sprite;
            Chr_State.common.Blink_Run(ref ply.image.head, ref s.blink.step, ref s.blink.timer, s.face.state.eyes, s.face.direction, ply.dressing_Id);
        }

        // ---- the two-step hand action ----

        /// <summary>First pose for the action interval, second for the action's sprite time, then past the end.</summary>
        public void Action__Run()
        {
            var st = ply.__state;
            var sp = ply._sprite;
            var step = A._action.step;
            if (st.step > step.end) return;
            if (!Term_Timer_Step(ref st.step, ref sp.timer, sp.time, true)) return;
            if (st.step != step.end) return;
            sp.time = A._action.sprite.time;
            int pose = A.Action__Second_Pose(ply.state, ply.dressing_Id[_Dressing._type.body]);
            if (pose >= 0) sprite.Image_Set(pose);
        }

        /// <summary>Past the last step and the action control let go: while it is held, the second pose stays.</summary>
        public bool Term__Action__End() => ply.__state.step > A._action.step.end && !Action_Keep;

        public bool Term__Action__Update__End()
        {
            Action__Run();
            return Term__Action__End();
        }

        public bool Term__Action__Hand__Update__End()
        {
            Toogle__Update();
            Action__Run();
            if (!Term__Action__End()) return false;
            Toogle__End();
            return true;
        }

        // ---- a toggle held pressed through the action: released exactly once ----

        public void Toogle__Start(Vector2 Position)
        {
            var p = ply.__state._action.position;
            p.is_Same = true;
            p.toggle = Position;
            p.start = Front_Tile(Position);
            var toggle = Grid.toggle;
            toggle.Trigger_Origin(p.start, toggle.type.action.start, false);
        }

        /// <summary>Turning or moving off the pressed tile lets it go.</summary>
        public void Toogle__Update()
        {
            var p = ply.__state._action.position;
            if (!p.is_Same) return;
            p.now = Front_Tile(p.toggle);
            if (p.now == p.start) return;
            p.is_Same = false;
            var toggle = Grid.toggle;
            toggle.Trigger_Origin(p.start, toggle.type.action.end, false);
        }

        public void Toogle__End()
        {
            var p = ply.__state._action.position;
            if (!p.is_Same) return;
            p.is_Same = false;
            var toggle = Grid.toggle;
            toggle.Trigger_Origin(p.start, toggle.type.action.end, false);
        }

        // ---- acting on what is in front ----

        /// <summary>Take what a guest hands over, take or bin a tissue; only when none of those happen, press and touch what is there.</summary>
        public void Action__Interact(Vector2 Position)
        {
            if (Term__Handheld_Get__Guest(Position)) return;
            if (Term__Handheld_Get__Tile(Position)) return;
            if (Term__Handheld_Drop__Tile(Position, true)) return;
            Toogle__Start(Position);
            Action__Tile(Position);
            Action__Objects(Position);
            Action__Effect(Position);
        }

        /// <summary>
        /// The first guest giving something whose hand is within four pixels of the point in front hands it over: the
        /// player holds it, and the giver's hand empties (to a kissing hand after a flower) here and in the room.
        /// </summary>
        public bool Term__Handheld_Get__Guest(Vector2 Position)
        {
            var guests = mag.guest;
            if (!ply.Term__Handheld__Empty() || !guests.Term_Have_Guest(0)) return false;
            var p = Front(Position);
            var get = A._give.get;
            var half = get.range.Half();
            var list = guests.guests;
            for (int i = 0; i < list.Count; i++)
            {
                var g = list[i];
                if (!Ts.Give__Action__Common(g.state)) continue;
                var offset = g.state == Id.squat.kneel_Give.action ? get.position.kneel : get.position.slant;
                var hand = new Vector2(g.phy.position.world.x + offset.x * g.phy.direction, g.phy.position.world.y + offset.y);
                if (X_Distance(hand.x, p.x) > half.x || Distance(hand.y, p.y) > half.y) continue;
                int slot = _Dressing._type.handheld;
                int item = g.dressing_Id[slot];
                ply.Handheld__Change(item);
                var empty = _Dressing._id.handheld.empty;
                int left = mag.dressing.handheld.term.Flower__Give(item) ? empty.kiss : empty.standard;
                guests.Dressing_Set(i, slot, left);
                mag.passage.Dressing_Change_Guest(g.name, slot, left);
                mag.sound.Play(_Sound._id.se.pick);
                return true;
            }
            return false;
        }

        /// <summary>The id of the cell in front in one layer; nothing above or below the world.</summary>
        int Front_Cell_Id(Vector2 Position, int Depth)
        {
            var t = Front_Tile(Position);
            if (Grid.tiles == null || !Grid.Inside__World__Y(t.y)) return _Tile.id.empty;
            return Grid.tiles[(int)t.x, (int)t.y, Depth].id;
        }

        /// <summary>An empty hand takes a tissue from a roll-paper holder or a tissue box in front.</summary>
        public bool Term__Handheld_Get__Tile(Vector2 Position)
        {
            if (!ply.Term__Handheld__Empty()) return false;
            int id = Front_Cell_Id(Position, _Tile.tiles[_Tile.id.home._object.roll_Paper.right].depth);
            var ts = mag.tile_Sprite;
            if (!ts._home_Object.Term__Roll_Paper(id) && !ts._home_Object.Term__Tissue_Box(id) && !ts._home_Toilet.Term__Roll_Paper(id)) return false;
            ply.Handheld__Change(_Dressing._id.handheld.tissue.white);
            mag.sound.Play(_Sound._id.se.tissue_Get);
            return true;
        }

        /// <summary>A held tissue goes into a bin, a toilet or a potty in front; asked with is_Action false, only whether it would.</summary>
        public bool Term__Handheld_Drop__Tile(Vector2 Position, bool is_Action)
        {
            if (!ply.Term__Handheld__Id(_Dressing._id.handheld.tissue.white)) return false;
            int id = Front_Cell_Id(Position, _Tile.tiles[_Tile.id.home.kitchen.bin.grey].depth);
            var ts = mag.tile_Sprite;
            bool bin = ts._home_Kitchen.Term_Bin(id) || ts._home_Toilet.Term__Closestool(id) || ts._home_Toilet.Term__Potty(id)
                || ts._park.Term__Bin(id) || ts._street.Term_Bin(id);
            if (!bin) return false;
            if (!is_Action) return true;
            ply.Handheld__Change(_Dressing._id.handheld.empty.standard);
            mag.sound.Play(_Sound._id.se.tissue_Brush);
            return true;
        }

        public void Action__Tile(Vector2 Position) => mag.character.Action__Tile(ply.phy, Position, true);
        public void Action__Objects(Vector2 Position) => mag.character.Action__Objects(ply.phy, Position, true);
        public void Action__Effect(Vector2 Position) => mag.character.Action__Effect(ply.phy, Position);

        /// <summary>After an action: looking up, squatting or standing, by the controls held.</summary>
        public void Action__End__State()
        {
            var i = mag.input;
            var ground = standard.ground;
            if (i._up.keep) ground._static.Look_Up();
            else if (i._down.keep) ground.squat.Idle();
            else ground._static.Idle(false, 0);
        }

        // ---- eating ----

        public bool Term__Eat__Tile__Key(Vector2 Position)
        {
            ply.__state._action.position.start = Front_Tile(Position);
            return Term__Eat__Tile();
        }

        public bool Term__Eat__Tile__Touch(Vector2 Position)
        {
            ply.__state._action.position.start = Position;
            return Term__Eat__Tile();
        }

        /// <summary>Food in the front layer at the remembered cell; the cell becomes the food's origin.</summary>
        public bool Term__Eat__Tile()
        {
            var p = ply.__state._action.position;
            var g = Grid;
            if (g.tiles == null || !g.Inside__World__Y(p.start.y)) return false;
            int x = (int)p.start.x, y = (int)p.start.y, front = _Tile.depth.front;
            if (!g.tiles[x, y, front].exist) return false;
            var o = g.Origin(x, y, front);
            if (!g.term.Interact__Food(o.id)) return false;
            p.start = new Vector2(o.x, o.y);
            return true;
        }

        /// <summary>
        /// Eats the food in front if it is still there: someone may have taken it while the player got ready. A client
        /// only asks for the removal; the food goes when the host sends it back, so the worlds never differ.
        /// </summary>
        public void Eat__Tile__Remove(Vector2 Position)
        {
            if (!Term__Eat__Tile__Key(Position)) return;
            var c = Grid.change;
            c.Change_Check_Remove(ply.__state._action.position.start, _Tile.depth.front, c._remove.effect_Type._null);
        }

        public void Eat__Tile__Effect(Vector2 Position)
        {
            mag.effect._Set(Effect__Manager._id.eat, Front(Position), ply.phy.direction);
            mag.sound.Play(_Sound._id.se.eat);
        }

        // ---- drinking ----

        /// <summary>A sip each time the step time comes round.</summary>
        public void Drink__Update()
        {
            var sp = ply._sprite;
            if (Term_Timer(ref sp.timer, sp.time, true)) mag.sound.Play(_Sound._id.se.drink);
        }

        public bool Drink__Handheld__Up__Key(Vector2 Position) => Drink__Handheld__Up(Front_Tile(Position));

        /// <summary>The drink at that cell goes into the hand; the tile it was is remembered for putting it down.</summary>
        public bool Drink__Handheld__Up(Vector2 Position)
        {
            var g = Grid;
            if (g.tiles == null || !g.Inside__World__Y(Position.y)) return false;
            int front = _Tile.depth.front;
            int x = (int)Position.x, y = (int)Position.y;
            if (!g.tiles[x, y, front].exist) return false;
            var o = g.Origin(x, y, front);
            if (!g.term.Id__Drink(o.id)) return false;
            ply.handheld_Tile_Id = o.id;
            var origin = new Vector2(o.x, o.y);
            g.record.Set(g.record._states.remove, origin, o.id, "");
            g.change.Remove(origin, front);
            mag.passage.Tile_Remove(origin, front, 0, true);
            ply.Handheld__Change(mag.converter.dressing.Pick_Up__Tile_To_Handheld(o.id));
            ply.sound.Play_Send(_Sound._id.se.pick);
            return true;
        }

        public bool Drink__Handheld__Down__Key(Vector2 Position) => Drink__Handheld__Down(Front_Tile(Position));

        public bool Drink__Handheld__Down__Touch(Vector2 Position) => Drink__Handheld__Down(Position);

        /// <summary>
        /// The held drink stands in an empty front cell with something solid under it: as the tile it was picked up
        /// from, or, from the dressing menu, as the tile of the held item facing the player's way.
        /// </summary>
        public bool Drink__Handheld__Down(Vector2 Position)
        {
            var g = Grid;
            if (g.tiles == null || !g.Inside__World__Y(Position.y)) return false;
            int x = (int)Position.x, y = (int)Position.y;
            if (g.tiles[x, y, _Tile.depth.front].exist) return false;
            if (y < 1 || !Term__Stand_On(x, y - 1)) return false;
            int tile = ply.handheld_Tile_Id;
            if (tile == _Tile.id.empty) mag.converter.dressing.Pick_Down__Handheld_To_Tile(ref tile, Handheld, ply.phy.direction);
            if (tile == _Tile.id.empty) return false;
            g.record.Set(g.record._states.add, Position, tile, "");
            g.change.Add(Position, tile, "");
            mag.passage.Tile_Add(Position, _Tile.tiles[tile].depth, tile, 0, "", true);
            ply.Handheld__Change(_Dressing._id.handheld.empty.standard);
            ply.handheld_Tile_Id = _Tile.id.empty;
            ply.sound.Play_Send(_Sound._id.se.pick);
            return true;
        }

        /// <summary>
        /// Whether a thing can stand on the cell: a solid top or a pass-through top in one of its layers. The whole-block
        /// test would refuse the ground itself, whose chained blocks give up their side borders to each other.
        /// </summary>
        bool Term__Stand_On(int X, int Y)
        {
            var g = Grid;
            for (int d = 0; d < _Tile.depth.collider; d++)
            {
                var c = g.tiles[X, Y, d].colliders;
                if (g.Term__Collider__Border__Top__Solid(c) || g.Term__Collider__Border__Top__Through(c)) return true;
            }
            return false;
        }

        // ---- clinking glasses ----

        Character__State__Standard__Action._Drink.Clink.Position Clink => A._drink.clink.position;

        public bool Term__Drink__Clink__Stand(bool Is_Interact) => Term__Drink__Clink(Is_Interact, Clink.stand_Stand, Clink.stand_Sit, Clink.stand_Kneel);
        public bool Term__Drink__Clink__Sit(bool Is_Interact) => Term__Drink__Clink(Is_Interact, Clink.sit_Stand, Clink.sit_Sit, Clink.sit_Kneel);
        public bool Term__Drink__Clink__Kneel(bool Is_Interact) => Term__Drink__Clink(Is_Interact, Clink.kneel_Stand, Clink.kneel_Sit, Clink.kneel_Kneel);

        /// <summary>A guest drinking where its posture puts a partner, facing the player; a hidden guest never is one.</summary>
        public bool Term__Drink__Clink(bool Is_Interact, Vector2 Position_Stand, Vector2 Position_Sit, Vector2 Position_Kneel)
        {
            var guests = mag.guest;
            if (!guests.Term_Have_Guest(0)) return false;
            var hide = Chr_State.term.special;
            for (int i = 0; i < guests.guests.Count; i++)
            {
                if (hide.Hide(guests.guests[i].state)) continue;
                if (Term__Guest_State__Drink__Stand(i))
                {
                    if (Term__Drink__Clink__Guest_Range(i, Position_Stand)) return true;
                }
                else if (Term__Guest_State__Drink__Sit(i))
                {
                    if (!Term__Drink__Clink__Guest_Range(i, Position_Sit)) continue;
                    Guest_State__Sit_Front__Drink_Ready_Side(Is_Interact, i);
                    return true;
                }
                else if (Term__Guest_State__Drink__Kneel(i) && Term__Drink__Clink__Guest_Range(i, Position_Kneel)) return true;
            }
            return false;
        }

        public bool Term__Guest_State__Drink__Stand(int Guest_Id)
        {
            int s = mag.guest.guests[Guest_Id].state;
            var d = Id.drink;
            return s == d.standard.ready || s == d.clink.ready || s == d.clink.action.standard || s == d.clink.action.combo;
        }

        public bool Term__Guest_State__Drink__Sit(int Guest_Id)
        {
            int s = mag.guest.guests[Guest_Id].state;
            var side = Id.sit.side.drink;
            var front = Id.sit.front.drink;
            return s == side.standard.ready || s == side.clink.ready || s == side.clink.action
                || s == front.standard.ready.side || s == front.standard.ready.front || s == front.clink.ready || s == front.clink.action;
        }

        public bool Term__Guest_State__Drink__Kneel(int Guest_Id)
        {
            int s = mag.guest.guests[Guest_Id].state;
            var d = Id.kneel.drink;
            return s == d.standard.ready || s == d.clink.ready || s == d.clink.action;
        }

        /// <summary>Facing the player, with its body within half the clink box of the point in front.</summary>
        public bool Term__Drink__Clink__Guest_Range(int Guest_Id, Vector2 Position)
        {
            var g = mag.guest.guests[Guest_Id];
            if (g.phy.direction == ply.phy.direction) return false;
            var p = Front(Position);
            var half = A._drink.clink.range.Half();
            return X_Distance(g.phy.position.world.x, p.x) <= half.x && Distance(g.phy.position.world.y, p.y) <= half.y;
        }

        /// <summary>A clink turns a partner seated facing out sideways, here and in its own game; a mere test does not.</summary>
        public void Guest_State__Sit_Front__Drink_Ready_Side(bool Is_Interact, int Guest_Id)
        {
            var g = mag.guest.guests[Guest_Id];
            if (!Is_Interact || g.state != Id.sit.front.drink.standard.ready.front) return;
            g._state.sit_Front.Drink__Ready__Side();
            mag.passage.Sit_Front_Drink_Ready_Side(g.name);
        }

        // ---- gestures that reach other players ----

        /// <summary>The shy variant of a still state; a player running, jumping or busy with an action stays as it is.</summary>
        public void Shy()
        {
            int shy = Chr_State.term.Shy__Of(ply.state);
            if (shy < 0) return;
            var ground = standard.ground;
            var tile = special.tile;
            var i = Id;
            if (shy == i.idle.shy) ground._static.Idle__Shy();
            else if (shy == i.idle.carry_Shy) ground._static.Idle__Carry__Shy();
            else if (shy == i.squat.shy) ground.squat.Idle__Shy();
            else if (shy == i.look_Up.shy) ground._static.Look_Up__Shy();
            else if (shy == i.look_Up.carry_Shy) ground._static.Look_Up__Carry__Shy();
            else if (shy == i.umberlla.together.standard_Shy) standard.action.handheld.Umberlla__Together__Standard__Shy();
            else if (shy == i.umberlla.together.down_Shy) standard.action.handheld.Umberlla__Together__Down__Shy();
            else if (shy == i.sit.side.shy) tile.sit_Side.Idle__Shy();
            else if (shy == i.sit.front.shy) tile.sit_Front.Idle__Shy();
            else if (shy == i.kneel.shy) tile.kneel.Idle__Shy();
            else if (shy == i.sleep.side.shy) tile.Sleep__Side__Shy();
            else if (shy == i.sleep.front._front.shy) tile.Sleep__Front__Front__Shy();
            else if (shy == i.sleep.front.side.shy) tile.Sleep__Front__Side__Shy();
            else if (shy == i.defecate.side.shy) tile.Defecate__Side__Shy();
            else if (shy == i.defecate.front.shy) tile.Defecate__Front__Shy();
        }

        /// <summary>
        /// Another player's slap reached this one: a player standing about takes it. The number comes from a peer,
        /// so one that is no slap of the action is dropped.
        /// </summary>
        public void Slap_Bear(int Step)
        {
            if (Step < 1 || Step > A._slap.step_Max)
            {
                Peer__Warning.Write("slap", "A slap numbered " + Step + " was dropped: a slap is numbered 1 to " + A._slap.step_Max + ".");
                return;
            }
            if (Ts.To__Slap_Bear__1(ply.state)) standard.ground._static.Slap_Bear__1(Step);
        }

        public void Kiss(Vector2 Position)
        {
            mag.effect._Set(Effect__Manager._id.heart, Position, ply.phy.direction);
            mag.sound.Play(_Sound._id.se.kiss);
            Kiss__Interact();
        }

        /// <summary>The kissed guest turns shy here at once, and in its own game by a message.</summary>
        public void Kiss__Interact()
        {
            string name = ply.__state._kiss.id_Name;
            if (string.IsNullOrEmpty(name)) return;
            Shy__Guest(name);
        }

        void Shy__Guest(string Name)
        {
            mag.guest.Shy(Name);
            mag.passage.Shy(Name);
        }

        public void Air_Kiss(Vector2 Position)
        {
            mag.effect.Set__Parent(Effect__Manager._id.air_Kiss.heart, Position, ply.Network_Name(), ply.phy.direction);
            mag.sound.Play(_Sound._id.se.kiss);
        }

        /// <summary>A clap; the room is told even when the id did not change, so a repeated clap is replayed there.</summary>
        public void Clapping__Action(int State)
        {
            state._Set(State, 0, A._clapping._time.action._1);
            ply.__state._clapping.combo = false;
            mag.passage.Update__State__Now();
        }

        /// <summary>The clap's pose of this step; the hands meet quickly and part slowly.</summary>
        public void Clapping__Action__Update__Common(int Image_State)
        {
            sprite.Image_Set(Image_State);
            var sp = ply._sprite;
            var t = A._clapping._time.action;
            if (sp.step == 4) sp.time = t._1;
            else if (sp.step == 2) sp.time = t._2;
        }

        public void Clapping__Action__Update__Effect_Sound(Vector2 Position)
        {
            mag.effect._Set(Effect__Manager._id.clapping, Front(Position), 0);
            var clappings = _Sound._id.se.clappings;
            mag.sound.Clapping(clappings[GameRandom.Range(0, clappings.Length)]);
        }

        public void Clapping__End(int State)
        {
            state._Set(State, 0, 0f);
            ply.__state.step = 1;
        }

        /// <summary>Half a second with the hands together, then the end on the first frame the action control is free.</summary>
        public bool Term__Clapping__End__Update()
        {
            var st = ply.__state;
            if (st.step == 1)
            {
                if (Term_Timer(ref ply._sprite.timer, A._clapping._time.end, true)) st.step = 2;
                return false;
            }
            return !Action_Keep;
        }

        /// <summary>Entered from the ready animation the hand stays in the frame it showed; entered directly it starts at frame 0.</summary>
        public void Rock_Paper_Scissors__Ready__Step(bool From_Animation)
        {
            if (!From_Animation) ply.__state.step = 0;
        }

        public void Rock_Paper_Scissors__Effect(Vector2 Position)
        {
            mag.effect._Set(Effect__Manager._id.rock_Paper_Scissors, Front(Position), ply.phy.direction);
            mag.sound.Rock_Paper_Scissors();
        }

        /// <summary>Every guest in the box behind the fart point turns shy; a charged fart reaches twice as far.</summary>
        public void Fart__Interact__Shy(int Type, Vector2 Position, int Direction)
        {
            var guests = mag.guest;
            if (!guests.Term_Have_Guest(0)) return;
            var range = A._fart.interact.range;
            var r = Type == Effect__Manager._id.fart.standard ? range.standard : range.charge;
            var half = r.Half();
            var centre = new Vector2(Position.x - half.x * Direction, Position.y);
            for (int i = 0; i < guests.guests.Count; i++)
            {
                var g = guests.guests[i];
                var p = g.phy.position.world;
                if (X_Distance(p.x, centre.x) <= half.x && Distance(p.y, centre.y) <= half.y) Shy__Guest(g.name);
            }
        }

        /// <summary>A charged fart sets off a tile in that cell that reacts to explosions.</summary>
        public void Fart__Interact__Explode(Vector2 Position)
        {
            var g = Grid;
            if (g.tiles == null || !g.Inside__World__Y(Position.y)) return;
            if (!g.term.Interact__Explode(g.tiles[(int)Position.x, (int)Position.y, _Tile.depth.front].id)) return;
            g.explode.Add(Position);
        }

        /// <summary>Holding out a flower makes every guest near the point in front shy.</summary>
        public void Give__Shy__Interact(Vector2 Position)
        {
            var guests = mag.guest;
            if (!mag.dressing.handheld.term.Flower__Give(Handheld) || !guests.Term_Have_Guest(0)) return;
            var half = A._give.give.range.Half();
            for (int i = 0; i < guests.guests.Count; i++)
            {
                var g = guests.guests[i];
                var p = g.phy.position.world;
                if (X_Distance(p.x, Position.x) <= half.x && Distance(p.y, Position.y) <= half.y) Shy__Guest(g.name);
            }
        }

        /// <summary>The second give pose after the sprite time; the end after half a second with the action control free.</summary>
        public bool Term__Give__Action__Update__End(int Image_State)
        {
            var st = ply.__state;
            var sp = ply._sprite;
            if (st.step == 1)
            {
                if (!Term_Timer(ref sp.timer, A._action.sprite.time, true)) return false;
                st.step = 2;
                sprite.Image_Set(Image_State);
                return false;
            }
            bool reached = Term_Timer(ref sp.timer, A._give.times.action, false);
            return reached && !Action_Keep;
        }

        public void Smell_Flower(int State)
        {
            state.Set__Speed_Zero(State);
            var a = ply._animation;
            Chr_State.common.Smell_Flower__Animation__Setup(ply.image, ref a.timer, out a.head.angle);
        }

        public void Smell_Flower__Update()
        {
            var a = ply._animation;
            Chr_State.common.Smell_Flower__Animation__Run(ply.image, ref a.timer, a.head.angle);
        }

        // ---- sneezing ----

        public void Sneeze__Ready(int State)
        {
            state.Set__Speed_Zero(State, 0, 0f);
            mag.sound.Play(_Sound._id.se.sneeze);
        }

        public void Sneeze__Action(int State, int Effect_Id, Vector2 Effect_Position)
        {
            Sneeze__End(State, false);
            mag.effect.Position_Offset(Effect_Id, ply.phy, Effect_Position);
        }

        /// <summary>The tissue at its second frame; wiping the nose one way or another is heard, the plain ends are not.</summary>
        public void Sneeze__End(int State, bool Is_Sound)
        {
            state._Set(State, 0, 0f);
            A.Sneeze_Handheld_Sprite(ref ply.image, 2);
            if (Is_Sound) mag.sound.Play(_Sound._id.se.tissue_Brush);
        }

        // ---- bubbles ----

        /// <summary>A fresh blow starts the wand at its first blowing frame with both timers at 0; a blow carried on keeps them.</summary>
        public void Blow_Bubble__Check_Is_Continue(bool Is_Continue)
        {
            if (Is_Continue) return;
            var b = ply.__state._blow_Bubble;
            b.step = A._blow_Bubble.step.start;
            b.timer.state = 0f;
            b.timer.sprite = 0f;
        }

        /// <summary>The wand swings between two frames; each swing out blows a puff of bubbles with its sound.</summary>
        public void Blow_Bubble__Effect(Vector2 Position)
        {
            var b = ply.__state._blow_Bubble;
            var bb = A._blow_Bubble;
            int first = bb.step.start;
            if (!Term_Timer_Step_Loop(ref b.step, first, first + 1, ref b.timer.sprite, bb.times.sprite, true)) return;
            A.Blow_Bubble_Handheld_Sprite(ref ply.image, b.step);
            if (b.step != first + 1) return;
            var p = Front(Position);
            for (int i = 0; i < bb.effect.number; i++) Blow_Bubble__Effect_(p);
            mag.sound.Play(_Sound._id.se.bubble);
        }

        /// <summary>One bubble of a random size in the bottle's colour; the colour bottle blows any colour but white.</summary>
        public void Blow_Bubble__Effect_(Vector2 Position)
        {
            var bubble = Effect__Manager._id.bubble;
            int size = GameRandom.Range(1, 4);
            var s = size == 1 ? bubble.size_1 : size == 2 ? bubble.size_2 : bubble.size_3;
            var bottle = _Dressing._id.handheld.bottle_Bubble;
            int h = Handheld;
            int colour;
            if (h == bottle._color)
            {
                int c = GameRandom.Range(0, 4);
                colour = c == 0 ? s.yellow : c == 1 ? s.green : c == 2 ? s.blue : s.pink;
            }
            else if (h == bottle.green) colour = s.green;
            else if (h == bottle.blue) colour = s.blue;
            else if (h == bottle.pink) colour = s.pink;
            else if (h == bottle.white) colour = s.white;
            else colour = s.yellow;
            mag.effect._Set(colour, Position, ply.phy.direction);
        }

        // ---- whistle ----

        public void Whistle__Action(int State)
        {
            state._Set(State, 0, 0f);
            ply.__state.step = 1;
            ply.__state._whistle.timer = 0f;
            ply._sprite.step = 2;
            A.Whistle__Handheld__Sprite(ref ply.image, State, 2);
            var w = _Sound._id.se.whistle;
            ply.sound.Play_Send(w.self, w.other);
        }

        /// <summary>The first step always runs its length; after it the whistle sounds while the action control is held.</summary>
        public bool Term__Whistle__Action__Update()
        {
            var st = ply.__state;
            if (st.step == 1)
            {
                if (Term_Timer(ref st._whistle.timer, A._whistle._time.action.action, true)) st.step = 2;
            }
            else if (st.step == 2 && !Action_Keep) return true;
            var sp = ply._sprite;
            A.Whistle__Action__Run(ref ply.image, ref sp.step, ref sp.timer, ply.state, ply.phy);
            return false;
        }

        public void Whistle__End(int State)
        {
            state._Set(State, 0, 0f);
            A.Whistle__Handheld__Sprite(ref ply.image, State, 1);
            ply.sound.Stop_Whistle();
        }

        public bool Term__Whistle__End__Update() => Term_Timer(ref ply._sprite.timer, A._whistle._time.end, true);

        // ---- slashing ----

        /// <summary>The slash goes when the action control is let go, not before the ready time.</summary>
        public bool Term__Slash__Ready__Update()
        {
            bool reached = Term_Timer(ref ply._sprite.timer, A._slash._time.ready, false);
            return reached && !Action_Keep;
        }

        public void Slash__Action(int State, int Step, float Time_)
        {
            state._Set(State, Step, Time_);
            var s = ply.__state;
            s.step = 1;
            s._slash.timer = 0f;
            s._slash.combo = false;
            s._slash.combo_Direction = 0;
            mag.sound.Play(A.Slash_Sound_Swing(Handheld));
        }

        /// <summary>The next slash keeps the facing only when it was asked that way and the direction control does not push against it.</summary>
        public int Slash__End__Direction() => Combo__Direction(ply.__state._slash.combo_Direction);

        int Combo__Direction(int Combo_Direction)
        {
            int d = ply.phy.direction;
            return !input.Term__Direction__Change() && Combo_Direction == d ? d : -d;
        }

        // ---- laser gun ----

        /// <summary>
        /// One shot: the camera shakes, the muzzle flashes, the bullet flies here and in every other game of the room
        /// under the player's name and its running number.
        /// </summary>
        public void Gun_Shoot__Shoot(float Position_X_Offset)
        {
            var g = ply.__state._gun_Shoot;
            g.step = A._action.step.start;
            g.timer = 0f;
            g.combo = false;
            g.combo_Direction = 0;
            var shake = mag.camera._shake.gun_Shoot;
            mag.camera.Shake(shake.number, shake.position_Offset);
            var muzzle = Front(A._gun_Shoot.laser_Gun.effect_Position) + new Vector2(Position_X_Offset, 0f);
            mag.effect.Set__Type(Effect__Manager._id.gun_Shoot, muzzle, A.Gun_Shoot_Effect_Type(ply.dressing_Id), ply.phy.direction);
            mag.sound.Play(_Sound._id.se.laser);
            var phy = ply.phy;
            float x = phy.position.world.x + (phy.collider._size.width.Half() - 1f) * phy.direction;
            var start = new Vector2(System.MathF.Round(x), System.MathF.Round(muzzle.y));
            int kind = Gun_Shoot__Bullet__Kind_Id(), angle = Gun_Shoot__Bullet__Angle(), speed = Gun_Shoot__Bullet__Speed();
            string parent = ply.Network_Name();
            mag.objects.Add__Bullet(kind, start, angle, speed, parent, g.id);
            mag.passage.Objects_Add_Bullet(kind, start, angle, speed, parent, g.id);
            g.id++;
        }

        public int Gun_Shoot__Bullet__Kind_Id()
        {
            var g = _Dressing._id.handheld.laser_Gun;
            var l = _Objects.id.other.laser;
            int h = Handheld;
            if (h == g.red) return l.red;
            if (h == g.yellow) return l.yellow;
            if (h == g.green) return l.green;
            if (h == g.blue) return l.blue;
            if (h == g.purple) return l.purple;
            if (h == g.pink) return l.pink;
            if (h == g.white) return l.white;
            return 0;
        }

        /// <summary>Whole degrees along the facing, within a degree either way for a laser gun, never negative.</summary>
        public int Gun_Shoot__Bullet__Angle()
        {
            int d = ply.phy.direction;
            int angle = d == left ? 180 : 0;
            if (mag.dressing.handheld.term.Laser_Gun(Handheld))
            {
                int offset = mag.dressing.handheld._bullet._laser_Gun.angle_Offset;
                angle += GameRandom.Range(-offset, offset + 1);
            }
            if (angle < 0) angle += 360;
            return angle;
        }

        public int Gun_Shoot__Bullet__Speed() =>
            mag.dressing.handheld.term.Laser_Gun(Handheld) ? mag.dressing.handheld._bullet._laser_Gun.speed : 0;

        /// <summary>The after-shot pose one action interval in; the shot over a tenth of a second later.</summary>
        public bool Term__Gun_Shoot__Shoot__Update__End(int Image_State)
        {
            bool end = Term__Gun_Shoot__Shoot__Update__Step(out bool stepped);
            if (stepped) sprite.Image_Set(Image_State);
            return end;
        }

        /// <summary>The shot's two steps without the drawing, for states that draw the after-shot pose their own way.</summary>
        public bool Term__Gun_Shoot__Shoot__Update__Step(out bool Stepped)
        {
            Stepped = false;
            var g = ply.__state._gun_Shoot;
            if (g.step == A._action.step.start)
            {
                if (!Term_Timer(ref g.timer, time_Interval_Action, true)) return false;
                g.step = A._action.step.end;
                Stepped = true;
                return false;
            }
            return Term_Timer(ref g.timer, A._gun_Shoot._time.shoot, true);
        }

        /// <summary>The end runs on from the last shot's timer and closes with the action control free.</summary>
        public bool Term__Gun_Shoot__End__Update__End()
        {
            bool reached = Term_Timer(ref ply.__state._gun_Shoot.timer, A._gun_Shoot._time.end, false);
            return reached && !Action_Keep;
        }

        public int Gun_Shoot__End__Direction() => Combo__Direction(ply.__state._gun_Shoot.combo_Direction);
    }
}

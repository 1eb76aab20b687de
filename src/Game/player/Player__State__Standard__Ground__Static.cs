/*
 * Runs the states in which the player stands on the ground, and moves tiles and objects between
 * the world and the hand. Entries set the state and prepare the arm swing, which the updates then
 * play; stuns and picks instead count the sprite timer and lead back to another state. A tile
 * exchange is recorded, written into the tile changes and passed to mag.passage before the hand
 * changes. The methods ending in an underscore do this alone, while their namesakes also enter a
 * pick state. Term__Pick__Handheld__Down is the test to ask first, and its results fit their
 * arguments.
 */
using Engine;
using Zuno.Character;
using Zuno.Core;
using Zuno.Data;
using Zuno.Scenery;
using Zuno.World;

namespace Zuno.Player
{
    /// <summary>
    /// The standing states: idle with its shy and carrying variants, stunned, slapped, looking up and lying after a
    /// tumble; and the short pick states of taking and setting down.
    /// </summary>
    public sealed class Player__State__Standard__Ground__Static : Player__State__Standard__Part
    {
        public Player__State__Standard__Ground__Static__Squat squat;
        /// <summary>
        /// Declared with new because the base class has a member of the same name; inside this
        /// class the name means this field.
        /// </summary>
        public new Player__State__Standard__Ground__Dynamic dynamic;
        // Which entries and routines ran, for the tests of the input and the physics that choose them.

        Character__State._Id Ids => mag.character.state._id;
        Character__State__Standard__Ground G => mag.character.state.standard.ground;
        Character__State__Term__Standard T => mag.character.state.term.standard;


        // ---- idle ----

        public void Idle(bool Move_Combo, int Direction)
        {
            state.Set__Speed_Zero(Ids.idle.standard);
            Idle__Move_Combo(Move_Combo, Direction);
            Idle__Animation__Setup();
            Entry(nameof(Idle), Move_Combo, Direction);
        }

        /// <summary>
        /// Leaves the speed alone, unlike Idle, and does not touch the dash window.
        /// </summary>
        public void Idle__Shy()
        {
            state._Set(Ids.idle.shy);
            Idle__Animation__Setup();
            Entry(nameof(Idle__Shy));
        }

        public void Idle__Carry(bool Move_Combo, int Direction)
        {
            state.Set__Speed_Zero(Ids.idle.carry);
            ply.phy.is_Refresh = true;
            // Stuns and pick-ups hold the object at positions of their own, so each return to this
            // idle has to put it back.
            Carry__Position();
            Idle__Move_Combo(Move_Combo, Direction);
            Idle__Carry__Animation__Setup();
            Entry(nameof(Idle__Carry), Move_Combo, Direction);
        }

        public void Idle__Carry__Shy()
        {
            state._Set(Ids.idle.carry_Shy);
            Idle__Carry__Animation__Setup();
            Entry(nameof(Idle__Carry__Shy));
        }

        // Stopping a run opens the window in which the same direction again dashes.
        void Idle__Move_Combo(bool Move_Combo, int Direction)
        {
            var run = ply.input.move_Combo.run;
            if (!Move_Combo)
            {
                // Any other way into idle closes the window. Direction is not read then, which is
                // why callers pass false and 0.
                run.timer = 0f;
                return;
            }
            run.direction = Direction;
            run.timer = ply.input.move_Combo.time;
        }

        /// <summary>After a dressing change: the same idle again, so the new arm style swings.</summary>
        public void Idle__Animation__Refresh()
        {
            Note(nameof(Idle__Animation__Refresh));
            int s = ply.state;
            if (s == Ids.idle.standard)
            {
                // The state is set again directly and not through Idle, which would close a dash
                // window that is still open.
                state.Set__Speed_Zero(s);
                Idle__Animation__Setup();
            }
            else if (s == Ids.idle.shy) Idle__Shy();
            else if (s == Ids.idle.carry)
            {
                state.Set__Speed_Zero(s);
                Idle__Carry__Animation__Setup();
            }
            else if (s == Ids.idle.carry_Shy) Idle__Carry__Shy();
        }

        void Idle__Animation__Setup()
        {
            // The setup receives the arm angles by reference and stores them in
            // ply._animation.arm, where Idle__Animation__Run reads them by value on later frames.
            // Running the swing before a setup would use the angles of whatever came before.
            var a = ply._animation.arm;
            G.Idle__Standard__Animation__Setup(ply.image, ply.dressing_Id, ref ply.__state._idle.animation, ref ply._animation.timer,
                ref a.right.root.angle, ref a.right.lower.angle, ref a.left.root.angle, ref a.left.lower.angle);
        }

        void Idle__Carry__Animation__Setup()
        {
            // Only the right arm's angles are handed over while carrying; the left arm's stay as
            // they were.
            var a = ply._animation.arm;
            G.Idle_Carry_Animation_Setup(ply.image, ply.dressing_Id, ref ply.__state._idle.animation, ref ply._animation.timer,
                ref a.right.root.angle, ref a.right.lower.angle);
        }

        void Idle__Animation__Run()
        {
            var a = ply._animation.arm;
            G.Idle__Standard__Animation__Run(ply.image, ply.__state._idle.animation, ref ply._animation.timer,
                a.right.root.angle, a.right.lower.angle, a.left.root.angle, a.left.lower.angle);
        }

        void Idle__Carry__Animation__Run()
        {
            var a = ply._animation.arm;
            G.Idle_Carry_Animation_Run(ply.image, ply.__state._idle.animation, ref ply._animation.timer, a.right.root.angle, a.right.lower.angle);
        }

        void Carry__Position() => sprite.Objects_Position(mag.character.part.objects.position.carry);

        /// <summary>
        /// These four updates only note themselves and play the swing; they make no change of
        /// state.
        /// </summary>
        public void Idle__Update() { Note(nameof(Idle__Update)); Idle__Animation__Run(); }
        public void Idle__Shy__Update() { Note(nameof(Idle__Shy__Update)); Idle__Animation__Run(); }
        public void Idle__Carry__Update() { Note(nameof(Idle__Carry__Update)); Idle__Carry__Animation__Run(); }
        public void Idle__Carry__Shy__Update() { Note(nameof(Idle__Carry__Shy__Update)); Idle__Carry__Animation__Run(); }

        // ---- stun ----

        /// <summary>Repeated stuns alternate between the two poses; a state that cannot be stunned ignores it.</summary>
        public void Stun()
        {
            int s = ply.state;
            var i = Ids.stun;
            if (G.Term_To_Stun_Standard_1(s)) Stun_(i.standard._1);
            else if (G.Term_To_Stun_Standard_2(s)) Stun_(i.standard._2);
            else if (G.Term_To_Stun_Carry_1(s)) Stun_(i.carry._1);
            else if (G.Term_To_Stun_Carry_2(s)) Stun_(i.carry._2);
        }

        void Stun_(int State)
        {
            // The stun time given here comes back as ply._sprite.time, against which Stun__Update
            // counts.
            state._Set(State, 0, G._stun.time);
            var p = mag.character.part.objects.position._stun;
            // A carried object moves with the pose. Idle__Carry brings it back to the carrying
            // position when the stun ends.
            if (State == Ids.stun.carry._1) sprite.Objects_Position(p._1);
            else if (State == Ids.stun.carry._2) sprite.Objects_Position(p._2);
            var c = mag.camera;
            // The shake is skipped if there is no camera; the stun itself goes on.
            c?.Shake(c._shake.common.number, c._shake.common.position_Offset);
            Entry(nameof(Stun));
        }

        public void Stun__Update()
        {
            Note(nameof(Stun__Update));
            if (!Term_Timer(ref ply._sprite.timer, ply._sprite.time, true)) return;
            // ply.state still holds the stun at this point and tells whether an object was
            // carried; the idle entry overwrites it.
            if (T.Stun__Carry(ply.state)) Idle__Carry(false, 0);
            else Idle(false, 0);
        }

        // ---- slapped ----

        public void Slap_Bear__1(int Step)
        {
            // Kept for the second phase, which reads it to choose the matching pose. Step 1 takes
            // the first pose in both phases, and another value takes the second.
            ply.__state._slap_Bear.step = Step;
            state.Set__Speed_Zero(Step == 1 ? Ids.slap_Bear._1._1 : Ids.slap_Bear._1._2, 0, G._slap_Bear.time);
            Entry(nameof(Slap_Bear__1), Step);
        }

        void Slap_Bear__2()
        {
            state._Set(ply.__state._slap_Bear.step == 1 ? Ids.slap_Bear._2._1 : Ids.slap_Bear._2._2);
        }

        public void Slap_Bear__1__Update()
        {
            Note(nameof(Slap_Bear__1__Update));
            // The first phase is timed. The second is set without a time, and nothing here counts
            // it down.
            if (Term_Timer(ref ply._sprite.timer, ply._sprite.time, true)) Slap_Bear__2();
        }

        // ---- looking up ----

        public void Look_Up()
        {
            // Looking up reuses the idle arm swing, so its updates run the same animation as the
            // idles.
            state.Set__Speed_Zero(Ids.look_Up.standard);
            Idle__Animation__Setup();
            Entry(nameof(Look_Up));
        }

        public void Look_Up__Shy()
        {
            state._Set(Ids.look_Up.shy);
            Idle__Animation__Setup();
            Entry(nameof(Look_Up__Shy));
        }

        public void Look_Up__Carry()
        {
            state.Set__Speed_Zero(Ids.look_Up.carry);
            Idle__Carry__Animation__Setup();
            Entry(nameof(Look_Up__Carry));
        }

        public void Look_Up__Carry__Shy()
        {
            // Given a time, unlike the other looks upward: its update returns to Look_Up__Carry
            // when that has run out.
            state._Set(Ids.look_Up.carry_Shy, 0, mag.character.state.common._shy.time);
            Idle__Carry__Animation__Setup();
            Entry(nameof(Look_Up__Carry__Shy));
        }

        public void Look_Up__Throw_Charge()
        {
            // No arm swing is prepared here, as this state does not use the idle animation.
            state.Set__Speed_Zero(Ids.look_Up.throw_Charge);
            Entry(nameof(Look_Up__Throw_Charge));
        }

        public void Look_Up__Update() { Note(nameof(Look_Up__Update)); Idle__Animation__Run(); }
        public void Look_Up__Shy__Update() { Note(nameof(Look_Up__Shy__Update)); Idle__Animation__Run(); }
        public void Look_Up__Carry__Update() { Note(nameof(Look_Up__Carry__Update)); Idle__Carry__Animation__Run(); }

        public void Look_Up__Carry__Shy__Update()
        {
            Note(nameof(Look_Up__Carry__Shy__Update));
            Idle__Carry__Animation__Run();
            if (Term_Timer(ref ply._sprite.timer, ply._sprite.time, true)) Look_Up__Carry();
        }

        // ---- lying after a tumble ----

        public void Down()
        {
            state.Set__Speed_Zero(Ids.down);
            mag.sound.Ball();
            ply.observer?.Note(this, nameof(Down), "");
        }

        // ---- picking up and putting down ----

        Tile__Manager Grid => mag.tile;
        Converter__Dressing Convert => mag.converter.dressing;
        int Handheld => ply.dressing_Id[_Dressing._type.handheld];

        /// <summary>Takes a tile into the hand: a container keeps standing without it, anything else leaves its cell.</summary>
        public void Pick__Handheld__Up_(Vector2 Position, int Depth, int Tile_Id)
        {
            Entry(nameof(Pick__Handheld__Up_), Position, Depth, Tile_Id);
            var g = Grid;
            // A container is changed and not removed: a pot with a flower leaves the pot behind,
            // and only the flower goes to the hand.
            if (g.term.Interact__Pick__Change(Tile_Id))
            {
                int left_Behind = Convert.Pick_Up__Tile__Change(Tile_Id);
                g.record.Set_Change(Position, Tile_Id, "", Position, left_Behind, "");
                // The removal goes before the addition because both name the same cell, and the
                // tile left behind has to be the last word on it.
                g.change.Remove(Position, Depth);
                g.change.Add(Position, left_Behind, "");
                mag.passage.Tile_Replace(Position, Depth, left_Behind, 0, true);
            }
            else
            {
                g.record.Set(g.record._states.remove, Position, Tile_Id, "");
                g.change.Remove(Position, Depth);
                mag.passage.Tile_Remove(Position, Depth, 0, true);
            }
            // Remembers what the hand wore only when it holds no item yet, so taking a second item
            // does not lose it. This has to come before Handheld__Change, which replaces the value
            // read here.
            if (ply.Term__Handheld__Empty()) ply.handheld_Hand_Id = Handheld;
            ply.Handheld__Change(Convert.Pick_Up__Tile_To_Handheld(Tile_Id));
            // Term__Pick__Handheld__Down reads the remembered tile later; an empty one makes it
            // convert the item instead.
            Handheld_Tile__Remember(Tile_Id);
        }

        // Some tiles go back down as the held item's own tile, not as the one they were picked from.
        void Handheld_Tile__Remember(int Tile_Id) =>
            ply.handheld_Tile_Id = Grid.term.Id__Pick__Handheld_Up__Skip_Record(Tile_Id) ? _Tile.id.empty : Tile_Id;

        /// <summary>Sets the held item down: into a container it fits, or as its own tile on a free cell; the hand gets back what it had.</summary>
        public void Pick__Handheld__Down_(Vector2 Position, int Depth, int Tile_Id)
        {
            Entry(nameof(Pick__Handheld__Down_), Position, Depth, Tile_Id);
            var g = Grid;
            // The hand's reach passes any cell it toggles; one outside the world holds nothing to set down into.
            if (g.tiles == null || !g.Inside__World(Position.x, Position.y)) return;
            int x = (int)Position.x, y = (int)Position.y;
            if (g.tiles[x, y, Depth].exist)
            {
                // The tile's own cell can differ from the one reached, so its id and position are
                // taken from its origin.
                var o = g.Origin(x, y, Depth);
                if (Term__Pick__Handheld__Down__Change(o.id))
                {
                    int combined = _Tile.id.empty;
                    // The same conversion has just succeeded in the test, so combined is a real
                    // tile here. It reads the item still in the hand, which is why the hand
                    // changes only at the end.
                    Convert.Pick_Down__Change__Handheld_To_Tile(ref combined, o.id, Handheld);
                    var origin = new Vector2(o.x, o.y);
                    g.record.Set_Change(origin, o.id, "", Position, combined, "");
                    g.change.Remove(origin, Depth);
                    g.change.Add(Position, combined, "");
                    mag.passage.Tile_Replace(Position, Depth, combined, 0, true);
                }
            }
            else
            {
                // On a free cell the caller's Tile_Id is placed as given, with no conversion.
                g.record.Set(g.record._states.add, Position, Tile_Id, "");
                g.change.Add(Position, Tile_Id, "");
                mag.passage.Tile_Add(Position, Depth, Tile_Id, 0, "", true);
            }
            ply.Handheld__Change(ply.handheld_Hand_Id);
            // The hand holds no picked tile any more, and a stale id would decide what the next
            // item is set down as.
            ply.handheld_Tile_Id = _Tile.id.empty;
        }

        /// <summary>The held item and a pickable tile trade places.</summary>
        public void Pick__Handheld__Change_(Vector2 Position, int Depth, int Down_Tile_Id, int Up_Tile_Id)
        {
            Entry(nameof(Pick__Handheld__Change_), Position, Depth, Down_Tile_Id, Up_Tile_Id);
            var g = Grid;
            // The remembered hand id is left alone: the hand already held an item, so a later
            // set-down still returns what it wore before the first pick-up.
            g.record.Set_Change(Position, Up_Tile_Id, "", Position, Down_Tile_Id, "");
            g.change.Remove(Position, Depth);
            g.change.Add(Position, Down_Tile_Id, "");
            mag.passage.Tile_Replace(Position, Depth, Down_Tile_Id, 0, true);
            ply.Handheld__Change(Convert.Pick_Up__Tile_To_Handheld(Up_Tile_Id));
            Handheld_Tile__Remember(Up_Tile_Id);
        }

        public void Pick__Handheld__Up(Vector2 Position, int Depth, int Tile_Id)
        {
            // The exchange comes before the pick state, because Pick__Handheld redraws the hand
            // and passes on its id, and both must be the new ones.
            Pick__Handheld__Up_(Position, Depth, Tile_Id);
            Pick__Handheld(Ids.pick.handheld.up);
            Entry(nameof(Pick__Handheld__Up), Position, Depth, Tile_Id);
        }

        public void Pick__Handheld__Down(Vector2 Position, int Depth, int Tile_Id)
        {
            Pick__Handheld__Down_(Position, Depth, Tile_Id);
            Pick__Handheld(Ids.pick.handheld.down);
            Entry(nameof(Pick__Handheld__Down), Position, Depth, Tile_Id);
        }

        public void Pick__Handheld__Change(Vector2 Position, int Depth, int Down_Tile_Id, int Up_Tile_Id)
        {
            Pick__Handheld__Change_(Position, Depth, Down_Tile_Id, Up_Tile_Id);
            Pick__Handheld(Ids.pick.handheld.change);
            Entry(nameof(Pick__Handheld__Change), Position, Depth, Down_Tile_Id, Up_Tile_Id);
        }

        /// <summary>
        /// Shared by the three pick entries; only the state id differs. The time set here is what
        /// Pick__Update counts against before it ends the state.
        /// </summary>
        void Pick__Handheld(int State)
        {
            state._Set(State, 0, G._pick.sprite.time);
            sprite.Handheld_Refresh();
            mag.passage.Dressing_Change_Self(_Dressing._type.handheld, Handheld);
            mag.sound.Play(_Sound._id.se.pick);
        }

        /// <summary>
        /// Whether the held item can be set down at a cell, and how: on a free cell, into a container it fits, or in
        /// trade for a pickable tile there (Is_Change, with the tile taken up in Up_Tile_Id).
        /// </summary>
        public bool Term__Pick__Handheld__Down(Vector2 Position_Check, out Vector2 Position_Origin, out int Depth, out int Down_Tile_Id, out bool Is_Change, out int Up_Tile_Id)
        {
            // The results start out neutral and are meant to be read only when the method returns
            // true; a late failure can leave Depth and Down_Tile_Id filled.
            Position_Origin = Position_Check;
            Depth = 0;
            Down_Tile_Id = Up_Tile_Id = _Tile.id.empty;
            Is_Change = false;
            if (!ply.Term__Handheld__Action(_Dressing._handheld._action.pick_Down)) return false;
            int tile = ply.handheld_Tile_Id;
            // The remembered tile has priority. Only without one is the item converted, and the
            // facing then takes part in choosing the tile.
            if (tile == _Tile.id.empty) Convert.Pick_Down__Handheld_To_Tile(ref tile, Handheld, ply.phy.direction);
            // Still empty means the item has no tile to stand as, so it cannot be set down.
            if (tile == _Tile.id.empty) return false;
            var g = Grid;
            int w = g.world_Size.width;
            // Columns wrap around the world and rows do not: in a width of 200, column -1 becomes
            // 199 and 200 becomes 0, while a row outside the world fails just below.
            int x = (((int)Position_Check.x % w) + w) % w, y = (int)Position_Check.y;
            if (g.tiles == null || !g.Inside__World__Y(y)) return false;
            // Only the layer the tile belongs to is tested, so a tile at another depth in the same
            // cell does not stand in the way.
            Depth = _Tile.tiles[tile].depth;
            Down_Tile_Id = tile;
            if (!g.tiles[x, y, Depth].exist)
            {
                Position_Origin = new Vector2(x, y);
                return true;
            }
            var o = g.Origin(x, y, Depth);
            Position_Origin = new Vector2(o.x, o.y);
            // Fitting into a container is asked before trading, so a flower goes into an empty pot
            // and does not swap with it.
            if (Term__Pick__Handheld__Down__Change(o.id)) return true;
            // A tile that leaves a container behind is refused for a trade, since the trade
            // replaces the whole tile.
            if (g.term.Interact__Pick(o.id) && !g.term.Interact__Pick__Change(o.id))
            {
                Up_Tile_Id = o.id;
                Is_Change = true;
                return true;
            }
            Position_Origin = Position_Check;
            return false;
        }

        /// <summary>Whether a tile is a container the held item goes into: a pot or a cup for a flower, a rack for an umbrella, a stand for a trumpet.</summary>
        public bool Term__Pick__Handheld__Down__Change(int Tile_Id)
        {
            int combined = _Tile.id.empty;
            // combined begins empty and stays so when the pair does not fit. Nothing in the world
            // or the hand changes, so this can be asked freely.
            Convert.Pick_Down__Change__Handheld_To_Tile(ref combined, Tile_Id, Handheld);
            return combined != _Tile.id.empty;
        }

        // ---- picking up and putting down a world object ----

        /// <summary>Takes up the object the caller chose; a pick-up on the move keeps its speed and slows with friction.</summary>
        public void Pick__Objects__Up(bool Is_Speed_X)
        {
            state._Set(Ids.pick.objects.up, 0, G._pick.sprite.time);
            if (!Is_Speed_X) ply.Speed_Zero_X();
            var t = ply.objects.temp;
            var st = ply.__state;
            // The caller leaves its choice in ply.objects.temp beforehand. If the binding is
            // refused, the pick state and its sound still come, but nothing is attached or passed
            // on.
            if (ply.Objects_Bind(t.kind_Id, t.object_Id, st._pick.id))
            {
                var o = ply.objects;
                mag.objects.Pick_Up(o.kind_Id, o.object_Id, o.parent_Name, o.parent_Id);
                ply.Objects_Bind_Position(mag.character.part.objects.position.pick);
                o.cls._Sprites_Depth(Back_Depth());
                mag.passage.Objects_Pick_Up(o.kind_Id, o.object_Id, o.parent_Id);
                // Raised only after a successful binding, so the next one is bound under a new
                // number.
                st._pick.id++;
            }
            mag.sound.Play(_Sound._id.se.pick);
            Entry(nameof(Pick__Objects__Up), Is_Speed_X);
        }

        // The depth behind the figure in the player's own band.
        int[] Back_Depth()
        {
            var images = _Sprite.depth.player_Images;
            int band = ply._sprite.depth_Id;
            // Without a table, or with a band outside it, the common back depth is used: with two
            // bands, 0 and 1 have their own and 2 falls back.
            return images != null && band >= 0 && band < images.Length ? images[band].objects_Backs : _Sprite.depth.objects_Back;
        }

        /// <summary>Sets the carried object down beside the player, edge to edge on the side it faces.</summary>
        public void Pick__Objects__Down()
        {
            state._Set(Ids.pick.objects.down, 0, G._pick.sprite.time);
            // With nothing carried, only the state and the sound happen.
            var o = ply.objects;
            if (o.cls != null)
            {
                ply.Objects_Unbind();
                // The pick-up put the object into the player's depth band; on the ground it
                // returns to the common one.
                o.cls._Sprites_Depth(_Sprite.depth.objects_Back);
                var phy = ply.phy;
                // Half the difference of the widths brings the outer edges into line. A player 2
                // wide and an object 1 wide give 0.5, so both end 1 from the player's centre;
                // facing left it becomes -0.5.
                float dx = phy.collider._size.width / 2f - o.cls.phy.collider._size.width / 2f;
                var point = new Vector2(phy.position.world.x + dx * phy.direction, phy.position.world.y);
                mag.objects.Pick_Down(o.kind_Id, o.parent_Name, o.parent_Id, point, phy.direction);
                mag.passage.Objects_Pick_Down(o.kind_Id, o.parent_Id, point, phy.direction);
                // Comes last, because the calls before it still read the kind, the parent and the
                // object from ply.objects.
                ply.Objects_Clear();
            }
            mag.sound.Play(_Sound._id.se.pick);
            Entry(nameof(Pick__Objects__Down));
        }

        public void Pick__Update()
        {
            Note(nameof(Pick__Update));
            // Friction runs down the speed a pick on the move has kept, while the timer decides
            // when the state ends.
            common.Friction__Update();
            if (Term_Timer(ref ply._sprite.timer, ply._sprite.time, true)) common.Action__End__State();
        }

        public void Pick__Objects__Up__Update()
        {
            Note(nameof(Pick__Objects__Up__Update));
            // A pick-up can happen off the ground; the body then moves by the air routine, as
            // ground friction would leave it without a fall.
            if (ply.phy.contact.bottom) common.Friction__Update();
            else standard.air.Air__Transform__Run();
            // Ends in the carrying idle, which moves the object from the pick position to the
            // carrying one and sets the speed to zero.
            if (Term_Timer(ref ply._sprite.timer, ply._sprite.time, true)) Idle__Carry(false, 0);
        }
    }
}

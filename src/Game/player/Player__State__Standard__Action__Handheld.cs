/*
 * Plays the held-item actions as chains of states. An entry method sets the state id through state
 * or common, starts its sounds and effects and resets what the state counts; the matching Update
 * method then runs a timer and calls the next entry when it ends. Timers, steps and combo flags
 * live in ply, and several chains share the same step counter, so an entry has to set it before
 * its Update reads it. Item poses and timings come from mag.character, while mag.passage carries
 * results to the room. A sword swing also searches for guests, tiles, objects and switches in
 * front of the player, once, at its halfway point.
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
    /// The held-item actions: giving and smelling flowers, drinking and clinking, sneezing and wiping, sweeping,
    /// watering, blowing bubbles, the whistle, the laser gun, and the sword swings with what their hits reach.
    /// Holds only its references; everything a state keeps lives in the player record.
    /// </summary>
    public partial class Player__State__Standard__Action__Handheld : Player__State__Standard__Part
    {
        // Which entries and routines ran, for the tests of the input and the physics that choose them.

        Character__State._Id Ids => mag.character.state._id;
        Character__State__Standard__Action A => mag.character.state.standard.action;
        Physics__Manager.Physics Phy => ply.phy;
        Tile__Manager Grid => mag.tile;
        bool Action_Keep => mag.input.action.keep;
        /// <summary>
        /// Read afresh from the dressing slot at each use, so sprites, hit colours and hit sounds
        /// follow a change of the held item at once.
        /// </summary>
        int Handheld => ply.dressing_Id[_Dressing._type.handheld];
        /// <summary>
        /// The width at which x positions repeat, in pixels. Slash__Guest needs it to compare
        /// positions across the world's seam.
        /// </summary>
        float World_Width_Px => mag.tile.world_Size.width * _Tile.pixel_Size;


        /// <summary>The point an offset reaches in front of the player, x mirrored by its facing.</summary>
        Vector2 Front(Vector2 Offset) => mag.physics.Position_Offset(Phy, Offset, 1, 1);

        /// <summary>The cell that point lies in, its column wrapped into the world.</summary>
        Vector2 Front_Tile(Vector2 Offset) => mag.physics.Position_Offset_Tile(Phy, Offset, 1, 1);

        /// <summary>
        /// The common way out to standing still, used when the sneeze, the whistle, the gun and the
        /// sword are over.
        /// </summary>
        void Idle() => standard.ground._static.Idle(false, 0);

        // ---- give ----

        public void Give__Ready()
        {
            state.Set__Speed_Zero(Ids.give.ready, 0, 0f);
            Entry(nameof(Give__Ready));
        }

        public void Give__Ready__Update()
        {
            Note(nameof(Give__Ready__Update));
            // The limit comes from A._give here, which is why the entry can pass 0 as the state's
            // time.
            if (!Term_Timer(ref ply._sprite.timer, A._give.times.ready, true)) return;
            Give__Action();
            // Runs once per gift: Give__Action has just changed the state, so the next frame no
            // longer comes through this method.
            common.Give__Shy__Interact(Front(A._give.give.position.slant));
        }

        public void Give__Action()
        {
            state._Set(Ids.give.action, 0, 0f);
            // The step counter is shared with the clink, the sword and the umbrella, so it is put
            // back to 1 here; a value left by one of those would upset the count of this action.
            ply.__state.step = 1;
            Entry(nameof(Give__Action));
        }

        public void Give__Action__Update()
        {
            Note(nameof(Give__Action__Update));
            var list = _Image.state.give.action;
            // The second entry of the give images, or 0 when the list is null or has fewer than
            // two entries. With a list of one image, for example, 0 goes to the end check and
            // nothing is read past the list.
            int second = list != null && list.Length > 1 ? list[1] : 0;
            if (common.Term__Give__Action__Update__End(second)) common.Action__End__State();
        }

        // ---- smell a flower ----

        public void Smell_Flower()
        {
            common.Smell_Flower(Ids.smell_Flower);
            Entry(nameof(Smell_Flower));
        }

        public void Smell_Flower__Update()
        {
            Note(nameof(Smell_Flower__Update));
            common.Smell_Flower__Update();
        }

        // ---- drink and clink ----

        public void Drink__Ready()
        {
            // Also the way back from a clink: Clink__Action__Update comes here when its second
            // step is over.
            state.Set__Speed_Zero(Ids.drink.standard.ready);
            Entry(nameof(Drink__Ready));
        }

        public void Drink__Action()
        {
            // The state's time is the loop time of the drinking sound, not the length of a pose,
            // and one play is started on entry.
            state._Set(Ids.drink.standard.action, 0, A._drink.sound.loop_Time);
            mag.sound.Play(_Sound._id.se.drink);
            Entry(nameof(Drink__Action));
        }

        public void Clink__Ready()
        {
            state._Set(Ids.drink.clink.ready, 0, A._drink.clink.times.ready);
            Entry(nameof(Clink__Ready));
        }

        public void Clink__Ready__Update()
        {
            Note(nameof(Clink__Ready__Update));
            var sp = ply._sprite;
            // Measured against sp.time, which the entry set to the clink's ready time; changing
            // the entry's third argument changes this wait.
            if (Term_Timer(ref sp.timer, sp.time, true)) Clink__Action__Standard();
        }

        // The combo from the drinking pose takes the same pose as a clink from its ready pose.
        public void Clink__Action__Standard()
        {
            state._Set(Ids.drink.clink.action.standard, 0, A._drink.clink.times.action);
            Entry(nameof(Clink__Action__Standard));
            Clink__Action();
        }

        /// <summary>
        /// Differs from the standard clink only in the name given to Entry, so a change to the
        /// state or time of one belongs in the other too.
        /// </summary>
        public void Clink__Action__Combo()
        {
            state._Set(Ids.drink.clink.action.standard, 0, A._drink.clink.times.action);
            Entry(nameof(Clink__Action__Combo));
            Clink__Action();
        }

        public void Clink__Action()
        {
            ply.__state.step = 1;
            // The pose plays either way; the clink effect and its sound appear only when common
            // finds the condition for a standing clink met.
            if (common.Term__Drink__Clink__Stand(true)) Clink__Action__Effect(A._drink.clink.effect.position);
        }

        public void Clink__Action__Effect(Vector2 Position)
        {
            // Worked out once, so the effect shown here and the one sent to the room sit at the
            // same point.
            var p = Front(Position);
            mag.effect._Set(Effect__Manager._id.clink, p, Phy.direction);
            mag.passage.Effect(Effect__Manager._id.clink, p, 0, 0);
            ply.sound.Play_Send(_Sound._id.se.clink);
        }

        public void Clink__Action__Update()
        {
            Note(nameof(Clink__Action__Update));
            var sp = ply._sprite;
            var st = ply.__state;
            // The step goes 1, 2, 3, moving on each time sp.time runs out. At 2 the clink's end
            // time and second picture take over; at 3 the player goes back to the drinking pose.
            // Between those moments the method returns here.
            if (!Term_Timer_Step(ref st.step, ref sp.timer, sp.time, true)) return;
            if (st.step == 2)
            {
                // sp.time has to be rewritten, because the next call measures the second step
                // against it; left alone, that step would last as long as the first.
                sp.time = A._drink.clink.times.end;
                sprite.Image_Set(mag.character.image.step.Clink__Action(ply.dressing_Id[_Dressing._type.body], 1));
            }
            else if (st.step > 2) Drink__Ready();
        }

        // ---- sneeze and wipe ----

        public void Sneeze__Ready()
        {
            common.Sneeze__Ready(Ids.sneeze.ready);
            Entry(nameof(Sneeze__Ready));
        }

        public void Sneeze__Ready__Update()
        {
            Note(nameof(Sneeze__Ready__Update));
            if (Term_Timer(ref ply._sprite.timer, A._sneeze._time.ready, true)) Sneeze__Action();
        }

        public void Sneeze__Action()
        {
            common.Sneeze__Action(Ids.sneeze.action, Effect__Manager._id.sneeze.side, A._sneeze.effect.position.standard);
            Entry(nameof(Sneeze__Action));
        }

        public void Sneeze__Action__Update()
        {
            Note(nameof(Sneeze__Action__Update));
            if (Term_Timer(ref ply._sprite.timer, A._sneeze._time.action, true)) Sneeze__End__Standard();
        }

        public void Sneeze__End__Standard()
        {
            common.Sneeze__End(Ids.sneeze.end.standard, false);
            Entry(nameof(Sneeze__End__Standard));
        }

        public void Sneeze__End__Standard__Update()
        {
            Note(nameof(Sneeze__End__Standard__Update));
            if (!Term_Timer(ref ply._sprite.timer, A._sneeze._time.end, true)) return;
            // The button is looked at only in the frame the end time runs out: still held, it
            // leads to the middle wiping pose, and released, to idle. Letting go earlier and
            // pressing again in time still counts as held.
            if (Action_Keep) Sneeze__End__Middle();
            else Idle();
        }

        /// <summary>
        /// The last flag is false for this pose, as for the standard end, and true for the four
        /// directions below.
        /// </summary>
        public void Sneeze__End__Middle() { common.Sneeze__End(Ids.sneeze.end.middle, false); Entry(nameof(Sneeze__End__Middle)); }
        public void Sneeze__End__Left() { common.Sneeze__End(Ids.sneeze.end.left, true); Entry(nameof(Sneeze__End__Left)); }
        public void Sneeze__End__Right() { common.Sneeze__End(Ids.sneeze.end.right, true); Entry(nameof(Sneeze__End__Right)); }
        public void Sneeze__End__Up() { common.Sneeze__End(Ids.sneeze.end.up, true); Entry(nameof(Sneeze__End__Up)); }
        public void Sneeze__End__Down() { common.Sneeze__End(Ids.sneeze.end.down, true); Entry(nameof(Sneeze__End__Down)); }

        // ---- broom ----

        public void Broom_Sweep__Action()
        {
            state._Set(Ids.broom_Sweep.action, 0, A._broom_Sweep.time.interval);
            // Cleared at the start of each stroke, so a combo has to be asked for again during
            // this one; left set, the sweeping would carry on by itself.
            ply.__state._broom_Sweep.combo = false;
            mag.effect.Interact__Broom_Sweep(Front(A._broom_Sweep.interact.position));
            mag.sound.Broom__Sweep();
            Entry(nameof(Broom_Sweep__Action));
        }

        public void Broom_Sweep__Action__Update()
        {
            Note(nameof(Broom_Sweep__Action__Update));
            var sp = ply._sprite;
            var b = A._broom_Sweep;
            // Up to and including the end step the timer drives the stroke. After that no timer
            // runs, and the judge step waits for the player's input.
            if (sp.step <= b.step.end)
            {
                if (!Term_Timer_Step(ref sp.step, ref sp.timer, sp.time, true)) return;
                // The sweep effect appears once, as its step is reached. The end step gets its own
                // duration, which the next call to Term_Timer_Step measures against.
                if (sp.step == b.step.effect) mag.effect._Set(Effect__Manager._id.broom.sweep, Front(b.effect.position), Phy.direction);
                else if (sp.step == b.step.end) sp.time = b.time.end;
                if (sp.step <= b.step.end)
                {
                    var list = _Image.state.broom_Sweep;
                    // Steps count from 1 and the list from 0, so step 3 shows list[2]. A step
                    // outside the list leaves the body's picture as it is, while the broom's own
                    // sprite still moves on.
                    int i = sp.step - 1;
                    if (list != null && i >= 0 && i < list.Length) sprite.Image_Set(list[i]);
                    mag.character.sprite.handheld.Broom__Sweep(ref ply.image, Handheld, sp.step);
                }
                return;
            }
            if (sp.step != b.step.judge) return;
            // The player can turn while waiting here, and the turn comes before the choice below,
            // so a following stroke already sweeps the new way.
            if (input.Term__Direction__Change()) ply.Direction(-Phy.direction);
            // A combo goes first, even if the button is already up. With no combo and the button
            // still held, neither branch is taken and the player stays in the judge step, checked
            // again next frame.
            if (ply.__state._broom_Sweep.combo) Broom_Sweep__Combo();
            else if (!Action_Keep) Broom_Sweep__Idle();
        }

        public void Broom_Sweep__Combo()
        {
            // A pause of one interval between two strokes; its Update then starts a full new
            // stroke, sweep and sound included.
            state._Set(Ids.broom_Sweep.combo, 0, A._broom_Sweep.time.interval);
            Entry(nameof(Broom_Sweep__Combo));
        }

        public void Broom_Sweep__Combo__Update()
        {
            Note(nameof(Broom_Sweep__Combo__Update));
            var sp = ply._sprite;
            if (Term_Timer(ref sp.timer, sp.time, true)) Broom_Sweep__Action();
        }

        public void Broom_Sweep__Idle()
        {
            state._Set(Ids.broom_Sweep.idle);
            Entry(nameof(Broom_Sweep__Idle));
        }

        // ---- watering ----

        public void Watering()
        {
            state.Set__Speed_Zero(Ids.watering, 0, 0f);
            int slot = mag.effect._Set(Effect__Manager._id.watering, Front(A._watering.effect.position), Phy.direction);
            // The slot number returned for the effect is kept in the player's own effect record,
            // at index 0.
            mag.character.effect.List__Set(ref ply.eff, 0, slot);
            // The player hears one sound directly, and the room is sent a different one, placed at
            // the player's position.
            mag.sound.Watering(_Sound._id.se.watering.self);
            mag.passage.Sound(_Sound._id.se.watering.other, Phy.position.world, display_Offset_Standard);
            Entry(nameof(Watering));
        }

        public void Watering__Update()
        {
            Note(nameof(Watering__Update));
            // The state does not end here: the timer starts over, so the cells in front are
            // watered once per A._watering.time for as long as the state lasts.
            if (Term_Timer(ref ply._sprite.timer, A._watering.time, true)) Watering__Interact();
        }

        /// <summary>The near cell, then the far one unless both points fell in the same cell.</summary>
        public void Watering__Interact()
        {
            Watering__Interact__Position(out var near, out var far);
            if (!Grid.Inside__World__Y(near.y)) return;
            // The layer is taken from a flower tile and used for both cells, so a tile standing on
            // another layer is not touched by the water.
            int depth = _Tile.tiles[_Tile.id.nature._object.flower.single.yellow].depth;
            Watering__Interact__Change(near, depth);
            // Without the comparison, a cell that both points fall in would be watered twice in
            // one go, the second time starting from the tile the first had just made.
            if (far != near) Watering__Interact__Change(far, depth);
        }

        public void Watering__Interact__Position(out Vector2 Near, out Vector2 Far)
        {
            var w = A._watering.interact;
            Near = Watering__Interact__Position_(w.position_Near);
            // The far offset counts from the near one, not from the player. The sum is made before
            // the change to cells, so whether the two points share a cell depends on where the
            // player stands within its own.
            Far = Watering__Interact__Position_(w.position_Near + w.position_Offset);
        }

        public Vector2 Watering__Interact__Position_(Vector2 Offset)
        {
            var c = mag.physics.Position_Offset_Tile(Phy, Offset, 1, 1);
            int x = (int)c.x;
            // The column goes round the world's seam, so watering at the edge reaches the other
            // side. The row is not wrapped, which is why the caller tests near.y and the change
            // tests the grid.
            Loop(ref x, mag.tile.world_Size.width);
            return new Vector2(x, (int)c.y);
        }

        /// <summary>
        /// The cell's watered form: put out to nothing, the tile goes and the room hears a removal; grown or quenched,
        /// it is swapped and the room hears the replacement. Both carry the host's exception for watering.
        /// </summary>
        public void Watering__Interact__Change(Vector2 Cell, int Depth)
        {
            var g = Grid;
            if (g.tiles == null || !g.Inside__Grid((int)Cell.x, (int)Cell.y, Depth)) return;
            int id = g.tiles[(int)Cell.x, (int)Cell.y, Depth].id;
            if (id == _Tile.id.empty) return;
            // Two answers must be kept apart: -1 means water has no effect on this tile and
            // nothing is sent, while the empty id means the tile disappears.
            int watered = mag.converter.tile.Watering__Change(id);
            if (watered == -1) return;
            var passage = mag.passage;
            if (watered == _Tile.id.empty)
            {
                g.record.Set(g.record._states.remove, Cell, id, "");
                g.change.Remove(Cell, Depth);
                passage.Tile_Remove(Cell, Depth, 0, true);
                return;
            }
            g.record.Set_Change(Cell, id, "", Cell, watered, "");
            // The old tile leaves its layer before the new one is added to the same cell. The room
            // gets a single replacement message for the pair.
            g.change.Remove(Cell, Depth);
            g.change.Add(Cell, watered, "");
            passage.Tile_Replace(Cell, Depth, watered, 0, "", true);
        }

        // ---- bubbles ----

        public void Blow_Bubble__Ready()
        {
            state.Set__Speed_Zero(Ids.blow_Bubble.ready, 0, 0f);
            A.Blow_Bubble_Handheld_Sprite(ref ply.image, 1);
            mag.sound.Play(_Sound._id.se.inhale);
            Entry(nameof(Blow_Bubble__Ready));
        }

        public void Blow_Bubble__Ready__Update()
        {
            Note(nameof(Blow_Bubble__Ready__Update));
            if (Term_Timer(ref ply._sprite.timer, A._blow_Bubble.times.ready, true)) Blow_Bubble__Action(false);
        }

        /// <summary>A blow carried on after a run or a landing keeps its step and its five-second budget.</summary>
        public void Blow_Bubble__Action(bool Is_Continue)
        {
            state.Set__Speed_Zero(Ids.blow_Bubble.action, 0, 0f);
            common.Blow_Bubble__Check_Is_Continue(Is_Continue);
            // Comes after the continue check, because that settles the step the sprite is chosen
            // by; the other way round, a fresh blow could show the step of the last one.
            A.Blow_Bubble_Handheld_Sprite(ref ply.image, ply.__state._blow_Bubble.step);
            Entry(nameof(Blow_Bubble__Action), Is_Continue);
        }

        public void Blow_Bubble__Action__Update()
        {
            Note(nameof(Blow_Bubble__Action__Update));
            // Runs before the timer is tested, so the frame that ends the blow still gets its turn
            // at the bubbles.
            common.Blow_Bubble__Effect(A._blow_Bubble.effect.position.stand);
            // Counted in the blow's own timer and not in the sprite timer, so the time already
            // spent can survive a change of state.
            if (Term_Timer(ref ply.__state._blow_Bubble.timer.state, A._blow_Bubble.times.action, true)) Blow_Bubble__End();
        }

        public void Blow_Bubble__End()
        {
            state._Set(Ids.blow_Bubble.end, 0, 0f);
            A.Blow_Bubble_Handheld_Sprite(ref ply.image, 1);
            Entry(nameof(Blow_Bubble__End));
        }

        // ---- whistle ----

        public void Whistle__Ready()
        {
            state.Set__Speed_Zero(Ids.whistle.ready, 0, 0f);
            Entry(nameof(Whistle__Ready));
        }

        public void Whistle__Ready__Update()
        {
            Note(nameof(Whistle__Ready__Update));
            if (Term_Timer(ref ply._sprite.timer, A._whistle._time.ready, true)) Whistle__Action();
        }

        public void Whistle__Action()
        {
            common.Whistle__Action(Ids.whistle.action);
            Entry(nameof(Whistle__Action));
        }

        public void Whistle__Action__Update()
        {
            Note(nameof(Whistle__Action__Update));
            // Unlike the ready state, no time is measured here; common decides when the whistle is
            // over.
            if (common.Term__Whistle__Action__Update()) Whistle__End();
        }

        public void Whistle__End()
        {
            common.Whistle__End(Ids.whistle.end);
            Entry(nameof(Whistle__End));
        }

        public void Whistle__End__Update()
        {
            Note(nameof(Whistle__End__Update));
            if (common.Term__Whistle__End__Update()) Idle();
        }

        // ---- laser gun ----

        public void Gun_Shoot__Shoot(int Direction)
        {
            state.Set__Direction__Speed_Zero(Ids.gun_Shoot.shoot, 0, 0f, Direction);
            common.Gun_Shoot__Shoot(0f);
            Entry(nameof(Gun_Shoot__Shoot), Direction);
        }

        public void Gun_Shoot__Shoot__Update()
        {
            Note(nameof(Gun_Shoot__Shoot__Update));
            if (!common.Term__Gun_Shoot__Shoot__Update__End(_Image.state.gun_Shoot.end)) return;
            // A combo enters the same state again from the start, with the direction common
            // reports, so the player can turn between two shots but not during one.
            if (ply.__state._gun_Shoot.combo) Gun_Shoot__Shoot(common.Gun_Shoot__End__Direction());
            else Gun_Shoot__End();
        }

        public void Gun_Shoot__End()
        {
            state._Set(Ids.gun_Shoot.end, 0, 0f);
            Entry(nameof(Gun_Shoot__End));
        }

        public void Gun_Shoot__End__Update()
        {
            Note(nameof(Gun_Shoot__End__Update));
            if (common.Term__Gun_Shoot__End__Update__End()) Idle();
        }

        // ---- sword swings ----

        public void Slash__Ready(int State, int Direction) => state.Set__Direction__Speed_Zero(State, 0, 0f, Direction);

        public void Slash__Down__Ready(int Direction)
        {
            Slash__Ready(Ids.slash.down.ready, Direction);
            Entry(nameof(Slash__Down__Ready), Direction);
        }

        public void Slash__Up__Ready(int Direction)
        {
            Slash__Ready(Ids.slash.up.ready, Direction);
            Entry(nameof(Slash__Up__Ready), Direction);
        }

        public void Slash__Down__Ready__Update()
        {
            Note(nameof(Slash__Down__Ready__Update));
            // Hands over both forms of the swing; which one is played is decided at this moment,
            // not when the ready pose began.
            if (common.Term__Slash__Ready__Update()) Slash__Action(Ids.slash.down.action.standard, Ids.slash.down.action.forward);
        }

        public void Slash__Up__Ready__Update()
        {
            Note(nameof(Slash__Up__Ready__Update));
            if (common.Term__Slash__Ready__Update()) Slash__Action(Ids.slash.up.action.standard, Ids.slash.up.action.forward);
        }

        // Forward when the facing side is held as the button comes up.
        void Slash__Action(int Standard, int Forward)
        {
            // This overload only chooses; the one taking a bool enters the state.
            if (input.Term__Direction__Same__Keep()) Slash__Action(Forward, true);
            else Slash__Action(Standard, false);
        }

        /// <summary>The swing: its sound, and a step forward at walking speed that the forward swing also moves by.</summary>
        public void Slash__Action(int State, bool is_Forward)
        {
            common.Slash__Action(State, 0, 0f);
            // Signed by the facing: a walking speed of 2 with direction -1 gives -2. The standard
            // swing gets the value too, but in this class only the forward updates add it to the
            // movement.
            Phy.speed.x = mag.character.speed.x.standard * Phy.direction;
            Entry(nameof(Slash__Action), State, is_Forward);
        }

        /// <summary>
        /// Added to speed.add and not assigned, so movement already gathered there is kept.
        /// </summary>
        void Slash__Speed__Update() => Phy.speed.add.x += Phy.speed.x.TiMe();

        public void Slash__Down__Action__Standard__Update() { Note(nameof(Slash__Down__Action__Standard__Update)); Slash__Down__Action__Update(); }
        public void Slash__Up__Action__Standard__Update() { Note(nameof(Slash__Up__Action__Standard__Update)); Slash__Up__Action__Update(); }

        public void Slash__Down__Action__Forward__Update()
        {
            Note(nameof(Slash__Down__Action__Forward__Update));
            // Comes first, while speed.x still belongs to this swing: the update after it may
            // enter the next ready state, which sets the speed to zero.
            Slash__Speed__Update();
            Slash__Down__Action__Update();
        }

        public void Slash__Up__Action__Forward__Update()
        {
            Note(nameof(Slash__Up__Action__Forward__Update));
            Slash__Speed__Update();
            Slash__Up__Action__Update();
        }

        void Slash__Down__Action__Update()
        {
            // A combo answers a down swing with an up swing and an up swing with a down one, so a
            // chain alternates. The direction is asked for between swings, which lets the player
            // turn there.
            if (Slash__Action__Update(A._slash.arm_Angle_Animation.down.anim, false)) Slash__Up__Ready(common.Slash__End__Direction());
        }

        void Slash__Up__Action__Update()
        {
            if (Slash__Action__Update(A._slash.arm_Angle_Animation.up.anim, true)) Slash__Down__Ready(common.Slash__End__Direction());
        }

        /// <summary>
        /// One frame of a swing: the hit in the frame the timer passes half the swing, even when that frame also ends
        /// it, so a slow frame rate still hits once; then the pause. True when the pause is over and a combo was asked
        /// for (the end pose is entered here otherwise).
        /// </summary>
        bool Slash__Action__Update(AnimationCurve Curve, bool Is_Up)
        {
            var st = ply.__state;
            var s = st._slash;
            var t = A._slash._time.action;
            // Step 1 is the swing and any later step is the pause, so the step has to be 1 when a
            // swing begins. Both phases count in s.timer.
            if (st.step == 1)
            {
                // Kept before the timer moves, since the halfway test needs the value from both
                // sides of this frame.
                float t0 = s.timer;
                bool swung = Term_Timer_Step(ref st.step, ref s.timer, t.slash, true);
                // When the swing ends the timer has already started over, so t.slash stands in for
                // it. With a swing of 0.3 and a slow frame going from 0.1 past the end, the test
                // sees 0.1 to 0.3 around 0.15 and hits; the restarted timer would miss.
                if (Slash__Term__Half_Way(t0, swung ? t.slash : s.timer, t.slash)) Slash__Action__Interact(A._action.position.toggle.standard);
                if (swung)
                {
                    // The arm returns to its rest angle as the pause starts; otherwise it would
                    // stay at the last angle read from the curve.
                    sprite.Arm_Left_Root_Angle(0f);
                    return false;
                }
                // The curve is read at the timer's own value, not at a share of the swing, so
                // changing t.slash also calls for a curve whose keys span the new time.
                if (Curve != null) sprite.Arm_Left_Root_Angle(Curve.Evaluate(s.timer));
                return false;
            }
            if (!Term_Timer(ref s.timer, t.end, true)) return false;
            // Looked at only when the pause is over, so a combo asked for during the swing or at
            // any time in the pause counts.
            if (s.combo) return true;
            if (Is_Up) Slash__Up__End();
            else Slash__Down__End();
            return false;
        }

        /// <summary>Whether a timer that went from Before to After passed half of Time: true in one frame only.</summary>
        public static bool Slash__Term__Half_Way(float Before, float After, float Time_)
        {
            float half = Time_ / 2f;
            // Strict on one side and inclusive on the other, so landing exactly on the half counts
            // once: with half at 0.15, a frame from 0.1 to 0.15 is true and the next, from 0.15 to
            // 0.2, is false. A Time_ of 0 gives false for timers starting at 0.
            return Before < half && After >= half;
        }

        public void Slash__Down__End()
        {
            state._Set(Ids.slash.down.end, 0, 0f);
            Entry(nameof(Slash__Down__End));
        }

        public void Slash__Up__End()
        {
            state._Set(Ids.slash.up.end, 0, 0f);
            Entry(nameof(Slash__Up__End));
        }

        public void Slash__Down__End__Update() { Note(nameof(Slash__Down__End__Update)); Slash__End__Update(); }
        public void Slash__Up__End__Update() { Note(nameof(Slash__Up__End__Update)); Slash__End__Update(); }

        void Slash__End__Update()
        {
            if (Term_Timer(ref ply._sprite.timer, A._slash._time.end, false)) Idle();
        }

        // ---- what a slash hits ----

        /// <summary>
        /// Guests, then exploding tiles; an explosion ends the search there. Otherwise breaking tiles, objects, the
        /// switch, the tile's own action and loose effects. The camera shakes and the hit sounds once for the swing.
        /// </summary>
        public void Slash__Action__Interact(Vector2 Position)
        {
            Note(nameof(Slash__Action__Interact));
            var colour = A.Slash_Effect_Hit_Color(Handheld);
            // The box for guests and objects uses this offset; the Position argument serves the
            // switch and the tile's own action.
            var effect = A._slash.interact.effect.position;
            bool hit = false;
            if (Slash__Guest(effect, colour)) hit = true;
            bool exploded = Slash__Explode(colour);
            if (exploded) hit = true;
            else
            {
                if (Slash__Tile_Break(colour))
                {
                    // Played once however many tiles the swing broke, in addition to the hit sound
                    // below.
                    ply.sound.Play_Send(_Sound._id.se.tile_Break);
                    hit = true;
                }
                if (Slash__Objects(effect, colour)) hit = true;
                // Nothing these three calls reach sets hit, so a swing that finds only a switch, a
                // tile action or loose effects gives no shake and no hit sound.
                Slash__Toogle(Position);
                common.Action__Tile(Position);
                Slash__Effect();
            }
            if (!hit) return;
            var shake = mag.camera._shake.common;
            mag.camera.Shake(shake.number, shake.position_Offset);
            ply.sound.Play_Send(A.Slash_Sound_Hit(Handheld));
        }

        /// <summary>
        /// Every named guest the slash box touches is stunned here and in its own game. A guest out of reach that is
        /// swinging back at the player clashes blades instead: sparks and a cue, nobody stunned, nothing sent.
        /// </summary>
        public bool Slash__Guest(Vector2 Position, Color Effecf_Color)
        {
            var guests = mag.guest;
            if (!guests.Term_Have_Guest(0)) return false;
            var p = Front(Position);
            var r = A._slash.interact.effect.radius;
            var hide = mag.character.state.term.special;
            var swing = mag.character.state.term.standard.action;
            float width = World_Width_Px;
            bool stunned = false;
            for (int i = 0; i < guests.guests.Count; i++)
            {
                var g = guests.guests[i];
                // Skips the guest for both outcomes, the stun and the clash.
                if (hide.Hide(g.state)) continue;
                var c = g.phy.position.world + g.phy.collider.middle;
                // Moves the guest's centre to the copy nearest the slash, so the boxes can meet
                // across the seam. In a world 1000 wide, with the slash at 990 and the guest at
                // 10, the difference is 20 and the centre becomes 1010.
                c.x = p.x + Player__Input__Part.Wrapped_Difference(p.x, c.x, width);
                // Both extents are half sizes, measured from the centre: r is one already, and the
                // collider's full size is halved to match.
                if (Rect_Contact_Rect(p, r, c, g.phy.collider.size / 2f))
                {
                    // The stun is addressed by name, here and in the message, so a guest without
                    // one is passed over, with no clash either.
                    if (string.IsNullOrEmpty(g.name)) continue;
                    guests.Stun(g.name);
                    mag.passage.Stun(g.name);
                    Slash__Hit_Spark(c, Effecf_Color);
                    stunned = true;
                    continue;
                }
                // A clash needs the guest to be in a swing and facing the other way from the
                // player.
                if (!swing.Slash__Action(g.state) || g.phy.direction == Phy.direction) continue;
                // The guest's own reach: the same offset, mirrored by the guest's facing, then
                // brought to the near side of the seam like the centre above.
                var q = mag.physics.Position_Offset(g.phy, Position, 1, 1);
                q.x = p.x + Player__Input__Part.Wrapped_Difference(p.x, q.x, width);
                if (!Rect_Contact_Rect(p, r, q, r)) continue;
                // The sparks are made directly and not through Slash__Hit_Spark, which would send
                // them to the room. A clash leaves stunned alone, so it causes no camera shake by
                // itself.
                mag.effect._handheld.Hit_Spark_(p, Effecf_Color);
                mag.effect._handheld.Hit_Spark_(q, A.Slash_Effect_Hit_Color(g.dressing_Id[_Dressing._type.handheld]));
                mag.sound.Light_Saber__Hit();
            }
            return stunned;
        }

        // Sparks here, and the same sparks in every other game of the room.
        void Slash__Hit_Spark(Vector2 Position, Color Colour)
        {
            mag.effect._handheld.Hit_Spark_(Position, Colour);
            // The number of sparks goes along with the point and colour, so the other games can
            // show as many.
            mag.passage.Effect(Effect__Manager._id.hit.spark, Position, Colour, mag.effect._handheld._hit_Spark.number);
        }

        public bool Slash__Explode(Color Colour)
        {
            Slash__Tile_Break__Position(out var near, out var far);
            if (!Grid.Inside__World__Y(near.y)) return false;
            // Explosives are sought in the same two cells as breakable tiles. The far cell is
            // tried only if the near one held none, so one swing sets off one explosive at most.
            if (Slash__Explode__Tile(near, Colour)) return true;
            return far != near && Slash__Explode__Tile(far, Colour);
        }

        public bool Slash__Explode__Tile(Vector2 Position, Color Colour)
        {
            var g = Grid;
            if (g.tiles == null || !g.Inside__World((int)Position.x, (int)Position.y)) return false;
            // Only the front layer is searched. The tile is then handled by its origin, so
            // striking any cell of a large explosive sets off the tile as a whole.
            var o = g.Origin(Position.x, Position.y, _Tile.depth.front);
            if (!g.term.Interact__Explode(o.id)) return false;
            g.explode.Add(o.position);
            mag.effect._handheld.Hit_Spark_(Tile__Centre(o), Colour);
            return true;
        }

        static Vector2 Tile__Centre(Tile__Manager._Origin O)
        {
            var s = _Tile.tiles[O.id].size;
            float p = _Tile.pixel_Size;
            // The origin is the tile's bottom left cell, with y growing downwards, hence the added
            // 1 to reach its lower edge. With a pixel_Size of 16, a tile 2 wide and 3 high at (5,
            // 10) has its centre at x = 80 + 16 = 96 and y = 176 - 24 = 152.
            return new Vector2(p * O.x + p * s.width / 2f, p * (O.y + 1) - p * s.height / 2f);
        }

        /// <summary>Both targets, every layer up to the text: one swing can break several tiles.</summary>
        public bool Slash__Tile_Break(Color Colour)
        {
            Slash__Tile_Break__Position(out var near, out var far);
            if (!Grid.Inside__World__Y(near.y)) return false;
            bool broke = Slash__Tile_Break__Tile(near, Colour);
            // Unlike the search for explosives, the far cell is struck even when the near one
            // already broke.
            if (far != near && Slash__Tile_Break__Tile(far, Colour)) broke = true;
            return broke;
        }

        public bool Slash__Tile_Break__Tile(Vector2 Position, Color Colour)
        {
            var g = Grid;
            if (g.tiles == null || !g.Inside__World((int)Position.x, (int)Position.y)) return false;
            bool broke = false;
            for (int d = 0; d <= _Tile.depth.text; d++)
            {
                var o = g.Origin(Position.x, Position.y, d);
                // Empty layers and tiles that a slash does not break are passed over, and the
                // search goes on to the next layer.
                if (o.id == _Tile.id.empty || !g.Term__Break__Type(o.id, _Tile._break.hit.slash)) continue;
                // Worked out before the removal, so the sparks do not depend on what the cell
                // holds afterwards.
                var centre = Tile__Centre(o);
                g.change.Change_Check_Remove(o.position, d, g.change._remove.effect_Type._break);
                mag.effect._handheld.Hit_Spark_(centre, Colour);
                broke = true;
            }
            return broke;
        }

        public void Slash__Tile_Break__Position(out Vector2 Position_1, out Vector2 Position_2)
        {
            var b = A._slash.interact._break;
            Slash__Tile_Break__Position_(out Position_1, b.position_Near);
            // As with watering, the far point is measured from the near one, so moving the near
            // offset moves both.
            Slash__Tile_Break__Position_(out Position_2, b.position_Near + b.position_Offset);
        }

        public void Slash__Tile_Break__Position_(out Vector2 Position, Vector2 Offset) => Position = Front_Tile(Offset);

        public bool Slash__Objects(Vector2 Position, Color Colour) =>
            mag.objects.Hit_Slash(Front(Position), A._slash.interact.effect.radius, Colour);

        public void Slash__Toogle(Vector2 Position)
        {
            var p = ply.__state._action.position;
            p.is_Same = false;
            // The record keeps the offset in toggle and the world cell it reaches in start; the
            // switch itself is looked up by that cell, with the slash as the type of hit.
            p.toggle = Position;
            p.start = mag.converter.Position__World__To__Tile_World(Front(Position));
            var toggle = Grid.toggle;
            toggle.Trigger_Origin(p.start, toggle.type.hit.slash, false);
        }

        /// <summary>
        /// Covers the same box as the guest and object tests, so changing that offset or radius
        /// changes the reach of all three.
        /// </summary>
        public void Slash__Effect() => mag.effect.Interact__Rect(Front(A._slash.interact.effect.position), A._slash.interact.effect.radius);
    }
}

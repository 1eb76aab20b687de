/*
 * Keeps a sleeper in bed through small states: an entry method sets the state id, and its update
 * method waits on a timer, then enters the next state. Shy, action, kiss and roll states lead back
 * to lying on the side or face-up this way. Going to bed hides the UI and takes the tile lock, a
 * roll moves that lock to the next cell, and Sleep__End gives it up. The field _sleep.step is
 * shared: on the side it is the phase before or during the bubble, in a roll it counts the poses.
 */
using Engine;
using Zuno.Character;
using Zuno.Scenery;
using Zuno.World;

namespace Zuno.Player
{
    /// <summary>
    /// Sleeping in a bed: on the side with a sleep bubble and a hand that reaches up, or face-up where the sleeper
    /// turns, stretches, rolls into the free bed beside and blows kisses.
    /// </summary>
    public partial class Player__State__Special__Tile
    {
        Character__State__Special__Tile._Sleep Bed => mag.character.state.special.tile._sleep;
        Character__State._Id.Sleep Bed_Ids => Ids.sleep;
        float Shy_Time => mag.character.state.common._shy.time;

        // ---- on the side ----

        public void Sleep__Side(int Direction)
        {
            // The step must be set back to start here, because a roll leaves its own count in the
            // same field and the update would take that for a phase. The state's time is the wait
            // before the bubble appears.
            Entry(nameof(Sleep__Side), Direction);
            state.Set__Direction__Speed_Zero(Bed_Ids.side.standard, 0, Bed.side._time.sleep_Bubble.to_Start, Direction);
            ply.__state._sleep.step = Bed.side._step.start;
            state.special.UI_False__Tile_Lock_State__Start();
        }

        public void Sleep__Side__Update()
        {
            log?.Note(this, nameof(Sleep__Side__Update));
            var s = ply._sprite;
            // Start phase: only the wait runs, and the frame that ends it also returns, so the
            // bubble begins to animate on the following update.
            if (ply.__state._sleep.step == Bed.side._step.start)
            {
                if (Term_Timer(ref s.timer, s.time, true)) Sleep__Side__Sleep_Bubble();
                return;
            }
            // The helper gets the sprite's step, timer and time by reference, so the bubble's
            // progress lives in the player's sprite record and nothing is kept here. Without an
            // image the bubble stands still.
            if (ply.image != null) mag.character.state.special.tile.Sleep_Side_Bubble_Run(ref ply.image, ref s.step, ref s.timer, ref s.time);
        }

        void Sleep__Side__Sleep_Bubble()
        {
            // The phase changes inside the same state id, so the update must tell the two apart by
            // this step. Step_Set then gives the sprite the bubble's step count and swell time in
            // place of the waiting time.
            ply.__state._sleep.step = Bed.side._step.sleep_Bubble;
            ply.sprite.Step_Set(Bed.side.sprite.step_Max, Bed.side._time.sleep_Bubble.swell);
            if (ply.image != null) mag.character.state.special.tile.Sleep_Side_Bubble_Sprite(ref ply.image);
        }

        public void Sleep__Side__Shy()
        {
            Entry(nameof(Sleep__Side__Shy));
            state._Set(Bed_Ids.side.shy, 0, Shy_Time);
        }

        public void Sleep__Side__Shy__Update()
        {
            log?.Note(this, nameof(Sleep__Side__Shy__Update));
            // Going back through Sleep__Side starts the wait for the bubble over again, with the
            // facing unchanged.
            if (Term_Timer(ref ply._sprite.timer, ply._sprite.time, true)) Sleep__Side(ply.phy.direction);
        }

        /// <summary>A hand reaches up to what is above the bed.</summary>
        public void Sleep__Side__Action()
        {
            Entry(nameof(Sleep__Side__Action));
            state.Set__Action(Bed_Ids.side.action);
            // One offset serves the toggle, the tile action and the effect, so all three land on
            // the same spot above the bed.
            var at = mag.character.state.standard.action._action.position.toggle.sleep;
            var c = state.common;
            c.Toogle__Start(at);
            c.Action__Tile(at);
            c.Action__Effect(at);
        }

        public void Sleep__Side__Action__Update()
        {
            log?.Note(this, nameof(Sleep__Side__Action__Update));
            if (state.common.Term__Action__Hand__Update__End()) Sleep__Side(ply.phy.direction);
        }

        // ---- face-up ----

        public void Sleep__Front__Front(bool Start)
        {
            // Start is true for getting into bed. The returns from shy and from a roll pass false,
            // since the UI is already hidden and the lock already held by then.
            Entry(nameof(Sleep__Front__Front), Start);
            state.Set__Speed_Zero(Bed_Ids.front._front.standard);
            if (Start) state.special.UI_False__Tile_Lock_State__Start();
        }

        public void Sleep__Front__Side(int Direction)
        {
            Entry(nameof(Sleep__Front__Side), Direction);
            state.Set__Direction(Bed_Ids.front.side.standard, Direction);
        }

        public void Sleep__Front__Front__Action()
        {
            Entry(nameof(Sleep__Front__Front__Action));
            state._Set(Bed_Ids.front._front.action);
        }

        public void Sleep__Front__Side__Action(int Direction)
        {
            Entry(nameof(Sleep__Front__Side__Action), Direction);
            state.Set__Direction(Bed_Ids.front.side.action, Direction);
        }

        public void Sleep__Front__Front__Shy()
        {
            Entry(nameof(Sleep__Front__Front__Shy));
            // Shy_Time becomes the state's length, which the matching update reads back as
            // _sprite.time.
            state._Set(Bed_Ids.front._front.shy, 0, Shy_Time);
        }

        public void Sleep__Front__Side__Shy()
        {
            Entry(nameof(Sleep__Front__Side__Shy));
            state._Set(Bed_Ids.front.side.shy, 0, Shy_Time);
        }

        public void Sleep__Front__Front__Shy__Update()
        {
            log?.Note(this, nameof(Sleep__Front__Front__Shy__Update));
            if (Term_Timer(ref ply._sprite.timer, ply._sprite.time, true)) Sleep__Front__Front(false);
        }

        public void Sleep__Front__Side__Shy__Update()
        {
            log?.Note(this, nameof(Sleep__Front__Side__Shy__Update));
            if (Term_Timer(ref ply._sprite.timer, ply._sprite.time, true)) Sleep__Front__Side(ply.phy.direction);
        }

        // ---- rolling into the next bed ----

        int Front_Bed_Depth => _Tile.tiles[_Tile.id.home.furniture.b.bed.brown_B.pink_B.front].depth;

        /// <summary>
        /// Whether the next cell that way holds a free front bed to roll into (stored as the target). Is_Sleep tells
        /// a front bed is there at all, Is_Toggle that someone sleeps in it.
        /// </summary>
        public bool Sleep__Front__Roll__Check(int _Direction, out bool Is_Sleep, out bool Is_Toggle)
        {
            // Three outcomes return false: no bed leaves both flags false, a taken bed sets both,
            // and a toggle that is neither on nor off sets Is_Sleep alone. The target is written
            // only on success, so a failed check leaves the earlier one in place.
            Is_Sleep = false;
            Is_Toggle = false;
            var g = mag.tile;
            var l = ply._physics._lock.position;
            // The world wraps sideways: in one 100 cells wide, a sleeper at x 99 looking right
            // checks cell 0.
            int x = g.X__Loop(l.x + _Direction);
            if (!g.Inside__World(x, l.y)) return false;
            var cell = g.tiles[x, l.y, Front_Bed_Depth];
            if (cell.interacts == null || !cell.interacts[_Tile.interact.sleep.front]) return false;
            Is_Sleep = true;
            int t = cell.toggle.state;
            if (t == on)
            {
                Is_Toggle = true;
                return false;
            }
            if (t != off) return false;
            ply.__state._sleep.front.roll.target_Tile_X = x;
            return true;
        }

        public void Sleep__Front__Roll(int Direction)
        {
            // Call this only after Sleep__Front__Roll__Check has returned true for the same
            // direction, because the lock moves to the target_Tile_X stored there.
            Entry(nameof(Sleep__Front__Roll), Direction);
            state.Set__Direction(Bed_Ids.front.roll, Direction);
            ply.__state._sleep.step = 1;
            var r = ply.__state._sleep.front.roll;
            float x = ply.phy.position.world.x;
            r.direction = Direction;
            // The target is left unwrapped so that the line runs straight over the world's edge.
            // With 32 pixel tiles and a world 3200 wide, a roll from 3184 aims at 3216, and the
            // update wraps that to 16.
            r.target_World_X = x + _Tile.pixel_Size * Direction;
            r.timer = 0f;
            r.animation = AnimationCurve.Linear(0f, x, Bed.front.roll.time, r.target_World_X);
            // The first pose is drawn now, as the update only draws after raising the step. It
            // comes after Set__Direction because the drawing reads the facing.
            Sleep__Front__Roll__Sprite();
            var sp = state.special;
            // The order matters: the old bed is released while the lock still points at it, then
            // the position changes, then the new bed is taken. Moving the position first would
            // leave the old bed locked.
            sp.Tile_Lock_State__End();
            ply._physics._lock.position.x = r.target_Tile_X;
            sp.Tile_Lock_State__Start();
            mag.sound.Play(_Sound._id.se.jump);
        }

        public void Sleep__Front__Roll__Update()
        {
            log?.Note(this, nameof(Sleep__Front__Roll__Update));
            var r = ply.__state._sleep.front.roll;
            // A roll entered without its line (a state sync) just lies still.
            if (r.animation == null) return;
            var roll = Bed.front.roll;
            float w = mag.tile.world_Size.width * (float)_Tile.pixel_Size;
            float y = ply.phy.position.world.y;
            r.timer += Time.deltaTime;
            if (r.timer >= roll.time)
            {
                // Landing uses the stored target and not the curve, so a long last frame cannot
                // leave the body off the bed.
                float end = r.target_World_X;
                Loop(ref end, w);
                ply.phy.position.world = new Vector2(end, y);
                Sleep__Front__Front(false);
                return;
            }
            float x = r.animation.Evaluate(r.timer);
            Loop(ref x, w);
            ply.phy.position.world = new Vector2(x, y);
            // Each pose lasts an equal share of the roll. A loop is used so that a slow frame
            // catches up: with a time of 0.8 and 8 steps a share is 0.1, and a timer of 0.25 takes
            // step 1 to 3 in one update.
            float step = roll.time / roll.step_Max;
            while (ply.__state._sleep.step < roll.step_Max && r.timer >= step * ply.__state._sleep.step)
            {
                ply.__state._sleep.step++;
                Sleep__Front__Roll__Sprite();
            }
        }

        // The head turns side, back, other side, front as the body rolls.
        void Sleep__Front__Roll__Sprite()
        {
            if (ply.image == null) return;
            // The remainder makes the poses repeat however long the count runs: with 4 poses,
            // steps 1 to 5 give 1, 2, 3, 0, 1.
            int pose = ply.__state._sleep.step % Bed.front.roll.step;
            mag.character.state.special.tile.Sleep_Front_Roll_Sprite(ref ply.image, pose, ply.dressing_Id, ply.phy.direction, ply._sprite.depth_Id);
        }

        // ---- kisses from the bed ----

        public void Sleep__Front__Kiss__Action(int Direction)
        {
            Entry(nameof(Sleep__Front__Kiss__Action), Direction);
            // The state is entered with a time of 0, as the kiss's length is read from the shared
            // kiss times in the update. The facing is set before the effect's position is worked
            // out from ply.phy.
            state.Set__Direction(Bed_Ids.front.kiss.action, 0, 0f, Direction);
            state.common.Kiss(mag.physics.Position_Offset(ply.phy, Bed.front.kiss.effect.position, 1, 1));
        }

        public void Sleep__Front__Kiss__Action__Update()
        {
            log?.Note(this, nameof(Sleep__Front__Kiss__Action__Update));
            var k = mag.character.state.standard.action._kiss._time;
            if (state.common.Term__Timer__Input_Direction_Same_Keep_False(ref ply._sprite.timer, k.action)) Sleep__Front__Kiss__End();
        }

        void Sleep__Front__Kiss__End()
        {
            Entry(nameof(Sleep__Front__Kiss__End));
            state._Set(Bed_Ids.front.kiss.end, 0, 0f);
        }

        public void Sleep__Front__Kiss__End__Update()
        {
            log?.Note(this, nameof(Sleep__Front__Kiss__End__Update));
            var k = mag.character.state.standard.action._kiss._time;
            // A finished kiss leaves the sleeper turned to the side it was blown to, not face-up.
            if (state.common.Term__Timer__Input_Action_Keep_False(ref ply._sprite.timer, k.end)) Sleep__Front__Side(ply.phy.direction);
        }

        public void Sleep__Front__Kiss__Combo()
        {
            Entry(nameof(Sleep__Front__Kiss__Combo));
            state._Set(Bed_Ids.front.kiss.combo, 0, 0f);
        }

        public void Sleep__Front__Kiss__Combo__Update()
        {
            log?.Note(this, nameof(Sleep__Front__Kiss__Combo__Update));
            var k = mag.character.state.standard.action._kiss._time;
            // The combo lasts as long as a kiss action and then enters a fresh one the same way
            // round, which sends out another kiss effect.
            if (Term_Timer(ref ply._sprite.timer, k.action, true)) Sleep__Front__Kiss__Action(ply.phy.direction);
        }

        /// <summary>The bed is free again, here and in the room.</summary>
        public void Sleep__End()
        {
            // After a roll the lock points at the bed rolled into, so that is the one freed.
            Entry(nameof(Sleep__End));
            state.special.Tile_Lock_State__End();
        }
    }
}

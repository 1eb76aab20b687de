/*
 * Drives the player's running, dashing, dash sliding, braking and slope sliding. An entry method
 * sets the state and prepares its starting speed, timers, effect slots and sounds; the matching
 * update then carries it on frame by frame, so the entry has to come first. Updates do not place
 * the body: they add the frame's displacement to Phy.speed.add, while Phy.speed keeps the velocity
 * between frames. Swings and shots run the whole dash beneath them and return through Dash(true),
 * which keeps the pose. Brakes end in the idle entries of _static, and dash slides in a jump or a
 * throw charge.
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
    /// The moving ground states: running, dashing at double speed, the dash slide over slide tiles, braking out of a
    /// dash and sliding down smooth slopes; and the footsteps the stair walks share.
    /// </summary>
    public sealed class Player__State__Standard__Ground__Dynamic : Player__State__Standard__Part
    {
        /// <summary>
        /// Takes over when a brake has come to rest: the brake updates call its Idle or
        /// Idle__Carry.
        /// </summary>
        public Player__State__Standard__Ground__Static _static;
        // Which entries and routines ran, for the tests of the input and the physics that choose them.

        Character__State._Id Ids => mag.character.state._id;
        /// <summary>
        /// Looked up through mag at each access and not cached, so a replaced state object is seen
        /// at once.
        /// </summary>
        Character__State__Standard__Ground G => mag.character.state.standard.ground;
        Character__State__Standard__Action Act => mag.character.state.standard.action;
        Character__Manager Chr => mag.character;
        Physics__Manager.Physics Phy => ply.phy;
        float Run_Speed => Chr.speed.x.standard;


        // ---- footsteps ----

        public void Footstep_Start(bool Is_Check_Contact_Bottom)
        {
            // Step and timer are reset before the sound, because Footstep reads the step. The
            // first footfall therefore comes on entry, and the interval counts from there.
            ply.__state._run.step = 1;
            ply.__state._run.timer = 0f;
            Footstep(Is_Check_Contact_Bottom);
        }

        /// <summary>
        /// Step and timer go by reference so the rhythm can advance between frames. Footstep below
        /// passes the step by value, so playing a sound leaves the rhythm alone.
        /// </summary>
        void Footstep__Update(float Interval, bool Is_Check_Contact_Bottom) =>
            G.Run__Sound__Footstep(Phy, ply.dressing_Id, ply.state, ref ply.__state._run.step, ref ply.__state._run.timer, Interval, Is_Check_Contact_Bottom);

        void Footstep(bool Is_Check_Contact_Bottom) =>
            G.Run__Sound__Footstep__Play(Phy, ply.dressing_Id, ply.state, ply.__state._run.step, Is_Check_Contact_Bottom);

        // ---- running ----

        public void Run_(int State)
        {
            // The state is set before the footstep starts, since the sound call is given ply.state
            // and must see the run and not what came before it.
            state.Set__Direction__Speed_Zero(State, G._run.sprite.step, time_Interval_Action);
            Footstep_Start(false);
            Run__Guide();
        }

        /// <summary>
        /// Without an active guide this does nothing. A direction other than right is reported as
        /// left.
        /// </summary>
        public void Run__Guide() { if (mag.guide != null && mag.guide.active) { if (Phy.direction == right) mag.guide.Input__Control__Move__Right(); else mag.guide.Input__Control__Move__Left(); } }

        public void Run__Standard() { Run_(Ids.run.standard); Entry(nameof(Run__Standard)); }
        public void Run__Carry() { Run_(Ids.run.carry); Entry(nameof(Run__Carry)); }
        public void Run__Throw_Charge() { Run_(Ids.run.throw_Charge); Entry(nameof(Run__Throw_Charge)); }

        void Run__Update_()
        {
            // The displacement comes straight from run speed and facing; Phy.speed.x is not read.
            // With a speed of 6, facing left, a frame of 0.02 seconds adds -0.12.
            Phy.speed.add.x += (Run_Speed * Phy.direction).TiMe();
            Footstep__Update(G._run.sound.footstep.time, false);
        }

        public void Run__Standard__Update() { Note(nameof(Run__Standard__Update)); Run__Update_(); G.Run__Sprite__Run(ref ply.image, ref ply._sprite.step, ref ply._sprite.timer, ply.dressing_Id, ply._sprite.depth_Id); }
        public void Run__Carry__Update() { Note(nameof(Run__Carry__Update)); Run__Update_(); G.Run_Carry_Sprite_Run(ref ply.image, ply.objects.kind_Id, ply.objects.object_Id, ref ply._sprite.step, ref ply._sprite.timer, ply.dressing_Id, ply._sprite.depth_Id); }
        /// <summary>
        /// Running does not hold up the charge: it is advanced here too, after the body has moved
        /// and been drawn.
        /// </summary>
        public void Run__Throw_Charge__Update() { Note(nameof(Run__Throw_Charge__Update)); Run__Update_(); G.Run_Throw_Charge_Sprite_Run(ref ply.image, ply.objects.kind_Id, ply.objects.object_Id, ref ply._sprite.step, ref ply._sprite.timer, ply.dressing_Id, ply._sprite.depth_Id); standard.action.objects.Throw__Charge__Run(); }

        /// <summary>
        /// Is_Continue_Run says a run is already under way, so its body step and footsteps are left
        /// alone; Is_Continue_Blow_Bubble goes to the common check. The handheld is drawn after
        /// that check, from the blow step as it then stands.
        /// </summary>
        public void Run__Blow_Bubble__Action(bool Is_Continue_Run, bool Is_Continue_Blow_Bubble)
        {
            Run__Blow_Bubble(Ids.run.blow_Bubble.action, Is_Continue_Run);
            ply.Speed_Zero();
            common.Blow_Bubble__Check_Is_Continue(Is_Continue_Blow_Bubble);
            Act.Blow_Bubble_Handheld_Sprite(ref ply.image, ply.__state._blow_Bubble.step);
            Entry(nameof(Run__Blow_Bubble__Action), Is_Continue_Run, Is_Continue_Blow_Bubble);
        }

        /// <summary>
        /// Draws the handheld at the fixed step 1 and, unlike the action entry, leaves the speed
        /// alone.
        /// </summary>
        public void Run__Blow_Bubble__End(bool Is_Continue_Run)
        {
            Run__Blow_Bubble(Ids.run.blow_Bubble.end, Is_Continue_Run);
            Act.Blow_Bubble_Handheld_Sprite(ref ply.image, 1);
            Entry(nameof(Run__Blow_Bubble__End), Is_Continue_Run);
        }

        void Run__Blow_Bubble(int State, bool Is_Continue_Run)
        {
            state._Set(State, 0, 0f);
            // A run that goes on returns here, before the body step is taken from the sprite and
            // the footsteps restart; otherwise each change of the wand's phase would add a
            // footfall out of rhythm.
            if (Is_Continue_Run) return;
            ply.__state.step = ply._sprite.step;
            Footstep_Start(false);
        }

        public void Run__Blow_Bubble__Action__Update()
        {
            Note(nameof(Run__Blow_Bubble__Action__Update));
            Run__Blow_Bubble__Run();
            common.Blow_Bubble__Effect(Act._blow_Bubble.effect.position.stand);
            // The run is still going when the blowing time is over, hence true: the end phase
            // keeps the step and the footsteps.
            if (Term_Timer(ref ply.__state._blow_Bubble.timer.state, Act._blow_Bubble.times.action, true)) Run__Blow_Bubble__End(true);
        }

        public void Run__Blow_Bubble__End__Update() { Note(nameof(Run__Blow_Bubble__End__Update)); Run__Blow_Bubble__Run(); }

        // The wand run keeps its body step in the state step, so the run pose carries on from the plain run.
        void Run__Blow_Bubble__Run()
        {
            Run__Update_();
            G.Run_Blow_Bubble_Sprite_Run(ref ply.image, ref ply.__state.step, ref ply._sprite.timer, ply.dressing_Id, ply._sprite.depth_Id);
        }

        // ---- dashing ----

        public void Dash(bool Keep)
        {
            // Read before state._Set, which is handed the dash's first step and would overwrite
            // both. They are put back only when Keep is true.
            int step = ply._sprite.step;
            float timer = ply._sprite.timer;
            state._Set(Ids.dash.standard, G._dash.step, time_Interval_Action);
            ply.Direction(Phy.direction);
            ply.Speed_Zero();
            // Made anew for a kept dash too, so the dust and ripple intervals start over after
            // each swing or shot.
            Dash__Effects__New();
            mag.effect?._movement.Speed_Line__Instantiate__Start();
            // Keep is true when a swing or a shot gives the dash back. It is still the same dash,
            // so the fall flag, the footstep rhythm and the start sound are left out.
            if (Keep)
            {
                // The setter drew the first step's pose; the kept step's is drawn at once, not a frame late.
                ply._sprite.step = step;
                ply._sprite.timer = timer;
                Dash__Refresh();
            }
            else
            {
                // A dash begun in the air falls from its first update; one begun on the ground
                // starts with fall false and may cross gaps.
                ply.__state._dash.fall = !Phy.contact.bottom;
                Footstep_Start(true);
                mag.sound.Fly();
            }
            Entry(nameof(Dash), Keep);
        }

        /// <summary>
        /// Has no Keep form: swings and shots return through Dash(true) and not through here, so
        /// pose, fall flag and footsteps start afresh.
        /// </summary>
        public void Dash__Carry()
        {
            state.Set__Direction__Speed_Zero(Ids.dash.carry, G._dash.step, time_Interval_Action);
            ply.__state._dash.fall = !Phy.contact.bottom;
            Phy.speed.y = 0f;
            Dash__Effects__New();
            Footstep_Start(true);
            mag.sound.Fly();
            mag.effect?._movement.Speed_Line__Instantiate__Start();
            Entry(nameof(Dash__Carry));
        }

        void Dash__Effects__New()
        {
            // The index is the meaning: slot 0 times the ground dust and slot 1 the liquid
            // ripples, which borrow the interval of the flying effect. Dash__Effects asks for them
            // by these numbers.
            ply._effects = new Character__Manager._Effects[2];
            ply._effects[0] = new Character__Manager._Effects { time = G._dash.effect.ground.interval };
            ply._effects[1] = new Character__Manager._Effects { time = mag.character.state.standard.air._fly.effect.interval };
        }

        /// <summary>
        /// Adds only the note to Dash__Update_, so the swing and gun updates can run the same dash
        /// under their own names.
        /// </summary>
        public void Dash__Update()
        {
            Note(nameof(Dash__Update));
            Dash__Update_();
        }

        // The slash and the gun run the whole dash under them.
        void Dash__Update_()
        {
            Dash__Update__Movement();
            Dash__Sprite();
            Footstep__Update(G._dash.sound.footstep.time, true);
            Dash__Effects();
            Dash__Speed_Line();
        }

        // Dust from the feet along the ground, and ripples where the dash runs through water or lava; none against a wall.
        void Dash__Effects()
        {
            var fx = mag.effect;
            if (fx == null) return;
            // The slot is asked last: && stops early, so its timer is consulted only while the
            // ground condition holds. The ripple test below keeps the same order.
            if (G.Term_Dash_Effect_Ground(Phy) && Term__Slot(0)) fx._Set(Effect__Manager._id.brake_Smoke, Phy.position.world, Phy.direction);
            // The offset is mirrored by the facing: (0.5, -0.2) becomes (-0.5, -0.2) when facing
            // left. The resulting point is both where liquid is looked for and where the ripple
            // appears.
            var o = G._dash.effect.liquid.position_Offset;
            var p = Phy.position.world + new Vector2(o.x * Phy.direction, o.y);
            if (mag.tile != null && mag.tile.Term__Tile__Liquid(out int liquid, p.x, p.y) && G.Term_Dash_Effect_Direction(Phy) && Term__Slot(1))
                fx.Set__Type(Effect__Manager._id.liquid.ripple, p, liquid, 0);
        }

        // Streaks sweep past while the dash runs free; none against a wall.
        void Dash__Speed_Line()
        {
            var fx = mag.effect;
            // A wall ahead ends the test before the streak timer is consulted.
            if (fx == null || Blocked_Ahead || !fx._movement.Term__Speed_Line__Instantiate()) return;
            // The direction is negated so that the streaks run against the dash.
            fx.Set__Type(Effect__Manager._id.speed_Line.horizontal, Vector2.zero, fx._movement.speed_Line.type.horizontal.dash, -Phy.direction);
        }

        // One of the state's effect slots comes round; a slot the state never made never does.
        bool Term__Slot(int Slot)
        {
            var s = ply._effects;
            return s != null && Slot < s.Length && s[Slot] != null && Chr.effect.Term__State__Timer(ref ply._effects, Slot);
        }

        void Smoke(Vector2 Position, int Direction) => mag.effect?._Set(Effect__Manager._id.brake_Smoke, Position, Direction);

        /// <summary>
        /// Gets the state and the gun step on each call, so the plain dash, the swing, the shot and
        /// the dash slide can share one routine. Step and timer go by reference and advance here.
        /// </summary>
        void Dash__Sprite() =>
            G.Dash_Sprite_Run(ref ply.image, ref ply._sprite.step, ref ply._sprite.timer, ply.state, ply.__state._gun_Shoot.step, ply.dressing_Id, ply._sprite.depth_Id);

        /// <summary>
        /// Redraws the current step without advancing it: the step goes by value and no timer is
        /// passed. Call it after changing the step, the state or the gun step outside Dash__Sprite.
        /// </summary>
        void Dash__Refresh() =>
            G.Dash_Refresh(ref ply.image, ply._sprite.step, ply.state, ply.__state._gun_Shoot.step, ply.dressing_Id, ply._sprite.depth_Id);

        // The dash runs on under a swing or a shot: its step and timer carry over, so the pose does not jump.
        void Dash__Set__Keep(int State)
        {
            int step = ply._sprite.step;
            float timer = ply._sprite.timer;
            state._Set(State, G._dash.step, time_Interval_Action);
            ply._sprite.step = step;
            ply._sprite.timer = timer;
            Dash__Refresh();
        }

        /// <summary>
        /// Asks only the side the body faces; a wall behind does not block.
        /// </summary>
        bool Blocked_Ahead => Phy.direction == right ? Phy.contact.right : Phy.contact.left;

        void Dash__Update__Movement()
        {
            var d = ply.__state._dash;
            // Set afresh on each update, so a dash does not slow down and a change made to it
            // elsewhere lasts only until here. A run speed of 5 with a ratio of 2, facing left,
            // gives -10.
            Phy.speed.x = Run_Speed * G._dash.speed.x.ratio * Phy.direction;
            Phy.speed.add.x += Phy.speed.x.TiMe();
            var air = mag.character.state.standard.air;
            // The jump and the slope launch are tested before ground contact and return at once.
            // The contact may still be reported in the same frame, and its branch would clear both
            // the upward speed and the fall flag. A ceiling overhead blocks the jump.
            if (mag.input.jump.start && !Phy.contact.top)
            {
                d.fall = true;
                Phy.speed.y = air._jump.speed.jump;
                Phy.speed.add.y += Phy.speed.y.TiMe();
                return;
            }
            // Running off the upper end of a slope gives the body its own vertical speed and
            // counts as a fall, so the gap test is not asked.
            if (Phy.slope.up_End)
            {
                d.fall = true;
                Phy.speed.y = G._dash.speed.y.slope_Up_End;
                Phy.speed.add.y += Phy.speed.y.TiMe();
                return;
            }
            // Landing clears the flag, so the next edge can be crossed as a gap again.
            if (Phy.contact.bottom)
            {
                d.fall = false;
                Phy.speed.y = 0f;
                return;
            }
            // Falling starts when there is no top ahead, or when x has not changed since the
            // previous position, as against a wall, where a gap could not be crossed anyway. Once
            // set, the flag holds until the ground is touched.
            if (!d.fall && (!Dash__Term__Top_Ahead() || Phy.position.world_Prev.x == Phy.position.world.x)) d.fall = true;
            // While a gap is being crossed no vertical displacement is added, so the body keeps
            // its height.
            if (!d.fall) return;
            float limit = Chr.speed.y.fall_limit;
            // Downward is negative, so Max stops the fall at the limit: with a limit of -20, a
            // speed of -19.8 less 0.5 gives -20 and not -20.3. A speed already past the limit is
            // left as it is.
            if (Phy.speed.y > limit) Phy.speed.y = System.Math.Max(Phy.speed.y - Chr.speed.y.gravity.TiMe(), limit);
            Phy.speed.add.y += Phy.speed.y.TiMe();
        }

        // A dash crosses gaps while the cell diagonally below-ahead has a top to land on, a platform's too; rows outside
        // the world read as solid, so none of them drops it.
        bool Dash__Term__Top_Ahead()
        {
            var t = mag.tile;
            // Without a collider map no landing is known, so the dash drops at an edge.
            if (t?.colliders == null) return false;
            int y = (int)Phy.position.tile.y - 1;
            if (y < 0 || y >= t.world_Size.height) return true;
            int w = t.world_Size.width;
            // The world wraps sideways. In a width of 100, column 99 facing right gives 0, and
            // column 0 facing left gives -1, which the added width turns into 99.
            int x = (((int)Phy.position.tile.x + Phy.direction) % w + w) % w;
            var c = t.colliders[x, y];
            // An empty cell has no collider and counts as no top.
            return c != null && (t.Term__Collider__Border__Top__Solid(c) || t.Term__Collider__Border__Top__Through(c));
        }

        /// <summary>
        /// Starts the first swing and each one chained to it. Clearing combo means a further swing
        /// follows only if the flag is set again while this one lasts.
        /// </summary>
        public void Dash__Slash()
        {
            Dash__Set__Keep(Ids.dash.slash);
            var s = ply.__state._slash;
            s.timer = 0f;
            s.combo = false;
            mag.sound.Play(Chr.state.standard.action.Slash_Sound_Swing(ply.dressing_Id[_Dressing._type.handheld]));
            Entry(nameof(Dash__Slash));
        }

        /// <summary>The hit comes in the frame the swing passes half-way, also when that frame ends the swing.</summary>
        public void Dash__Slash__Update()
        {
            Note(nameof(Dash__Slash__Update));
            Dash__Update_();
            var s = ply.__state._slash;
            // The timer is read before it advances, so the test sees the span this frame covered.
            // With a time of 0.3, going from 0.14 to 0.16 passes 0.15. On the last frame the timer
            // has already started over, so the full time stands in as the end of the span.
            float t0 = s.timer, time = G._dash.slash.time;
            bool ended = Term_Timer(ref s.timer, time, true);
            if (Player__State__Standard__Action__Handheld.Slash__Term__Half_Way(t0, ended ? time : s.timer, time))
                standard.action.handheld.Slash__Action__Interact(Chr.state.standard.action._action.position.toggle.standard);
            // The hit may have put the player into another state; going on would overwrite it with
            // a dash or turn an arm that is no longer swinging.
            if (ply.state != Ids.dash.slash) return;
            if (ended)
            {
                if (s.combo) Dash__Slash();
                else Dash(true);
                return;
            }
            // Set after Dash__Update_ has drawn the dash pose. Without a curve the arm stays as
            // drawn there.
            var curve = G._dash.slash.arm_Angle_Anim;
            if (curve != null) sprite.Arm_Right_Root_Angle(curve.Evaluate(s.timer));
        }

        // The muzzle leads by one frame of the dash, so the flash is not left behind the running gun.
        public void Dash__Gun_Shoot__Shoot()
        {
            Dash__Set__Keep(Ids.dash.gun_Shoot.shoot);
            // Against a wall the body does not advance, so the lead is zero.
            common.Gun_Shoot__Shoot(Blocked_Ahead ? 0f : (Run_Speed * G._dash.speed.x.ratio * Phy.direction).TiMe());
            // Drawn a second time because the pose depends on the gun step, and Dash__Set__Keep
            // drew it before the shot was set up.
            Dash__Refresh();
            Entry(nameof(Dash__Gun_Shoot__Shoot));
        }

        public void Dash__Gun_Shoot__Shoot__Update()
        {
            Note(nameof(Dash__Gun_Shoot__Shoot__Update));
            Dash__Update_();
            bool end = common.Term__Gun_Shoot__Shoot__Update__Step(out bool stepped);
            // Dash__Update_ drew this frame with the gun step as it was before, so a changed step
            // is drawn again at once.
            if (stepped) Dash__Refresh();
            if (!end) return;
            if (ply.__state._gun_Shoot.combo) Dash__Gun_Shoot__Shoot();
            else Dash__Gun_Shoot__End();
        }

        /// <summary>
        /// The dash runs on through this phase until the common gun routine reports its end; the
        /// update then resumes the plain dash by Dash(true).
        /// </summary>
        public void Dash__Gun_Shoot__End()
        {
            Dash__Set__Keep(Ids.dash.gun_Shoot.end);
            Entry(nameof(Dash__Gun_Shoot__End));
        }

        public void Dash__Gun_Shoot__End__Update()
        {
            Note(nameof(Dash__Gun_Shoot__End__Update));
            Dash__Update_();
            if (common.Term__Gun_Shoot__End__Update__End()) Dash(true);
        }

        // ---- dash slide ----

        void Dash_Slide__Start(int State, int Collider, int X, int Y)
        {
            // Keeps the pose of the dash. The speed has to be zeroed before the slide speed is set
            // below, or it would be lost.
            Dash__Set__Keep(State);
            ply.Speed_Zero();
            // Unsigned: the slide gives it its direction.
            Phy.speed.x = Run_Speed * G._dash.speed.x.ratio;
            // From here the physics slide leads the body: Dash_Slide__Update sets no speed and
            // only draws, smokes and sounds.
            ply.physics.slide.Collider__Start(Collider, X, Y);
            // Replaces the dash's slots; the smoke in Dash_Slide__Update asks for slot 0 of these.
            Chr.effect.State__New__and__Time(ref ply._effects, G._dash.effect.ground.interval);
            Footstep_Start(false);
        }

        public void Dash_Slide(int Collider, int X, int Y)
        {
            Dash_Slide__Start(Ids.dash_Slide.standard, Collider, X, Y);
            ply.observer?.Note(this, nameof(Dash_Slide), Collider + "," + X + "," + Y);
        }

        public void Dash_Slide__Carry(int Collider, int X, int Y)
        {
            Dash_Slide__Start(Ids.dash_Slide.carry, Collider, X, Y);
            ply.observer?.Note(this, nameof(Dash_Slide__Carry), Collider + "," + X + "," + Y);
        }

        public void Dash_Slide__Update()
        {
            Note(nameof(Dash_Slide__Update));
            Dash__Sprite();
            // The slide runs along the pipe's curve, so no ground is asked for: only no water over the body.
            if (!mag.physics.Term__Liquid__Contact__Middle_Upper(Phy) && Term__Slot(0)) Smoke(Phy.position.world, Phy.direction);
            // Passes false for the contact check, as the body follows a curve and not the ground.
            Footstep__Update(G._dash.sound.footstep.time, false);
        }

        public void Dash_Slide__End__Jump(int Jump_State)
        {
            Entry(nameof(Dash_Slide__End__Jump), Jump_State);
            // The slide is ended before the jump takes over. ply.state must still hold the slide's
            // id afterwards, because the next line reads it to choose the jump with or without an
            // object.
            ply.physics.slide.End__Input();
            if (ply.state == Ids.dash_Slide.carry) standard.air.Jump__Carry(Jump_State, true);
            else standard.air.Jump(Jump_State, true);
        }

        public void Dash_Slide__End__Throw()
        {
            Entry(nameof(Dash_Slide__End__Throw));
            ply.physics.slide.End__Input();
            standard.action.objects.Throw__Charge(false);
        }

        // ---- braking ----

        void Brake__Standard__Carry__Slash_(int State, float Speed_X_Ratio)
        {
            state._Set(State);
            // The brake starts from a fixed share of the run speed in the facing direction,
            // whatever the body's speed was.
            Phy.speed.x = Run_Speed * Speed_X_Ratio * Phy.direction;
            // Step 0 means still sliding and step 1 stopped and waiting; the brake updates branch
            // on it. The timer counts only the wait.
            ply.__state.step = 0;
            ply.__state.timer = 0f;
            Chr.effect.State__New__and__Time(ref ply._effects, G._brake.effect.time_Interval);
        }

        /// <summary>
        /// Shared by the plain and the carrying brake. The slash brake goes past it, with its own
        /// speed ratio and the swing's sound in place of the brake's.
        /// </summary>
        void Brake__Standard__Carry_(int State)
        {
            Brake__Standard__Carry__Slash_(State, G._dash.speed.x.ratio);
            mag.sound.Brake();
        }

        public void Brake__Standard() { Brake__Standard__Carry_(Ids.brake.standard); Entry(nameof(Brake__Standard)); }
        public void Brake__Carry() { Brake__Standard__Carry_(Ids.brake.carry); Entry(nameof(Brake__Carry)); }

        public void Brake__Slash()
        {
            Brake__Standard__Carry__Slash_(Ids.brake.slash, G._brake.slash.speed_Ratio);
            // The first hit comes on entry below, so the timer starts at zero and the next one
            // follows a full interval later.
            ply.__state._slash.timer = 0f;
            Entry(nameof(Brake__Slash));
            standard.action.handheld.Slash__Action__Interact(Chr.state.standard.action._action.position.toggle.standard);
            mag.sound.Play(Chr.state.standard.action.Slash_Sound_Swing(ply.dressing_Id[_Dressing._type.handheld]));
        }

        // The brake's speed, step and timer carry on under the shot.
        public void Brake__Gun_Shoot()
        {
            // Needs a brake already under way: it sets no speed, step, timer or effect slot of its
            // own. The update calls it again for each chained shot.
            state._Set(Ids.brake.gun_Shoot);
            common.Gun_Shoot__Shoot(0f);
            Entry(nameof(Brake__Gun_Shoot));
        }

        // Moves by the speed, then slows it by the brake's deceleration until it stops.
        void Brake__Update__Movement()
        {
            Phy.speed.add.x += Phy.speed.x.TiMe();
            // The deceleration is tied to the dash speed, so changing the run speed leaves the
            // braking time alone. A dash speed of 10 with a ratio of 2 loses 20 a second and stops
            // after half a second.
            float decelerate = Run_Speed * G._dash.speed.x.ratio * G._brake.decelerate_Ratio;
            float magnitude = System.Math.Abs(Phy.speed.x) - decelerate.TiMe();
            // Stops at zero instead of crossing it: a speed of -0.2 slowed by 0.3 would otherwise
            // come back as movement the other way.
            if (magnitude <= 0f)
            {
                Phy.speed.x = 0f;
                ply.__state.step = 1;
            }
            else Phy.speed.x = magnitude * System.Math.Sign(Phy.speed.x);
        }

        // Dust behind the feet while the brake still slides fast; on a slope going up it comes out from under the body.
        void Brake__Update__Effect()
        {
            var e = G._brake.effect;
            // The speed is tested first, so the slot's timer is consulted only while the slide is
            // fast enough for dust.
            if (System.Math.Abs(Phy.speed.x) < e.speed_Limit || !Term__Slot(0)) return;
            Smoke(Phy.position.world + new Vector2(G.Brake__Smoke__Offset_X(Phy) * Phy.direction, e.position_Offset.y), Phy.direction);
        }

        /// <summary>
        /// True only once the body has stopped and the delay after it has run out. The frame that
        /// stops it still returns false, so the wait begins with the next one.
        /// </summary>
        bool Term__Brake__Standard__Carry__Update()
        {
            if (ply.__state.step == 0)
            {
                Brake__Update__Movement();
                Brake__Update__Effect();
                return false;
            }
            return Term_Timer(ref ply.__state.timer, G._brake.time_Stop_Delay, false);
        }

        public void Brake__Standard__Update()
        {
            Note(nameof(Brake__Standard__Update));
            // Passing false closes the window for a second dash, so coming out of a brake does not
            // count as stopping a run.
            if (Term__Brake__Standard__Carry__Update()) _static.Idle(false, 0);
        }

        public void Brake__Carry__Update()
        {
            Note(nameof(Brake__Carry__Update));
            if (Term__Brake__Standard__Carry__Update()) _static.Idle__Carry(false, 0);
        }

        /// <summary>
        /// After the stop, idle needs both the delay to be over and the action input to be
        /// released; holding it keeps the pose.
        /// </summary>
        public void Brake__Slash__Update()
        {
            Note(nameof(Brake__Slash__Update));
            if (ply.__state.step == 0)
            {
                Brake__Update__Movement();
                Brake__Update__Effect();
                // Another hit each time the interval comes round while the brake still slides.
                if (Term_Timer(ref ply.__state._slash.timer, G._brake.slash.interact_Time_Interval, true))
                    standard.action.handheld.Slash__Action__Interact(Chr.state.standard.action._action.position.toggle.standard);
            }
            else if (Term_Timer(ref ply.__state.timer, G._brake.time_Stop_Delay, false) && !mag.input.action.keep) _static.Idle(false, 0);
        }

        public void Brake__Gun_Shoot__Update()
        {
            Note(nameof(Brake__Gun_Shoot__Update));
            if (ply.__state.step == 0)
            {
                Brake__Update__Movement();
                Brake__Update__Effect();
                // A shot that ends without a combo changes nothing here: the state stays until the
                // brake has stopped. Shots chain only while the body still slides.
                if (common.Term__Gun_Shoot__Shoot__Update__End(_Image.state.brake.gun_Shoot.end) && ply.__state._gun_Shoot.combo) Brake__Gun_Shoot();
            }
            else if (Term_Timer(ref ply.__state.timer, G._brake.time_Stop_Delay, false) && !mag.input.action.keep) _static.Idle(false, 0);
        }

        // ---- slope slide ----

        // -1 on a slope that carries the body towards -x, 1 on one towards +x, else 0.
        int Slide__Side() => Character__State__Standard__Ground.Slide__Side(Phy);

        /// <summary>
        /// With Is_Speed_Reset the slide starts at its own speed down the slope, which is zero if
        /// no side is found. Without it the body brings its present speed along.
        /// </summary>
        public void Slide(bool Is_Speed_Reset)
        {
            state.Set__Direction(Ids.slide);
            if (Is_Speed_Reset)
            {
                Phy.speed.x = G._slide.speed.x.start * Slide__Side();
                Phy.speed.y = 0f;
            }
            Chr.effect.State__New__and__Time(ref ply._effects, G._brake.effect.time_Interval);
            mag.sound.Brake();
            ply.observer?.Note(this, nameof(Slide), Is_Speed_Reset.ToString());
        }

        public void Slide__Update()
        {
            Note(nameof(Slide__Update));
            Slide__Update__Movement();
            Slide__Update__Effect();
        }

        // Dust where the body rubs the slope, blown against the way it slides.
        void Slide__Update__Effect()
        {
            if (G.Term__Slide__Smoke(Phy, out var at, out int way) && Term__Slot(0)) Smoke(at, way);
        }

        void Slide__Update__Movement()
        {
            var x = G._slide.speed.x;
            int side = Slide__Side();
            // A smooth slope speeds the body up; other ground, or the air, lets it run out.
            bool smooth = mag.physics.Term_Contact_Slope_Smooth(Phy);
            if (smooth)
            {
                // Sliding the way the slope leads gains the extra rate; moving against it gains
                // only the plain one. With 10 and a rate of 1.5 that is 15 down the slope, but 10
                // while the body is still going up.
                float accelerate = x.accelerate * (System.Math.Sign(Phy.speed.x) == side ? x.accelerate_Rate : 1f);
                // Only a speed below the maximum is raised, and then clamped to it. A body that
                // came in faster keeps its speed.
                if (side == left && Phy.speed.x > -x.max) Phy.speed.x = System.Math.Max(Phy.speed.x - accelerate.TiMe(), -x.max);
                else if (side == right && Phy.speed.x < x.max) Phy.speed.x = System.Math.Min(Phy.speed.x + accelerate.TiMe(), x.max);
                // Climbing is judged by the height gained since the previous physics position.
                // Vertical speed is replaced each frame: in proportion to the horizontal speed on
                // the way up, otherwise the fixed fall speed, so gravity does not build up on the
                // slope.
                bool climbing = Phy.position.world.y > ply.prev.position.physics.y;
                Phy.speed.y = climbing ? System.Math.Abs(Phy.speed.x) * G._slide.speed.x_To_Y_Rate : mag.character.state.standard.air._jump.speed.fall;
            }
            else
            {
                // The slowing is scaled by its own rate while the feet have no ground.
                float decelerate = x.decelerate * (Phy.contact.bottom ? 1f : x.decelerate_Rate_Air);
                if (Phy.contact.left || Phy.contact.right) Phy.speed.x = 0f;
                // Held at zero so slowing cannot reverse the body; once stopped it stays stopped,
                // as the sign of zero is zero.
                float m = System.Math.Max(System.Math.Abs(Phy.speed.x) - decelerate.TiMe(), 0f);
                Phy.speed.x = m * System.Math.Sign(Phy.speed.x);
                float limit = Chr.speed.y.fall_limit;
                if (Phy.speed.y > limit) Phy.speed.y = System.Math.Max(Phy.speed.y - (Chr.speed.y.gravity * G._slide.speed.y.decelerate_Rate).TiMe(), limit);
                Phy.speed.add.y += Phy.speed.y.TiMe();
            }
            Phy.speed.add.x += Phy.speed.x.TiMe();
            // Comes after this frame's displacement was added, so the least speed is felt from the
            // next frame. With a minimum of 2 on the right slope, -0.5 becomes -2 and -5 stays.
            // Touching both slopes or neither changes nothing.
            if (Phy.slope.change)
            {
                // Entering the other slope in a valley keeps the way the body was going.
                if (Phy.slope.right.contact && !Phy.slope.left.contact) Phy.speed.x = System.Math.Min(Phy.speed.x, -x.min);
                else if (Phy.slope.left.contact && !Phy.slope.right.contact) Phy.speed.x = System.Math.Max(Phy.speed.x, x.min);
            }
        }
    }
}

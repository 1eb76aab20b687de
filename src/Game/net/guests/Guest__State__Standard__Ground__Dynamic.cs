using Engine;
using Zuno.Character;
using Zuno.Core;
using Zuno.Data;
using Zuno.Player;
using Zuno.Scenery;
using Zuno.World;

namespace Zuno.Net
{
    /// <summary>
    /// The running, dashing, dash-sliding, braking and sliding states. Between messages the guest keeps going at
    /// its state's own speed, with its footsteps, smoke and ripples; a dash slash turns back into the dash by itself.
    /// </summary>
    public sealed class Guest__State__Standard__Ground__Dynamic : Guest__State__Standard__Part
    {
        Character__State__Standard__Ground G => mag.character.state.standard.ground;
        Character__State__Standard__Action A => mag.character.state.standard.action;
        Character__Manager.Part.Objects.Position_ Held => mag.character.part.objects.position;
        float Run_Speed => mag.character.speed.x.standard;

        public override void Register(Guest__State__Standard.Table Table)
        {
            var r = Id.run;
            Table.On(r.standard, S => Run__Set(S), Run__Standard__Update);
            Table.On(r.carry, S => Run__Set(S), Run__Carry__Update);
            Table.On(r.throw_Charge, Run__Throw_Charge, Run__Throw_Charge__Update);
            Table.On(r.blow_Bubble.action, Run__Blow_Bubble__Action, Run__Blow_Bubble__Action__Update);
            Table.On(r.blow_Bubble.end, Run__Blow_Bubble__End, Run__Blow_Bubble__Update);
            var d = Id.dash;
            Table.On(d.standard, Dash__Standard, Dash__Update);
            Table.On(d.carry, Dash__Carry, Dash__Update);
            Table.On(d.slash, Dash__Slash, Dash__Slash__Update);
            Table.On(d.gun_Shoot.shoot, Dash__Gun_Shoot__Shoot, Dash__Gun_Shoot__Shoot__Update);
            Table.On(d.gun_Shoot.end, S => Dash__Set__Keep(S), Dash__Update);
            var ds = Id.dash_Slide;
            Table.On(ds.standard, S => Dash_Slide__Start(S), Dash_Slide__Update);
            Table.On(ds.carry, S => { Dash_Slide__Start(S); common.Objects__Middle_Fronts(Held.dash_Carry); }, Dash_Slide__Update);
            var b = Id.brake;
            Table.On(b.standard, S => Brake(S, 1f, _Sound._id.se.brake), Brake__Update);
            Table.On(b.carry, S => { Brake(S, 1f, _Sound._id.se.brake); common.Objects__Backs(Held.brake_Carry); }, Brake__Update);
            Table.On(b.slash, S => Brake(S, G._brake.slash.speed_Ratio / G._dash.speed.x.ratio, Swing_Sound), Brake__Update);
            Table.On(b.gun_Shoot, Brake__Gun_Shoot, Brake__Gun_Shoot__Update);
            Table.On(Id.slide, Slide, Slide__Update);
        }

        int Swing_Sound => A.Slash_Sound_Swing(guest.dressing_Id[_Dressing._type.handheld]);

        // ---- footsteps ----

        /// <summary>The first footstep at once, then the cycle from step 1.</summary>
        public void Footstep_Start(bool Is_Check_Contact_Bottom)
        {
            var run = guest.__state._run;
            run.step = 1;
            run.timer = 0f;
            G.Run__Sound__Footstep__Play(Phy, guest.dressing_Id, guest.state, run.step, Is_Check_Contact_Bottom);
        }

        public void Footstep__Update(float Interval, bool Is_Check_Contact_Bottom)
        {
            var run = guest.__state._run;
            G.Run__Sound__Footstep(Phy, guest.dressing_Id, guest.state, ref run.step, ref run.timer, Interval, Is_Check_Contact_Bottom);
        }

        // ---- run ----

        public void Run__Set(int State)
        {
            state.Set__Speed_Zero(State, G._run.sprite.step, time_Interval_Action);
            Footstep_Start(false);
        }

        /// <summary>The run's own speed toward the facing whatever x speed was sent, and its footsteps.</summary>
        public void Run__Motion()
        {
            Phy.speed.add.x += (Run_Speed * Phy.direction).TiMe();
            Footstep__Update(G._run.sound.footstep.time, false);
        }

        // The plain run's frames are the figure's own.
        public void Run__Standard__Update() => Run__Motion();

        void Run__Carry__Update()
        {
            Run__Motion();
            var s = guest._sprite;
            var o = guest.objects;
            if (guest.image != null) G.Run_Carry_Sprite_Run(ref guest.image, o.kind_Id, o.object_Id, ref s.step, ref s.timer, guest.dressing_Id, sprite.depth_Id);
            else Run__Step();
        }

        void Run__Throw_Charge(int State)
        {
            state.Set__Speed_Zero(State, G._run.sprite.step, time_Interval_Action);
            Footstep_Start(false);
            Throw_Charge__Place(guest._sprite.step);
        }

        // Raised on run steps 1 and 5, where the arms come up. Through the carried object's own placing, which waits
        // for the figure: the character service would move an object the figure doesn't hold yet.
        void Throw_Charge__Place(int Step) => common.Objects__Position(Step == 1 || Step == 5 ? Held.throw_Charge_Up : Held.throw_Charge_Standard);

        void Run__Throw_Charge__Update()
        {
            Run__Motion();
            var s = guest._sprite;
            var o = guest.objects;
            if (guest.image != null) G.Run_Throw_Charge_Sprite_Run(ref guest.image, o.kind_Id, o.object_Id, ref s.step, ref s.timer, guest.dressing_Id, sprite.depth_Id);
            else if (Run__Step()) Throw_Charge__Place(s.step);
        }

        void Run__Blow_Bubble__Action(int State)
        {
            state.Set__Speed_Zero(State, 0, 0f);
            guest.__state.step = guest._sprite.step;
            common.Blow_Bubble__Start();
            common.Blow_Bubble__Sprite(guest.__state._blow_Bubble.step);
            Footstep_Start(false);
        }

        void Run__Blow_Bubble__Action__Update()
        {
            Run__Blow_Bubble__Update();
            common.Blow_Bubble__Effect(A._blow_Bubble.effect.position.stand);
        }

        void Run__Blow_Bubble__End(int State)
        {
            state.Set__Speed_Zero(State, 0, 0f);
            guest.__state.step = guest._sprite.step;
            common.Blow_Bubble__Sprite(1);
        }

        void Run__Blow_Bubble__Update()
        {
            Run__Motion();
            var st = guest.__state;
            if (guest.image != null) G.Run_Blow_Bubble_Sprite_Run(ref guest.image, ref st.step, ref guest._sprite.timer, guest.dressing_Id, sprite.depth_Id);
            else if (Term_Timer(ref guest._sprite.timer, time_Interval_Action, true)) G.Run__Sprite_Step(ref st.step);
        }

        // A run frame without a figure to draw it on: only the step moves.
        bool Run__Step()
        {
            var s = guest._sprite;
            if (!Term_Timer(ref s.timer, time_Interval_Action, true)) return false;
            G.Run__Sprite_Step(ref s.step);
            return true;
        }

        // ---- dash ----

        void Dash(int State)
        {
            state.Set__Speed_Zero(State, G._dash.step, time_Interval_Action);
            Dash__Effects();
            Footstep_Start(true);
        }

        // Back from a swing, a shot or a dash slide the dash runs on at the step it kept, drawn at once and with no new
        // footstep, as its player's does; the guest is still in the state it comes from.
        void Dash__Standard(int State)
        {
            var d = Id.dash;
            if (guest.state != d.slash && guest.state != d.gun_Shoot.shoot && guest.state != d.gun_Shoot.end && guest.state != Id.dash_Slide.standard)
            {
                Dash(State);
                return;
            }
            Dash__Set__Keep(State);
            guest.Speed_Zero();
            Dash__Effects();
            Dash__Refresh();
        }

        void Dash__Refresh()
        {
            if (guest.image != null) G.Dash_Refresh(ref guest.image, guest._sprite.step, guest.state, guest.__state._gun_Shoot.step, guest.dressing_Id, sprite.depth_Id);
        }

        void Dash__Carry(int State)
        {
            Dash(State);
            common.Objects__Middle_Fronts(Held.dash_Carry);
        }

        // Smoke on slot 0, ripples on slot 1.
        void Dash__Effects()
        {
            common.Slots(2, G._dash.effect.ground.interval);
            guest._effects[1].time = mag.character.state.standard.air._fly.effect.interval;
        }

        /// <summary>A timed effect slot fires; a slot the state before did not make never does.</summary>
        public bool Term__Slot(int Slot)
        {
            var s = guest._effects;
            return s != null && Slot < s.Length && s[Slot] != null && mag.character.effect.Term__State__Timer(ref guest._effects, Slot);
        }

        /// <summary>The dash runs on under a swing or a shot: its step and timer carry over, the speed is kept.</summary>
        void Dash__Set__Keep(int State)
        {
            var s = guest._sprite;
            int step = s.step;
            float timer = s.timer;
            state._Set(State, G._dash.step, time_Interval_Action);
            s.step = step;
            s.timer = timer;
        }

        public void Dash__Update()
        {
            Phy.speed.add.x += (Run_Speed * G._dash.speed.x.ratio * Phy.direction).TiMe();
            if (Phy.speed.y != 0f) Phy.speed.add.y += Phy.speed.y.TiMe();
            var s = guest._sprite;
            if (guest.image != null) G.Dash_Sprite_Run(ref guest.image, ref s.step, ref s.timer, guest.state, guest.__state._gun_Shoot.step, guest.dressing_Id, sprite.depth_Id);
            else Term_Timer_Step_Loop(ref s.step, 1, G._dash.step, ref s.timer, G._dash.sprite_Time, true);
            var fx = mag.effect;
            if (G.Term_Dash_Effect_Ground(Phy) && Term__Slot(0)) fx?._Set(Effect__Manager._id.brake_Smoke, Phy.position.world, Phy.direction);
            var p = Phy.position.world + G._dash.effect.liquid.position_Offset;
            if (mag.tile != null && mag.tile.Term__Tile__Liquid(out int liquid, p.x, p.y) && G.Term_Dash_Effect_Direction(Phy) && Term__Slot(1))
                fx?.Set__Type(Effect__Manager._id.liquid.ripple, p, liquid, 0);
            Footstep__Update(G._dash.sound.footstep.time, true);
        }

        void Dash__Slash(int State)
        {
            Dash__Set__Keep(State);
            guest.__state._slash.timer = 0f;
            common.Sound(Swing_Sound);
        }

        /// <summary>The slash swings the right arm round once in 0.2 s, then the plain dash goes on.</summary>
        void Dash__Slash__Update()
        {
            Dash__Update();
            var sl = G._dash.slash;
            if (Term_Timer(ref guest.__state._slash.timer, sl.time, false))
            {
                state.To(Id.dash.standard, false);
                return;
            }
            var arm = guest.image?.arm_Right_Upper_Root;
            if (arm != null && sl.arm_Angle_Anim != null) AngleSet(arm, sl.arm_Angle_Anim.Evaluate(guest.__state._slash.timer));
        }

        void Dash__Gun_Shoot__Shoot(int State)
        {
            Dash__Set__Keep(State);
            common.Gun_Shoot__Shoot(0f);
        }

        void Dash__Gun_Shoot__Shoot__Update()
        {
            Dash__Update();
            if (common.Gun_Shoot__End()) Dash__Refresh();
        }

        // ---- dash slide ----

        void Dash_Slide__Start(int State)
        {
            state.Set__Speed_Zero(State, G._dash.step, time_Interval_Action);
            if (guest.image != null) G.Dash_Refresh(ref guest.image, 1, State, 0, guest.dressing_Id, sprite.depth_Id);
            common.Slots(1, G._dash.effect.ground.interval);
            Slide__Cell();
            Footstep_Start(false);
        }

        // A sliding body's steps sound of the cell it slides through: for a guest, the cell it was last sent to (its
        // device sends no slide of its own), never a cell left over from nowhere.
        void Slide__Cell()
        {
            var t = mag.tile;
            if (t?.tiles == null) return;
            var p = Phy.position.world;
            Phy.slide.position.tile = new Vector2(t.X__Loop((int)System.MathF.Floor(p.x / _Tile.pixel_Size)), (int)System.MathF.Floor(p.y / _Tile.pixel_Size));
        }

        // A dash-sliding guest moves only by the places it is sent.
        void Dash_Slide__Update()
        {
            var s = guest._sprite;
            if (guest.image != null) G.Dash_Sprite_Run(ref guest.image, ref s.step, ref s.timer, guest.state, guest.__state._gun_Shoot.step, guest.dressing_Id, sprite.depth_Id);
            else Term_Timer_Step_Loop(ref s.step, 1, G._dash.step, ref s.timer, G._dash.sprite_Time, true);
            if (!mag.physics.Term__Liquid__Contact__Middle_Upper(Phy) && Term__Slot(0)) mag.effect?._Set(Effect__Manager._id.brake_Smoke, Phy.position.world, Phy.direction);
            Slide__Cell();
            Footstep__Update(G._dash.sound.footstep.time, false);
        }

        // ---- brake ----

        /// <summary>A brake slides on from the dash speed (times the ratio) and slows by 300 px/s².</summary>
        void Brake(int State, float Ratio, int Sound)
        {
            state._Set(State);
            guest.__state._brake.speed = Run_Speed * G._dash.speed.x.ratio * Ratio;
            guest.__state.step = 0;
            common.Slots(1, G._brake.effect.time_Interval);
            common.Sound(Sound);
        }

        public void Brake__Update()
        {
            var st = guest.__state;
            if (st.step != 0) return;
            var b = st._brake;
            Phy.speed.add.x += (b.speed * Phy.direction).TiMe();
            b.speed -= (Run_Speed * G._dash.speed.x.ratio * G._brake.decelerate_Ratio).TiMe();
            if (b.speed <= 0f)
            {
                st.step = 1;
                return;
            }
            // Behind the feet, and from under the body on a slope going up, as the player's own brake puffs it.
            var e = G._brake.effect;
            if (b.speed >= e.speed_Limit && Term__Slot(0))
                mag.effect?._Set(Effect__Manager._id.brake_Smoke, common.Point(new Vector2(G.Brake__Smoke__Offset_X(Phy), e.position_Offset.y)), Phy.direction);
        }

        // The brake speed and slots of the state before go on.
        void Brake__Gun_Shoot(int State)
        {
            state._Set(State);
            guest.__state.step = 0;
            common.Gun_Shoot__Shoot(0f);
        }

        void Brake__Gun_Shoot__Update()
        {
            if (guest.__state.step != 0) return;
            Brake__Update();
            if (common.Gun_Shoot__End() && guest.image != null)
                mag.character.sprite.Set__Body(ref guest.image, _Image.state.brake.gun_Shoot.end, guest.dressing_Id, false, sprite.depth_Id);
        }

        // ---- slide ----

        void Slide(int State)
        {
            state._Set(State);
            common.Slots(1, G._brake.effect.time_Interval);
            common.Sound(_Sound._id.se.brake);
        }

        // The received speed carries it down the slope; dust where it rubs, as on the sliding player's own screen.
        void Slide__Update()
        {
            guest.Speed_Add();
            if (G.Term__Slide__Smoke(Phy, out var at, out int way) && Term__Slot(0)) mag.effect?._Set(Effect__Manager._id.brake_Smoke, at, way);
        }
    }
}

using Engine;
using Zuno.Character;
using Zuno.Core;
using Zuno.Objects;
using Zuno.Scenery;
using Zuno.World;

namespace Zuno.Player
{
    /// <summary>
    /// Charging and throwing a carried object: the charge clock every charging state shares, the standing charge,
    /// the four throws and their pose, and the object let go into the world and told to the room.
    /// </summary>
    public sealed class Player__State__Standard__Action__Objects : Player__State__Standard__Part
    {
        // Which entries and routines ran, for the tests of the input and the physics that choose them.

        Character__State._Id Ids => mag.character.state._id;
        Character__State__Standard__Action._Throw T => mag.character.state.standard.action._throw;
        Character__Manager.Part.Objects.Position_ P => mag.character.part.objects.position;
        Physics__Manager.Physics Phy => ply.phy;
        Player__Manager.__State._Throw Charge_Record => ply.__state._throw;


        // ---- the charge ----

        /// <summary>A fresh charge standing still: the only ground entry that starts the clock again.</summary>
        public void Throw__Charge(bool Is_Speed_X)
        {
            Throw__Charge__Sprite();
            if (!Is_Speed_X) Phy.speed.x = 0f;
            Throw__Charge__Reset();
            Entry(nameof(Throw__Charge), Is_Speed_X);
        }

        /// <summary>The standing charge pose; the charge itself goes on as it was.</summary>
        public void Throw__Charge__Sprite()
        {
            state.Set__Direction(Ids._throw.charge, 0, T.charge.sprite.time);
            Objects__Fronts(P._throw.charge);
            Entry(nameof(Throw__Charge__Sprite));
        }

        public void Throw__Charge__Reset()
        {
            Charge_Record.charge.active = false;
            Charge_Record.charge.timer = 0f;
        }

        /// <summary>
        /// The charge clock: a short wait before the charge counts (the overshoot kept), then the time towards full
        /// power, held there.
        /// </summary>
        public void Throw__Charge__Run()
        {
            var c = Charge_Record.charge;
            float dt = Time.deltaTime;
            if (!c.active)
            {
                c.timer += dt;
                if (c.timer >= T.charge.sprite.time)
                {
                    c.timer -= T.charge.sprite.time;
                    c.active = true;
                }
                return;
            }
            if (c.timer < T.charge.time) c.timer = System.Math.Min(c.timer + dt, T.charge.time);
        }

        public void Throw__Charge__Update()
        {
            Note(nameof(Throw__Charge__Update));
            Throw__Charge__Run();
        }

        // ---- the throws ----

        /// <summary>Forwards: faster with the facing key held, downwards with down held, else the standard arc.</summary>
        public void Throw__Action__Standard(float Power)
        {
            state._Set(Ids._throw.action.standard, 0, T.action.time._1);
            var k = Objects__Manager._player._throw.states;
            int kind;
            if (ply.input.Term__Direction__Same__Keep()) kind = k.front;
            else if (mag.input.direction.vertical == mag.input.directions.down) kind = k.down;
            else kind = k.standard;
            Throw__Speed(Power, kind);
            Entry(nameof(Throw__Action__Standard), Power);
            Throw__Action__Throw(kind);
        }

        public void Throw__Action__Up(float Power)
        {
            state._Set(Ids._throw.action.up, 0, T.action.time._1);
            int kind = Objects__Manager._player._throw.states.up;
            Throw__Speed(Power, kind);
            Entry(nameof(Throw__Action__Up), Power);
            Throw__Action__Throw(kind);
        }

        /// <summary>The launch speeds of a throw kind at a power from 0 to 1, toward the facing.</summary>
        public void Throw__Speed(float Power, int Kind)
        {
            var k = Objects__Manager._player._throw.states;
            mag.character.state.standard.action.Throw__Speed(Power * T.charge.time, Phy.direction, Kind == k.up, Kind == k.front, Kind == k.down, out int x, out int y);
            Charge_Record.speed.x = x;
            Charge_Record.speed.y = y;
        }

        /// <summary>
        /// Lets the carried object go in front of the player with the coming throw's speeds, here and in the room.
        /// With nothing carried (it went meanwhile) only the cue plays.
        /// </summary>
        public void Throw__Action__Throw(int Throw_State)
        {
            var o = ply.objects;
            if (o.cls != null)
            {
                var root = o.cls.root;
                PosSetY(root, P._throw.action.y);
                ply.Objects_Unbind();
                o.cls._Sprites_Depth(_Sprite.depth.objects_Back);
                float dx = ply.phy.collider.size.x * 0.5f - o.cls.phy.collider.size.x * 0.5f;
                var at = mag.physics.Position_Offset(Phy, new Vector2(dx, P._throw.action.y), 1, 1);
                int sx = (int)Charge_Record.speed.x, sy = (int)Charge_Record.speed.y;
                mag.objects.Throw(o.kind_Id, o.parent_Name, o.parent_Id, at, Phy.direction, sx, sy, Throw_State);
                if (mag.guest.Term_Have_Guest(0)) mag.passage.Objects_Throw(o.kind_Id, o.parent_Id, at, Phy.direction, sx, sy, Throw_State);
                ply.Objects_Clear();
            }
            mag.sound.Play(_Sound._id.se._throw);
        }

        /// <summary>The throw pose: the arm goes through after a moment, and the pose ends a while later.</summary>
        public void Throw__Action__Update()
        {
            Note(nameof(Throw__Action__Update));
            if (Phy.contact.bottom) common.Friction__Update();
            else standard.air.Air__Transform__Run();
            var sp = ply._sprite;
            if (!Term_Timer_Step(ref sp.step, ref sp.timer, sp.time, true)) return;
            if (sp.step == 2)
            {
                sp.time = T.action.time._2;
                var a = _Image.state._throw.action;
                var poses = ply.state == Ids._throw.action.up ? a.up : a.standard;
                if (poses != null && poses.Length > 1) sprite.Image_Set(poses[1]);
            }
            else if (sp.step > 2) Throw__Action__End();
        }

        public void Throw__Action__End()
        {
            if (!Phy.contact.bottom) standard.air.Jump(ply.__state._jump.from.other, true);
            else if (mag.input._up.keep) standard.ground._static.Look_Up();
            else standard.ground._static.Idle(false, 0);
        }

        // ---- where the carried object sits ----

        // The offsets are the figure's own: the figure mirrors with the facing and takes the object with it.
        public void Objects__Backs(Vector2 Position) => sprite.Objects_Position_Depth(Position, Depths()?.objects_Backs);
        public void Objects__Fronts(Vector2 Position) => sprite.Objects_Position_Depth(Position, Depths()?.objects_Fronts);

        _Sprite.Player_Images Depths()
        {
            var list = _Sprite.depth.player_Images;
            int i = ply._sprite.depth_Id;
            return list != null && i >= 0 && i < list.Length ? list[i] : null;
        }
    }
}

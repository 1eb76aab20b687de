/*
 * Runs a block that has a single state, so its behaviour lies almost wholly in its physics. Init
 * takes the manager from om, builds the body, names and tints the two sprites and enters the
 * standard state. Each _Update then gathers the frame's movement, lets Physics move the block and
 * react to contacts, and saves the position. Physics_After handles what was hit, and
 * Physics_Update prepares the speed for the next frame with either friction or gravity.
 */
using Engine;
using Zuno.Core;
using Zuno.Data;
using Zuno.World;

namespace Zuno.Objects
{
    /// <summary>
    /// The square block in twelve colours that players carry, put down and throw: it stops dead at walls, drops from a
    /// ceiling, lands without a rebound and slides to a stop with strong friction.
    /// </summary>
    public class Objects__Square : MyBehaviour
    {
        public Manager mag;
        public Objects__Main om;
        public readonly __State_ __state = new __State_();
        public readonly string sprite_Name = "Objects_Square";
        public readonly _Physics _physics = new _Physics();

        public sealed class __State_
        {
            public readonly Id id = new Id();
            public sealed class Id { public int standard; }
        }

        public sealed class _Physics
        {
            public float size = 10f;
            public readonly Speed speed = new Speed();
            public sealed class Speed { public float friction = 500f, gravity = 250f, fall_limit = -300f, fall = -130f, heading = -10f; }
        }

        Physics__Manager P => mag.physics;
        Physics__Manager.Physics Phy => om.phy;

        public void Init(int Direction)
        {
            // The manager comes first because P reads the physics through mag, and the body must
            // exist before its collider's middle is read further down.
            mag = om.mag;
            State__Init();
            Init_Physics();
            Init_Sprite();
            om.Direction_Init(Direction);
            om._effect.position_Y_Offset = Phy.collider.middle.y;
            State_Standard();
        }

        public void State__Init()
        {
            int i = Objects__Manager.__state._id.standard;
            Order(ref i, ref __state.id.standard);
        }

        /// <summary>
        /// Both sides use the one size, giving a 10 by 10 body; the pivot type is looked up by
        /// kind.
        /// </summary>
        public void Init_Physics() =>
            P._New(ref om.phy, Vector2.zero, _physics.size, _physics.size, _Objects.objects[om.kind_Id].position_Pivot_Type);

        public void Init_Sprite()
        {
            Trues(om.objs, 0, 0);
            var n = om.sprite_Names;
            Sets(n, sprite_Name, 0, 0);
            if (n.Length > 0) n[0] = sprite_Name + str_Back;
            if (n.Length > 1) n[1] = sprite_Name + str_Front;
            // The loop is bounded by the sprites, so sprite_Names must be at least as long as
            // sprites.
            for (int i = 0; i < om.sprites.Length; i++) Sprite_Refresh(om.sprites[i], n[i], 0);
            om._Sprites_Depth(_Sprite.depth.objects_Back);
            var c = Colour(om.kind_Id);
            om._Sprite_Color(c.back, c.front, 0);
        }

        /// <summary>
        /// Gives the back and front tints of a kind. It is static and needs no block to be asked.
        /// Eleven ids are tested; white and any id that matches none get the last pair.
        /// </summary>
        public static (Color back, Color front) Colour(int Kind_Id)
        {
            var s = _Objects.id._object.square;
            if (Kind_Id == s.red) return (_Palette._red._3, _Palette._red._2);
            if (Kind_Id == s.orange_A) return (_Palette._orange.a._3, _Palette._orange.a._2);
            if (Kind_Id == s.orange_B) return (_Palette._orange.b._3, _Palette._orange.b._2);
            if (Kind_Id == s.yellow) return (_Palette._yellow._3, _Palette._yellow._1);
            if (Kind_Id == s.green_A) return (_Palette._green.a._3, _Palette._green.a._2);
            if (Kind_Id == s.green_B) return (_Palette._green.b._3, _Palette._green.b._2);
            if (Kind_Id == s.blue) return (_Palette._blue.b._3, _Palette._blue.b._2);
            if (Kind_Id == s.purple) return (_Palette._purple.b._2_5, _Palette._purple.b._1_5);
            if (Kind_Id == s.pink) return (_Palette._pink.b._2, _Palette._pink.b._1);
            if (Kind_Id == s.brown_B) return (_Palette._brown.b._3, _Palette._brown.b._2);
            if (Kind_Id == s.black) return (_Palette._grey._85, _Palette._grey._75);
            return (_Palette._grey._20, _Palette.white);
        }

        public void State_Standard() => om.state = __state.id.standard;
        /// <summary>
        /// Being carried changes nothing in the block itself, so there is nothing to set up.
        /// </summary>
        public void State_Carry() { }
        public void State_Pick_Down() => State_Standard();
        /// <summary>
        /// Only the state is set; the speed is left as it stands.
        /// </summary>
        public void State_Throw() => State_Standard();

        public void _Update()
        {
            // If either test fails the whole frame is skipped, with no movement, contact handling
            // or saving.
            if (!om.Term_Update() || !om.Term_Display_Or_Trim()) return;
            // The displacement is cleared before this frame's share is added; otherwise earlier
            // movement would be applied again.
            om.Speed_Add_Zero();
            om.Speed_Add_Timer();
            Physics();
            om.Objects_Liquid_Across();
            om.Position_Save(false);
        }

        public void Physics()
        {
            // Contacts are handled only when the physics pass answers true, but friction or
            // gravity runs in either case, so a block at rest is still acted on.
            if (om.Physics_Pass()) Physics_After();
            Physics_Update();
        }

        public void Physics_After()
        {
            if (Phy.interact.conveyor.contact) om.Speed_Zero();
            // Only the sideways speed is dropped at a wall, so a block that hits one in the air
            // goes on falling straight down.
            if (P.Term_Border_Bounce_Horizontal(Phy)) om.Speed_Zero_X();
            om.Term__Speed_Y__Heading(_physics.speed.fall);
            om.Speed_Y_Grounding();
            if (P.Term_Border_Bounce(Phy)) Sound_Play();
        }

        public void Physics_Update()
        {
            // Ground contact picks exactly one of the two: a block on the ground gets friction and
            // no gravity, one in the air gets gravity and keeps its sideways speed.
            if (Phy.contact.bottom) Friction_Update();
            else Gravity_Update();
        }

        public void Friction_Update() => P.Friction_Run(ref om.phy, _physics.speed.friction);
        public void Gravity_Update() => P.Gravity_Run(ref om.phy, _physics.speed.gravity, _physics.speed.fall_limit);

        public void Sound_Play()
        {
            if (mag.camera.Term__Display(Phy.position.world, display_Offset_Standard)) mag.sound.Ball();
        }
    }
}

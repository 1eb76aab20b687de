// Stand-in until the animals arrive: what every animal family gives the world objects. An animal here is its item
// picture on a plain body: it falls, slides to a stop, is carried, set down and thrown, and does nothing of its own.
using Engine;

namespace Zuno
{
    /// <summary>
    /// Init has to run once om is set and before the first _Update, because it fills mag, the body
    /// and the state number. Families derive from this class and may override the virtual methods.
    /// </summary>
    public class Objects__Animal : MyBehaviour
    {
        public Manager mag;
        public Objects__Main om;
        public readonly __State __state = new __State();
        public readonly _Physics_ _physics = new _Physics_();

        public sealed class __State { public readonly Id id = new Id(); public sealed class Id { public int standard; } }

        public sealed class _Physics_
        {
            public float width = 12f, height = 12f, friction = 500f, gravity = 250f, fall_limit = -300f;
        }

        public virtual void Init(int Direction)
        {
            // Taken from the owning object, so om and its mag must be in place first.
            mag = om.mag;
            int i = Objects__Manager.__state._id.standard;
            // Settled before State_Standard at the end of Init copies id.standard into om.state.
            Order(ref i, ref __state.id.standard);
            var pivot_Type = _Objects.objects[om.kind_Id].position_Pivot_Type;
            // The body is set up with its size before the effect offset below reads the middle of
            // its collider.
            mag.physics._New(ref om.phy, Vector2.zero, _physics.width, _physics.height, pivot_Type);
            var picture = om.sprites.Length > 0 ? om.sprites[0] : null;
            // Tile 0 counts as no tile: with ten tiles, ids 1 to 9 pass. Without a first sprite or
            // a valid tile the object stays without a picture.
            if (picture != null && om.tile_Id > 0 && om.tile_Id < _Tile.tiles.Length) Sprite_Refresh(picture, _Tile.tiles[om.tile_Id].sprite_Name, 0);
            om._Sprites_Depth(_Sprite.depth.objects_Back);
            om.Direction_Init(Direction);
            om._effect.position_Y_Offset = om.phy.collider.middle.y;
            State_Standard();
        }

        public void State_Standard() => om.state = __state.id.standard;

        public virtual void _Update()
        {
            // When either check fails the whole frame is skipped, position saving included; the
            // second check runs after the first has passed.
            if (!om.Term_Update() || !om.Term_Display_Or_Trim()) return;
            om.Speed_Add_Zero();
            om.Speed_Add_Timer();
            if (om.Physics_Pass())
            {
                if (om.phy.interact.conveyor.contact) om.Speed_Zero();
                if (mag.physics.Term_Border_Bounce_Horizontal(om.phy)) om.Speed_Zero_X();
                om.Speed_Y_Grounding();
            }
            // Friction and gravity exclude each other within a frame: a body touching ground below
            // is slowed, any other is pulled down.
            if (om.phy.contact.bottom) mag.physics.Friction_Run(ref om.phy, _physics.friction);
            else mag.physics.Gravity_Run(ref om.phy, _physics.gravity, _physics.fall_limit);
            om.Objects_Liquid_Across();
            // Comes last, so it follows this frame's movement and speed changes.
            om.Position_Save(false);
        }

        public virtual void State_Carry() { }
        public virtual void State_Pick_Down() => State_Standard();
        public virtual void State_Throw(int Throw_State) => State_Standard();
    }
}

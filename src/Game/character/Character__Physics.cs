/*
 * Answers questions about a body from its state number and from its positions before and after a
 * move. The liquid step runs the shared physics calls, then slows the body unless its state or a
 * conveyor exempts it. The conveyor tests sort states into those carried sideways and those
 * carried vertically, and hand back a bool without touching the body. The splash step tests entry
 * and then exit, finds the surface height from the tile row under the feet, and sends both cases
 * to one method that shows, sounds and relays the splash.
 */
using Engine;
using Zuno.Core;
using Zuno.Scenery;
using Zuno.World;

namespace Zuno.Character
{
    /// <summary>
    /// The state-dependent parts of a body's physics: which states liquid slows, which states a conveyor carries, and
    /// the splash of a body crossing the surface of water or lava.
    /// </summary>
    public class Character__Physics : MyBehaviour
    {
        public Manager mag;

        Character__State__Term Term => mag.character.state.term;
        Character__State._Id Id => mag.character.state._id;

        // ---- liquid damping ----

        public void Prev__Interact__Liquid(ref Physics__Manager.Physics Phy, int State)
        {
            var p = mag.physics;
            // Phy goes by reference through both liquid calls first and the damping test is made
            // on it afterwards, so the test sees whatever they wrote. Moving the test up could let
            // it judge the body by older contact data.
            p.Liquid(ref Phy, Physics__Manager._timeing.prev);
            p.Liquid_Contact(ref Phy);
            if (Term__Prev__Interact__Liquid(Phy, State)) p.Liquid_Speed_Offset(ref Phy);
        }

        /// <summary>Fast states keep their speed in liquid, and so does a body riding a conveyor.</summary>
        public bool Term__Prev__Interact__Liquid(Physics__Manager.Physics Phy, int State)
        {
            var s = Term.standard;
            var sp = Term.special;
            if (s.Dash(State) || s.Dash_Slide(State) || s.Stair__Run(State) || s.Climb__Movement(State) || s.Fly(State) || s.Press_Down(State)
                || s.action.Hand_In_Hand__Fly(State) || sp.Horse__Swim(State) || sp.Horse__Jump(State) || sp.Motorcycle__Turbo(State)
                || sp.Car__Operate__Turbo(State))
                return false;
            // Reached by the states not listed above. Contact with a conveyor cancels the slowing
            // too, so one such state gives true off a conveyor and false on it.
            return !Phy.interact.conveyor.contact;
        }

        // ---- conveyors ----

        public bool Term__Conveyor__State__Standard(int State)
        {
            // States outside the standard family stop here, so the long list below is not
            // consulted for them.
            if (!Term.Standard(State)) return false;
            var s = Term.standard;
            var a = s.action;
            return s.Idle(State) || s.Stun__Standard(State) || s.Pick(State) || s.Squat(State) || s.Look_Up(State) || s.Down(State)
                || s.Run(State) || s.Dash(State) || s.Brake(State) || s.Slide(State) || s.Press_Down__End(State)
                || State == Id.action.standard || State == Id.action.carry || State == Id.action.up
                || a.Eat(State) || a.Kiss(State) || a.Hand_In_Hand__Greet(State) || a.Hand_In_Hand__Ground(State) || a.Give(State) || a.Drink(State)
                || a.Sneeze(State) || a.Umberlla__Ground(State) || a.Watering(State) || a.Blow_Bubble(State) || a.Slash(State) || a.Gun_Shoot(State)
                || a.Throw(State);
        }

        /// <summary>
        /// Leaves the family test to its caller: the horizontal rule checks Term.Special first,
        /// whereas the vehicle test below makes that check itself.
        /// </summary>
        public bool Term__Conveyor__State__Special__Animal(int State) => Term.special.Horse__Ground__To__Fall(State);

        public bool Term__Conveyor__State__Special__Vehicle(int State)
        {
            if (!Term.Special(State)) return false;
            var sp = Term.special;
            return sp.Bicycle__Idle(State) || sp.Bicycle__Normal(State) || sp.Bicycle__Lean(State) || sp.Bicycle__Brake(State)
                || sp.Motorcycle__Idle__Ground(State) || sp.Motorcycle__Brake(State) || sp.Motorcycle__Operate(State)
                || sp.Car__Idle__Ground(State) || sp.Car__Brake(State) || sp.Car__Operate(State);
        }

        public bool Term__Conveyor__State__Horizontal(int State) =>
            Term__Conveyor__State__Standard(State)
            || (Term.Special(State) && (Term__Conveyor__State__Special__Animal(State) || Term__Conveyor__State__Special__Vehicle(State)
                || Term.special.Trumpet(State)));

        /// <summary>
        /// Narrower than the horizontal rule: horse and vehicle states are absent, so a car that
        /// may be carried sideways gets false here.
        /// </summary>
        public bool Term__Conveyor__State__Vertical(int State) =>
            Term__Conveyor__State__Standard(State) || (Term.Special(State) && Term.special.Trumpet(State));

        // ---- crossing a liquid surface ----

        public void Liquid__Splash__Across(ref Physics__Manager.Physics Phy)
        {
            Liquid__Splash__Across__In(ref Phy);
            Liquid__Splash__Across__Out(ref Phy);
        }

        public void Liquid__Splash__Across__In(ref Physics__Manager.Physics Phy)
        {
            int type = 0;
            if (!mag.physics.Term_Liquid_In(Phy, ref type)) return;
            // The liquid is where the body has arrived, so its surface is read from the new tiles;
            // the exit test reads the previous ones, because there the liquid has been left
            // behind. Surface adds 1 to the row before TPS(), so row 11 passes on 12, its top
            // edge.
            float surface = Surface(Phy, Physics__Manager._timeing._new);
            if (Term__Liquid__Splash__Across__In(Phy.position.world_Prev.y, Phy.position.world.y, surface))
                Liquid__Splash__Across_(ref Phy, surface, type);
        }

        public void Liquid__Splash__Across__Out(ref Physics__Manager.Physics Phy)
        {
            int type = 0;
            if (!mag.physics.Term_Liquid_Out(Phy, ref type)) return;
            float surface = Surface(Phy, Physics__Manager._timeing.prev);
            if (Term__Liquid__Splash__Across__Out(Phy.position.world_Prev.y, Phy.position.world.y, surface))
                Liquid__Splash__Across_(ref Phy, surface, type);
        }

        // The top edge of the row under the middle of the feet.
        static float Surface(Physics__Manager.Physics Phy, int Timeing) =>
            (Phy.tiles[Timeing][Physics__Manager.tile.middle.bottom.lower].list[0].y + 1).TPS();

        /// <summary>
        /// One end of the move may lie on the surface, but not both. With the surface at 10, the
        /// moves 10 to 9.5 and 10.5 to 10 count, while 10 to 10 does not, so a body resting on the
        /// line makes no splash.
        /// </summary>
        public bool Term__Liquid__Splash__Across__In(float Object_Y_Prev, float Object_Y_Now, float Liquid_Y) =>
            (Object_Y_Prev >= Liquid_Y && Object_Y_Now < Liquid_Y) || (Object_Y_Prev > Liquid_Y && Object_Y_Now <= Liquid_Y);

        public bool Term__Liquid__Splash__Across__Out(float Object_Y_Prev, float Object_Y_Now, float Liquid_Y) =>
            (Object_Y_Prev <= Liquid_Y && Object_Y_Now > Liquid_Y) || (Object_Y_Prev < Liquid_Y && Object_Y_Now >= Liquid_Y);

        /// <summary>The middle splash at the body's x and height Y, its sound, and both sent to the room; a liquid of no known kind relays nothing.</summary>
        public void Liquid__Splash__Across_(ref Physics__Manager.Physics Phy, float Y, int Liquid_Type)
        {
            var t = Physics__Manager._interact.liquid.type;
            var position = new Vector2(Phy.position.world.x, Y);
            int effect = Effect__Manager._id.liquid.splash_Middle;
            // The local picture is set before the kind is looked at, so an unrecognised kind still
            // shows it and then returns without a sound.
            mag.effect.Set__Type(effect, position, Liquid_Type, 0);
            int sound;
            if (Liquid_Type == t.water)
            {
                mag.sound.Water__In();
                sound = _Sound._id.se.water_In;
            }
            else if (Liquid_Type == t.lava)
            {
                mag.sound.Lava__In();
                sound = _Sound._id.se.lava_In;
            }
            else return;
            var passage = mag.passage;
            // With no passage the splash stays local; its picture and sound have already been
            // started above.
            if (passage == null) return;
            passage.Effect(effect, position, 0, Liquid_Type);
            passage.Sound(sound, position);
        }
    }
}

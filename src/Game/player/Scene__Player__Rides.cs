/*
 * Makes the riding states under the special state and wires them to the player. Build creates the
 * objects holder and its animal and vehicle groups, then Part adds each ride and wires it before
 * it is stored.
 */
using Engine;
using Zuno.Core;

namespace Zuno.Player
{
    /// <summary>The riding states and their shared tests, made and wired once with the player.</summary>
    public static class Scene__Player__Rides
    {
        public static void Build(Manager Mag, Player__Manager Ply, Player__State__Special Special)
        {
            // Special.objects is set before any ride is made, so it is already in place when their
            // Wire runs.
            var o = Special.objects = Add<Player__State__Special__Objects>(Ply);
            o.mag = Mag;
            o.ply = Ply;
            o.animal = Add<Player__State__Special__Objects__Animal>(Ply);
            o.animal.mag = Mag;
            o.animal.ply = Ply;
            var v = o.vehicle = Add<Player__State__Special__Objects__Vehicle>(Ply);
            v.mag = Mag;
            v.ply = Ply;
            // Each ride is one instance held twice, by its group and by o; replacing one reference
            // alone would split them.
            v.bicycle = o.bicycle = Part<Player__State__Special__Objects__Vehicle__Bicycle>(Mag, Ply, Special);
            v.motorcycle = o.motorcycle = Part<Player__State__Special__Objects__Vehicle__Motorcycle>(Mag, Ply, Special);
            v.car = o.car = Part<Player__State__Special__Objects__Vehicle__Car>(Mag, Ply, Special);
            o.animal.horse = o.horse = Part<Player__State__Special__Objects__Animal__Horse>(Mag, Ply, Special);
        }

        static T Part<T>(Manager Mag, Player__Manager Ply, Player__State__Special Special) where T : Player__State__Special__Objects__Part, new()
        {
            var p = Add<T>(Ply);
            p.Wire(Mag, Ply, Special);
            return p;
        }

        static T Add<T>(Player__Manager Ply) where T : Component, new() => Ply.gameObject != null ? Ply.gameObject.AddComponent<T>() : new T();
    }
}

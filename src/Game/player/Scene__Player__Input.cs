/*
 * Builds the tree of input parts below the player's input component and links them to one another.
 * Build makes the common, standard and special groups first, then the parts within standard,
 * special and tile, and Part creates each one and fills the references they share. It has to run
 * after the player's input component and state exist, since both are handed to the parts.
 */
using Zuno.Core;

namespace Zuno.Player
{
    /// <summary>The player's input parts on its manager's object, each holding the registry, the player, its setters and the parts it asks.</summary>
    internal static class Scene__Player__Input
    {
        public static void Build(Manager Mag, Player__Manager Ply, Player__State State)
        {
            // Ply.input must already be set: the next line writes through it, and Part copies the
            // same reference into what it makes.
            var input = Ply.input;
            input.state = State;
            input.common = Part<Player__Input__Common>(Mag, Ply, State);
            input.standard = Part<Player__Input__Standard>(Mag, Ply, State);
            input.special = Part<Player__Input__Special>(Mag, Ply, State);

            // The four standard parts are made before any is linked, because a link copies the
            // reference held at that moment; setting s.ground.air before s.air is made would not
            // pick up the new part.
            var s = input.standard;
            s.ground = Part<Player__Input__Standard__Ground>(Mag, Ply, State);
            s.interact = Part<Player__Input__Standard__Interact>(Mag, Ply, State);
            s.air = Part<Player__Input__Standard__Air>(Mag, Ply, State);
            s.action = Part<Player__Input__Standard__Action>(Mag, Ply, State);
            s.ground.common = input.common;
            s.ground.standard = s;
            s.ground.air = s.air;
            s.ground.action = s.action;
            s.interact.standard = s;
            s.interact.ground = s.ground;
            s.interact.air = s.air;
            s.interact.action = s.action;
            s.air.common = input.common;
            s.air.standard = s;
            s.air.ground = s.ground;
            s.air.action = s.action;
            s.action.common = input.common;
            s.action.standard = s;
            s.action.ground = s.ground;
            s.action.air = s.air;

            var p = input.special;
            p.tile = Part<Player__Input__Special__Tile>(Mag, Ply, State);
            p.objects = Part<Player__Input__Special__Objects>(Mag, Ply, State);
            p.handheld = Part<Player__Input__Special__Handheld>(Mag, Ply, State);
            p.objects.standard = s;
            p.objects.special = p;
            p.handheld.standard = s;

            // The parts under tile point back to it and differ in what else they get: sit_Front
            // alone among them is given standard, and instrument is given only tile.
            var t = p.tile;
            t.common = input.common;
            t.standard = s;
            t.special = p;
            t.sit_Side = Part<Player__Input__Special__Tile__Sit_Side>(Mag, Ply, State);
            t.sit_Front = Part<Player__Input__Special__Tile__Sit_Front>(Mag, Ply, State);
            t.kneel = Part<Player__Input__Special__Tile__Kneel>(Mag, Ply, State);
            t.instrument = Part<Player__Input__Special__Tile__Instrument>(Mag, Ply, State);
            t.sit_Side.common = input.common;
            t.sit_Side.special = p;
            t.sit_Side.tile = t;
            t.sit_Front.common = input.common;
            t.sit_Front.standard = s;
            t.sit_Front.special = p;
            t.sit_Front.tile = t;
            t.kneel.common = input.common;
            t.kneel.special = p;
            t.kneel.tile = t;
            t.instrument.tile = t;
        }

        static T Part<T>(Manager Mag, Player__Manager Ply, Player__State State) where T : Player__Input__Part, new()
        {
            // Without a game object the part is a plain instance, wired by the same lines below.
            var part = Ply.gameObject != null ? Ply.gameObject.AddComponent<T>() : new T();
            part.mag = Mag;
            part.ply = Ply;
            part.state = State;
            part.input = Ply.input;
            return part;
        }
    }
}

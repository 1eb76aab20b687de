/*
 * Creates the components that resolve and order a character's pose pictures, and links them under
 * one Character__Image, which it stores on the hub and returns. Add makes a component, and Part
 * also gives it the manager, the hub and the image root. Links between siblings are then set by
 * hand in Build, after the siblings they point to have been made.
 */
using Zuno.Core;

namespace Zuno.Character
{
    /// <summary>The pose drawing order and pose resolution parts on the character hub's object, linked as the scene is assembled.</summary>
    internal static class Scene__Character__Image
    {
        public static Character__Image Build(Manager Mag, Character__Manager Chr)
        {
            var image = Add<Character__Image>(Chr);
            image.mag = Mag;
            image.chr = Chr;
            Chr.image = image;

            var state = Add<Character__Image__State>(Chr);
            state.mag = Mag;
            state.chr = Chr;
            state.image = image;
            image.state = state;
            var step = Add<Character__Image__Step>(Chr);
            // Step gets only the image link, so it reaches the manager or the hub by way of the
            // image.
            step.image = image;
            image.step = step;

            // The standard and special groups are plain holders made with Add; their children get
            // the shared links from Part.
            var standard = Add<Character__Image__Standard>(Chr);
            image.standard = standard;
            standard.ground = Part<Character__Image__Standard__Ground>(Mag, Chr, image);
            standard.ground.squat = Part<Character__Image__Standard__Ground__Squat>(Mag, Chr, image);
            // Squat hangs under ground but links to the whole standard group, so it can also reach
            // the interact, air and action parts.
            standard.ground.squat.standard = standard;
            standard.interact = Part<Character__Image__Standard__Interact>(Mag, Chr, image);
            standard.air = Part<Character__Image__Standard__Air>(Mag, Chr, image);
            standard.air.standard = standard;
            standard.action = Part<Character__Image__Standard__Action>(Mag, Chr, image);
            standard.action.standard = standard;
            // Ground and interact are copied from the group as references, so both must be
            // assigned above this point, or action would keep null.
            standard.action.ground = standard.ground;
            standard.action.interact = standard.interact;

            var special = Add<Character__Image__Special>(Chr);
            image.special = special;
            special.tile = Part<Character__Image__Special__Tile>(Mag, Chr, image);
            special.tile.sit_Side = Part<Character__Image__Special__Tile__Sit_Side>(Mag, Chr, image);
            special.tile.sit_Front = Part<Character__Image__Special__Tile__Sit_Front>(Mag, Chr, image);
            special.tile.kneel = Part<Character__Image__Special__Tile__Kneel>(Mag, Chr, image);
            special.tile.instrument = Part<Character__Image__Special__Tile__Instrument>(Mag, Chr, image);
            // The instrument sits under the tile but links to the special group, two levels up,
            // which gives it access to objects and handheld once those are set below.
            special.tile.instrument.special = special;
            special.objects = Part<Character__Image__Special__Objects>(Mag, Chr, image);
            special.handheld = Part<Character__Image__Special__Handheld>(Mag, Chr, image);
            return image;
        }

        /// <summary>
        /// T must derive from Character__Image__Part, which carries the three links set here.
        /// </summary>
        static T Part<T>(Manager Mag, Character__Manager Chr, Character__Image Image) where T : Character__Image__Part, new()
        {
            var p = Add<T>(Chr);
            p.mag = Mag;
            p.chr = Chr;
            p.image = Image;
            return p;
        }

        // A hub built outside a scene (a test's registry) gets plain instances.
        static T Add<T>(Character__Manager Chr) where T : Engine.Component, new() =>
            Chr.gameObject != null ? Chr.gameObject.AddComponent<T>() : new T();
    }
}

/*
 * Creates the character model's components on the hub's object and fills in the references between
 * them. Build makes the state first, then the rig painters, the terms, the common, standard and
 * special states, the effect and physics parts, and last the initialisers. The order matters
 * because later steps read links set by earlier ones: the standard and special builders take the
 * sprite, and the standard one also the term, from the state. Add makes each component and Family
 * adds the three links shared by the initialisers. Each Build makes a new set and overwrites the
 * hub's links, so it belongs to one run per hub.
 */
using Zuno.Core;

namespace Zuno.Character
{
    /// <summary>The character model's parts on the hub's object, linked to each other as the scene is assembled.</summary>
    internal static class Scene__Character
    {
        /// <summary>
        /// Chr must exist already, but its gameObject may be null, in which case Add makes the
        /// parts without attaching them. Nothing is returned; the result is reached through Chr.
        /// </summary>
        public static void Build(Manager Mag, Character__Manager Chr)
        {
            // The hub's own links are set before any part is built, so a builder that is handed
            // Chr can already reach the manager and, from here on, the state.
            Chr.mag = Mag;
            var state = Add<Character__State>(Chr);
            state.mag = Mag;
            state.chr = Chr;
            Chr.state = state;
            // The rig builder also stores the painter on Chr and sets the figure and head
            // templates there. The state has to receive the painter before the standard and
            // special builders run, since they read it from State.sprite and would otherwise pass
            // on null.
            var sprite = Scene__Character__Rig.Build(Mag, Chr);
            state.sprite = sprite;

            // Build__Term returns nothing and leaves its result in state.term, so the local can
            // only be read after the call.
            Build__Term(Chr, state);
            var term = state.term;

            var common = Add<Character__State__Common>(Chr);
            common.mag = Mag;
            common.state = state;
            common.sprite = sprite;
            common.term = term;
            state.common = common;

            Build__Standard(Mag, Chr, state);
            Build__Special(Mag, Chr, state);

            Chr.effect = Add<Character__Effect>(Chr);
            Chr.effect.mag = Mag;
            Chr.physics = Add<Character__Physics>(Chr);
            Chr.physics.mag = Mag;

            var init = Add<Character__Init>(Chr);
            init.chr = Chr;
            init.state = state;
            // Built after the states, though it needs only the hub and the state object, whose
            // later contents it reaches through that reference.
            init.init_State = Build__Init__State(Chr, state);
            Chr.init = init;
        }

        /// <summary>
        /// Returns the initialiser without storing it on the hub; the caller hangs it on
        /// Character__Init.
        /// </summary>
        static Character__Init__State Build__Init__State(Character__Manager Chr, Character__State State)
        {
            var init = Add<Character__Init__State>(Chr);
            init.chr = Chr;
            init.state = State;
            init.standard = Family<Character__Init__State__Standard>(Chr, State, init);
            init.standard.action = Family<Character__Init__State__Standard__Action>(Chr, State, init);
            // The tile initialiser is completed with its three sitting and kneeling children
            // before the special group that will hold it exists.
            var tile = Family<Character__Init__State__Special__Tile>(Chr, State, init);
            tile.sit_Side = Family<Character__Init__State__Special__Tile__Sit_Side>(Chr, State, init);
            tile.sit_Front = Family<Character__Init__State__Special__Tile__Sit_Front>(Chr, State, init);
            tile.kneel = Family<Character__Init__State__Special__Tile__Kneel>(Chr, State, init);
            // The special group is made with plain Add and not Family, so it gets no hub, state or
            // init link; it only leads to its three children.
            var special = Add<Character__Init__State__Special>(Chr);
            special.tile = tile;
            special.objects = Family<Character__Init__State__Special__Objects>(Chr, State, init);
            special.handheld = Family<Character__Init__State__Special__Handheld>(Chr, State, init);
            init.special = special;
            return init;
        }

        /// <summary>
        /// The constraint to Character__Init__State__Family is what lets one method set these links
        /// for each kind of initialiser. A new initialiser must derive from that class to be built
        /// here.
        /// </summary>
        static T Family<T>(Character__Manager Chr, Character__State State, Character__Init__State Init) where T : Character__Init__State__Family, new()
        {
            var f = Add<T>(Chr);
            f.chr = Chr;
            f.state = State;
            f.init = Init;
            return f;
        }

        /// <summary>
        /// Terms form a tree under state.term. Most nodes link back to the state, while the common
        /// one links to the term root, and so reaches the state through it.
        /// </summary>
        static void Build__Term(Character__Manager Chr, Character__State State)
        {
            var term = Add<Character__State__Term>(Chr);
            term.state = State;
            State.term = term;
            term.common = Add<Character__State__Term__Common>(Chr);
            term.common.term = term;
            term.standard = Add<Character__State__Term__Standard>(Chr);
            term.standard.state = State;
            term.standard.action = Add<Character__State__Term__Standard__Action>(Chr);
            term.standard.action.state = State;
            var special = Add<Character__State__Term__Special>(Chr);
            term.special = special;
            special.state = State;
            special.sit_Side = Add<Character__State__Term__Special__Sit_Side>(Chr);
            special.sit_Side.state = State;
            special.sit_Front = Add<Character__State__Term__Special__Sit_Front>(Chr);
            special.sit_Front.state = State;
            special.kneel = Add<Character__State__Term__Special__Kneel>(Chr);
            special.kneel.state = State;
        }

        static void Build__Standard(Manager Mag, Character__Manager Chr, Character__State State)
        {
            // The group is stored on the state before its children exist, so State.standard is set
            // but incomplete until this method ends.
            var standard = Add<Character__State__Standard>(Chr);
            State.standard = standard;
            var sprite = State.sprite;
            var term = State.term;

            var ground = Add<Character__State__Standard__Ground>(Chr);
            ground.mag = Mag;
            ground.chr = Chr;
            ground.sprite = sprite;
            ground.term = term;
            standard.ground = ground;

            // Interact also gets a link back to its group, which lets it reach its siblings
            // ground, air and action once they are set.
            var interact = Add<Character__State__Standard__Interact>(Chr);
            interact.mag = Mag;
            interact.chr = Chr;
            interact.sprite = sprite;
            interact.term = term;
            interact.standard = standard;
            standard.interact = interact;

            var air = Add<Character__State__Standard__Air>(Chr);
            air.mag = Mag;
            air.chr = Chr;
            air.sprite = sprite;
            air.term = term;
            standard.air = air;

            // Made last because it takes direct links to ground and interact, which must already
            // exist; moved above them, it would have nothing to link to.
            var action = Add<Character__State__Standard__Action>(Chr);
            action.mag = Mag;
            action.chr = Chr;
            action.sprite = sprite;
            action.term = term;
            action.ground = ground;
            action.interact = interact;
            standard.action = action;
        }

        static void Build__Special(Manager Mag, Character__Manager Chr, Character__State State)
        {
            var special = Add<Character__State__Special>(Chr);
            State.special = special;
            var sprite = State.sprite;

            // The instrument part is made before the tile because the tile owns the link to it. It
            // is not hung on the special group itself, so it is found as special.tile.instrument.
            var instrument = Add<Character__State__Special__Tile__Instrument>(Chr);
            instrument.mag = Mag;
            instrument.chr = Chr;
            instrument.state = State;
            instrument.sprite = sprite;

            var tile = Add<Character__State__Special__Tile>(Chr);
            tile.mag = Mag;
            tile.chr = Chr;
            tile.state = State;
            tile.sprite = sprite;
            tile.instrument = instrument;
            special.tile = tile;

            var objects = Add<Character__State__Special__Objects>(Chr);
            objects.mag = Mag;
            objects.chr = Chr;
            objects.state = State;
            objects.sprite = sprite;
            special.objects = objects;

            // Like interact in the standard group, this part gets its parent group as well, and
            // can reach tile and objects through it.
            var handheld = Add<Character__State__Special__Handheld>(Chr);
            handheld.mag = Mag;
            handheld.chr = Chr;
            handheld.state = State;
            handheld.sprite = sprite;
            handheld.special = special;
            special.handheld = handheld;
        }

        // A hub built outside a scene (a test's registry) gets plain instances.
        static T Add<T>(Character__Manager Chr) where T : Engine.Component, new() =>
            Chr.gameObject != null ? Chr.gameObject.AddComponent<T>() : new T();
    }
}

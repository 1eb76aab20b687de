using Engine;
using Zuno.Character;
using Zuno.Core;

namespace Zuno.Player
{
    /// <summary>
    /// The player's parts on its manager's object, linked as the scene is assembled: the companion components, the
    /// state holders and routines, and the nodes under the player's root the figure, arrow and name tag hang from.
    /// </summary>
    internal static class Scene__Player
    {
        public static void Build(Manager Mag, Player__Manager Ply)
        {
            Ply.mag = Mag;

            Ply.physics = Add<Player__Physics>(Ply);
            Ply.physics.mag = Mag;
            Ply.physics.ply = Ply;
            Ply.physics.slide = Add<Player__Physics__Slide>(Ply);
            Ply.physics.slide.mag = Mag;
            Ply.physics.slide.ply = Ply;
            Ply.physics.state_Renew = Add<Player__Physics__State_Renew>(Ply);
            Ply.physics.state_Renew.mag = Mag;
            Ply.physics.state_Renew.ply = Ply;
            Ply.physics.state_Renew.physics = Ply.physics;
            Ply.sprite = Add<Player__Sprite>(Ply);
            Ply.sprite.mag = Mag;
            Ply.sprite.ply = Ply;
            Ply.effect = Add<Player__Effect>(Ply);
            Ply.effect.mag = Mag;
            Ply.effect.ply = Ply;
            Ply.sound = Add<Player__Sound>(Ply);
            Ply.sound.mag = Mag;
            Ply.sound.ply = Ply;
            Ply.input = Add<Player__Input>(Ply);
            Ply.input.mag = Mag;
            Ply.input.ply = Ply;
            Ply.image_Export = Add<Player__Image__Export>(Ply);
            Ply.image_Export.ply = Ply;

            var state = Add<Player__State>(Ply);
            Ply._state = state;
            state.mag = Mag;
            state.ply = Ply;
            state.sprite = Ply.sprite;
            state.input = Ply.input;
            Ply.physics.state = state;
            Ply.physics.slide.state = state;
            Ply.physics.state_Renew.state = state;

            var standard = Add<Player__State__Standard>(Ply);
            var special = Add<Player__State__Special>(Ply);
            var common = Add<Player__State__Common>(Ply);
            state.standard = standard;
            state.special = special;
            state.common = common;
            common.mag = Mag;
            common.ply = Ply;
            common.state = state;
            common.sprite = Ply.sprite;
            common.input = Ply.input;
            common.standard = standard;
            common.special = special;

            standard.mag = Mag;
            standard.ply = Ply;
            standard.state = state;
            standard.sprite = Ply.sprite;
            standard.input = Ply.input;
            standard.special = special;
            standard.ground = Add<Player__State__Standard__Ground>(Ply);
            standard.ground._static = Add<Player__State__Standard__Ground__Static>(Ply);
            standard.ground.squat = Add<Player__State__Standard__Ground__Static__Squat>(Ply);
            standard.ground._dynamic = Add<Player__State__Standard__Ground__Dynamic>(Ply);
            standard.interact = Add<Player__State__Standard__Interact>(Ply);
            standard.air = Add<Player__State__Standard__Air>(Ply);
            standard.action = Add<Player__State__Standard__Action>(Ply);
            standard.action.hand = Add<Player__State__Standard__Action__Hand>(Ply);
            standard.action.hand_In_Hand = Add<Player__State__Standard__Action__Hand__Hand_In_Hand>(Ply);
            standard.action.handheld = Add<Player__State__Standard__Action__Handheld>(Ply);
            standard.action.objects = Add<Player__State__Standard__Action__Objects>(Ply);

            special.mag = Mag;
            special.ply = Ply;
            special.state = state;
            special.sprite = Ply.sprite;
            special.input = Ply.input;
            special.standard = standard;
            var tile = Routine<Player__State__Special__Tile>(Mag, Ply);
            special.tile = tile;
            tile.sit_Side = Routine<Player__State__Special__Tile__Sit_Side>(Mag, Ply);
            tile.sit_Front = Routine<Player__State__Special__Tile__Sit_Front>(Mag, Ply);
            tile.kneel = Routine<Player__State__Special__Tile__Kneel>(Mag, Ply);
            tile.instrument = Routine<Player__State__Special__Tile__Instrument>(Mag, Ply);
            tile.tourist_Train = Routine<Player__State__Special__Tile__Tourist_Train>(Mag, Ply);
            Scene__Player__Rides.Build(Mag, Ply, special);
            var hh = special.handheld = Add<Player__State__Special__Handheld>(Ply);
            hh.mag = Mag;
            hh.ply = Ply;
            hh.sprite = Ply.sprite;
            hh.state = Ply._state;
            hh.special = special;
            Families(Mag, Ply, standard, common);
            Scene__Player__Input.Build(Mag, Ply, state);

            Nodes(Ply);
        }

        // Every family of the standard states gets the same references, then its own siblings.
        static void Families(Manager Mag, Player__Manager Ply, Player__State__Standard Standard, Player__State__Common Common)
        {
            var g = Standard.ground;
            var act = Standard.action;
            g._static.Wire(Mag, Ply, Standard, Common);
            g._static.squat = g.squat;
            g._static.dynamic = g._dynamic;
            g._dynamic.Wire(Mag, Ply, Standard, Common);
            g._dynamic._static = g._static;
            g.squat.Wire(Mag, Ply, Standard, Common);
            g.squat.dynamic = g._dynamic;
            Standard.air.Wire(Mag, Ply, Standard, Common);
            Standard.air.ground = g;
            Standard.air.action = act;
            Standard.air.special = Standard.special;
            Standard.interact.Wire(Mag, Ply, Standard, Common);
            Standard.interact.action = act;
            act.objects.Wire(Mag, Ply, Standard, Common);
            act.hand.Wire(Mag, Ply, Standard, Common);
            act.handheld.Wire(Mag, Ply, Standard, Common);
            act.hand_In_Hand.Wire(Mag, Ply, Standard, Common);
            act.hand_In_Hand.hand = act.hand;
            // The rain on an open umbrella is an effect, stepped with the effects.
            if (Mag.effect != null) Mag.effect.handheld = act.handheld;
        }

        /// <summary>Under the root: the pivot the figure is made under, the direction arrow beside it and the name tag above.</summary>
        static void Nodes(Player__Manager Ply)
        {
            var root = Ply.root;
            Ply.image_Pivot = Scene__Parts.Node(root, "Image_Pivot");
            Ply.arrow_Pivot = Scene__Parts.Node(root, "Arrow_Pivot", 0f, arrow_Height);
            // Drawn at its picture's own size, so every pixel of it shows as one.
            var layout = Character__Layout.Figure;
            var arrow = layout.size_Arrow;
            Ply.arrow_Sprite = Scene__Parts.Sprite(Ply.arrow_Pivot, "Arrow", layout.atlas_Figure, Ply.mag.character.sprite_Names.arrow, (int)arrow.x, (int)arrow.y, 0);
            // A tap on the arrow sets the waiting train off: a button of the world, larger than its small picture.
            Scene__Parts.Collider(Ply.arrow_Pivot, arrow_Touch, arrow_Touch);
            Ply.name_Obj = Scene__Parts.Node(root, "Name", 0f, name_Height);
            Ply.name_Label = Ply.name_Obj.AddComponent<Label>();
            Ply.name_Label.font = FontKind.Dynamic;
            Ply.name_Label.fontSize = 8;
            Ply.name_Label.overflowMethod = LabelOverflow.ResizeFreely;
            Ply.name_Obj.SetActive(false);
        }

        // Above the head: the arrow a little over a figure's height, the name tag higher still.
        const float arrow_Height = 24f, name_Height = 30f, arrow_Touch = 12f;

        static T Routine<T>(Manager Mag, Player__Manager Ply) where T : Player__State__Special__Tile__Part, new()
        {
            var r = Add<T>(Ply);
            r.Wire(Mag, Ply);
            return r;
        }

        // A player built outside a scene (a test's registry) gets plain instances.
        static T Add<T>(Player__Manager Ply) where T : Component, new() => Ply.gameObject != null ? Ply.gameObject.AddComponent<T>() : new T();
    }
}

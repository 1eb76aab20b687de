using Engine;

namespace Zuno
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
            var log = new Player__Stand_In__Log();

            Ply.physics = Add<Player__Physics>(Ply);
            Ply.physics.mag = Mag;
            Ply.physics.ply = Ply;
            Ply.physics.log = log;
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
            Ply.input.log = log;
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
            var tile = Routine<Player__State__Special__Tile>(Mag, Ply, log);
            special.tile = tile;
            tile.sit_Side = Routine<Player__State__Special__Tile__Sit_Side>(Mag, Ply, log);
            tile.sit_Front = Routine<Player__State__Special__Tile__Sit_Front>(Mag, Ply, log);
            tile.kneel = Routine<Player__State__Special__Tile__Kneel>(Mag, Ply, log);
            tile.instrument = Routine<Player__State__Special__Tile__Instrument>(Mag, Ply, log);
            tile.tourist_Train = Routine<Player__State__Special__Tile__Tourist_Train>(Mag, Ply, log);
            special.objects = Add<Player__State__Special__Objects>(Ply);
            special.objects.horse = Routine<Player__State__Special__Objects__Animal__Horse>(Mag, Ply, log);
            special.objects.bicycle = Routine<Player__State__Special__Objects__Vehicle__Bicycle>(Mag, Ply, log);
            special.objects.motorcycle = Routine<Player__State__Special__Objects__Vehicle__Motorcycle>(Mag, Ply, log);
            special.objects.car = Routine<Player__State__Special__Objects__Vehicle__Car>(Mag, Ply, log);
            special.handheld = Routine<Player__State__Special__Handheld>(Mag, Ply, log);
            Ground(Mag, Ply, standard, common, log);
            Objects(Mag, Ply, standard, common, log);
            Action__Hand(Mag, Ply, standard, common, log);
            Hand_In_Hand(Mag, Ply, standard, common, log);
            Handheld(Mag, Ply, standard, common, log);
            Interact(Mag, Ply, standard, common, log);
            Squat(Mag, Ply, standard, common, log);
            Scene__Player__Input.Build(Mag, Ply, state);

            Nodes(Ply);
        }

        static void Ground(Manager Mag, Player__Manager Ply, Player__State__Standard Standard, Player__State__Common Common, Player__Stand_In__Log Log)
        {
            var g = Standard.ground;
            var st = g._static;
            st.mag = Mag;
            st.ply = Ply;
            st.state = Ply._state;
            st.sprite = Ply.sprite;
            st.common = Common;
            st.standard = Standard;
            st.squat = g.squat;
            st.dynamic = g._dynamic;
            st.log = Log;
            var d = g._dynamic;
            d.mag = Mag;
            d.ply = Ply;
            d.state = Ply._state;
            d.sprite = Ply.sprite;
            d.common = Common;
            d.standard = Standard;
            d._static = st;
            d.log = Log;
            var a = Standard.air;
            a.mag = Mag;
            a.ply = Ply;
            a.state = Ply._state;
            a.sprite = Ply.sprite;
            a.input = Ply.input;
            a.common = Common;
            a.ground = g;
            a.action = Standard.action;
            a.special = Standard.special;
            a.log = Log;
        }

        static void Objects(Manager Mag, Player__Manager Ply, Player__State__Standard Standard, Player__State__Common Common, Player__Stand_In__Log Log)
        {
            var o = Standard.action.objects;
            o.mag = Mag;
            o.ply = Ply;
            o.state = Ply._state;
            o.sprite = Ply.sprite;
            o.input = Ply.input;
            o.common = Common;
            o.standard = Standard;
            o.log = Log;
            // The rain on an open umbrella is an effect, stepped with the effects.
            if (Mag.effect != null) Mag.effect.handheld = Standard.action.handheld;
        }

        static void Action__Hand(Manager Mag, Player__Manager Ply, Player__State__Standard Standard, Player__State__Common Common, Player__Stand_In__Log Log)
        {
            var h = Standard.action.hand;
            h.mag = Mag;
            h.ply = Ply;
            h.state = Ply._state;
            h.sprite = Ply.sprite;
            h.input = Ply.input;
            h.common = Common;
            h.standard = Standard;
            h.log = Log;
        }

        static void Handheld(Manager Mag, Player__Manager Ply, Player__State__Standard Standard, Player__State__Common Common, Player__Stand_In__Log Log)
        {
            var h = Standard.action.handheld;
            h.mag = Mag;
            h.ply = Ply;
            h.state = Ply._state;
            h.sprite = Ply.sprite;
            h.input = Ply.input;
            h.common = Common;
            h.standard = Standard;
            h.log = Log;
        }

        static void Hand_In_Hand(Manager Mag, Player__Manager Ply, Player__State__Standard Standard, Player__State__Common Common, Player__Stand_In__Log Log)
        {
            var h = Standard.action.hand_In_Hand;
            h.mag = Mag;
            h.ply = Ply;
            h.state = Ply._state;
            h.common = Common;
            h.standard = Standard;
            h.hand = Standard.action.hand;
            h.log = Log;
        }

        static void Interact(Manager Mag, Player__Manager Ply, Player__State__Standard Standard, Player__State__Common Common, Player__Stand_In__Log Log)
        {
            var i = Standard.interact;
            i.mag = Mag;
            i.ply = Ply;
            i.state = Ply._state;
            i.sprite = Ply.sprite;
            i.input = Ply.input;
            i.common = Common;
            i.action = Standard.action;
            i.log = Log;
        }

        static void Squat(Manager Mag, Player__Manager Ply, Player__State__Standard Standard, Player__State__Common Common, Player__Stand_In__Log Log)
        {
            var q = Standard.ground.squat;
            q.mag = Mag;
            q.ply = Ply;
            q.state = Ply._state;
            q.sprite = Ply.sprite;
            q.common = Common;
            q.standard = Standard;
            q.dynamic = Standard.ground._dynamic;
            q.log = Log;
        }

        /// <summary>Under the root: the pivot the figure is made under, the direction arrow beside it and the name tag above.</summary>
        static void Nodes(Player__Manager Ply)
        {
            var root = Ply.root;
            Ply.image_Pivot = Scene__Parts.Node(root, "Image_Pivot");
            Ply.arrow_Pivot = Scene__Parts.Node(root, "Arrow_Pivot", 0f, arrow_Height);
            Ply.arrow_Sprite = Scene__Parts.Sprite(Ply.arrow_Pivot, "Arrow", "Player", Ply.mag.character.sprite_Names.arrow, 8, 8, 0);
            Ply.name_Obj = Scene__Parts.Node(root, "Name", 0f, name_Height);
            Ply.name_Label = Ply.name_Obj.AddComponent<Label>();
            Ply.name_Label.font = FontKind.Dynamic;
            Ply.name_Label.fontSize = 8;
            Ply.name_Label.overflowMethod = LabelOverflow.ResizeFreely;
            Ply.name_Obj.SetActive(false);
        }

        // Above the head: the arrow a little over a figure's height, the name tag higher still.
        const float arrow_Height = 24f, name_Height = 30f;

        static T Routine<T>(Manager Mag, Player__Manager Ply, Player__Stand_In__Log Log) where T : Player__Stand_In__Routine, new()
        {
            var r = Add<T>(Ply);
            r.mag = Mag;
            r.ply = Ply;
            r.state = Ply._state;
            r.log = Log;
            return r;
        }

        // A player built outside a scene (a test's registry) gets plain instances.
        static T Add<T>(Player__Manager Ply) where T : Component, new() => Ply.gameObject != null ? Ply.gameObject.AddComponent<T>() : new T();
    }
}

using Engine;

namespace Zuno
{
    /// <summary>
    /// Stand-in for the play-screen HUD: the panels the main loop drives and the buttons the post-load intro fades,
    /// each a plain sprite or label with a collider where it can be touched.
    /// </summary>
    public sealed class UI__Gameplay : Component
    {
        public UI__Gameplay__Toolbar toolbar = new UI__Gameplay__Toolbar();
        public UI__Gameplay__Message message;
        public UI__Gameplay__Tile_Edit tile_Edit;
        public UI__Gameplay__Photo photo;
        public UI__Gameplay__Clock clock;
        public UI__Gameplay__Compass compass;
        public UI__Gameplay__Calculator calculator;
        public UI__Gameplay__Crocodile_Dentist crocodile_Dentist;
        public UI__Gameplay__Penguin_Trap penguin_Trap;
        public UI__Gameplay__Connect_Four connect_Four;
        public UI__Gameplay__Calendar calendar = new UI__Gameplay__Calendar();
        public UI__Gameplay__Eye_Test_Paper eye_Test_Paper = new UI__Gameplay__Eye_Test_Paper();
        public UI__Gameplay__Table_Game__Voice table_Game_Voice;
        public UI__Gameplay__Free_Candy free_Candy;
        public UI__Gameplay__Playback playback;
        public UI__Gameplay__Vibraphone vibraphone;
        public UI__Gameplay__Drum_Kit drum_Kit;
        public UI__Gameplay__Trumpet trumpet;
        public UI__Gameplay__Taiko taiko;
        public UI__Gameplay__Temple_Block temple_Block;

        public Sprite[] arrow_Sprites;
        public BoxCollider[] arrow_Colliders;
        public Sprite action_Sprite, jump_Sprite, storage_Sprite, zoom_Sprite, menu_Sprite, battery_Sprite, battery_Bg_Sprite;
        public Sprite toolbar_Bg_Sprite, dressing_Sprite, handheld_Bg_Sprite, dropper_Sprite, eraser_Sprite, hide_Sprite;
        public Sprite network_Sprite, button_Backward_Sprite, button_Forward_Sprite, chat_Sprite, voice_Sprite;
        public Sprite[] slot_Bg_Sprites;
        public Label coord_Label, button_Zoom_Label, clock_Label;
        // What a tap on the world does now, until the real toolbar shows it with its slots.
        public Label tool_Label;
        public BoxCollider action_Collider, jump_Collider, storage_Collider, zoom_Collider, menu_Collider, dressing_Collider;
        public BoxCollider handheld_Collider, dropper_Collider, eraser_Collider, network_Collider, button_Backward_Collider, button_Forward_Collider;
        public BoxCollider chat_Collider, voice_Collider;
        public BoxCollider[] slot_Colliders, hide_Colliders;
        public SceneObject button_Shovel_Root;
        public SceneObject[] bottom_Pivots = new SceneObject[0];
        public readonly UI__Gameplay__Window window = new UI__Gameplay__Window();
        public bool is_Instrument;
        public bool is_Instrument_Sound = true;
        public int coord_Refreshes;
        public bool coord = true, storage = true, toolbar_Shown, top_Left = true, zoom_Out, roots = true;

        public void Coord__Refresh() => coord_Refreshes++;
        public bool Term__Instrument__Sound() => is_Instrument_Sound;
        public bool Term__Instrument() => is_Instrument;
        public void Enable__Coord(bool Is_Enable) => coord = Is_Enable;
        public void Enable__Storage(bool Is_Enable) => storage = Is_Enable;
        public void Toolbar__Enable(bool Is_Enable) => toolbar_Shown = Is_Enable;
        public void Top_Left__Enable(bool Enable) => top_Left = Enable;
        public void Zoom_Out__Enable(bool Enable) => zoom_Out = Enable;
        public void Roots__Enable(bool Is_Enable) => roots = Is_Enable;
        public readonly Shovel _shovel = new Shovel();
        public sealed class Shovel { public bool is_Active; }

        /// <summary>The shovel button shows unless the shovel mode is on.</summary>
        public void Shovel__Refresh() { if (button_Shovel_Root != null) MyBehaviour.Active(button_Shovel_Root, !_shovel.is_Active); }

        public void Tool__Refresh()
        {
            if (tool_Label == null) return;
            string text = toolbar.Tool__Text();
            if (tool_Label.text != text) tool_Label.text = text;
        }

        public void Network__Prompt__Update() { }
        public void Network__Joining__Update() { }

        /// <summary>Builds the placeholder buttons under a root of the UI layer.</summary>
        public void Build(SceneObject Root)
        {
            arrow_Sprites = new[] { Button(Root, "Arrow Left"), Button(Root, "Arrow Right"), Button(Root, "Arrow Up"), Button(Root, "Arrow Down") };
            arrow_Colliders = new BoxCollider[arrow_Sprites.Length];
            for (int i = 0; i < arrow_Sprites.Length; i++) arrow_Colliders[i] = Collider(arrow_Sprites[i]);
            action_Sprite = Button(Root, "Action"); action_Collider = Collider(action_Sprite);
            jump_Sprite = Button(Root, "Jump"); jump_Collider = Collider(jump_Sprite);
            coord_Label = Text(Root, "Coord");
            storage_Sprite = Button(Root, "Storage"); storage_Collider = Collider(storage_Sprite);
            zoom_Sprite = Button(Root, "Zoom"); button_Zoom_Label = Text(zoom_Sprite.gameObject, "Zoom Label"); zoom_Collider = Collider(zoom_Sprite);
            menu_Sprite = Button(Root, "Menu"); menu_Collider = Collider(menu_Sprite);
            clock_Label = Text(Root, "Clock");
            battery_Sprite = Button(Root, "Battery"); battery_Bg_Sprite = Button(Root, "Battery Bg");
            toolbar_Bg_Sprite = Button(Root, "Toolbar Bg");
            dressing_Sprite = Button(Root, "Dressing"); dressing_Collider = Collider(dressing_Sprite);
            handheld_Bg_Sprite = Button(Root, "Handheld Bg"); handheld_Collider = Collider(handheld_Bg_Sprite);
            slot_Bg_Sprites = new[] { Button(Root, "Slot 0"), Button(Root, "Slot 1"), Button(Root, "Slot 2") };
            slot_Colliders = new BoxCollider[slot_Bg_Sprites.Length];
            for (int i = 0; i < slot_Bg_Sprites.Length; i++) slot_Colliders[i] = Collider(slot_Bg_Sprites[i]);
            dropper_Sprite = Button(Root, "Dropper"); dropper_Collider = Collider(dropper_Sprite);
            eraser_Sprite = Button(Root, "Eraser"); eraser_Collider = Collider(eraser_Sprite);
            hide_Sprite = Button(Root, "Hide"); hide_Colliders = new[] { Collider(hide_Sprite) };
            button_Shovel_Root = new SceneObject("Shovel", Root);
            network_Sprite = Button(Root, "Network"); network_Collider = Collider(network_Sprite);
            button_Backward_Sprite = Button(Root, "Undo"); button_Backward_Collider = Collider(button_Backward_Sprite);
            button_Forward_Sprite = Button(Root, "Redo"); button_Forward_Collider = Collider(button_Forward_Sprite);
            chat_Sprite = Button(Root, "Chat"); chat_Collider = Collider(chat_Sprite);
            voice_Sprite = Button(Root, "Voice"); voice_Collider = Collider(voice_Sprite);
            tool_Label = Scene__Parts.Label(Root, "Tool", FontKind.Bitmap, 8, 100, -_Screen._width.standard / 2f + 4f, _Screen._height.standard / 2f - 4f);
            tool_Label.alignment = TextAlignment.Left;
            tool_Label.pivot = Pivot.TopLeft;
            tool_Label.effectStyle = LabelEffect.Outline;
            tool_Label.effectColor = Color.black;
        }

        static Sprite Button(SceneObject Root, string Name)
        {
            var s = new SceneObject(Name, Root).AddComponent<Sprite>();
            s.atlas = "UI";
            s.spriteName = "";
            s.enabled = false;
            return s;
        }

        static Label Text(SceneObject Root, string Name)
        {
            var l = new SceneObject(Name, Root).AddComponent<Label>();
            l.enabled = false;
            return l;
        }

        static BoxCollider Collider(Sprite Sprite) => Sprite.gameObject.AddComponent<BoxCollider>();
    }
}

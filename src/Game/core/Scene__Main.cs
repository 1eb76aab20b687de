using System.Collections.Generic;
using Engine;
using Zuno.Character;
using Zuno.Data;
using Zuno.Input;
using Zuno.Net;
using Zuno.Objects;
using Zuno.Player;
using Zuno.Scenery;
using Zuno.Tiles;
using Zuno.UI;
using Zuno.World;

namespace Zuno.Core
{
    /// <summary>
    /// The main scene. A world camera and a UI camera; the "Main" object holds the main loop and the registry; every
    /// manager sits on its own object under "Managers" with its parts beside it; the UI holds the loading screen and
    /// the play-screen buttons; "ADShow" and "WeChatCallBack" are the objects the host application calls back on.
    /// Built in parts (each a few milliseconds), so a frame paced by time builds only what fits in it.
    /// </summary>
    internal static class Scene__Main
    {
        public static IEnumerator<object> Build()
        {
            var world_Cam = Scene__Parts.Camera("World Camera", "Default", 0, Color.FromBytes(150, 210, 250));
            var ui_Cam = Scene__Parts.Camera("UI Root", "UI", 10, Color.clear);
            var ui_Root = ui_Cam.gameObject;
            _Screen.Root_Fit(world_Cam);
            _Screen.Root_Fit(ui_Cam);

            var main_Obj = new SceneObject("Main");
            var mag = main_Obj.AddComponent<Manager>();
            var main = main_Obj.AddComponent<Main>();
            main.mag = mag;
            mag.main = main;
            // Out of sight until the last part is built: nothing looks for a main scene that is not all there.
            main_Obj.SetActive(false);

            var managers = new SceneObject("Managers");
            mag.init = Part<Init__Manager>(managers, "Init__Manager");
            mag.init.mag = mag;
            mag.startup = Part<Startup__Manager>(managers, "Startup__Manager");
            mag.startup.mag = mag;

            Build__Camera(mag, managers, world_Cam, ui_Cam);
            // The parts to come are built behind the curtain the title closed: the frames need not wait for the
            // display. The set-up clears it when play begins, or when the scene goes first.
            FrameBudget.Loading = true;
            yield return null;

            mag.data = Part<Data__Manager>(managers, "Data__Manager");
            mag.data.mag = mag;
            var data = mag.data.gameObject;
            mag.data._new = data.AddComponent<Data__New>();
            mag.data._new.mag = mag;
            mag.data.load = data.AddComponent<Data__Load>();
            mag.data.load.mag = mag;
            mag.data.copy = data.AddComponent<Data__Copy>();
            mag.data.delete = data.AddComponent<Data__Delete>();
            mag.data.snapshot = data.AddComponent<Data__Snapshot>();
            mag.data.write = data.AddComponent<Data__Write>();
            mag.data.unlock = data.AddComponent<Data__Unlock>();
            mag.data.unlock.mag = mag;
            mag.data.unlock.spend = Price => mag.ui.currency.Change(-Price, true, false);
            yield return null;

            mag.tile = Part<Tile__Manager>(managers, "Tile__Manager");
            mag.tile.mag = mag;
            var tile = mag.tile.gameObject;
            mag.tile.standard = tile.AddComponent<Tile__Standard>();
            mag.tile.change = tile.AddComponent<Tile__Change>();
            mag.tile.paint = tile.AddComponent<Tile__Paint>();
            mag.tile.record = tile.AddComponent<Tile__Record>();
            mag.tile.toggle = tile.AddComponent<Tile__Toggle>();
            mag.tile.explode = tile.AddComponent<Tile__Explode>();
            mag.tile.term = tile.AddComponent<Tile__Term>();
            mag.tile.prefab = Tile_Cell__Template(true);
            yield return null;

            mag.tile_Sprite = Part<Tile_Sprite__Manager>(managers, "Tile_Sprite__Manager");
            mag.tile_Sprite.mag = mag;
            var tile_Sprite = mag.tile_Sprite.gameObject;
            mag.tile_Sprite.cant_Add = tile_Sprite.AddComponent<Tile_Sprite__Cant_Add>();
            mag.tile_Sprite.animation = tile_Sprite.AddComponent<Tile_Sprite__Animation>();
            mag.tile_Sprite.state = tile_Sprite.AddComponent<Tile_Sprite__State>();
            mag.tile_Sprite.effect = tile_Sprite.AddComponent<Tile_Sprite__Effect>();
            // The themes and the small services are plain instances; wiring fills them in and links them all.
            mag.tile_Sprite.Wire();
            yield return null;

            // The display cells live under the tile root; the tile world allocates them in stages behind the
            // loading screen and the visible window maps them onto the world.
            mag.graphic = Part<Graphic__Manager>(managers, "Graphic__Manager");
            mag.graphic.mag = mag;
            mag.graphic.root = new SceneObject("Tiles");
            mag.tile.root = mag.graphic.root;
            // The lights of lit tiles are placed in the display cells' frame, by offsets from a cell's corner.
            mag.tile_Sprite.effect.root = mag.graphic.root;
            mag.tile_Sprite.effect.template = Tile_Light__Template();
            Build__Standard(mag.tile.standard, mag.graphic.root);

            mag.grid = Part<Grid__Manager>(managers, "Grid__Manager");
            mag.grid.mag = mag;
            mag.grid.root = Scene__Parts.Node(mag.graphic.root, "Grid");
            mag.grid.root_Horizontal = Scene__Parts.Node(mag.grid.root, "Horizontal");
            mag.grid.root_Vertical = Scene__Parts.Node(mag.grid.root, "Vertical");
            mag.grid.template = Grid_Line__Template();
            // Shown only while tiles are edited.
            mag.grid.root.SetActive(false);
            mag.bg = Part<Background__Manager>(managers, "Background__Manager");
            mag.bg.mag = mag;
            mag.effect = Part<Effect__Manager>(managers, "Effect__Manager");
            mag.effect.mag = mag;
            // Effects are placed in the frame the player's root and the display cells share.
            mag.effect.root = new SceneObject("Effects");
            yield return null;
            mag.character = Part<Character__Manager>(managers, "Character__Manager");
            Scene__Character.Build(mag, mag.character);
            yield return null;
            Scene__Character__Image.Build(mag, mag.character);
            yield return null;
            mag.player = Part<Player__Manager>(managers, "Player__Manager");
            // The player's figure hangs from its root, which the window keeps within the player's cell beside the
            // display cells; the camera rig rides on it, so the view follows the player.
            mag.player.root = new SceneObject("Player");
            mag.camera.position_Obj.SetParent(mag.player.root, false);
            Scene__Player.Build(mag, mag.player);
            yield return null;
            mag.dressing = Part<Dressing__Manager>(managers, "Dressing__Manager");
            Scene__Dressing.Build(mag.dressing);
            mag.physics = Part<Physics__Manager>(managers, "Physics__Manager");
            mag.physics.mag = mag;
            mag.objects = Part<Objects__Manager>(managers, "Objects__Manager");
            Scene__Objects.Build(mag, mag.objects);
            yield return null;
            mag.input = Part<Input__Manager>(managers, "Input__Manager");
            mag.input.mag = mag;
            Scene__Input.Build(mag, ui_Root);
            mag.sound = Part<Sound__Manager>(managers, "Sound__Manager");
            mag.sound.mag = mag;
            mag.guest = Part<Guest__Manager>(managers, "Guest__Manager");
            mag.guest.mag = mag;
            mag.converter = Part<Converter>(managers, "Converter");
            mag.converter.mag = mag;
            mag.account = Part<Network__Account__Manager>(managers, "Network__Account__Manager");
            yield return null;

            mag.multi = Part<Network__Multiplayer>(managers, "Network__Multiplayer");
            Scene__Network__Multiplayer.Build(mag);
            yield return null;

            mag.network = Part<Network__Manager>(managers, "Network__Manager");
            var net = mag.network.gameObject;
            mag.network.create_Configure = net.AddComponent<Network__Single__Multiplayer__World__Create__Configure>();
            mag.network.select_Room = net.AddComponent<Network__Single__Multiplayer__World__Join__Select_Room>();
            mag.network.share = net.AddComponent<Network__Single__World_Cloud__Share>();
            mag.network.download = net.AddComponent<Network__Single__World_Cloud__Download>();
            mag.network.select_Room.mag = mag;
            mag.network.download.mag = mag;
            mag.network.login = net.AddComponent<Network__Account__Login>();
            mag.network.reset_Password = net.AddComponent<Network__Account__Reset_Password>();
            mag.network.sign_Up = net.AddComponent<Network__Account__Sign_Up>();
            mag.network.message_Chat = net.AddComponent<Network__Account__Message_Chat>();
            mag.network.friend_Profile = net.AddComponent<Network__Account__Friend_Profile>();
            mag.network.friend_Verify = net.AddComponent<Network__Account__Friend_Verify>();
            mag.network.add_Friend = net.AddComponent<Network__Account__Add_Friend>();
            mag.network.my_Account = net.AddComponent<Network__Account__My_Account>();
            mag.network.change_Password = net.AddComponent<Network__Account__Change_Password>();
            Scene__Network__Lobby.Build(mag);
            yield return null;
            var single = mag.network.single;
            single.world_Cloud = net.AddComponent<Network__Single__World_Cloud>();
            single.world_Cloud.share = mag.network.share;
            single.world_Cloud.download = mag.network.download;
            Scene__Network__Account.Build(mag);
            Scene__Network__Friends.Build(mag);
            Scene__Network__Multiplayer.Link(mag);
            yield return null;

            foreach (var part in Scene__UI.Build(mag, ui_Root)) yield return part;

            mag.tutorial = Part<Tutorial>(ui_Root, "Tutorial");
            mag.tutorial.mag = mag;
            mag.tutorial.skip_Button_Sprite = Scene__Parts.Sprite(mag.tutorial.gameObject, "Skip", "UI", "UI_Tutorial_Skip", 24, 12, 40);
            mag.tutorial.skip_Button_Sprite.enabled = false;
            mag.tutorial.skip_Button_Collider = mag.tutorial.skip_Button_Sprite.gameObject.AddComponent<BoxCollider>();
            // The skip button takes taps only once the tutorial's intro switches its collider on.
            mag.tutorial.skip_Button_Collider.enabled = false;

            var ad = new SceneObject("ADShow").AddComponent<ADShow>();
            ad.mag = mag;
            ad.free_Candy = mag.ui.gameplay.free_Candy;
            ad.get_Candy = mag.ui.menu.get_Candy;
            var share = new SceneObject("WeChatCallBack").AddComponent<WeChatCallBack>();
            share.photo = mag.ui.gameplay.photo;
            var ui = mag.ui;
            ui.gameplay.mag = mag;
            ui.gameplay.toolbar.mag = mag;
            ui.gameplay.toggle_Mode.mag = mag;
            ui.menu.main.mag = mag;
            ui.menu.tile.mag = mag;
            main_Obj.SetActive(true);
        }

        // The world camera hangs under its rig: position offset, then shake, then rotation. The registry's camera
        // list is indexed UI first, world second.
        static void Build__Camera(Manager mag, SceneObject Managers, Camera World_Cam, Camera Ui_Cam)
        {
            var cam = Part<Camera__Manager>(Managers, "Camera__Manager");
            mag.camera = cam;
            cam.mag = mag;
            cam.cameras = new[] { Ui_Cam, World_Cam };
            cam.root_Objs = new[] { Ui_Cam.gameObject, World_Cam.gameObject };
            cam.position_Obj = new SceneObject("Camera Position");
            cam.shake_Obj = Scene__Parts.Node(cam.position_Obj, "Camera Shake");
            cam.angle_Obj = Scene__Parts.Node(cam.shake_Obj, "Camera Angle");
            World_Cam.gameObject.SetParent(cam.angle_Obj, false);

            // The light mask and the darkness follow the world camera; both start clear.
            var mask = Part<Camera__View_Mask>(cam.gameObject, "View Mask");
            mask.mag = mag;
            mask.cam = cam;
            mask.root = Scene__Parts.Node(World_Cam.gameObject, "View Mask");
            mask.root.Layer = "Default";
            mask.pivot = Scene__Parts.Node(mask.root, "Pivot");
            mask.obj = Scene__Parts.Node(mask.pivot, "Mask");
            // Drawn at its own size the picture is wider than any screen even at the smallest circle of light.
            mask.sprite = Scene__Parts.Sprite(mask.obj, "Sprite", overlay_Atlas, "Tile_Effect_View_Mask", 256, 256, _Sprite.depth.tile_Effect_Front);
            mask.sprite.alpha = 0f;
            cam.view_Mask = mask;

            var dark = Part<Camera__Dark>(cam.gameObject, "Dark");
            dark.mag = mag;
            dark.cam = cam;
            // Even, and larger than the view at every zoom the darkness shows at.
            dark.sprite = Scene__Parts.Sprite(Scene__Parts.Node(World_Cam.gameObject, "Dark"), "Sprite", overlay_Atlas, "Tile_Effect_Dark", 1024, 512, _Sprite.depth.tile_Effect_Front);
            dark.sprite.alpha = 0f;
            cam.dark = dark;
        }

        // Sprites per tile layer of a display cell: a tile draws with up to four (its joined corners).
        const int tile_Layer_Sprites = 4;

        /// <summary>
        /// One display cell built from the cell template, for the depth numbering of the boot scene, which reads
        /// from it how many sprites each tile layer has.
        /// </summary>
        internal static Tile__Prefab Tile_Cell__Counts(SceneObject Parent)
        {
            var o = SceneObject.Instantiate(Tile_Cell__Template(false), Parent, "Tile Counts");
            o.SetActive(false);
            return o.GetComponent<Tile__Prefab>();
        }

        /// <summary>
        /// One display cell: per tile layer its sprites, a text label and a colour overlay. A cell of the world's pool
        /// (Lazy) makes each layer's sprites when it first draws that layer.
        /// </summary>
        static Template Tile_Cell__Template(bool Lazy) => new Template("Tile", () =>
        {
            var o = new SceneObject("Tile");
            var p = o.AddComponent<Tile__Prefab>();
            // The cell stands on the top-left corner of the square it shows, as the toggle overlay, the grid lines
            // and the light circles measure. Pictures are centred on their own position, so they hang from a node
            // half a tile right and down: a one-cell picture fills the square, a bigger one moved by its table
            // offset fills its footprint.
            var picture = new SceneObject("Picture", o);
            picture.transform.localPosition = new Vector3(_Tile.pixel_Size / 2f, -_Tile.pixel_Size / 2f, 0f);
            var d = _Tile.depth;
            if (Lazy)
            {
                p.layer_Parent = picture;
                p.layer_Sprites = tile_Layer_Sprites;
                p.layer_Atlas = Layer_Atlas();
            }
            else
            {
                p.back_Objs = Layer(picture, d.back, out p.back_Sprites);
                p.middle_Objs = Layer(picture, d.middle, out p.middle_Sprites);
                p.front_Objs = Layer(picture, d.front, out p.front_Sprites);
                p.text_Objs = Layer(picture, d.text, out p.text_Sprites);
                p.wire_1_Objs = Layer(picture, d.wire._1, out p.wire_1_Sprites);
                p.wire_2_Objs = Layer(picture, d.wire._2, out p.wire_2_Sprites);
                Atlas__Set(p.wire_1_Sprites, wire_Atlas);
                Atlas__Set(p.wire_2_Sprites, wire_Atlas);
            }
            p.string_Obj = new SceneObject("String", picture);
            p.string_Label = p.string_Obj.AddComponent<Label>();
            // Text tiles scale their label down by size (a tenth for the smallest), so the font is drawn large.
            p.string_Label.fontSize = 100;
            p.color_Obj = new SceneObject("Color", o);
            p.color_Sprite = p.color_Obj.AddComponent<Sprite>();
            // White, so the switch mode's tint is its colour.
            p.color_Sprite.atlas = overlay_Atlas;
            p.color_Sprite.spriteName = overlay_White;
            return o;
        });

        // What lies over the tiles: the light mask, the darkness, the switch tint and the grid lines.
        const string overlay_Atlas = "Tile_Effect", overlay_White = "Tile_Effect_White";

        /// <summary>One line of the editing grid: white, so the grid gives it its grey and alpha.</summary>
        static Template Grid_Line__Template() => new Template("Grid", () =>
        {
            var o = new SceneObject("Grid");
            var s = o.AddComponent<Sprite>();
            s.atlas = overlay_Atlas;
            s.spriteName = overlay_White;
            return o;
        });

        const string standard_Atlas = "Tile_Standard";

        /// <summary>
        /// The world's fixed frame, in the display cells' frame: clouds over the top row, the crust under row 0 and the
        /// soil behind the underground. A band's root stands on the line where it meets the world: the cloud's edge
        /// hangs below its root and its fill grows up from it; the crust's and the soil's edge hangs below theirs with
        /// the fill under the edge. Each picture repeats along the band from two tiles left of the display cells.
        /// </summary>
        static void Build__Standard(Tile__Standard St, SceneObject Tiles)
        {
            int t = _Tile.pixel_Size;
            St.cloud_Root = Scene__Parts.Node(Tiles, "Cloud");
            St.cloud_Inside_Back_Sprite = Band(St.cloud_Root, "Inside_Back", "Tile_Standard_Cloud_Inside_Back", Pivot.BottomLeft, 0f, 0);
            St.cloud_Surface_Back_Sprite = Band(St.cloud_Root, "Surface_Back", "Tile_Standard_Cloud_Surface_Back", Pivot.TopLeft, 0f, t);
            St.cloud_Surface_Front_Sprite = Band(St.cloud_Root, "Surface_Front", "Tile_Standard_Cloud_Surface_Front", Pivot.TopLeft, 0f, t);
            St.cloud_Surface_Front_Obj = St.cloud_Surface_Front_Sprite.gameObject;
            St.cloud_Inside_Front_Sprite = Band(St.cloud_Root, "Inside_Front", "Tile_Standard_Cloud_Inside_Front", Pivot.BottomLeft, 0f, 0);
            // Until the first window shows it.
            St.cloud_Root.SetActive(false);

            St.earth_Crust_Root = Scene__Parts.Node(Tiles, "Earth_Crust");
            St.earth_Crust_Inside_Back_Sprite = Band(St.earth_Crust_Root, "Inside_Back", "Tile_Standard_Earth_Crust_Inside_Back", Pivot.TopLeft, -t, 0);
            St.earth_Crust_Surface_Back_Sprite = Band(St.earth_Crust_Root, "Surface_Back", "Tile_Standard_Earth_Crust_Surface_Back", Pivot.TopLeft, 0f, t);
            St.earth_Crust_Surface_Front_Sprite = Band(St.earth_Crust_Root, "Surface_Front", "Tile_Standard_Earth_Crust_Surface_Front", Pivot.TopLeft, 0f, t);
            St.earth_Crust_Inside_Front_Sprite = Band(St.earth_Crust_Root, "Inside_Front", "Tile_Standard_Earth_Crust_Inside_Front", Pivot.TopLeft, -t, 0);

            St.soil_Root = Scene__Parts.Node(Tiles, "Soil");
            St.soil_Inside_Back_Sprite = Band(St.soil_Root, "Inside_Back", "Tile_Standard_Soil_Inside_Back", Pivot.TopLeft, -t, 0);
            St.soil_Surface_Back_Sprite = Band(St.soil_Root, "Surface_Back", "Tile_Standard_Soil_Surface_Back", Pivot.TopLeft, 0f, t);
            St.soil_Inside_Front_Sprite = Band(St.soil_Root, "Inside_Front", "Tile_Standard_Soil_Inside_Front", Pivot.TopLeft, -t, 0);
            St.soil_Surface_Front_Sprite = Band(St.soil_Root, "Surface_Front", "Tile_Standard_Soil_Surface_Front", Pivot.TopLeft, 0f, t);
        }

        static Sprite Band(SceneObject Root, string Name, string Picture, Pivot Pivot_, float Y, int Height)
        {
            // Width and depth come with the band's set-up.
            var s = Scene__Parts.Sprite(Root, Name, standard_Atlas, Picture, 0, Height, 0);
            s.transform.localPosition = new Vector3(-2 * _Tile.pixel_Size, Y, 0f);
            s.pivot = Pivot_;
            s.type = SpriteDrawType.Tiled;
            return s;
        }

        // Drawing sets the atlas of the collidable and text layers; the wires always come from the circuit sheet.
        const string wire_Atlas = "Tile_Circuit";

        static string[] layer_Atlas;

        static string[] Layer_Atlas()
        {
            if (layer_Atlas != null) return layer_Atlas;
            var a = new string[_Tile.depth.number];
            a[_Tile.depth.wire._1] = wire_Atlas;
            a[_Tile.depth.wire._2] = wire_Atlas;
            return layer_Atlas = a;
        }

        /// <summary>One light over a lit tile: a root placed over the tile and the soft circle under it.</summary>
        static Template Tile_Light__Template() => new Template("Tile_Effect", () =>
        {
            var root = new SceneObject("Tile_Effect");
            var fx = root.AddComponent<Tile__Effect>();
            fx.root = root;
            fx.obj = new SceneObject("Circle", root);
            fx.sprite = fx.obj.AddComponent<Sprite>();
            return root;
        });

        static void Atlas__Set(Sprite[] Sprites, string Atlas)
        {
            for (int i = 0; i < Sprites.Length; i++) Sprites[i].atlas = Atlas;
        }

        static SceneObject[] Layer(SceneObject Cell, int Depth, out Sprite[] Sprites)
        {
            int n = tile_Layer_Sprites;
            var objs = new SceneObject[n];
            Sprites = new Sprite[n];
            for (int i = 0; i < n; i++)
            {
                objs[i] = new SceneObject(Tile__Prefab.Layer__Name(Depth, i), Cell);
                Sprites[i] = objs[i].AddComponent<Sprite>();
            }
            return objs;
        }

        static T Part<T>(SceneObject Parent, string Name) where T : Component, new() => Scene__Parts.Add<T>(Parent, Name);
    }
}

/*
 * Builds the boot scene in one synchronous call and returns nothing; later code reaches the scene
 * through the components on the "Boot" object. The visible nodes come first, because
 * Initialization's fields are then filled with references to them. The data, state and sound
 * components follow on the same object, several of them holding a reference back to
 * Initialization. The sound root and the global state are looked up by name before being made, so
 * a second build in the same process can take over the persistent ones.
 */
using Engine;
using Zuno.Data;
using Zuno.Scenery;

namespace Zuno.Core
{
    /// <summary>
    /// The boot scene: a UI camera over the dark overlay and the cover; the loading text (bitmap and dynamic-font
    /// sets, the dynamic one with two shadows) and three dots sit on the bottom and side anchors; one object holds
    /// the boot steps; the global state lives on its own object that outlives the scene.
    /// </summary>
    internal static class Scene__Init
    {
        public static void Build()
        {
            var root = Scene__Parts.Camera("UI Root", "UI", 10, Color.black);
            var ui = root.gameObject;

            var dark = Scene__Parts.Box(ui, "Dark", 400, 300, Color.black, 100).gameObject;
            var cover = Scene__Parts.Sprite(ui, "Cover", "Init", "Init_Cover", 252, 142, 0).gameObject;

            var bottom = Scene__Parts.Node(ui, "Anchor Bottom");
            var side = Scene__Parts.Node(bottom, "Anchor Side");
            var loading = Scene__Parts.Node(side, "Loading");

            var bitmap_Root = Scene__Parts.Node(loading, "Text Bitmap");
            var bitmap = Scene__Parts.Label(bitmap_Root, "Text", FontKind.Bitmap, 8, 20);
            // With a right pivot the text ends at its node's origin and grows leftwards, so its
            // length does not push it into the dots.
            bitmap.pivot = Pivot.Right;
            bitmap.effectStyle = LabelEffect.Shadow;

            var dynamic_Root = Scene__Parts.Node(loading, "Text Dynamic");
            var main = Scene__Parts.Label(dynamic_Root, "Text", FontKind.Dynamic, 8, 22);
            // Both shadows sit one depth below the main label, 21 against 22, offset 0.75 to
            // either side and 0.75 down.
            var shadow_1 = Scene__Parts.Label(dynamic_Root, "Shadow 1", FontKind.Dynamic, 8, 21, 0.75f, -0.75f);
            var shadow_2 = Scene__Parts.Label(dynamic_Root, "Shadow 2", FontKind.Dynamic, 8, 21, -0.75f, -0.75f);
            var dynamics = new[] { main, shadow_1, shadow_2 };
            for (int i = 0; i < dynamics.Length; i++) dynamics[i].pivot = Pivot.Right;
            shadow_1.color = shadow_2.color = Color.black;

            var dot_Root = Scene__Parts.Node(loading, "Dots");
            var dots = new SceneObject[3];
            // The step of 3 puts the dots at x = 0, 3 and 6.
            for (int i = 0; i < dots.Length; i++)
            {
                var dot = Scene__Parts.Label(dot_Root, "Dot " + i, FontKind.Bitmap, 8, 20, i * 3, 0);
                dot.text = ".";
                dots[i] = dot.gameObject;
            }

            var debug = Scene__Parts.Node(ui, "Debug");
            var debug_Label = Scene__Parts.Label(debug, "Text", FontKind.Bitmap, 8, 90);
            debug.SetActive(false);

            var boot = new SceneObject("Boot");
            // The fields are assigned after AddComponent returns, so nothing that runs during the
            // adding can rely on them.
            var init = boot.AddComponent<Initialization>();
            init.root = root;
            init.dark_Obj = dark;
            init.cover_Obj = cover;
            init.anchor_Bottom_Obj = bottom;
            init.anchor_Side_Obj = side;
            init.loading_Root = loading;
            // Index 0 is the bitmap set and index 1 the dynamic one.
            init.loading_Text_Roots = new[] { bitmap_Root, dynamic_Root };
            init.loading_Text_Bitmap_Labels = new[] { bitmap };
            // Same order as the label array on the next line, main text first, so one index fits
            // both.
            init.loading_Text_Dynamic_Objs = new[] { main.gameObject, shadow_1.gameObject, shadow_2.gameObject };
            init.loading_Text_Dynamic_Labels = dynamics;
            init.loading_Dot_Root = dot_Root;
            init.loading_Dot_Objs = dots;
            init.debug__Root = debug;
            init.debug__Label = debug_Label;

            init.data_Load = (Init__Data_Load)boot.AddComponent(new Init__Data_Load(init));
            init.database = (Init__Database)boot.AddComponent(new Init__Database(init));
            // The counting cell is built with its sprites at once, four per tile layer, and left
            // inactive under "Boot". Any other kind of depth table is left without one.
            if (init.database._sprite_Depth is Init__Db__Sprite_Depth depth) depth.tile = Scene__Main.Tile_Cell__Counts(boot);
            // Attaches the instance the database already holds, so the database and the object
            // share one language component.
            boot.AddComponent(init.database._language);
            init.data_Unlock = boot.AddComponent<Init__Data_Unlock>();
            init.data_Unlock.init = init;
            init._state = boot.AddComponent<Init__State>();
            init.sound = boot.AddComponent<_Sound>();
            init.sound.initialization = init;
            init.sound.root = Sound__Root();
            init.sound.audio_Template = _Sound.Template__Channel();
            init.global = Global__Object();
        }

        /// <summary>The sound channels' parent: the title and the main scene go on playing on the channels made at boot.</summary>
        static SceneObject Sound__Root()
        {
            var kept = SceneManager.FindObject("Sound");
            // A "Sound" object that is not persistent would go with its scene, so it is passed
            // over and a new root is made.
            if (kept != null && kept.Persistent) return kept;
            var root = new SceneObject("Sound");
            root.DontDestroyOnLoad();
            return root;
        }

        /// <summary>The global state's object, made once per process and kept across scenes.</summary>
        static Global Global__Object()
        {
            var kept = SceneManager.FindObject("Global");
            // Reuse needs both persistence and a Global component; failing either, a new object is
            // made.
            var existing = kept != null && kept.Persistent ? kept.GetComponent<Global>() : null;
            if (existing != null) return existing;
            return new SceneObject("Global").AddComponent<Global>();
        }
    }
}

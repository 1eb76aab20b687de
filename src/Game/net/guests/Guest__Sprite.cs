using Engine;
using Zuno.Core;
using Zuno.Data;
using Zuno.UI;
using Zuno.World;

namespace Zuno.Net
{
    /// <summary>
    /// A guest's drawing: the dressed figure on the rig under the guest's own root, in the guest's band, its name
    /// above it. It is made the first frame the guest is near the view, placed each frame the guest is within the view
    /// and one tile beyond (hidden otherwise), mirrored as its facing changes. A state set repaints it whole at once,
    /// as the player's painter does, so the frames an entry then draws on single parts stay; a frame runs only the
    /// figure's own animations. A state reached without a set repaints it on the next frame; a dressing change dresses
    /// it anew there, keeping the state's own frames.
    /// </summary>
    public class Guest__Sprite
    {
        readonly Guest__Main guest;
        /// <summary>Whole repaints so far.</summary>
        public int paints;

        public Guest__Sprite(Guest__Main Guest) { guest = Guest; }

        public SceneObject root;
        public Guest__Figure figure;
        public Label name_Label;
        public int shown_State = -1;
        public int updates;
        readonly int[] shown_Dressing = new int[_Dressing.Default().Length];
        string shown_Name;

        public const float name_Height = 30f;
        /// <summary>The name plate's height as made, enough for a Latin name.</summary>
        public const int name_Plate_Height = 11;
        /// <summary>The plate's orange band along its top and orange line along its bottom, in its pixels.</summary>
        public const float name_Plate_Band = 2f, name_Plate_Line = 1f;
        public const int display_Offset = 1;
        /// <summary>A guest's band is its index when added plus this: the player draws in band 1, guests in 2 … 21.</summary>
        public const int depth_Offset = 2;
        public int depth_Id;
        public Sprite name_Plate;
        SceneObject name_Obj;

        /// <summary>A pose moves the carried object on the figure (the dash's dip), keeping its depth.</summary>
        public void Objects_Position(Vector2 Position) => guest?._state?.common.Objects__Position_Depth(Position, null);

        public void _Update(Manager Mag, Guest__Main G, SceneObject Parent)
        {
            var cam = Mag.camera;
            if (cam == null) return;
            if (!cam.Term__Display(G.phy.position.world, out var at, display_Offset))
            {
                if (root != null) MyBehaviour.Active(root, false);
                return;
            }
            updates++;
            if (root == null) Build(Mag, G, Parent);
            MyBehaviour.Active(root, G.is_Enable);
            MyBehaviour.PosSet(root, at.x, at.y);
            figure.position = G.phy.position.world;
            if (G.state != shown_State) Paint(Mag, G);
            else if (!Same_Dressing(G.dressing_Id)) Dress(G);
            figure.Frame();
            Name_Refresh(G);
        }

        /// <summary>
        /// The name tag: shown with the show-names setting unless the guest hides out of sight, its plate around the
        /// name, which is cut with "…" past the tag's own width.
        /// </summary>
        public void Name_Refresh(Guest__Main G)
        {
            if (name_Obj == null) return;
            bool show = G.Term_Name_Display();
            MyBehaviour.Active(name_Obj, show);
            if (!show) return;
            string name = G.account.user_Name;
            if (ReferenceEquals(name, shown_Name)) return;
            shown_Name = name;
            MyBehaviour.Label_Name_Tag(name_Label, name);
            int w = (int)System.Math.Ceiling(name_Label.printedSize.x) + 6;
            if (name_Plate.width != w) name_Plate.width = w;
            // As tall as the name's marks reach over and under its line (a Thai name's), inside the orange edge: a
            // mark on the band or the line reads as cut by the tag.
            MyBehaviour.Plate_Height(name_Plate, name_Label, name_Plate_Height, name_Plate_Band, name_Plate_Line);
        }

        /// <summary>
        /// A state set: the whole figure for the guest's state now (a repeated clap shows again), before the entry
        /// draws its own frames on single parts; a figure not made yet is painted when it is.
        /// </summary>
        public void Repaint()
        {
            band_Now = -1;
            if (figure == null || guest?.mag == null) { shown_State = -1; return; }
            figure.position = guest.phy.position.world;
            Paint(guest.mag, guest);
        }

        // The band the figure draws in for the state it shows: its own, or the one a handler chose (-1 its own).
        int band_Now = -1;

        /// <summary>
        /// The figure drawn in another band for the state it is in: band 0, in front of every figure, while it
        /// kisses. The next state set gives it its own band back; a figure made meanwhile is drawn in this one.
        /// </summary>
        public void Depth_Set(int Depth_Id)
        {
            band_Now = Depth_Id;
            if (figure != null && guest?.mag != null) Paint(guest.mag, guest);
        }

        /// <summary>The band the figure draws in now.</summary>
        public int Band_Now(Guest__Main G) => band_Now >= 0 ? band_Now : G.band;

        /// <summary>The state's whole figure in the dressing worn, in its band; a state of no catalogue shows standing idle.</summary>
        public void Paint(Manager Mag, Guest__Main G)
        {
            // A new state hangs the figure from its pivot's own place again, whatever shake or lean the last one left.
            if (G.state != shown_State) MyBehaviour.PosSet(figure.pivot, Vector2.zero);
            System.Array.Copy(G.dressing_Id, shown_Dressing, System.Math.Min(G.dressing_Id.Length, shown_Dressing.Length));
            shown_State = G.state;
            figure.dressing_Id = G.dressing_Id;
            figure.depth_Id = Band_Now(G);
            figure.Enter(Term_State(Mag, G.state) ? G.state : Mag.character.state._id.idle.standard);
            G.image_State = figure.image_State;
            paints++;
        }

        /// <summary>The figure already wears the guest's dressing as it is now (a handler changed it and drew it itself).</summary>
        public void Dressing_Shown(Guest__Main G) =>
            System.Array.Copy(G.dressing_Id, shown_Dressing, System.Math.Min(G.dressing_Id.Length, shown_Dressing.Length));

        /// <summary>The clothes changed, the state did not: the figure is dressed anew where it stands in the state.</summary>
        public void Dress(Guest__Main G)
        {
            Dressing_Shown(G);
            figure.dressing_Id = G.dressing_Id;
            figure.Dress();
            G.image_State = figure.image_State;
            paints++;
        }

        /// <summary>Out of hiding: the figure shows again if its pose is drawn at all, and a lamp hat's beam with it.</summary>
        public void Show(Guest__Main G, Manager Mag)
        {
            if (G.image?.pivot == null) return;
            int pose = Mag.character.image.state.Image(G.state, G.dressing_Id[_Dressing._type.body], G.dressing_Id[_Dressing._type.handheld]);
            MyBehaviour.Active(G.image.pivot, pose >= 0 && pose < Mag.character._images.Length && Mag.character._images[pose].enable);
            if (figure != null && G.image.head != null) Mag.character.sprite.part.Hat_Trilinear_Active(ref G.image.head, G.dressing_Id, ref figure.beam_Alpha);
        }

        static bool Term_State(Manager Mag, int State) => State >= 0 && State < Mag.character._states.Length && Mag.character._states[State] != null;

        bool Same_Dressing(int[] D)
        {
            for (int i = 0; i < shown_Dressing.Length && i < D.Length; i++) if (D[i] != shown_Dressing[i]) return false;
            return true;
        }

        void Build(Manager Mag, Guest__Main G, SceneObject Parent)
        {
            root = new SceneObject("Guest " + G.name);
            if (Parent != null) root.SetParent(Parent, false);
            var pivot = Scene__Parts.Node(root, "Image_Pivot");
            for (int i = 0; i < shown_Dressing.Length; i++) shown_Dressing[i] = -2;
            figure = Guest__Figure.Build(Mag, pivot, G.band, G.dressing_Id);
            G.image = figure.image;
            // Mirrored by its facing from now on as its facing changes, and by the poses that turn it (a roll in bed).
            MyBehaviour.ScaleSetX(figure.image.root, G.phy.direction == MyBehaviour.left ? -1f : 1f);
            // The shared poses move a carried object through the image's own sprite (the dash's dip).
            G.image.guest_Sprite = this;
            var tag = name_Obj = Scene__Parts.Node(root, "Name", 0f, name_Height);
            // The plate is made first, so at the one name depth it draws under the name.
            name_Plate = Scene__Parts.Sprite(tag, "Plate", Scene__UI.atlas, "UI_Guest_Name", 9, name_Plate_Height, _Sprite.depth.player_Name);
            name_Plate.type = SpriteDrawType.Sliced;
            name_Label = tag.AddComponent<Label>();
            name_Label.font = FontKind.Dynamic;
            name_Label.fontSize = 8;
            name_Label.overflowMethod = LabelOverflow.ResizeFreely;
            MyBehaviour.Label_Depth(name_Label, _Sprite.depth.player_Name);
        }

        /// <summary>The guest left: its drawing goes with it.</summary>
        public void Destroy(Guest__Main G)
        {
            if (root != null && root.IsAlive) SceneObject.Destroy(root);
            root = null;
            figure = null;
            name_Label = null;
            name_Plate = null;
            name_Obj = null;
            shown_Name = null;
            if (G != null) G.image = null;
        }
    }
}

/*
 * Fills item slot views in two ways. Tile looks a tile up in _Tile.tiles and shows its sprite in
 * the view row for its depth, hiding the view's other sprites. Dressing and Portrait both go
 * through Show, which stores the item's type and id and draws one shared icon. Slots for Show can
 * be built with Dressing__Instantiate, which attaches the sprite that Show draws on.
 */
using Engine;

namespace Zuno
{
    /// <summary>Stand-in for the item slot painter: draws a tile's own sprite, or a dressing item's placeholder icon, into a slot view.</summary>
    public sealed class UI__Item_Slot : Component
    {
        public Color bg_Color = _Palette._brown.a._1;
        public readonly string dressing_Sprite_Name = "UI_Item_Slot_Dressing";

        public void Init() { }

        /// <summary>The tile's main sprite into the first sprite of its layer, the rest of the view hidden.</summary>
        public void Tile(SceneObject Obj, Tile__Prefab View, int Tile_Id, float Alpha, int State, int Slot)
        {
            if (View == null || View.sprites == null) return;
            var tiles = _Tile.tiles;
            bool known = tiles != null && MyExtension.Inside_Id_Length(Tile_Id, tiles.Length);
            // An unknown tile gets -1, which matches no row index, so the loop below hides every
            // sprite in the view.
            int layer = known ? tiles[Tile_Id].depth : -1;
            for (int i = 0; i < View.sprites.Length; i++)
            {
                var row = View.sprites[i];
                if (row == null) continue;
                for (int j = 0; j < row.Length; j++)
                {
                    // Only the first sprite of the tile's layer is drawn: depth 2 shows
                    // sprites[2][0]. A depth beyond the view's rows shows nothing.
                    bool main = known && i == layer && j == 0;
                    if (row[j] == null) continue;
                    // Runs for hidden sprites too, so that whatever an earlier tile left visible
                    // in this view is switched off.
                    MyBehaviour.Active(row[j].gameObject, main);
                    if (!main) continue;
                    var t = tiles[Tile_Id];
                    var names = Tile_Sprite__Manager.altas_Names;
                    // The range check keeps a tile whose altas lies outside names from throwing;
                    // it gets an empty atlas name instead.
                    MyBehaviour.Sprite_Atlas(row[j], t.altas >= 0 && t.altas < names.Length ? names[t.altas] : "");
                    MyBehaviour.Sprite_Refresh(row[j], t.sprite_Name, 0);
                    MyBehaviour.Sprite_Size(row[j], 16);
                    MyBehaviour.Sprite_Alpha(row[j], Alpha);
                    MyBehaviour.PosSet(row[j].gameObject, 8f, -8f);
                }
            }
            if (View.string_Obj != null) MyBehaviour.False(View.string_Obj);
            if (View.color_Obj != null) MyBehaviour.False(View.color_Obj);
        }

        public void Dressing(UI__Dressing_Slot Slot, int Type, int Id, int Depth) => Show(Slot, Type, Id, Depth);
        public void Portrait(UI__Dressing_Slot Slot, int Type, int Id, int Depth) => Show(Slot, Type, Id, Depth);

        void Show(UI__Dressing_Slot Slot, int Type, int Id, int Depth)
        {
            if (Slot == null) return;
            // Type and id are only stored on the slot; they don't affect which icon is drawn.
            Slot.type = Type;
            Slot.id = Id;
            MyBehaviour.Sprite_Refresh(Slot.sprite, dressing_Sprite_Name, 0);
            MyBehaviour.Sprite_Depth(Slot.sprite, Depth);
        }

        public void Dressing__Instantiate(SceneObject Parent, out SceneObject Obj, out UI__Dressing_Slot Slot, Sprite Border, Sprite Bg, int Depth)
        {
            Obj = new SceneObject("Dressing", Parent);
            Obj.Layer = _Sprite.layer.ui;
            Slot = Obj.AddComponent<UI__Dressing_Slot>();
            // Show passes Slot.sprite on without a null check, so the sprite is attached here,
            // before the slot is handed out.
            Slot.sprite = Obj.AddComponent<Sprite>();
            Slot.sprite.atlas = "UI";
            Slot.sprite.width = Slot.sprite.height = 16;
            Slot.sprite.depth = Depth;
        }
    }
}

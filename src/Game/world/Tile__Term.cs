/*
 * Answers questions about a tile from its id alone, without reading the grid or changing anything.
 * The answers come from three sources: the id ranges of slot types through Menu, the per-tile
 * interaction flags through Interact, and the kind tests of the tile sprite classes reached
 * through mag. Most interaction methods just name one flag, while sitting, sleeping and defecating
 * combine one flag per direction. Tile__Toggle uses the explosive test here when a wire signal
 * arrives.
 */
using Zuno.Core;
using Zuno.Tiles;

namespace Zuno.World
{
    /// <summary>Yes/no tests over tile ids: emptiness, animals, drinks, covering, light and the interactions a tile offers.</summary>
    public class Tile__Term : MyBehaviour
    {
        /// <summary>
        /// Needed only by Id__Pick__Handheld_Up__Skip_Record and Id__Covered, which also expect its
        /// tile_Sprite to be set; the other tests work from static tables.
        /// </summary>
        public Manager mag;

        /// <summary>
        /// An unknown id or a tile without a flag array answers false. Kind is used as an index
        /// unchecked, so a new interaction needs every non-null array to be long enough for it.
        /// </summary>
        static bool Interact(int Id, int Kind)
        {
            if (!Tile__Manager.Term__Id(Id)) return false;
            var i = _Tile.tiles[Id].interacts;
            return i != null && i[Kind];
        }

        /// <summary>
        /// Both ends of the range count. The id is only compared, never used as an index, so any
        /// number may be passed.
        /// </summary>
        static bool Menu(int Id, int Slot_Type)
        {
            var s = _Tile.slot_Types[Slot_Type].slot;
            return s.start <= Id && Id <= s.end;
        }

        // ---- ids ----

        public bool Id__Empty(int Id) => Id == _Tile.id.empty;

        public bool Id__Animal(int Id) => Menu(Id, _Tile.slot_Type.nature.animal);

        /// <summary>
        /// The ids in Id__Drink__Hide count as drinks whether or not they lie in the slot's range.
        /// </summary>
        public bool Id__Drink(int Id) => Menu(Id, _Tile.slot_Type.drink) || Id__Drink__Hide(Id);

        /// <summary>
        /// Cups are matched by their left id but cartons by their right one, so a new entry has to
        /// name the matching side.
        /// </summary>
        public bool Id__Drink__Hide(int Id)
        {
            var h = _Tile.id.drink.hide;
            return Id == h.cup.mug.white.left || Id == h.cup.mug.white.hot_Left || Id == h.cup.tea.white.left || Id == h.cup.tea.white.hot_Left
                || Id == h.cup.beer.left || Id == h.carton.rectangle.milk.right || Id == h.carton.rectangle.lemon_Tea.right;
        }

        /// <summary>Picking such a tile up keeps the empty id as the held item's tile.</summary>
        public bool Id__Pick__Handheld_Up__Skip_Record(int Id)
        {
            // Feces and torches are tested whatever their slot type. After that the first slot
            // type that matches decides alone: a kitchen tile that is no broom returns false
            // without reaching the later groups. Tiles of other slot types fall through to false.
            var ts = mag.tile_Sprite;
            var st = _Tile.slot_Type;
            if (ts._nature_Object.Term__Feces__Combine(Id) || ts._village.Term__Torch(Id)) return true;
            if (_Tile.Term_Slot_Type_All(Id, st.home.kitchen)) return ts._home_Kitchen.Term__Broom(Id);
            if (_Tile.Term_Slot_Type_All(Id, st.home.entrance))
                return ts._home_Entrance.Term__Umberlla(Id) || ts._home_Entrance.Term__Umberlla__Rack__Combine(Id);
            if (_Tile.Term_Slot_Type_All(Id, st.home.garden))
                return ts._home_Garden.Term__Potting(Id) || ts._home_Garden.Term__Watering_Can(Id);
            if (_Tile.Term_Slot_Type_All(Id, st.drink))
            {
                var d = ts._drink;
                return d.Term_Cup_Mug_Combine(Id) || d.Term_Cup_Tea_Combine(Id) || d.Term_Cup_Eastern_Combine(Id) || d.Term_Cup_Glass_Long_Combine(Id)
                    || d.Term_Cup_Beer_Combine(Id) || d.Term_Cup_Glass_Wine_Combine(Id) || d.Term_Cup_Glass_Juice_Combine(Id) || d.Term_Bottle_Combine(Id);
            }
            if (_Tile.Term_Slot_Type_All(Id, st.stage)) return ts._stage.Term_Trumpet(Id) || ts._stage.Term_Trumpet_Stand_Joint(Id);
            return false;
        }

        /// <summary>A body inside such a tile counts as covered.</summary>
        public bool Id__Covered(int Id)
        {
            // Liquids are recognised here by tile kind, not by the flags behind Interact__Liquid,
            // so changing a tile's flags does not change whether it covers.
            var ts = mag.tile_Sprite;
            return ts._nature_Element.Term__Liquid(Id) || ts._village.Term__Brick__Standard(Id)
                || _Tile.Term_Slot_Type_All(Id, _Tile.slot_Type.home.wallpaper)
                || ts._home_Window.Term__Window(Id) || ts._home_Window.Term__Glass__Border__Plane(Id)
                || ts._home_Curtain.Term__Curtain__Open(Id) || ts._home_Curtain.Term__Curtain__Close__Full(Id)
                || ts._japanese_Frame.Term__Dojo(Id) || ts._block.Term_Cube(Id);
        }

        /// <summary>
        /// The id test comes first because it guards the table lookup.
        /// </summary>
        public bool Light(int Id) => Tile__Manager.Term__Id(Id) && _Tile.tiles[Id].light_Level != 0;

        // ---- interactions ----

        public bool Interact__Water(int Id) => Interact(Id, _Tile.interact.liquid.water);
        public bool Interact__Lava(int Id) => Interact(Id, _Tile.interact.liquid.lava);
        public bool Interact__Liquid(int Id) => Interact__Water(Id) || Interact__Lava(Id);
        /// <summary>
        /// True alone sets nothing off: Term_Trigger_Explode in Tile__Toggle also wants an "on"
        /// signal and a tile in the front layer.
        /// </summary>
        public bool Interact__Explode(int Id) => Interact(Id, _Tile.interact.explode);
        public bool Interact__Pick(int Id) => Interact(Id, _Tile.interact.pick.standard);
        /// <summary>
        /// A flag of its own; neither pick test implies the other.
        /// </summary>
        public bool Interact__Pick__Change(int Id) => Interact(Id, _Tile.interact.pick.change);
        public bool Interact__Food(int Id) => Interact(Id, _Tile.interact.food);
        public bool Interact__Kiss(int Id) => Interact(Id, _Tile.interact.kiss);
        public bool Interact__Stair(int Id) => Interact(Id, _Tile.interact.stair);
        public bool Interact__Climb(int Id) => Interact(Id, _Tile.interact.climb);

        /// <summary>
        /// One direction is enough here, while Interact__Sit__All wants all three. A tile flagged
        /// left and right but not front passes this test and fails both Interact__Sit__Front and
        /// Interact__Sit__All.
        /// </summary>
        public bool Interact__Sit(int Id) =>
            Interact(Id, _Tile.interact.sit.left) || Interact(Id, _Tile.interact.sit.right) || Interact(Id, _Tile.interact.sit.front);

        public bool Interact__Sit__Front(int Id) => Interact(Id, _Tile.interact.sit.front);

        public bool Interact__Sit__All(int Id) =>
            Interact(Id, _Tile.interact.sit.left) && Interact(Id, _Tile.interact.sit.right) && Interact(Id, _Tile.interact.sit.front);

        /// <summary>
        /// Read separately from the three directions, so a tile can be a seat without it.
        /// </summary>
        public bool Interact__Sit__Change_Direction(int Id) => Interact(Id, _Tile.interact.sit.change_Direction);
        public bool Interact__Kneel(int Id) => Interact(Id, _Tile.interact.kneel);

        /// <summary>
        /// Any one direction will do; which one it was has to be read from the flags themselves.
        /// </summary>
        public bool Interact__Sleep(int Id) =>
            Interact(Id, _Tile.interact.sleep.left) || Interact(Id, _Tile.interact.sleep.right) || Interact(Id, _Tile.interact.sleep.front);

        public bool Interact__Defecate(int Id) =>
            Interact(Id, _Tile.interact.defecate.right) || Interact(Id, _Tile.interact.defecate.left) || Interact(Id, _Tile.interact.defecate.front);

        public bool Interact__Defecate__Front(int Id) => Interact(Id, _Tile.interact.defecate.front);

        /// <summary>
        /// Stricter than Interact__Defecate: a tile flagged only for front passes that one and
        /// Interact__Defecate__Front, but not this.
        /// </summary>
        public bool Interact__Defecate__All(int Id) =>
            Interact(Id, _Tile.interact.defecate.right) && Interact(Id, _Tile.interact.defecate.left) && Interact(Id, _Tile.interact.defecate.front);

        public bool Interact__Swing(int Id) => Interact(Id, _Tile.interact.swing);
        public bool Interact__Hide(int Id) => Interact(Id, _Tile.interact.hide);
        public bool Interact__Piano__Front(int Id) => Interact(Id, _Tile.interact.piano.front);
        public bool Interact__Vibraphone(int Id) => Interact(Id, _Tile.interact.vibraphone);
        public bool Interact__Drum_Kit(int Id) => Interact(Id, _Tile.interact.drum_Kit);
        public bool Interact__Taiko(int Id) => Interact(Id, _Tile.interact.taiko);
        public bool Interact__Tourist_Train(int Id) => Interact(Id, _Tile.interact.tourist_Train);
    }
}

// Stand-in until its own subsystem arrives: the names its callers in the tile world use, doing the least.
namespace Zuno
{
    /// <summary>The tile sprite engine as the tile world reaches it: one object per theme and the refusal overlay.</summary>
    public class Tile_Sprite__Manager
    {
        public Tile_Sprite__Nature__Element _nature_Element = new Tile_Sprite__Nature__Element();
        public Tile_Sprite__Nature__Object _nature_Object = new Tile_Sprite__Nature__Object();
        public Tile_Sprite__Village _village = new Tile_Sprite__Village();
        public Tile_Sprite__Workshop _workshop = new Tile_Sprite__Workshop();
        public Tile_Sprite__Home__Window _home_Window = new Tile_Sprite__Home__Window();
        public Tile_Sprite__Home__Curtain _home_Curtain = new Tile_Sprite__Home__Curtain();
        public Tile_Sprite__Home__Kitchen _home_Kitchen = new Tile_Sprite__Home__Kitchen();
        public Tile_Sprite__Home__Entrance _home_Entrance = new Tile_Sprite__Home__Entrance();
        public Tile_Sprite__Home__Garden _home_Garden = new Tile_Sprite__Home__Garden();
        public Tile_Sprite__Home__Door _home_Door = new Tile_Sprite__Home__Door();
        public Tile_Sprite__Home__Furniture__B _home_Furniture_B = new Tile_Sprite__Home__Furniture__B();
        public Tile_Sprite__Home__Object _home_Object = new Tile_Sprite__Home__Object();
        public Tile_Sprite__Home__Toilet _home_Toilet = new Tile_Sprite__Home__Toilet();
        public Tile_Sprite__Drink _drink = new Tile_Sprite__Drink();
        public Tile_Sprite__Japanese__Frame _japanese_Frame = new Tile_Sprite__Japanese__Frame();
        public Tile_Sprite__Japanese__Object _japanese_Object = new Tile_Sprite__Japanese__Object();
        public Tile_Sprite__Stage _stage = new Tile_Sprite__Stage();
        public Tile_Sprite__Block _block = new Tile_Sprite__Block();
        public Tile_Sprite__Factory _factory = new Tile_Sprite__Factory();
        public Tile_Sprite__Digital _digital = new Tile_Sprite__Digital();
        public Tile_Sprite__Fantasy _fantasy = new Tile_Sprite__Fantasy();
        public Tile_Sprite__Cant_Add _cant_Add = new Tile_Sprite__Cant_Add();
    }
}

// Stand-in until its theme is built: draws the table sprite and knows no kind of tile.
namespace Zuno
{
    /// <summary>A tile theme as the sprite engine reaches it; every kind test answers no.</summary>
    public class Tile_Sprite__Nature__Element : Tile_Sprite__Theme
    {
        public readonly _Tree _tree = new _Tree();

        public sealed class _Tree
        {
            public bool Term(int Id) => false;
        }

        public bool Term__Liquid(int Id) =>
            (_Tile.id.nature.element.water.blue_A <= Id && Id <= _Tile.id.nature.element.water.greenblue) || Id == _Tile.id.nature.element.lava;

        public readonly _Fire _fire = new _Fire();

        public sealed class _Fire
        {
            public readonly Id_ id = new Id_();
            public readonly Color_ _color = new Color_();

            /// <summary>Flame colours: two shades of the back flame that alternate, and the bright front flame.</summary>
            public sealed class Color_
            {
                public readonly _Fire_Color yellow = new _Fire_Color(_Palette._orange.a._2, _Palette._orange.a._3, _Palette._yellow._1);
                public readonly _Fire_Color red = new _Fire_Color(_Palette._red._2, _Palette._red._3, _Palette._orange.a._1);
                public readonly _Fire_Color green = new _Fire_Color(_Palette._green.a._2, _Palette._green.a._3, _Palette._green.light);
                public readonly _Fire_Color blue = new _Fire_Color(_Palette._blue.a._2, _Palette._blue.a._3, _Palette._blue.light);
                public readonly _Fire_Color purple = new _Fire_Color(_Palette._purple.b._2, _Palette._purple.b._3, _Palette._purple.light);
            }
            public sealed class Id_ { public int yellow = 0, red = 1, green = 2, blue = 3, purple = 4; }
        }

        public sealed class _Fire_Color
        {
            public readonly Back back;
            public readonly Engine.Color front;

            public _Fire_Color(Engine.Color Back_1, Engine.Color Back_2, Engine.Color Front)
            {
                back = new Back { _1 = Back_1, _2 = Back_2 };
                front = Front;
            }

            public sealed class Back { public Engine.Color _1, _2; }
        }

        public void Init() { }

        public void Fire__Color(int Step, int Color_Id, int Start) { }

        /// <summary>Draws the cell as its table sprite; liquids keep no shadow yet.</summary>
        public void _Set(Tile__Manager.Tile[,,] Tiles, int Depth, int X, int Y, int I, int J, int Id, bool Is_Animation) => _Set(Tiles, Depth, X, Y, I, J, Id);

        public virtual bool Term__Wood_A__Single(int Id) => false;
        public virtual bool Term__Wood_A__Double(int Id) => false;
        public virtual bool Term__Grass(int Id) => false;
        public virtual bool Term__Fire(int Id) => false;
        public virtual bool Term__Water(int Id) => false;
        public virtual bool Term__Lava(int Id) => false;
        public virtual bool Term__Fire__Small(int Id) => false;
        public virtual bool Term__Fire__Middle(int Id) => false;
        public virtual bool Term__Fire__Large(int Id) => false;
        public virtual bool Term__Fire__Color__Red(int Id) => false;
        public virtual bool Term__Fire__Color__Orange(int Id) => false;
        public virtual bool Term__Fire__Color__Green(int Id) => false;
        public virtual bool Term__Fire__Color__Blue(int Id) => false;
        public virtual bool Term__Fire__Color__Purple(int Id) => false;

        public virtual void Tree__Slot(int Id) => Table_Sprite(Id);
        public virtual void Wood_A__Single__Slot(int Id) => Table_Sprite(Id);
        public virtual void Wood_A__Double__Slot(int Id) => Table_Sprite(Id);
        public virtual void Grass(int Id) => Table_Sprite(Id);
        public virtual void Fire__Slot(int Id) => Table_Sprite(Id);

        // Until this theme paints its own colours.
        public override void _Set(Tile__Manager.Tile[,,] Tiles, int Depth, int X, int Y, int I, int J, int Id)
        {
            base._Set(Tiles, Depth, X, Y, I, J, Id);
            Tile_Sprite__Stand_In_Tint.Apply(ts, Tiles, Depth, X, Y, Id);
        }
    }
}

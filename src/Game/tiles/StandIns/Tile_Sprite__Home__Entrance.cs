// Stand-in until its theme is built: draws the table sprite and knows no kind of tile.
namespace Zuno
{
    /// <summary>A tile theme as the sprite engine reaches it; every kind test answers no.</summary>
    public class Tile_Sprite__Home__Entrance : Tile_Sprite__Theme
    {
        public void Init() { }

        public virtual bool Term__Shoe_Rack(int Id) => false;
        public virtual bool Term__Umberlla__Close(int Id) => false;
        public virtual bool Term__Umberlla__Open(int Id) => false;
        public virtual bool Term__Umberlla__Rack__Combine(int Id) => false;
        public virtual bool Term__Umberlla(int Id) => false;

        public virtual void Shoe_Rack__Slot(int Id) => Table_Sprite(Id);
        public virtual void Umberlla__Close(int Id) => Table_Sprite(Id);
        public virtual void Umberlla__Open(int Id) => Table_Sprite(Id);
        public virtual void Umberlla__Rack__Combine(int Id) => Table_Sprite(Id);

        public readonly _Umberlla _umberlla = new _Umberlla();

        /// <summary>The umbrella colours, as umbrella tiles and held umbrellas share them.</summary>
        public sealed class _Umberlla
        {
            public readonly Id_ id = new Id_();

            /// <summary>The colour numbers, made once: a held umbrella is coloured at every state entry.</summary>
            public static readonly Id_ ids = new Id_();

            public sealed class Id_
            {
                public int red = 0, orange_A = 1, orange_B = 2, yellow = 3, green_A = 4, green_B = 5, greenblue = 6, blue_A = 7, blue_B = 8, purple_B = 9,
                    pink_A = 10, brown_A = 11, brown_B = 12, black = 13, white = 14;
            }
        }

        /// <summary>An umbrella's canopy in its colour: a dark back piece, then the colour's pair on the middle and front.</summary>
        public static void Umberlla__Color_(ref Engine.Sprite Back, ref Engine.Sprite Middle, ref Engine.Sprite Front, int Id)
        {
            MyBehaviour.Sprite_Color(Back, _Palette._grey._95);
            var i = _Umberlla.ids;
            Engine.Color m, f;
            if (Id == i.red) (m, f) = (_Palette.red, _Palette._red._2);
            else if (Id == i.orange_A) (m, f) = (_Palette._orange.a._3, _Palette._orange.a._2);
            else if (Id == i.orange_B) (m, f) = (_Palette._orange.b._3, _Palette._orange.b._2);
            else if (Id == i.yellow) (m, f) = (_Palette._yellow._3, _Palette._yellow._0_5);
            else if (Id == i.green_A) (m, f) = (_Palette._green.a._3, _Palette._green.a._2);
            else if (Id == i.green_B) (m, f) = (_Palette._green.b._3, _Palette._green.b._2);
            else if (Id == i.greenblue) (m, f) = (_Palette._greenblue._2, _Palette._greenblue._1);
            else if (Id == i.blue_A) (m, f) = (_Palette._blue.a._2, _Palette._blue.a._1);
            else if (Id == i.blue_B) (m, f) = (_Palette._blue.b._2, _Palette._blue.b._1);
            else if (Id == i.purple_B) (m, f) = (_Palette._purple.b._2, _Palette._purple.b._1);
            else if (Id == i.pink_A) (m, f) = (_Palette._pink.a._2, _Palette._pink.a._1);
            else if (Id == i.brown_A) (m, f) = (_Palette._brown.a._2, _Palette._brown.a._1);
            else if (Id == i.brown_B) (m, f) = (_Palette._brown.b._3, _Palette._brown.b._2);
            else if (Id == i.black) (m, f) = (_Palette._grey._85, _Palette._grey._75);
            else if (Id == i.white) (m, f) = (_Palette._grey._30, _Palette.white);
            else return;
            MyBehaviour.Sprite_Color(Middle, m);
            MyBehaviour.Sprite_Color(Front, f);
        }
    }
}

// Stand-in until its theme is built: draws the table sprite and knows no kind of tile.
namespace Zuno
{
    /// <summary>The playground pieces of the park theme; every kind test answers no.</summary>
    public class Tile_Sprite__Park__Playground : Tile_Sprite__Theme
    {
        /// <summary>
        /// Tests sit behind this object instead of on the theme because C# allows no two methods in
        /// one class that differ only in return type: Block(int) exists here as a test and below as
        /// a drawing method.
        /// </summary>
        public readonly _Term _term = new _Term();

        public sealed class _Term
        {
            public readonly Slide_ _Slide = new Slide_();

            public bool Block(int Id) => false;
            public bool Ladder(int Id) => false;
            public bool Railing(int Id) => false;
            public bool Frame(int Id) => false;
            public bool Slope(int Id) => false;
            public bool Link(int Id) => false;

            public sealed class Slide_
            {
                /// <summary>
                /// Both slides are instances of one Kind, so they run the same test code. An answer
                /// that differs between slide 1 and slide 2 needs state in Kind or a type for each.
                /// </summary>
                public readonly Kind __1 = new Kind();
                public readonly Kind __2 = new Kind();

                public sealed class Kind
                {
                    public readonly Inside_ _Inside = new Inside_();
                    public bool Outside(int Id) => false;

                    public sealed class Inside_
                    {
                        public readonly Side Bottom = new Side();
                        public readonly Side Top = new Side();
                    }

                    /// <summary>
                    /// Bottom and Top share this type in the same way, and a Side holds nothing
                    /// that tells which of the two it is.
                    /// </summary>
                    public sealed class Side
                    {
                        public bool Left(int Id) => false;
                        public bool Right(int Id) => false;
                    }
                }
            }
        }

        /// <summary>
        /// The drawing methods are virtual while the tests above are not, so a subclass can replace
        /// how a piece is drawn but not how its id is recognised.
        /// </summary>
        public virtual void Block(int Id) => Table_Sprite(Id);
        public virtual void Ladder__Slot(int Id) => Table_Sprite(Id);
        public virtual void Railing__Slot(int Id) => Table_Sprite(Id);
        public virtual void Frame__Slot(int Id) => Table_Sprite(Id);
        public virtual void Slope__Slot(int Id) => Table_Sprite(Id);
        public virtual void Link__Slot(int Id) => Table_Sprite(Id);
        /// <summary>
        /// Method names flatten the path of the tests: this one pairs with
        /// _term._Slide.__1._Inside.Bottom.Left. Two slides, two heights and two sides give eight
        /// inside pieces.
        /// </summary>
        public virtual void Slide__1__Inside__Bottom__Left__Slot(int Id) => Table_Sprite(Id);
        public virtual void Slide__1__Inside__Bottom__Right__Slot(int Id) => Table_Sprite(Id);
        public virtual void Slide__1__Inside__Top__Left__Slot(int Id) => Table_Sprite(Id);
        public virtual void Slide__1__Inside__Top__Right__Slot(int Id) => Table_Sprite(Id);
        public virtual void Slide__2__Inside__Bottom__Left__Slot(int Id) => Table_Sprite(Id);
        public virtual void Slide__2__Inside__Bottom__Right__Slot(int Id) => Table_Sprite(Id);
        public virtual void Slide__2__Inside__Top__Left__Slot(int Id) => Table_Sprite(Id);
        public virtual void Slide__2__Inside__Top__Right__Slot(int Id) => Table_Sprite(Id);
        public virtual void Slide__1__Outside(int Id) => Table_Sprite(Id);
        public virtual void Slide__2__Outside(int Id) => Table_Sprite(Id);
    }
}

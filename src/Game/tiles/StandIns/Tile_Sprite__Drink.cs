// Stand-in until its theme is built: draws the table sprite and knows no kind of tile.
namespace Zuno
{
    /// <summary>A tile theme as the sprite engine reaches it; every kind test answers no.</summary>
    public class Tile_Sprite__Drink : Tile_Sprite__Theme
    {
        /// <summary>
        /// With a constant false, a caller that picks its drawing by these tests never enters a
        /// drink branch, whichever id it passes. They are virtual, so a derived theme can recognise
        /// its own ids one kind at a time.
        /// </summary>
        public virtual bool Term_Cup_Mug_Hot(int Id) => false;
        public virtual bool Term_Cup_Mug_Combine(int Id) => false;
        public virtual bool Term_Cup_Tea_Hot(int Id) => false;
        public virtual bool Term_Cup_Tea_Combine(int Id) => false;
        public virtual bool Term_Cup_Eastern_Hot(int Id) => false;
        public virtual bool Term_Cup_Eastern_Combine(int Id) => false;
        public virtual bool Term_Cup_Glass_Long_Combine(int Id) => false;
        public virtual bool Term_Cup_Beer_Combine(int Id) => false;
        public virtual bool Term_Cup_Glass_Wine_Combine(int Id) => false;
        public virtual bool Term_Cup_Glass_Juice_Combine(int Id) => false;
        public virtual bool Term_Bottle_Combine(int Id) => false;
        /// <summary>
        /// Has no drawing method of its own here, unlike the mug, tea and eastern tests for hot
        /// cups, which each have a matching slot method below.
        /// </summary>
        public virtual bool Term_Cup_Hot(int Id) => false;
        /// <summary>
        /// The flower tests from here on also stand without a drawing method; they only answer a
        /// question about the id.
        /// </summary>
        public virtual bool Term_Cup_Mug_Combine_Flower_Single(int Id) => false;
        public virtual bool Term_Cup_Tea_Combine_Flower_Single(int Id) => false;
        public virtual bool Term_Cup_Eastern_Combine_Flower_Single(int Id) => false;
        public virtual bool Term_Cup_Glass_Long_Combine_Flower_Single(int Id) => false;
        public virtual bool Term_Cup_Beer_Combine_Flower_Single(int Id) => false;
        public virtual bool Term_Cup_Glass_Wine_Combine_Flower_Single(int Id) => false;
        public virtual bool Term_Cup_Glass_Juice_Combine_Flower_Single(int Id) => false;
        public virtual bool Term_Bottle_Combine_Flower_Single(int Id) => false;

        /// <summary>
        /// Each drawing method passes its id unchanged to the inherited Table_Sprite and does not
        /// repeat the kind test, so a direct call still draws. Overriding only a test to return
        /// true therefore still ends in the table sprite until the matching method is overridden
        /// too.
        /// </summary>
        public virtual void Cup_Mug_Hot_Slot(int Id) => Table_Sprite(Id);
        public virtual void Cup_Mug_Combine_Slot(int Id) => Table_Sprite(Id);
        public virtual void Cup_Tea_Hot_Slot(int Id) => Table_Sprite(Id);
        public virtual void Cup_Tea_Combine_Slot(int Id) => Table_Sprite(Id);
        public virtual void Cup_Eastern_Hot_Slot(int Id) => Table_Sprite(Id);
        public virtual void Cup_Eastern_Combine_Slot(int Id) => Table_Sprite(Id);
        public virtual void Cup_Glass_Long_Combine_Slot(int Id) => Table_Sprite(Id);
        public virtual void Cup_Beer_Combine_Slot(int Id) => Table_Sprite(Id);
        public virtual void Cup_Glass_Wine_Combine_Slot(int Id) => Table_Sprite(Id);
        public virtual void Cup_Glass_Juice_Combine_Slot(int Id) => Table_Sprite(Id);
        public virtual void Bottle_Combine_Slot(int Id) => Table_Sprite(Id);
    }
}

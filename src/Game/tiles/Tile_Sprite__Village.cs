/*
 * Draws the village tiles by id, as cells of the world and as pictures in a slot. _Set tests the
 * id kind by kind and hands it to one method; an id without a branch, such as a wood torch or a
 * scarecrow, goes to Plain. Straw blocks, campfires and torches have a world method, which reads
 * the grid or the running animation, a _Slot method with fixed values instead, and a shared __Set
 * method that names, refreshes and colours the sprites. The joined flags and the helper ts are
 * inherited state, to be set just before use.
 */
using Tiles_ = Zuno.World.Tile__Manager.Cells;
using Fire_ = Zuno.World._Tile.Id.Nature.Element.Fire_;
using Zuno.Core;
using Zuno.World;

namespace Zuno.Tiles
{
    /// <summary>
    /// The village: bricks joined in rows, fences joined as a nine-box, straw blocks, campfires in three sizes and
    /// five fire colours, and torches facing front, left or right. Campfires and burning torches flicker and give
    /// light at night and under the horizon; wood ones and scarecrows are their table pictures.
    /// </summary>
    public class Tile_Sprite__Village : Tile_Sprite__Town
    {
        public readonly _Brick _brick = new _Brick();
        public readonly _Fence _fence = new _Fence();
        public readonly _Straw_Block _straw_Block = new _Straw_Block();
        public readonly _Campfire _campfire = new _Campfire();
        public readonly _Torch _torch = new _Torch();

        public sealed class _Brick
        {
            public readonly Sprite_Name sprite_Name = new Sprite_Name();
            public sealed class Sprite_Name { public readonly string standard = "Tile_Brick", castle = "Tile_Brick_Castle"; }
        }

        public sealed class _Fence { public readonly string sprite_Name = "Tile_Fence"; }
        public sealed class _Straw_Block { public readonly string sprite_Name = "Tile_Straw_Block"; }

        public sealed class _Campfire
        {
            public readonly Sprite_Name sprite_Name = new Sprite_Name();
            public sealed class Sprite_Name { public readonly string wood = "Tile_Campfire_Wood", fire = "Tile_Campfire_Fire"; }
        }

        public sealed class _Torch { public readonly string sprite_Name = "Tile_Torch"; }

        static _Tile.Id.Village V => _Tile.id.village;

        public override void _Set(Tiles_ Tiles, int Depth, int X, int Y, int I, int J, int Id)
        {
            // The torch branch tests Term__Torch__Fire and not Term__Torch, so that a wood torch,
            // which has no flame to animate, ends in Plain.
            if (Term__Brick__Standard(Id)) Brick__Standard(Tiles, Depth, X, Y, I, J, Id);
            else if (Term__Brick__Castle(Id)) Brick__Castle(Tiles, Depth, X, Y, I, J, Id);
            else if (Term__Fence(Id)) Fence(Tiles, Depth, X, Y, I, J, Id);
            else if (Term__Straw_Block(Id)) Straw_Block(Tiles, Depth, X, Y, I, J, Id);
            else if (Term__Campfire(Id)) Campfire(Tiles, Depth, X, Y, I, J, Id);
            else if (Term__Torch__Fire(Id)) Torch(Tiles, Depth, X, Y, I, J, Id);
            else Plain();
        }

        // ---- tests ----

        public bool Term__Brick__Standard(int Id) => Id.Inside_Equal(V.brick.standard.brown_B.platform.light, V.brick.standard.grey.solid);
        public bool Term__Brick__Castle(int Id) => Id.Inside_Equal(V.brick.castle.brown_B_2, V.brick.castle.grey_70);
        public bool Term__Fence(int Id) => Id.Inside_Equal(V.fence.brown_B.platform, V.fence.grey.solid);
        public bool Term__Straw_Block__Type__Brown_B(int Id) => Id == V.straw_Block.brown_B.brown_B || Id == V.straw_Block.brown_B.yellow;
        public bool Term__Straw_Block__Type__Red(int Id) => Id == V.straw_Block.red.brown_B || Id == V.straw_Block.red.yellow;
        public bool Term__Straw_Block(int Id) => Term__Straw_Block__Type__Brown_B(Id) || Term__Straw_Block__Type__Red(Id);
        public bool Term__Straw_Block__Color__Brown_B(int Id) => Id == V.straw_Block.brown_B.brown_B || Id == V.straw_Block.red.brown_B;
        public bool Term__Straw_Block__Color__Yellow(int Id) => Id == V.straw_Block.brown_B.yellow || Id == V.straw_Block.red.yellow;

        /// <summary>
        /// Built on first use and then kept, so the size tests below do not make a new array per
        /// call.
        /// </summary>
        static Fire_[] Fires => fires ??= new[] { V.campfire.yellow, V.campfire.red, V.campfire.green, V.campfire.blue, V.campfire.purple };
        static Fire_[] fires;

        /// <summary>
        /// Spans the colours from yellow to purple, so it needs the red, green and blue ids to lie
        /// between those two. The colour tests below in the same way need middle to lie between
        /// small and large.
        /// </summary>
        public bool Term__Campfire(int Id) => Id.Inside_Equal(V.campfire.yellow.small, V.campfire.purple.large);
        public bool Term__Campfire__Small(int Id) { foreach (var f in Fires) if (Id == f.small) return true; return false; }
        public bool Term__Campfire__Middle(int Id) { foreach (var f in Fires) if (Id == f.middle) return true; return false; }
        public bool Term__Campfire__Large(int Id) { foreach (var f in Fires) if (Id == f.large) return true; return false; }
        public bool Term__Campfire__Color__Yellow(int Id) => Id.Inside_Equal(V.campfire.yellow.small, V.campfire.yellow.large);
        public bool Term__Campfire__Color__Red(int Id) => Id.Inside_Equal(V.campfire.red.small, V.campfire.red.large);
        public bool Term__Campfire__Color__Green(int Id) => Id.Inside_Equal(V.campfire.green.small, V.campfire.green.large);
        public bool Term__Campfire__Color__Blue(int Id) => Id.Inside_Equal(V.campfire.blue.small, V.campfire.blue.large);
        public bool Term__Campfire__Color__Purple(int Id) => Id.Inside_Equal(V.campfire.purple.small, V.campfire.purple.large);

        static _Tile.Id.Village.Torch_[] Torches => torches ??= new[] { V.torch.wood, V.torch.yellow, V.torch.red, V.torch.green, V.torch.blue, V.torch.purple };
        static _Tile.Id.Village.Torch_[] torches;

        /// <summary>
        /// Left-facing torches have their ids in the hide group, apart from front and right, hence
        /// a second array of another type with the same six kinds.
        /// </summary>
        static _Tile.Id.Village.Hide.Torch_[] Torches_Left => torches_Left ??= new[]
            { V.hide.torch.wood, V.hide.torch.yellow, V.hide.torch.red, V.hide.torch.green, V.hide.torch.blue, V.hide.torch.purple };
        static _Tile.Id.Village.Hide.Torch_[] torches_Left;

        public bool Term__Torch__Front(int Id) { foreach (var t in Torches) if (Id == t.front) return true; return false; }
        public bool Term__Torch__Right(int Id) { foreach (var t in Torches) if (Id == t.right) return true; return false; }
        public bool Term__Torch__Left(int Id) { foreach (var t in Torches_Left) if (Id == t.left) return true; return false; }
        public bool Term__Torch(int Id) => Term__Torch__Front(Id) || Term__Torch__Right(Id) || Term__Torch__Left(Id);
        public bool Term__Torch__Wood(int Id) => Id == V.torch.wood.front || Id == V.torch.wood.right || Id == V.hide.torch.wood.left;
        public bool Term__Torch__Fire(int Id) => Term__Torch(Id) && !Term__Torch__Wood(Id);

        /// <summary>
        /// One torch colour is three ids: front and right from the village group and left from the
        /// hide group. Without the hide entry a torch would lose its colour when it faces left.
        /// </summary>
        static bool Torch_Of(int Id, _Tile.Id.Village.Torch_ T, _Tile.Id.Village.Hide.Torch_ L) => Id == T.front || Id == T.right || Id == L.left;
        public bool Term__Torch__Color__Fire__Yellow(int Id) => Torch_Of(Id, V.torch.yellow, V.hide.torch.yellow);
        public bool Term__Torch__Color__Fire__Red(int Id) => Torch_Of(Id, V.torch.red, V.hide.torch.red);
        public bool Term__Torch__Color__Fire__Green(int Id) => Torch_Of(Id, V.torch.green, V.hide.torch.green);
        public bool Term__Torch__Color__Fire__Blue(int Id) => Torch_Of(Id, V.torch.blue, V.hide.torch.blue);
        public bool Term__Torch__Color__Fire__Purple(int Id) => Torch_Of(Id, V.torch.purple, V.hide.torch.purple);
        public bool Term__Scarecrow(int Id) => Id == V.scarecrow.right || Id == V.hide.scarecrow.left;

        // ---- bricks and fences ----

        public void Brick__Standard(Tiles_ Tiles, int Depth, int X, int Y, int I, int J, int Id)
        {
            ts._Set_Sprite_Name(_brick.sprite_Name.standard, 0);
            ts.Sprite_Set_Horizontal(Tiles, Depth, X, Y, I, J, Id, 0);
        }

        public void Brick__Castle(Tiles_ Tiles, int Depth, int X, int Y, int I, int J, int Id)
        {
            ts._Set_Sprite_Name(_brick.sprite_Name.castle, 0);
            ts.Sprite_Set_Horizontal(Tiles, Depth, X, Y, I, J, Id, 0);
        }

        public void Fence(Tiles_ Tiles, int Depth, int X, int Y, int I, int J, int Id) => ts.name.Assign(Tiles, Depth, X, Y, I, J, Id, _fence.sprite_Name, false);

        // ---- straw blocks ----

        public void Straw_Block(Tiles_ Tiles, int Depth, int X, int Y, int I, int J, int Id)
        {
            // Fills the inherited joined flags for this cell. Straw_Block__Set gets no position
            // and reads Left_Joined and Horizontal_Suffix instead, so this call must come first.
            Horizontal_Flags(Tiles, Depth, X, Y, I, J, Id);
            Straw_Block__Set(Id);
        }

        public void Straw_Block__Slot(int Id)
        {
            // A slot has no neighbours. This form sets the flags without a grid, so that those of
            // the last drawn tile do not carry over into the icon.
            Horizontal_Flags();
            Straw_Block__Set(Id);
        }

        /// <summary>The straw behind (one colour), the binding in front (the type's), joined along a row.</summary>
        public void Straw_Block__Set(int Id)
        {
            Names(Id, _straw_Block.sprite_Name, str_Back, str_Front);
            // The straw behind needs to know just whether it joins on its left, while the binding
            // in front takes the whole sideways suffix. For the id red.yellow, sprite 0 gets
            // str_Joint or str_Single, and sprite 1 gets str_Red and then the suffix.
            ts._String_Add(Left_Joined ? str_Joint : str_Single, 0);
            ts._String_Add(Term__Straw_Block__Type__Brown_B(Id) ? "_Brown_B" : str_Red, 1);
            ts._String_Add(Horizontal_Suffix, 1);
            ts._Sprites_Refresh(0);
            // Type and colour are separate choices: red.yellow has the red binding with yellow
            // straw, red.brown_B the same binding with skin-coloured straw. The front takes white,
            // as its type was already chosen by name.
            ts._Sprite_Color(Term__Straw_Block__Color__Brown_B(Id) ? _Palette.skin : _Palette._yellow._3, _Palette.white, 0);
        }

        // ---- campfires ----

        public void Campfire(Tiles_ Tiles, int Depth, int X, int Y, int I, int J, int Id)
        {
            // The light belongs to the grid cell and depends on the row Y, so it is set here and
            // not in Campfire__Set, which the slot uses without a cell.
            Tiles[X, Y, Depth].Effect__Set(Light_Effect(Y));
            Campfire__Set(Id, Animation_Step(Animation.fire));
        }

        public void Campfire__Slot(int Id) => Campfire__Set(Id, 1);

        public void Campfire__Set(int Id, int Step)
        {
            var n = _campfire.sprite_Name;
            // An id that is neither small nor middle counts as large, so the caller must have made
            // sure that it is a campfire.
            string size = Term__Campfire__Small(Id) ? str_Small : Term__Campfire__Middle(Id) ? str_Middle : str_Large;
            // The reset gets an empty name because wood and flames have different stems. A small
            // fire gets the wood name at 0, the fire name with str_Small and str_Back at 1, and
            // with str_Small and str_Front at 2; the wood is the same for the three sizes.
            ts.Tile_Reset_Multi(Id, 3, "", false);
            ts._Set_Sprite_Name(n.wood, 0);
            ts._Set_Sprite_Name(ts.Join(ts.Join(n.fire, size), str_Back), 1);
            ts._Set_Sprite_Name(ts.Join(ts.Join(n.fire, size), str_Front), 2);
            Fire_Set(Step, Campfire_Fire(Id));
        }

        int Campfire_Fire(int Id)
        {
            var f = ts._nature_Element._fire.id;
            return Term__Campfire__Color__Yellow(Id) ? f.yellow : Term__Campfire__Color__Red(Id) ? f.red : Term__Campfire__Color__Green(Id) ? f.green
                : Term__Campfire__Color__Blue(Id) ? f.blue : f.purple;
        }

        // The wood flickers with the flames: lit on the tall frame, a little shaded on the other.
        void Fire_Set(int Step, int Fire_Color)
        {
            // Expects wood at sprite 0 and the two flames at 1 and 2, an order that campfires and
            // torches both keep. The wood stays on frame 0; both flames take the same Step, as
            // otherwise back and front would show different moments.
            ts._Sprite_Refresh(0, 0);
            ts._Sprite_Refresh(Step, 1);
            ts._Sprite_Refresh(Step, 2);
            ts._Sprite_Color(Step == 1 ? _Palette.white : _Palette._grey._15, 0);
            ts._nature_Element.Fire__Color(Step, Fire_Color, 1);
        }

        // ---- torches ----

        public void Torch(Tiles_ Tiles, int Depth, int X, int Y, int I, int J, int Id)
        {
            Tiles[X, Y, Depth].Effect__Set(Light_Effect(Y));
            Torch__Set(Id, Animation_Step(Animation.fire));
        }

        public void Torch__Slot(int Id) => Torch__Set(Id, 1);

        public void Torch__Set(int Id, int Step)
        {
            string way = Term__Torch__Front(Id) ? str_Front : Term__Torch__Left(Id) ? str_Left : str_Right;
            string stem = ts.Join(_torch.sprite_Name, way);
            // Names makes three sprites from one stem, so the facing goes into the stem. For a
            // left torch that is Tile_Torch with str_Left, and the sprites add str_Wood, str_Fire
            // with str_Back, and str_Fire with str_Front: the layout Fire_Set expects.
            Names(Id, stem, str_Wood, str_Fire, str_Fire);
            ts._String_Add(str_Back, 1);
            ts._String_Add(str_Front, 2);
            var f = ts._nature_Element._fire.id;
            // Needs a burning torch: _Set sends no wood torch here, and an id that matches none of
            // the four tested colours is painted purple.
            int fire = Term__Torch__Color__Fire__Yellow(Id) ? f.yellow : Term__Torch__Color__Fire__Red(Id) ? f.red : Term__Torch__Color__Fire__Green(Id) ? f.green
                : Term__Torch__Color__Fire__Blue(Id) ? f.blue : f.purple;
            Fire_Set(Step, fire);
        }
    }
}

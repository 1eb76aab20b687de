/*
 * Answers one question for the unlock data: which further ids become available along with a given
 * held item. Dressing__Link is the entry for a bought item; it finds the item's kind through the
 * term predicates and hands the id to one Link__ method, which compares it with the known ids of
 * that kind. Simple kinds then unlock tiles only, while brooms, umbrellas, whistles and trumpets
 * go through a public family member that unlocks tiles and held items together, so the same member
 * serves a caller that starts from a tile. All paths end in Tile, Dressing or Tile__Link_. An id
 * that no branch knows passes through without an unlock and without an error.
 */
using Zuno.Character;
using Zuno.World;

namespace Zuno.Data
{
    // What a bought held item brings with it: the tiles it is put down and picked up as, and for umbrellas the other
    // state of the umbrella. Brooms, umbrellas, whistles and trumpets are whole kinds that either side of a purchase
    // unlocks at once (the tile side calls the same family members). Every unlock here is without links of its own.
    public sealed partial class Data__Unlock
    {
        /// <summary>
        /// Shorthand for the root of the tile ids. As a property it reads _Tile.id on each use, so
        /// no copy is taken when this class is initialised. H does the same for held ids.
        /// </summary>
        static _Tile.Id T => _Tile.id;
        static _Dressing._Id.Handheld H => _Dressing._id.handheld;

        /// <summary>
        /// The last argument asks for the unlock without links. That matters for the families,
        /// which unlock the very held id that led to them: following links from there would start
        /// the same family again.
        /// </summary>
        void Held(int Id) => Dressing(_Dressing._type.handheld, Id, false);
        /// <summary>
        /// The overloads only save repetition: they unlock the given tiles one after another in
        /// argument order, none of them with links. The ids are plain ints, so the compiler cannot
        /// tell a tile id from a held id passed here by mistake.
        /// </summary>
        void Tiles(int Tile_1, int Tile_2) { Tile(Tile_1, false); Tile(Tile_2, false); }
        void Tiles(int Tile_1, int Tile_2, int Tile_3) { Tile(Tile_1, false); Tile(Tile_2, false); Tile(Tile_3, false); }
        /// <summary>
        /// Four tiles are handled as two pairs, so the link-free rule stays in the shorter
        /// overloads.
        /// </summary>
        void Tiles(int Tile_1, int Tile_2, int Tile_3, int Tile_4) { Tiles(Tile_1, Tile_2); Tiles(Tile_3, Tile_4); }

        /// <summary>
        /// Takes the type and id of a dressing and unlocks what belongs to it. For the kinds
        /// without a family member the held item itself is not unlocked here, only its tiles.
        /// </summary>
        public void Dressing__Link(int Type, int Id)
        {
            // Ids are only compared with handheld ids below, so a dressing of another type has to
            // leave here; its number could otherwise be taken for a held item with the same value.
            if (Type != _Dressing._type.handheld) return;
            var t = mag.dressing.handheld.term;
            // The first predicate that accepts the id decides the kind and the later ones are not
            // asked. A new kind needs its own branch here, or buying it brings no tiles. The two
            // laser kinds share one method and differ only in the held and tile sets passed to it.
            if (t.Flower(Id)) Link__Flower(Id);
            else if (t.Rose(Id)) Link__Rose(Id);
            else if (t.Torch(Id)) Link__Torch(Id);
            else if (t.Drink(Id)) Link__Drink(Id);
            else if (t.Umberlla(Id)) Link__Umberlla(Id);
            else if (t.Broom(Id)) Link__Broom(Id);
            else if (t.Watering_Can(Id)) Link__Watering_Can(Id);
            else if (t.Bottle_Bubble(Id)) Link__Bottle_Bubble(Id);
            else if (t.Whistle(Id)) Link__Whistle(Id);
            else if (t.Trumpet(Id)) Link__Trumpet(Id);
            else if (t.Light_Saber(Id)) Link__Laser_Item(Id, H.light_Saber, T.shop.toy.light_Saber);
            else if (t.Laser_Gun(Id)) Link__Laser_Item(Id, H.laser_Gun, T.shop.toy.laser_Gun);
        }

        // ---- groups ----

        void Link__Flower(int Id)
        {
            // The two dropping shortcuts start at different depths: b is the hidden brown group,
            // with its flowers under b.flower, while p already points at the flowers of the hidden
            // pink group. That is why b.flower.single is paired with p.single in the branches
            // below.
            var o = T.nature._object;
            var b = o.hide.feces.brown_B;
            var p = o.hide.feces.pink_B.flowers;
            // A single flower brings four tiles: single, double, on brown droppings and on pink
            // droppings. The double tile is reached only through the id of the single flower, as
            // the growing steps below have no double.
            var s = H.flower.single;
            // The yellow flower on brown droppings is the one combination in the menu.
            if (Id == s.yellow) Tiles(o.flower.single.yellow, o.flower._double.yellow, o.feces._brown_B.flower.single.yellow, p.single.yellow);
            else if (Id == s.white) Tiles(o.flower.single.white, o.flower._double.white, b.flower.single.white, p.single.white);
            else if (Id == s.red) Tiles(o.flower.single.red, o.flower._double.red, b.flower.single.red, p.single.red);
            else if (Id == s.green) Tiles(o.flower.single.green, o.flower._double.green, b.flower.single.green, p.single.green);
            else if (Id == s.blue) Tiles(o.flower.single.blue, o.flower._double.blue, b.flower.single.blue, p.single.blue);
            else
            {
                // Reached when the id is none of the five single flowers, which leaves the two
                // growing steps.
                var s2 = H.flower.step_2;
                var s1 = H.flower.step_1;
                // The second call runs only when the first returns false, so at most one step
                // unlocks anything. The result is discarded because an || expression cannot stand
                // as a statement by itself; if both calls return false, the flower brings nothing.
                // For s1.red the step_2 call finds no match, then the step_1 call unlocks
                // o.flower.step_1.red, b.flower.step_1.red and p.step_1.red.
                _ = Link__Flower__Step(Id, s2.yellow, s2.white, s2.red, s2.green, s2.blue, o.flower.step_2, b.flower.step_2, p.step_2)
                    || Link__Flower__Step(Id, s1.yellow, s1.white, s1.red, s1.green, s1.blue, o.flower.step_1, b.flower.step_1, p.step_1);
            }
        }

        // A flower of one growing step: its own tile and its two hidden combinations on droppings.
        bool Link__Flower__Step(int Id, int Yellow, int White, int Red, int Green, int Blue,
            _Tile.Id.Nature.Object.Flower_ Tile_, _Tile.Id.Nature.Object.Flower_ Brown, _Tile.Id.Nature.Object.Flower_ Pink)
        {
            // The five held ids arrive as plain ints in the order yellow, white, red, green, blue.
            // A call that swaps two of them still compiles but unlocks the tiles of the wrong
            // colour. The three tile sets share one type, so the colour picked is the same field
            // in each.
            if (Id == Yellow) Tiles(Tile_.yellow, Brown.yellow, Pink.yellow);
            else if (Id == White) Tiles(Tile_.white, Brown.white, Pink.white);
            else if (Id == Red) Tiles(Tile_.red, Brown.red, Pink.red);
            else if (Id == Green) Tiles(Tile_.green, Brown.green, Pink.green);
            else if (Id == Blue) Tiles(Tile_.blue, Brown.blue, Pink.blue);
            else return false;
            // Reached only after one of the branches above has unlocked its three tiles; the
            // caller relies on this to skip the other step.
            return true;
        }

        void Link__Rose(int Id)
        {
            // Each rose colour brings three tiles: the plain one and its hidden forms on brown and
            // pink droppings. Roses have neither a double tile nor growing steps here, so equality
            // with the four colours is enough, and another id unlocks nothing.
            var o = T.nature._object;
            var b = o.hide.feces.brown_B.rose;
            var p = o.hide.feces.pink_B.flowers.rose;
            var r = H.rose;
            if (Id == r.red) Tiles(o.rose.red, b.red, p.red);
            else if (Id == r.pink) Tiles(o.rose.pink, b.pink, p.pink);
            else if (Id == r.yellow) Tiles(o.rose.yellow, b.yellow, p.yellow);
            else if (Id == r.white) Tiles(o.rose.white, b.white, p.white);
        }

        void Link__Torch(int Id)
        {
            // A torch has three tiles, for the front and both sides. Front and right come from the
            // open village group and left from the hidden one, so the left tile needs its own path
            // through v.hide.
            var v = T.village;
            var h = H.torch;
            if (Id == h.yellow) Tiles(v.torch.yellow.front, v.torch.yellow.right, v.hide.torch.yellow.left);
            else if (Id == h.red) Tiles(v.torch.red.front, v.torch.red.right, v.hide.torch.red.left);
            else if (Id == h.green) Tiles(v.torch.green.front, v.torch.green.right, v.hide.torch.green.left);
            else if (Id == h.blue) Tiles(v.torch.blue.front, v.torch.blue.right, v.hide.torch.blue.left);
            else if (Id == h.purple) Tiles(v.torch.purple.front, v.torch.purple.right, v.hide.torch.purple.left);
        }

        void Link__Drink(int Id)
        {
            // Drinks do not share one tile layout, so each form has its own branch: mugs and tea
            // cups have left and right in plain and hot versions, the eastern cup has only
            // standard and hot, beer and cartons have two sides, and glasses and wine bottles have
            // a single tile.
            var t = mag.dressing.handheld.term;
            var d = T.drink;
            var c = H.cup;
            // For cups the left tiles are the hidden ones and the right tiles the open ones, in
            // the hot versions too. The cartons further down are the other way round, so the hide
            // part of a path cannot be copied from one to the other.
            if (Id == c.mug.white) Tiles(d.hide.cup.mug.white.left, d.cup.mug.white.right, d.hide.cup.mug.white.hot_Left, d.cup.mug.white.hot_Right);
            else if (Id == c.tea.white) Tiles(d.hide.cup.tea.white.left, d.cup.tea.white.right, d.hide.cup.tea.white.hot_Left, d.cup.tea.white.hot_Right);
            else if (Id == c.eastern) Tiles(d.cup.eastern.standard, d.cup.eastern.hot);
            else if (t.Cup_Glass__Long(Id))
            {
                // Once the id is known as a long glass, the later drink branches are out of reach.
                // A long glass in a colour missing from this list therefore unlocks nothing
                // instead of being tried as another drink.
                var g = c.glass_Long;
                var k = d.cup.glass_Long;
                // Held and tile sets are walked side by side with the same colour name on both,
                // and a glass has just one tile because it has no left or right form.
                if (Id == g.blue_A) Tile(k.blue_A, false);
                else if (Id == g.white) Tile(k.white, false);
                else if (Id == g.brown_B) Tile(k.brown_B, false);
                else if (Id == g.red) Tile(k.red, false);
                else if (Id == g.orange_B) Tile(k.orange_B, false);
                else if (Id == g.yellow) Tile(k.yellow, false);
                else if (Id == g.green_A) Tile(k.green_A, false);
                else if (Id == g.purple_B) Tile(k.purple_B, false);
            }
            else if (Id == c.beer) Tiles(d.hide.cup.beer.left, d.cup.beer.right);
            else if (t.Cup_Glass__Wine(Id))
            {
                // The same pattern with the wine glass sets. The colours differ from the long
                // glass: red_Dark exists here, while blue_A, white and brown_B do not, so the
                // lists cannot be merged as they stand.
                var g = c.glass_Wine;
                var k = d.cup.glass_Wine;
                if (Id == g.red_Dark) Tile(k.red_Dark, false);
                else if (Id == g.red) Tile(k.red, false);
                else if (Id == g.orange_B) Tile(k.orange_B, false);
                else if (Id == g.yellow) Tile(k.yellow, false);
                else if (Id == g.green_A) Tile(k.green_A, false);
                else if (Id == g.purple_B) Tile(k.purple_B, false);
            }
            else if (t.Cup_Glass__Juice(Id))
            {
                // Juice glasses have the five colours of the wine glass list without red_Dark.
                var g = c.glass_Juice;
                var k = d.cup.glass_Juice;
                if (Id == g.red) Tile(k.red, false);
                else if (Id == g.orange_B) Tile(k.orange_B, false);
                else if (Id == g.yellow) Tile(k.yellow, false);
                else if (Id == g.green_A) Tile(k.green_A, false);
                else if (Id == g.purple_B) Tile(k.purple_B, false);
            }
            else if (Id == H.carton.rectangle.milk) Tiles(d.carton.rectangle.milk.left, d.hide.carton.rectangle.milk.right);
            else if (Id == H.carton.rectangle.lemon_Tea) Tiles(d.carton.rectangle.lemon_Tea.left, d.hide.carton.rectangle.lemon_Tea.right);
            else
            {
                // The last branch takes whatever drink is left and compares it with the wine
                // bottles. It has no predicate of its own, so a drink unknown to all the branches
                // above also ends here and unlocks nothing.
                var w = H.bottle.wine;
                var k = d.bottle.wine;
                if (Id == w.green_B_White) Tile(k.green_B_White, false);
                else if (Id == w.brown_B_Brown_A) Tile(k.brown_B_Brown_A, false);
                else if (Id == w.red_Dark_Brown_B) Tile(k.red_Dark_Brown_B, false);
                else if (Id == w.yellow_Black) Tile(k.yellow_Black, false);
                else if (Id == w.yellow_Black_White) Tile(k.yellow_Black_White, false);
            }
        }

        void Link__Umberlla(int Id)
        {
            // Asks for the colour instead of comparing ids, because each colour has two held ids,
            // closed and open. The family member needs no id: whichever state was bought, it
            // unlocks both. As an example, a red umbrella goes to Link__Umberlla__Red, which
            // unlocks four tiles, H.umberlla.close.red and H.umberlla.open.red.
            var t = mag.dressing.handheld.term;
            if (t.Umberlla__Color__Red(Id)) Link__Umberlla__Red();
            else if (t.Umberlla__Color__Orange_A(Id)) Link__Umberlla__Orange_A();
            else if (t.Umberlla__Color__Orange_B(Id)) Link__Umberlla__Orange_B();
            else if (t.Umberlla__Color__Yellow(Id)) Link__Umberlla__Yellow();
            else if (t.Umberlla__Color__Green_A(Id)) Link__Umberlla__Green_A();
            else if (t.Umberlla__Color__Green_B(Id)) Link__Umberlla__Green_B();
            else if (t.Umberlla__Color__Greenblue(Id)) Link__Umberlla__Greenblue();
            else if (t.Umberlla__Color__Blue_A(Id)) Link__Umberlla__Blue_A();
            else if (t.Umberlla__Color__Blue_B(Id)) Link__Umberlla__Blue_B();
            else if (t.Umberlla__Color__Purple_B(Id)) Link__Umberlla__Purple_B();
            else if (t.Umberlla__Color__Pink_A(Id)) Link__Umberlla__Pink_A();
            else if (t.Umberlla__Color__Brown_A(Id)) Link__Umberlla__Brown_A();
            else if (t.Umberlla__Color__Brown_B(Id)) Link__Umberlla__Brown_B();
            else if (t.Umberlla__Color__Black(Id)) Link__Umberlla__Black();
            else if (t.Umberlla__Color__White(Id)) Link__Umberlla__White();
        }

        // The hard broom and the soft brown one with brown bristles are brooms of their own; they bring nothing.
        void Link__Broom(int Id)
        {
            // Only picks the family member; the ids to unlock are written there, so that a
            // purchase of the broom and an unlock from its tile give the same result. A new broom
            // needs both a member below and a branch here.
            var b = H.broom;
            if (Id == b.soft.brown_B.red) Link__Broom__Soft__Brown_B__Red();
            else if (Id == b.soft.yellow.brown_B) Link__Broom__Soft__Yellow__Brown_B();
            else if (Id == b.soft.yellow.black) Link__Broom__Soft__Yellow__Black();
            else if (Id == b._color.red) Link__Broom__Color__Red();
            else if (Id == b._color.orange) Link__Broom__Color__Orange();
            else if (Id == b._color.yellow) Link__Broom__Color__Yellow();
            else if (Id == b._color.green) Link__Broom__Color__Green();
            else if (Id == b._color.blue) Link__Broom__Color__Blue();
            else if (Id == b._color.purple) Link__Broom__Color__Purple();
            else if (Id == b._color.pink) Link__Broom__Color__Pink();
            else if (Id == b._color.black) Link__Broom__Color__Black();
            else if (Id == b._color.white) Link__Broom__Color__White();
        }

        void Link__Watering_Can(int Id)
        {
            // The right tiles are in the open garden group and the left ones in its hidden group.
            // Both have one entry per colour, with the side as the last step of the path, hence
            // left.red.left and right.red.right.
            var w = H.watering_Can;
            var right = T.home.garden.watering_Can;
            var left = T.home.garden.hide.watering_Can;
            // A chain that stops at the first colour that matches. For w.yellow the first two
            // calls return false, the third unlocks left.yellow.left and right.yellow.right and
            // returns true, and the remaining four are not called. The discard is there only to
            // make the expression a statement.
            _ = Term__Tile__Link_(Id, w.red, left.red.left, right.red.right)
                || Term__Tile__Link_(Id, w.orange_A, left.orange_A.left, right.orange_A.right)
                || Term__Tile__Link_(Id, w.yellow, left.yellow.left, right.yellow.right)
                || Term__Tile__Link_(Id, w.green_A, left.green_A.left, right.green_A.right)
                || Term__Tile__Link_(Id, w.blue_A, left.blue_A.left, right.blue_A.right)
                || Term__Tile__Link_(Id, w.purple_B, left.purple_B.left, right.purple_B.right)
                || Term__Tile__Link_(Id, w.pink_A, left.pink_A.left, right.pink_A.right);
        }

        /// <summary>When Id is Term_Id, unlocks the two tiles without links and says so.</summary>
        public bool Term__Tile__Link_(int Id, int Term_Id, int Tile_1, int Tile_2)
        {
            // A mismatch leaves without any unlock, which is what makes it possible to join
            // several calls with || and have at most one of them act.
            if (Id != Term_Id) return false;
            Tile__Link_(Tile_1, Tile_2);
            return true;
        }

        void Link__Bottle_Bubble(int Id)
        {
            // A bubble bottle has one tile per variant, without sides, so there is no hidden twin
            // to add. The _color variant is a separate id next to the plain colours, not a group
            // of them.
            var h = H.bottle_Bubble;
            var k = T.shop.toy.bottle_Bubble;
            if (Id == h._color) Tile(k._color, false);
            else if (Id == h.yellow) Tile(k.yellow, false);
            else if (Id == h.green) Tile(k.green, false);
            else if (Id == h.blue) Tile(k.blue, false);
            else if (Id == h.pink) Tile(k.pink, false);
            else if (Id == h.white) Tile(k.white, false);
        }

        void Link__Whistle(int Id)
        {
            // Works like the brooms: the id is turned into a call of the family member, which then
            // unlocks the held whistle along with its tiles, including the id that was passed in.
            var w = H.whistle;
            if (Id == w.grey) Link__Whistle__Grey();
            else if (Id == w.red) Link__Whistle__Red();
            else if (Id == w.orange_A) Link__Whistle__Orange_A();
            else if (Id == w.orange_B) Link__Whistle__Orange_B();
            else if (Id == w.yellow) Link__Whistle__Yellow();
            else if (Id == w.green_A) Link__Whistle__Green_A();
            else if (Id == w.green_B) Link__Whistle__Green_B();
            else if (Id == w.blue_A) Link__Whistle__Blue_A();
            else if (Id == w.blue_B) Link__Whistle__Blue_B();
            else if (Id == w.purple) Link__Whistle__Purple();
            else if (Id == w.pink) Link__Whistle__Pink();
            else if (Id == w.black) Link__Whistle__Black();
        }

        void Link__Trumpet(int Id)
        {
            // Here t holds the held trumpet ids, not the term predicates that t stands for in
            // Dressing__Link and Link__Drink. Names with a double underscore, such as
            // yellow__White, are ids of their own, so yellow__White and yellow__Orange_B lead to
            // different members.
            var t = H.trumpet;
            if (Id == t.golden) Link__Trumpet__Golden();
            else if (Id == t.silver) Link__Trumpet__Silver();
            else if (Id == t.green_Light) Link__Trumpet__Green_Light();
            else if (Id == t.blue_Light) Link__Trumpet__Blue_Light();
            else if (Id == t.red) Link__Trumpet__Red();
            else if (Id == t.orange_B) Link__Trumpet__Orange_B();
            else if (Id == t.green_A) Link__Trumpet__Green_A();
            else if (Id == t.blue_A) Link__Trumpet__Blue_A();
            else if (Id == t.purple_B) Link__Trumpet__Purple_B();
            else if (Id == t.pink_A) Link__Trumpet__Pink_A();
            else if (Id == t.black) Link__Trumpet__Black();
            else if (Id == t.yellow__White) Link__Trumpet__Yellow__White();
            else if (Id == t.yellow__Orange_B) Link__Trumpet__Yellow__Orange_B();
            else if (Id == t.yellow__Green_Light) Link__Trumpet__Yellow__Green_Light();
            else if (Id == t.blue_Light__Blue_A) Link__Trumpet__Blue_Light__Blue_A();
            else if (Id == t.pink_A__Red) Link__Trumpet__Pink_A__Red();
            else if (Id == t.black__Red) Link__Trumpet__Black__Red();
        }

        // A light saber or a laser gun: the tile of the same colour.
        void Link__Laser_Item(int Id, _Dressing._Id.Handheld._Laser_Item Held_, _Tile.Id.Shop.Toy._Laser_Item Tile_)
        {
            // The caller has to pass sets that belong together. Light sabers and laser guns use
            // the same two types, so a saber's held set with the gun's tile set would compile and
            // unlock the wrong toy's tile. One tile is unlocked, and a colour outside these seven
            // gives nothing.
            if (Id == Held_.red) Tile(Tile_.red, false);
            else if (Id == Held_.yellow) Tile(Tile_.yellow, false);
            else if (Id == Held_.green) Tile(Tile_.green, false);
            else if (Id == Held_.blue) Tile(Tile_.blue, false);
            else if (Id == Held_.purple) Tile(Tile_.purple, false);
            else if (Id == Held_.pink) Tile(Tile_.pink, false);
            else if (Id == Held_.white) Tile(Tile_.white, false);
        }

        // ---- the families ----

        // A broom: the right tile, its hidden left twin and the held broom.
        void Broom_(int Right, int Left, int Held_) { Tiles(Right, Left); Held(Held_); }

        /// <summary>
        /// Public so that code starting from the broom's tile can call it too. All three arguments
        /// are ints in the order right, left, held, and the left one has to come from kitchen.hide;
        /// the compiler notices neither a swap nor a colour that differs between them.
        /// </summary>
        public void Link__Broom__Soft__Brown_B__Red() => Broom_(T.home.kitchen.broom.right.soft.brown_B.red, T.home.kitchen.hide.broom.left.soft.brown_B.red, H.broom.soft.brown_B.red);
        public void Link__Broom__Soft__Yellow__Brown_B() => Broom_(T.home.kitchen.broom.right.soft.yellow.brown_B, T.home.kitchen.hide.broom.left.soft.yellow.brown_B, H.broom.soft.yellow.brown_B);
        public void Link__Broom__Soft__Yellow__Black() => Broom_(T.home.kitchen.broom.right.soft.yellow.black, T.home.kitchen.hide.broom.left.soft.yellow.black, H.broom.soft.yellow.black);
        /// <summary>
        /// From here on the brooms come from the _color group instead of soft. The same group and
        /// colour must appear in all three paths.
        /// </summary>
        public void Link__Broom__Color__Red() => Broom_(T.home.kitchen.broom.right._color.red, T.home.kitchen.hide.broom.left._color.red, H.broom._color.red);
        public void Link__Broom__Color__Orange() => Broom_(T.home.kitchen.broom.right._color.orange, T.home.kitchen.hide.broom.left._color.orange, H.broom._color.orange);
        public void Link__Broom__Color__Yellow() => Broom_(T.home.kitchen.broom.right._color.yellow, T.home.kitchen.hide.broom.left._color.yellow, H.broom._color.yellow);
        public void Link__Broom__Color__Green() => Broom_(T.home.kitchen.broom.right._color.green, T.home.kitchen.hide.broom.left._color.green, H.broom._color.green);
        public void Link__Broom__Color__Blue() => Broom_(T.home.kitchen.broom.right._color.blue, T.home.kitchen.hide.broom.left._color.blue, H.broom._color.blue);
        public void Link__Broom__Color__Purple() => Broom_(T.home.kitchen.broom.right._color.purple, T.home.kitchen.hide.broom.left._color.purple, H.broom._color.purple);
        public void Link__Broom__Color__Pink() => Broom_(T.home.kitchen.broom.right._color.pink, T.home.kitchen.hide.broom.left._color.pink, H.broom._color.pink);
        public void Link__Broom__Color__Black() => Broom_(T.home.kitchen.broom.right._color.black, T.home.kitchen.hide.broom.left._color.black, H.broom._color.black);
        public void Link__Broom__Color__White() => Broom_(T.home.kitchen.broom.right._color.white, T.home.kitchen.hide.broom.left._color.white, H.broom._color.white);

        // An umbrella colour: closed and open, facing right and their hidden left twins, then both held umbrellas.
        void Umberlla_(int Close_Right, int Close_Left, int Open_Right, int Open_Left, int Held_Close, int Held_Open)
        {
            // All six ids are unlocked without a condition, so one call covers the colour
            // whichever state or tile it started from. The held id that was bought is unlocked
            // along with its other state.
            Tiles(Close_Right, Close_Left, Open_Right, Open_Left);
            Held(Held_Close);
            Held(Held_Open);
        }

        /// <summary>
        /// Shortcuts for the four tile sets of the umbrellas: closed and open, each with the right
        /// side in the open entrance group and the left side under hide. They share one type, so
        /// exchanging two of them in a call below would still compile.
        /// </summary>
        static _Tile.Id.Home.Entrance.Umberlla_ U_Close_Right => T.home.entrance.umberlla.close.right;
        static _Tile.Id.Home.Entrance.Umberlla_ U_Close_Left => T.home.entrance.hide.umberlla.close.left;
        static _Tile.Id.Home.Entrance.Umberlla_ U_Open_Right => T.home.entrance.umberlla.open.right;
        static _Tile.Id.Home.Entrance.Umberlla_ U_Open_Left => T.home.entrance.hide.umberlla.open.left;

        /// <summary>
        /// Each umbrella member names its colour six times, in the order of the parameters of
        /// Umberlla_: closed right, closed left, open right, open left, then held closed and held
        /// open. When adding a colour, change all six and add its predicate to Link__Umberlla,
        /// otherwise a purchase does not get here.
        /// </summary>
        public void Link__Umberlla__Red() => Umberlla_(U_Close_Right.red, U_Close_Left.red, U_Open_Right.red, U_Open_Left.red, H.umberlla.close.red, H.umberlla.open.red);
        public void Link__Umberlla__Orange_A() => Umberlla_(U_Close_Right.orange_A, U_Close_Left.orange_A, U_Open_Right.orange_A, U_Open_Left.orange_A, H.umberlla.close.orange_A, H.umberlla.open.orange_A);
        public void Link__Umberlla__Orange_B() => Umberlla_(U_Close_Right.orange_B, U_Close_Left.orange_B, U_Open_Right.orange_B, U_Open_Left.orange_B, H.umberlla.close.orange_B, H.umberlla.open.orange_B);
        public void Link__Umberlla__Yellow() => Umberlla_(U_Close_Right.yellow, U_Close_Left.yellow, U_Open_Right.yellow, U_Open_Left.yellow, H.umberlla.close.yellow, H.umberlla.open.yellow);
        public void Link__Umberlla__Green_A() => Umberlla_(U_Close_Right.green_A, U_Close_Left.green_A, U_Open_Right.green_A, U_Open_Left.green_A, H.umberlla.close.green_A, H.umberlla.open.green_A);
        public void Link__Umberlla__Green_B() => Umberlla_(U_Close_Right.green_B, U_Close_Left.green_B, U_Open_Right.green_B, U_Open_Left.green_B, H.umberlla.close.green_B, H.umberlla.open.green_B);
        public void Link__Umberlla__Greenblue() => Umberlla_(U_Close_Right.greenblue, U_Close_Left.greenblue, U_Open_Right.greenblue, U_Open_Left.greenblue, H.umberlla.close.greenblue, H.umberlla.open.greenblue);
        public void Link__Umberlla__Blue_A() => Umberlla_(U_Close_Right.blue_A, U_Close_Left.blue_A, U_Open_Right.blue_A, U_Open_Left.blue_A, H.umberlla.close.blue_A, H.umberlla.open.blue_A);
        public void Link__Umberlla__Blue_B() => Umberlla_(U_Close_Right.blue_B, U_Close_Left.blue_B, U_Open_Right.blue_B, U_Open_Left.blue_B, H.umberlla.close.blue_B, H.umberlla.open.blue_B);
        public void Link__Umberlla__Purple_B() => Umberlla_(U_Close_Right.purple_B, U_Close_Left.purple_B, U_Open_Right.purple_B, U_Open_Left.purple_B, H.umberlla.close.purple_B, H.umberlla.open.purple_B);
        public void Link__Umberlla__Pink_A() => Umberlla_(U_Close_Right.pink_A, U_Close_Left.pink_A, U_Open_Right.pink_A, U_Open_Left.pink_A, H.umberlla.close.pink_A, H.umberlla.open.pink_A);
        public void Link__Umberlla__Brown_A() => Umberlla_(U_Close_Right.brown_A, U_Close_Left.brown_A, U_Open_Right.brown_A, U_Open_Left.brown_A, H.umberlla.close.brown_A, H.umberlla.open.brown_A);
        public void Link__Umberlla__Brown_B() => Umberlla_(U_Close_Right.brown_B, U_Close_Left.brown_B, U_Open_Right.brown_B, U_Open_Left.brown_B, H.umberlla.close.brown_B, H.umberlla.open.brown_B);
        public void Link__Umberlla__Black() => Umberlla_(U_Close_Right.black, U_Close_Left.black, U_Open_Right.black, U_Open_Left.black, H.umberlla.close.black, H.umberlla.open.black);
        public void Link__Umberlla__White() => Umberlla_(U_Close_Right.white, U_Close_Left.white, U_Open_Right.white, U_Open_Left.white, H.umberlla.close.white, H.umberlla.open.white);

        // A whistle: the right tile, its hidden left twin and the held whistle.
        void Whistle_(int Right, int Left, int Held_) { Tiles(Right, Left); Held(Held_); }

        /// <summary>
        /// The whistle sets place the side before the colour, whistle.right.grey, unlike the
        /// watering cans where the side comes last. The left path goes through toy.hide.
        /// </summary>
        public void Link__Whistle__Grey() => Whistle_(T.shop.toy.whistle.right.grey, T.shop.toy.hide.whistle.left.grey, H.whistle.grey);
        public void Link__Whistle__Red() => Whistle_(T.shop.toy.whistle.right.red, T.shop.toy.hide.whistle.left.red, H.whistle.red);
        public void Link__Whistle__Orange_A() => Whistle_(T.shop.toy.whistle.right.orange_A, T.shop.toy.hide.whistle.left.orange_A, H.whistle.orange_A);
        public void Link__Whistle__Orange_B() => Whistle_(T.shop.toy.whistle.right.orange_B, T.shop.toy.hide.whistle.left.orange_B, H.whistle.orange_B);
        public void Link__Whistle__Yellow() => Whistle_(T.shop.toy.whistle.right.yellow, T.shop.toy.hide.whistle.left.yellow, H.whistle.yellow);
        public void Link__Whistle__Green_A() => Whistle_(T.shop.toy.whistle.right.green_A, T.shop.toy.hide.whistle.left.green_A, H.whistle.green_A);
        public void Link__Whistle__Green_B() => Whistle_(T.shop.toy.whistle.right.green_B, T.shop.toy.hide.whistle.left.green_B, H.whistle.green_B);
        public void Link__Whistle__Blue_A() => Whistle_(T.shop.toy.whistle.right.blue_A, T.shop.toy.hide.whistle.left.blue_A, H.whistle.blue_A);
        public void Link__Whistle__Blue_B() => Whistle_(T.shop.toy.whistle.right.blue_B, T.shop.toy.hide.whistle.left.blue_B, H.whistle.blue_B);
        public void Link__Whistle__Purple() => Whistle_(T.shop.toy.whistle.right.purple, T.shop.toy.hide.whistle.left.purple, H.whistle.purple);
        public void Link__Whistle__Pink() => Whistle_(T.shop.toy.whistle.right.pink, T.shop.toy.hide.whistle.left.pink, H.whistle.pink);
        public void Link__Whistle__Black() => Whistle_(T.shop.toy.whistle.right.black, T.shop.toy.hide.whistle.left.black, H.whistle.black);

        // A trumpet: right, hidden left, on the column, yellow-ball and rocket stands, then the held trumpet.
        void Trumpet_(int Right, int Left, int Column, int Ball_Yellow, int Rocket, int Held_)
        {
            // Five tiles are split into three and two because Tiles has no overload for five. The
            // held trumpet follows, so a call that began at any one of the tiles still makes the
            // trumpet itself available.
            Tiles(Right, Left, Column);
            Tiles(Ball_Yellow, Rocket);
            Held(Held_);
        }

        /// <summary>
        /// Shortcuts for the four trumpet tile sets whose place is the same for all the trumpets;
        /// only the right one is outside hide. The column set has no shortcut because the golden
        /// trumpet takes it from a different group than the others, so its path is written out in
        /// each member.
        /// </summary>
        static _Tile.Id.Stage.Trumpet_ Tr_Right => T.stage.trumpet.right;
        static _Tile.Id.Stage.Trumpet_ Tr_Left => T.stage.hide.trumpet.left;
        static _Tile.Id.Stage.Trumpet_ Tr_Ball => T.stage.hide.trumpet.stand._ball_Yellow.trumpet;
        static _Tile.Id.Stage.Trumpet_ Tr_Rocket => T.stage.hide.trumpet.stand._rocket.trumpet;

        // Only the golden trumpet stands on its column in the menu; the others' column tiles are hidden.
        public void Link__Trumpet__Golden() => Trumpet_(Tr_Right.golden, Tr_Left.golden, T.stage.trumpet.stand._column.trumpet.golden, Tr_Ball.golden, Tr_Rocket.golden, H.trumpet.golden);
        /// <summary>
        /// This is the pattern for a further trumpet: the column path runs through T.stage.hide,
        /// and the same variant name stands in all six arguments. It also needs a branch in
        /// Link__Trumpet to be reached from a purchase.
        /// </summary>
        public void Link__Trumpet__Silver() => Trumpet_(Tr_Right.silver, Tr_Left.silver, T.stage.hide.trumpet.stand._column.trumpet.silver, Tr_Ball.silver, Tr_Rocket.silver, H.trumpet.silver);
        public void Link__Trumpet__Green_Light() => Trumpet_(Tr_Right.green_Light, Tr_Left.green_Light, T.stage.hide.trumpet.stand._column.trumpet.green_Light, Tr_Ball.green_Light, Tr_Rocket.green_Light, H.trumpet.green_Light);
        public void Link__Trumpet__Blue_Light() => Trumpet_(Tr_Right.blue_Light, Tr_Left.blue_Light, T.stage.hide.trumpet.stand._column.trumpet.blue_Light, Tr_Ball.blue_Light, Tr_Rocket.blue_Light, H.trumpet.blue_Light);
        public void Link__Trumpet__Red() => Trumpet_(Tr_Right.red, Tr_Left.red, T.stage.hide.trumpet.stand._column.trumpet.red, Tr_Ball.red, Tr_Rocket.red, H.trumpet.red);
        public void Link__Trumpet__Orange_B() => Trumpet_(Tr_Right.orange_B, Tr_Left.orange_B, T.stage.hide.trumpet.stand._column.trumpet.orange_B, Tr_Ball.orange_B, Tr_Rocket.orange_B, H.trumpet.orange_B);
        public void Link__Trumpet__Green_A() => Trumpet_(Tr_Right.green_A, Tr_Left.green_A, T.stage.hide.trumpet.stand._column.trumpet.green_A, Tr_Ball.green_A, Tr_Rocket.green_A, H.trumpet.green_A);
        public void Link__Trumpet__Blue_A() => Trumpet_(Tr_Right.blue_A, Tr_Left.blue_A, T.stage.hide.trumpet.stand._column.trumpet.blue_A, Tr_Ball.blue_A, Tr_Rocket.blue_A, H.trumpet.blue_A);
        public void Link__Trumpet__Purple_B() => Trumpet_(Tr_Right.purple_B, Tr_Left.purple_B, T.stage.hide.trumpet.stand._column.trumpet.purple_B, Tr_Ball.purple_B, Tr_Rocket.purple_B, H.trumpet.purple_B);
        public void Link__Trumpet__Pink_A() => Trumpet_(Tr_Right.pink_A, Tr_Left.pink_A, T.stage.hide.trumpet.stand._column.trumpet.pink_A, Tr_Ball.pink_A, Tr_Rocket.pink_A, H.trumpet.pink_A);
        public void Link__Trumpet__Black() => Trumpet_(Tr_Right.black, Tr_Left.black, T.stage.hide.trumpet.stand._column.trumpet.black, Tr_Ball.black, Tr_Rocket.black, H.trumpet.black);
        /// <summary>
        /// The two-part variants follow the same six-argument order; the whole name, such as
        /// yellow__White, is the field name in each set.
        /// </summary>
        public void Link__Trumpet__Yellow__White() => Trumpet_(Tr_Right.yellow__White, Tr_Left.yellow__White, T.stage.hide.trumpet.stand._column.trumpet.yellow__White, Tr_Ball.yellow__White, Tr_Rocket.yellow__White, H.trumpet.yellow__White);
        public void Link__Trumpet__Yellow__Orange_B() => Trumpet_(Tr_Right.yellow__Orange_B, Tr_Left.yellow__Orange_B, T.stage.hide.trumpet.stand._column.trumpet.yellow__Orange_B, Tr_Ball.yellow__Orange_B, Tr_Rocket.yellow__Orange_B, H.trumpet.yellow__Orange_B);
        public void Link__Trumpet__Yellow__Green_Light() => Trumpet_(Tr_Right.yellow__Green_Light, Tr_Left.yellow__Green_Light, T.stage.hide.trumpet.stand._column.trumpet.yellow__Green_Light, Tr_Ball.yellow__Green_Light, Tr_Rocket.yellow__Green_Light, H.trumpet.yellow__Green_Light);
        public void Link__Trumpet__Blue_Light__Blue_A() => Trumpet_(Tr_Right.blue_Light__Blue_A, Tr_Left.blue_Light__Blue_A, T.stage.hide.trumpet.stand._column.trumpet.blue_Light__Blue_A, Tr_Ball.blue_Light__Blue_A, Tr_Rocket.blue_Light__Blue_A, H.trumpet.blue_Light__Blue_A);
        public void Link__Trumpet__Pink_A__Red() => Trumpet_(Tr_Right.pink_A__Red, Tr_Left.pink_A__Red, T.stage.hide.trumpet.stand._column.trumpet.pink_A__Red, Tr_Ball.pink_A__Red, Tr_Rocket.pink_A__Red, H.trumpet.pink_A__Red);
        public void Link__Trumpet__Black__Red() => Trumpet_(Tr_Right.black__Red, Tr_Left.black__Red, T.stage.hide.trumpet.stand._column.trumpet.black__Red, Tr_Ball.black__Red, Tr_Rocket.black__Red, H.trumpet.black__Red);
    }
}

namespace Zuno
{
    // What a bought tile brings with it: its mirrored twin, the other sizes or states of its colour, the hidden
    // combinations that hold it, and the held item it is picked up as. The tile's category picks the one table that
    // is looked at; inside it the first entry that holds acts and ends the link. Every unlock here is without links.
    public sealed partial class Data__Unlock
    {
        public void Tile__Link(int Id)
        {
            var s = _Tile.slot_Type;
            if (_Tile.Term_Slot_Type_All(Id, s.nature.element)) Link__Nature__Element(Id);
            else if (_Tile.Term_Slot_Type_All(Id, s.nature._object)) Link__Nature__Object(Id);
            else if (_Tile.Term_Slot_Type_All(Id, s.village)) Link__Village(Id);
            else if (_Tile.Term_Slot_Type_All(Id, s.home.window)) Link__Home__Window(Id);
            else if (_Tile.Term_Slot_Type_All(Id, s.home.curtain)) Link__Home__Curtain(Id);
            else if (_Tile.Term_Slot_Type_All(Id, s.home.furniture.a)) Link__Home__Furniture__A(Id);
            else if (_Tile.Term_Slot_Type_All(Id, s.home.furniture.b)) Link__Home__Furniture__B(Id);
            else if (_Tile.Term_Slot_Type_All(Id, s.home.kitchen)) Link__Home__Kitchen(Id);
            else if (_Tile.Term_Slot_Type_All(Id, s.home.entrance)) Link__Home__Entrance(Id);
            else if (_Tile.Term_Slot_Type_All(Id, s.home.garden)) Link__Home__Garden(Id);
            else if (_Tile.Term_Slot_Type_All(Id, s.restaurant)) Link__Restaurant(Id);
            else if (_Tile.Term_Slot_Type_All(Id, s.drink)) Link__Drink__Tile(Id);
            else if (_Tile.Term_Slot_Type_All(Id, s.shop.toy)) Link__Shop__Toy(Id);
            else if (_Tile.Term_Slot_Type_All(Id, s.factory)) Link__Factory(Id);
            else if (_Tile.Term_Slot_Type_All(Id, s.stage)) Link__Stage(Id);
            else if (_Tile.Term_Slot_Type_All(Id, s.japanese._object)) Link__Japanese__Object(Id);
        }

        // ---- group operations ----

        public void Tile__Link__Fire(_Tile.Id.Nature.Element.Fire_ Fire) => Tiles(Fire.small, Fire.middle, Fire.large);

        public void Tile__Link__Glass(_Tile.Id.Home.Window.Glass_ Glass)
        {
            Tile(Glass.plane, false);
            Tiles(Glass.slope.top.left, Glass.slope.top.right, Glass.slope.bottom.left, Glass.slope.bottom.right);
        }

        public void Tile__Link__Curtain(_Tile.Id.Home.Curtain._Curtain Curtain, _Tile.Id.Home.Curtain._Hide Hide) =>
            Tiles(Curtain.open, Curtain.close_Full, Curtain.close_Left, Hide.close_Right);

        public void Tile__Link__Umberlla(_Tile.Id.Home.Entrance.Umberlla_ U)
        {
            Tiles(U.red, U.orange_A, U.orange_B, U.yellow);
            Tiles(U.green_A, U.green_B, U.greenblue, U.blue_A);
            Tiles(U.blue_B, U.purple_B, U.pink_A, U.brown_A);
            Tiles(U.brown_B, U.black, U.white);
        }

        public void Tile__Link__Flower(_Tile.Id.Nature.Object.Flower_ Flower)
        {
            Tiles(Flower.yellow, Flower.white, Flower.red);
            Tiles(Flower.green, Flower.blue);
        }

        public void Tile__Link__Rose(_Tile.Id.Nature.Object.Rose_ Rose) => Tiles(Rose.red, Rose.pink, Rose.yellow, Rose.white);

        public void Tile__Link__Flowers(_Tile.Id.Nature.Object.Flowers_ Flowers)
        {
            Tile__Link__Flower(Flowers.single);
            Tile__Link__Flower(Flowers.step_2);
            Tile__Link__Flower(Flowers.step_1);
            Tile__Link__Rose(Flowers.rose);
        }

        public void Tile__Link__Beer_Case(_Tile.Id.Restaurant.Beer_Case_ Beer_Case) => Tiles(Beer_Case.empty, Beer_Case.beer.green, Beer_Case.beer.yellow);

        public void Tile__Link_(int Tile_1, int Tile_2) => Tiles(Tile_1, Tile_2);

        // ---- by category ----

        void Link__Nature__Element(int Id)
        {
            var t = mag.tile_Sprite._nature_Element;
            var f = T.nature.element.fire;
            // The orange fire is the plain one; it brings nothing.
            if (t.Term__Fire__Color__Red(Id)) Tile__Link__Fire(f.red);
            else if (t.Term__Fire__Color__Green(Id)) Tile__Link__Fire(f.green);
            else if (t.Term__Fire__Color__Blue(Id)) Tile__Link__Fire(f.blue);
            else if (t.Term__Fire__Color__Purple(Id)) Tile__Link__Fire(f.purple);
        }

        void Link__Nature__Object(int Id)
        {
            var t = mag.tile_Sprite._nature_Object;
            var o = T.nature._object;
            if (t.Term__Flower(Id))
            {
                var b = o.hide.feces.brown_B;
                var p = o.hide.feces.pink_B.flowers;
                var f = o.flower;
                if (Id == f.single.yellow || Id == f._double.yellow) Link__Flower__Yellow();
                else if (Id == f.single.white || Id == f._double.white) Link__Flower__Single(f.single.white, f._double.white, b.flower.single.white, p.single.white, H.flower.single.white);
                else if (Id == f.single.red || Id == f._double.red) Link__Flower__Single(f.single.red, f._double.red, b.flower.single.red, p.single.red, H.flower.single.red);
                else if (Id == f.single.green || Id == f._double.green) Link__Flower__Single(f.single.green, f._double.green, b.flower.single.green, p.single.green, H.flower.single.green);
                else if (Id == f.single.blue || Id == f._double.blue) Link__Flower__Single(f.single.blue, f._double.blue, b.flower.single.blue, p.single.blue, H.flower.single.blue);
                else
                {
                    var s2 = H.flower.step_2;
                    var s1 = H.flower.step_1;
                    _ = Link__Flower__Step__Tile(Id, f.step_2, b.flower.step_2, p.step_2, s2.yellow, s2.white, s2.red, s2.green, s2.blue)
                        || Link__Flower__Step__Tile(Id, f.step_1, b.flower.step_1, p.step_1, s1.yellow, s1.white, s1.red, s1.green, s1.blue);
                }
            }
            else if (t.Term__Rose(Id))
            {
                var b = o.hide.feces.brown_B.rose;
                var p = o.hide.feces.pink_B.flowers.rose;
                var r = o.rose;
                if (Id == r.red) { Tiles(b.red, p.red); Held(H.rose.red); }
                else if (Id == r.pink) { Tiles(b.pink, p.pink); Held(H.rose.pink); }
                else if (Id == r.yellow) { Tiles(b.yellow, p.yellow); Held(H.rose.yellow); }
                else if (Id == r.white) { Tiles(b.white, p.white); Held(H.rose.white); }
            }
            // The green droppings' combinations are left to be bought with their flowers' menu tiles.
            else if (t.Term__Feces__Combine(Id))
            {
                if (Id == o.feces._brown_B.flower.single.yellow) Link__Flower__Yellow();
            }
        }

        // The yellow flower's one combination in the menu stands in for its hidden brown one.
        void Link__Flower__Yellow()
        {
            var o = T.nature._object;
            Tiles(o.flower.single.yellow, o.flower._double.yellow, o.feces._brown_B.flower.single.yellow, o.hide.feces.pink_B.flowers.single.yellow);
            Held(H.flower.single.yellow);
        }

        void Link__Flower__Single(int Single, int Double, int Brown, int Pink, int Held_)
        {
            Tiles(Single, Double, Brown, Pink);
            Held(Held_);
        }

        // A flower of one growing step: its hidden combinations on droppings and the held flower.
        bool Link__Flower__Step__Tile(int Id, _Tile.Id.Nature.Object.Flower_ Tile_, _Tile.Id.Nature.Object.Flower_ Brown, _Tile.Id.Nature.Object.Flower_ Pink,
            int Yellow, int White, int Red, int Green, int Blue)
        {
            if (Id == Tile_.yellow) { Tiles(Brown.yellow, Pink.yellow); Held(Yellow); }
            else if (Id == Tile_.white) { Tiles(Brown.white, Pink.white); Held(White); }
            else if (Id == Tile_.red) { Tiles(Brown.red, Pink.red); Held(Red); }
            else if (Id == Tile_.green) { Tiles(Brown.green, Pink.green); Held(Green); }
            else if (Id == Tile_.blue) { Tiles(Brown.blue, Pink.blue); Held(Blue); }
            else return false;
            return true;
        }

        void Link__Village(int Id)
        {
            var t = mag.tile_Sprite._village;
            var v = T.village;
            if (t.Term__Campfire(Id))
            {
                // The yellow campfire is the plain one.
                if (t.Term__Campfire__Color__Red(Id)) Tile__Link__Fire(v.campfire.red);
                else if (t.Term__Campfire__Color__Green(Id)) Tile__Link__Fire(v.campfire.green);
                else if (t.Term__Campfire__Color__Blue(Id)) Tile__Link__Fire(v.campfire.blue);
                else if (t.Term__Campfire__Color__Purple(Id)) Tile__Link__Fire(v.campfire.purple);
            }
            else if (t.Term__Torch(Id))
            {
                if (t.Term__Torch__Color__Fire__Red(Id)) Link__Torch__Tile(v.torch.red, v.hide.torch.red, H.torch.red);
                else if (t.Term__Torch__Color__Fire__Green(Id)) Link__Torch__Tile(v.torch.green, v.hide.torch.green, H.torch.green);
                else if (t.Term__Torch__Color__Fire__Blue(Id)) Link__Torch__Tile(v.torch.blue, v.hide.torch.blue, H.torch.blue);
                else if (t.Term__Torch__Color__Fire__Purple(Id)) Link__Torch__Tile(v.torch.purple, v.hide.torch.purple, H.torch.purple);
            }
            else if (t.Term__Scarecrow(Id)) Tiles(v.scarecrow.right, v.hide.scarecrow.left);
        }

        void Link__Torch__Tile(_Tile.Id.Village.Torch_ Torch, _Tile.Id.Village.Hide.Torch_ Hide, int Held_)
        {
            Tiles(Torch.front, Torch.right, Hide.left);
            Held(Held_);
        }

        void Link__Home__Window(int Id)
        {
            var t = mag.tile_Sprite._home_Window;
            var g = T.home.window.glass;
            if (t.Term__Glass__Color__White(Id)) Tile__Link__Glass(g.white);
            else if (t.Term__Glass__Color__Red(Id)) Tile__Link__Glass(g.red);
            else if (t.Term__Glass__Color__Orange_B(Id)) Tile__Link__Glass(g.orange_B);
            else if (t.Term__Glass__Color__Yellow(Id)) Tile__Link__Glass(g.yellow);
            else if (t.Term__Glass__Color__Green_A(Id)) Tile__Link__Glass(g.green_A);
            else if (t.Term__Glass__Color__Blue_A(Id)) Tile__Link__Glass(g.blue_A);
            else if (t.Term__Glass__Color__Purple_B(Id)) Tile__Link__Glass(g.purple_B);
            else if (t.Term__Glass__Color__Pink_B(Id)) Tile__Link__Glass(g.pink_B);
            else if (t.Term__Glass__Color__Grey(Id)) Tile__Link__Glass(g.grey);
        }

        void Link__Home__Curtain(int Id)
        {
            var t = mag.tile_Sprite._home_Curtain;
            var c = T.home.curtain;
            var h = c.hide;
            if (t.Term__Curtain__Color__Red__2(Id)) Tile__Link__Curtain(c.red._2, h.red._2);
            else if (t.Term__Curtain__Color__Red__3(Id)) Tile__Link__Curtain(c.red._3, h.red._3);
            else if (t.Term__Curtain__Color__Red__4(Id)) Tile__Link__Curtain(c.red._4, h.red._4);
            else if (t.Term__Curtain__Color__Orange_A__2(Id)) Tile__Link__Curtain(c.orange_A._2, h.orange_A._2);
            else if (t.Term__Curtain__Color__Orange_A__3(Id)) Tile__Link__Curtain(c.orange_A._3, h.orange_A._3);
            else if (t.Term__Curtain__Color__Orange_A__4(Id)) Tile__Link__Curtain(c.orange_A._4, h.orange_A._4);
            else if (t.Term__Curtain__Color__Orange_B__2(Id)) Tile__Link__Curtain(c.orange_B._2, h.orange_B._2);
            else if (t.Term__Curtain__Color__Orange_B__3(Id)) Tile__Link__Curtain(c.orange_B._3, h.orange_B._3);
            else if (t.Term__Curtain__Color__Orange_B__4(Id)) Tile__Link__Curtain(c.orange_B._4, h.orange_B._4);
            else if (t.Term__Curtain__Color__Yellow__2(Id)) Tile__Link__Curtain(c.yellow._2, h.yellow._2);
            else if (t.Term__Curtain__Color__Yellow__3(Id)) Tile__Link__Curtain(c.yellow._3, h.yellow._3);
            else if (t.Term__Curtain__Color__Yellow__4(Id)) Tile__Link__Curtain(c.yellow._4, h.yellow._4);
            else if (t.Term__Curtain__Color__Green_A__2(Id)) Tile__Link__Curtain(c.green_A._2, h.green_A._2);
            else if (t.Term__Curtain__Color__Green_A__3(Id)) Tile__Link__Curtain(c.green_A._3, h.green_A._3);
            else if (t.Term__Curtain__Color__Green_A__4(Id)) Tile__Link__Curtain(c.green_A._4, h.green_A._4);
            else if (t.Term__Curtain__Color__Green_B__2(Id)) Tile__Link__Curtain(c.green_B._2, h.green_B._2);
            else if (t.Term__Curtain__Color__Green_B__3(Id)) Tile__Link__Curtain(c.green_B._3, h.green_B._3);
            else if (t.Term__Curtain__Color__Green_B__4(Id)) Tile__Link__Curtain(c.green_B._4, h.green_B._4);
            else if (t.Term__Curtain__Color__Greenblue__2(Id)) Tile__Link__Curtain(c.greenblue._2, h.greenblue._2);
            else if (t.Term__Curtain__Color__Greenblue__3(Id)) Tile__Link__Curtain(c.greenblue._3, h.greenblue._3);
            else if (t.Term__Curtain__Color__Greenblue__4(Id)) Tile__Link__Curtain(c.greenblue._4, h.greenblue._4);
            else if (t.Term__Curtain__Color__Blue_A__2(Id)) Tile__Link__Curtain(c.blue_A._2, h.blue_A._2);
            else if (t.Term__Curtain__Color__Blue_A__3(Id)) Tile__Link__Curtain(c.blue_A._3, h.blue_A._3);
            else if (t.Term__Curtain__Color__Blue_A__4(Id)) Tile__Link__Curtain(c.blue_A._4, h.blue_A._4);
            else if (t.Term__Curtain__Color__Blue_B__2(Id)) Tile__Link__Curtain(c.blue_B._2, h.blue_B._2);
            else if (t.Term__Curtain__Color__Blue_B__3(Id)) Tile__Link__Curtain(c.blue_B._3, h.blue_B._3);
            else if (t.Term__Curtain__Color__Blue_B__4(Id)) Tile__Link__Curtain(c.blue_B._4, h.blue_B._4);
            else if (t.Term__Curtain__Color__Purple_A__2(Id)) Tile__Link__Curtain(c.purple_A._2, h.purple_A._2);
            else if (t.Term__Curtain__Color__Purple_A__3(Id)) Tile__Link__Curtain(c.purple_A._3, h.purple_A._3);
            else if (t.Term__Curtain__Color__Purple_A__4(Id)) Tile__Link__Curtain(c.purple_A._4, h.purple_A._4);
            else if (t.Term__Curtain__Color__Purple_B__2(Id)) Tile__Link__Curtain(c.purple_B._2, h.purple_B._2);
            else if (t.Term__Curtain__Color__Purple_B__3(Id)) Tile__Link__Curtain(c.purple_B._3, h.purple_B._3);
            else if (t.Term__Curtain__Color__Purple_B__4(Id)) Tile__Link__Curtain(c.purple_B._4, h.purple_B._4);
            else if (t.Term__Curtain__Color__Pink_A__2(Id)) Tile__Link__Curtain(c.pink_A._2, h.pink_A._2);
            else if (t.Term__Curtain__Color__Pink_A__3(Id)) Tile__Link__Curtain(c.pink_A._3, h.pink_A._3);
            else if (t.Term__Curtain__Color__Pink_A__4(Id)) Tile__Link__Curtain(c.pink_A._4, h.pink_A._4);
            else if (t.Term__Curtain__Color__Pink_B__2(Id)) Tile__Link__Curtain(c.pink_B._2, h.pink_B._2);
            else if (t.Term__Curtain__Color__Pink_B__3(Id)) Tile__Link__Curtain(c.pink_B._3, h.pink_B._3);
            else if (t.Term__Curtain__Color__Pink_B__4(Id)) Tile__Link__Curtain(c.pink_B._4, h.pink_B._4);
            else if (t.Term__Curtain__Color__Brown_A__2(Id)) Tile__Link__Curtain(c.brown_A._2, h.brown_A._2);
            else if (t.Term__Curtain__Color__Brown_A__3(Id)) Tile__Link__Curtain(c.brown_A._3, h.brown_A._3);
            else if (t.Term__Curtain__Color__Brown_A__4(Id)) Tile__Link__Curtain(c.brown_A._4, h.brown_A._4);
            else if (t.Term__Curtain__Color__Brown_B__2(Id)) Tile__Link__Curtain(c.brown_B._2, h.brown_B._2);
            else if (t.Term__Curtain__Color__Brown_B__3(Id)) Tile__Link__Curtain(c.brown_B._3, h.brown_B._3);
            else if (t.Term__Curtain__Color__Brown_B__4(Id)) Tile__Link__Curtain(c.brown_B._4, h.brown_B._4);
            else if (t.Term__Curtain__Color__White(Id)) Tile__Link__Curtain(c.white, h.white);
            else if (t.Term__Curtain__Color__Grey__2(Id)) Tile__Link__Curtain(c.grey._2, h.grey._2);
            else if (t.Term__Curtain__Color__Grey__3(Id)) Tile__Link__Curtain(c.grey._3, h.grey._3);
            else if (t.Term__Curtain__Color__Grey__4(Id)) Tile__Link__Curtain(c.grey._4, h.grey._4);
            else if (t.Term__Curtain__Color__Black(Id)) Tile__Link__Curtain(c.black, h.black);
        }

        void Link__Home__Furniture__A(int Id)
        {
            var t = mag.tile_Sprite._home_Furniture_A;
            var a = T.home.furniture.a;
            if (t.Term__Chair__Standard__One(Id))
            {
                var c = a.chair.one.a;
                var h = a.hide.chair.one.a;
                if (t.Term__Chair__Standard__One__Color__Brown_B(Id)) Tiles(c.brown_B.right, h.brown_B.left, c.brown_B.front);
                else if (t.Term__Chair__Standard__One__Color__Brown_A(Id)) Tiles(c.brown_A.right, h.brown_A.left, c.brown_A.front);
                else if (t.Term__Chair__Standard__One__Color__Brown_B_Dark(Id)) Tiles(c.brown_B_Dark.right, h.brown_B_Dark.left, c.brown_B_Dark.front);
                else if (t.Term__Chair__Standard__One__Color__Black(Id)) Tiles(c.black.right, h.black.left, c.black.front);
            }
            else if (t.Term__Chair__Standard__Two(Id))
            {
                if (t.Term__Chair__Standard__Two__Color__White__Black(Id))
                    Tiles(a.chair.two.b.white_Black.right, a.hide.chair.two.b.white_Black.left, a.chair.two.b.white_Black.front);
            }
        }

        void Link__Home__Furniture__B(int Id)
        {
            var t = mag.tile_Sprite._home_Furniture_B;
            if (!t.Term__Bed(Id)) return;
            var b = T.home.furniture.b;
            if (t.Term__Bed__Color__Brown_B(Id))
            {
                var v = b.bed.brown_B;
                var h = b.hide.bed.brown_B;
                if (t.Term__Bed__Color__Brown_B__Pink_B(Id)) Bed_(v.pink_B, h.pink_B);
                else if (t.Term__Bed__Color__Brown_B__Orange_B(Id)) Bed_(v.orange_B, h.orange_B);
                else if (t.Term__Bed__Color__Brown_B__Green_B(Id)) Bed_(v.green_B, h.green_B);
                else if (t.Term__Bed__Color__Brown_B__Blue_B(Id)) Bed_(v.blue_B, h.blue_B);
                else if (t.Term__Bed__Color__Brown_B__Purple_B(Id)) Bed_(v.purple_B, h.purple_B);
                else if (t.Term__Bed__Color__Brown_B__White(Id)) Bed_(v.white, h.white);
            }
            else if (t.Term__Bed__Color__Light(Id))
            {
                var v = b.bed.light;
                var h = b.hide.bed.light;
                if (t.Term__Bed__Color__Light__Orange__White(Id)) Bed_(v.orange.white, h.orange.white);
                else if (t.Term__Bed__Color__Light__Orange__Color(Id)) Bed_(v.orange.color, h.orange.color);
                else if (t.Term__Bed__Color__Light_Green__White(Id)) Bed_(v.green.white, h.green.white);
                else if (t.Term__Bed__Color__Light_Green__Color(Id)) Bed_(v.green.color, h.green.color);
                else if (t.Term__Bed__Color__Light_Blue__White(Id)) Bed_(v.blue.white, h.blue.white);
                else if (t.Term__Bed__Color__Light_Blue__Color(Id)) Bed_(v.blue.color, h.blue.color);
                else if (t.Term__Bed__Color__Light_Pink__White(Id)) Bed_(v.pink.white, h.pink.white);
                else if (t.Term__Bed__Color__Light_Pink__Color(Id)) Bed_(v.pink.color, h.pink.color);
            }
        }

        void Bed_(_Tile.Id.Home.Furniture.B.Bed._Bed Bed, _Tile.Id.Home.Furniture.B.Hide.Bed._Bed Hide) => Tiles(Bed.right, Hide.left, Bed.front);

        void Link__Home__Kitchen(int Id)
        {
            var t = mag.tile_Sprite._home_Kitchen;
            // The soft brown broom with brown bristles is a broom of its own.
            if (t.Term__Broom__Soft(Id))
            {
                if (t.Term__Broom__Soft__Brown_B__Red(Id)) Link__Broom__Soft__Brown_B__Red();
                else if (t.Term__Broom__Soft__Yellow__Brown_B(Id)) Link__Broom__Soft__Yellow__Brown_B();
                else if (t.Term__Broom__Soft__Yellow__Black(Id)) Link__Broom__Soft__Yellow__Black();
            }
            else if (t.Term__Broom__Color(Id))
            {
                if (t.Term__Broom__Color__Red(Id)) Link__Broom__Color__Red();
                else if (t.Term__Broom__Color__Orange(Id)) Link__Broom__Color__Orange();
                else if (t.Term__Broom__Color__Yellow(Id)) Link__Broom__Color__Yellow();
                else if (t.Term__Broom__Color__Green(Id)) Link__Broom__Color__Green();
                else if (t.Term__Broom__Color__Blue(Id)) Link__Broom__Color__Blue();
                else if (t.Term__Broom__Color__Purple(Id)) Link__Broom__Color__Purple();
                else if (t.Term__Broom__Color__Pink(Id)) Link__Broom__Color__Pink();
                else if (t.Term__Broom__Color__Black(Id)) Link__Broom__Color__Black();
                else if (t.Term__Broom__Color__White(Id)) Link__Broom__Color__White();
            }
        }

        void Link__Home__Entrance(int Id)
        {
            var t = mag.tile_Sprite._home_Entrance;
            if (t.Term__Umberlla(Id))
            {
                if (t.Term__Umberlla__Color__Red(Id)) Link__Umberlla__Red();
                else if (t.Term__Umberlla__Color__Orange_A(Id)) Link__Umberlla__Orange_A();
                else if (t.Term__Umberlla__Color__Orange_B(Id)) Link__Umberlla__Orange_B();
                else if (t.Term__Umberlla__Color__Yellow(Id)) Link__Umberlla__Yellow();
                else if (t.Term__Umberlla__Color__Green_A(Id)) Link__Umberlla__Green_A();
                else if (t.Term__Umberlla__Color__Green_B(Id)) Link__Umberlla__Green_B();
                else if (t.Term__Umberlla__Color__Greenblue(Id)) Link__Umberlla__Greenblue();
                else if (t.Term__Umberlla__Color__Blue_A(Id)) Link__Umberlla__Blue_A();
                else if (t.Term__Umberlla__Color__Blue_B(Id)) Link__Umberlla__Blue_B();
                else if (t.Term__Umberlla__Color__Purple_B(Id)) Link__Umberlla__Purple_B();
                else if (t.Term__Umberlla__Color__Pink_A(Id)) Link__Umberlla__Pink_A();
                else if (t.Term__Umberlla__Color__Brown_A(Id)) Link__Umberlla__Brown_A();
                else if (t.Term__Umberlla__Color__Brown_B(Id)) Link__Umberlla__Brown_B();
                else if (t.Term__Umberlla__Color__Black(Id)) Link__Umberlla__Black();
                else if (t.Term__Umberlla__Color__White(Id)) Link__Umberlla__White();
            }
            else if (t.Term__Umberlla__Rack__Empty(Id))
            {
                var r = T.home.entrance.umberlla.rack;
                var h = T.home.entrance.hide.umberlla.rack;
                if (Id == r.frame.black)
                {
                    // The black frame's red umbrella is a menu tile; its other fourteen are hidden.
                    var b = h.frame._black.umberlla;
                    Tile(r.frame._black.umberlla.red, false);
                    Tiles(b.orange_A, b.orange_B, b.yellow, b.green_A);
                    Tiles(b.green_B, b.greenblue, b.blue_A, b.blue_B);
                    Tiles(b.purple_B, b.pink_A, b.brown_A, b.brown_B);
                    Tiles(b.black, b.white);
                }
                else if (Id == r.frame.grey) Tile__Link__Umberlla(h.frame._grey.umberlla);
                else if (Id == r.frame.brown_B_Light) Tile__Link__Umberlla(h.frame._brown_B_Light.umberlla);
                else if (Id == r.frame.brown_B_Dark) Tile__Link__Umberlla(h.frame._brown_B_Dark.umberlla);
                else if (Id == r.bucket.grey_Black) Tile__Link__Umberlla(h.bucket._grey_Black.umberlla);
                else if (Id == r.bucket.black_Yellow) Tile__Link__Umberlla(h.bucket._black_Yellow.umberlla);
            }
        }

        void Link__Home__Garden(int Id)
        {
            var t = mag.tile_Sprite._home_Garden;
            var g = T.home.garden;
            if (t.Term__Mailbox(Id))
            {
                if (t.Term__Mailbox__Top__Red(Id)) Mailbox_(m => m.red);
                else if (t.Term__Mailbox__Top__Orange_A(Id)) Mailbox_(m => m.orange_A);
                else if (t.Term__Mailbox__Top__Green_B(Id)) Mailbox_(m => m.green_B);
                else if (t.Term__Mailbox__Top__Blue_B(Id)) Mailbox_(m => m.blue_B);
                else if (t.Term__Mailbox__Top__Purple_B(Id)) Mailbox_(m => m.purple_B);
                else if (t.Term__Mailbox__Top__Pink_B(Id)) Mailbox_(m => m.pink_B);
                else if (t.Term__Mailbox__Top__Brown_B(Id)) Mailbox_(m => m.brown_B);
                else if (t.Term__Mailbox__Top__White(Id)) Mailbox_(m => m.white);
                else if (t.Term__Mailbox__Top__Black(Id)) Mailbox_(m => m.black);
            }
            else if (t.Term__Potting(Id))
            {
                var h = g.hide.potting;
                if (t.Term__Potting__Pot__Orange_A(Id))
                {
                    var o = h.orange_A;
                    Tile(g.potting._orange_A.flower.single.yellow, false);
                    Tiles(o.flower.single.white, o.flower.single.red, o.flower.single.green, o.flower.single.blue);
                    Tile__Link__Flower(o.flower.step_2);
                    Tile__Link__Flower(o.flower.step_1);
                    Tile__Link__Rose(o.rose);
                }
                else if (t.Term__Potting__Pot__Red(Id)) Tile__Link__Flowers(h.red);
                else if (t.Term__Potting__Pot__Orange_B(Id)) Tile__Link__Flowers(h.orange_B);
                else if (t.Term__Potting__Pot__Green_A(Id)) Tile__Link__Flowers(h.green_A);
                else if (t.Term__Potting__Pot__Blue_A(Id)) Tile__Link__Flowers(h.blue_A);
                else if (t.Term__Potting__Pot__Purple_B(Id)) Tile__Link__Flowers(h.purple_B);
                else if (t.Term__Potting__Pot__Pink_A(Id)) Tile__Link__Flowers(h.pink_A);
                else if (t.Term__Potting__Pot__White(Id)) Tile__Link__Flowers(h.white);
            }
            else if (t.Term__Watering_Can(Id))
            {
                var r = g.watering_Can;
                var l = g.hide.watering_Can;
                var w = H.watering_Can;
                if (t.Term__Watering_Can__Color__Red(Id)) Can_(r.red.right, l.red.left, w.red);
                else if (t.Term__Watering_Can__Color__Orange_A(Id)) Can_(r.orange_A.right, l.orange_A.left, w.orange_A);
                else if (t.Term__Watering_Can__Color__Yellow(Id)) Can_(r.yellow.right, l.yellow.left, w.yellow);
                else if (t.Term__Watering_Can__Color__Green_A(Id)) Can_(r.green_A.right, l.green_A.left, w.green_A);
                else if (t.Term__Watering_Can__Color__Blue_A(Id)) Can_(r.blue_A.right, l.blue_A.left, w.blue_A);
                else if (t.Term__Watering_Can__Color__Purple_B(Id)) Can_(r.purple_B.right, l.purple_B.left, w.purple_B);
                else if (t.Term__Watering_Can__Color__Pink_A(Id)) Can_(r.pink_A.right, l.pink_A.left, w.pink_A);
            }
        }

        // The mailboxes with one top colour on every body colour, facing right and their hidden left twins.
        void Mailbox_(System.Func<_Tile.Id.Home.Garden.Mailbox_, int> Top)
        {
            var r = T.home.garden.mailbox.right;
            var l = T.home.garden.hide.mailbox.left;
            Tiles(Top(r.brown_B), Top(r.white), Top(r.black));
            Tiles(Top(l.brown_B), Top(l.white), Top(l.black));
        }

        void Can_(int Right, int Left, int Held_)
        {
            Tiles(Right, Left);
            Held(Held_);
        }

        void Link__Restaurant(int Id)
        {
            var t = mag.tile_Sprite._restaurant;
            var c = T.restaurant.beer_Case;
            if (t.Term_Beer_Case_Color_Red(Id)) Tile__Link__Beer_Case(c.red);
            else if (t.Term_Beer_Case_Color_Orange_B(Id)) Tile__Link__Beer_Case(c.orange_B);
            else if (t.Term_Beer_Case_Color_Green_B(Id)) Tile__Link__Beer_Case(c.green_B);
            else if (t.Term_Beer_Case_Color_Blue_B(Id)) Tile__Link__Beer_Case(c.blue_B);
        }

        void Link__Drink__Tile(int Id)
        {
            var t = mag.tile_Sprite._drink;
            var d = T.drink;
            var c = H.cup;
            if (t.Term_Cup_Mug(Id))
            {
                Tiles(d.hide.cup.mug.white.left, d.cup.mug.white.right, d.hide.cup.mug.white.hot_Left, d.cup.mug.white.hot_Right);
                Held(c.mug.white);
            }
            else if (t.Term_Cup_Tea(Id))
            {
                Tiles(d.hide.cup.tea.white.left, d.cup.tea.white.right, d.hide.cup.tea.white.hot_Left, d.cup.tea.white.hot_Right);
                Held(c.tea.white);
            }
            else if (t.Term_Cup_Eastern(Id))
            {
                Tiles(d.cup.eastern.standard, d.cup.eastern.hot);
                Held(c.eastern);
            }
            else if (t.Term_Cup_Glass_Long(Id))
            {
                var k = d.cup.glass_Long;
                var h = d.hide.cup.glass_Long;
                var g = c.glass_Long;
                if (Id == k.blue_A) Glass_(h.blue_A.flowers, g.blue_A);
                else if (Id == k.white) Glass_(h.white.flowers, g.white);
                else if (Id == k.brown_B) Glass_(h.brown_B.flowers, g.brown_B);
                else if (Id == k.red) Glass_(h.red.flowers, g.red);
                else if (Id == k.orange_B) Glass_(h.orange_B.flowers, g.orange_B);
                else if (Id == k.yellow) Glass_(h.yellow.flowers, g.yellow);
                else if (Id == k.green_A) Glass_(h.green_A.flowers, g.green_A);
                else if (Id == k.purple_B) Glass_(h.purple_B.flowers, g.purple_B);
            }
            else if (t.Term_Cup_Beer(Id))
            {
                Tiles(d.cup.beer.right, d.hide.cup.beer.left);
                Tile__Link__Flowers(d.hide.cup.beer._right.flowers);
                Tile__Link__Flowers(d.hide.cup.beer._left.flowers);
                Held(c.beer);
            }
            else if (t.Term_Cup_Glass_Wine(Id))
            {
                var k = d.cup.glass_Wine;
                var h = d.hide.cup.glass_Wine;
                var g = c.glass_Wine;
                if (Id == k.red_Dark) Glass_(h.red_Dark.flowers, g.red_Dark);
                else if (Id == k.red) Glass_(h.red.flowers, g.red);
                else if (Id == k.orange_B) Glass_(h.orange_B.flowers, g.orange_B);
                else if (Id == k.yellow) Glass_(h.yellow.flowers, g.yellow);
                else if (Id == k.green_A) Glass_(h.green_A.flowers, g.green_A);
                else if (Id == k.purple_B) Glass_(h.purple_B.flowers, g.purple_B);
            }
            else if (t.Term_Cup_Glass_Juice(Id))
            {
                var k = d.cup.glass_Juice;
                var h = d.hide.cup.glass_Juice;
                var g = c.glass_Juice;
                if (Id == k.red) Glass_(h.red.flowers, g.red);
                else if (Id == k.orange_B) Glass_(h.orange_B.flowers, g.orange_B);
                else if (Id == k.yellow) Glass_(h.yellow.flowers, g.yellow);
                else if (Id == k.green_A) Glass_(h.green_A.flowers, g.green_A);
                else if (Id == k.purple_B) Glass_(h.purple_B.flowers, g.purple_B);
            }
            else if (t.Term_Carton_Rectangle_Milk(Id))
            {
                Tiles(d.carton.rectangle.milk.left, d.hide.carton.rectangle.milk.right);
                Held(H.carton.rectangle.milk);
            }
            else if (t.Term_Carton_Rectangle_Lemon_Tea(Id))
            {
                Tiles(d.carton.rectangle.lemon_Tea.left, d.hide.carton.rectangle.lemon_Tea.right);
                Held(H.carton.rectangle.lemon_Tea);
            }
            else if (t.Term_Bottle(Id))
            {
                var k = d.bottle.wine;
                var h = d.hide.bottle.wine;
                var w = H.bottle.wine;
                if (Id == k.green_B_White) Glass_(h.green_B_White.flowers, w.green_B_White);
                else if (Id == k.brown_B_Brown_A) Glass_(h.brown_B_Brown_A.flowers, w.brown_B_Brown_A);
                else if (Id == k.red_Dark_Brown_B) Glass_(h.red_Dark_Brown_B.flowers, w.red_Dark_Brown_B);
                else if (Id == k.yellow_Black) Glass_(h.yellow_Black.flowers, w.yellow_Black);
                else if (Id == k.yellow_Black_White) Glass_(h.yellow_Black_White.flowers, w.yellow_Black_White);
            }
        }

        // A glass or bottle: the flowers it can hold, and the held drink.
        void Glass_(_Tile.Id.Nature.Object.Flowers_ Flowers, int Held_)
        {
            Tile__Link__Flowers(Flowers);
            Held(Held_);
        }

        void Link__Shop__Toy(int Id)
        {
            var t = mag.tile_Sprite._shop_Toy;
            var s = T.shop.toy;
            if (t.Term__Whistle(Id))
            {
                if (t.Term__Whistle__Color__Grey(Id)) Link__Whistle__Grey();
                else if (t.Term__Whistle__Color__Red(Id)) Link__Whistle__Red();
                else if (t.Term__Whistle__Color__Orange_A(Id)) Link__Whistle__Orange_A();
                else if (t.Term__Whistle__Color__Orange_B(Id)) Link__Whistle__Orange_B();
                else if (t.Term__Whistle__Color__Yellow(Id)) Link__Whistle__Yellow();
                else if (t.Term__Whistle__Color__Green_A(Id)) Link__Whistle__Green_A();
                else if (t.Term__Whistle__Color__Green_B(Id)) Link__Whistle__Green_B();
                else if (t.Term__Whistle__Color__Blue_A(Id)) Link__Whistle__Blue_A();
                else if (t.Term__Whistle__Color__Blue_B(Id)) Link__Whistle__Blue_B();
                else if (t.Term__Whistle__Color__Purple(Id)) Link__Whistle__Purple();
                else if (t.Term__Whistle__Color__Pink(Id)) Link__Whistle__Pink();
                else if (t.Term__Whistle__Color__Black(Id)) Link__Whistle__Black();
            }
            else if (t.Term_Bottle_Bubble(Id))
            {
                var k = s.bottle_Bubble;
                var h = H.bottle_Bubble;
                if (Id == k._color) Held(h._color);
                else if (Id == k.yellow) Held(h.yellow);
                else if (Id == k.green) Held(h.green);
                else if (Id == k.blue) Held(h.blue);
                else if (Id == k.pink) Held(h.pink);
                else if (Id == k.white) Held(h.white);
            }
            else if (t.Term_Light_Saber(Id)) Link__Laser_Item__Tile(Id, s.light_Saber, H.light_Saber);
            else if (t.Term_Laser_Gun(Id)) Link__Laser_Item__Tile(Id, s.laser_Gun, H.laser_Gun);
        }

        // A light saber or laser gun tile: the held one of the same colour.
        void Link__Laser_Item__Tile(int Id, _Tile.Id.Shop.Toy._Laser_Item Tile_, _Dressing._Id.Handheld._Laser_Item Held_)
        {
            if (Id == Tile_.red) Held(Held_.red);
            else if (Id == Tile_.yellow) Held(Held_.yellow);
            else if (Id == Tile_.green) Held(Held_.green);
            else if (Id == Tile_.blue) Held(Held_.blue);
            else if (Id == Tile_.purple) Held(Held_.purple);
            else if (Id == Tile_.pink) Held(Held_.pink);
            else if (Id == Tile_.white) Held(Held_.white);
        }

        void Link__Factory(int Id)
        {
            if (!mag.tile_Sprite._factory.Term_Bulb_Yellow(Id)) return;
            var b = T.factory.bulb.yellow;
            Tiles(b.bottom, b.top, b.right, T.factory.hide.bulb.yellow.left);
        }

        void Link__Stage(int Id)
        {
            var t = mag.tile_Sprite._stage;
            var s = T.stage;
            if (t.Term_Piano_Triangle(Id)) Tiles(s.piano.triangle.black.front, s.piano.triangle.black.right, s.hide.piano.triangle.black.left);
            else if (t.Term_Trumpet(Id))
            {
                if (t.Term_Trumpet__Golden(Id)) Link__Trumpet__Golden();
                else if (t.Term_Trumpet__Silver(Id)) Link__Trumpet__Silver();
                else if (t.Term_Trumpet__Green_Light(Id)) Link__Trumpet__Green_Light();
                else if (t.Term_Trumpet__Blue_Light(Id)) Link__Trumpet__Blue_Light();
                else if (t.Term_Trumpet__Red(Id)) Link__Trumpet__Red();
                else if (t.Term_Trumpet__Orange_B(Id)) Link__Trumpet__Orange_B();
                else if (t.Term_Trumpet__Green_A(Id)) Link__Trumpet__Green_A();
                else if (t.Term_Trumpet__Blue_A(Id)) Link__Trumpet__Blue_A();
                else if (t.Term_Trumpet__Purple_B(Id)) Link__Trumpet__Purple_B();
                else if (t.Term_Trumpet__Pink_A(Id)) Link__Trumpet__Pink_A();
                else if (t.Term_Trumpet__Black(Id)) Link__Trumpet__Black();
                else if (t.Term_Trumpet__Yellow__White(Id)) Link__Trumpet__Yellow__White();
                else if (t.Term_Trumpet__Yellow__Orange_B(Id)) Link__Trumpet__Yellow__Orange_B();
                else if (t.Term_Trumpet__Yellow__Green_Light(Id)) Link__Trumpet__Yellow__Green_Light();
                else if (t.Term_Trumpet__Blue_Light__Blue_A(Id)) Link__Trumpet__Blue_Light__Blue_A();
                else if (t.Term_Trumpet__Pink_A__Red(Id)) Link__Trumpet__Pink_A__Red();
                else if (t.Term_Trumpet__Black__Red(Id)) Link__Trumpet__Black__Red();
            }
        }

        void Link__Japanese__Object(int Id)
        {
            var t = mag.tile_Sprite._japanese_Object;
            var j = T.japanese._object;
            if (t.Term_Temple_Block(Id))
            {
                var r = j.temple_Block;
                var l = j.hide.temple_Block;
                if (t.Term_Temple_Block_Block_Brown_B_Light(Id)) Tiles(r.brown_B_Light.right, l.brown_B_Light.left);
                else if (t.Term_Temple_Block_Block_Brown_B(Id)) Tiles(r.brown_B.right, l.brown_B.left);
                else if (t.Term_Temple_Block_Block_Brown_B_Dark(Id)) Tiles(r.brown_B_Dark.right, l.brown_B_Dark.left);
                else if (t.Term_Temple_Block_Block_Black(Id)) Tiles(r.black.right, l.black.left);
                else if (t.Term_Temple_Block_Block_Red(Id)) Tiles(r.red.right, l.red.left);
                else if (t.Term_Temple_Block_Block_Golden(Id)) Tiles(r.golden.right, l.golden.left);
                else if (t.Term_Temple_Block_Block_Pink(Id)) Tiles(r.pink.right, l.pink.left);
            }
            else if (t.Term_Flag_Carp(Id))
            {
                var r = j.flag_Carp.carp;
                var l = j.hide.flag_Carp.carp;
                if (t.Term_Flag_Carp_Carp_Black(Id)) Tiles(r.black.right, l.black.left);
                else if (t.Term_Flag_Carp_Carp_Red(Id)) Tiles(r.red.right, l.red.left);
                else if (t.Term_Flag_Carp_Carp_Orange_B(Id)) Tiles(r.orange_B.right, l.orange_B.left);
                else if (t.Term_Flag_Carp_Carp_Yellow(Id)) Tiles(r.yellow.right, l.yellow.left);
                else if (t.Term_Flag_Carp_Carp_Green_A(Id)) Tiles(r.green_A.right, l.green_A.left);
                else if (t.Term_Flag_Carp_Carp_Blue_A(Id)) Tiles(r.blue_A.right, l.blue_A.left);
                else if (t.Term_Flag_Carp_Carp_Purple_B(Id)) Tiles(r.purple_B.right, l.purple_B.left);
                else if (t.Term_Flag_Carp_Carp_Pink_B(Id)) Tiles(r.pink_B.right, l.pink_B.left);
            }
        }
    }
}

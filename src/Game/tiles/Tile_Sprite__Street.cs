/*
 * Draws the street's cells, choosing a method by id in _Set and leaving other ids to Plain.
 * Traffic lights and street lights follow the toggle state of their cell, poles and railings look
 * at neighbouring cells to choose a joined picture, and booths, hydrants and bins depend on the id
 * alone. Joined tiles pass what they find through flags in the shared tp.term, so each must
 * prepare the container before setting or reading them. Drawing also writes to the grid: a pole
 * sets its collider, and a street light sets its cell's effect.
 */
using Engine;
using Tiles_ = Zuno.World.Tile__Manager.Cells;
using Zuno.Core;
using Zuno.World;

namespace Zuno.Tiles
{
    /// <summary>
    /// The street: traffic lights that change, the poles they stand on (which set their own collision), railings,
    /// street lights, telephone booths, hydrants and bins. Postboxes and cones are their table pictures.
    /// </summary>
    public class Tile_Sprite__Street : Tile_Sprite__Town
    {
        public readonly _Traffic_Lights _traffic_Lights = new _Traffic_Lights();
        public readonly _Traffic_Pole _traffic_Pole = new _Traffic_Pole();
        public readonly _Railing _railing = new _Railing();
        public readonly _Light _light = new _Light();
        public readonly _Telephone_Booth _telephone_Booth = new _Telephone_Booth();
        public readonly _Hydrant _hydrant = new _Hydrant();
        public readonly _Bin _bin = new _Bin();

        public sealed class _Traffic_Lights { public readonly string sprite_Name = "Tile_Traffic_Lights"; }
        public sealed class _Traffic_Pole { public readonly string sprite_Name = "Tile_Traffic_Pole"; }
        public sealed class _Railing { public readonly string sprite_Name = "Tile_Street_Railing"; }
        public sealed class _Light { public readonly string sprite_Name = "Tile_Street_Light"; }
        public sealed class _Telephone_Booth { public readonly string sprite_Name = "Tile_Telephone_Booth"; }
        public sealed class _Hydrant { public readonly string sprite_Name = "Tile_Hydrant"; }
        public sealed class _Bin { public readonly string sprite_Name = "Tile_Street_Bin"; }

        static _Tile.Id.Street S => _Tile.id.street;

        public override void _Set(Tiles_ Tiles, int Depth, int X, int Y, int I, int J, int Id)
        {
            // The first matching test wins, and the methods do not test the id again, so each
            // relies on being reached through its own test.
            if (Term_Traffic_Lights(Id)) Traffic_Lights(Tiles, Depth, X, Y, I, J, Id);
            else if (Term_Traffic_Pole(Id)) Traffic_Pole(Tiles, Depth, X, Y, I, J, Id);
            else if (Term_Railing_Standard(Id)) Railing_Standard(Tiles, Depth, X, Y, I, J, Id);
            else if (Term_Railing_Left(Id)) Railing_Left(Tiles, Depth, X, Y, I, J, Id);
            else if (Term_Railing_Right(Id)) Railing_Right(Tiles, Depth, X, Y, I, J, Id);
            else if (Term_Light(Id)) Light(Tiles, Depth, X, Y, I, J, Id);
            else if (Term_Telephone_Booth(Id)) Telephone_Booth(Id);
            else if (Term_Hydrant(Id)) Hydrant(Id);
            else if (Term_Bin(Id)) Bin(Id);
            else Plain();
        }

        // ---- tests ----

        public bool Term_Traffic_Lights(int Id) => Id == S.traffic_Lights;
        public bool Term_Traffic_Pole(int Id) => Id == S.traffic_Pole;
        public bool Term_Railing_Standard(int Id) => Id == S.railing.standard;
        public bool Term_Railing_Left(int Id) => Id == S.hide.railing.left;
        public bool Term_Railing_Right(int Id) => Id == S.railing.right;
        /// <summary>
        /// The outer word is the colour of the light and the inner one the colour of the post, so
        /// light.white.black is a black post with a white light. Both families are taken as
        /// unbroken runs from black to white.
        /// </summary>
        public bool Term_Light_Yellow(int Id) => Id.Inside_Equal(S.light.yellow.black, S.light.yellow.white);
        public bool Term_Light_White(int Id) => Id.Inside_Equal(S.light.white.black, S.light.white.white);
        public bool Term_Light(int Id) => Term_Light_Yellow(Id) || Term_Light_White(Id);
        public bool Term_Telephone_Booth(int Id) => Id.Inside_Equal(S.telephone_Booth.red, S.telephone_Booth.white);
        public bool Term_Hydrant(int Id) => Id.Inside_Equal(S.hydrant.red, S.hydrant.black);
        public bool Term_Bin(int Id) => Id.Inside_Equal(S.bin.orange_A, S.bin.white);

        // ---- traffic lights and their poles ----

        /// <summary>States 0 to 3 hold one light; 4 and above run the lights round with the shared animation.</summary>
        public void Traffic_Lights(Tiles_ Tiles, int Depth, int X, int Y, int I, int J, int Id)
        {
            // The toggle state belongs to this cell, so each light can be set on its own.
            int state = Tiles[X, Y, Depth].toggle.state;
            // States 0 to 3 become steps 1 to 4, so state 2 shows step 3. From 4 up the step comes
            // from an animation asked for without any cell, so running lights change together. A
            // negative state falls back to step 1.
            int step = state >= 0 && state <= 3 ? state + 1 : state >= 4 ? Animation_Step(Animation.traffic_Lights) : 1;
            ts._Sprite_Refresh(_traffic_Lights.sprite_Name, step);
        }

        // The pole's two flags: another pole piece above it, or a traffic light standing on it.
        const int pole_Above = 1, pole_Light = 2;

        /// <summary>What stands on the pole piece at (X, Y), from the grid alone.</summary>
        public int Traffic_Pole__Joins(Tiles_ Tiles, int Depth, int X, int Y, int Id)
        {
            // Must come before the read above. In the top row there is no cell to look at, and the
            // pole counts as bare.
            if (!Row_Inside(Y + 1)) return 0;
            int up = Tiles[X, Y + 1, Depth].id;
            // Only the same pole id or a traffic light counts as a join; any other tile above
            // gives 0, just like an empty cell.
            return up == Id ? pole_Above : Term_Traffic_Lights(up) ? pole_Light : 0;
        }

        /// <summary>A pole under a light or another piece is passed through; a bare top is stood on.</summary>
        public void Traffic_Pole__Collider(Tiles_ Tiles, int Depth, int X, int Y, int Id)
        {
            // Of two stacked poles with nothing on top, the lower one finds its own id above and
            // becomes empty, while the upper one finds nothing and becomes a platform. Adding or
            // removing the tile above changes the answer, so the collider has to be set again
            // then.
            var k = mag.tile._collider;
            mag.tile.Collider__Set(X, Y, Depth, Traffic_Pole__Joins(Tiles, Depth, X, Y, Id) != 0 ? k.empty : k.platform);
        }

        public void Traffic_Pole(Tiles_ Tiles, int Depth, int X, int Y, int I, int J, int Id)
        {
            // Makes room for two flags, which the two index lines below give their places.
            ts.Same_Container(2);
            // y_Top and joint are places in tp.term, not flags. tp is shared with other tiles, so
            // both are set here before anything is written through them.
            tp.y_Top = 0;
            tp.joint = 1;
            // One value comes back, so at most one of the two flags is set.
            int f = Traffic_Pole__Joins(Tiles, Depth, X, Y, Id);
            if (f == pole_Above) tp.term[tp.y_Top] = true;
            if (f == pole_Light) tp.term[tp.joint] = true;
            // Collision belongs to the live world. A pole drawn from any other grid must leave it
            // alone, or it would change the collider of whatever stands at the same place in the
            // world.
            if (ReferenceEquals(Tiles, mag.tile.tiles)) Traffic_Pole__Collider(Tiles, Depth, X, Y, Id);
            // Only a light above gives the top picture. A pole under another piece and a pole with
            // nothing above it both use the bottom one, though their colliders differ.
            ts._Sprite_Refresh(ts.Join(_traffic_Pole.sprite_Name, tp.term[tp.joint] ? str_Top : str_Bottom), 0);
        }

        // ---- railings ----

        public void Railing_Standard(Tiles_ Tiles, int Depth, int X, int Y, int I, int J, int Id)
        {
            ts.Same_Container(2);
            ts.Same_Slot_Horizontal();
            // Works out the columns on either side of X and leaves them in tp.loop, so it has to
            // run before the two reads below.
            ts.Check_Same_Horizontal_Loop(X);
            int l = Tiles[tp.loop.x_Left._1, Y, Depth].id, r = Tiles[tp.loop.x_Right._1, Y, Depth].id;
            // A left end counts only as the left neighbour and a right end only as the right one,
            // since each closes the run on its own side. In the row left, standard, right, the
            // standard piece gets both flags; in right, standard, left it gets neither.
            if (l == S.railing.standard || l == S.hide.railing.left) tp.term[tp.x_Left] = true;
            if (r == S.railing.standard || r == S.railing.right) tp.term[tp.x_Right] = true;
            // Horizontal_Suffix takes its word from the two flags just set, so this must stay
            // last.
            ts._Sprite_Refresh(ts.Join(_railing.sprite_Name, Horizontal_Suffix), 0);
        }

        /// <summary>
        /// An end piece looks to one side only. If the check finds a join on its left it shows the
        /// middle picture, and otherwise the left end.
        /// </summary>
        public void Railing_Left(Tiles_ Tiles, int Depth, int X, int Y, int I, int J, int Id)
        {
            ts.Same_Container(2);
            ts.Same_Slot_Horizontal();
            ts.Check_Same_Left(Tiles, Depth, X, Y, I, J, Id);
            ts._Sprite_Refresh(ts.Join(_railing.sprite_Name, Left_Joined ? str_Middle : str_Left), 0);
        }

        /// <summary>
        /// The mirror of Railing_Left: only the right side is checked, and the right end is shown
        /// when nothing joins there.
        /// </summary>
        public void Railing_Right(Tiles_ Tiles, int Depth, int X, int Y, int I, int J, int Id)
        {
            ts.Same_Container(2);
            ts.Same_Slot_Horizontal();
            ts.Check_Same_Right(Tiles, Depth, X, Y, I, J, Id);
            ts._Sprite_Refresh(ts.Join(_railing.sprite_Name, Right_Joined ? str_Middle : str_Right), 0);
        }

        // ---- street lights ----

        public void Light(Tiles_ Tiles, int Depth, int X, int Y, int I, int J, int Id)
        {
            // Set again on each draw, from the row alone; the toggle state plays no part in it and
            // only changes the tint below.
            Tiles[X, Y, Depth].Effect__Set(Light_Effect(Y));
            Light_Set(Id, Tiles[X, Y, Depth].toggle.state);
        }

        /// <summary>
        /// A slot has no cell with a toggle state, so the light is shown switched on.
        /// </summary>
        public void Light_Slot(int Id) => Light_Set(Id, on);

        public void Light_Set(int Id, int Step)
        {
            // The order of the four words fixes the sprite numbers: the post's back and front are
            // 0 and 1, the light's back and front 2 and 3. The tints below count on that.
            Names(Id, _light.sprite_Name, "_Standard_Back", "_Standard_Front", "_Light_Back", "_Light_Front");
            ts._Sprites_Refresh(0);
            var y = S.light.yellow;
            var w = S.light.white;
            // The two families share the post colours member by member.
            Color a, b;
            // Each branch accepts the same post colour from either family. White has no branch of
            // its own and is reached through the last else, which would also take a new colour not
            // yet listed.
            if (Id == y.black || Id == w.black) { a = _Palette._grey._90; b = _Palette._grey._75; }
            else if (Id == y.orange_A || Id == w.orange_A) { a = _Palette._orange.a._3_25; b = _Palette._orange.a._2; }
            else if (Id == y.orange_B || Id == w.orange_B) { a = _Palette._orange.b._3_25; b = _Palette._orange.b._2; }
            else if (Id == y.green_B || Id == w.green_B) { a = _Palette._green.b._3_25; b = _Palette._green.b._2_25; }
            else if (Id == y.blue_B || Id == w.blue_B) { a = _Palette._blue.b._3; b = _Palette._blue.b._1_75; }
            else if (Id == y.purple_B || Id == w.purple_B) { a = _Palette._purple.b._2_5; b = _Palette._purple.b._1_75; }
            else if (Id == y.pink_B || Id == w.pink_B) { a = _Palette._pink.b._1_75; b = _Palette._pink.b._0_75; }
            else { a = _Palette._grey._30; b = _Palette.white; }
            // Tints sprites 0 and 1, the post; the light's pair starts at 2 and is tinted
            // separately, so switching it on or off leaves the post as it is.
            ts._Sprite_Color(a, b, 0);
            // Any step other than off counts as lit, so toggle states beyond on and off would show
            // a lit lamp.
            bool lit = Step != off;
            // Here the family matters, not the post. A light that is off keeps both its sprites
            // and only changes colour.
            if (Term_Light_White(Id)) ts._Sprite_Color(lit ? _Palette.white : _Palette._grey._40, lit ? _Palette._grey._30 : _Palette._grey._60, 2);
            else ts._Sprite_Color(lit ? _Palette.yellow : _Palette._yellow._4, lit ? _Palette._orange.b._2_5 : _Palette._yellow._5, 2);
        }

        // ---- booths, hydrants and bins ----

        public void Telephone_Booth(int Id)
        {
            // Three sprites are made; the id decides the colours of the first two only.
            ts.Sprite_Multi(Id, 3, _telephone_Booth.sprite_Name, 0);
            var t = S.telephone_Booth;
            // The last else is the white booth, the end of the range in Term_Telephone_Booth. A
            // new colour inside that range needs a branch here, or it will look white.
            if (Id == t.red) ts._Sprite_Color(_Palette._red._2_75, _Palette._red._1_75, 0);
            else if (Id == t.orange_A) ts._Sprite_Color(_Palette._orange.a._2_75, _Palette._orange.a._1_75, 0);
            else if (Id == t.orange_B) ts._Sprite_Color(_Palette._orange.b._3, _Palette._orange.b._2, 0);
            else if (Id == t.green_A) ts._Sprite_Color(_Palette._green.a._3_5, _Palette._green.a._2_5, 0);
            else if (Id == t.blue_B) ts._Sprite_Color(_Palette._blue.b._2_5, _Palette._blue.b._1_5, 0);
            else if (Id == t.purple_B) ts._Sprite_Color(_Palette._purple.b._2_25, _Palette._purple.b._1_5, 0);
            else if (Id == t.pink_B) ts._Sprite_Color(_Palette._pink.b._1_5, _Palette._pink.b._0_75, 0);
            else if (Id == t.brown_B) ts._Sprite_Color(_Palette._brown.b._2_75, _Palette._brown.b._1_75, 0);
            else if (Id == t.brown_A) ts._Sprite_Color(_Palette._brown.a._2_75, _Palette._brown.a._2, 0);
            else if (Id == t.black) ts._Sprite_Color(_Palette._grey._75, _Palette._grey._60, 0);
            else ts._Sprite_Color(_Palette._grey._15, _Palette.white, 0);
            // The third sprite is white for every booth, so it is set once after the branches.
            ts._Sprite_Color(_Palette.white, 2);
        }

        public void Hydrant(int Id)
        {
            // A hydrant has two sprites, and both take their colours from the id, so no fixed tint
            // follows.
            ts.Sprite_Multi(Id, 2, _hydrant.sprite_Name, 0);
            var h = S.hydrant;
            // Red pairs a red with an orange, while the other branches use two shades from one
            // palette group. Black, the end of the hydrant range, is reached through the last
            // else.
            if (Id == h.red) ts._Sprite_Color(_Palette._red._2_5, _Palette._orange.a._3, 0);
            else if (Id == h.orange_B) ts._Sprite_Color(_Palette._orange.b._3, _Palette._orange.b._2, 0);
            else if (Id == h.orange_A) ts._Sprite_Color(_Palette._orange.a._2_75, _Palette._orange.a._2, 0);
            else if (Id == h.green_B) ts._Sprite_Color(_Palette._green.b._2_75, _Palette._green.b._2, 0);
            else if (Id == h.blue_B) ts._Sprite_Color(_Palette._blue.b._2, _Palette._blue.b._1, 0);
            else if (Id == h.purple_B) ts._Sprite_Color(_Palette._purple.b._2, _Palette._purple.b._1, 0);
            else if (Id == h.pink_B) ts._Sprite_Color(_Palette._pink.b._1_75, _Palette._pink.b._1, 0);
            else if (Id == h.brown_B) ts._Sprite_Color(_Palette._brown.b._2_5, _Palette._brown.b._1, 0);
            else if (Id == h.grey) ts._Sprite_Color(_Palette._grey._50, _Palette._grey._30, 0);
            else ts._Sprite_Color(_Palette._grey._80, _Palette._grey._60, 0);
        }

        public void Bin(int Id)
        {
            // Three sprites as in the booth, with the first two coloured by id.
            ts.Sprite_Multi(Id, 3, _bin.sprite_Name, 0);
            var b = S.bin;
            // White, the end of the bin range, has no branch of its own and comes through the last
            // else.
            if (Id == b.orange_A) ts._Sprite_Color(_Palette._orange.a._3, _Palette._orange.a._2, 0);
            else if (Id == b.orange_B) ts._Sprite_Color(_Palette._orange.b._3, _Palette._orange.b._2, 0);
            else if (Id == b.red) ts._Sprite_Color(_Palette._red._2_5, _Palette._red._1_75, 0);
            else if (Id == b.green_B) ts._Sprite_Color(_Palette._green.b._3_25, _Palette._green.b._2_25, 0);
            else if (Id == b.blue_B) ts._Sprite_Color(_Palette._blue.b._2_5, _Palette._blue.b._1_75, 0);
            else if (Id == b.pink_B) ts._Sprite_Color(_Palette._pink.b._1_75, _Palette._pink.b._1, 0);
            else if (Id == b.brown_B) ts._Sprite_Color(_Palette._brown.b._2_75, _Palette._brown.b._1_75, 0);
            else if (Id == b.black) ts._Sprite_Color(_Palette._grey._75, _Palette._grey._65, 0);
            else ts._Sprite_Color(_Palette._grey._20, _Palette.white, 0);
            // Sprite 2 has the same dark grey on every bin, whatever its colour.
            ts._Sprite_Color(_Palette._grey._80, 2);
        }
    }
}

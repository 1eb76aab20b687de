using Zuno.Core;
using Zuno.Data;

namespace Zuno.Character
{
    /// <summary>
    /// The yes/no questions over what a character wears: lamp hats, the light a character carries, the flying cape
    /// and the footstep kinds. Every test is a range test over the numbered id tree; the held-item tests are on
    /// <see cref="handheld"/>.
    /// </summary>
    public class Dressing__Manager : MyBehaviour
    {
        public Dressing__Handheld handheld;

        static _Dressing._Id Id => _Dressing._id;
        static bool In(int Id_, int First, int Last) => MyExtension.Inside_Equal(Id_, First, Last);

        /// <summary>The miner's helmets with a lamp; the pink one has none.</summary>
        public bool Term__Hat__Miner(int Id_) => In(Id_, Id.hat.miner.orange, Id.hat.miner.brown);

        public bool Term__Hat__Fireman(int Id_) => In(Id_, Id.hat.fireman.red, Id.hat.fireman.black);

        public bool Term__Hat__Light(int Id_) => Term__Hat__Miner(Id_) || Term__Hat__Fireman(Id_);

        /// <summary>A lamp hat lights the middle circle around its wearer.</summary>
        public bool Term__Light__Middle(int[] Dressing_Id) => Dressing_Id != null && Term__Hat__Light(Dressing_Id[_Dressing._type.hat]);

        /// <summary>A glowing flower, a torch or a light saber lights the small circle.</summary>
        public bool Term__Light__Small(int[] Dressing_Id)
        {
            if (Dressing_Id == null) return false;
            int h = Dressing_Id[_Dressing._type.handheld];
            var t = handheld.term;
            return t.Flower__Light(h) || t.Torch(h) || t.Light_Saber(h);
        }

        /// <summary>The cape overalls fly behind a rider.</summary>
        public bool Term__Body__Back__Cape(int Id_) => In(Id_, Id.body.common.worker.cape_Overalls.orange, Id.body.common.worker.cape_Overalls.pink);

        /// <summary>Gowns, uniforms, suits and school clothes come with leather shoes.</summary>
        public bool Term__Body__Footstep__Sound__Leather(int Id_)
        {
            var c = Id.body.common;
            var m = Id.body.male;
            var f = Id.body.female;
            return In(Id_, c.researcher.gown_Short.white__Blue_A__Blue_B, c.researcher.gown_Short.white__Brown_B__Brown_B)
                || In(Id_, c.researcher.gown_Middle.white__Red__Black, c.researcher.gown_Middle.white__Brown_A__Black)
                || In(Id_, c.police.man.blue_B__Blue_B__Blue_B__Grey__Blue_B, c.police.man.black__Grey__Grey__Grey__Black)
                || In(Id_, c.police.woman.blue_B__Blue_B__Blue_B__Grey__Blue_B, c.police.woman.black__Grey__Grey__Grey__Black)
                || In(Id_, c.fireman.red__Black__Black, c.fireman.pink_A__Black__Red)
                || Id_ == c.medieval.jacket_Cover_Shirt_Belt_Buckle_Trousers.grey__Grey__Brown_B__Yellow_4__Grey
                || In(Id_, m.business.jacket.standard.shirt.trousers.white__Red__Black, m.business.waistcoat.shirt_Long.trousers.white__Black__Black)
                || Id_ == f.casual.jacket.shirt.trousers.purple_B__Purple_B__Black
                || In(Id_, f.business.jacket.standard.shirt.trousers.black__White__Black, f.business.jacket.standard.shirt.trousers.black__Black__Black)
                || In(Id_, f.school.coat.shirt.collar.skirt.blue_B__White__Red__Grey, f.school.shirt._long.collar.tie_Upper.trousers.black__Purple__White__Purple__Black);
        }

        public bool Term__Foot__Footstep__Sound__Geta(int Id_) => In(Id_, Id.foot.geta.brown_B._5, Id.foot.geta.red._3);
    }
}

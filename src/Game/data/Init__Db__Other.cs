using Protocol;
using Zuno.Core;
using Zuno.World;

namespace Zuno.Data
{
    /// <summary>The loader's last steps: the tile-id width, the random-name lists and the gender ids.</summary>
    public class Init__Db__Other : MyBehaviour
    {
        public Init__Database db;
        public readonly int database_Name_Column = 0;

        public Init__Db__Other(Init__Database Db) { db = Db; }
        public Init__Db__Other() { }

        /// <summary>The width of a tile id in packed texts: the digits of the count the id numbering gave.</summary>
        public void String_Length()
        {
            _StrLength.tile_Id = _Tile.id.number.As_Data().Length;
        }

        public void Name()
        {
            var path = db._path.name;
            int male = _Name.gender.male, female = _Name.gender.female;
            Name_(path.chinese_Simplified.male, ref _Name.chinese_Simplified[male]);
            Name_(path.chinese_Simplified.female, ref _Name.chinese_Simplified[female]);
            Name_(path.chinese_Traditional.male, ref _Name.chinese_Traditional[male]);
            Name_(path.chinese_Traditional.female, ref _Name.chinese_Traditional[female]);
            Name_(path.english.male, ref _Name.english[male]);
            Name_(path.english.female, ref _Name.english[female]);
            Name_(path.japanese.male, ref _Name.japanese[male]);
            Name_(path.japanese.female, ref _Name.japanese[female]);
        }

        /// <summary>One name per row, the row's first cell.</summary>
        public void Name_(string Path, ref string[] Name)
        {
            db.Read(Path, db._headline.name, _Database._split.txt);
            var names = new string[db.db.Length];
            for (int i = 0; i < names.Length; i++) names[i] = db.Cell(i, database_Name_Column);
            Name = names;
        }

        public void User()
        {
            var id = _User.gender._id;
            int count = -1;
            Order(ref count, ref id.male);
            Order(ref count, ref id.female);
            Order(ref count, ref id.unknown);
            if (db.init != null) db.init.step++;
        }
    }
}

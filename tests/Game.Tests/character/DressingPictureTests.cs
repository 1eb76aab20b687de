using System.Collections.Generic;
using System.Linq;
using Engine;
using Xunit;
using Zuno.Character;
using Zuno.Data;
using Zuno.Net;
using Zuno.Tests.Core;

namespace Zuno.Tests.Character
{
    /// <summary>
    /// Every picture the painters compose is in its atlas: each entry of every slot worn through the states that
    /// change what its pictures are called, and each state with the default outfit.
    /// </summary>
    public class DressingPictureTests : FlowFixture
    {
        Guest__Figure figure;
        readonly SortedSet<string> missing = new SortedSet<string>(System.StringComparer.Ordinal);

        void Check()
        {
            foreach (var s in FigureSheet.Shown(figure.obj))
                if (!s.Exists) missing.Add(s.atlas + "/" + s.spriteName);
        }

        /// <summary>One state for each way a state names the head, hair, hat, face and held item.</summary>
        static List<int> Kinds(Character__Manager Chr)
        {
            var seen = new HashSet<string>();
            var list = new List<int>();
            for (int s = 0; s < Chr._states.Length; s++)
            {
                var r = Chr._states[s];
                string key = r.head.state + " " + r.hair.state + " " + r.hat.state + " " + r.mouth.state + " " + r.face.direction + " " + r.face.enable + " "
                    + r.face.state.eyes + " " + r.face.state.mouth + " " + r.face.state.beard + " " + r.face.state.face_Plus.lower + " " + r.face.state.face_Plus.upper;
                if (seen.Add(key)) list.Add(s);
            }
            return list;
        }

        [Fact]
        public void Every_entry_of_every_slot_finds_its_pictures_in_every_kind_of_state()
        {
            var main = To_Play();
            var chr = main.mag.character;
            figure = Guest__Figure.Build(main.mag, new SceneObject("Checked Figure"), 1);
            var t = _Dressing._type;
            var kinds = Kinds(chr);
            for (int s = 0; s < chr._states.Length; s++) { figure.Enter(s); Check(); }
            foreach (int type in new[] { t.head, t.hat, t.face })
                for (int id = 0; id < _Dressing._id.numbers[type]; id++)
                {
                    var d = _Dressing.Default();
                    d[type] = id;
                    if (type == t.head) d[t.hat] = _Dressing._id.hat.empty;
                    figure.dressing_Id = d;
                    foreach (int s in kinds) { figure.Enter(s); Check(); }
                }
            // Held items change with every state that holds them differently, and a lit torch steps its flame.
            for (int id = 0; id < _Dressing._id.numbers[t.handheld]; id++)
            {
                var d = _Dressing.Default();
                d[t.handheld] = id;
                figure.dressing_Id = d;
                for (int s = 0; s < chr._states.Length; s++) { figure.Enter(s); Check(); }
                figure.Enter(chr.state._id.idle.standard);
                for (int f = 0; f < 6; f++) { Host.Frames(1); figure.Frame(); Check(); }
            }
            Assert.True(missing.Count == 0, missing.Count + " missing: " + string.Join(" ", missing.Take(60)));
        }
    }
}

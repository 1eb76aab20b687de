using Xunit;
using Zuno;

namespace Game.Tests.core
{
    public class ImageStateTests
    {
        static _Image.State Numbered()
        {
            int count = -1;
            MyBehaviour.Orders(ref count, _Image.state);
            return _Image.state;
        }

        [Fact]
        public void Image_states_number_0_to_690_in_declaration_order()
        {
            var s = Numbered();
            Assert.Equal(0, s.idle.standard.standard);
            Assert.Equal(19, s.stun[1]);
            Assert.Equal(70, s.run.standard[7]);
            Assert.Equal(627, s.horse.side.gallop[7]);
            Assert.Equal(690, s.trumpet.close);
            Assert.Equal(691, s.number);
            Assert.Equal(692, Id_Tree.Count(s));
        }

        [Fact]
        public void Shared_types_number_their_own_leaves_in_their_order()
        {
            var s = Numbered();
            var drink = s.sit.side.drink;
            Assert.Equal((467, 468, 469), (drink.standard.ready, drink.standard.action, drink.clink.ready));
            Assert.Equal(new[] { 470, 471 }, drink.clink.action);
            Assert.Equal((20, 23), (s.slap_Bear.standard._1._1, s.slap_Bear.standard._2._2));
            Assert.Equal(new[] { 413, 414, 415, 416, 417 },
                new[] { s.umberlla.together.down.standard, s.umberlla.together.down.droop.standard, s.umberlla.together.down.droop.close,
                        s.umberlla.together.down.pocket, s.umberlla.together.down.kimono });
            Assert.Equal((679, 680, 686), (s.car.side.idle, s.car.side.forward.normal, s.car.standard.normal));
        }

        [Fact]
        public void Animations_have_their_step_lengths()
        {
            var s = _Image.state;
            var step = _Image.__state.step;
            Assert.Equal(6, s.walk.back.standard.Length);
            Assert.Equal(3, s.fly.standard.Length);
            Assert.Equal(5, s.clapping.close.Length);
            Assert.Equal(4, s.horse.roar.Length);
            Assert.Equal(4, s.bicycle.side.lean.Length);
            Assert.Equal(8, s.horse.side.gallop.Length);
            Assert.Equal(2, step.slap_Bear);
            Assert.Equal(4, step.motorcycle);
        }
    }
}

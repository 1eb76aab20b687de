namespace Zuno
{
    // The sound ids are numbered at start-up in one fixed order. They travel in room messages, so every player's
    // game must number them alike: an id is never moved, and a new one goes where it cannot shift the others.
    public sealed partial class _Sound
    {
        public static readonly _Id _id = new _Id();
        public static readonly _Voice _voice = new _Voice();

        public sealed class _Id
        {
            public readonly Bgm bgm = new Bgm();
            public readonly Se se = new Se();
            public readonly Noise noise = new Noise();
            public int number;

            public sealed class Bgm { public int title, gameplay; }
            public sealed class Noise { public int field_Morning, field_Night, city_Morning, city_Night, desert; }
            public sealed class Pair { public int _1, _2; }
            public sealed class Triple { public int _1, _2, _3; }
            public sealed class Self_Other { public int self, other; }

            public sealed class Se
            {
                public int tap, save, shop, increase, invite, take_Photo, film, notification, tile_Add, tile_Remove, tile_Break;
                public int rain_Small, rain_Large, thunder, river;
                public readonly Footstep footstep = new Footstep();
                public int pick, fart, brake, jump, fly, heavy;
                public int[] clappings = new int[0];
                public int eat, kiss;
                public readonly Slap slap = new Slap();
                public int rock_Paper_Scissors, _throw, sit, defecate;
                public readonly Self_Other piss = new Self_Other();
                public int tourist_Train, water_In, water_Out, water_Inside, water_Ripple_1, water_Ripple_2, lava_In, lava_Inside;
                public int drink, clink, sneeze, broom_Sweep;
                public readonly Umberlla umberlla = new Umberlla();
                public readonly Self_Other watering = new Self_Other(), whistle = new Self_Other();
                public int light_Saber_Swing, light_Saber_Hit, laser, inhale, bubble, bubble_Pop, fire_Ignite, fire_Burn;
                public int door_Bell, door_Wood, door_Glass, door_Iron, window, knock_Wood, clock_Pendulum, tissue_Get, tissue_Brush;
                public int button_Switch, switch_Electronic, fan, cooker, cooker_Switch, microwave, microwave_Ding, flush_Toilet;
                public int exhaust_Fan, washer, inertia_Ball, swing, gacha, trigger, explosion, gear, flappy_Disk, treasure_Box;
                public int ball, gacha_Ball;
                public readonly Bicycle bicycle = new Bicycle();
                public readonly Motorcycle motorcycle = new Motorcycle();
                public readonly Car car = new Car();
                public int hen;
                public readonly Duck duck = new Duck();
                public readonly Bird bird = new Bird();
                public readonly Horse horse = new Horse();
                public int river_Move, shell_Impact, text, success, guide_Move, guide_Action, guide_Shake;
                public readonly Piano piano = new Piano();
                public readonly Vibraphone vibraphone = new Vibraphone();
                public readonly Drum_Kit drum_Kit = new Drum_Kit();
                public readonly Trumpet trumpet = new Trumpet();
                public int temple_Bell, temple_Block;
                public readonly Taiko taiko = new Taiko();
                public readonly Crocodile_Dentist crocodile_Dentist = new Crocodile_Dentist();
            }

            public sealed class Footstep
            {
                public readonly Pair grass = new Pair(), leaf = new Pair(), stone = new Pair(), beach = new Pair(), sand = new Pair();
                public readonly Pair snow = new Pair(), plank = new Pair(), iron = new Pair(), children = new Pair();
                public readonly Leather leather = new Leather();
                public readonly Pair slipper = new Pair(), geta = new Pair();

                public sealed class Leather { public readonly Pair linoleum = new Pair(), pave = new Pair(), underground = new Pair(); }
            }

            public sealed class Slap { public int brandish, hit; }

            public sealed class Umberlla
            {
                public int open, close, air_Float, swing, hit, rain;
                public readonly Paper paper = new Paper();
                public sealed class Paper { public int open, close; }
            }

            public sealed class Bicycle
            {
                public readonly Pedal pedal = new Pedal();
                public int wheel, brake, bell;
                public sealed class Pedal { public int start, end; }
            }

            public sealed class Motorcycle { public int start, end, idle, normal, turbo; }

            public sealed class Car
            {
                public int start, end, idle, normal, turbo;
                public readonly Self_Other horn = new Self_Other();
            }

            public sealed class Duck { public int a, b, c; }
            public sealed class Bird { public int a, b, c, d; }

            public sealed class Horse
            {
                public int roar, stamp;
                public readonly Pair trot = new Pair(), gallop = new Pair();
                public readonly Triple sound = new Triple();
                public readonly Leg leg = new Leg();

                public sealed class Leg
                {
                    public readonly Pair grass = new Pair(), leaf = new Pair(), stone = new Pair(), beach = new Pair(), sand = new Pair();
                    public readonly Pair snow = new Pair(), iron = new Pair();
                }
            }

            public sealed class Piano
            {
                public readonly Notes self = new Notes(), other = new Notes();

                public sealed class Notes
                {
                    public int a_3, a_3_Sharp, a_4, a_4_Sharp, a_5, a_5_Sharp, b_3, b_4, b_5, c_3;
                    public int c_3_Sharp, c_4, c_4_Sharp, c_5, c_5_Sharp, c_6, d_3, d_3_Sharp, d_4, d_4_Sharp;
                    public int d_5, d_5_Sharp, e_3, e_4, e_5, f_3, f_3_Sharp, f_4, f_4_Sharp, f_5;
                    public int f_5_Sharp, g_3, g_3_Sharp, g_4, g_4_Sharp, g_5, g_5_Sharp;

                    public void Order_(ref int Count)
                    {
                        Order(ref Count, ref a_3);
                        Order(ref Count, ref a_3_Sharp);
                        Order(ref Count, ref a_4);
                        Order(ref Count, ref a_4_Sharp);
                        Order(ref Count, ref a_5);
                        Order(ref Count, ref a_5_Sharp);
                        Order(ref Count, ref b_3);
                        Order(ref Count, ref b_4);
                        Order(ref Count, ref b_5);
                        Order(ref Count, ref c_3);
                        Order(ref Count, ref c_3_Sharp);
                        Order(ref Count, ref c_4);
                        Order(ref Count, ref c_4_Sharp);
                        Order(ref Count, ref c_5);
                        Order(ref Count, ref c_5_Sharp);
                        Order(ref Count, ref c_6);
                        Order(ref Count, ref d_3);
                        Order(ref Count, ref d_3_Sharp);
                        Order(ref Count, ref d_4);
                        Order(ref Count, ref d_4_Sharp);
                        Order(ref Count, ref d_5);
                        Order(ref Count, ref d_5_Sharp);
                        Order(ref Count, ref e_3);
                        Order(ref Count, ref e_4);
                        Order(ref Count, ref e_5);
                        Order(ref Count, ref f_3);
                        Order(ref Count, ref f_3_Sharp);
                        Order(ref Count, ref f_4);
                        Order(ref Count, ref f_4_Sharp);
                        Order(ref Count, ref f_5);
                        Order(ref Count, ref f_5_Sharp);
                        Order(ref Count, ref g_3);
                        Order(ref Count, ref g_3_Sharp);
                        Order(ref Count, ref g_4);
                        Order(ref Count, ref g_4_Sharp);
                        Order(ref Count, ref g_5);
                        Order(ref Count, ref g_5_Sharp);
                    }
                }
            }

            public sealed class Vibraphone
            {
                public readonly Notes self = new Notes(), other = new Notes();

                public sealed class Notes
                {
                    public int a_2, a_3, a_4, b_2, b_3, b_4, c_2, c_3, c_4, c_5;
                    public int d_2, d_3, d_4, e_2, e_3, e_4, f_2, f_3, f_4, g_2;
                    public int g_3, g_4;

                    public void Order_(ref int Count)
                    {
                        Order(ref Count, ref a_2);
                        Order(ref Count, ref a_3);
                        Order(ref Count, ref a_4);
                        Order(ref Count, ref b_2);
                        Order(ref Count, ref b_3);
                        Order(ref Count, ref b_4);
                        Order(ref Count, ref c_2);
                        Order(ref Count, ref c_3);
                        Order(ref Count, ref c_4);
                        Order(ref Count, ref c_5);
                        Order(ref Count, ref d_2);
                        Order(ref Count, ref d_3);
                        Order(ref Count, ref d_4);
                        Order(ref Count, ref e_2);
                        Order(ref Count, ref e_3);
                        Order(ref Count, ref e_4);
                        Order(ref Count, ref f_2);
                        Order(ref Count, ref f_3);
                        Order(ref Count, ref f_4);
                        Order(ref Count, ref g_2);
                        Order(ref Count, ref g_3);
                        Order(ref Count, ref g_4);
                    }
                }
            }

            public sealed class Drum_Kit
            {
                public readonly Notes self = new Notes(), other = new Notes();

                public sealed class Notes
                {
                    public int crash, hi_Hats, kick, ride, snare, tom_Floor, tom_Medium, tom_Small;

                    public void Order_(ref int Count)
                    {
                        Order(ref Count, ref crash);
                        Order(ref Count, ref hi_Hats);
                        Order(ref Count, ref kick);
                        Order(ref Count, ref ride);
                        Order(ref Count, ref snare);
                        Order(ref Count, ref tom_Floor);
                        Order(ref Count, ref tom_Medium);
                        Order(ref Count, ref tom_Small);
                    }
                }
            }

            public sealed class Trumpet
            {
                public readonly Notes self = new Notes(), other = new Notes();

                public sealed class Notes
                {
                    public int a_3, a_4, a_5, b_3, b_4, b_5, c_2, c_3, c_4, c_5;
                    public int d_2, d_3, d_4, e_2, e_3, e_4, f_2, f_3, f_4, g_2;
                    public int g_3, g_4;

                    public void Order_(ref int Count)
                    {
                        Order(ref Count, ref a_3);
                        Order(ref Count, ref a_4);
                        Order(ref Count, ref a_5);
                        Order(ref Count, ref b_3);
                        Order(ref Count, ref b_4);
                        Order(ref Count, ref b_5);
                        Order(ref Count, ref c_2);
                        Order(ref Count, ref c_3);
                        Order(ref Count, ref c_4);
                        Order(ref Count, ref c_5);
                        Order(ref Count, ref d_2);
                        Order(ref Count, ref d_3);
                        Order(ref Count, ref d_4);
                        Order(ref Count, ref e_2);
                        Order(ref Count, ref e_3);
                        Order(ref Count, ref e_4);
                        Order(ref Count, ref f_2);
                        Order(ref Count, ref f_3);
                        Order(ref Count, ref f_4);
                        Order(ref Count, ref g_2);
                        Order(ref Count, ref g_3);
                        Order(ref Count, ref g_4);
                    }
                }
            }
            public sealed class Taiko { public int dong, ka; }
            public sealed class Crocodile_Dentist { public int tooth, close, open; }
        }

        /// <summary>The rows of the talking gadgets' voice recordings.</summary>
        public sealed class _Voice { public int chinese, english, japanese, number; }

        /// <summary>Each voice language's own level, under the player's sound-effect volume.</summary>
        public static readonly _Volume _volume = new _Volume();
        public sealed class _Volume
        {
            public readonly Voice voice = new Voice();
            public sealed class Voice { public readonly float chinese = 1f, english = 1f, japanese = 1f; }
        }

        static void Order(ref int Count, _Id.Pair P) { Order(ref Count, ref P._1); Order(ref Count, ref P._2); }
        static void Order(ref int Count, _Id.Self_Other P) { Order(ref Count, ref P.self); Order(ref Count, ref P.other); }

        /// <summary>Numbers every sound id in its fixed order and marks where music, effects and ambience begin and end.</summary>
        void Init__Id()
        {
            var id = _id;
            int c = -1;
            int bgm = _type.bgm, se = _type.se, noise = _type.noise, start = _type.start, end = _type.end;

            var b = id.bgm;
            Order(ref c, ref b.title); types[bgm, start] = b.title;
            Order(ref c, ref b.gameplay); types[bgm, end] = b.gameplay;

            var s = id.se;
            Order(ref c, ref s.tap); types[se, start] = s.tap;
            Order(ref c, ref s.save);
            Order(ref c, ref s.shop);
            Order(ref c, ref s.increase);
            Order(ref c, ref s.invite);
            Order(ref c, ref s.take_Photo);
            Order(ref c, ref s.film);
            Order(ref c, ref s.notification);
            Order(ref c, ref s.tile_Add);
            Order(ref c, ref s.tile_Remove);
            Order(ref c, ref s.tile_Break);
            Order(ref c, ref s.rain_Small);
            Order(ref c, ref s.rain_Large);
            Order(ref c, ref s.thunder);
            Order(ref c, ref s.river);

            var f = s.footstep;
            Order(ref c, f.grass);
            Order(ref c, f.leaf);
            Order(ref c, f.stone);
            Order(ref c, f.beach);
            Order(ref c, f.sand);
            Order(ref c, f.snow);
            Order(ref c, f.plank);
            Order(ref c, f.iron);
            Order(ref c, f.children);
            Order(ref c, f.leather.linoleum);
            Order(ref c, f.leather.pave);
            Order(ref c, f.leather.underground);
            Order(ref c, f.slipper);
            Order(ref c, f.geta);

            Order(ref c, ref s.pick);
            Order(ref c, ref s.fart);
            Order(ref c, ref s.brake);
            Order(ref c, ref s.jump);
            Order(ref c, ref s.fly);
            Order(ref c, ref s.heavy);

            s.clappings = new int[audio_Se_Clappings != null ? audio_Se_Clappings.Length : 0];
            MyBehaviour.Orders(ref c, s.clappings);

            Order(ref c, ref s.eat);
            Order(ref c, ref s.kiss);
            Order(ref c, ref s.slap.brandish);
            Order(ref c, ref s.slap.hit);
            Order(ref c, ref s.rock_Paper_Scissors);
            Order(ref c, ref s._throw);
            Order(ref c, ref s.sit);
            Order(ref c, ref s.defecate);
            Order(ref c, s.piss);
            Order(ref c, ref s.tourist_Train);
            Order(ref c, ref s.water_In);
            Order(ref c, ref s.water_Out);
            Order(ref c, ref s.water_Inside);
            Order(ref c, ref s.water_Ripple_1);
            Order(ref c, ref s.water_Ripple_2);
            Order(ref c, ref s.lava_In);
            Order(ref c, ref s.lava_Inside);
            Order(ref c, ref s.drink);
            Order(ref c, ref s.clink);
            Order(ref c, ref s.sneeze);
            Order(ref c, ref s.broom_Sweep);

            var u = s.umberlla;
            Order(ref c, ref u.open);
            Order(ref c, ref u.close);
            Order(ref c, ref u.air_Float);
            Order(ref c, ref u.swing);
            Order(ref c, ref u.hit);
            Order(ref c, ref u.rain);
            Order(ref c, ref u.paper.open);
            Order(ref c, ref u.paper.close);
            Order(ref c, s.watering);
            Order(ref c, s.whistle);

            Order(ref c, ref s.light_Saber_Swing);
            Order(ref c, ref s.light_Saber_Hit);
            Order(ref c, ref s.laser);
            Order(ref c, ref s.inhale);
            Order(ref c, ref s.bubble);
            Order(ref c, ref s.bubble_Pop);
            Order(ref c, ref s.fire_Ignite);
            Order(ref c, ref s.fire_Burn);
            Order(ref c, ref s.door_Bell);
            Order(ref c, ref s.door_Wood);
            Order(ref c, ref s.door_Glass);
            Order(ref c, ref s.door_Iron);
            Order(ref c, ref s.window);
            Order(ref c, ref s.knock_Wood);
            Order(ref c, ref s.clock_Pendulum);
            Order(ref c, ref s.tissue_Get);
            Order(ref c, ref s.tissue_Brush);
            Order(ref c, ref s.button_Switch);
            Order(ref c, ref s.switch_Electronic);
            Order(ref c, ref s.fan);
            Order(ref c, ref s.cooker);
            Order(ref c, ref s.cooker_Switch);
            Order(ref c, ref s.microwave);
            Order(ref c, ref s.microwave_Ding);
            Order(ref c, ref s.flush_Toilet);
            Order(ref c, ref s.exhaust_Fan);
            Order(ref c, ref s.washer);
            Order(ref c, ref s.inertia_Ball);
            Order(ref c, ref s.swing);
            Order(ref c, ref s.gacha);
            Order(ref c, ref s.trigger);
            Order(ref c, ref s.explosion);
            Order(ref c, ref s.gear);
            Order(ref c, ref s.flappy_Disk);
            Order(ref c, ref s.treasure_Box);
            Order(ref c, ref s.ball);
            Order(ref c, ref s.gacha_Ball);

            Order(ref c, ref s.bicycle.pedal.start);
            Order(ref c, ref s.bicycle.pedal.end);
            Order(ref c, ref s.bicycle.wheel);
            Order(ref c, ref s.bicycle.brake);
            Order(ref c, ref s.bicycle.bell);
            var m = s.motorcycle;
            Order(ref c, ref m.start);
            Order(ref c, ref m.end);
            Order(ref c, ref m.idle);
            Order(ref c, ref m.normal);
            Order(ref c, ref m.turbo);
            var car = s.car;
            Order(ref c, ref car.start);
            Order(ref c, ref car.end);
            Order(ref c, ref car.idle);
            Order(ref c, ref car.normal);
            Order(ref c, ref car.turbo);
            Order(ref c, car.horn);

            Order(ref c, ref s.hen);
            Order(ref c, ref s.duck.a);
            Order(ref c, ref s.duck.b);
            Order(ref c, ref s.duck.c);
            Order(ref c, ref s.bird.a);
            Order(ref c, ref s.bird.b);
            Order(ref c, ref s.bird.c);
            Order(ref c, ref s.bird.d);

            var h = s.horse;
            Order(ref c, ref h.roar);
            Order(ref c, ref h.stamp);
            Order(ref c, h.trot);
            Order(ref c, h.gallop);
            Order(ref c, ref h.sound._1);
            Order(ref c, ref h.sound._2);
            Order(ref c, ref h.sound._3);
            Order(ref c, h.leg.grass);
            Order(ref c, h.leg.leaf);
            Order(ref c, h.leg.stone);
            Order(ref c, h.leg.beach);
            Order(ref c, h.leg.sand);
            Order(ref c, h.leg.snow);
            Order(ref c, h.leg.iron);

            Order(ref c, ref s.river_Move);
            Order(ref c, ref s.shell_Impact);
            Order(ref c, ref s.text);
            Order(ref c, ref s.success);
            Order(ref c, ref s.guide_Move);
            Order(ref c, ref s.guide_Action);
            Order(ref c, ref s.guide_Shake);

            s.piano.self.Order_(ref c);
            s.piano.other.Order_(ref c);
            s.vibraphone.self.Order_(ref c);
            s.vibraphone.other.Order_(ref c);
            s.drum_Kit.self.Order_(ref c);
            s.drum_Kit.other.Order_(ref c);
            s.trumpet.self.Order_(ref c);
            s.trumpet.other.Order_(ref c);

            Order(ref c, ref s.temple_Bell);
            Order(ref c, ref s.temple_Block);
            Order(ref c, ref s.taiko.dong);
            Order(ref c, ref s.taiko.ka);
            Order(ref c, ref s.crocodile_Dentist.tooth);
            Order(ref c, ref s.crocodile_Dentist.close);
            Order(ref c, ref s.crocodile_Dentist.open); types[se, end] = s.crocodile_Dentist.open;

            var n = id.noise;
            Order(ref c, ref n.field_Morning); types[noise, start] = n.field_Morning;
            Order(ref c, ref n.field_Night);
            Order(ref c, ref n.city_Morning);
            Order(ref c, ref n.city_Night);
            Order(ref c, ref n.desert); types[noise, end] = n.desert;

            Order(ref c, ref id.number);
        }

        static void Init__Voice()
        {
            int c = -1;
            Order(ref c, ref _voice.chinese);
            Order(ref c, ref _voice.english);
            Order(ref c, ref _voice.japanese);
            Order(ref c, ref _voice.number);
        }
    }
}

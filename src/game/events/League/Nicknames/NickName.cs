/*
 * Holds the word lists for made-up player names and hands them out by kind. NickGenerator draws
 * single words through GetWord, which picks at random from the list that ListOf chooses.
 * SamplePopulation calls ListOf directly and computes its own positions, so for it the order and
 * length of a list matter as well as the words. The lists are split once, when the class is
 * initialised, and are shared from then on. Each must keep at least one word, because
 * SamplePopulation takes a remainder by the list's Count.
 */
namespace Purlwick.Game.Events;

/// <summary>The words of the rivals' nicknames. One that is listed twice is drawn twice as often.</summary>
public static class NickName
{
    /// <summary>
    /// NickGenerator uses these for 30% of first words and 40% of middle words, but not for last
    /// words. Inserting or removing a word also shifts the sample players' names: position 0 takes
    /// adjective 11, Cosmic, and noun 29, Bubble, which gives "CosmicBubble" before the cut to
    /// length.
    /// </summary>
    private static readonly string[] List_nick_Adjective = Words("""
        Bouncy Bouncy Brave Breezy Bright Bubbly Calm Cheery Cheery Chill Clever Cosmic Cozy Crispy Crispy Curly
        Curly Dandy Dandy Daring Daring Dizzy Dreamy Dreamy Eager Epic Epic Fancy Fluffy Frosty Funny Funny Fuzzy
        Fuzzy Gentle Giddy Glad Golden Grand Groovy Groovy Happy Humble Humble Icy Jazzy Jolly Keen Kind Lively
        Lively Lucky Lucky Lunar Magic Magic Mellow Mellow Merry Mighty Mighty Minty Minty Misty Neat Nimble Noble
        Noble Peppy Perky Perky Plucky Proud Quick Quick Quiet Rosy Rosy Royal Shiny Shy Shy Silky Silky Silly
        Sleepy Snappy Snowy Sunny Sunny Sweet Swift Tiny Tiny Wild Wise Witty Zesty
        """);

    /// <summary>
    /// Must stay below List_nick_Adjective, since static fields are initialised in textual order
    /// and the source would still be null. Repeats carry over, so "bouncy" is listed twice like
    /// "Bouncy" and the odds stay equal.
    /// </summary>
    private static readonly string[] List_nick_Adjective_Lower =
        [.. List_nick_Adjective.Select(word => word.ToLowerInvariant())];

    /// <summary>
    /// The only list that can fill every place in a generated name: 17.5% of first words, 35% of
    /// middle and 32.5% of last. Length matters too: "Puzzlemaster" alone reaches NickGenerator's
    /// limit of 12, but the check comes after a word is added, so as the first of three it still
    /// gets a second word and loses only the third.
    /// </summary>
    private static readonly string[] List_nick_Noun = Words("""
        Acorn Alchemist Alpaca Amber Amber Anchor Archer Archer Arrow Arrow Aspen Aurora Badger Baker Bamboo Bard
        Bear Bee Berry Berry Birch Biscuit Blaze Blizzard Blossom Boulder Breeze Brook Brook Bubble Bunny Bunny
        Butterfly Butterfly Button Cactus Calico Canyon Captain Castle Cat Cat Caterpillar Caterpillar Cedar Charm
        Cheetah Chef Cherry Cherry Cloud Clover Cocoa Comet Compass Compass Constellation Cookie Coral Coral Crown
        Crystal Crystal Daisy Dancer Dawn Daydreamer Daydreamer Deer Dolphin Dragon Dragon Dragonfly Dragonfly
        Dreamer Druid Duchess Dumpling Dusk Eagle Eagle Echo Eclipse Eclipse Elf Ember Explorer Fairy Falcon Farmer
        Farmer Fawn Feather Feather Fern Ferret Finch Firefly Flame Flamingo Forest Fox Frog Frost Gardener Gecko
        Gem Gem Giant Ginger Ginger Globetrotter Globetrotter Gnome Grasshopper Griffin Grove Guardian Hamster
        Hedgehog Hero Heron Hippo Hippo Honey Hummingbird Island Jade Jester Juggler Jumper Jumper Keeper King King
        Kitten Kitten Knight Knight Ladybug Lagoon Lagoon Lantern Legend Lemon Lemur Leopard Leopard Lion Lion Llama
        Llama Lotus Lotus Lynx Mage Mango Maple Marble Marshmallow Meadow Melody Melon Mermaid Mermaid Meteor Mitten
        Mocha Monk Monk Moon Moose Moose Moss Muffin Muffin Nebula Nebula Newt Ninja Noodle Nova Nova Oak Ocean
        Ocelot Olive Opal Orbit Otter Otter Owl Owl Painter Paladin Pancake Panda Panther Panther Parrot Paw Paw
        Peach Peacock Pearl Pebble Pegasus Pepper Petal Phoenix Phoenix Pilot Pilot Pirate Pirate Pixie Pixie Planet
        Plum Plum Pony Poppy Poppy Pretzel Pretzel Prince Pudding Puffin Pumpkin Pumpkin Puzzlemaster Puzzlemaster
        Quartz Queen Quest Quest Raccoon Rain Rainbow Raven Ribbon Ribbon Riddle Rider River Rocket Runner Sailor
        Sailor Scout Seal Seeker Shadow Shield Singer Singer Sky Sloth Sloth Snowflake Spark Sparrow Squirrel Star
        Stargazer Storm Storyteller Summit Sunrise Sunset Tabby Thunder Thunderstorm Thunderstorm Tiger Tinker
        Toffee Toffee Toucan Trailblazer Tulip Turtle Unicorn Unicorn Valley Valley Voyager Voyager Waffle Wanderer
        Wave Whale Whale Whisker Willow Wizard Wolf Yarn Yarn Zebra
        """);

    /// <summary>
    /// Written out rather than derived from the nouns, because the words and their weights differ:
    /// "gamer" and "mom" have no capitalised twin, "acorn" counts twice but "Acorn" once, and "MVP"
    /// keeps its capitals. A change to one list therefore does not reach the other. Every third
    /// sample player starts with one of these; position 2 takes index 85, "mitten".
    /// </summary>
    private static readonly string[] List_nick_Noun_Lower = Words("""
        acorn acorn alchemist alpaca arrow badger bard birch blaze blizzard breeze brook bubble bubble buddy bunny
        button cactus castle cat caterpillar charm cheetah chef cherry clover coral crown dad daisy dawn dragon
        dragonfly dragonfly dusk eagle echo echo eclipse elf ember explorer fairy falcon fawn feather fern finch
        finch firefly flame flamingo forest frog gamer gardener gecko gnome gnome guardian heron honey hummingbird
        jade keeper king kitten knight ladybug lagoon lantern lantern lemur lemur lion llama lotus lynx mage mango
        maple maple meadow melody meteor mitten mocha mocha mom monk moon moss muffin MVP nebula newt ninja noodle
        nova ocean ocelot olive opal orbit otter owl pal paladin pancake panther parrot paw peach peach peacock
        phoenix pilot planet player pony poppy prince pudding puffin pumpkin quartz quartz queen quest rain rainbow
        raven ribbon rider river river rocket rocket runner seal seeker shadow shield singer snowflake spark sparrow
        sparrow squirrel storyteller sunrise sunset tabby thunder tiger tinker toffee toucan tulip valley voyager
        waffle wanderer wave whale willow wizard wolf yarn zebra
        """);

    /// <summary>
    /// Kept as text because they are appended to a name, never calculated with. NickGenerator uses
    /// them for a quarter of last words and nowhere else, so a generated name does not start with a
    /// digit.
    /// </summary>
    private static readonly string[] List_nick_Number = Words("""
        1 2 3 5 7 9 10 13 15 17 17 19 21 22 24 25 28 30 33 35 40 45 46 48 50 52 59 62 63 65 71 74 76 78 79 81 82 83
        85 89 90 92 93 93 95 96 98 101 125 128 129 130 131 195 205 209 210 211 217 229 243 247 250 273 276 278 289
        292 298 309 327 328 328 330 333 338 339 341 354 357 357 361 375 389 396 396 398 402 419 439 453 472 475 480
        485 487 491 493 500 506 508 509 511 523 535 543 548 549 583 597 615 619 623 625 627 631 632 633 636 637 641
        646 656 672 674 684 700 709 711 774 777 782 785 786 798 808 810 819 829 837 867 870 871 874 897 913 921 923
        932 933 934 935 942 947 948 951 955 958 964 971 975 976 999 1960 1961 1966 1967 1968 1970 1970 1971 1973
        1974 1977 1978 1979 1983 1983 1985 1989 1991 1992 1993 1994 1995 1997 1999 2000 2001 2003 2004 2005 2006
        2007 2008 2013 2015 2016 2017 2019 2021 2023 2024 2025 2026 2134 2279 2640 2647 3048 3179 3278 3280 3370
        3442 3458 3634 3738 5021 5277 5859 6037 6210 6341 6419 6582 6658 6732 6745 6789 6850 6859 7191 7199 7430
        7645 7746 8127 8316 8683 8922 9257 9261 9328 9455 9591 9705 9765
        """);

    /// <summary>
    /// Used only to end a name: 10% of NickGenerator's last words, and one in five sample players.
    /// No name is repeated, so all are equally likely in a random draw.
    /// </summary>
    private static readonly string[] List_nick_EngName = Words("""
        Aaron Abigail Adam Alan Alex Alice Amelia Amy Andrew Ann Arthur Ben Benjamin Beth Betty Brian Carl Charlotte
        Chloe Christopher Clara Cody Connor Dan David Dean Dylan Edward Elizabeth Ella Emily Emma Eric Erin Ethan
        Evan Eve Finn Frank Gary George Grace Hannah Harry Hazel Helen Henry Holly Ian Jack Jacob Jake James Jane
        Jason Jennifer Jill Joe John Josh Julia Kate Kevin Kim Kyle Laura Leo Lily Lucy Luke Mark Mary Matt Matthew
        Max Megan Mia Molly Nancy Neil Nick Noah Nora Oliver Oscar Owen Paul Peter Rose Ruth Ryan Sam Sarah Sean
        Simon Sophie Tom Wendy William Zoe
        """);

    /// <summary>
    /// Also used only as an ending, for 5% of NickGenerator's last words; among the sample players
    /// it is as frequent as the English list, one in five.
    /// </summary>
    private static readonly string[] List_nick_SpaName = Words("""
        Abril Adela Adrian Alba Alberto Aldo Alejandro Alicia Alonso Alvaro Ana Andres Antonio Arturo Beatriz Belen
        Berta Blanca Bruno Camila Carla Carlos Carmen Catalina Celia Cesar Ciro Dario Diego Eduardo Elena Elisa
        Emilio Enrique Esperanza Eva Felipe Felix Fernando Gema Gloria Gonzalo Hugo Ignacio Ines Inmaculada Irene
        Isabel Ivan Jaime Javier Jimena Jorge Jose Juan Julio Lidia Lola Lorena Lucas Lucia Luis Luz Manuel Marco
        Maria Mario Marta Mateo Mercedes Miguel Natalia Noelia Nuria Olga Pablo Paloma Paula Paz Pedro Pepe Pilar
        Rafael Ramon Raquel Raul Ricardo Rocio Rodrigo Rosa Ruben Santiago Sara Sergio Silvia Sofia Sol Teresa Tomas
        Valentina
        """);

    /// <summary>
    /// Reached only through NickGenerator, for 3% of first words, 5% of middle and 15% of last;
    /// SamplePopulation does not ask for this kind. Upper and lower case are kept as written.
    /// </summary>
    private static readonly string[] List_nick_Dummy = Words("""
        aaaa asdf bld blj bpzl bwlh bwzr bz bzrl dhm djqlr dlbz dmj dmp dp dpq dqlr dvj dwqzb dwrz GG hbm hdjrq hjkl
        hl hlmbw hm hrjv hrwq hvr hw hzr jd jlwd jplz jq jqlbw jqmw jrzb lbhw lbqhr ld ldq lhq lmbq lmjq lq lqr lr
        lwz lz lzw mbhw mbzrq mdjp mdlbh mdp mjh mmm mpb mpzwj mqh mrz mvrw mzd ooo pdz plhz pmd pmjqb prhwb prwjd
        przmv pwbh pwl pzq pzwrj qbl qdp ql qpbh qpm qw qwer qwert qzdr qzjd rh rhvp rj rlzjq rq rqblp rqzj rzjdl vd
        vdmp vh vhb vhbq vhlq vjb vlrd vmh wjd wjlq wl wlr wlvj wpdh wpdlj wqzpd XD zbpm zdp zjdh zlq zmdv zp zqh
        zqldv zr zrl zvh zwlb zxcv Zz zzz
        """);

    /// <summary>
    /// Draws from the game's random numbers, which is why SamplePopulation, running off the main
    /// thread, goes to ListOf instead.
    /// </summary>
    public static string GetWord(nickEnum nick) => Rng.Pick(ListOf(nick));

    /// <summary>
    /// Returns the shared array itself, not a copy. Noun has no arm of its own and falls to the
    /// last one, as would any kind added to nickEnum without an arm here: it would yield nouns
    /// instead of throwing.
    /// </summary>
    public static IReadOnlyList<string> ListOf(nickEnum nick) => nick switch
    {
        nickEnum.Adjective => List_nick_Adjective,
        nickEnum.AdjectiveLower => List_nick_Adjective_Lower,
        nickEnum.NounLower => List_nick_Noun_Lower,
        nickEnum.Number => List_nick_Number,
        nickEnum.EngName => List_nick_EngName,
        nickEnum.SpaName => List_nick_SpaName,
        nickEnum.Dummy => List_nick_Dummy,
        _ => List_nick_Noun,
    };

    /// <summary>
    /// Splitting on both line-end characters gives the same words whichever line endings the source
    /// is saved with, and dropping empty entries absorbs the gap between the two. Tabs are not
    /// separators, so a tab would become part of a word. It reads no static field, so the
    /// initialisers above can call it safely in any order.
    /// </summary>
    private static string[] Words(string text) => text.Split([' ', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries);
}

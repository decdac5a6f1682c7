/*
 * Holds the place names as one block of text and turns them into keys that join a country to a
 * place with an underscore. Keys walks the words of the block in order, remembering the latest
 * country heading and putting it before each place that follows. GenerateLocalizationKeys takes
 * these keys, cuts each at the underscore and makes a readable name from the second part, so the
 * spelling of a place here decides the text of its entry.
 */
namespace Quillery.Content.PlaceKeys;

/// <summary>Six famous places in each of 34 countries.</summary>
internal static class Landmarks
{
    /// <summary>
    /// A word ending in a colon opens a country, and the places after it belong to that country
    /// until the next such word, so a long list may wrap onto further lines. Names hold no spaces,
    /// which would split them in two, and no underscores, since the reader of the keys keeps only
    /// what stands between the first underscore and the next. Capitals mark where words start:
    /// "TowerOfLondon" becomes "Tower Of London", and "TorontosCNTower" becomes "Torontos CN
    /// Tower".
    /// </summary>
    private const string ByCountry = """
        france: ArcDeTriomphe EiffelTower FalaiseAvalEtretat LouvreMuseums MontSaintMichelAbbey
            PontDuGardVersPontDuGard
        italy: LakeCarezzaDolomiteAlps ManarolaCinqueTerre TheColosseumRome TheRialtoBridge TheTreviFountain
            TowerPisa
        uk: BigBen LondonEye StonehengeWiltshire TowerBridge TowerOfLondon WestminsterAbbey
        egypt: AbuSimbelTemple Cairo GreatSphinxOfGiza LuxorCity PyramidsOfGiza RedSea
        japan: ArashiyamaBambooGrove FushimiInariTaisha ImperialPalaceNijubashiBridge
            ItsukushimaShrineMiyajimaIsland MountFujiHonshuIslandsland OsakaCastle
        spain: AqueductOfSegovia PalmaCathedralPalmaDeMallorca RoyalPalaceMadrid SagradaFamiliaBarcelona
            SantiagoDeCompostelaCathedral TheCityOfArtsAndSciencesValencia
        mexico: ElArcoCaboSanLucas KukulkanPyramidChichenItza LaVirgenDeLosRemediosSanctuary
            PalacioDeBellasArtesMexicoCity ThePyramidOfTheSunTeotihuacan Tulum
        chile: AhuTongarikiRapaNui CapeHornLighthouse CordilleraDelPaineTorres LaucaNationalPark
            SkyCostaneraSantiago ValleDeLaLunaAtacamaDesert
        newZealand: Auckland AuroraReflectionsInQueenstown HobbitonMovieSetWaikato LakeTaupoTongariro
            MountCookAndLakePukaki MountTaranakiEgmont
        croatia: DiocletianPalaceSplit DubrovnikOldTown Makarska PlitviceLakes PulasRomanArena VisovacIsland
        india: AmeFortJaipur Goa HawaMahalJaipur TheGoldenCityJaisalmer TheGoldenTempleAmritsar TheTajMahalAgra
        australia: AyersRockUluruKataTjuta HeartReefGreatBarrierReef SydneyHarbourBridge SydneyOperaHouse
            ThreeSistersBlueMountains TwelveApostlesGreatOceanRoad
        brazil: BotanicalGardenOfCuritiba ChristTheRedeemerRioDeJaneiro CopacabanaRioDeJaneiro IguacuFallIguacu
            LencoisMaranhenses SugarLoafRioDeJaneiro
        iceland: AskjaCaldera GodafossWaterfall HallgrimskirkjaChurchReykjavik Husavik
            LandmannalaugarNatureReserve TheNorthernLights
        canada: ChateauFrontenacQuebecCity LakeLouiseVictoriaGlacier MoraineLakeBanff NiagaraFalls
            OttawasParliamentHill TorontosCNTower
        ukraine: IndependenceMonumentKyiv KamenetsPodolsky LvivHistoricCenter OdessaOperaAndBallet
            SophiasCathedral SwallowsNestCrimea
        switzerland: ChapelBridgeLucerne ChateauDeChillonMontreux Jungfraujoc LakeGeneva Matterhorn Moritz
        china: ForbiddenCityBeijing GreatWall LiRiverGuilin Shanghai SummerPalaceBeijing TerracottaArmyXi
        germany: BerlinBrandenburgGate CologneCathedral MarienplatzMunich NeuschwansteinCastleBavaria
            RothenburgBavaria WarehouseDistrictHamburg
        argentina: Andes CardonCactus FloralisGenericaBuenosAires GlacierPeritoMoreno Iguazu WomensBridge
        austria: ChurchFrancisAssisi DonauCityTowersVienna Hallstatt MariaTheresienDenkmal ResidenzplatzSalzburg
            VotivkircheVienna
        belgium: ArcDeTriompheBrussels ChurchOurLadyBruges GrandPlaceBrusselsDay GrandPlaceBrusselsNight
            KoningsbrugBrugia MontDesArtsBrussels
        colombia: CayoCangrejo CiudadPerdida ElClavijeroDelTiple PalaceCultureRafaelUribe PuertaDelReloj
            RockElPenol
        estonia: CenterTallinn GrayConcreteBuilding StOlafsChurch TallinnChristmasMarket TallinnHarbor
            WallsOfTallinn
        finland: CentralRailwayStationHelsinki IslandOfHarakka IsoisansiltaHelsinki NightNorthernLightsLapland
            WildernessHotelMuotka WinterLapland
        georgia: AliAndNinoBatumi Batumi GergetiTrinityChurch HolyTrinityCathedral KazbegiMtskheta MetekhiTbilisi
        norway: Alesund BridgeInLofoten LofotenIslands SkagsandenBeachFlakstad Tranoy Trolltunga
        poland: ChristTheKingStatue Gdansk Krakow MorskieOkoZakopane StJosephsChurch Warsaw
        portugal: BelemTower DomLuisIBridge MonumentDiscoveries PiledStonesSouthwestCoast PontaDaPiedade
            RuaAugustaArch
        scotland: BowFiddleRock CaltonHill Edinburgh EdinburghOldTown EileanDonanCastle GlenfinnanViadukt
        sweden: EmporiaShoppingCenter GustavAdolfsStatue RiddarholmChurch Sodermalm TurningTorso ChurchSantaClara
        thailand: KhaoPhingKan RailayBeachKrabi TempleEmeraldBuddha WatChamthewi WatMahathat WatSirindhornWararam
        turkey: BibliotekaCelsusa CappadociaIstanbul HagiaSophia MostGalata ObservationTowerAntalya
            OludenizBeachFethyie
        czech: AdrspachTepliceRocks BouzovCastle CeskyKrumlov KarluvMost Prague Vltava
        """;

    /// <summary>Such as "france_EiffelTower", in the order of the list.</summary>
    public static IEnumerable<string> Keys
    {
        // The keys are made anew on each enumeration, and the country is local to it, so two
        // readers do not disturb each other. Nothing is checked for duplicates: the country in
        // front keeps apart places of the same name in different countries, but a name listed
        // twice under one country would give the same key twice.
        get
        {
            var country = "";
            // Splitting on both line-end characters copes with either style of line ending in the
            // source, and dropping empty entries swallows the indentation of wrapped lines. "uk:"
            // sets the country to "uk" and yields nothing, then "BigBen" yields "uk_BigBen". The
            // colon must touch the country's name, or the name would be taken for a place of the
            // country before.
            foreach (var word in ByCountry.Split([' ', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries))
                if (word.EndsWith(':'))
                    country = word[..^1];
                else
                    yield return $"{country}_{word}";
        }
    }
}

using Quorbelline.Engine.Assets;
using Quorbelline.Game.Achievements;
using Quorbelline.Engine.Hosting;
using Quorbelline.Engine.Platform;
using Quorbelline.Game.Boosts;
using Quorbelline.Game.Economy;
using Quorbelline.Game.Girls;
using Quorbelline.Game.Quests;
using Quorbelline.Game.Scene;
using Quorbelline.Game.State;
using Quorbelline.Game.Ui;
using Kind = Quorbelline.Game.Girls.QuestRequirementsType.RequirementsType;

namespace Quorbelline.Balance;

/// <summary>
/// A player on the real scene: talks to and pokes every girl (ten clicks a second) whenever her talk is ready,
/// completes quests, trains, buys the best income per coin, and is reborn when the bonus is worth it; the
/// policy says when the game is open and what the player does with adverts and diamonds.
/// </summary>
public sealed class Bot : IDisposable
{
    // The bot looks every second at first, less often as the game slows down (at most every half minute).
    private const double DecisionSecondsPerHour = 10;
    private const double MaxDecisionSeconds = 30;
    private const double QuestPassSeconds = 5;
    // Goals (quests, unlocks) may take this many seconds of income for one step.
    private const double GoalIncomeSeconds = 600;
    // The share of the income set aside for training the characteristics behind the likes.
    private const double LikesShare = 0.2;
    private const int PurchasesPerDecision = 400;
    // A player saves up for a quest that asks for coins in hand when the income reaches it within six
    // hours, or within a quarter of the time played so far: after days of play, a day of saving is fair.
    private const double ReserveHorizonSeconds = 6 * 3600;
    private const double ReserveHorizonShareOfPlay = 0.25;
    // A purchase worth this much income is made even from coins saved for a quest.
    private const double SmallPurchaseSeconds = 60;
    // Gifts and dates a quest asks for are saved up for only when this much income reaches them.
    private const double ShopReserveSeconds = 1800;
    private static readonly int[] BuildBundles = [1, 5, 10, 25];
    // The coin advert is offered when a price is out of reach; a player presses for it at most this often.
    private const double CoinAdvertSeconds = 1800;
    private const float TimeSkipSeconds = 604800;
    private const int DiamondBoost = 2;

    private readonly HeadlessHost _host = new();
    private readonly SimClock _clock = new();
    private readonly float _dt;
    private readonly int _pokes;
    private readonly EconomyProbe _probe;
    private readonly string _dataFolder;
    private readonly bool[] _everBuilt = new bool[ProductionRecords.BuildingCount];
    private readonly int[] _everLevel = new int[NewGameSave.GirlCount];
    private double _now;
    private double _nextQuestPass;
    private double _lastNews;
    private double _runStart;
    private int _rebirths;
    private double _likesFund;
    private double _nextCoinAdvert;
    private long _favourSlot = -1;
    private int _favoursGranted;
    private readonly Policy _policy;
    private readonly BotAdverts _adverts = new();
    private readonly PlatformServices _services;

    public Bot(int seed, float dt, int pokes, string assetsFolder, Policy policy)
    {
        _dt = dt;
        _pokes = pokes;
        _policy = policy;
        _probe = new EconomyProbe(dt);
        Array.Fill(_everLevel, -1);
        _dataFolder = Directory.CreateTempSubdirectory("quorbelline-balance").FullName;
        var log = Engine.Log.ToStandardError();
        _services = HeadlessServices.Create(_host, new FileSystemStorage(_dataFolder), log, new AssetStore(assetsFolder, log),
            clock: _clock, random: new SystemRandom(seed),
            adverts: policy.WatchesAdverts ? _adverts : new UnsupportedAdvertService());
        _host.Start(_services, GameScene.Layouts, GameScene.Name);
        _host.Step(1, dt);
    }

    /// <summary>Adverts watched to the end.</summary>
    public int AdvertsWatched => _adverts.Watched;

    /// <summary>Time skips bought with diamonds.</summary>
    public int TimeSkips { get; private set; }

    public Progression Log { get; } = new();

    /// <summary>Seconds played so far.</summary>
    public double Now => _now;

    public void Run(double seconds, IReadOnlyList<double> sampleTimes)
    {
        var next = 0;
        var last = (At: 0d, Coins: 0d, Likes: 0d);
        if (PlayerSave.instance.isTutor)
        {
            TutorialWalk.Run(Advance);
            Milestone("tutorial done");
            Log.First("tutorial done", _now);
        }
        while (_now < seconds && Log.When("every girl at the top") is null)
        {
            if (!_policy.AlwaysOn)
            {
                var (start, end) = _policy.SessionAtOrAfter(_now);
                if (start > _now)
                {
                    StayAway(start - _now);
                }
                Log.Session(_now, end);
            }
            Frames(DecisionSeconds);
            Decide();
            if (next < sampleTimes.Count && _now >= sampleTimes[next])
            {
                last = TakeSample(last);
                // Times passed while the game was closed are sampled once, at the return.
                while (next < sampleTimes.Count && _now >= sampleTimes[next])
                {
                    next++;
                }
            }
        }
    }

    /// <summary>Closes the game (the quit save stamps the time), lets the clock run, starts it again: the away credit pays.</summary>
    private void StayAway(double seconds)
    {
        _host.QuitScene();
        _clock.Advance(seconds);
        _now += seconds;
        _host.Start(_services, GameScene.Layouts, GameScene.Name);
        _host.Step(1, _dt);
        UIManager.instance.comicsWindow.enabled = false;
        Observe();
    }

    public void Dispose()
    {
        _host.QuitScene();
        Directory.Delete(_dataFolder, recursive: true);
    }

    private double DecisionSeconds => Math.Clamp(_now / 3600 * DecisionSecondsPerHour, 1, MaxDecisionSeconds);

    private void Frames(double seconds)
    {
        Advance(seconds);
        // The story comics only cover the screen; the bot reads none of them.
        UIManager.instance.comicsWindow.enabled = false;
    }

    private void Advance(double seconds)
    {
        var frames = (int)Math.Round(seconds / _dt);
        for (var i = 0; i < frames; i++)
        {
            _clock.Advance(_dt);
            _host.Step(1, _dt);
            _now += _dt;
        }
    }

    private void Decide()
    {
        Observe();
        if (_policy.WatchesAdverts)
        {
            WatchAdverts();
        }
        if (_policy.SpendsDiamonds)
        {
            SpendDiamonds();
        }
        VisitGirls();
        if (TryRebirth())
        {
            return;
        }
        Spend();
        Observe();
    }

    private void VisitGirls()
    {
        var girls = PlayerStats.instance.girlStats;
        var questPass = _now >= _nextQuestPass || MoneyQuestReserve(_probe.IncomePerSecond()) is > 0 and var r
            && PlayerStats.instance.coins >= r;
        if (questPass)
        {
            _nextQuestPass = _now + QuestPassSeconds;
            // Going to the girl screen is what opens the girls who wait for a characteristic.
            UIManager.instance.OpenMainWindow("GirlWindow");
        }
        var window = GirlWIndow.instance;
        foreach (var girl in girls)
        {
            if (girl.girlsLvL < 0 || !(questPass || girl.talkCd <= 0))
            {
                continue;
            }
            window.SelectGirl(girl);
            CompleteQuests(girl);
            Shop(girl);
            if (girl.talkCd <= 0)
            {
                window.DialogUse();
                // A fast mouse until she has had enough: the pokes between two talks pay a share of a talk.
                for (var i = 0; i < _pokes; i++)
                {
                    var before = girl.likeCount;
                    window.PushingTheGirl();
                    if (girl.likeCount == before)
                    {
                        break;
                    }
                }
                CompleteQuests(girl);
            }
            DoFavour(girl);
        }
    }

    /// <summary>The pokes or the gift her favour asks for (its talks come with the talks above).</summary>
    private void DoFavour(GirlStats girl)
    {
        while (Favours.Open(PlayerStats.instance.girlStats, _clock.GetUtcNow()) is { } favour && favour.GirlId == girl.girlsId)
        {
            if (favour.Kind == FavourKind.Poke)
            {
                GirlWIndow.instance.PushingTheGirl();
            }
            else if (favour.Kind == FavourKind.Gift && girl.giftCd <= 0 && ShopPolicy.CheapestGift(girl) is > 0 and { } coins)
            {
                Spent["gift for a favour"] = Spent.GetValueOrDefault("gift for a favour") + coins;
            }
            else
            {
                return;
            }
            CompleteQuests(girl);
        }
    }

    /// <summary>Gifts and dates for her, each followed by the quest it may complete.</summary>
    private void Shop(GirlStats girl)
    {
        var income = _probe.IncomePerSecond();
        while (ShopPolicy.Serve(girl, ShopBudget(income), income) is var (kind, coins))
        {
            if (coins <= 0)
            {
                return;
            }
            Spent[kind] = Spent.GetValueOrDefault(kind) + coins;
            CompleteQuests(girl);
        }
    }

    /// <summary>Coins beyond the quest saving; a gift or date worth a minute of income does not wait for the saving.</summary>
    private double ShopBudget(double income)
    {
        var coins = PlayerStats.instance.coins;
        return Math.Max(coins - MoneyQuestReserve(income), Math.Min(coins, income * SmallPurchaseSeconds));
    }

    private static void CompleteQuests(GirlStats girl)
    {
        while (QuestManager.instance.mainQuestСompleted)
        {
            var before = girl.girlsLvL;
            GirlWIndow.instance.EndQuestСompletedDialog();
            if (girl.girlsLvL == before)
            {
                return;
            }
        }
    }

    /// <summary>The boost advert whenever it can add time, its diamond when the counter is full, the coin advert now and then.</summary>
    private void WatchAdverts()
    {
        var boost = AdsBoostWindow.instance;
        // Offered below the cap; watched once it adds a whole advert's time (the counter would spin at the cap).
        if (boost.timeBoost <= AdsBoostWindow.MaxAdvertSeconds - AdsBoostWindow.SecondsPerAdvert)
        {
            ADSManager.instance.VideoBoost();
        }
        if (boost.diamondButton.interactable)
        {
            boost.TakeDiamond();
        }
        if (_now >= _nextCoinAdvert)
        {
            _nextCoinAdvert = _now + CoinAdvertSeconds;
            ADSManager.instance.AdvertisingCoinsADS();
        }
    }

    /// <summary>A diamond boost first, then the longest time skip each time the diamonds allow it.</summary>
    private void SpendDiamonds()
    {
        var stats = PlayerStats.instance;
        if (stats.diamondBoostTime == 0 && stats.diamond >= BankWindow.DiamondBoostPrice(DiamondBoost))
        {
            BankWindow.instance.BuyDiamondBoostTime(DiamondBoost);
        }
        if (stats.diamondBoostTime > 0 && stats.diamond >= BankWindow.TimeSkipPrice(TimeSkipSeconds))
        {
            BankWindow.instance.TimeSkipBuy(TimeSkipSeconds);
            UIManager.instance.IdleWindowActiv(false);
            TimeSkips++;
            Observe();
        }
    }

    /// <summary>A soft rebirth whenever diamonds allow; a full one only when progress has stalled or it doubles the speed.</summary>
    private bool TryRebirth()
    {
        var stats = PlayerStats.instance;
        var m = stats.resetBoostTime;
        var bonus = stats.addResetBoostTime;
        if (bonus < 0.5f * m)
        {
            return false;
        }
        // The diamond spender keeps its diamonds for time skips and boosts.
        var soft = !_policy.SpendsDiamonds && stats.diamond >= ResetWindow.SoftResetPrice;
        var stalled = _now - _lastNews >= Math.Max(1800, 0.2 * (_now - _runStart));
        if (!soft && !(stalled || bonus >= m))
        {
            return false;
        }
        _rebirths++;
        Milestone($"rebirth {_rebirths} ({(soft ? "paid, progress kept" : "full")}): multiplier {m:0.##} → {m + bonus:0.##}");
        Log.First("first rebirth", _now);
        if (soft)
        {
            ResetWindow.instance.SoftReset();
        }
        else
        {
            ResetWindow.instance.HardReset();
            // The paid rebirth keeps the progress, so only the full one starts a new run for the stall test.
            _runStart = _now;
        }
        Frames(2 * _dt);
        return true;
    }

    /// <summary>Coins spent per kind of purchase, for the report.</summary>
    public Dictionary<string, double> Spent { get; } = [];

    private void Spend()
    {
        // Capped at ten minutes' share, or a fund saved over days would train one level at a time for ever.
        var income = _probe.IncomePerSecond();
        _likesFund = Math.Min(_likesFund + (income * DecisionSeconds * LikesShare), income * 600 * LikesShare);
        for (var n = 0; n < PurchasesPerDecision; n++)
        {
            var before = PlayerStats.instance.coins;
            var kind = SpendOnce();
            if (kind is null)
            {
                return;
            }
            Spent[kind] = Spent.GetValueOrDefault(kind) + (before - PlayerStats.instance.coins);
        }
    }

    /// <summary>Buys one thing and names its kind; null when the bot waits.</summary>
    private string? SpendOnce()
    {
        var income = _probe.IncomePerSecond();
        var coins = PlayerStats.instance.coins;
        var available = coins - MoneyQuestReserve(income) - ShopPolicy.Reserve(coins + (income * ShopReserveSeconds));
        if (TrainForLikes(available))
        {
            return "training for likes";
        }
        // A step towards a quest worth a few minutes of income is taken even out of a saving.
        if (TryGoal(Math.Max(available, coins), income) is { } goal)
        {
            return goal;
        }
        Purchase? best = null;
        var bestScore = double.PositiveInfinity;
        foreach (var option in Options())
        {
            var score = option.Score(available, income);
            if (score < bestScore)
            {
                best = option;
                bestScore = score;
            }
        }
        if (best is not null && best.Price > available)
        {
            best = QuickWin((best.Price - available) / Math.Max(income, 1e-9), coins);
        }
        if (best is null)
        {
            return null;
        }
        best.Buy();
        return best.Name.Split(' ')[0];
    }

    /// <summary>
    /// The affordable purchase that pays for itself soonest, when it does so before the saving under
    /// way would end: a player does not sit on coins for hours while an income step is on offer.
    /// </summary>
    private Purchase? QuickWin(double waitSeconds, double coins)
    {
        Purchase? quick = null;
        foreach (var option in Options())
        {
            if (option.Price <= coins && option.Gain > 0 && option.Price / option.Gain <= waitSeconds
                && (quick is null || option.Price / option.Gain < quick.Price / quick.Gain))
            {
                quick = option;
            }
        }
        return quick;
    }

    private IEnumerable<Purchase> Options()
    {
        var window = ProductionWindow.instance;
        var stats = PlayerStats.instance;
        for (var at = 0; at < window.productionList.Count; at++)
        {
            // Each purchase keeps its own id: the loop variable moves on before the bot buys.
            var i = at;
            var p = window.productionList[i];
            var tile = window.openBuildingInformationMass[i];
            if (p.productionLvl > 0)
            {
                yield return new Purchase($"level {i}", p.lvlUpPrice, _probe.LevelGain(p, 1), tile.LvlUpProduction);
                continue;
            }
            var training = 0;
            for (var k = 0; k < p.parametersLockList.Length && k < BuildBuyInfo.RequirementRows; k++)
            {
                training += Math.Max(0, p.parametersLockValueList[k] - stats.ReturnParameter(p.parametersLockList[k]));
            }
            // A new building earns little at level 1; its worth is the cheap levels that follow.
            var price = p.startPrice + EconomyProbe.TrainingPrice(training);
            var levels = 0;
            foreach (var upTo in BuildBundles)
            {
                price += EconomyProbe.LevelsPrice(p, levels, upTo - 1);
                levels = upTo - 1;
                var bundle = upTo;
                yield return new Purchase($"build {i}", price, _probe.LevelGain(p, upTo), () => Build(i, bundle));
            }
        }
        foreach (var parameter in Enum.GetValues<Parameter>())
        {
            var levels = EconomyProbe.LevelsToNextDoubling(stats.ReturnParameter(parameter));
            if (levels > 0)
            {
                yield return new Purchase($"train {parameter}", EconomyProbe.TrainingPrice(levels),
                    _probe.TrainingGain(parameter, levels), () => Train(parameter, levels));
            }
        }
    }

    /// <summary>Trains what the building asks for, then buys it through its purchase panel.</summary>
    private static void Build(int id, int toLevel = 1)
    {
        var p = ProductionWindow.instance.productionList[id];
        for (var k = 0; k < p.parametersLockList.Length && k < BuildBuyInfo.RequirementRows; k++)
        {
            Train(p.parametersLockList[k], p.parametersLockValueList[k] - PlayerStats.instance.ReturnParameter(p.parametersLockList[k]));
        }
        var panel = BuildBuyInfo.instance;
        panel.LoadInfoBuyBuild(ProductionWindow.instance.openBuildingInformationMass[id]);
        if (!panel.buyButton.interactable || p.startPrice > PlayerStats.instance.coins)
        {
            return;
        }
        panel.BuyBuild();
        var tile = ProductionWindow.instance.openBuildingInformationMass[id];
        while (p.productionLvl < toLevel && p.lvlUpPrice <= PlayerStats.instance.coins)
        {
            tile.LvlUpProduction();
        }
    }

    private static void Train(Parameter parameter, int levels)
    {
        for (var i = 0; i < levels; i++)
        {
            HeroPumpingWindow.instance.LvlUp((int)parameter);
        }
    }

    /// <summary>Raises the weakest characteristic that feeds the girls' likes, out of the share of income kept for it.</summary>
    private bool TrainForLikes(double available)
    {
        var price = EconomyProbe.TrainingPrice(1);
        if (price > available || price > _likesFund)
        {
            return false;
        }
        var stats = PlayerStats.instance;
        var weakest = Parameter.Strength;
        foreach (var girl in stats.girlStats)
        {
            if (girl.girlsLvL is >= 0 and < PlayerStats.TopGirlLevel
                && stats.ReturnParameter(girl.mainParameter) < stats.ReturnParameter(weakest))
            {
                weakest = girl.mainParameter;
            }
        }
        // Beyond the last income doubling a player stops pressing the training button for likes alone.
        if (stats.ReturnParameter(weakest) >= Production.LastBoostLevel)
        {
            return false;
        }
        _likesFund -= price;
        Train(weakest, 1);
        return true;
    }

    /// <summary>One step towards what a quest or the next girl asks for, when it costs no more than the goal budget.</summary>
    private static string? TryGoal(double available, double income)
    {
        var budget = Math.Min(available, Math.Max(income * GoalIncomeSeconds, 0));
        foreach (var (kind, id, value) in Goals())
        {
            if (kind == Kind.GetSkillLevel && PlayerStats.instance.ReturnParameter((Parameter)id) < value
                && EconomyProbe.TrainingPrice(1) <= budget)
            {
                Train((Parameter)id, 1);
                return "training for a goal";
            }
            if (kind != Kind.GetJobLevel)
            {
                continue;
            }
            var p = ProductionWindow.instance.productionList[id];
            if (p.productionLvl == 0 && p.startPrice <= budget)
            {
                Build(id);
                return p.productionLvl > 0 ? "build for a quest" : null;
            }
            if (p.productionLvl > 0 && p.productionLvl < value && p.lvlUpPrice <= budget)
            {
                ProductionWindow.instance.openBuildingInformationMass[id].LvlUpProduction();
                return "level for a quest";
            }
        }
        return null;
    }

    /// <summary>Skill and building levels the open girls' quests ask for, and the skill that opens the next girl.</summary>
    private static IEnumerable<(Kind Kind, int Id, double Value)> Goals()
    {
        var nextSeen = false;
        foreach (var girl in PlayerStats.instance.girlStats)
        {
            if (girl.girlsLvL == -1)
            {
                // Girls open in order: only the next one is worth training for.
                if (girl.openParameterType != RequirementsOpenGirl.RequirementsType.AccumulatedMoney && !nextSeen)
                {
                    yield return (Kind.GetSkillLevel, (int)girl.openParameterType, girl.openParameterValue);
                }
                nextSeen = true;
                continue;
            }
            var quest = girl.questMass[girl.girlsLvL];
            for (var i = 0; i < quest.requirementsType.Length; i++)
            {
                yield return (quest.requirementsType[i], quest.itemID[i], quest.necessaryQuestValue[i]);
            }
        }
    }

    /// <summary>
    /// Coins to keep in hand for a quest whose only unmet requirements are money and what the shop
    /// sells, when the income reaches it within the saving horizon; 0 otherwise.
    /// </summary>
    private double MoneyQuestReserve(double income)
    {
        var stats = PlayerStats.instance;
        var reserve = 0d;
        foreach (var girl in stats.girlStats)
        {
            if (girl.girlsLvL is < 0 or >= PlayerStats.TopGirlLevel)
            {
                continue;
            }
            var quest = girl.questMass[girl.girlsLvL];
            var money = 0d;
            var restMet = true;
            // Gifts and dates are bought on the way (the shop keeps its own reserve), so they do not
            // hold the saving up: a player saving for her coins does not spend them while a date runs.
            for (var i = 0; i < quest.requirementsType.Length; i++)
            {
                var value = quest.necessaryQuestValue[i];
                switch (quest.requirementsType[i])
                {
                    case Kind.EarnMoney:
                        money = Math.Max(money, value);
                        break;
                    case Kind.GainHearts:
                        restMet &= girl.likeCount >= value;
                        break;
                    case Kind.GetSkillLevel:
                        restMet &= stats.ReturnParameter((Parameter)quest.itemID[i]) >= value;
                        break;
                    case Kind.GetJobLevel:
                        restMet &= ProductionWindow.instance.productionList[quest.itemID[i]].productionLvl >= value;
                        break;
                }
            }
            if (restMet && money > 0 && money <= stats.coins + (income * ReserveHorizon))
            {
                reserve = Math.Max(reserve, money);
            }
        }
        return reserve;
    }

    private double ReserveHorizon => Math.Max(ReserveHorizonSeconds, _now * ReserveHorizonShareOfPlay);

    private void Observe()
    {
        var stats = PlayerStats.instance;
        var list = ProductionWindow.instance.productionList;
        for (var i = 0; i < list.Count; i++)
        {
            if (list[i].productionLvl > 0 && !_everBuilt[i])
            {
                _everBuilt[i] = true;
                Milestone($"building {i} bought");
            }
        }
        if (list.Count > 1 && (list[1].productionLvl > 0 || stats.coins >= list[1].startPrice))
        {
            Log.First("second building affordable", _now);
        }
        if (list.All(p => p.productionLvl > 0))
        {
            Log.First("every building built", _now);
        }
        foreach (var girl in stats.girlStats)
        {
            while (_everLevel[girl.girlsId] < girl.girlsLvL)
            {
                var level = ++_everLevel[girl.girlsId];
                Milestone(level == 0 ? $"girl {girl.girlsId} unlocked" : $"girl {girl.girlsId} level {level}");
                Log.First($"girl {girl.girlsId} level {level}", _now);
            }
        }
        // A goal reached is something new; the player takes its diamonds at once.
        foreach (var achievement in AchievementTable.All)
        {
            if (!AchievementsWindow.IsClaimed(achievement) && AchievementsWindow.instance.Claim(achievement))
            {
                Milestone($"achievement {achievement.Id}");
            }
        }
        // A favour asked and a favour done are each something new.
        if (Favours.Open(stats.girlStats, _clock.GetUtcNow()) is { } favour && favour.Slot != _favourSlot)
        {
            _favourSlot = favour.Slot;
            Milestone($"girl {favour.GirlId} asks a favour ({favour.Kind})");
        }
        var granted = PlayerMarks.instance.In(Favours.GrantedSet).Count;
        if (granted > _favoursGranted)
        {
            _favoursGranted = granted;
            Milestone("favour done");
        }
        if (_everLevel.All(l => l == PlayerStats.TopGirlLevel))
        {
            Log.First("every girl at the top", _now);
        }
    }

    private void Milestone(string what)
    {
        Log.Milestone(_now, what);
        _lastNews = _now;
    }

    private (double At, double Coins, double Likes) TakeSample((double At, double Coins, double Likes) last)
    {
        var stats = PlayerStats.instance;
        var statistics = PlayerGameStatistics.instance;
        var hours = (_now - last.At) / 3600;
        Log.Add(new Progression.Sample(_now, stats.coins, statistics.TotalCoinsEarned, (statistics.TotalCoinsEarned - last.Coins) / hours,
            (statistics.TotalHeartsEarned - last.Likes) / hours,
            ProductionWindow.instance.productionList.Count(p => p.productionLvl > 0),
            stats.girlStats.Sum(g => Math.Max(g.girlsLvL, 0)), stats.resetBoostTime, stats.addResetBoostTime, _rebirths,
            _probe.AwayOverPlay(),
            string.Join(" / ", stats.strength, stats.agility, stats.intelligence, stats.mindfulness, stats.charisma, stats.luck)));
        return (_now, statistics.TotalCoinsEarned, statistics.TotalHeartsEarned);
    }
}

namespace Quorvane.Dev;

/// <summary>Finding, selecting and dropping items.</summary>
public static class Carrying
{
    extension(Bot bot)
    {
        /// <summary>How many units of an item the player has.</summary>
        public int Holds(int item) => bot.Game.dataBaseIv.GetObjFromList(item)!.amount;

        /// <summary>The items of a kind that lie free, the nearest first.</summary>
        public IEnumerable<ItemPickup> Lying(int item) =>
            bot
                .World.Scenes.All<ItemPickup>()
                .Where(found => found.idDataIv == item && found.owner == "" && found.Object.ActiveInHierarchy)
                .OrderBy(found => found.Object.Position.DistanceTo(bot.Position));

        /// <summary>Fetches one more of an item. If somebody else is quicker, it goes for the next.</summary>
        public async Task Take(int item)
        {
            for (int before = bot.Holds(item); bot.Holds(item) <= before; )
                await bot.Take(
                    bot.Lying(item).FirstOrDefault() ?? throw bot.Stuck($"finds no {ItemCatalogue.Of(item).Name}")
                );
        }

        /// <summary>Tries for one world item, and waits until it is known who has it.</summary>
        public async Task Take(ItemPickup item)
        {
            int before = bot.Holds(item.idDataIv);
            try
            {
                if (item.Object.FindInParents<Drawer>() is { } drawer)
                    await bot.Use(item.Object, await bot.PullOut(drawer));
                else
                    await bot.Use(item.Object);
            }
            catch (BotStuckException) when (item.owner != "")
            {
                return;
            }
            await bot.Until(() => item.owner != "" || bot.Holds(item.idDataIv) > before, within: 5);
        }

        /// <summary>Takes an item in hand, unless it is there already.</summary>
        public async Task Select(int item)
        {
            var stack = await bot.UnlockedStack(item);
            if (bot.Game.iv.ActualItemSelected != stack)
                await bot.TapStack(item);
            await bot.Until(() => bot.Game.iv.ActualItemSelected == stack, within: 1);
        }

        /// <summary>Puts away whatever is selected.</summary>
        public async Task Deselect()
        {
            if (bot.Game.iv.ActualItemSelected is { } stack)
                await bot.TapStack(stack.item.id);
        }

        /// <summary>Drags an item out of the bag.</summary>
        public Task Drop(int item) => bot.DragStack(item, bot.World.Input.ScreenSize * new Vector2(0.45f, 0.6f));

        public async Task DragStack(int item, Vector2 to)
        {
            var stack = await bot.UnlockedStack(item);
            bot.Keep(Key.MouseLeft, false);
            await bot.Frame();
            bot.Feed.MoveMouseTo(stack.thisRect.ScreenCentre);
            bot.Keep(Key.MouseLeft, true);
            await bot.Wait(0.15f);
            bot.Feed.MoveMouseTo(to);
            await bot.Wait(0.15f);
            bot.Keep(Key.MouseLeft, false);
            await bot.Wait(0.05f);
        }

        /// <summary>Uses something with an item in hand, which it fetches first if it has none, and waits until it is free again.</summary>
        public async Task UseWith(int item, SceneObject target, Vector3? standAt = null)
        {
            if (bot.Holds(item) == 0)
                await bot.Take(item);
            await bot.Select(item);
            await bot.Use(target, standAt);
            await bot.Wait(0.1f);
            await bot.UntilFree();
        }

        /// <summary>The same for something with a stand point, once nobody else is at it.</summary>
        public async Task UseWith(int item, ActionObject target)
        {
            await bot.Until(() => target.owner == "");
            var stand = target.posHelper.point;
            await bot.UseWith(item, target.Object, stand.Position - stand.Forward * 0.3f);
        }

        /// <summary>Opens a drawer, and says where to stand to see into it.</summary>
        private async Task<Vector3> PullOut(Drawer drawer)
        {
            var chest = drawer.Object.Parent!;
            var before = chest.ToWorld(drawer.Object.LocalPosition with { Y = 0, Z = 1.15f });
            if (!drawer.isOpen)
                await bot.Use(drawer.Object, before);
            await bot.Until(() => drawer.isOpen, within: 3);
            await bot.Wait(drawer.timeOpen);
            return before;
        }

        private async Task TapStack(int item)
        {
            var stack = await bot.UnlockedStack(item);
            if (stack.Object.Parent!.Find<KeyPress>() is { } key)
                await bot.Tap(key.Keys[0]);
            else
                await bot.Click(stack.thisRect);
            await bot.Frame();
        }

        private async Task<ItemControl> UnlockedStack(int item)
        {
            var stack = bot.Game.iv.GetItemControl(item) ?? throw bot.Stuck($"has no {ItemCatalogue.Of(item).Name}");
            await bot.Until(() => !stack.IsLocked);
            return stack;
        }
    }
}

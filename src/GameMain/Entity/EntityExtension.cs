/*
 * Turns game records into shown entities in two steps. A private builder fills a show-data record
 * with an id, a position and the game record, and packs it with a template path and a group into a
 * Request. The public method then either starts the show and returns nothing, or awaits it and
 * returns the typed script. Enemies and soldiers are shown with copies of their records, while
 * whatever goes through Sharing, and the laser, keeps the caller's own. ShowEntity stands apart:
 * it finds its template in the entity table and leaves the record with its caller.
 */
using Groups = GamePlayNS.Constant.EntityGroup;

namespace GamePlayNS;

/// <summary>Shows each kind of entity with its id, record, template and group: at once, or awaited.</summary>
public static class EntityExtension
{
    /// <summary>
    /// Used by each show that goes through a Request; ShowEntity takes its priority from the caller
    /// instead.
    /// </summary>
    private const int Priority = 0;
    /// <summary>
    /// The furthest that a damage number is moved to either side, in the units of the position it
    /// is given.
    /// </summary>
    private const int DamageValueScatter = 30;

    /// <summary>
    /// The last id handed out. It is lowered before it is returned, so 0 itself is not given out at
    /// the start.
    /// </summary>
    private static int s_SerialId;

    /// <summary>-1, -2, and so on, for the whole life of the process.</summary>
    public static int GenerateSerialId(this EntityService entities) => --s_SerialId;

    public static void HideEntity(this EntityService entities, Entity entity) => entities.Hide(entity.Handle);

    /// <summary>
    /// Gives null both when no entity has the id and when the one found has a script that is not an
    /// Entity.
    /// </summary>
    public static Entity? GetGameEntity(this EntityService entities, int entityId) => entities.Find(entityId)?.Script as Entity;

    public static void AttachEntity(
        this EntityService entities, Entity entity, int ownerId, string? parentTransformPath = null, object? userData = null) =>
        entities.Attach(entity.Handle, ownerId, parentTransformPath, userData);

    /// <summary>Shows the template that the entity table names for the record's type id, if there is such a row.</summary>
    public static void ShowEntity(this EntityService entities, Type logicType, string entityGroup, int priority, EntityData? data)
    {
        // Without a record or a matching row nothing is shown, and the caller is not told. A
        // record initialised without a type id carries -1, so it finds a template only if the
        // table has a row -1.
        if (data is not null && GameEntry.DataTable.GetTable<DREntity>().Find(data.TypeId) is { } row)
        {
            entities.Show(data.Id, logicType, AssetUtility.GetEntityAsset(row.AssetName), entityGroup, priority, data);
        }
    }

    public static void ShowEnemyEntity(this EntityService entities, Data_BattleEnemy battleEnemyData) =>
        entities.Enemy(battleEnemyData).Show();

    public static Task<BattleEnemyEntity> ShowEnemyEntityAsync(this EntityService entities, Data_BattleEnemy battleEnemyData) =>
        entities.Enemy(battleEnemyData).ShowAsync();

    /// <summary>
    /// The position comes from the caller, whereas an enemy's is read from its own record.
    /// </summary>
    public static void ShowSoliderEntity(this EntityService entities, Data_BattleSolider battleSoliderData, Vector3 position) =>
        entities.Solider(battleSoliderData, position).Show();

    public static Task<BattleSoliderEntity> ShowSoliderEntityAsync(
        this EntityService entities, Data_BattleSolider battleSoliderData, Vector3 position) =>
        entities.Solider(battleSoliderData, position).ShowAsync();

    /// <summary>
    /// The template depends on the unit's shape alone; the entity works on the record passed in, so
    /// changes made through it reach the caller's data.
    /// </summary>
    public static Task<UnitEntity> ShowUnitEntityAsync(this EntityService entities, Data_Unit unitData, Vector3 position) =>
        entities.Sharing<UnitEntity, UnitEntityData, Data_Unit>(
            unitData, position, AssetUtility.GetUnitPrefab(unitData.Shape), Groups.Equip).ShowAsync();

    public static Task<BattleHeroEntity> ShowBattleHeroEntityAsync(this EntityService entities, Data_BattleHero battleHeroData, Vector3 position) =>
        entities.Sharing<BattleHeroEntity, BattleHeroEntityData, Data_BattleHero>(
            battleHeroData, position, AssetUtility.GetHeroPrefab(battleHeroData.Id), Groups.Hero).ShowAsync();

    public static Task<DamageValueEntity> ShowDamageValueEntityAsync(this EntityService entities, DamageValueData damageValueData, Vector3 position)
    {
        // Numbers that start from one spot are spread sideways: an x of 100 lands between 70 and
        // about 130. The vector is a copy, so the caller's position does not move.
        position.X += App.Dice.Next(-DamageValueScatter, DamageValueScatter);
        return entities.Sharing<DamageValueEntity, DamageValueEntityData, DamageValueData>(
            damageValueData, position, AssetUtility.GetDamageValuePrefab(), Groups.UI).ShowAsync();
    }

    /// <summary>
    /// Collide, slow and fire effects share one builder and so look alike; a new template in Effect
    /// changes them all.
    /// </summary>
    public static void ShowCollideEntity(this EntityService entities, Vector3 position) => entities.Effect(position).Show();

    public static Task<EffectEntity> ShowCollideEntityAsync(this EntityService entities, Vector3 position) =>
        entities.Effect(position).ShowAsync();

    public static void ShowSlowEntity(this EntityService entities, Vector3 position) => entities.Effect(position).Show();

    public static Task<EffectEntity> ShowSlowEntityAsync(this EntityService entities, Vector3 position) =>
        entities.Effect(position).ShowAsync();

    public static Task<EffectEntity> ShowFireEntityAsync(this EntityService entities, Vector3 position) =>
        entities.Effect(position).ShowAsync();

    public static Task<BulletEntity> ShowBulletEntityAsync(this EntityService entities, Vector3 position, BulletData bulletData) =>
        entities.Shot<BulletEntity>(position, bulletData, AssetUtility.GetBulletPrefab()).ShowAsync();

    public static void ShowSlowBulletEntity(this EntityService entities, Vector3 position, BulletData bulletData) =>
        entities.SlowBullet(position, bulletData).Show();

    public static Task<SlowBulletEntity> ShowSlowBulletEntityAsync(this EntityService entities, Vector3 position, BulletData bulletData) =>
        entities.SlowBullet(position, bulletData).ShowAsync();

    public static void ShowArriveBulletEntity(this EntityService entities, Vector3 position, BulletData bulletData) =>
        entities.ArriveBullet(position, bulletData).Show();

    public static Task<ArriveBulletEntity> ShowArriveBulletEntityAsync(this EntityService entities, Vector3 position, BulletData bulletData) =>
        entities.ArriveBullet(position, bulletData).ShowAsync();

    /// <summary>
    /// The skill only selects the template here; what the laser does comes from the damage record.
    /// </summary>
    public static void ShowLaserEffect(this EntityService entities, SkillLaserDamage skillLaserDamage, ESkillID skillID) =>
        entities.Laser(skillLaserDamage, skillID).Show();

    public static Task<LaserEffectEntity> ShowLaserEffectAsync(this EntityService entities, SkillLaserDamage skillLaserDamage, ESkillID skillID) =>
        entities.Laser(skillLaserDamage, skillID).ShowAsync();

    public static void ShowBombEntity(this EntityService entities, Vector3 position, BombData bombData, ESkillID skillID) =>
        entities.Bomb(position, bombData, skillID).Show();

    public static Task<BombEffectEntity> ShowBombEntityAsync(this EntityService entities, Vector3 position, BombData bombData, ESkillID skillID) =>
        entities.Bomb(position, bombData, skillID).ShowAsync();

    public static void ShowPropEntity(this EntityService entities, Vector3 position, EProp prop) => entities.Prop(position, prop).Show();

    public static Task<PropEntity> ShowPropEntityAsync(this EntityService entities, Vector3 position, EProp prop) =>
        entities.Prop(position, prop).ShowAsync();

    private static Request<BattleEnemyEntity> Enemy(this EntityService entities, Data_BattleEnemy enemy)
    {
        var data = RecordPool.Take<BattleEnemyEntityData>();
        // Init copies the enemy's record, so later changes to the caller's record do not reach the
        // entity. The position is the one the enemy has at this moment.
        data.Init(entities.GenerateSerialId(), enemy.Position, enemy);
        return new(entities, data, AssetUtility.GetEnemyPrefab(enemy.ID), Groups.Enemy);
    }

    private static Request<BattleSoliderEntity> Solider(this EntityService entities, Data_BattleSolider solider, Vector3 position)
    {
        var data = RecordPool.Take<BattleSoliderEntityData>();
        // The soldier ends up with two ids: the serial id names the entity, and Init gives the
        // copied record a new battle-unit id. Init asks GamePlayManager for the latter, so that
        // instance must exist by now.
        data.Init(entities.GenerateSerialId(), position, solider);
        return new(entities, data, AssetUtility.GetSoliderPrefab(solider.ID), Groups.Solider);
    }

    private static Request<EffectEntity> Effect(this EntityService entities, Vector3 position)
    {
        var data = RecordPool.Take<EffectEntityData>();
        data.Init(entities.GenerateSerialId(), position);
        return new(entities, data, AssetUtility.GetCollidePrefab(), Groups.Effect);
    }

    private static Request<LaserEffectEntity> Laser(this EntityService entities, SkillLaserDamage damage, ESkillID skillID)
    {
        var data = RecordPool.Take<LaserEffectEntityData>();
        // Not built through Sharing, because this overload works out the position itself: ends at
        // x 2 and x 10 place the entity at x 6.
        data.Init(entities.GenerateSerialId(), damage);
        return new(entities, data, AssetUtility.GetSkillPrefab(skillID), Groups.Effect);
    }

    private static Request<SlowBulletEntity> SlowBullet(this EntityService entities, Vector3 position, BulletData bulletData) =>
        entities.Shot<SlowBulletEntity>(position, bulletData, AssetUtility.GetSkillPrefab(ESkillID.SlowBullet));

    private static Request<ArriveBulletEntity> ArriveBullet(this EntityService entities, Vector3 position, BulletData bulletData) =>
        entities.Shot<ArriveBulletEntity>(position, bulletData, AssetUtility.GetSkillPrefab(ESkillID.ArriveBullet));

    private static Request<BombEffectEntity> Bomb(this EntityService entities, Vector3 position, BombData bombData, ESkillID skillID) =>
        entities.Sharing<BombEffectEntity, BombEffectEntityData, BombData>(bombData, position, AssetUtility.GetSkillPrefab(skillID), Groups.Bullet);

    private static Request<PropEntity> Prop(this EntityService entities, Vector3 position, EProp prop) =>
        entities.Sharing<PropEntity, PropEntityData, EProp>(prop, position, AssetUtility.GetPropPrefab(prop), Groups.Bullet);

    /// <summary>
    /// No id is drawn here, so the record that UnitManager returns must already carry one; Request
    /// shows the entity under that id. The type argument selects the script, and the asset name
    /// must be that of a template to match.
    /// </summary>
    private static Request<T> Shot<T>(this EntityService entities, Vector3 position, BulletData bulletData, string assetName)
        where T : Entity => new(entities, UnitManager.Instance.InternalShowBullet(position, bulletData), assetName, Groups.Bullet);

    /// <summary>
    /// The record is passed on as it is: a class such as BombData stays common to caller and
    /// entity, while an enumeration value such as EProp is simply copied. Callers name all three
    /// types, since T and TData cannot be inferred from the arguments.
    /// </summary>
    private static Request<T> Sharing<T, TData, TShared>(
        this EntityService entities, TShared shared, Vector3 position, string assetName, string group)
        where T : Entity
        where TData : SharedEntityData<TShared>, new()
    {
        var data = RecordPool.Take<TData>();
        data.Init(entities.GenerateSerialId(), position, shared);
        return new(entities, data, assetName, group);
    }

    /// <summary>A show that is ready to be made, in either way, with a record from the pool.</summary>
    private readonly struct Request<T>(EntityService entities, EntityData data, string assetName, string group)
        where T : Entity
    {
        /// <summary>
        /// A request is good for one show, in one of the two ways: a second would reuse the same id
        /// and a record already on loan.
        /// </summary>
        public void Show() => entities.Show(data.Id, typeof(T), assetName, group, Priority, Lend());

        /// <summary>
        /// A failed show, or a script that is not a T, surfaces as an exception when the returned
        /// task is awaited.
        /// </summary>
        public async Task<T> ShowAsync() =>
            (T)(await entities.ShowEntityAsync(data.Id, typeof(T), assetName, group, Priority, Lend())).Script;

        private EntityData Lend()
        {
            // Marks the record for return to the pool once the entity is hidden. Code that keeps a
            // reference beyond that point may find it refilled for another entity.
            data.IsOnLoan = true;
            return data;
        }
    }
}

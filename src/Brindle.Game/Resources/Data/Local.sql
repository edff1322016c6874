-- Brindle Blocks design data. The build turns this script into the read-only SQLite file
-- Resources/Data/Local (tools/LocalDb); the game never writes to it.
--
-- Conventions
--   * One table per row class, columns in the class's order, Id is the primary key.
--   * bool columns hold 0 or 1.
--   * int-list columns (ItemData.Cost, TaskData.Rewards/IconIds, ShopItemData.Goods) hold the
--     numbers as text joined by commas: '1001,200' is [1001, 200]; '' is the empty list.
--   * A board (LevelData.BlockGrid) is 8 rows joined by '|', each row 8 cell values joined by ',':
--     -1 empty, 1..7 a colour (red, green, deep blue, light blue, yellow, purple, orange).
--
-- The layout and level section between the GENERATED markers is written by
--   dotnet run --project tools/LocalDb -- --generate-layouts src/Brindle.Game/Resources/Data/Local.sql
-- which checks every board (no full line, a normal piece fits). Hand edits there are fine too,
-- but are overwritten by the next regeneration: change tools/LocalDb/Content instead.

PRAGMA foreign_keys = OFF;

CREATE TABLE ItemData (
    Id INTEGER PRIMARY KEY,
    Name TEXT NOT NULL DEFAULT '',
    Desc TEXT NOT NULL DEFAULT '',
    ItemType INTEGER NOT NULL DEFAULT 0,
    InitAmount INTEGER NOT NULL DEFAULT 0,
    MaxAmount INTEGER NOT NULL DEFAULT 0,
    RestoreTime INTEGER NOT NULL DEFAULT 0,
    CanOverflow INTEGER NOT NULL DEFAULT 0,
    IconId INTEGER NOT NULL DEFAULT 0,
    UnlockLevel INTEGER NOT NULL DEFAULT 0,
    Cost TEXT NOT NULL DEFAULT '',
    IsHide INTEGER NOT NULL DEFAULT 0,
    Effect TEXT NOT NULL DEFAULT ''
);

CREATE TABLE TaskData (
    Id INTEGER PRIMARY KEY,
    Name TEXT NOT NULL DEFAULT '',
    Desc TEXT NOT NULL DEFAULT '',
    Checker TEXT NOT NULL DEFAULT '',
    Goal INTEGER NOT NULL DEFAULT 0,
    Param TEXT NOT NULL DEFAULT '',
    Type INTEGER NOT NULL DEFAULT 0,
    Rewards TEXT NOT NULL DEFAULT '',
    IconIds TEXT NOT NULL DEFAULT '',
    IsShow INTEGER NOT NULL DEFAULT 0
);

CREATE TABLE ShopItemData (
    Id INTEGER PRIMARY KEY,
    OrderIndex INTEGER NOT NULL DEFAULT 0,
    Name TEXT NOT NULL DEFAULT '',
    Desc TEXT NOT NULL DEFAULT '',
    Recommend TEXT NOT NULL DEFAULT '',
    IconId INTEGER NOT NULL DEFAULT 0,
    Type INTEGER NOT NULL DEFAULT 0,
    Goods TEXT NOT NULL DEFAULT '',
    UnlockLevel INTEGER NOT NULL DEFAULT 0,
    RestoreTime INTEGER NOT NULL DEFAULT 0,
    LimitCount INTEGER NOT NULL DEFAULT 0,
    LimitTime INTEGER NOT NULL DEFAULT 0
);

CREATE TABLE IconData (
    Id INTEGER PRIMARY KEY,
    AtlasName TEXT NOT NULL DEFAULT '',
    SpriteName TEXT NOT NULL DEFAULT '',
    IsAtlas INTEGER NOT NULL DEFAULT 0
);

-- "IN" is an SQL keyword, so this table's names are quoted.
CREATE TABLE "LocalizationData" (
    "Id" INTEGER PRIMARY KEY,
    "EN" TEXT NOT NULL UNIQUE,
    "ZH" TEXT NOT NULL DEFAULT '',
    "ZHT" TEXT NOT NULL DEFAULT '',
    "PT" TEXT NOT NULL DEFAULT '',
    "TH" TEXT NOT NULL DEFAULT '',
    "IN" TEXT NOT NULL DEFAULT ''
);

CREATE TABLE LevelData (
    Id INTEGER PRIMARY KEY,
    BlockGrid TEXT NOT NULL DEFAULT '',
    BlockShape TEXT NOT NULL DEFAULT '',
    BlockType INTEGER NOT NULL DEFAULT 0
);

CREATE TABLE LevelProData (
    Id INTEGER PRIMARY KEY,
    Level_Range TEXT NOT NULL DEFAULT '',
    Layout_Pro TEXT NOT NULL DEFAULT ''
);

CREATE TABLE AdventureLevelData (
    Id INTEGER PRIMARY KEY,
    LayoutId INTEGER NOT NULL DEFAULT 0,
    TargetType INTEGER NOT NULL DEFAULT 0,
    TargetTypePar TEXT NOT NULL DEFAULT '',
    GemPro TEXT NOT NULL DEFAULT '',
    ActivityType INTEGER NOT NULL DEFAULT 0
);

CREATE TABLE AdventureOverallData (
    Id INTEGER PRIMARY KEY,
    Size TEXT NOT NULL DEFAULT '',
    ActivityData TEXT NOT NULL DEFAULT ''
);

-- Items. 1001 is the coin (ItemType 1000 = Currency); it has no price of its own.
INSERT INTO ItemData (Id, Name, Desc, ItemType, InitAmount, MaxAmount, RestoreTime, CanOverflow, IconId, UnlockLevel, Cost, IsHide, Effect) VALUES
    (1001, 'Coin', 'Coins to spend in the game', 1000, 0, 0, 0, 0, 1, 0, '', 0, '');

-- BEGIN POWER-UPS
-- Power-ups (ItemType 3000 = Prop), bought one at a time with coins from the game window's tray
-- and kept in the bag. The hint is used the moment it is bought (one a game is free). A Classic game
-- pays about 60 coins at the built-in player's scores, so one power-up takes two or three games.
INSERT INTO ItemData (Id, Name, Desc, ItemType, InitAmount, MaxAmount, RestoreTime, CanOverflow, IconId, UnlockLevel, Cost, IsHide, Effect) VALUES
    (3101, 'Hammer', 'Breaks one block', 3000, 0, 0, 0, 0, 3101, 0, '1001,120', 0, ''),
    (3102, 'Line Blast', 'Empties a row or a column', 3000, 0, 0, 0, 0, 3102, 0, '1001,150', 0, ''),
    (3103, 'New Pieces', 'Swaps the offered pieces for new ones', 3000, 0, 0, 0, 0, 3103, 0, '1001,120', 0, ''),
    (3104, 'Undo', 'Takes back the last move', 3000, 0, 0, 0, 0, 3104, 0, '1001,100', 0, ''),
    (3105, 'Hint', 'Shows a good move', 3000, 0, 0, 0, 0, 3105, 0, '1001,30', 1, '');
INSERT INTO IconData (Id, AtlasName, SpriteName, IsAtlas) VALUES
    (3101, 'UI', 'icon_hammer', 1),
    (3102, 'UI', 'icon_blast', 1),
    (3103, 'UI', 'icon_new_pieces', 1),
    (3104, 'UI', 'icon_undo', 1),
    (3105, 'UI', 'icon_hint', 1);
-- END POWER-UPS

-- Icons: sprites of the UI atlas.
INSERT INTO IconData (Id, AtlasName, SpriteName, IsAtlas) VALUES
    (1, 'UI', 'icon_coin', 1),
    (2, 'UI', 'icon_ad', 1),
    (3, 'UI', 'icon_gift', 1);

-- Shop. Type 5000 = Free, 4000 = Ad (a rewarded video). Goods are pairs item id, amount.
-- Both counters start again at local midnight: the daily gift once a day (LimitCount 1), the
-- video bonus three times a day. A power-up costs about 150 coins, so the gift and the three
-- videos together are about two power-ups a day.
INSERT INTO ShopItemData (Id, OrderIndex, Name, Desc, Recommend, IconId, Type, Goods, UnlockLevel, RestoreTime, LimitCount, LimitTime) VALUES
    (1, 1, 'Daily Gift', 'A free handful of coins every day', '', 3, 5000, '1001,50', 0, 0, 1, 0),
    (2, 2, 'Video Bonus', 'Watch a short video for 100 coins', 'Best value', 2, 4000, '1001,100', 0, 0, 3, 0);

-- BEGIN COIN ECONOMY: daily tasks and their texts (kept apart so other sections merge cleanly).
-- Type 3000 = the daily pool: three rows are drawn a day by the date, different checkers first.
-- Checker names a checker of the game (Lines, Combo, LevelWon, ClassicGames, ClassicScore);
-- Lines takes '' (any mode), 'Classic' or 'Adventure' as Param. Name is the text shown, {0} the goal.
-- Rewards are pairs item id, amount: 30 to 80 coins, about 150 for a day's three.
INSERT INTO TaskData (Id, Name, Desc, Checker, Goal, Param, Type, Rewards, IconIds, IsShow) VALUES
    (2001, 'Clear {0} lines', '', 'Lines', 20, '', 3000, '1001,30', '1', 1),
    (2002, 'Clear {0} lines', '', 'Lines', 30, '', 3000, '1001,40', '1', 1),
    (2003, 'Clear {0} lines', '', 'Lines', 60, '', 3000, '1001,70', '1', 1),
    (2004, 'Reach a combo of {0}', '', 'Combo', 3, '', 3000, '1001,30', '1', 1),
    (2005, 'Reach a combo of {0}', '', 'Combo', 5, '', 3000, '1001,60', '1', 1),
    (2006, 'Win an Adventure level', '', 'LevelWon', 1, '', 3000, '1001,40', '1', 1),
    (2007, 'Win {0} Adventure levels', '', 'LevelWon', 3, '', 3000, '1001,80', '1', 1),
    (2008, 'Finish {0} Classic games', '', 'ClassicGames', 2, '', 3000, '1001,40', '1', 1),
    (2009, 'Finish {0} Classic games', '', 'ClassicGames', 4, '', 3000, '1001,70', '1', 1),
    (2010, 'Score {0} in one Classic game', '', 'ClassicScore', 1000, '', 3000, '1001,30', '1', 1),
    (2011, 'Score {0} in one Classic game', '', 'ClassicScore', 3000, '', 3000, '1001,60', '1', 1);

INSERT INTO "LocalizationData" ("Id", "EN", "ZH", "ZHT", "PT", "TH", "IN") VALUES
    (1700, 'Shop', '商店', '商店', 'Loja', 'ร้านค้า', 'Toko'),
    (1701, 'Daily Tasks', '每日任务', '每日任務', 'Tarefas diárias', 'ภารกิจประจำวัน', 'Tugas Harian'),
    (1702, 'Claimed', '已领取', '已領取', 'Resgatado', 'รับแล้ว', 'Diklaim'),
    (1703, 'Come back tomorrow', '每天一次', '每天一次', 'Volte amanhã', 'กลับมาใหม่พรุ่งนี้', 'Kembali besok'),
    (1704, 'Watch', '观看', '觀看', 'Assistir', 'ดู', 'Tonton'),
    (1705, '{0} left today', '每日剩余{0}次', '每日剩餘{0}次', '{0} restantes hoje', 'วันนี้เหลือ {0} ครั้ง', 'Sisa {0} hari ini'),
    (1706, 'New tasks in {0}', '{0}后有新任务', '{0}後有新任務', 'Novas tarefas em {0}', 'ภารกิจใหม่ใน {0}', 'Tugas baru dalam {0}'),
    (1707, 'Clear {0} lines', '消除{0}行', '消除{0}行', 'Limpe {0} linhas', 'เคลียร์ {0} แถว', 'Hapus {0} baris'),
    (1708, 'Reach a combo of {0}', '达成{0}连击', '達成{0}連擊', 'Faça um combo de {0}', 'ทำคอมโบ {0}', 'Capai kombo {0}'),
    (1709, 'Win an Adventure level', '完成1个冒险关卡', '完成1個冒險關卡', 'Vença um nível da Aventura', 'ผ่านด่านผจญภัย 1 ด่าน', 'Menangkan 1 level Petualangan'),
    (1710, 'Win {0} Adventure levels', '完成{0}个冒险关卡', '完成{0}個冒險關卡', 'Vença {0} níveis da Aventura', 'ผ่านด่านผจญภัย {0} ด่าน', 'Menangkan {0} level Petualangan'),
    (1711, 'Finish {0} Classic games', '完成{0}局经典模式', '完成{0}局經典模式', 'Termine {0} partidas no Clássico', 'เล่นโหมดคลาสสิกให้จบ {0} เกม', 'Selesaikan {0} permainan Klasik'),
    (1712, 'Score {0} in one Classic game', '经典模式单局得{0}分', '經典模式單局得{0}分', 'Faça {0} pontos no Clássico', 'ทำ {0} คะแนนในเกมคลาสสิกเกมเดียว', 'Raih skor {0} di Klasik');
-- END COIN ECONOMY

-- Every English text the game shows, with its translations.
-- Columns: English (the lookup key), simplified Chinese, traditional Chinese, Portuguese, Thai, Indonesian.
INSERT INTO "LocalizationData" ("Id", "EN", "ZH", "ZHT", "PT", "TH", "IN") VALUES
    (1, 'Brindle Blocks', 'Brindle 方块', 'Brindle 方塊', 'Brindle Blocks', 'Brindle Blocks', 'Brindle Blocks'),
    (2, 'Loading', '加载中', '載入中', 'Carregando', 'กำลังโหลด', 'Memuat'),
    (3, 'Play', '开始游戏', '開始遊戲', 'Jogar', 'เล่น', 'Main'),
    (4, 'Start', '开始', '開始', 'Começar', 'เริ่ม', 'Mulai'),
    (5, 'Classic', '经典模式', '經典模式', 'Clássico', 'คลาสสิก', 'Klasik'),
    (6, 'Adventure', '冒险模式', '冒險模式', 'Aventura', 'ผจญภัย', 'Petualangan'),
    (7, 'Level {0}', '第{0}关', '第{0}關', 'Nível {0}', 'ด่าน {0}', 'Level {0}'),
    (8, 'Settings', '设置', '設定', 'Configurações', 'การตั้งค่า', 'Pengaturan'),
    (9, 'Themes', '主题', '主題', 'Temas', 'ธีม', 'Tema'),
    (10, 'Theme', '主题', '主題', 'Tema', 'ธีม', 'Tema'),
    (11, 'Material', '方块材质', '方塊材質', 'Material', 'วัสดุบล็อก', 'Material'),
    (12, 'Glossy', '亮面', '亮面', 'Brilhante', 'เงางาม', 'Mengilap'),
    (13, 'Soft', '柔和', '柔和', 'Suave', 'นุ่มนวล', 'Lembut'),
    (14, 'Rank', '排行榜', '排行榜', 'Ranking', 'อันดับ', 'Peringkat'),
    (15, 'Best', '最佳', '最佳', 'Recorde', 'สูงสุด', 'Terbaik'),
    (16, 'Score', '分数', '分數', 'Pontuação', 'คะแนน', 'Skor'),
    (17, 'Best Score', '最高分', '最高分', 'Melhor pontuação', 'คะแนนสูงสุด', 'Skor Terbaik'),
    (18, 'New Best!', '新纪录！', '新紀錄！', 'Novo recorde!', 'สถิติใหม่!', 'Rekor Baru!'),
    (19, 'Target', '目标', '目標', 'Meta', 'เป้าหมาย', 'Target'),
    (20, 'Target: {0}', '目标：{0}', '目標：{0}', 'Meta: {0}', 'เป้าหมาย: {0}', 'Target: {0}'),
    (21, 'Continue', '继续', '繼續', 'Continuar', 'ดำเนินการต่อ', 'Lanjutkan'),
    (22, 'Keep playing?', '要继续游戏吗？', '要繼續遊戲嗎？', 'Continuar jogando?', 'เล่นต่อไหม?', 'Lanjut bermain?'),
    (23, 'Revive', '复活', '復活', 'Reviver', 'ชุบชีวิต', 'Hidupkan Lagi'),
    (24, 'Watch a video to revive', '观看视频即可复活', '觀看影片即可復活', 'Assista a um vídeo para reviver', 'ดูวิดีโอเพื่อชุบชีวิต', 'Tonton video untuk hidup lagi'),
    (25, 'No Thanks', '不用了', '不用了', 'Não, obrigado', 'ไม่เป็นไร', 'Tidak, Terima Kasih'),
    (26, 'Retry', '重试', '重試', 'Tentar de novo', 'ลองอีกครั้ง', 'Coba Lagi'),
    (27, 'Replay', '再玩一次', '再玩一次', 'Jogar de novo', 'เล่นอีกครั้ง', 'Main Lagi'),
    (28, 'Restart', '重新开始', '重新開始', 'Reiniciar', 'เริ่มใหม่', 'Mulai Ulang'),
    (29, 'Home', '主页', '首頁', 'Início', 'หน้าหลัก', 'Beranda'),
    (30, 'Return', '返回', '返回', 'Voltar', 'กลับ', 'Kembali'),
    (31, 'Quit', '退出', '退出', 'Sair', 'ออก', 'Keluar'),
    (32, 'Next Level', '下一关', '下一關', 'Próximo nível', 'ด่านถัดไป', 'Level Berikutnya'),
    (33, 'Game Over', '游戏结束', '遊戲結束', 'Fim de jogo', 'จบเกม', 'Permainan Berakhir'),
    (34, 'No space left!', '没有空间了！', '沒有空間了！', 'Sem espaço!', 'ไม่มีที่ว่างแล้ว!', 'Tidak ada ruang lagi!'),
    (35, 'Pause', '暂停', '暫停', 'Pausar', 'หยุด', 'Jeda'),
    (36, 'Paused', '已暂停', '已暫停', 'Pausado', 'หยุดชั่วคราว', 'Dijeda'),
    (37, 'Resume', '继续游戏', '繼續遊戲', 'Retomar', 'เล่นต่อ', 'Lanjutkan Main'),
    (38, 'Music', '音乐', '音樂', 'Música', 'เพลง', 'Musik'),
    (39, 'Sound', '音效', '音效', 'Som', 'เสียงประกอบ', 'Suara'),
    (40, 'Vibration', '振动', '震動', 'Vibração', 'การสั่น', 'Getar'),
    (41, 'On', '开', '開', 'Ligado', 'เปิด', 'Aktif'),
    (42, 'Off', '关', '關', 'Desligado', 'ปิด', 'Mati'),
    (43, 'Contact Us', '联系我们', '聯絡我們', 'Fale conosco', 'ติดต่อเรา', 'Hubungi Kami'),
    (44, 'Privacy Policy', '隐私政策', '隱私權政策', 'Política de privacidade', 'นโยบายความเป็นส่วนตัว', 'Kebijakan Privasi'),
    (45, 'Terms of Service', '服务条款', '服務條款', 'Termos de serviço', 'ข้อกำหนดการให้บริการ', 'Ketentuan Layanan'),
    (46, 'Version', '版本', '版本', 'Versão', 'เวอร์ชัน', 'Versi'),
    (47, 'Close', '关闭', '關閉', 'Fechar', 'ปิดหน้าต่าง', 'Tutup'),
    (48, 'OK', '确定', '確定', 'OK', 'ตกลง', 'OK'),
    (49, 'Later', '以后再说', '以後再說', 'Mais tarde', 'ไว้ทีหลัง', 'Nanti'),
    (50, 'Submit', '提交', '提交', 'Enviar', 'ส่ง', 'Kirim'),
    (51, 'Free', '免费', '免費', 'Grátis', 'ฟรี', 'Gratis'),
    (52, 'Claim', '领取', '領取', 'Resgatar', 'รับ', 'Klaim'),
    (53, 'Claim x2', '双倍领取', '雙倍領取', 'Resgatar x2', 'รับ x2', 'Klaim x2'),
    (54, 'Congratulations!', '恭喜！', '恭喜！', 'Parabéns!', 'ยินดีด้วย!', 'Selamat!'),
    (55, 'Target reached!', '达成目标！', '達成目標！', 'Meta alcançada!', 'ถึงเป้าหมายแล้ว!', 'Target tercapai!'),
    (56, 'Watch a video to double your score', '观看视频，分数翻倍', '觀看影片，分數翻倍', 'Assista a um vídeo para dobrar a pontuação', 'ดูวิดีโอเพื่อรับคะแนนสองเท่า', 'Tonton video untuk menggandakan skor'),
    (57, 'Score double', '分数翻倍', '分數翻倍', 'Pontos em dobro', 'คะแนนสองเท่า', 'Skor ganda'),
    (58, 'Score double for {0} seconds', '{0}秒内分数翻倍', '{0}秒內分數翻倍', 'Pontos em dobro por {0} segundos', 'คะแนนสองเท่าเป็นเวลา {0} วินาที', 'Skor ganda selama {0} detik'),
    (59, 'Next target score: {0}', '下一个目标分数：{0}', '下一個目標分數：{0}', 'Próxima meta: {0}', 'คะแนนเป้าหมายถัดไป: {0}', 'Target skor berikutnya: {0}'),
    (60, 'Combo', '连击', '連擊', 'Combo', 'คอมโบ', 'Kombo'),
    (61, 'Great!', '太棒了！', '太棒了！', 'Ótimo!', 'ยอดเยี่ยม!', 'Hebat!'),
    (62, 'Excellent!', '真厉害！', '真厲害！', 'Excelente!', 'สุดยอด!', 'Luar biasa!'),
    (63, 'Amazing!', '不可思议！', '不可思議！', 'Incrível!', 'น่าทึ่งมาก!', 'Menakjubkan!'),
    (64, 'Better than', '超过了', '超越了', 'Melhor que', 'เก่งกว่า', 'Lebih baik dari'),
    (65, 'of players', '的玩家', '的玩家', 'dos jogadores', 'ของผู้เล่นทั้งหมด', 'pemain'),
    (66, 'Drag the piece onto the board', '把方块拖到棋盘上', '把方塊拖到棋盤上', 'Arraste a peça para o tabuleiro', 'ลากบล็อกไปวางบนกระดาน', 'Seret balok ke papan'),
    (67, 'Fill a row or column to clear it', '填满一行或一列即可消除', '填滿一行或一列即可消除', 'Complete uma linha ou coluna para limpá-la', 'เติมแถวหรือคอลัมน์ให้เต็มเพื่อเคลียร์', 'Penuhi baris atau kolom untuk menghapusnya'),
    (68, 'Map', '地图', '地圖', 'Mapa', 'แผนที่', 'Peta'),
    (69, 'Stars', '星星', '星星', 'Estrelas', 'ดาว', 'Bintang'),
    (70, 'Stars left', '剩余星星', '剩餘星星', 'Estrelas restantes', 'ดาวที่เหลือ', 'Sisa bintang'),
    (71, 'Collect the stars', '收集星星', '收集星星', 'Colete as estrelas', 'เก็บดาวให้ครบ', 'Kumpulkan bintang'),
    (72, 'Reach the target score', '达到目标分数', '達到目標分數', 'Alcance a pontuação da meta', 'ทำคะแนนให้ถึงเป้าหมาย', 'Capai skor target'),
    (73, 'Good Job!', '干得漂亮！', '幹得漂亮！', 'Muito bem!', 'เยี่ยมมาก!', 'Kerja Bagus!'),
    (74, 'Level Complete!', '过关！', '過關！', 'Nível concluído!', 'ผ่านด่านแล้ว!', 'Level Selesai!'),
    (75, 'Level Failed', '闯关失败', '闖關失敗', 'Nível não concluído', 'ผ่านด่านไม่สำเร็จ', 'Level Gagal'),
    (76, 'Complete every level to win the trophy', '完成所有关卡赢得奖杯', '完成所有關卡贏得獎盃', 'Conclua todos os níveis para ganhar o troféu', 'ผ่านทุกด่านเพื่อรับถ้วยรางวัล', 'Selesaikan semua level untuk memenangkan trofi'),
    (77, 'You won the trophy!', '你赢得了奖杯！', '你贏得了獎盃！', 'Você ganhou o troféu!', 'คุณได้รับถ้วยรางวัลแล้ว!', 'Kamu memenangkan trofi!'),
    (78, 'All levels complete', '已完成全部关卡', '已完成全部關卡', 'Todos os níveis concluídos', 'ผ่านครบทุกด่านแล้ว', 'Semua level selesai'),
    (79, 'Time left', '剩余时间', '剩餘時間', 'Tempo restante', 'เวลาที่เหลือ', 'Sisa waktu'),
    (80, '{0}d {1}h', '{0}天{1}小时', '{0}天{1}小時', '{0}d {1}h', '{0} วัน {1} ชม.', '{0}h {1}j'),
    (81, '{0}d {1}h {2}m', '{0}天{1}小时{2}分', '{0}天{1}小時{2}分', '{0}d {1}h {2}min', '{0} วัน {1} ชม. {2} นาที', '{0}h {1}j {2}m'),
    (82, '{0}h {1}m {2}s', '{0}小时{1}分{2}秒', '{0}小時{1}分{2}秒', '{0}h {1}min {2}s', '{0} ชม. {1} นาที {2} วิ', '{0}j {1}m {2}d'),
    (83, 'Enjoying Brindle Blocks?', '喜欢 Brindle 方块吗？', '喜歡 Brindle 方塊嗎？', 'Está gostando de Brindle Blocks?', 'ชอบ Brindle Blocks ไหม?', 'Suka Brindle Blocks?'),
    (84, 'Tap a star to rate', '点击星星评分', '點擊星星評分', 'Toque em uma estrela para avaliar', 'แตะดาวเพื่อให้คะแนน', 'Ketuk bintang untuk menilai'),
    (85, 'Rate Us', '给我们评分', '為我們評分', 'Avalie-nos', 'ให้คะแนนเรา', 'Beri Kami Nilai'),
    (86, 'Feedback', '意见反馈', '意見回饋', 'Comentários', 'ความคิดเห็น', 'Masukan'),
    (87, 'What can we do better?', '我们可以改进哪些地方？', '我們可以改進哪些地方？', 'O que podemos melhorar?', 'เราควรปรับปรุงอะไรบ้าง?', 'Apa yang bisa kami tingkatkan?'),
    (88, 'The game freezes', '游戏卡顿', '遊戲卡頓', 'O jogo trava', 'เกมค้าง', 'Game sering macet'),
    (89, 'Not attractive', '不够有趣', '不夠有趣', 'Pouco atraente', 'ไม่น่าสนใจ', 'Kurang menarik'),
    (90, 'Too many ads', '广告太多', '廣告太多', 'Anúncios demais', 'โฆษณาเยอะเกินไป', 'Terlalu banyak iklan'),
    (91, 'Too difficult or too easy', '太难或太简单', '太難或太簡單', 'Difícil ou fácil demais', 'ยากหรือง่ายเกินไป', 'Terlalu sulit atau terlalu mudah'),
    (92, 'Others', '其他', '其他', 'Outros', 'อื่นๆ', 'Lainnya'),
    (93, 'No network connection', '网络未连接', '網路未連線', 'Sem conexão de rede', 'ไม่มีการเชื่อมต่อเครือข่าย', 'Tidak ada koneksi jaringan'),
    (94, 'Please check your network settings', '请检查网络设置', '請檢查網路設定', 'Verifique as configurações de rede', 'โปรดตรวจสอบการตั้งค่าเครือข่าย', 'Periksa pengaturan jaringan Anda'),
    (95, 'Network Settings', '网络设置', '網路設定', 'Configurações de rede', 'การตั้งค่าเครือข่าย', 'Pengaturan Jaringan'),
    (96, 'Unlock', '解锁', '解鎖', 'Desbloquear', 'ปลดล็อก', 'Buka'),
    (97, 'New', '新', '新', 'Novo', 'ใหม่', 'Baru'),
    (98, 'Watch a video to unlock', '观看视频解锁', '觀看影片解鎖', 'Assista a um vídeo para desbloquear', 'ดูวิดีโอเพื่อปลดล็อก', 'Tonton video untuk membuka'),
    (99, 'Coin', '金币', '金幣', 'Moeda', 'เหรียญ', 'Koin'),
    (100, 'Coins to spend in the game', '可在游戏中使用的金币', '可在遊戲中使用的金幣', 'Moedas para gastar no jogo', 'เหรียญสำหรับใช้ในเกม', 'Koin untuk dibelanjakan dalam game'),
    (101, 'Daily Gift', '每日礼物', '每日禮物', 'Presente diário', 'ของขวัญประจำวัน', 'Hadiah Harian'),
    (102, 'A free handful of coins every day', '每天免费领取一把金币', '每天免費領取一把金幣', 'Um punhado de moedas grátis todo dia', 'รับเหรียญฟรีทุกวัน', 'Segenggam koin gratis setiap hari'),
    (103, 'Video Bonus', '视频奖励', '影片獎勵', 'Bônus de vídeo', 'โบนัสวิดีโอ', 'Bonus Video'),
    (104, 'Watch a short video for 100 coins', '观看短视频获得100金币', '觀看短片獲得100金幣', 'Assista a um vídeo curto e ganhe 100 moedas', 'ดูวิดีโอสั้นๆ รับ 100 เหรียญ', 'Tonton video singkat untuk 100 koin'),
    (105, 'Best value', '超值', '超值', 'Melhor oferta', 'คุ้มที่สุด', 'Paling hemat'),
    (106, 'Ad video not finished', '视频未看完', '影片未看完', 'O vídeo não foi concluído', 'ดูวิดีโอไม่จบ', 'Video belum selesai'),
    (107, 'Ad is not Ready', '广告还没准备好', '廣告尚未準備好', 'O anúncio não está pronto', 'โฆษณายังไม่พร้อม', 'Iklan belum siap'),
    (108, 'Sign In Success', '登录成功', '登入成功', 'Login realizado', 'ลงชื่อเข้าใช้สำเร็จ', 'Berhasil masuk'),
    (109, 'Sign In Failed', '登录失败', '登入失敗', 'Falha no login', 'ลงชื่อเข้าใช้ไม่สำเร็จ', 'Gagal masuk'),
    (110, 'Sign Out Success', '已退出登录', '已登出', 'Você saiu da conta', 'ออกจากระบบสำเร็จ', 'Berhasil keluar'),
    (111, 'Sign Out Failed', '退出登录失败', '登出失敗', 'Falha ao sair', 'ออกจากระบบไม่สำเร็จ', 'Gagal keluar'),
    (112, 'Please choose at least 1 option', '请至少选择1项', '請至少選擇1項', 'Escolha pelo menos 1 opção', 'โปรดเลือกอย่างน้อย 1 ตัวเลือก', 'Pilih setidaknya 1 opsi'),
    (113, '{0} not Enough', '{0}不足', '{0}不足', '{0} insuficiente', '{0} ไม่พอ', '{0} tidak cukup'),
    (114, 'Deleting your account...', '正在删除你的账号…', '正在刪除你的帳號…', 'Excluindo sua conta...', 'กำลังลบบัญชีของคุณ...', 'Menghapus akun Anda...'),
    (115, 'Delete Successful', '删除成功', '刪除成功', 'Excluída com sucesso', 'ลบสำเร็จ', 'Berhasil dihapus'),
    (116, 'Delete Failed', '删除失败', '刪除失敗', 'Falha ao excluir', 'ลบไม่สำเร็จ', 'Gagal menghapus'),
    -- Notices when the save cannot be read or written (said once per run).
    (500, 'Progress cannot be saved right now', '目前无法保存进度', '目前無法儲存進度', 'Não é possível salvar o progresso agora', 'ตอนนี้บันทึกความคืบหน้าไม่ได้', 'Progres tidak bisa disimpan saat ini'),
    (501, 'Save unreadable; progress is not saved', '存档无法读取，不会保存进度', '存檔無法讀取，不會儲存進度', 'Salvamento ilegível; progresso não salvo', 'อ่านข้อมูลบันทึกไม่ได้ จะไม่บันทึกความคืบหน้า', 'Simpanan tak terbaca; progres tak disimpan'),
    (502, 'Game data damaged; progress not saved', '游戏数据损坏，不会保存进度', '遊戲資料損壞，不會儲存進度', 'Dados do jogo danificados; nada salvo', 'ข้อมูลเกมเสียหาย จะไม่บันทึกความคืบหน้า', 'Data game rusak; progres tak disimpan'),
    -- Congratulation window: the length of each fire time on its card
    (117, '10 seconds', '10秒', '10秒', '10 segundos', '10 วินาที', '10 detik'),
    (118, '20 seconds', '20秒', '20秒', '20 segundos', '20 วินาที', '20 detik'),
    -- The desktop's stand-in adverts (banner strip, interstitial and rewarded cards).
    (400, 'Ad', '广告', '廣告', 'Anúncio', 'โฆษณา', 'Iklan'),
    (401, 'Advertisement', '广告', '廣告', 'Publicidade', 'โฆษณา', 'Iklan'),
    (402, 'Sponsored break', '赞助休息时间', '贊助休息時間', 'Pausa patrocinada', 'ช่วงพักจากผู้สนับสนุน', 'Jeda bersponsor'),
    (403, 'Rewarded video', '奖励视频', '獎勵影片', 'Vídeo premiado', 'วิดีโอรับรางวัล', 'Video berhadiah'),
    (404, 'You can close this in a moment', '稍后即可关闭', '稍後即可關閉', 'Você poderá fechar em instantes', 'คุณจะปิดได้ในอีกสักครู่', 'Anda bisa menutup ini sebentar lagi'),
    (405, 'Watch to the end for your reward', '看完即可获得奖励', '看完即可獲得獎勵', 'Assista até o fim para ganhar a recompensa', 'ดูจนจบเพื่อรับรางวัล', 'Tonton sampai habis untuk hadiahmu'),
    (406, 'Reward earned', '已获得奖励', '已獲得獎勵', 'Recompensa obtida', 'ได้รับรางวัลแล้ว', 'Hadiah didapat'),
    -- Desktop screens: the rewarded break, the language choice, statistics, the rank list, quitting.
    (900, 'A short break', '短暂休息', '短暫休息', 'Uma pausa rápida', 'พักสักครู่', 'Istirahat sejenak'),
    (901, 'Your reward comes when the count ends', '倒数结束即可获得奖励', '倒數結束即可獲得獎勵', 'Sua recompensa chega quando a contagem terminar', 'รับรางวัลเมื่อนับถอยหลังจบ', 'Hadiahmu datang saat hitungan selesai'),
    (902, 'Language', '语言', '語言', 'Idioma', 'ภาษา', 'Bahasa'),
    (903, 'Follow the system', '跟随系统', '跟隨系統', 'Seguir o sistema', 'ตามระบบ', 'Ikuti sistem'),
    (904, 'English', 'English', 'English', 'English', 'English', 'English'),
    (905, '简体中文', '简体中文', '简体中文', '简体中文', '简体中文', '简体中文'),
    (906, '繁體中文', '繁體中文', '繁體中文', '繁體中文', '繁體中文', '繁體中文'),
    (907, 'Português', 'Português', 'Português', 'Português', 'Português', 'Português'),
    (908, 'ไทย', 'ไทย', 'ไทย', 'ไทย', 'ไทย', 'ไทย'),
    (909, 'Bahasa Indonesia', 'Bahasa Indonesia', 'Bahasa Indonesia', 'Bahasa Indonesia', 'Bahasa Indonesia', 'Bahasa Indonesia'),
    (910, 'Statistics', '统计', '統計', 'Estatísticas', 'สถิติ', 'Statistik'),
    (911, 'Games played', '游戏局数', '遊戲局數', 'Partidas jogadas', 'จำนวนเกมที่เล่น', 'Permainan dimainkan'),
    (912, 'Mean score', '平均分', '平均分', 'Pontuação média', 'คะแนนเฉลี่ย', 'Skor rata-rata'),
    (913, 'Lines cleared', '消除行数', '消除行數', 'Linhas limpas', 'จำนวนแถวที่เคลียร์', 'Baris dihapus'),
    (914, 'Best combo', '最高连击', '最高連擊', 'Melhor combo', 'คอมโบสูงสุด', 'Kombo terbaik'),
    (915, 'Time played', '游戏时长', '遊戲時長', 'Tempo de jogo', 'เวลาที่เล่น', 'Waktu bermain'),
    (916, 'Last 100 Classic scores', '最近100局经典模式得分', '最近100局經典模式得分', 'Últimas 100 pontuações no Clássico', 'คะแนนคลาสสิก 100 เกมล่าสุด', '100 skor Klasik terakhir'),
    (917, 'No games yet', '还没有游戏记录', '還沒有遊戲記錄', 'Nenhuma partida ainda', 'ยังไม่มีเกม', 'Belum ada permainan'),
    (918, 'No scores yet', '还没有分数', '還沒有分數', 'Nenhuma pontuação ainda', 'ยังไม่มีคะแนน', 'Belum ada skor'),
    (919, 'Take a short break to revive', '稍作休息即可复活', '稍作休息即可復活', 'Faça uma pausa rápida para reviver', 'พักสักครู่เพื่อชุบชีวิต', 'Istirahat sejenak untuk hidup lagi'),
    (920, 'Drag style', '拖动方式', '拖動方式', 'Estilo de arrasto', 'รูปแบบการลาก', 'Gaya seret'),
    (921, 'Follow the pointer', '跟随指针', '跟隨指標', 'Seguir o ponteiro', 'ตามตัวชี้', 'Ikuti penunjuk'),
    (922, 'Touch', '触摸', '觸控', 'Toque', 'สัมผัส', 'Sentuh'),
    -- Praise over a drop that clears several lines or the whole board.
    (300, 'Board Clear!', '全部清除！', '全部清除！', 'Tabuleiro limpo!', 'เคลียร์กระดาน!', 'Papan bersih!'),
    (301, 'Good!', '不错！', '不錯！', 'Bom!', 'ดีมาก!', 'Bagus!'),
    (302, 'Unbelievable!', '难以置信！', '難以置信！', 'Inacreditável!', 'เหลือเชื่อ!', 'Tak bisa dipercaya!'),
    -- Seeing the board: the material for every kind of colour vision, the settings' switches, the rank list's own row.
    (600, 'Clear', '清亮', '清亮', 'Nítido', 'ชัดเจน', 'Jelas'),
    (601, 'Colour symbols', '标记', '標記', 'Símbolos de cor', 'สัญลักษณ์สี', 'Simbol warna'),
    (602, 'Large text', '文本加高', '文本加高', 'Texto grande', 'ตัวอักษรใหญ่', 'Teks besar'),
    (603, 'You', '你', '你', 'Você', 'คุณ', 'Kamu'),
    -- power-ups
    (701, 'Hammer', '单块消除', '單塊消除', 'Martelo', 'ค้อน', 'Palu'),
    (702, 'Line Blast', '消除一行', '消除一行', 'Explosão de linha', 'ระเบิดแถว', 'Ledakan baris'),
    (703, 'New Pieces', '新方块', '新方塊', 'Peças novas', 'เปลี่ยนชิ้น', 'Keping baru'),
    (704, 'Undo', '回退', '回退', 'Desfazer', 'ย้อนกลับ', 'Urungkan'),
    (705, 'Hint', '指点', '指點', 'Dica', 'คำใบ้', 'Petunjuk'),
    -- The tray's short names of the line blast, aimed at a row or turned to a column.
    (706, 'Blast', '消行', '消行', 'Explosão', 'ระเบิด', 'Ledakan'),
    (707, 'Column', '消列', '消列', 'Coluna', 'คอลัมน์', 'Kolom'),
    -- The daily challenge and the replay viewer.
    (2700, 'Daily challenge', '每日挑战', '每日挑戰', 'Desafio diário', 'ความท้าทายประจำวัน', 'Tantangan harian'),
    (2701, 'Daily', '每日', '每日', 'Diário', 'รายวัน', 'Harian'),
    (2702, 'Today''s best', '今日最佳', '今日最佳', 'Melhor de hoje', 'ดีที่สุดวันนี้', 'Terbaik hari ini'),
    (2703, 'Not played today', '今日尚未挑战', '今日尚未挑戰', 'Ainda não jogou hoje', 'วันนี้ยังไม่ได้เล่น', 'Belum dimainkan hari ini'),
    (2704, 'Streak', '连续天数', '連續天數', 'Sequência', 'ต่อเนื่อง', 'Beruntun'),
    (2705, 'Last 30 days', '最近30天', '最近30天', 'Últimos 30 dias', '30 วันล่าสุด', '30 hari terakhir'),
    (2706, 'Play today''s game', '开始今日挑战', '開始今日挑戰', 'Jogar o desafio de hoje', 'เล่นเกมของวันนี้', 'Main permainan hari ini'),
    (2707, 'Watch the replay', '观看回放', '觀看回放', 'Ver o replay', 'ดูรีเพลย์', 'Tonton ulangan'),
    (2708, 'The end', '结束', '結束', 'Fim', 'จบแล้ว', 'Selesai'),
    (2709, 'Game', '局', '局', 'Partida', 'เกม', 'Permainan');

-- BEGIN GENERATED LAYOUTS
-- Board layouts. BlockType 0: guides then fixed Classic boards, in play order;
-- 1: random Classic pool; 2: adventure boards (Ids from 2001).

-- Fixed Classic layouts
-- 1: guide 1: drop the bar of three into row 4
--   ........
--   ........
--   ........
--   ........
--   175...24
--   ........
--   ........
--   ........
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (1, '-1,-1,-1,-1,-1,-1,-1,-1|-1,-1,-1,-1,-1,-1,-1,-1|-1,-1,-1,-1,-1,-1,-1,-1|-1,-1,-1,-1,-1,-1,-1,-1|1,7,5,-1,-1,-1,2,4|-1,-1,-1,-1,-1,-1,-1,-1|-1,-1,-1,-1,-1,-1,-1,-1|-1,-1,-1,-1,-1,-1,-1,-1', '-1|1004|-1', 0);
-- 2: guide 2: drop the column of three into column 2
--   ..6.....
--   ..3.....
--   ........
--   ........
--   ........
--   ..4.....
--   ..2.....
--   ..1.....
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2, '-1,-1,6,-1,-1,-1,-1,-1|-1,-1,3,-1,-1,-1,-1,-1|-1,-1,-1,-1,-1,-1,-1,-1|-1,-1,-1,-1,-1,-1,-1,-1|-1,-1,-1,-1,-1,-1,-1,-1|-1,-1,4,-1,-1,-1,-1,-1|-1,-1,2,-1,-1,-1,-1,-1|-1,-1,1,-1,-1,-1,-1,-1', '-1|1005|-1', 0);
-- 3: heart
--   ........
--   .11..11.
--   .151111.
--   .111111.
--   ..1111..
--   ...11...
--   ........
--   ........
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (3, '-1,-1,-1,-1,-1,-1,-1,-1|-1,1,1,-1,-1,1,1,-1|-1,1,5,1,1,1,1,-1|-1,1,1,1,1,1,1,-1|-1,-1,1,1,1,1,-1,-1|-1,-1,-1,1,1,-1,-1,-1|-1,-1,-1,-1,-1,-1,-1,-1|-1,-1,-1,-1,-1,-1,-1,-1', '', 0);
-- 4: arrow up
--   ...22...
--   ..2222..
--   .222222.
--   ...22...
--   ...22...
--   ...22...
--   ........
--   ........
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (4, '-1,-1,-1,2,2,-1,-1,-1|-1,-1,2,2,2,2,-1,-1|-1,2,2,2,2,2,2,-1|-1,-1,-1,2,2,-1,-1,-1|-1,-1,-1,2,2,-1,-1,-1|-1,-1,-1,2,2,-1,-1,-1|-1,-1,-1,-1,-1,-1,-1,-1|-1,-1,-1,-1,-1,-1,-1,-1', '', 0);
-- 5: diamond
--   ........
--   ...44...
--   ..4334..
--   .433334.
--   ..4334..
--   ...44...
--   ........
--   ........
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (5, '-1,-1,-1,-1,-1,-1,-1,-1|-1,-1,-1,4,4,-1,-1,-1|-1,-1,4,3,3,4,-1,-1|-1,4,3,3,3,3,4,-1|-1,-1,4,3,3,4,-1,-1|-1,-1,-1,4,4,-1,-1,-1|-1,-1,-1,-1,-1,-1,-1,-1|-1,-1,-1,-1,-1,-1,-1,-1', '', 0);
-- 6: four corners
--   11....33
--   1......3
--   ........
--   ........
--   ........
--   ........
--   7......4
--   77....44
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (6, '1,1,-1,-1,-1,-1,3,3|1,-1,-1,-1,-1,-1,-1,3|-1,-1,-1,-1,-1,-1,-1,-1|-1,-1,-1,-1,-1,-1,-1,-1|-1,-1,-1,-1,-1,-1,-1,-1|-1,-1,-1,-1,-1,-1,-1,-1|7,-1,-1,-1,-1,-1,-1,4|7,7,-1,-1,-1,-1,4,4', '', 0);
-- 7: plus
--   ........
--   ...66...
--   ...66...
--   .666666.
--   .666666.
--   ...66...
--   ...66...
--   ........
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (7, '-1,-1,-1,-1,-1,-1,-1,-1|-1,-1,-1,6,6,-1,-1,-1|-1,-1,-1,6,6,-1,-1,-1|-1,6,6,6,6,6,6,-1|-1,6,6,6,6,6,6,-1|-1,-1,-1,6,6,-1,-1,-1|-1,-1,-1,6,6,-1,-1,-1|-1,-1,-1,-1,-1,-1,-1,-1', '', 0);
-- 8: cross of diagonals
--   7......7
--   .7....7.
--   ..5..5..
--   ...55...
--   ...55...
--   ..5..5..
--   .7....7.
--   7......7
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (8, '7,-1,-1,-1,-1,-1,-1,7|-1,7,-1,-1,-1,-1,7,-1|-1,-1,5,-1,-1,5,-1,-1|-1,-1,-1,5,5,-1,-1,-1|-1,-1,-1,5,5,-1,-1,-1|-1,-1,5,-1,-1,5,-1,-1|-1,7,-1,-1,-1,-1,7,-1|7,-1,-1,-1,-1,-1,-1,7', '', 0);
-- 9: house
--   ........
--   ...11...
--   ..1111..
--   .111111.
--   ..4444..
--   ..4334..
--   ..4334..
--   ........
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (9, '-1,-1,-1,-1,-1,-1,-1,-1|-1,-1,-1,1,1,-1,-1,-1|-1,-1,1,1,1,1,-1,-1|-1,1,1,1,1,1,1,-1|-1,-1,4,4,4,4,-1,-1|-1,-1,4,3,3,4,-1,-1|-1,-1,4,3,3,4,-1,-1|-1,-1,-1,-1,-1,-1,-1,-1', '', 0);
-- 10: fir tree
--   ...22...
--   ..2222..
--   .222222.
--   ..2222..
--   .222222.
--   ...77...
--   ...77...
--   ........
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (10, '-1,-1,-1,2,2,-1,-1,-1|-1,-1,2,2,2,2,-1,-1|-1,2,2,2,2,2,2,-1|-1,-1,2,2,2,2,-1,-1|-1,2,2,2,2,2,2,-1|-1,-1,-1,7,7,-1,-1,-1|-1,-1,-1,7,7,-1,-1,-1|-1,-1,-1,-1,-1,-1,-1,-1', '', 0);
-- 11: frame
--   ........
--   .333333.
--   .3....3.
--   .3.55.3.
--   .3.55.3.
--   .3....3.
--   .333333.
--   ........
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (11, '-1,-1,-1,-1,-1,-1,-1,-1|-1,3,3,3,3,3,3,-1|-1,3,-1,-1,-1,-1,3,-1|-1,3,-1,5,5,-1,3,-1|-1,3,-1,5,5,-1,3,-1|-1,3,-1,-1,-1,-1,3,-1|-1,3,3,3,3,3,3,-1|-1,-1,-1,-1,-1,-1,-1,-1', '', 0);
-- 12: rainbow stairs
--   1.......
--   12......
--   123.....
--   1234....
--   12345...
--   123456..
--   1234567.
--   ........
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (12, '1,-1,-1,-1,-1,-1,-1,-1|1,2,-1,-1,-1,-1,-1,-1|1,2,3,-1,-1,-1,-1,-1|1,2,3,4,-1,-1,-1,-1|1,2,3,4,5,-1,-1,-1|1,2,3,4,5,6,-1,-1|1,2,3,4,5,6,7,-1|-1,-1,-1,-1,-1,-1,-1,-1', '', 0);

-- Random Classic layouts
-- 101: smiley
--   ..5555..
--   .555555.
--   .535535.
--   .555555.
--   .575575.
--   .557755.
--   ..5555..
--   ........
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (101, '-1,-1,5,5,5,5,-1,-1|-1,5,5,5,5,5,5,-1|-1,5,3,5,5,3,5,-1|-1,5,5,5,5,5,5,-1|-1,5,7,5,5,7,5,-1|-1,5,5,7,7,5,5,-1|-1,-1,5,5,5,5,-1,-1|-1,-1,-1,-1,-1,-1,-1,-1', '', 1);
-- 102: space invader
--   ........
--   ..4..4..
--   ...44...
--   ..4444..
--   .4.44.4.
--   .444444.
--   .4....4.
--   ..4..4..
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (102, '-1,-1,-1,-1,-1,-1,-1,-1|-1,-1,4,-1,-1,4,-1,-1|-1,-1,-1,4,4,-1,-1,-1|-1,-1,4,4,4,4,-1,-1|-1,4,-1,4,4,-1,4,-1|-1,4,4,4,4,4,4,-1|-1,4,-1,-1,-1,-1,4,-1|-1,-1,4,-1,-1,4,-1,-1', '', 1);
-- 103: cat
--   .7....7.
--   .77..77.
--   .777777.
--   .737737.
--   .777777.
--   .775577.
--   ..7777..
--   ........
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (103, '-1,7,-1,-1,-1,-1,7,-1|-1,7,7,-1,-1,7,7,-1|-1,7,7,7,7,7,7,-1|-1,7,3,7,7,3,7,-1|-1,7,7,7,7,7,7,-1|-1,7,7,5,5,7,7,-1|-1,-1,7,7,7,7,-1,-1|-1,-1,-1,-1,-1,-1,-1,-1', '', 1);
-- 104: fish
--   ........
--   ...444..
--   4.44434.
--   .444444.
--   4.44444.
--   ...444..
--   ........
--   ........
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (104, '-1,-1,-1,-1,-1,-1,-1,-1|-1,-1,-1,4,4,4,-1,-1|4,-1,4,4,4,3,4,-1|-1,4,4,4,4,4,4,-1|4,-1,4,4,4,4,4,-1|-1,-1,-1,4,4,4,-1,-1|-1,-1,-1,-1,-1,-1,-1,-1|-1,-1,-1,-1,-1,-1,-1,-1', '', 1);
-- 105: mushroom
--   ...11...
--   ..1511..
--   .111151.
--   .151111.
--   .111111.
--   ...55...
--   ..5555..
--   ........
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (105, '-1,-1,-1,1,1,-1,-1,-1|-1,-1,1,5,1,1,-1,-1|-1,1,1,1,1,5,1,-1|-1,1,5,1,1,1,1,-1|-1,1,1,1,1,1,1,-1|-1,-1,-1,5,5,-1,-1,-1|-1,-1,5,5,5,5,-1,-1|-1,-1,-1,-1,-1,-1,-1,-1', '', 1);
-- 106: crescent moon
--   ...555..
--   ..55....
--   .55.....
--   .55...5.
--   .55.....
--   ..55....
--   ...555..
--   ........
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (106, '-1,-1,-1,5,5,5,-1,-1|-1,-1,5,5,-1,-1,-1,-1|-1,5,5,-1,-1,-1,-1,-1|-1,5,5,-1,-1,-1,5,-1|-1,5,5,-1,-1,-1,-1,-1|-1,-1,5,5,-1,-1,-1,-1|-1,-1,-1,5,5,5,-1,-1|-1,-1,-1,-1,-1,-1,-1,-1', '', 1);
-- 107: key
--   ........
--   .777....
--   7...7...
--   7...7777
--   7...7.7.
--   .777..7.
--   ........
--   ........
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (107, '-1,-1,-1,-1,-1,-1,-1,-1|-1,7,7,7,-1,-1,-1,-1|7,-1,-1,-1,7,-1,-1,-1|7,-1,-1,-1,7,7,7,7|7,-1,-1,-1,7,-1,7,-1|-1,7,7,7,-1,-1,7,-1|-1,-1,-1,-1,-1,-1,-1,-1|-1,-1,-1,-1,-1,-1,-1,-1', '', 1);
-- 108: sail boat
--   ...1....
--   ...11...
--   ...111..
--   ...1111.
--   ...1....
--   .777777.
--   ..7777..
--   4.4.4.4.
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (108, '-1,-1,-1,1,-1,-1,-1,-1|-1,-1,-1,1,1,-1,-1,-1|-1,-1,-1,1,1,1,-1,-1|-1,-1,-1,1,1,1,1,-1|-1,-1,-1,1,-1,-1,-1,-1|-1,7,7,7,7,7,7,-1|-1,-1,7,7,7,7,-1,-1|4,-1,4,-1,4,-1,4,-1', '', 1);
-- 109: rainbow arch
--   ........
--   ...11...
--   ..1771..
--   .175571.
--   .17..71.
--   .1....1.
--   ........
--   ........
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (109, '-1,-1,-1,-1,-1,-1,-1,-1|-1,-1,-1,1,1,-1,-1,-1|-1,-1,1,7,7,1,-1,-1|-1,1,7,5,5,7,1,-1|-1,1,7,-1,-1,7,1,-1|-1,1,-1,-1,-1,-1,1,-1|-1,-1,-1,-1,-1,-1,-1,-1|-1,-1,-1,-1,-1,-1,-1,-1', '', 1);
-- 110: zigzag
--   ........
--   2...2...
--   .2.2.2.2
--   ..2...2.
--   ........
--   5...5...
--   .5.5.5.5
--   ..5...5.
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (110, '-1,-1,-1,-1,-1,-1,-1,-1|2,-1,-1,-1,2,-1,-1,-1|-1,2,-1,2,-1,2,-1,2|-1,-1,2,-1,-1,-1,2,-1|-1,-1,-1,-1,-1,-1,-1,-1|5,-1,-1,-1,5,-1,-1,-1|-1,5,-1,5,-1,5,-1,5|-1,-1,5,-1,-1,-1,5,-1', '', 1);
-- 111: nested frames
--   111..111
--   1......1
--   1.4444.1
--   ..4..4..
--   ..4..4..
--   1.4444.1
--   1......1
--   111..111
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (111, '1,1,1,-1,-1,1,1,1|1,-1,-1,-1,-1,-1,-1,1|1,-1,4,4,4,4,-1,1|-1,-1,4,-1,-1,4,-1,-1|-1,-1,4,-1,-1,4,-1,-1|1,-1,4,4,4,4,-1,1|1,-1,-1,-1,-1,-1,-1,1|1,1,1,-1,-1,1,1,1', '', 1);
-- 112: waves
--   ........
--   .4...4..
--   4.4.4.4.
--   ...4...4
--   ........
--   .3...3..
--   3.3.3.3.
--   ...3...3
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (112, '-1,-1,-1,-1,-1,-1,-1,-1|-1,4,-1,-1,-1,4,-1,-1|4,-1,4,-1,4,-1,4,-1|-1,-1,-1,4,-1,-1,-1,4|-1,-1,-1,-1,-1,-1,-1,-1|-1,3,-1,-1,-1,3,-1,-1|3,-1,3,-1,3,-1,3,-1|-1,-1,-1,3,-1,-1,-1,3', '', 1);
-- 113: ghost
--   ..6666..
--   .666666.
--   .636636.
--   .666666.
--   .666666.
--   .666666.
--   .6.66.6.
--   ........
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (113, '-1,-1,6,6,6,6,-1,-1|-1,6,6,6,6,6,6,-1|-1,6,3,6,6,3,6,-1|-1,6,6,6,6,6,6,-1|-1,6,6,6,6,6,6,-1|-1,6,6,6,6,6,6,-1|-1,6,-1,6,6,-1,6,-1|-1,-1,-1,-1,-1,-1,-1,-1', '', 1);
-- 114: trophy
--   5.5555.5
--   5.5555.5
--   .555555.
--   ..5555..
--   ...55...
--   ...55...
--   ..7777..
--   ........
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (114, '5,-1,5,5,5,5,-1,5|5,-1,5,5,5,5,-1,5|-1,5,5,5,5,5,5,-1|-1,-1,5,5,5,5,-1,-1|-1,-1,-1,5,5,-1,-1,-1|-1,-1,-1,5,5,-1,-1,-1|-1,-1,7,7,7,7,-1,-1|-1,-1,-1,-1,-1,-1,-1,-1', '', 1);
-- 115: umbrella
--   ........
--   ...33...
--   .333333.
--   3333333.
--   ....7...
--   ....7...
--   ..7.7...
--   ...7....
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (115, '-1,-1,-1,-1,-1,-1,-1,-1|-1,-1,-1,3,3,-1,-1,-1|-1,3,3,3,3,3,3,-1|3,3,3,3,3,3,3,-1|-1,-1,-1,-1,7,-1,-1,-1|-1,-1,-1,-1,7,-1,-1,-1|-1,-1,7,-1,7,-1,-1,-1|-1,-1,-1,7,-1,-1,-1,-1', '', 1);
-- 116: big checker
--   11..33..
--   11..33..
--   ..22..44
--   ..22..44
--   55..66..
--   55..66..
--   ..77..11
--   ..77..11
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (116, '1,1,-1,-1,3,3,-1,-1|1,1,-1,-1,3,3,-1,-1|-1,-1,2,2,-1,-1,4,4|-1,-1,2,2,-1,-1,4,4|5,5,-1,-1,6,6,-1,-1|5,5,-1,-1,6,6,-1,-1|-1,-1,7,7,-1,-1,1,1|-1,-1,7,7,-1,-1,1,1', '', 1);
-- 117: hourglass
--   .777777.
--   ..7777..
--   ...55...
--   ....5...
--   ...5....
--   ..5555..
--   .777777.
--   ........
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (117, '-1,7,7,7,7,7,7,-1|-1,-1,7,7,7,7,-1,-1|-1,-1,-1,5,5,-1,-1,-1|-1,-1,-1,-1,5,-1,-1,-1|-1,-1,-1,5,-1,-1,-1,-1|-1,-1,5,5,5,5,-1,-1|-1,7,7,7,7,7,7,-1|-1,-1,-1,-1,-1,-1,-1,-1', '', 1);
-- 118: snake
--   ........
--   .222222.
--   ......2.
--   .222222.
--   .2......
--   .222222.
--   ......2.
--   ..5222..
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (118, '-1,-1,-1,-1,-1,-1,-1,-1|-1,2,2,2,2,2,2,-1|-1,-1,-1,-1,-1,-1,2,-1|-1,2,2,2,2,2,2,-1|-1,2,-1,-1,-1,-1,-1,-1|-1,2,2,2,2,2,2,-1|-1,-1,-1,-1,-1,-1,2,-1|-1,-1,5,2,2,2,-1,-1', '', 1);
-- 119: sunrise
--   ........
--   5..5..5.
--   .5.5.5..
--   ..555...
--   5557555.
--   ........
--   4.4.4.4.
--   .4.4.4.4
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (119, '-1,-1,-1,-1,-1,-1,-1,-1|5,-1,-1,5,-1,-1,5,-1|-1,5,-1,5,-1,5,-1,-1|-1,-1,5,5,5,-1,-1,-1|5,5,5,7,5,5,5,-1|-1,-1,-1,-1,-1,-1,-1,-1|4,-1,4,-1,4,-1,4,-1|-1,4,-1,4,-1,4,-1,4', '', 1);
-- 120: robot
--   ...66...
--   .333333.
--   .353353.
--   .333333.
--   .317713.
--   .333333.
--   ..3..3..
--   .33..33.
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (120, '-1,-1,-1,6,6,-1,-1,-1|-1,3,3,3,3,3,3,-1|-1,3,5,3,3,5,3,-1|-1,3,3,3,3,3,3,-1|-1,3,1,7,7,1,3,-1|-1,3,3,3,3,3,3,-1|-1,-1,3,-1,-1,3,-1,-1|-1,3,3,-1,-1,3,3,-1', '', 1);
-- 121: clover
--   ..22.22.
--   .222.222
--   .222.222
--   ........
--   .222.222
--   .222.222
--   ..22.22.
--   ....5...
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (121, '-1,-1,2,2,-1,2,2,-1|-1,2,2,2,-1,2,2,2|-1,2,2,2,-1,2,2,2|-1,-1,-1,-1,-1,-1,-1,-1|-1,2,2,2,-1,2,2,2|-1,2,2,2,-1,2,2,2|-1,-1,2,2,-1,2,2,-1|-1,-1,-1,-1,5,-1,-1,-1', '', 1);
-- 122: music note
--   ...66666
--   ...6...6
--   ...6...6
--   ...6...6
--   .666.666
--   6666.666
--   .66...6.
--   ........
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (122, '-1,-1,-1,6,6,6,6,6|-1,-1,-1,6,-1,-1,-1,6|-1,-1,-1,6,-1,-1,-1,6|-1,-1,-1,6,-1,-1,-1,6|-1,6,6,6,-1,6,6,6|6,6,6,6,-1,6,6,6|-1,6,6,-1,-1,-1,6,-1|-1,-1,-1,-1,-1,-1,-1,-1', '', 1);
-- 123: envelope
--   ........
--   4444444.
--   44...44.
--   4.4.4.4.
--   4..4..4.
--   4.....4.
--   4444444.
--   ........
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (123, '-1,-1,-1,-1,-1,-1,-1,-1|4,4,4,4,4,4,4,-1|4,4,-1,-1,-1,4,4,-1|4,-1,4,-1,4,-1,4,-1|4,-1,-1,4,-1,-1,4,-1|4,-1,-1,-1,-1,-1,4,-1|4,4,4,4,4,4,4,-1|-1,-1,-1,-1,-1,-1,-1,-1', '', 1);
-- 124: bow tie
--   ........
--   6......6
--   66....66
--   6663.666
--   666.3666
--   66....66
--   6......6
--   ........
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (124, '-1,-1,-1,-1,-1,-1,-1,-1|6,-1,-1,-1,-1,-1,-1,6|6,6,-1,-1,-1,-1,6,6|6,6,6,3,-1,6,6,6|6,6,6,-1,3,6,6,6|6,6,-1,-1,-1,-1,6,6|6,-1,-1,-1,-1,-1,-1,6|-1,-1,-1,-1,-1,-1,-1,-1', '', 1);
-- 125: heart, turned
--   ........
--   ....333.
--   ...3373.
--   ..3333..
--   ..3333..
--   ...3333.
--   ....333.
--   ........
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (125, '-1,-1,-1,-1,-1,-1,-1,-1|-1,-1,-1,-1,3,3,3,-1|-1,-1,-1,3,3,7,3,-1|-1,-1,3,3,3,3,-1,-1|-1,-1,3,3,3,3,-1,-1|-1,-1,-1,3,3,3,3,-1|-1,-1,-1,-1,3,3,3,-1|-1,-1,-1,-1,-1,-1,-1,-1', '', 1);
-- 126: arrow up, turned
--   ........
--   ........
--   ...77...
--   ...77...
--   ...77...
--   .777777.
--   ..7777..
--   ...77...
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (126, '-1,-1,-1,-1,-1,-1,-1,-1|-1,-1,-1,-1,-1,-1,-1,-1|-1,-1,-1,7,7,-1,-1,-1|-1,-1,-1,7,7,-1,-1,-1|-1,-1,-1,7,7,-1,-1,-1|-1,7,7,7,7,7,7,-1|-1,-1,7,7,7,7,-1,-1|-1,-1,-1,7,7,-1,-1,-1', '', 1);
-- 127: diamond, turned
--   ........
--   ....6...
--   ...676..
--   ..67776.
--   ..67776.
--   ...676..
--   ....6...
--   ........
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (127, '-1,-1,-1,-1,-1,-1,-1,-1|-1,-1,-1,-1,6,-1,-1,-1|-1,-1,-1,6,7,6,-1,-1|-1,-1,6,7,7,7,6,-1|-1,-1,6,7,7,7,6,-1|-1,-1,-1,6,7,6,-1,-1|-1,-1,-1,-1,6,-1,-1,-1|-1,-1,-1,-1,-1,-1,-1,-1', '', 1);
-- 128: four corners, turned
--   22....33
--   2......3
--   ........
--   ........
--   ........
--   ........
--   6......5
--   66....55
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (128, '2,2,-1,-1,-1,-1,3,3|2,-1,-1,-1,-1,-1,-1,3|-1,-1,-1,-1,-1,-1,-1,-1|-1,-1,-1,-1,-1,-1,-1,-1|-1,-1,-1,-1,-1,-1,-1,-1|-1,-1,-1,-1,-1,-1,-1,-1|6,-1,-1,-1,-1,-1,-1,5|6,6,-1,-1,-1,-1,5,5', '', 1);
-- 129: plus, turned
--   ........
--   ...44...
--   ...44...
--   .444444.
--   .444444.
--   ...44...
--   ...44...
--   ........
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (129, '-1,-1,-1,-1,-1,-1,-1,-1|-1,-1,-1,4,4,-1,-1,-1|-1,-1,-1,4,4,-1,-1,-1|-1,4,4,4,4,4,4,-1|-1,4,4,4,4,4,4,-1|-1,-1,-1,4,4,-1,-1,-1|-1,-1,-1,4,4,-1,-1,-1|-1,-1,-1,-1,-1,-1,-1,-1', '', 1);
-- 130: cross of diagonals, turned
--   4......4
--   .4....4.
--   ..5..5..
--   ...55...
--   ...55...
--   ..5..5..
--   .4....4.
--   4......4
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (130, '4,-1,-1,-1,-1,-1,-1,4|-1,4,-1,-1,-1,-1,4,-1|-1,-1,5,-1,-1,5,-1,-1|-1,-1,-1,5,5,-1,-1,-1|-1,-1,-1,5,5,-1,-1,-1|-1,-1,5,-1,-1,5,-1,-1|-1,4,-1,-1,-1,-1,4,-1|4,-1,-1,-1,-1,-1,-1,4', '', 1);
-- 131: house, turned
--   ........
--   ....3...
--   .66633..
--   .556333.
--   .556333.
--   .66633..
--   ....3...
--   ........
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (131, '-1,-1,-1,-1,-1,-1,-1,-1|-1,-1,-1,-1,3,-1,-1,-1|-1,6,6,6,3,3,-1,-1|-1,5,5,6,3,3,3,-1|-1,5,5,6,3,3,3,-1|-1,6,6,6,3,3,-1,-1|-1,-1,-1,-1,3,-1,-1,-1|-1,-1,-1,-1,-1,-1,-1,-1', '', 1);
-- 132: fir tree, turned
--   ........
--   ...55...
--   ...55...
--   .777777.
--   ..7777..
--   .777777.
--   ..7777..
--   ...77...
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (132, '-1,-1,-1,-1,-1,-1,-1,-1|-1,-1,-1,5,5,-1,-1,-1|-1,-1,-1,5,5,-1,-1,-1|-1,7,7,7,7,7,7,-1|-1,-1,7,7,7,7,-1,-1|-1,7,7,7,7,7,7,-1|-1,-1,7,7,7,7,-1,-1|-1,-1,-1,7,7,-1,-1,-1', '', 1);
-- 133: frame, turned
--   ........
--   .777777.
--   .7....7.
--   .7.55.7.
--   .7.55.7.
--   .7....7.
--   .777777.
--   ........
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (133, '-1,-1,-1,-1,-1,-1,-1,-1|-1,7,7,7,7,7,7,-1|-1,7,-1,-1,-1,-1,7,-1|-1,7,-1,5,5,-1,7,-1|-1,7,-1,5,5,-1,7,-1|-1,7,-1,-1,-1,-1,7,-1|-1,7,7,7,7,7,7,-1|-1,-1,-1,-1,-1,-1,-1,-1', '', 1);
-- 134: rainbow stairs, turned
--   .3333333
--   .444444.
--   .55555..
--   .6666...
--   .777....
--   .11.....
--   .2......
--   ........
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (134, '-1,3,3,3,3,3,3,3|-1,4,4,4,4,4,4,-1|-1,5,5,5,5,5,-1,-1|-1,6,6,6,6,-1,-1,-1|-1,7,7,7,-1,-1,-1,-1|-1,1,1,-1,-1,-1,-1,-1|-1,2,-1,-1,-1,-1,-1,-1|-1,-1,-1,-1,-1,-1,-1,-1', '', 1);
-- 135: rising stripes
--   1..7..5.
--   ..7..5..
--   .7..5..2
--   7..5..2.
--   ..5..2..
--   .5..2..4
--   5..2..4.
--   ..2..4..
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (135, '1,-1,-1,7,-1,-1,5,-1|-1,-1,7,-1,-1,5,-1,-1|-1,7,-1,-1,5,-1,-1,2|7,-1,-1,5,-1,-1,2,-1|-1,-1,5,-1,-1,2,-1,-1|-1,5,-1,-1,2,-1,-1,4|5,-1,-1,2,-1,-1,4,-1|-1,-1,2,-1,-1,4,-1,-1', '', 1);
-- 136: falling stripes
--   .5..7..1
--   ..5..7..
--   2..5..7.
--   .2..5..7
--   ..2..5..
--   4..2..5.
--   .4..2..5
--   ..4..2..
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (136, '-1,5,-1,-1,7,-1,-1,1|-1,-1,5,-1,-1,7,-1,-1|2,-1,-1,5,-1,-1,7,-1|-1,2,-1,-1,5,-1,-1,7|-1,-1,2,-1,-1,5,-1,-1|4,-1,-1,2,-1,-1,5,-1|-1,4,-1,-1,2,-1,-1,5|-1,-1,4,-1,-1,2,-1,-1', '', 1);
-- 137: thin rising stripes
--   ..1...7.
--   .1...7..
--   1...7...
--   ...7...5
--   ..7...5.
--   .7...5..
--   7...5...
--   ...5...2
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (137, '-1,-1,1,-1,-1,-1,7,-1|-1,1,-1,-1,-1,7,-1,-1|1,-1,-1,-1,7,-1,-1,-1|-1,-1,-1,7,-1,-1,-1,5|-1,-1,7,-1,-1,-1,5,-1|-1,7,-1,-1,-1,5,-1,-1|7,-1,-1,-1,5,-1,-1,-1|-1,-1,-1,5,-1,-1,-1,2', '', 1);
-- 138: thin falling stripes
--   5...7...
--   .5...7..
--   ..5...7.
--   ...5...7
--   2...5...
--   .2...5..
--   ..2...5.
--   ...2...5
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (138, '5,-1,-1,-1,7,-1,-1,-1|-1,5,-1,-1,-1,7,-1,-1|-1,-1,5,-1,-1,-1,7,-1|-1,-1,-1,5,-1,-1,-1,7|2,-1,-1,-1,5,-1,-1,-1|-1,2,-1,-1,-1,5,-1,-1|-1,-1,2,-1,-1,-1,5,-1|-1,-1,-1,2,-1,-1,-1,5', '', 1);
-- 139: centre checker
--   ........
--   ........
--   ..6.5...
--   ...6.5..
--   ..5.6...
--   ...5.6..
--   ........
--   ........
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (139, '-1,-1,-1,-1,-1,-1,-1,-1|-1,-1,-1,-1,-1,-1,-1,-1|-1,-1,6,-1,5,-1,-1,-1|-1,-1,-1,6,-1,5,-1,-1|-1,-1,5,-1,6,-1,-1,-1|-1,-1,-1,5,-1,6,-1,-1|-1,-1,-1,-1,-1,-1,-1,-1|-1,-1,-1,-1,-1,-1,-1,-1', '', 1);
-- 140: top checker
--   1.4.1.4.
--   .1.4.1.4
--   4.1.4.1.
--   ........
--   ........
--   ........
--   ........
--   ........
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (140, '1,-1,4,-1,1,-1,4,-1|-1,1,-1,4,-1,1,-1,4|4,-1,1,-1,4,-1,1,-1|-1,-1,-1,-1,-1,-1,-1,-1|-1,-1,-1,-1,-1,-1,-1,-1|-1,-1,-1,-1,-1,-1,-1,-1|-1,-1,-1,-1,-1,-1,-1,-1|-1,-1,-1,-1,-1,-1,-1,-1', '', 1);
-- 141: bottom checker
--   ........
--   ........
--   ........
--   ........
--   ........
--   .3.7.3.7
--   ..3.7.3.
--   .7.3.7.3
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (141, '-1,-1,-1,-1,-1,-1,-1,-1|-1,-1,-1,-1,-1,-1,-1,-1|-1,-1,-1,-1,-1,-1,-1,-1|-1,-1,-1,-1,-1,-1,-1,-1|-1,-1,-1,-1,-1,-1,-1,-1|-1,3,-1,7,-1,3,-1,7|-1,-1,3,-1,7,-1,3,-1|-1,7,-1,3,-1,7,-1,3', '', 1);
-- 142: target rings
--   ........
--   .55..55.
--   .5....5.
--   ........
--   ........
--   .5....5.
--   .55..55.
--   ........
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (142, '-1,-1,-1,-1,-1,-1,-1,-1|-1,5,5,-1,-1,5,5,-1|-1,5,-1,-1,-1,-1,5,-1|-1,-1,-1,-1,-1,-1,-1,-1|-1,-1,-1,-1,-1,-1,-1,-1|-1,5,-1,-1,-1,-1,5,-1|-1,5,5,-1,-1,5,5,-1|-1,-1,-1,-1,-1,-1,-1,-1', '', 1);
-- 143: window rings
--   333..333
--   3......3
--   3.4..4.3
--   ........
--   ........
--   3.4..4.3
--   3......3
--   333..333
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (143, '3,3,3,-1,-1,3,3,3|3,-1,-1,-1,-1,-1,-1,3|3,-1,4,-1,-1,4,-1,3|-1,-1,-1,-1,-1,-1,-1,-1|-1,-1,-1,-1,-1,-1,-1,-1|3,-1,4,-1,-1,4,-1,3|3,-1,-1,-1,-1,-1,-1,3|3,3,3,-1,-1,3,3,3', '', 1);
-- 144: double rings
--   666..666
--   6......6
--   6.2..2.6
--   ........
--   ........
--   6.2..2.6
--   6......6
--   666..666
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (144, '6,6,6,-1,-1,6,6,6|6,-1,-1,-1,-1,-1,-1,6|6,-1,2,-1,-1,2,-1,6|-1,-1,-1,-1,-1,-1,-1,-1|-1,-1,-1,-1,-1,-1,-1,-1|6,-1,2,-1,-1,2,-1,6|6,-1,-1,-1,-1,-1,-1,6|6,6,6,-1,-1,6,6,6', '', 1);
-- 145: mirrored speckles #1
--   ........
--   ...55...
--   ...66...
--   .6....6.
--   ........
--   ........
--   ........
--   ..4..4..
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (145, '-1,-1,-1,-1,-1,-1,-1,-1|-1,-1,-1,5,5,-1,-1,-1|-1,-1,-1,6,6,-1,-1,-1|-1,6,-1,-1,-1,-1,6,-1|-1,-1,-1,-1,-1,-1,-1,-1|-1,-1,-1,-1,-1,-1,-1,-1|-1,-1,-1,-1,-1,-1,-1,-1|-1,-1,4,-1,-1,4,-1,-1', '', 1);
-- 146: mirrored speckles #2
--   2......2
--   ..2222..
--   6......6
--   .6....6.
--   ..5..5..
--   55.55.55
--   333..333
--   3......3
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (146, '2,-1,-1,-1,-1,-1,-1,2|-1,-1,2,2,2,2,-1,-1|6,-1,-1,-1,-1,-1,-1,6|-1,6,-1,-1,-1,-1,6,-1|-1,-1,5,-1,-1,5,-1,-1|5,5,-1,5,5,-1,5,5|3,3,3,-1,-1,3,3,3|3,-1,-1,-1,-1,-1,-1,3', '', 1);
-- 147: mirrored speckles #3
--   .4....4.
--   ..4444..
--   .22..22.
--   2.2222.2
--   .6....6.
--   ..6..6..
--   7..77..7
--   .7....7.
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (147, '-1,4,-1,-1,-1,-1,4,-1|-1,-1,4,4,4,4,-1,-1|-1,2,2,-1,-1,2,2,-1|2,-1,2,2,2,2,-1,2|-1,6,-1,-1,-1,-1,6,-1|-1,-1,6,-1,-1,6,-1,-1|7,-1,-1,7,7,-1,-1,7|-1,7,-1,-1,-1,-1,7,-1', '', 1);
-- 148: mirrored speckles #4
--   ........
--   1......1
--   777..777
--   ..7..7..
--   ........
--   ...33...
--   4..44..4
--   ........
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (148, '-1,-1,-1,-1,-1,-1,-1,-1|1,-1,-1,-1,-1,-1,-1,1|7,7,7,-1,-1,7,7,7|-1,-1,7,-1,-1,7,-1,-1|-1,-1,-1,-1,-1,-1,-1,-1|-1,-1,-1,3,3,-1,-1,-1|4,-1,-1,4,4,-1,-1,4|-1,-1,-1,-1,-1,-1,-1,-1', '', 1);

-- Adventure layouts
-- 2001: mirrored speckles a1
--   ........
--   ........
--   ........
--   ........
--   ........
--   .2....2.
--   ........
--   ..7..7..
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2001, '-1,-1,-1,-1,-1,-1,-1,-1|-1,-1,-1,-1,-1,-1,-1,-1|-1,-1,-1,-1,-1,-1,-1,-1|-1,-1,-1,-1,-1,-1,-1,-1|-1,-1,-1,-1,-1,-1,-1,-1|-1,2,-1,-1,-1,-1,2,-1|-1,-1,-1,-1,-1,-1,-1,-1|-1,-1,7,-1,-1,7,-1,-1', '', 2);
-- 2002: four corners, mirrored
--   11....44
--   1......4
--   ........
--   ........
--   ........
--   ........
--   7......5
--   77....55
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2002, '1,1,-1,-1,-1,-1,4,4|1,-1,-1,-1,-1,-1,-1,4|-1,-1,-1,-1,-1,-1,-1,-1|-1,-1,-1,-1,-1,-1,-1,-1|-1,-1,-1,-1,-1,-1,-1,-1|-1,-1,-1,-1,-1,-1,-1,-1|7,-1,-1,-1,-1,-1,-1,5|7,7,-1,-1,-1,-1,5,5', '', 2);
-- 2003: mirrored speckles a2
--   ...11...
--   11.11.11
--   ..3..3..
--   ........
--   ........
--   ........
--   ........
--   ..7..7..
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2003, '-1,-1,-1,1,1,-1,-1,-1|1,1,-1,1,1,-1,1,1|-1,-1,3,-1,-1,3,-1,-1|-1,-1,-1,-1,-1,-1,-1,-1|-1,-1,-1,-1,-1,-1,-1,-1|-1,-1,-1,-1,-1,-1,-1,-1|-1,-1,-1,-1,-1,-1,-1,-1|-1,-1,7,-1,-1,7,-1,-1', '', 2);
-- 2004: cross of diagonals, mirrored
--   5......5
--   .5....5.
--   ..3..3..
--   ...33...
--   ...33...
--   ..3..3..
--   .5....5.
--   5......5
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2004, '5,-1,-1,-1,-1,-1,-1,5|-1,5,-1,-1,-1,-1,5,-1|-1,-1,3,-1,-1,3,-1,-1|-1,-1,-1,3,3,-1,-1,-1|-1,-1,-1,3,3,-1,-1,-1|-1,-1,3,-1,-1,3,-1,-1|-1,5,-1,-1,-1,-1,5,-1|5,-1,-1,-1,-1,-1,-1,5', '', 2);
-- 2005: mirrored speckles a5
--   .3....3.
--   ...33...
--   ...11...
--   ..1..1..
--   ..7..7..
--   .7....7.
--   .2.22.2.
--   ........
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2005, '-1,3,-1,-1,-1,-1,3,-1|-1,-1,-1,3,3,-1,-1,-1|-1,-1,-1,1,1,-1,-1,-1|-1,-1,1,-1,-1,1,-1,-1|-1,-1,7,-1,-1,7,-1,-1|-1,7,-1,-1,-1,-1,7,-1|-1,2,-1,2,2,-1,2,-1|-1,-1,-1,-1,-1,-1,-1,-1', '', 2);
-- 2006: mirrored speckles a6
--   2.2..2.2
--   .2....2.
--   5.5..5.5
--   ........
--   ..3..3..
--   ...33...
--   ........
--   7......7
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2006, '2,-1,2,-1,-1,2,-1,2|-1,2,-1,-1,-1,-1,2,-1|5,-1,5,-1,-1,5,-1,5|-1,-1,-1,-1,-1,-1,-1,-1|-1,-1,3,-1,-1,3,-1,-1|-1,-1,-1,3,3,-1,-1,-1|-1,-1,-1,-1,-1,-1,-1,-1|7,-1,-1,-1,-1,-1,-1,7', '', 2);
-- 2007: waves, upside down
--   ...1...1
--   1.1.1.1.
--   .1...1..
--   ........
--   ...7...7
--   7.7.7.7.
--   .7...7..
--   ........
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2007, '-1,-1,-1,1,-1,-1,-1,1|1,-1,1,-1,1,-1,1,-1|-1,1,-1,-1,-1,1,-1,-1|-1,-1,-1,-1,-1,-1,-1,-1|-1,-1,-1,7,-1,-1,-1,7|7,-1,7,-1,7,-1,7,-1|-1,7,-1,-1,-1,7,-1,-1|-1,-1,-1,-1,-1,-1,-1,-1', '', 2);
-- 2008: zigzag, upside down
--   ..3...3.
--   .3.3.3.3
--   3...3...
--   ........
--   ..6...6.
--   .6.6.6.6
--   6...6...
--   ........
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2008, '-1,-1,3,-1,-1,-1,3,-1|-1,3,-1,3,-1,3,-1,3|3,-1,-1,-1,3,-1,-1,-1|-1,-1,-1,-1,-1,-1,-1,-1|-1,-1,6,-1,-1,-1,6,-1|-1,6,-1,6,-1,6,-1,6|6,-1,-1,-1,6,-1,-1,-1|-1,-1,-1,-1,-1,-1,-1,-1', '', 2);
-- 2009: crescent moon, upside down
--   ........
--   ...333..
--   ..33....
--   .33.....
--   .33...3.
--   .33.....
--   ..33....
--   ...333..
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2009, '-1,-1,-1,-1,-1,-1,-1,-1|-1,-1,-1,3,3,3,-1,-1|-1,-1,3,3,-1,-1,-1,-1|-1,3,3,-1,-1,-1,-1,-1|-1,3,3,-1,-1,-1,3,-1|-1,3,3,-1,-1,-1,-1,-1|-1,-1,3,3,-1,-1,-1,-1|-1,-1,-1,3,3,3,-1,-1', '', 2);
-- 2010: key, upside down
--   ........
--   ........
--   .555..5.
--   5...5.5.
--   5...5555
--   5...5...
--   .555....
--   ........
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2010, '-1,-1,-1,-1,-1,-1,-1,-1|-1,-1,-1,-1,-1,-1,-1,-1|-1,5,5,5,-1,-1,5,-1|5,-1,-1,-1,5,-1,5,-1|5,-1,-1,-1,5,5,5,5|5,-1,-1,-1,5,-1,-1,-1|-1,5,5,5,-1,-1,-1,-1|-1,-1,-1,-1,-1,-1,-1,-1', '', 2);
-- 2011: arrow up, mirrored
--   ...66...
--   ..6666..
--   .666666.
--   ...66...
--   ...66...
--   ...66...
--   ........
--   ........
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2011, '-1,-1,-1,6,6,-1,-1,-1|-1,-1,6,6,6,6,-1,-1|-1,6,6,6,6,6,6,-1|-1,-1,-1,6,6,-1,-1,-1|-1,-1,-1,6,6,-1,-1,-1|-1,-1,-1,6,6,-1,-1,-1|-1,-1,-1,-1,-1,-1,-1,-1|-1,-1,-1,-1,-1,-1,-1,-1', '', 2);
-- 2012: diamond, mirrored
--   ........
--   ...77...
--   ..7117..
--   .711117.
--   ..7117..
--   ...77...
--   ........
--   ........
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2012, '-1,-1,-1,-1,-1,-1,-1,-1|-1,-1,-1,7,7,-1,-1,-1|-1,-1,7,1,1,7,-1,-1|-1,7,1,1,1,1,7,-1|-1,-1,7,1,1,7,-1,-1|-1,-1,-1,7,7,-1,-1,-1|-1,-1,-1,-1,-1,-1,-1,-1|-1,-1,-1,-1,-1,-1,-1,-1', '', 2);
-- 2013: rainbow arch, upside down
--   ........
--   ........
--   .4....4.
--   .45..54.
--   .453354.
--   ..4554..
--   ...44...
--   ........
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2013, '-1,-1,-1,-1,-1,-1,-1,-1|-1,-1,-1,-1,-1,-1,-1,-1|-1,4,-1,-1,-1,-1,4,-1|-1,4,5,-1,-1,5,4,-1|-1,4,5,3,3,5,4,-1|-1,-1,4,5,5,4,-1,-1|-1,-1,-1,4,4,-1,-1,-1|-1,-1,-1,-1,-1,-1,-1,-1', '', 2);
-- 2014: mirrored speckles a3
--   ..3333..
--   ........
--   1......1
--   ...11...
--   ........
--   66....66
--   5.5..5.5
--   5..55..5
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2014, '-1,-1,3,3,3,3,-1,-1|-1,-1,-1,-1,-1,-1,-1,-1|1,-1,-1,-1,-1,-1,-1,1|-1,-1,-1,1,1,-1,-1,-1|-1,-1,-1,-1,-1,-1,-1,-1|6,6,-1,-1,-1,-1,6,6|5,-1,5,-1,-1,5,-1,5|5,-1,-1,5,5,-1,-1,5', '', 2);
-- 2015: plus, mirrored
--   ........
--   ...22...
--   ...22...
--   .222222.
--   .222222.
--   ...22...
--   ...22...
--   ........
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2015, '-1,-1,-1,-1,-1,-1,-1,-1|-1,-1,-1,2,2,-1,-1,-1|-1,-1,-1,2,2,-1,-1,-1|-1,2,2,2,2,2,2,-1|-1,2,2,2,2,2,2,-1|-1,-1,-1,2,2,-1,-1,-1|-1,-1,-1,2,2,-1,-1,-1|-1,-1,-1,-1,-1,-1,-1,-1', '', 2);
-- 2016: umbrella, upside down
--   ...5....
--   ..5.5...
--   ....5...
--   ....5...
--   1111111.
--   .111111.
--   ...11...
--   ........
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2016, '-1,-1,-1,5,-1,-1,-1,-1|-1,-1,5,-1,5,-1,-1,-1|-1,-1,-1,-1,5,-1,-1,-1|-1,-1,-1,-1,5,-1,-1,-1|1,1,1,1,1,1,1,-1|-1,1,1,1,1,1,1,-1|-1,-1,-1,1,1,-1,-1,-1|-1,-1,-1,-1,-1,-1,-1,-1', '', 2);
-- 2017: heart, mirrored
--   ........
--   .44..44.
--   .444434.
--   .444444.
--   ..4444..
--   ...44...
--   ........
--   ........
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2017, '-1,-1,-1,-1,-1,-1,-1,-1|-1,4,4,-1,-1,4,4,-1|-1,4,4,4,4,3,4,-1|-1,4,4,4,4,4,4,-1|-1,-1,4,4,4,4,-1,-1|-1,-1,-1,4,4,-1,-1,-1|-1,-1,-1,-1,-1,-1,-1,-1|-1,-1,-1,-1,-1,-1,-1,-1', '', 2);
-- 2018: mirrored speckles a4
--   22....22
--   ........
--   ...55...
--   ........
--   6.6666.6
--   6..66..6
--   3..33..3
--   .3....3.
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2018, '2,2,-1,-1,-1,-1,2,2|-1,-1,-1,-1,-1,-1,-1,-1|-1,-1,-1,5,5,-1,-1,-1|-1,-1,-1,-1,-1,-1,-1,-1|6,-1,6,6,6,6,-1,6|6,-1,-1,6,6,-1,-1,6|3,-1,-1,3,3,-1,-1,3|-1,3,-1,-1,-1,-1,3,-1', '', 2);
-- 2019: space invader, upside down
--   ..7..7..
--   .7....7.
--   .777777.
--   .7.77.7.
--   ..7777..
--   ...77...
--   ..7..7..
--   ........
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2019, '-1,-1,7,-1,-1,7,-1,-1|-1,7,-1,-1,-1,-1,7,-1|-1,7,7,7,7,7,7,-1|-1,7,-1,7,7,-1,7,-1|-1,-1,7,7,7,7,-1,-1|-1,-1,-1,7,7,-1,-1,-1|-1,-1,7,-1,-1,7,-1,-1|-1,-1,-1,-1,-1,-1,-1,-1', '', 2);
-- 2020: fish, upside down
--   ........
--   ........
--   ...777..
--   7.77777.
--   .777777.
--   7.77717.
--   ...777..
--   ........
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2020, '-1,-1,-1,-1,-1,-1,-1,-1|-1,-1,-1,-1,-1,-1,-1,-1|-1,-1,-1,7,7,7,-1,-1|7,-1,7,7,7,7,7,-1|-1,7,7,7,7,7,7,-1|7,-1,7,7,7,1,7,-1|-1,-1,-1,7,7,7,-1,-1|-1,-1,-1,-1,-1,-1,-1,-1', '', 2);
-- 2021: frame, mirrored
--   ........
--   .111111.
--   .1....1.
--   .1.33.1.
--   .1.33.1.
--   .1....1.
--   .111111.
--   ........
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2021, '-1,-1,-1,-1,-1,-1,-1,-1|-1,1,1,1,1,1,1,-1|-1,1,-1,-1,-1,-1,1,-1|-1,1,-1,3,3,-1,1,-1|-1,1,-1,3,3,-1,1,-1|-1,1,-1,-1,-1,-1,1,-1|-1,1,1,1,1,1,1,-1|-1,-1,-1,-1,-1,-1,-1,-1', '', 2);
-- 2022: hourglass, upside down
--   ........
--   .555555.
--   ..3333..
--   ...3....
--   ....3...
--   ...33...
--   ..5555..
--   .555555.
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2022, '-1,-1,-1,-1,-1,-1,-1,-1|-1,5,5,5,5,5,5,-1|-1,-1,3,3,3,3,-1,-1|-1,-1,-1,3,-1,-1,-1,-1|-1,-1,-1,-1,3,-1,-1,-1|-1,-1,-1,3,3,-1,-1,-1|-1,-1,5,5,5,5,-1,-1|-1,5,5,5,5,5,5,-1', '', 2);
-- 2023: house, mirrored
--   ........
--   ...44...
--   ..4444..
--   .444444.
--   ..7777..
--   ..7117..
--   ..7117..
--   ........
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2023, '-1,-1,-1,-1,-1,-1,-1,-1|-1,-1,-1,4,4,-1,-1,-1|-1,-1,4,4,4,4,-1,-1|-1,4,4,4,4,4,4,-1|-1,-1,7,7,7,7,-1,-1|-1,-1,7,1,1,7,-1,-1|-1,-1,7,1,1,7,-1,-1|-1,-1,-1,-1,-1,-1,-1,-1', '', 2);
-- 2024: sunrise, upside down
--   .7.7.7.7
--   7.7.7.7.
--   ........
--   3335333.
--   ..333...
--   .3.3.3..
--   3..3..3.
--   ........
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2024, '-1,7,-1,7,-1,7,-1,7|7,-1,7,-1,7,-1,7,-1|-1,-1,-1,-1,-1,-1,-1,-1|3,3,3,5,3,3,3,-1|-1,-1,3,3,3,-1,-1,-1|-1,3,-1,3,-1,3,-1,-1|3,-1,-1,3,-1,-1,3,-1|-1,-1,-1,-1,-1,-1,-1,-1', '', 2);
-- 2025: sail boat, upside down
--   7.7.7.7.
--   ..5555..
--   .555555.
--   ...4....
--   ...4444.
--   ...444..
--   ...44...
--   ...4....
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2025, '7,-1,7,-1,7,-1,7,-1|-1,-1,5,5,5,5,-1,-1|-1,5,5,5,5,5,5,-1|-1,-1,-1,4,-1,-1,-1,-1|-1,-1,-1,4,4,4,4,-1|-1,-1,-1,4,4,4,-1,-1|-1,-1,-1,4,4,-1,-1,-1|-1,-1,-1,4,-1,-1,-1,-1', '', 2);
-- 2026: snake, upside down
--   ..3666..
--   ......6.
--   .666666.
--   .6......
--   .666666.
--   ......6.
--   .666666.
--   ........
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2026, '-1,-1,3,6,6,6,-1,-1|-1,-1,-1,-1,-1,-1,6,-1|-1,6,6,6,6,6,6,-1|-1,6,-1,-1,-1,-1,-1,-1|-1,6,6,6,6,6,6,-1|-1,-1,-1,-1,-1,-1,6,-1|-1,6,6,6,6,6,6,-1|-1,-1,-1,-1,-1,-1,-1,-1', '', 2);
-- 2027: bow tie, upside down
--   ........
--   2......2
--   22....22
--   222.1222
--   2221.222
--   22....22
--   2......2
--   ........
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2027, '-1,-1,-1,-1,-1,-1,-1,-1|2,-1,-1,-1,-1,-1,-1,2|2,2,-1,-1,-1,-1,2,2|2,2,2,-1,1,2,2,2|2,2,2,1,-1,2,2,2|2,2,-1,-1,-1,-1,2,2|2,-1,-1,-1,-1,-1,-1,2|-1,-1,-1,-1,-1,-1,-1,-1', '', 2);
-- 2028: fir tree, mirrored
--   ...66...
--   ..6666..
--   .666666.
--   ..6666..
--   .666666.
--   ...55...
--   ...55...
--   ........
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2028, '-1,-1,-1,6,6,-1,-1,-1|-1,-1,6,6,6,6,-1,-1|-1,6,6,6,6,6,6,-1|-1,-1,6,6,6,6,-1,-1|-1,6,6,6,6,6,6,-1|-1,-1,-1,5,5,-1,-1,-1|-1,-1,-1,5,5,-1,-1,-1|-1,-1,-1,-1,-1,-1,-1,-1', '', 2);
-- 2029: envelope, upside down
--   ........
--   7777777.
--   7.....7.
--   7..7..7.
--   7.7.7.7.
--   77...77.
--   7777777.
--   ........
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2029, '-1,-1,-1,-1,-1,-1,-1,-1|7,7,7,7,7,7,7,-1|7,-1,-1,-1,-1,-1,7,-1|7,-1,-1,7,-1,-1,7,-1|7,-1,7,-1,7,-1,7,-1|7,7,-1,-1,-1,7,7,-1|7,7,7,7,7,7,7,-1|-1,-1,-1,-1,-1,-1,-1,-1', '', 2);
-- 2030: music note, upside down
--   ........
--   .22...2.
--   2222.222
--   .222.222
--   ...2...2
--   ...2...2
--   ...2...2
--   ...22222
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2030, '-1,-1,-1,-1,-1,-1,-1,-1|-1,2,2,-1,-1,-1,2,-1|2,2,2,2,-1,2,2,2|-1,2,2,2,-1,2,2,2|-1,-1,-1,2,-1,-1,-1,2|-1,-1,-1,2,-1,-1,-1,2|-1,-1,-1,2,-1,-1,-1,2|-1,-1,-1,2,2,2,2,2', '', 2);
-- 2031: mirrored speckles a7
--   ...55...
--   5.5..5.5
--   ..3..3..
--   ..3333..
--   ..6666..
--   .66..66.
--   .77..77.
--   .7.77.7.
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2031, '-1,-1,-1,5,5,-1,-1,-1|5,-1,5,-1,-1,5,-1,5|-1,-1,3,-1,-1,3,-1,-1|-1,-1,3,3,3,3,-1,-1|-1,-1,6,6,6,6,-1,-1|-1,6,6,-1,-1,6,6,-1|-1,7,7,-1,-1,7,7,-1|-1,7,-1,7,7,-1,7,-1', '', 2);
-- 2032: rainbow stairs, mirrored
--   .......4
--   ......64
--   .....164
--   ....7164
--   ...37164
--   ..237164
--   .5237164
--   ........
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2032, '-1,-1,-1,-1,-1,-1,-1,4|-1,-1,-1,-1,-1,-1,6,4|-1,-1,-1,-1,-1,1,6,4|-1,-1,-1,-1,7,1,6,4|-1,-1,-1,3,7,1,6,4|-1,-1,2,3,7,1,6,4|-1,5,2,3,7,1,6,4|-1,-1,-1,-1,-1,-1,-1,-1', '', 2);
-- 2033: mushroom, upside down
--   ........
--   ..3333..
--   ...33...
--   .444444.
--   .434444.
--   .444434.
--   ..4344..
--   ...44...
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2033, '-1,-1,-1,-1,-1,-1,-1,-1|-1,-1,3,3,3,3,-1,-1|-1,-1,-1,3,3,-1,-1,-1|-1,4,4,4,4,4,4,-1|-1,4,3,4,4,4,4,-1|-1,4,4,4,4,3,4,-1|-1,-1,4,3,4,4,-1,-1|-1,-1,-1,4,4,-1,-1,-1', '', 2);
-- 2034: trophy, upside down
--   ........
--   ..5555..
--   ...33...
--   ...33...
--   ..3333..
--   .333333.
--   3.3333.3
--   3.3333.3
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2034, '-1,-1,-1,-1,-1,-1,-1,-1|-1,-1,5,5,5,5,-1,-1|-1,-1,-1,3,3,-1,-1,-1|-1,-1,-1,3,3,-1,-1,-1|-1,-1,3,3,3,3,-1,-1|-1,3,3,3,3,3,3,-1|3,-1,3,3,3,3,-1,3|3,-1,3,3,3,3,-1,3', '', 2);
-- 2035: big checker, upside down
--   ..55..44
--   ..55..44
--   33..22..
--   33..22..
--   ..66..77
--   ..66..77
--   44..11..
--   44..11..
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2035, '-1,-1,5,5,-1,-1,4,4|-1,-1,5,5,-1,-1,4,4|3,3,-1,-1,2,2,-1,-1|3,3,-1,-1,2,2,-1,-1|-1,-1,6,6,-1,-1,7,7|-1,-1,6,6,-1,-1,7,7|4,4,-1,-1,1,1,-1,-1|4,4,-1,-1,1,1,-1,-1', '', 2);
-- 2036: mirrored speckles a8
--   1.1111.1
--   1.1111.1
--   2.2..2.2
--   .2.22.2.
--   333..333
--   3.3..3.3
--   ..6..6..
--   ........
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2036, '1,-1,1,1,1,1,-1,1|1,-1,1,1,1,1,-1,1|2,-1,2,-1,-1,2,-1,2|-1,2,-1,2,2,-1,2,-1|3,3,3,-1,-1,3,3,3|3,-1,3,-1,-1,3,-1,3|-1,-1,6,-1,-1,6,-1,-1|-1,-1,-1,-1,-1,-1,-1,-1', '', 2);
-- 2037: nested frames, upside down
--   444..444
--   4......4
--   4.7777.4
--   ..7..7..
--   ..7..7..
--   4.7777.4
--   4......4
--   444..444
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2037, '4,4,4,-1,-1,4,4,4|4,-1,-1,-1,-1,-1,-1,4|4,-1,7,7,7,7,-1,4|-1,-1,7,-1,-1,7,-1,-1|-1,-1,7,-1,-1,7,-1,-1|4,-1,7,7,7,7,-1,4|4,-1,-1,-1,-1,-1,-1,4|4,4,4,-1,-1,4,4,4', '', 2);
-- 2038: clover, upside down
--   ....3...
--   ..66.66.
--   .666.666
--   .666.666
--   ........
--   .666.666
--   .666.666
--   ..66.66.
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2038, '-1,-1,-1,-1,3,-1,-1,-1|-1,-1,6,6,-1,6,6,-1|-1,6,6,6,-1,6,6,6|-1,6,6,6,-1,6,6,6|-1,-1,-1,-1,-1,-1,-1,-1|-1,6,6,6,-1,6,6,6|-1,6,6,6,-1,6,6,6|-1,-1,6,6,-1,6,6,-1', '', 2);
-- 2039: cat, upside down
--   ........
--   ..5555..
--   .553355.
--   .555555.
--   .515515.
--   .555555.
--   .55..55.
--   .5....5.
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2039, '-1,-1,-1,-1,-1,-1,-1,-1|-1,-1,5,5,5,5,-1,-1|-1,5,5,3,3,5,5,-1|-1,5,5,5,5,5,5,-1|-1,5,1,5,5,1,5,-1|-1,5,5,5,5,5,5,-1|-1,5,5,-1,-1,5,5,-1|-1,5,-1,-1,-1,-1,5,-1', '', 2);
-- 2040: ghost, upside down
--   ........
--   .2.22.2.
--   .222222.
--   .222222.
--   .222222.
--   .212212.
--   .222222.
--   ..2222..
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2040, '-1,-1,-1,-1,-1,-1,-1,-1|-1,2,-1,2,2,-1,2,-1|-1,2,2,2,2,2,2,-1|-1,2,2,2,2,2,2,-1|-1,2,2,2,2,2,2,-1|-1,2,1,2,2,1,2,-1|-1,2,2,2,2,2,2,-1|-1,-1,2,2,2,2,-1,-1', '', 2);
-- 2041: robot, upside down
--   .11..11.
--   ..1..1..
--   .111111.
--   .145541.
--   .111111.
--   .131131.
--   .111111.
--   ...22...
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2041, '-1,1,1,-1,-1,1,1,-1|-1,-1,1,-1,-1,1,-1,-1|-1,1,1,1,1,1,1,-1|-1,1,4,5,5,4,1,-1|-1,1,1,1,1,1,1,-1|-1,1,3,1,1,3,1,-1|-1,1,1,1,1,1,1,-1|-1,-1,-1,2,2,-1,-1,-1', '', 2);
-- 2042: smiley, upside down
--   ........
--   ..3333..
--   .335533.
--   .353353.
--   .333333.
--   .313313.
--   .333333.
--   ..3333..
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2042, '-1,-1,-1,-1,-1,-1,-1,-1|-1,-1,3,3,3,3,-1,-1|-1,3,3,5,5,3,3,-1|-1,3,5,3,3,5,3,-1|-1,3,3,3,3,3,3,-1|-1,3,1,3,3,1,3,-1|-1,3,3,3,3,3,3,-1|-1,-1,3,3,3,3,-1,-1', '', 2);

-- Chances of the Classic random-layout draw, walked in order; the last row covers every later game.
-- A draw at or below the first chance brings a new board, else one at or below twice the second
-- chance a board played before; a draw that picks neither moves on to the next row for good, so
-- every row but the last must pick every draw (first chance 10000, or twice the second reaching
-- 10000). The last row is never left: a draw that picks nothing there is drawn again.
-- the first random games always bring a board not seen yet
INSERT INTO LevelProData (Id, Level_Range, Layout_Pro) VALUES (1, '1,40', '0,10000|0,0');
-- then mostly new boards (60 %), otherwise a favourite again
INSERT INTO LevelProData (Id, Level_Range, Layout_Pro) VALUES (2, '41,100', '0,6000|0,5000');
-- from game 101 on: new boards twice as often as ones already played (4000 against 2000, the rest drawn again)
INSERT INTO LevelProData (Id, Level_Range, Layout_Pro) VALUES (3, '101,0', '0,4000|0,3000');
-- END GENERATED LAYOUTS

-- BEGIN ADVENTURE ROAD
-- Written by tools/LevelForge from tools/LevelForge/road.txt; change that file and run it again.

-- Adventure layouts of the later levels: the fuller boards of the first stretch again, turned and recoloured
-- 2043: plus, mirrored (board 2015, pass 1)
--   ........
--   ...33...
--   ...33...
--   .333333.
--   .333333.
--   ...33...
--   ...33...
--   ........
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2043, '-1,-1,-1,-1,-1,-1,-1,-1|-1,-1,-1,3,3,-1,-1,-1|-1,-1,-1,3,3,-1,-1,-1|-1,3,3,3,3,3,3,-1|-1,3,3,3,3,3,3,-1|-1,-1,-1,3,3,-1,-1,-1|-1,-1,-1,3,3,-1,-1,-1|-1,-1,-1,-1,-1,-1,-1,-1', '', 2);
-- 2044: umbrella, upside down (board 2016, pass 1)
--   ...2....
--   ..22....
--   ..22..6.
--   .222...6
--   .222666.
--   ..22....
--   ..22....
--   ........
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2044, '-1,-1,-1,2,-1,-1,-1,-1|-1,-1,2,2,-1,-1,-1,-1|-1,-1,2,2,-1,-1,6,-1|-1,2,2,2,-1,-1,-1,6|-1,2,2,2,6,6,6,-1|-1,-1,2,2,-1,-1,-1,-1|-1,-1,2,2,-1,-1,-1,-1|-1,-1,-1,-1,-1,-1,-1,-1', '', 2);
-- 2045: heart, mirrored (board 2017, pass 1)
--   ........
--   ....555.
--   ...5555.
--   ..5555..
--   ..5555..
--   ...5545.
--   ....555.
--   ........
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2045, '-1,-1,-1,-1,-1,-1,-1,-1|-1,-1,-1,-1,5,5,5,-1|-1,-1,-1,5,5,5,5,-1|-1,-1,5,5,5,5,-1,-1|-1,-1,5,5,5,5,-1,-1|-1,-1,-1,5,5,4,5,-1|-1,-1,-1,-1,5,5,5,-1|-1,-1,-1,-1,-1,-1,-1,-1', '', 2);
-- 2046: mirrored speckles a4 (board 2018, pass 1)
--   .477...3
--   4......3
--   ...7....
--   .477.6..
--   .477.6..
--   ...7....
--   4......3
--   .477...3
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2046, '-1,4,7,7,-1,-1,-1,3|4,-1,-1,-1,-1,-1,-1,3|-1,-1,-1,7,-1,-1,-1,-1|-1,4,7,7,-1,6,-1,-1|-1,4,7,7,-1,6,-1,-1|-1,-1,-1,7,-1,-1,-1,-1|4,-1,-1,-1,-1,-1,-1,3|-1,4,7,7,-1,-1,-1,3', '', 2);
-- 2047: space invader, upside down (board 2019, pass 1)
--   ........
--   ....111.
--   .1.1.1.1
--   ..1111..
--   ..1111..
--   .1.1.1.1
--   ....111.
--   ........
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2047, '-1,-1,-1,-1,-1,-1,-1,-1|-1,-1,-1,-1,1,1,1,-1|-1,1,-1,1,-1,1,-1,1|-1,-1,1,1,1,1,-1,-1|-1,-1,1,1,1,1,-1,-1|-1,1,-1,1,-1,1,-1,1|-1,-1,-1,-1,1,1,1,-1|-1,-1,-1,-1,-1,-1,-1,-1', '', 2);
-- 2048: fish, upside down (board 2020, pass 1)
--   ..1.1...
--   ...1....
--   ..111...
--   .11111..
--   .11111..
--   .12111..
--   ..111...
--   ........
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2048, '-1,-1,1,-1,1,-1,-1,-1|-1,-1,-1,1,-1,-1,-1,-1|-1,-1,1,1,1,-1,-1,-1|-1,1,1,1,1,1,-1,-1|-1,1,1,1,1,1,-1,-1|-1,1,2,1,1,1,-1,-1|-1,-1,1,1,1,-1,-1,-1|-1,-1,-1,-1,-1,-1,-1,-1', '', 2);
-- 2049: frame, mirrored (board 2021, pass 1)
--   ........
--   .222222.
--   .2....2.
--   .2.44.2.
--   .2.44.2.
--   .2....2.
--   .222222.
--   ........
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2049, '-1,-1,-1,-1,-1,-1,-1,-1|-1,2,2,2,2,2,2,-1|-1,2,-1,-1,-1,-1,2,-1|-1,2,-1,4,4,-1,2,-1|-1,2,-1,4,4,-1,2,-1|-1,2,-1,-1,-1,-1,2,-1|-1,2,2,2,2,2,2,-1|-1,-1,-1,-1,-1,-1,-1,-1', '', 2);
-- 2050: hourglass, upside down (board 2022, pass 1)
--   ........
--   6.....6.
--   66...46.
--   664.446.
--   6644.46.
--   66...46.
--   6.....6.
--   ........
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2050, '-1,-1,-1,-1,-1,-1,-1,-1|6,-1,-1,-1,-1,-1,6,-1|6,6,-1,-1,-1,4,6,-1|6,6,4,-1,4,4,6,-1|6,6,4,4,-1,4,6,-1|6,6,-1,-1,-1,4,6,-1|6,-1,-1,-1,-1,-1,6,-1|-1,-1,-1,-1,-1,-1,-1,-1', '', 2);
-- 2051: house, mirrored (board 2023, pass 1)
--   ........
--   ....5...
--   .11155..
--   .221555.
--   .221555.
--   .11155..
--   ....5...
--   ........
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2051, '-1,-1,-1,-1,-1,-1,-1,-1|-1,-1,-1,-1,5,-1,-1,-1|-1,1,1,1,5,5,-1,-1|-1,2,2,1,5,5,5,-1|-1,2,2,1,5,5,5,-1|-1,1,1,1,5,5,-1,-1|-1,-1,-1,-1,5,-1,-1,-1|-1,-1,-1,-1,-1,-1,-1,-1', '', 2);
-- 2052: sunrise, upside down (board 2024, pass 1)
--   .4..4.1.
--   ..4.4..1
--   ...44.1.
--   .4446..1
--   ...44.1.
--   ..4.4..1
--   .4..4.1.
--   .......1
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2052, '-1,4,-1,-1,4,-1,1,-1|-1,-1,4,-1,4,-1,-1,1|-1,-1,-1,4,4,-1,1,-1|-1,4,4,4,6,-1,-1,1|-1,-1,-1,4,4,-1,1,-1|-1,-1,4,-1,4,-1,-1,1|-1,4,-1,-1,4,-1,1,-1|-1,-1,-1,-1,-1,-1,-1,1', '', 2);
-- 2053: sail boat, upside down (board 2025, pass 1)
--   .......1
--   .....6..
--   .....661
--   5555566.
--   .555.661
--   ..55.66.
--   ...5.6.1
--   ........
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2053, '-1,-1,-1,-1,-1,-1,-1,1|-1,-1,-1,-1,-1,6,-1,-1|-1,-1,-1,-1,-1,6,6,1|5,5,5,5,5,6,6,-1|-1,5,5,5,-1,6,6,1|-1,-1,5,5,-1,6,6,-1|-1,-1,-1,5,-1,6,-1,1|-1,-1,-1,-1,-1,-1,-1,-1', '', 2);
-- 2054: snake, upside down (board 2026, pass 1)
--   ........
--   .7.777..
--   .7.7.7.4
--   .7.7.7.7
--   .7.7.7.7
--   .7.7.7.7
--   .777.77.
--   ........
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2054, '-1,-1,-1,-1,-1,-1,-1,-1|-1,7,-1,7,7,7,-1,-1|-1,7,-1,7,-1,7,-1,4|-1,7,-1,7,-1,7,-1,7|-1,7,-1,7,-1,7,-1,7|-1,7,-1,7,-1,7,-1,7|-1,7,7,7,-1,7,7,-1|-1,-1,-1,-1,-1,-1,-1,-1', '', 2);
-- 2055: bow tie, upside down (board 2027, pass 1)
--   .333333.
--   ..3333..
--   ...33...
--   ...2....
--   ....2...
--   ...33...
--   ..3333..
--   .333333.
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2055, '-1,3,3,3,3,3,3,-1|-1,-1,3,3,3,3,-1,-1|-1,-1,-1,3,3,-1,-1,-1|-1,-1,-1,2,-1,-1,-1,-1|-1,-1,-1,-1,2,-1,-1,-1|-1,-1,-1,3,3,-1,-1,-1|-1,-1,3,3,3,3,-1,-1|-1,3,3,3,3,3,3,-1', '', 2);
-- 2056: fir tree, mirrored (board 2028, pass 1)
--   ........
--   ...7.7..
--   ...7777.
--   .6677777
--   .6677777
--   ...7777.
--   ...7.7..
--   ........
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2056, '-1,-1,-1,-1,-1,-1,-1,-1|-1,-1,-1,7,-1,7,-1,-1|-1,-1,-1,7,7,7,7,-1|-1,6,6,7,7,7,7,7|-1,6,6,7,7,7,7,7|-1,-1,-1,7,7,7,7,-1|-1,-1,-1,7,-1,7,-1,-1|-1,-1,-1,-1,-1,-1,-1,-1', '', 2);
-- 2057: envelope, upside down (board 2029, pass 1)
--   .111111.
--   .11...1.
--   .1.1..1.
--   .1..1.1.
--   .1.1..1.
--   .11...1.
--   .111111.
--   ........
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2057, '-1,1,1,1,1,1,1,-1|-1,1,1,-1,-1,-1,1,-1|-1,1,-1,1,-1,-1,1,-1|-1,1,-1,-1,1,-1,1,-1|-1,1,-1,1,-1,-1,1,-1|-1,1,1,-1,-1,-1,1,-1|-1,1,1,1,1,1,1,-1|-1,-1,-1,-1,-1,-1,-1,-1', '', 2);
-- 2058: music note, upside down (board 2030, pass 1)
--   .....3..
--   ....333.
--   ....333.
--   333333..
--   3.......
--   3...33..
--   3...333.
--   333333..
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2058, '-1,-1,-1,-1,-1,3,-1,-1|-1,-1,-1,-1,3,3,3,-1|-1,-1,-1,-1,3,3,3,-1|3,3,3,3,3,3,-1,-1|3,-1,-1,-1,-1,-1,-1,-1|3,-1,-1,-1,3,3,-1,-1|3,-1,-1,-1,3,3,3,-1|3,3,3,3,3,3,-1,-1', '', 2);
-- 2059: mirrored speckles a7 (board 2031, pass 1)
--   ......6.
--   117.....
--   .177446.
--   1..74..6
--   1..74..6
--   .177446.
--   117.....
--   ......6.
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2059, '-1,-1,-1,-1,-1,-1,6,-1|1,1,7,-1,-1,-1,-1,-1|-1,1,7,7,4,4,6,-1|1,-1,-1,7,4,-1,-1,6|1,-1,-1,7,4,-1,-1,6|-1,1,7,7,4,4,6,-1|1,1,7,-1,-1,-1,-1,-1|-1,-1,-1,-1,-1,-1,6,-1', '', 2);
-- 2060: rainbow stairs, mirrored (board 2032, pass 1)
--   ........
--   .6......
--   .33.....
--   .444....
--   .1111...
--   .22222..
--   .777777.
--   .5555555
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2060, '-1,-1,-1,-1,-1,-1,-1,-1|-1,6,-1,-1,-1,-1,-1,-1|-1,3,3,-1,-1,-1,-1,-1|-1,4,4,4,-1,-1,-1,-1|-1,1,1,1,1,-1,-1,-1|-1,2,2,2,2,2,-1,-1|-1,7,7,7,7,7,7,-1|-1,5,5,5,5,5,5,5', '', 2);
-- 2061: mushroom, upside down (board 2033, pass 1)
--   ........
--   ..555...
--   .5545.4.
--   5455544.
--   5555544.
--   .5455.4.
--   ..555...
--   ........
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2061, '-1,-1,-1,-1,-1,-1,-1,-1|-1,-1,5,5,5,-1,-1,-1|-1,5,5,4,5,-1,4,-1|5,4,5,5,5,4,4,-1|5,5,5,5,5,4,4,-1|-1,5,4,5,5,-1,4,-1|-1,-1,5,5,5,-1,-1,-1|-1,-1,-1,-1,-1,-1,-1,-1', '', 2);
-- 2062: trophy, upside down (board 2034, pass 1)
--   44......
--   ..4.....
--   4444..6.
--   4444446.
--   4444446.
--   4444..6.
--   ..4.....
--   44......
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2062, '4,4,-1,-1,-1,-1,-1,-1|-1,-1,4,-1,-1,-1,-1,-1|4,4,4,4,-1,-1,6,-1|4,4,4,4,4,4,6,-1|4,4,4,4,4,4,6,-1|4,4,4,4,-1,-1,6,-1|-1,-1,4,-1,-1,-1,-1,-1|4,4,-1,-1,-1,-1,-1,-1', '', 2);
-- 2063: big checker, upside down (board 2035, pass 1)
--   55..44..
--   55..44..
--   ..77..66
--   ..77..66
--   22..33..
--   22..33..
--   ..11..55
--   ..11..55
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2063, '5,5,-1,-1,4,4,-1,-1|5,5,-1,-1,4,4,-1,-1|-1,-1,7,7,-1,-1,6,6|-1,-1,7,7,-1,-1,6,6|2,2,-1,-1,3,3,-1,-1|2,2,-1,-1,3,3,-1,-1|-1,-1,1,1,-1,-1,5,5|-1,-1,1,1,-1,-1,5,5', '', 2);
-- 2064: mirrored speckles a8 (board 2036, pass 1)
--   ..44.322
--   ...43...
--   .744.322
--   ....3.22
--   ....3.22
--   .744.322
--   ...43...
--   ..44.322
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2064, '-1,-1,4,4,-1,3,2,2|-1,-1,-1,4,3,-1,-1,-1|-1,7,4,4,-1,3,2,2|-1,-1,-1,-1,3,-1,2,2|-1,-1,-1,-1,3,-1,2,2|-1,7,4,4,-1,3,2,2|-1,-1,-1,4,3,-1,-1,-1|-1,-1,4,4,-1,3,2,2', '', 2);
-- 2065: nested frames, upside down (board 2037, pass 1)
--   555..555
--   5......5
--   5.1111.5
--   ..1..1..
--   ..1..1..
--   5.1111.5
--   5......5
--   555..555
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2065, '5,5,5,-1,-1,5,5,5|5,-1,-1,-1,-1,-1,-1,5|5,-1,1,1,1,1,-1,5|-1,-1,1,-1,-1,1,-1,-1|-1,-1,1,-1,-1,1,-1,-1|5,-1,1,1,1,1,-1,5|5,-1,-1,-1,-1,-1,-1,5|5,5,5,-1,-1,5,5,5', '', 2);
-- 2066: clover, upside down (board 2038, pass 1)
--   ........
--   .77.77..
--   777.777.
--   777.777.
--   .......4
--   777.777.
--   777.777.
--   .77.77..
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2066, '-1,-1,-1,-1,-1,-1,-1,-1|-1,7,7,-1,7,7,-1,-1|7,7,7,-1,7,7,7,-1|7,7,7,-1,7,7,7,-1|-1,-1,-1,-1,-1,-1,-1,4|7,7,7,-1,7,7,7,-1|7,7,7,-1,7,7,7,-1|-1,7,7,-1,7,7,-1,-1', '', 2);
-- 2067: cat, upside down (board 2039, pass 1)
--   ........
--   666666..
--   .662666.
--   ..66646.
--   ..66646.
--   .662666.
--   666666..
--   ........
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2067, '-1,-1,-1,-1,-1,-1,-1,-1|6,6,6,6,6,6,-1,-1|-1,6,6,2,6,6,6,-1|-1,-1,6,6,6,4,6,-1|-1,-1,6,6,6,4,6,-1|-1,6,6,2,6,6,6,-1|6,6,6,6,6,6,-1,-1|-1,-1,-1,-1,-1,-1,-1,-1', '', 2);
-- 2068: ghost, upside down (board 2040, pass 1)
--   ........
--   .333333.
--   332333..
--   3333333.
--   3333333.
--   332333..
--   .333333.
--   ........
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2068, '-1,-1,-1,-1,-1,-1,-1,-1|-1,3,3,3,3,3,3,-1|3,3,2,3,3,3,-1,-1|3,3,3,3,3,3,3,-1|3,3,3,3,3,3,3,-1|3,3,2,3,3,3,-1,-1|-1,3,3,3,3,3,3,-1|-1,-1,-1,-1,-1,-1,-1,-1', '', 2);
-- 2069: robot, upside down (board 2041, pass 1)
--   ........
--   .22222.2
--   .2425222
--   322262..
--   322262..
--   .2425222
--   .22222.2
--   ........
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2069, '-1,-1,-1,-1,-1,-1,-1,-1|-1,2,2,2,2,2,-1,2|-1,2,4,2,5,2,2,2|3,2,2,2,6,2,-1,-1|3,2,2,2,6,2,-1,-1|-1,2,4,2,5,2,2,2|-1,2,2,2,2,2,-1,2|-1,-1,-1,-1,-1,-1,-1,-1', '', 2);
-- 2070: smiley, upside down (board 2042, pass 1)
--   ........
--   .44444..
--   4424644.
--   4444464.
--   4444464.
--   4424644.
--   .44444..
--   ........
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2070, '-1,-1,-1,-1,-1,-1,-1,-1|-1,4,4,4,4,4,-1,-1|4,4,2,4,6,4,4,-1|4,4,4,4,4,6,4,-1|4,4,4,4,4,6,4,-1|4,4,2,4,6,4,4,-1|-1,4,4,4,4,4,-1,-1|-1,-1,-1,-1,-1,-1,-1,-1', '', 2);
-- 2071: umbrella, upside down (board 2016, pass 2)
--   ........
--   ...55...
--   .555555.
--   5555555.
--   ....2...
--   ....2...
--   ..2.2...
--   ...2....
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2071, '-1,-1,-1,-1,-1,-1,-1,-1|-1,-1,-1,5,5,-1,-1,-1|-1,5,5,5,5,5,5,-1|5,5,5,5,5,5,5,-1|-1,-1,-1,-1,2,-1,-1,-1|-1,-1,-1,-1,2,-1,-1,-1|-1,-1,2,-1,2,-1,-1,-1|-1,-1,-1,2,-1,-1,-1,-1', '', 2);
-- 2072: heart, mirrored (board 2017, pass 2)
--   ........
--   ........
--   ...11...
--   ..1111..
--   .111111.
--   .111171.
--   .11..11.
--   ........
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2072, '-1,-1,-1,-1,-1,-1,-1,-1|-1,-1,-1,-1,-1,-1,-1,-1|-1,-1,-1,1,1,-1,-1,-1|-1,-1,1,1,1,1,-1,-1|-1,1,1,1,1,1,1,-1|-1,1,1,1,1,7,1,-1|-1,1,1,-1,-1,1,1,-1|-1,-1,-1,-1,-1,-1,-1,-1', '', 2);
-- 2073: mirrored speckles a4 (board 2018, pass 2)
--   .7....7.
--   7..77..7
--   3..33..3
--   3.3333.3
--   ........
--   ...22...
--   ........
--   66....66
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2073, '-1,7,-1,-1,-1,-1,7,-1|7,-1,-1,7,7,-1,-1,7|3,-1,-1,3,3,-1,-1,3|3,-1,3,3,3,3,-1,3|-1,-1,-1,-1,-1,-1,-1,-1|-1,-1,-1,2,2,-1,-1,-1|-1,-1,-1,-1,-1,-1,-1,-1|6,6,-1,-1,-1,-1,6,6', '', 2);
-- 2074: space invader, upside down (board 2019, pass 2)
--   ........
--   ....444.
--   .4.4.4.4
--   ..4444..
--   ..4444..
--   .4.4.4.4
--   ....444.
--   ........
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2074, '-1,-1,-1,-1,-1,-1,-1,-1|-1,-1,-1,-1,4,4,4,-1|-1,4,-1,4,-1,4,-1,4|-1,-1,4,4,4,4,-1,-1|-1,-1,4,4,4,4,-1,-1|-1,4,-1,4,-1,4,-1,4|-1,-1,-1,-1,4,4,4,-1|-1,-1,-1,-1,-1,-1,-1,-1', '', 2);
-- 2075: fish, upside down (board 2020, pass 2)
--   ........
--   ...444..
--   4.44454.
--   .444444.
--   4.44444.
--   ...444..
--   ........
--   ........
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2075, '-1,-1,-1,-1,-1,-1,-1,-1|-1,-1,-1,4,4,4,-1,-1|4,-1,4,4,4,5,4,-1|-1,4,4,4,4,4,4,-1|4,-1,4,4,4,4,4,-1|-1,-1,-1,4,4,4,-1,-1|-1,-1,-1,-1,-1,-1,-1,-1|-1,-1,-1,-1,-1,-1,-1,-1', '', 2);
-- 2076: frame, mirrored (board 2021, pass 2)
--   ........
--   .555555.
--   .5....5.
--   .5.77.5.
--   .5.77.5.
--   .5....5.
--   .555555.
--   ........
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2076, '-1,-1,-1,-1,-1,-1,-1,-1|-1,5,5,5,5,5,5,-1|-1,5,-1,-1,-1,-1,5,-1|-1,5,-1,7,7,-1,5,-1|-1,5,-1,7,7,-1,5,-1|-1,5,-1,-1,-1,-1,5,-1|-1,5,5,5,5,5,5,-1|-1,-1,-1,-1,-1,-1,-1,-1', '', 2);
-- 2077: hourglass, upside down (board 2022, pass 2)
--   .222222.
--   ..2222..
--   ...77...
--   ....7...
--   ...7....
--   ..7777..
--   .222222.
--   ........
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2077, '-1,2,2,2,2,2,2,-1|-1,-1,2,2,2,2,-1,-1|-1,-1,-1,7,7,-1,-1,-1|-1,-1,-1,-1,7,-1,-1,-1|-1,-1,-1,7,-1,-1,-1,-1|-1,-1,7,7,7,7,-1,-1|-1,2,2,2,2,2,2,-1|-1,-1,-1,-1,-1,-1,-1,-1', '', 2);
-- 2078: house, mirrored (board 2023, pass 2)
--   ........
--   ..4554..
--   ..4554..
--   ..4444..
--   .111111.
--   ..1111..
--   ...11...
--   ........
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2078, '-1,-1,-1,-1,-1,-1,-1,-1|-1,-1,4,5,5,4,-1,-1|-1,-1,4,5,5,4,-1,-1|-1,-1,4,4,4,4,-1,-1|-1,1,1,1,1,1,1,-1|-1,-1,1,1,1,1,-1,-1|-1,-1,-1,1,1,-1,-1,-1|-1,-1,-1,-1,-1,-1,-1,-1', '', 2);
-- 2079: sunrise, upside down (board 2024, pass 2)
--   ........
--   7..7..7.
--   .7.7.7..
--   ..777...
--   7772777.
--   ........
--   4.4.4.4.
--   .4.4.4.4
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2079, '-1,-1,-1,-1,-1,-1,-1,-1|7,-1,-1,7,-1,-1,7,-1|-1,7,-1,7,-1,7,-1,-1|-1,-1,7,7,7,-1,-1,-1|7,7,7,2,7,7,7,-1|-1,-1,-1,-1,-1,-1,-1,-1|4,-1,4,-1,4,-1,4,-1|-1,4,-1,4,-1,4,-1,4', '', 2);
-- 2080: sail boat, upside down (board 2025, pass 2)
--   ...1....
--   ...11...
--   ...111..
--   ...1111.
--   ...1....
--   .222222.
--   ..2222..
--   4.4.4.4.
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2080, '-1,-1,-1,1,-1,-1,-1,-1|-1,-1,-1,1,1,-1,-1,-1|-1,-1,-1,1,1,1,-1,-1|-1,-1,-1,1,1,1,1,-1|-1,-1,-1,1,-1,-1,-1,-1|-1,2,2,2,2,2,2,-1|-1,-1,2,2,2,2,-1,-1|4,-1,4,-1,4,-1,4,-1', '', 2);
-- 2081: snake, upside down (board 2026, pass 2)
--   ........
--   .333333.
--   ......3.
--   .333333.
--   .3......
--   .333333.
--   ......3.
--   ..7333..
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2081, '-1,-1,-1,-1,-1,-1,-1,-1|-1,3,3,3,3,3,3,-1|-1,-1,-1,-1,-1,-1,3,-1|-1,3,3,3,3,3,3,-1|-1,3,-1,-1,-1,-1,-1,-1|-1,3,3,3,3,3,3,-1|-1,-1,-1,-1,-1,-1,3,-1|-1,-1,7,3,3,3,-1,-1', '', 2);
-- 2082: bow tie, upside down (board 2027, pass 2)
--   ........
--   6......6
--   66....66
--   6665.666
--   666.5666
--   66....66
--   6......6
--   ........
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2082, '-1,-1,-1,-1,-1,-1,-1,-1|6,-1,-1,-1,-1,-1,-1,6|6,6,-1,-1,-1,-1,6,6|6,6,6,5,-1,6,6,6|6,6,6,-1,5,6,6,6|6,6,-1,-1,-1,-1,6,6|6,-1,-1,-1,-1,-1,-1,6|-1,-1,-1,-1,-1,-1,-1,-1', '', 2);
-- 2083: fir tree, mirrored (board 2028, pass 2)
--   ........
--   ...22...
--   ...22...
--   .333333.
--   ..3333..
--   .333333.
--   ..3333..
--   ...33...
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2083, '-1,-1,-1,-1,-1,-1,-1,-1|-1,-1,-1,2,2,-1,-1,-1|-1,-1,-1,2,2,-1,-1,-1|-1,3,3,3,3,3,3,-1|-1,-1,3,3,3,3,-1,-1|-1,3,3,3,3,3,3,-1|-1,-1,3,3,3,3,-1,-1|-1,-1,-1,3,3,-1,-1,-1', '', 2);
-- 2084: envelope, upside down (board 2029, pass 2)
--   ........
--   .4444444
--   .44...44
--   .4.4.4.4
--   .4..4..4
--   .4.....4
--   .4444444
--   ........
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2084, '-1,-1,-1,-1,-1,-1,-1,-1|-1,4,4,4,4,4,4,4|-1,4,4,-1,-1,-1,4,4|-1,4,-1,4,-1,4,-1,4|-1,4,-1,-1,4,-1,-1,4|-1,4,-1,-1,-1,-1,-1,4|-1,4,4,4,4,4,4,4|-1,-1,-1,-1,-1,-1,-1,-1', '', 2);
-- 2085: music note, upside down (board 2030, pass 2)
--   66666...
--   6...6...
--   6...6...
--   6...6...
--   666.666.
--   666.6666
--   .6...66.
--   ........
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2085, '6,6,6,6,6,-1,-1,-1|6,-1,-1,-1,6,-1,-1,-1|6,-1,-1,-1,6,-1,-1,-1|6,-1,-1,-1,6,-1,-1,-1|6,6,6,-1,6,6,6,-1|6,6,6,-1,6,6,6,6|-1,6,-1,-1,-1,6,6,-1|-1,-1,-1,-1,-1,-1,-1,-1', '', 2);
-- 2086: mirrored speckles a7 (board 2031, pass 2)
--   .4.44.4.
--   .44..44.
--   .33..33.
--   ..3333..
--   ..7777..
--   ..7..7..
--   2.2..2.2
--   ...22...
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2086, '-1,4,-1,4,4,-1,4,-1|-1,4,4,-1,-1,4,4,-1|-1,3,3,-1,-1,3,3,-1|-1,-1,3,3,3,3,-1,-1|-1,-1,7,7,7,7,-1,-1|-1,-1,7,-1,-1,7,-1,-1|2,-1,2,-1,-1,2,-1,2|-1,-1,-1,2,2,-1,-1,-1', '', 2);
-- 2087: rainbow stairs, mirrored (board 2032, pass 2)
--   ........
--   .2674531
--   ..674531
--   ...74531
--   ....4531
--   .....531
--   ......31
--   .......1
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2087, '-1,-1,-1,-1,-1,-1,-1,-1|-1,2,6,7,4,5,3,1|-1,-1,6,7,4,5,3,1|-1,-1,-1,7,4,5,3,1|-1,-1,-1,-1,4,5,3,1|-1,-1,-1,-1,-1,5,3,1|-1,-1,-1,-1,-1,-1,3,1|-1,-1,-1,-1,-1,-1,-1,1', '', 2);
-- 2088: mushroom, upside down (board 2033, pass 2)
--   ...11...
--   ..1711..
--   .111171.
--   .171111.
--   .111111.
--   ...77...
--   ..7777..
--   ........
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2088, '-1,-1,-1,1,1,-1,-1,-1|-1,-1,1,7,1,1,-1,-1|-1,1,1,1,1,7,1,-1|-1,1,7,1,1,1,1,-1|-1,1,1,1,1,1,1,-1|-1,-1,-1,7,7,-1,-1,-1|-1,-1,7,7,7,7,-1,-1|-1,-1,-1,-1,-1,-1,-1,-1', '', 2);
-- 2089: trophy, upside down (board 2034, pass 2)
--   7.7777.7
--   7.7777.7
--   .777777.
--   ..7777..
--   ...77...
--   ...77...
--   ..2222..
--   ........
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2089, '7,-1,7,7,7,7,-1,7|7,-1,7,7,7,7,-1,7|-1,7,7,7,7,7,7,-1|-1,-1,7,7,7,7,-1,-1|-1,-1,-1,7,7,-1,-1,-1|-1,-1,-1,7,7,-1,-1,-1|-1,-1,2,2,2,2,-1,-1|-1,-1,-1,-1,-1,-1,-1,-1', '', 2);
-- 2090: big checker, upside down (board 2035, pass 2)
--   11..55..
--   11..55..
--   ..33..44
--   ..33..44
--   77..66..
--   77..66..
--   ..22..11
--   ..22..11
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2090, '1,1,-1,-1,5,5,-1,-1|1,1,-1,-1,5,5,-1,-1|-1,-1,3,3,-1,-1,4,4|-1,-1,3,3,-1,-1,4,4|7,7,-1,-1,6,6,-1,-1|7,7,-1,-1,6,6,-1,-1|-1,-1,2,2,-1,-1,1,1|-1,-1,2,2,-1,-1,1,1', '', 2);
-- 2091: mirrored speckles a8 (board 2036, pass 2)
--   ........
--   ..3..3..
--   7.7..7.7
--   777..777
--   .6.66.6.
--   6.6..6.6
--   5.5555.5
--   5.5555.5
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2091, '-1,-1,-1,-1,-1,-1,-1,-1|-1,-1,3,-1,-1,3,-1,-1|7,-1,7,-1,-1,7,-1,7|7,7,7,-1,-1,7,7,7|-1,6,-1,6,6,-1,6,-1|6,-1,6,-1,-1,6,-1,6|5,-1,5,5,5,5,-1,5|5,-1,5,5,5,5,-1,5', '', 2);
-- 2092: clover, upside down (board 2038, pass 2)
--   ..33.33.
--   .333.333
--   .333.333
--   ........
--   .333.333
--   .333.333
--   ..33.33.
--   ....7...
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2092, '-1,-1,3,3,-1,3,3,-1|-1,3,3,3,-1,3,3,3|-1,3,3,3,-1,3,3,3|-1,-1,-1,-1,-1,-1,-1,-1|-1,3,3,3,-1,3,3,3|-1,3,3,3,-1,3,3,3|-1,-1,3,3,-1,3,3,-1|-1,-1,-1,-1,7,-1,-1,-1', '', 2);
-- 2093: cat, upside down (board 2039, pass 2)
--   .2....2.
--   .22..22.
--   .222222.
--   .252252.
--   .222222.
--   .227722.
--   ..2222..
--   ........
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2093, '-1,2,-1,-1,-1,-1,2,-1|-1,2,2,-1,-1,2,2,-1|-1,2,2,2,2,2,2,-1|-1,2,5,2,2,5,2,-1|-1,2,2,2,2,2,2,-1|-1,2,2,7,7,2,2,-1|-1,-1,2,2,2,2,-1,-1|-1,-1,-1,-1,-1,-1,-1,-1', '', 2);
-- 2094: ghost, upside down (board 2040, pass 2)
--   ..6666..
--   .666666.
--   .656656.
--   .666666.
--   .666666.
--   .666666.
--   .6.66.6.
--   ........
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2094, '-1,-1,6,6,6,6,-1,-1|-1,6,6,6,6,6,6,-1|-1,6,5,6,6,5,6,-1|-1,6,6,6,6,6,6,-1|-1,6,6,6,6,6,6,-1|-1,6,6,6,6,6,6,-1|-1,6,-1,6,6,-1,6,-1|-1,-1,-1,-1,-1,-1,-1,-1', '', 2);
-- 2095: robot, upside down (board 2041, pass 2)
--   ...66...
--   .555555.
--   .575575.
--   .555555.
--   .512215.
--   .555555.
--   ..5..5..
--   .55..55.
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2095, '-1,-1,-1,6,6,-1,-1,-1|-1,5,5,5,5,5,5,-1|-1,5,7,5,5,7,5,-1|-1,5,5,5,5,5,5,-1|-1,5,1,2,2,1,5,-1|-1,5,5,5,5,5,5,-1|-1,-1,5,-1,-1,5,-1,-1|-1,5,5,-1,-1,5,5,-1', '', 2);
-- 2096: smiley, upside down (board 2042, pass 2)
--   ..7777..
--   .777777.
--   .757757.
--   .777777.
--   .727727.
--   .772277.
--   ..7777..
--   ........
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2096, '-1,-1,7,7,7,7,-1,-1|-1,7,7,7,7,7,7,-1|-1,7,5,7,7,5,7,-1|-1,7,7,7,7,7,7,-1|-1,7,2,7,7,2,7,-1|-1,7,7,2,2,7,7,-1|-1,-1,7,7,7,7,-1,-1|-1,-1,-1,-1,-1,-1,-1,-1', '', 2);
-- 2097: plus, mirrored (board 2015, pass 3)
--   ........
--   ...11...
--   ...11...
--   .111111.
--   .111111.
--   ...11...
--   ...11...
--   ........
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2097, '-1,-1,-1,-1,-1,-1,-1,-1|-1,-1,-1,1,1,-1,-1,-1|-1,-1,-1,1,1,-1,-1,-1|-1,1,1,1,1,1,1,-1|-1,1,1,1,1,1,1,-1|-1,-1,-1,1,1,-1,-1,-1|-1,-1,-1,1,1,-1,-1,-1|-1,-1,-1,-1,-1,-1,-1,-1', '', 2);
-- 2098: umbrella, upside down (board 2016, pass 3)
--   ........
--   ...77...
--   .777777.
--   .7777777
--   ...4....
--   ...4....
--   ...4.4..
--   ....4...
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2098, '-1,-1,-1,-1,-1,-1,-1,-1|-1,-1,-1,7,7,-1,-1,-1|-1,7,7,7,7,7,7,-1|-1,7,7,7,7,7,7,7|-1,-1,-1,4,-1,-1,-1,-1|-1,-1,-1,4,-1,-1,-1,-1|-1,-1,-1,4,-1,4,-1,-1|-1,-1,-1,-1,4,-1,-1,-1', '', 2);
-- 2099: heart, mirrored (board 2017, pass 3)
--   ........
--   ........
--   ...33...
--   ..3333..
--   .333333.
--   .323333.
--   .33..33.
--   ........
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2099, '-1,-1,-1,-1,-1,-1,-1,-1|-1,-1,-1,-1,-1,-1,-1,-1|-1,-1,-1,3,3,-1,-1,-1|-1,-1,3,3,3,3,-1,-1|-1,3,3,3,3,3,3,-1|-1,3,2,3,3,3,3,-1|-1,3,3,-1,-1,3,3,-1|-1,-1,-1,-1,-1,-1,-1,-1', '', 2);
-- 2100: mirrored speckles a4 (board 2018, pass 3)
--   .2....2.
--   2..22..2
--   5..55..5
--   5.5555.5
--   ........
--   ...44...
--   ........
--   11....11
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2100, '-1,2,-1,-1,-1,-1,2,-1|2,-1,-1,2,2,-1,-1,2|5,-1,-1,5,5,-1,-1,5|5,-1,5,5,5,5,-1,5|-1,-1,-1,-1,-1,-1,-1,-1|-1,-1,-1,4,4,-1,-1,-1|-1,-1,-1,-1,-1,-1,-1,-1|1,1,-1,-1,-1,-1,1,1', '', 2);
-- 2101: space invader, upside down (board 2019, pass 3)
--   ........
--   ..6..6..
--   ...66...
--   ..6666..
--   .6.66.6.
--   .666666.
--   .6....6.
--   ..6..6..
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2101, '-1,-1,-1,-1,-1,-1,-1,-1|-1,-1,6,-1,-1,6,-1,-1|-1,-1,-1,6,6,-1,-1,-1|-1,-1,6,6,6,6,-1,-1|-1,6,-1,6,6,-1,6,-1|-1,6,6,6,6,6,6,-1|-1,6,-1,-1,-1,-1,6,-1|-1,-1,6,-1,-1,6,-1,-1', '', 2);
-- 2102: fish, upside down (board 2020, pass 3)
--   ........
--   ..666...
--   .67666.6
--   .666666.
--   .66666.6
--   ..666...
--   ........
--   ........
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2102, '-1,-1,-1,-1,-1,-1,-1,-1|-1,-1,6,6,6,-1,-1,-1|-1,6,7,6,6,6,-1,6|-1,6,6,6,6,6,6,-1|-1,6,6,6,6,6,-1,6|-1,-1,6,6,6,-1,-1,-1|-1,-1,-1,-1,-1,-1,-1,-1|-1,-1,-1,-1,-1,-1,-1,-1', '', 2);
-- 2103: frame, mirrored (board 2021, pass 3)
--   ........
--   .777777.
--   .7....7.
--   .7.22.7.
--   .7.22.7.
--   .7....7.
--   .777777.
--   ........
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2103, '-1,-1,-1,-1,-1,-1,-1,-1|-1,7,7,7,7,7,7,-1|-1,7,-1,-1,-1,-1,7,-1|-1,7,-1,2,2,-1,7,-1|-1,7,-1,2,2,-1,7,-1|-1,7,-1,-1,-1,-1,7,-1|-1,7,7,7,7,7,7,-1|-1,-1,-1,-1,-1,-1,-1,-1', '', 2);
-- 2104: hourglass, upside down (board 2022, pass 3)
--   .444444.
--   ..4444..
--   ...22...
--   ...2....
--   ....2...
--   ..2222..
--   .444444.
--   ........
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2104, '-1,4,4,4,4,4,4,-1|-1,-1,4,4,4,4,-1,-1|-1,-1,-1,2,2,-1,-1,-1|-1,-1,-1,2,-1,-1,-1,-1|-1,-1,-1,-1,2,-1,-1,-1|-1,-1,2,2,2,2,-1,-1|-1,4,4,4,4,4,4,-1|-1,-1,-1,-1,-1,-1,-1,-1', '', 2);
-- 2105: house, mirrored (board 2023, pass 3)
--   ........
--   ..6776..
--   ..6776..
--   ..6666..
--   .333333.
--   ..3333..
--   ...33...
--   ........
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2105, '-1,-1,-1,-1,-1,-1,-1,-1|-1,-1,6,7,7,6,-1,-1|-1,-1,6,7,7,6,-1,-1|-1,-1,6,6,6,6,-1,-1|-1,3,3,3,3,3,3,-1|-1,-1,3,3,3,3,-1,-1|-1,-1,-1,3,3,-1,-1,-1|-1,-1,-1,-1,-1,-1,-1,-1', '', 2);
-- 2106: sunrise, upside down (board 2024, pass 3)
--   ........
--   .2..2..2
--   ..2.2.2.
--   ...222..
--   .2224222
--   ........
--   .6.6.6.6
--   6.6.6.6.
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2106, '-1,-1,-1,-1,-1,-1,-1,-1|-1,2,-1,-1,2,-1,-1,2|-1,-1,2,-1,2,-1,2,-1|-1,-1,-1,2,2,2,-1,-1|-1,2,2,2,4,2,2,2|-1,-1,-1,-1,-1,-1,-1,-1|-1,6,-1,6,-1,6,-1,6|6,-1,6,-1,6,-1,6,-1', '', 2);
-- 2107: sail boat, upside down (board 2025, pass 3)
--   ....3...
--   ...33...
--   ..333...
--   .3333...
--   ....3...
--   .444444.
--   ..4444..
--   .6.6.6.6
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2107, '-1,-1,-1,-1,3,-1,-1,-1|-1,-1,-1,3,3,-1,-1,-1|-1,-1,3,3,3,-1,-1,-1|-1,3,3,3,3,-1,-1,-1|-1,-1,-1,-1,3,-1,-1,-1|-1,4,4,4,4,4,4,-1|-1,-1,4,4,4,4,-1,-1|-1,6,-1,6,-1,6,-1,6', '', 2);
-- 2108: snake, upside down (board 2026, pass 3)
--   ........
--   .555555.
--   .5......
--   .555555.
--   ......5.
--   .555555.
--   .5......
--   ..5552..
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2108, '-1,-1,-1,-1,-1,-1,-1,-1|-1,5,5,5,5,5,5,-1|-1,5,-1,-1,-1,-1,-1,-1|-1,5,5,5,5,5,5,-1|-1,-1,-1,-1,-1,-1,5,-1|-1,5,5,5,5,5,5,-1|-1,5,-1,-1,-1,-1,-1,-1|-1,-1,5,5,5,2,-1,-1', '', 2);
-- 2109: bow tie, upside down (board 2027, pass 3)
--   ........
--   1......1
--   11....11
--   111.7111
--   1117.111
--   11....11
--   1......1
--   ........
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2109, '-1,-1,-1,-1,-1,-1,-1,-1|1,-1,-1,-1,-1,-1,-1,1|1,1,-1,-1,-1,-1,1,1|1,1,1,-1,7,1,1,1|1,1,1,7,-1,1,1,1|1,1,-1,-1,-1,-1,1,1|1,-1,-1,-1,-1,-1,-1,1|-1,-1,-1,-1,-1,-1,-1,-1', '', 2);
-- 2110: fir tree, mirrored (board 2028, pass 3)
--   ........
--   ...44...
--   ...44...
--   .555555.
--   ..5555..
--   .555555.
--   ..5555..
--   ...55...
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2110, '-1,-1,-1,-1,-1,-1,-1,-1|-1,-1,-1,4,4,-1,-1,-1|-1,-1,-1,4,4,-1,-1,-1|-1,5,5,5,5,5,5,-1|-1,-1,5,5,5,5,-1,-1|-1,5,5,5,5,5,5,-1|-1,-1,5,5,5,5,-1,-1|-1,-1,-1,5,5,-1,-1,-1', '', 2);
-- 2111: envelope, upside down (board 2029, pass 3)
--   ........
--   .6666666
--   .66...66
--   .6.6.6.6
--   .6..6..6
--   .6.....6
--   .6666666
--   ........
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2111, '-1,-1,-1,-1,-1,-1,-1,-1|-1,6,6,6,6,6,6,6|-1,6,6,-1,-1,-1,6,6|-1,6,-1,6,-1,6,-1,6|-1,6,-1,-1,6,-1,-1,6|-1,6,-1,-1,-1,-1,-1,6|-1,6,6,6,6,6,6,6|-1,-1,-1,-1,-1,-1,-1,-1', '', 2);
-- 2112: music note, upside down (board 2030, pass 3)
--   11111...
--   1...1...
--   1...1...
--   1...1...
--   111.111.
--   111.1111
--   .1...11.
--   ........
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2112, '1,1,1,1,1,-1,-1,-1|1,-1,-1,-1,1,-1,-1,-1|1,-1,-1,-1,1,-1,-1,-1|1,-1,-1,-1,1,-1,-1,-1|1,1,1,-1,1,1,1,-1|1,1,1,-1,1,1,1,1|-1,1,-1,-1,-1,1,1,-1|-1,-1,-1,-1,-1,-1,-1,-1', '', 2);
-- 2113: mirrored speckles a7 (board 2031, pass 3)
--   .6.66.6.
--   .66..66.
--   .55..55.
--   ..5555..
--   ..2222..
--   ..2..2..
--   4.4..4.4
--   ...44...
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2113, '-1,6,-1,6,6,-1,6,-1|-1,6,6,-1,-1,6,6,-1|-1,5,5,-1,-1,5,5,-1|-1,-1,5,5,5,5,-1,-1|-1,-1,2,2,2,2,-1,-1|-1,-1,2,-1,-1,2,-1,-1|4,-1,4,-1,-1,4,-1,4|-1,-1,-1,4,4,-1,-1,-1', '', 2);
-- 2114: rainbow stairs, mirrored (board 2032, pass 3)
--   ........
--   3576214.
--   357621..
--   35762...
--   3576....
--   357.....
--   35......
--   3.......
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2114, '-1,-1,-1,-1,-1,-1,-1,-1|3,5,7,6,2,1,4,-1|3,5,7,6,2,1,-1,-1|3,5,7,6,2,-1,-1,-1|3,5,7,6,-1,-1,-1,-1|3,5,7,-1,-1,-1,-1,-1|3,5,-1,-1,-1,-1,-1,-1|3,-1,-1,-1,-1,-1,-1,-1', '', 2);
-- 2115: mushroom, upside down (board 2033, pass 3)
--   ...33...
--   ..3323..
--   .323333.
--   .333323.
--   .333333.
--   ...22...
--   ..2222..
--   ........
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2115, '-1,-1,-1,3,3,-1,-1,-1|-1,-1,3,3,2,3,-1,-1|-1,3,2,3,3,3,3,-1|-1,3,3,3,3,2,3,-1|-1,3,3,3,3,3,3,-1|-1,-1,-1,2,2,-1,-1,-1|-1,-1,2,2,2,2,-1,-1|-1,-1,-1,-1,-1,-1,-1,-1', '', 2);
-- 2116: trophy, upside down (board 2034, pass 3)
--   2.2222.2
--   2.2222.2
--   .222222.
--   ..2222..
--   ...22...
--   ...22...
--   ..4444..
--   ........
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2116, '2,-1,2,2,2,2,-1,2|2,-1,2,2,2,2,-1,2|-1,2,2,2,2,2,2,-1|-1,-1,2,2,2,2,-1,-1|-1,-1,-1,2,2,-1,-1,-1|-1,-1,-1,2,2,-1,-1,-1|-1,-1,4,4,4,4,-1,-1|-1,-1,-1,-1,-1,-1,-1,-1', '', 2);
-- 2117: big checker, upside down (board 2035, pass 3)
--   ..77..33
--   ..77..33
--   66..55..
--   66..55..
--   ..11..22
--   ..11..22
--   33..44..
--   33..44..
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2117, '-1,-1,7,7,-1,-1,3,3|-1,-1,7,7,-1,-1,3,3|6,6,-1,-1,5,5,-1,-1|6,6,-1,-1,5,5,-1,-1|-1,-1,1,1,-1,-1,2,2|-1,-1,1,1,-1,-1,2,2|3,3,-1,-1,4,4,-1,-1|3,3,-1,-1,4,4,-1,-1', '', 2);
-- 2118: mirrored speckles a8 (board 2036, pass 3)
--   ........
--   ..5..5..
--   2.2..2.2
--   222..222
--   .1.11.1.
--   1.1..1.1
--   7.7777.7
--   7.7777.7
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2118, '-1,-1,-1,-1,-1,-1,-1,-1|-1,-1,5,-1,-1,5,-1,-1|2,-1,2,-1,-1,2,-1,2|2,2,2,-1,-1,2,2,2|-1,1,-1,1,1,-1,1,-1|1,-1,1,-1,-1,1,-1,1|7,-1,7,7,7,7,-1,7|7,-1,7,7,7,7,-1,7', '', 2);
-- 2119: nested frames, upside down (board 2037, pass 3)
--   333..333
--   3......3
--   3.6666.3
--   ..6..6..
--   ..6..6..
--   3.6666.3
--   3......3
--   333..333
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2119, '3,3,3,-1,-1,3,3,3|3,-1,-1,-1,-1,-1,-1,3|3,-1,6,6,6,6,-1,3|-1,-1,6,-1,-1,6,-1,-1|-1,-1,6,-1,-1,6,-1,-1|3,-1,6,6,6,6,-1,3|3,-1,-1,-1,-1,-1,-1,3|3,3,3,-1,-1,3,3,3', '', 2);
-- 2120: clover, upside down (board 2038, pass 3)
--   .55.55..
--   555.555.
--   555.555.
--   ........
--   555.555.
--   555.555.
--   .55.55..
--   ...2....
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2120, '-1,5,5,-1,5,5,-1,-1|5,5,5,-1,5,5,5,-1|5,5,5,-1,5,5,5,-1|-1,-1,-1,-1,-1,-1,-1,-1|5,5,5,-1,5,5,5,-1|5,5,5,-1,5,5,5,-1|-1,5,5,-1,5,5,-1,-1|-1,-1,-1,2,-1,-1,-1,-1', '', 2);
-- 2121: cat, upside down (board 2039, pass 3)
--   .4....4.
--   .44..44.
--   .444444.
--   .474474.
--   .444444.
--   .442244.
--   ..4444..
--   ........
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2121, '-1,4,-1,-1,-1,-1,4,-1|-1,4,4,-1,-1,4,4,-1|-1,4,4,4,4,4,4,-1|-1,4,7,4,4,7,4,-1|-1,4,4,4,4,4,4,-1|-1,4,4,2,2,4,4,-1|-1,-1,4,4,4,4,-1,-1|-1,-1,-1,-1,-1,-1,-1,-1', '', 2);
-- 2122: ghost, upside down (board 2040, pass 3)
--   ..1111..
--   .111111.
--   .171171.
--   .111111.
--   .111111.
--   .111111.
--   .1.11.1.
--   ........
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2122, '-1,-1,1,1,1,1,-1,-1|-1,1,1,1,1,1,1,-1|-1,1,7,1,1,7,1,-1|-1,1,1,1,1,1,1,-1|-1,1,1,1,1,1,1,-1|-1,1,1,1,1,1,1,-1|-1,1,-1,1,1,-1,1,-1|-1,-1,-1,-1,-1,-1,-1,-1', '', 2);
-- 2123: robot, upside down (board 2041, pass 3)
--   ...11...
--   .777777.
--   .727727.
--   .777777.
--   .734437.
--   .777777.
--   ..7..7..
--   .77..77.
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2123, '-1,-1,-1,1,1,-1,-1,-1|-1,7,7,7,7,7,7,-1|-1,7,2,7,7,2,7,-1|-1,7,7,7,7,7,7,-1|-1,7,3,4,4,3,7,-1|-1,7,7,7,7,7,7,-1|-1,-1,7,-1,-1,7,-1,-1|-1,7,7,-1,-1,7,7,-1', '', 2);
-- 2124: smiley, upside down (board 2042, pass 3)
--   ..2222..
--   .222222.
--   .272272.
--   .222222.
--   .242242.
--   .224422.
--   ..2222..
--   ........
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2124, '-1,-1,2,2,2,2,-1,-1|-1,2,2,2,2,2,2,-1|-1,2,7,2,2,7,2,-1|-1,2,2,2,2,2,2,-1|-1,2,4,2,2,4,2,-1|-1,2,2,4,4,2,2,-1|-1,-1,2,2,2,2,-1,-1|-1,-1,-1,-1,-1,-1,-1,-1', '', 2);
-- 2125: plus, mirrored (board 2015, pass 4)
--   ........
--   ...55...
--   ...55...
--   .555555.
--   .555555.
--   ...55...
--   ...55...
--   ........
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2125, '-1,-1,-1,-1,-1,-1,-1,-1|-1,-1,-1,5,5,-1,-1,-1|-1,-1,-1,5,5,-1,-1,-1|-1,5,5,5,5,5,5,-1|-1,5,5,5,5,5,5,-1|-1,-1,-1,5,5,-1,-1,-1|-1,-1,-1,5,5,-1,-1,-1|-1,-1,-1,-1,-1,-1,-1,-1', '', 2);
-- 2126: umbrella, upside down (board 2016, pass 4)
--   ........
--   ..33....
--   ..33....
--   .333444.
--   .333...4
--   ..33..4.
--   ..33....
--   ...3....
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2126, '-1,-1,-1,-1,-1,-1,-1,-1|-1,-1,3,3,-1,-1,-1,-1|-1,-1,3,3,-1,-1,-1,-1|-1,3,3,3,4,4,4,-1|-1,3,3,3,-1,-1,-1,4|-1,-1,3,3,-1,-1,4,-1|-1,-1,3,3,-1,-1,-1,-1|-1,-1,-1,3,-1,-1,-1,-1', '', 2);
-- 2127: heart, mirrored (board 2017, pass 4)
--   ........
--   ....222.
--   ...2272.
--   ..2222..
--   ..2222..
--   ...2222.
--   ....222.
--   ........
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2127, '-1,-1,-1,-1,-1,-1,-1,-1|-1,-1,-1,-1,2,2,2,-1|-1,-1,-1,2,2,7,2,-1|-1,-1,2,2,2,2,-1,-1|-1,-1,2,2,2,2,-1,-1|-1,-1,-1,2,2,2,2,-1|-1,-1,-1,-1,2,2,2,-1|-1,-1,-1,-1,-1,-1,-1,-1', '', 2);
-- 2128: mirrored speckles a4 (board 2018, pass 4)
--   .766...5
--   7......5
--   ...6....
--   .766.4..
--   .766.4..
--   ...6....
--   7......5
--   .766...5
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2128, '-1,7,6,6,-1,-1,-1,5|7,-1,-1,-1,-1,-1,-1,5|-1,-1,-1,6,-1,-1,-1,-1|-1,7,6,6,-1,4,-1,-1|-1,7,6,6,-1,4,-1,-1|-1,-1,-1,6,-1,-1,-1,-1|7,-1,-1,-1,-1,-1,-1,5|-1,7,6,6,-1,-1,-1,5', '', 2);
-- 2129: space invader, upside down (board 2019, pass 4)
--   ........
--   .111....
--   1.1.1.1.
--   ..1111..
--   ..1111..
--   1.1.1.1.
--   .111....
--   ........
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2129, '-1,-1,-1,-1,-1,-1,-1,-1|-1,1,1,1,-1,-1,-1,-1|1,-1,1,-1,1,-1,1,-1|-1,-1,1,1,1,1,-1,-1|-1,-1,1,1,1,1,-1,-1|1,-1,1,-1,1,-1,1,-1|-1,1,1,1,-1,-1,-1,-1|-1,-1,-1,-1,-1,-1,-1,-1', '', 2);
-- 2130: fish, upside down (board 2020, pass 4)
--   ........
--   ..111...
--   .13111..
--   .11111..
--   .11111..
--   ..111...
--   ...1....
--   ..1.1...
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2130, '-1,-1,-1,-1,-1,-1,-1,-1|-1,-1,1,1,1,-1,-1,-1|-1,1,3,1,1,1,-1,-1|-1,1,1,1,1,1,-1,-1|-1,1,1,1,1,1,-1,-1|-1,-1,1,1,1,-1,-1,-1|-1,-1,-1,1,-1,-1,-1,-1|-1,-1,1,-1,1,-1,-1,-1', '', 2);
-- 2131: frame, mirrored (board 2021, pass 4)
--   ........
--   .333333.
--   .3....3.
--   .3.77.3.
--   .3.77.3.
--   .3....3.
--   .333333.
--   ........
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2131, '-1,-1,-1,-1,-1,-1,-1,-1|-1,3,3,3,3,3,3,-1|-1,3,-1,-1,-1,-1,3,-1|-1,3,-1,7,7,-1,3,-1|-1,3,-1,7,7,-1,3,-1|-1,3,-1,-1,-1,-1,3,-1|-1,3,3,3,3,3,3,-1|-1,-1,-1,-1,-1,-1,-1,-1', '', 2);
-- 2132: hourglass, upside down (board 2022, pass 4)
--   ........
--   4.....4.
--   44...74.
--   4477.74.
--   447.774.
--   44...74.
--   4.....4.
--   ........
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2132, '-1,-1,-1,-1,-1,-1,-1,-1|4,-1,-1,-1,-1,-1,4,-1|4,4,-1,-1,-1,7,4,-1|4,4,7,7,-1,7,4,-1|4,4,7,-1,7,7,4,-1|4,4,-1,-1,-1,7,4,-1|4,-1,-1,-1,-1,-1,4,-1|-1,-1,-1,-1,-1,-1,-1,-1', '', 2);
-- 2133: house, mirrored (board 2023, pass 4)
--   ........
--   ....2...
--   .11122..
--   .331222.
--   .331222.
--   .11122..
--   ....2...
--   ........
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2133, '-1,-1,-1,-1,-1,-1,-1,-1|-1,-1,-1,-1,2,-1,-1,-1|-1,1,1,1,2,2,-1,-1|-1,3,3,1,2,2,2,-1|-1,3,3,1,2,2,2,-1|-1,1,1,1,2,2,-1,-1|-1,-1,-1,-1,2,-1,-1,-1|-1,-1,-1,-1,-1,-1,-1,-1', '', 2);
-- 2134: sunrise, upside down (board 2024, pass 4)
--   .......1
--   .7..7.1.
--   ..7.7..1
--   ...77.1.
--   .7774..1
--   ...77.1.
--   ..7.7..1
--   .7..7.1.
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2134, '-1,-1,-1,-1,-1,-1,-1,1|-1,7,-1,-1,7,-1,1,-1|-1,-1,7,-1,7,-1,-1,1|-1,-1,-1,7,7,-1,1,-1|-1,7,7,7,4,-1,-1,1|-1,-1,-1,7,7,-1,1,-1|-1,-1,7,-1,7,-1,-1,1|-1,7,-1,-1,7,-1,1,-1', '', 2);
-- 2135: sail boat, upside down (board 2025, pass 4)
--   ........
--   ...2.4.1
--   ..22.44.
--   .222.441
--   2222244.
--   .....441
--   .....4..
--   .......1
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2135, '-1,-1,-1,-1,-1,-1,-1,-1|-1,-1,-1,2,-1,4,-1,1|-1,-1,2,2,-1,4,4,-1|-1,2,2,2,-1,4,4,1|2,2,2,2,2,4,4,-1|-1,-1,-1,-1,-1,4,4,1|-1,-1,-1,-1,-1,4,-1,-1|-1,-1,-1,-1,-1,-1,-1,1', '', 2);
-- 2136: snake, upside down (board 2026, pass 4)
--   ........
--   .666.66.
--   .6.6.6.6
--   .6.6.6.6
--   .6.6.6.6
--   .6.6.6.7
--   .6.666..
--   ........
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2136, '-1,-1,-1,-1,-1,-1,-1,-1|-1,6,6,6,-1,6,6,-1|-1,6,-1,6,-1,6,-1,6|-1,6,-1,6,-1,6,-1,6|-1,6,-1,6,-1,6,-1,6|-1,6,-1,6,-1,6,-1,7|-1,6,-1,6,6,6,-1,-1|-1,-1,-1,-1,-1,-1,-1,-1', '', 2);
-- 2137: bow tie, upside down (board 2027, pass 4)
--   .555555.
--   ..5555..
--   ...55...
--   ....3...
--   ...3....
--   ...55...
--   ..5555..
--   .555555.
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2137, '-1,5,5,5,5,5,5,-1|-1,-1,5,5,5,5,-1,-1|-1,-1,-1,5,5,-1,-1,-1|-1,-1,-1,-1,3,-1,-1,-1|-1,-1,-1,3,-1,-1,-1,-1|-1,-1,-1,5,5,-1,-1,-1|-1,-1,5,5,5,5,-1,-1|-1,5,5,5,5,5,5,-1', '', 2);
-- 2138: fir tree, mirrored (board 2028, pass 4)
--   ........
--   ...6.6..
--   ...6666.
--   .4466666
--   .4466666
--   ...6666.
--   ...6.6..
--   ........
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2138, '-1,-1,-1,-1,-1,-1,-1,-1|-1,-1,-1,6,-1,6,-1,-1|-1,-1,-1,6,6,6,6,-1|-1,4,4,6,6,6,6,6|-1,4,4,6,6,6,6,6|-1,-1,-1,6,6,6,6,-1|-1,-1,-1,6,-1,6,-1,-1|-1,-1,-1,-1,-1,-1,-1,-1', '', 2);
-- 2139: envelope, upside down (board 2029, pass 4)
--   ........
--   .111111.
--   .11...1.
--   .1.1..1.
--   .1..1.1.
--   .1.1..1.
--   .11...1.
--   .111111.
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2139, '-1,-1,-1,-1,-1,-1,-1,-1|-1,1,1,1,1,1,1,-1|-1,1,1,-1,-1,-1,1,-1|-1,1,-1,1,-1,-1,1,-1|-1,1,-1,-1,1,-1,1,-1|-1,1,-1,1,-1,-1,1,-1|-1,1,1,-1,-1,-1,1,-1|-1,1,1,1,1,1,1,-1', '', 2);
-- 2140: music note, upside down (board 2030, pass 4)
--   555555..
--   5...555.
--   5...55..
--   5.......
--   555555..
--   ....555.
--   ....555.
--   .....5..
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2140, '5,5,5,5,5,5,-1,-1|5,-1,-1,-1,5,5,5,-1|5,-1,-1,-1,5,5,-1,-1|5,-1,-1,-1,-1,-1,-1,-1|5,5,5,5,5,5,-1,-1|-1,-1,-1,-1,5,5,5,-1|-1,-1,-1,-1,5,5,5,-1|-1,-1,-1,-1,-1,5,-1,-1', '', 2);
-- 2141: mirrored speckles a7 (board 2031, pass 4)
--   ......4.
--   116.....
--   .166774.
--   1..67..4
--   1..67..4
--   .166774.
--   116.....
--   ......4.
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2141, '-1,-1,-1,-1,-1,-1,4,-1|1,1,6,-1,-1,-1,-1,-1|-1,1,6,6,7,7,4,-1|1,-1,-1,6,7,-1,-1,4|1,-1,-1,6,7,-1,-1,4|-1,1,6,6,7,7,4,-1|1,1,6,-1,-1,-1,-1,-1|-1,-1,-1,-1,-1,-1,4,-1', '', 2);
-- 2142: rainbow stairs, mirrored (board 2032, pass 4)
--   .2222222
--   .666666.
--   .33333..
--   .1111...
--   .777....
--   .55.....
--   .4......
--   ........
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2142, '-1,2,2,2,2,2,2,2|-1,6,6,6,6,6,6,-1|-1,3,3,3,3,3,-1,-1|-1,1,1,1,1,-1,-1,-1|-1,7,7,7,-1,-1,-1,-1|-1,5,5,-1,-1,-1,-1,-1|-1,4,-1,-1,-1,-1,-1,-1|-1,-1,-1,-1,-1,-1,-1,-1', '', 2);
-- 2143: mushroom, upside down (board 2033, pass 4)
--   ........
--   ..222...
--   .2722.7.
--   2222277.
--   2722277.
--   .2272.7.
--   ..222...
--   ........
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2143, '-1,-1,-1,-1,-1,-1,-1,-1|-1,-1,2,2,2,-1,-1,-1|-1,2,7,2,2,-1,7,-1|2,2,2,2,2,7,7,-1|2,7,2,2,2,7,7,-1|-1,2,2,7,2,-1,7,-1|-1,-1,2,2,2,-1,-1,-1|-1,-1,-1,-1,-1,-1,-1,-1', '', 2);
-- 2144: trophy, upside down (board 2034, pass 4)
--   77......
--   ..7.....
--   7777..4.
--   7777774.
--   7777774.
--   7777..4.
--   ..7.....
--   77......
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2144, '7,7,-1,-1,-1,-1,-1,-1|-1,-1,7,-1,-1,-1,-1,-1|7,7,7,7,-1,-1,4,-1|7,7,7,7,7,7,4,-1|7,7,7,7,7,7,4,-1|7,7,7,7,-1,-1,4,-1|-1,-1,7,-1,-1,-1,-1,-1|7,7,-1,-1,-1,-1,-1,-1', '', 2);
-- 2145: big checker, upside down (board 2035, pass 4)
--   ..11..22
--   ..11..22
--   33..55..
--   33..55..
--   ..66..44
--   ..66..44
--   22..77..
--   22..77..
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2145, '-1,-1,1,1,-1,-1,2,2|-1,-1,1,1,-1,-1,2,2|3,3,-1,-1,5,5,-1,-1|3,3,-1,-1,5,5,-1,-1|-1,-1,6,6,-1,-1,4,4|-1,-1,6,6,-1,-1,4,4|2,2,-1,-1,7,7,-1,-1|2,2,-1,-1,7,7,-1,-1', '', 2);
-- 2146: mirrored speckles a8 (board 2036, pass 4)
--   ..77.533
--   ...75...
--   .677.533
--   ....5.33
--   ....5.33
--   .677.533
--   ...75...
--   ..77.533
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2146, '-1,-1,7,7,-1,5,3,3|-1,-1,-1,7,5,-1,-1,-1|-1,6,7,7,-1,5,3,3|-1,-1,-1,-1,5,-1,3,3|-1,-1,-1,-1,5,-1,3,3|-1,6,7,7,-1,5,3,3|-1,-1,-1,7,5,-1,-1,-1|-1,-1,7,7,-1,5,3,3', '', 2);
-- 2147: nested frames, upside down (board 2037, pass 4)
--   222..222
--   2......2
--   2.1111.2
--   ..1..1..
--   ..1..1..
--   2.1111.2
--   2......2
--   222..222
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2147, '2,2,2,-1,-1,2,2,2|2,-1,-1,-1,-1,-1,-1,2|2,-1,1,1,1,1,-1,2|-1,-1,1,-1,-1,1,-1,-1|-1,-1,1,-1,-1,1,-1,-1|2,-1,1,1,1,1,-1,2|2,-1,-1,-1,-1,-1,-1,2|2,2,2,-1,-1,2,2,2', '', 2);
-- 2148: clover, upside down (board 2038, pass 4)
--   .66.66..
--   666.666.
--   666.666.
--   .......7
--   666.666.
--   666.666.
--   .66.66..
--   ........
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2148, '-1,6,6,-1,6,6,-1,-1|6,6,6,-1,6,6,6,-1|6,6,6,-1,6,6,6,-1|-1,-1,-1,-1,-1,-1,-1,7|6,6,6,-1,6,6,6,-1|6,6,6,-1,6,6,6,-1|-1,6,6,-1,6,6,-1,-1|-1,-1,-1,-1,-1,-1,-1,-1', '', 2);
-- 2149: cat, upside down (board 2039, pass 4)
--   ........
--   444444..
--   .443444.
--   ..44474.
--   ..44474.
--   .443444.
--   444444..
--   ........
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2149, '-1,-1,-1,-1,-1,-1,-1,-1|4,4,4,4,4,4,-1,-1|-1,4,4,3,4,4,4,-1|-1,-1,4,4,4,7,4,-1|-1,-1,4,4,4,7,4,-1|-1,4,4,3,4,4,4,-1|4,4,4,4,4,4,-1,-1|-1,-1,-1,-1,-1,-1,-1,-1', '', 2);
-- 2150: ghost, upside down (board 2040, pass 4)
--   ........
--   .555555.
--   553555..
--   5555555.
--   5555555.
--   553555..
--   .555555.
--   ........
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2150, '-1,-1,-1,-1,-1,-1,-1,-1|-1,5,5,5,5,5,5,-1|5,5,3,5,5,5,-1,-1|5,5,5,5,5,5,5,-1|5,5,5,5,5,5,5,-1|5,5,3,5,5,5,-1,-1|-1,5,5,5,5,5,5,-1|-1,-1,-1,-1,-1,-1,-1,-1', '', 2);
-- 2151: robot, upside down (board 2041, pass 4)
--   ........
--   .33333.3
--   .3732333
--   533343..
--   533343..
--   .3732333
--   .33333.3
--   ........
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2151, '-1,-1,-1,-1,-1,-1,-1,-1|-1,3,3,3,3,3,-1,3|-1,3,7,3,2,3,3,3|5,3,3,3,4,3,-1,-1|5,3,3,3,4,3,-1,-1|-1,3,7,3,2,3,3,3|-1,3,3,3,3,3,-1,3|-1,-1,-1,-1,-1,-1,-1,-1', '', 2);
-- 2152: smiley, upside down (board 2042, pass 4)
--   ........
--   .77777..
--   7737477.
--   7777747.
--   7777747.
--   7737477.
--   .77777..
--   ........
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2152, '-1,-1,-1,-1,-1,-1,-1,-1|-1,7,7,7,7,7,-1,-1|7,7,3,7,4,7,7,-1|7,7,7,7,7,4,7,-1|7,7,7,7,7,4,7,-1|7,7,3,7,4,7,7,-1|-1,7,7,7,7,7,-1,-1|-1,-1,-1,-1,-1,-1,-1,-1', '', 2);
-- 2153: umbrella, upside down (board 2016, pass 5)
--   ........
--   ....66..
--   ....66..
--   .555666.
--   5...666.
--   .5..66..
--   ....66..
--   ....6...
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2153, '-1,-1,-1,-1,-1,-1,-1,-1|-1,-1,-1,-1,6,6,-1,-1|-1,-1,-1,-1,6,6,-1,-1|-1,5,5,5,6,6,6,-1|5,-1,-1,-1,6,6,6,-1|-1,5,-1,-1,6,6,-1,-1|-1,-1,-1,-1,6,6,-1,-1|-1,-1,-1,-1,6,-1,-1,-1', '', 2);
-- 2154: heart, mirrored (board 2017, pass 5)
--   ........
--   .777....
--   .7277...
--   ..7777..
--   ..7777..
--   .7777...
--   .777....
--   ........
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2154, '-1,-1,-1,-1,-1,-1,-1,-1|-1,7,7,7,-1,-1,-1,-1|-1,7,2,7,7,-1,-1,-1|-1,-1,7,7,7,7,-1,-1|-1,-1,7,7,7,7,-1,-1|-1,7,7,7,7,-1,-1,-1|-1,7,7,7,-1,-1,-1,-1|-1,-1,-1,-1,-1,-1,-1,-1', '', 2);
-- 2155: mirrored speckles a4 (board 2018, pass 5)
--   4...332.
--   4......2
--   ....3...
--   ..5.332.
--   ..5.332.
--   ....3...
--   4......2
--   4...332.
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2155, '4,-1,-1,-1,3,3,2,-1|4,-1,-1,-1,-1,-1,-1,2|-1,-1,-1,-1,3,-1,-1,-1|-1,-1,5,-1,3,3,2,-1|-1,-1,5,-1,3,3,2,-1|-1,-1,-1,-1,3,-1,-1,-1|4,-1,-1,-1,-1,-1,-1,2|4,-1,-1,-1,3,3,2,-1', '', 2);
-- 2156: space invader, upside down (board 2019, pass 5)
--   ........
--   ..1..1..
--   ...11...
--   ..1111..
--   .1.11.1.
--   .111111.
--   .1....1.
--   ..1..1..
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2156, '-1,-1,-1,-1,-1,-1,-1,-1|-1,-1,1,-1,-1,1,-1,-1|-1,-1,-1,1,1,-1,-1,-1|-1,-1,1,1,1,1,-1,-1|-1,1,-1,1,1,-1,1,-1|-1,1,1,1,1,1,1,-1|-1,1,-1,-1,-1,-1,1,-1|-1,-1,1,-1,-1,1,-1,-1', '', 2);
-- 2157: fish, upside down (board 2020, pass 5)
--   ........
--   ...111..
--   ..11161.
--   ..11111.
--   ..11111.
--   ...111..
--   ....1...
--   ...1.1..
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2157, '-1,-1,-1,-1,-1,-1,-1,-1|-1,-1,-1,1,1,1,-1,-1|-1,-1,1,1,1,6,1,-1|-1,-1,1,1,1,1,1,-1|-1,-1,1,1,1,1,1,-1|-1,-1,-1,1,1,1,-1,-1|-1,-1,-1,-1,1,-1,-1,-1|-1,-1,-1,1,-1,1,-1,-1', '', 2);
-- 2158: frame, mirrored (board 2021, pass 5)
--   ........
--   .666666.
--   .6....6.
--   .6.22.6.
--   .6.22.6.
--   .6....6.
--   .666666.
--   ........
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2158, '-1,-1,-1,-1,-1,-1,-1,-1|-1,6,6,6,6,6,6,-1|-1,6,-1,-1,-1,-1,6,-1|-1,6,-1,2,2,-1,6,-1|-1,6,-1,2,2,-1,6,-1|-1,6,-1,-1,-1,-1,6,-1|-1,6,6,6,6,6,6,-1|-1,-1,-1,-1,-1,-1,-1,-1', '', 2);
-- 2159: hourglass, upside down (board 2022, pass 5)
--   ........
--   .5.....5
--   .52...55
--   .52.2255
--   .522.255
--   .52...55
--   .5.....5
--   ........
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2159, '-1,-1,-1,-1,-1,-1,-1,-1|-1,5,-1,-1,-1,-1,-1,5|-1,5,2,-1,-1,-1,5,5|-1,5,2,-1,2,2,5,5|-1,5,2,2,-1,2,5,5|-1,5,2,-1,-1,-1,5,5|-1,5,-1,-1,-1,-1,-1,5|-1,-1,-1,-1,-1,-1,-1,-1', '', 2);
-- 2160: house, mirrored (board 2023, pass 5)
--   ........
--   ...7....
--   ..77111.
--   .777166.
--   .777166.
--   ..77111.
--   ...7....
--   ........
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2160, '-1,-1,-1,-1,-1,-1,-1,-1|-1,-1,-1,7,-1,-1,-1,-1|-1,-1,7,7,1,1,1,-1|-1,7,7,7,1,6,6,-1|-1,7,7,7,1,6,6,-1|-1,-1,7,7,1,1,1,-1|-1,-1,-1,7,-1,-1,-1,-1|-1,-1,-1,-1,-1,-1,-1,-1', '', 2);
-- 2161: sunrise, upside down (board 2024, pass 5)
--   1.......
--   .1.2..2.
--   1..2.2..
--   .1.22...
--   1..5222.
--   .1.22...
--   1..2.2..
--   .1.2..2.
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2161, '1,-1,-1,-1,-1,-1,-1,-1|-1,1,-1,2,-1,-1,2,-1|1,-1,-1,2,-1,2,-1,-1|-1,1,-1,2,2,-1,-1,-1|1,-1,-1,5,2,2,2,-1|-1,1,-1,2,2,-1,-1,-1|1,-1,-1,2,-1,2,-1,-1|-1,1,-1,2,-1,-1,2,-1', '', 2);
-- 2162: sail boat, upside down (board 2025, pass 5)
--   ........
--   1.5.7...
--   .55.77..
--   155.777.
--   .5577777
--   155.....
--   ..5.....
--   1.......
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2162, '-1,-1,-1,-1,-1,-1,-1,-1|1,-1,5,-1,7,-1,-1,-1|-1,5,5,-1,7,7,-1,-1|1,5,5,-1,7,7,7,-1|-1,5,5,7,7,7,7,7|1,5,5,-1,-1,-1,-1,-1|-1,-1,5,-1,-1,-1,-1,-1|1,-1,-1,-1,-1,-1,-1,-1', '', 2);
-- 2163: snake, upside down (board 2026, pass 5)
--   ........
--   .33.333.
--   3.3.3.3.
--   3.3.3.3.
--   3.3.3.3.
--   2.3.3.3.
--   ..333.3.
--   ........
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2163, '-1,-1,-1,-1,-1,-1,-1,-1|-1,3,3,-1,3,3,3,-1|3,-1,3,-1,3,-1,3,-1|3,-1,3,-1,3,-1,3,-1|3,-1,3,-1,3,-1,3,-1|2,-1,3,-1,3,-1,3,-1|-1,-1,3,3,3,-1,3,-1|-1,-1,-1,-1,-1,-1,-1,-1', '', 2);
-- 2164: bow tie, upside down (board 2027, pass 5)
--   .444444.
--   ..4444..
--   ...44...
--   ...6....
--   ....6...
--   ...44...
--   ..4444..
--   .444444.
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2164, '-1,4,4,4,4,4,4,-1|-1,-1,4,4,4,4,-1,-1|-1,-1,-1,4,4,-1,-1,-1|-1,-1,-1,6,-1,-1,-1,-1|-1,-1,-1,-1,6,-1,-1,-1|-1,-1,-1,4,4,-1,-1,-1|-1,-1,4,4,4,4,-1,-1|-1,4,4,4,4,4,4,-1', '', 2);
-- 2165: fir tree, mirrored (board 2028, pass 5)
--   ........
--   ..3.3...
--   .3333...
--   3333355.
--   3333355.
--   .3333...
--   ..3.3...
--   ........
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2165, '-1,-1,-1,-1,-1,-1,-1,-1|-1,-1,3,-1,3,-1,-1,-1|-1,3,3,3,3,-1,-1,-1|3,3,3,3,3,5,5,-1|3,3,3,3,3,5,5,-1|-1,3,3,3,3,-1,-1,-1|-1,-1,3,-1,3,-1,-1,-1|-1,-1,-1,-1,-1,-1,-1,-1', '', 2);
-- 2166: envelope, upside down (board 2029, pass 5)
--   ........
--   .111111.
--   .1...11.
--   .1..1.1.
--   .1.1..1.
--   .1..1.1.
--   .1...11.
--   .111111.
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2166, '-1,-1,-1,-1,-1,-1,-1,-1|-1,1,1,1,1,1,1,-1|-1,1,-1,-1,-1,1,1,-1|-1,1,-1,-1,1,-1,1,-1|-1,1,-1,1,-1,-1,1,-1|-1,1,-1,-1,1,-1,1,-1|-1,1,-1,-1,-1,1,1,-1|-1,1,1,1,1,1,1,-1', '', 2);
-- 2167: music note, upside down (board 2030, pass 5)
--   ..444444
--   .444...4
--   ..44...4
--   .......4
--   ..444444
--   .444....
--   .444....
--   ..4.....
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2167, '-1,-1,4,4,4,4,4,4|-1,4,4,4,-1,-1,-1,4|-1,-1,4,4,-1,-1,-1,4|-1,-1,-1,-1,-1,-1,-1,4|-1,-1,4,4,4,4,4,4|-1,4,4,4,-1,-1,-1,-1|-1,4,4,4,-1,-1,-1,-1|-1,-1,4,-1,-1,-1,-1,-1', '', 2);
-- 2168: mirrored speckles a7 (board 2031, pass 5)
--   .5......
--   .....311
--   .522331.
--   5..23..1
--   5..23..1
--   .522331.
--   .....311
--   .5......
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2168, '-1,5,-1,-1,-1,-1,-1,-1|-1,-1,-1,-1,-1,3,1,1|-1,5,2,2,3,3,1,-1|5,-1,-1,2,3,-1,-1,1|5,-1,-1,2,3,-1,-1,1|-1,5,2,2,3,3,1,-1|-1,-1,-1,-1,-1,3,1,1|-1,5,-1,-1,-1,-1,-1,-1', '', 2);
-- 2169: rainbow stairs, mirrored (board 2032, pass 5)
--   7777777.
--   .333333.
--   ..66666.
--   ...1111.
--   ....222.
--   .....44.
--   ......5.
--   ........
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2169, '7,7,7,7,7,7,7,-1|-1,3,3,3,3,3,3,-1|-1,-1,6,6,6,6,6,-1|-1,-1,-1,1,1,1,1,-1|-1,-1,-1,-1,2,2,2,-1|-1,-1,-1,-1,-1,4,4,-1|-1,-1,-1,-1,-1,-1,5,-1|-1,-1,-1,-1,-1,-1,-1,-1', '', 2);
-- 2170: mushroom, upside down (board 2033, pass 5)
--   ........
--   ...777..
--   .2.7727.
--   .2277777
--   .2277727
--   .2.7277.
--   ...777..
--   ........
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2170, '-1,-1,-1,-1,-1,-1,-1,-1|-1,-1,-1,7,7,7,-1,-1|-1,2,-1,7,7,2,7,-1|-1,2,2,7,7,7,7,7|-1,2,2,7,7,7,2,7|-1,2,-1,7,2,7,7,-1|-1,-1,-1,7,7,7,-1,-1|-1,-1,-1,-1,-1,-1,-1,-1', '', 2);
-- 2171: trophy, upside down (board 2034, pass 5)
--   ......22
--   .....2..
--   .5..2222
--   .5222222
--   .5222222
--   .5..2222
--   .....2..
--   ......22
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2171, '-1,-1,-1,-1,-1,-1,2,2|-1,-1,-1,-1,-1,2,-1,-1|-1,5,-1,-1,2,2,2,2|-1,5,2,2,2,2,2,2|-1,5,2,2,2,2,2,2|-1,5,-1,-1,2,2,2,2|-1,-1,-1,-1,-1,2,-1,-1|-1,-1,-1,-1,-1,-1,2,2', '', 2);
-- 2172: big checker, upside down (board 2035, pass 5)
--   77..11..
--   77..11..
--   ..44..66
--   ..44..66
--   55..33..
--   55..33..
--   ..22..77
--   ..22..77
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2172, '7,7,-1,-1,1,1,-1,-1|7,7,-1,-1,1,1,-1,-1|-1,-1,4,4,-1,-1,6,6|-1,-1,4,4,-1,-1,6,6|5,5,-1,-1,3,3,-1,-1|5,5,-1,-1,3,3,-1,-1|-1,-1,2,2,-1,-1,7,7|-1,-1,2,2,-1,-1,7,7', '', 2);
-- 2173: mirrored speckles a8 (board 2036, pass 5)
--   664.22..
--   ...42...
--   664.223.
--   66.4....
--   66.4....
--   664.223.
--   ...42...
--   664.22..
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2173, '6,6,4,-1,2,2,-1,-1|-1,-1,-1,4,2,-1,-1,-1|6,6,4,-1,2,2,3,-1|6,6,-1,4,-1,-1,-1,-1|6,6,-1,4,-1,-1,-1,-1|6,6,4,-1,2,2,3,-1|-1,-1,-1,4,2,-1,-1,-1|6,6,4,-1,2,2,-1,-1', '', 2);
-- 2174: nested frames, upside down (board 2037, pass 5)
--   777..777
--   7......7
--   7.1111.7
--   ..1..1..
--   ..1..1..
--   7.1111.7
--   7......7
--   777..777
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2174, '7,7,7,-1,-1,7,7,7|7,-1,-1,-1,-1,-1,-1,7|7,-1,1,1,1,1,-1,7|-1,-1,1,-1,-1,1,-1,-1|-1,-1,1,-1,-1,1,-1,-1|7,-1,1,1,1,1,-1,7|7,-1,-1,-1,-1,-1,-1,7|7,7,7,-1,-1,7,7,7', '', 2);
-- 2175: clover, upside down (board 2038, pass 5)
--   ..33.33.
--   .333.333
--   .333.333
--   2.......
--   .333.333
--   .333.333
--   ..33.33.
--   ........
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2175, '-1,-1,3,3,-1,3,3,-1|-1,3,3,3,-1,3,3,3|-1,3,3,3,-1,3,3,3|2,-1,-1,-1,-1,-1,-1,-1|-1,3,3,3,-1,3,3,3|-1,3,3,3,-1,3,3,3|-1,-1,3,3,-1,3,3,-1|-1,-1,-1,-1,-1,-1,-1,-1', '', 2);
-- 2176: cat, upside down (board 2039, pass 5)
--   ........
--   ..555555
--   .555655.
--   .52555..
--   .52555..
--   .555655.
--   ..555555
--   ........
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2176, '-1,-1,-1,-1,-1,-1,-1,-1|-1,-1,5,5,5,5,5,5|-1,5,5,5,6,5,5,-1|-1,5,2,5,5,5,-1,-1|-1,5,2,5,5,5,-1,-1|-1,5,5,5,6,5,5,-1|-1,-1,5,5,5,5,5,5|-1,-1,-1,-1,-1,-1,-1,-1', '', 2);
-- 2177: ghost, upside down (board 2040, pass 5)
--   ........
--   .444444.
--   ..444644
--   .4444444
--   .4444444
--   ..444644
--   .444444.
--   ........
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2177, '-1,-1,-1,-1,-1,-1,-1,-1|-1,4,4,4,4,4,4,-1|-1,-1,4,4,4,6,4,4|-1,4,4,4,4,4,4,4|-1,4,4,4,4,4,4,4|-1,-1,4,4,4,6,4,4|-1,4,4,4,4,4,4,-1|-1,-1,-1,-1,-1,-1,-1,-1', '', 2);
-- 2178: robot, upside down (board 2041, pass 5)
--   ........
--   6.66666.
--   6667626.
--   ..656664
--   ..656664
--   6667626.
--   6.66666.
--   ........
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2178, '-1,-1,-1,-1,-1,-1,-1,-1|6,-1,6,6,6,6,6,-1|6,6,6,7,6,2,6,-1|-1,-1,6,5,6,6,6,4|-1,-1,6,5,6,6,6,4|6,6,6,7,6,2,6,-1|6,-1,6,6,6,6,6,-1|-1,-1,-1,-1,-1,-1,-1,-1', '', 2);
-- 2179: smiley, upside down (board 2042, pass 5)
--   ........
--   ..22222.
--   .2252622
--   .2522222
--   .2522222
--   .2252622
--   ..22222.
--   ........
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2179, '-1,-1,-1,-1,-1,-1,-1,-1|-1,-1,2,2,2,2,2,-1|-1,2,2,5,2,6,2,2|-1,2,5,2,2,2,2,2|-1,2,5,2,2,2,2,2|-1,2,2,5,2,6,2,2|-1,-1,2,2,2,2,2,-1|-1,-1,-1,-1,-1,-1,-1,-1', '', 2);
-- 2180: plus, mirrored (board 2015, pass 6)
--   ........
--   ...77...
--   ...77...
--   .777777.
--   .777777.
--   ...77...
--   ...77...
--   ........
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2180, '-1,-1,-1,-1,-1,-1,-1,-1|-1,-1,-1,7,7,-1,-1,-1|-1,-1,-1,7,7,-1,-1,-1|-1,7,7,7,7,7,7,-1|-1,7,7,7,7,7,7,-1|-1,-1,-1,7,7,-1,-1,-1|-1,-1,-1,7,7,-1,-1,-1|-1,-1,-1,-1,-1,-1,-1,-1', '', 2);
-- 2181: umbrella, upside down (board 2016, pass 6)
--   ....4...
--   ....44..
--   .2..44..
--   2...444.
--   .222444.
--   ....44..
--   ....44..
--   ........
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2181, '-1,-1,-1,-1,4,-1,-1,-1|-1,-1,-1,-1,4,4,-1,-1|-1,2,-1,-1,4,4,-1,-1|2,-1,-1,-1,4,4,4,-1|-1,2,2,2,4,4,4,-1|-1,-1,-1,-1,4,4,-1,-1|-1,-1,-1,-1,4,4,-1,-1|-1,-1,-1,-1,-1,-1,-1,-1', '', 2);
-- 2182: heart, mirrored (board 2017, pass 6)
--   ........
--   .666....
--   .6666...
--   ..6666..
--   ..6666..
--   .6366...
--   .666....
--   ........
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2182, '-1,-1,-1,-1,-1,-1,-1,-1|-1,6,6,6,-1,-1,-1,-1|-1,6,6,6,6,-1,-1,-1|-1,-1,6,6,6,6,-1,-1|-1,-1,6,6,6,6,-1,-1|-1,6,3,6,6,-1,-1,-1|-1,6,6,6,-1,-1,-1,-1|-1,-1,-1,-1,-1,-1,-1,-1', '', 2);
-- 2183: mirrored speckles a4 (board 2018, pass 6)
--   7...553.
--   7......3
--   ....5...
--   ..2.553.
--   ..2.553.
--   ....5...
--   7......3
--   7...553.
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2183, '7,-1,-1,-1,5,5,3,-1|7,-1,-1,-1,-1,-1,-1,3|-1,-1,-1,-1,5,-1,-1,-1|-1,-1,2,-1,5,5,3,-1|-1,-1,2,-1,5,5,3,-1|-1,-1,-1,-1,5,-1,-1,-1|7,-1,-1,-1,-1,-1,-1,3|7,-1,-1,-1,5,5,3,-1', '', 2);
-- 2184: fish, upside down (board 2020, pass 6)
--   ...1.1..
--   ....1...
--   ...111..
--   ..11111.
--   ..11111.
--   ..11141.
--   ...111..
--   ........
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2184, '-1,-1,-1,1,-1,1,-1,-1|-1,-1,-1,-1,1,-1,-1,-1|-1,-1,-1,1,1,1,-1,-1|-1,-1,1,1,1,1,1,-1|-1,-1,1,1,1,1,1,-1|-1,-1,1,1,1,4,1,-1|-1,-1,-1,1,1,1,-1,-1|-1,-1,-1,-1,-1,-1,-1,-1', '', 2);
-- 2185: frame, mirrored (board 2021, pass 6)
--   ........
--   .444444.
--   .4....4.
--   .4.33.4.
--   .4.33.4.
--   .4....4.
--   .444444.
--   ........
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2185, '-1,-1,-1,-1,-1,-1,-1,-1|-1,4,4,4,4,4,4,-1|-1,4,-1,-1,-1,-1,4,-1|-1,4,-1,3,3,-1,4,-1|-1,4,-1,3,3,-1,4,-1|-1,4,-1,-1,-1,-1,4,-1|-1,4,4,4,4,4,4,-1|-1,-1,-1,-1,-1,-1,-1,-1', '', 2);
-- 2186: hourglass, upside down (board 2022, pass 6)
--   ........
--   .2.....2
--   .23...22
--   .233.322
--   .23.3322
--   .23...22
--   .2.....2
--   ........
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2186, '-1,-1,-1,-1,-1,-1,-1,-1|-1,2,-1,-1,-1,-1,-1,2|-1,2,3,-1,-1,-1,2,2|-1,2,3,3,-1,3,2,2|-1,2,3,-1,3,3,2,2|-1,2,3,-1,-1,-1,2,2|-1,2,-1,-1,-1,-1,-1,2|-1,-1,-1,-1,-1,-1,-1,-1', '', 2);
-- 2187: house, mirrored (board 2023, pass 6)
--   ........
--   ...6....
--   ..66111.
--   .666144.
--   .666144.
--   ..66111.
--   ...6....
--   ........
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2187, '-1,-1,-1,-1,-1,-1,-1,-1|-1,-1,-1,6,-1,-1,-1,-1|-1,-1,6,6,1,1,1,-1|-1,6,6,6,1,4,4,-1|-1,6,6,6,1,4,4,-1|-1,-1,6,6,1,1,1,-1|-1,-1,-1,6,-1,-1,-1,-1|-1,-1,-1,-1,-1,-1,-1,-1', '', 2);
-- 2188: sunrise, upside down (board 2024, pass 6)
--   .1.3..3.
--   1..3.3..
--   .1.33...
--   1..2333.
--   .1.33...
--   1..3.3..
--   .1.3..3.
--   1.......
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2188, '-1,1,-1,3,-1,-1,3,-1|1,-1,-1,3,-1,3,-1,-1|-1,1,-1,3,3,-1,-1,-1|1,-1,-1,2,3,3,3,-1|-1,1,-1,3,3,-1,-1,-1|1,-1,-1,3,-1,3,-1,-1|-1,1,-1,3,-1,-1,3,-1|1,-1,-1,-1,-1,-1,-1,-1', '', 2);
-- 2189: sail boat, upside down (board 2025, pass 6)
--   1.......
--   ..2.....
--   122.....
--   .2266666
--   122.666.
--   .22.66..
--   1.2.6...
--   ........
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2189, '1,-1,-1,-1,-1,-1,-1,-1|-1,-1,2,-1,-1,-1,-1,-1|1,2,2,-1,-1,-1,-1,-1|-1,2,2,6,6,6,6,6|1,2,2,-1,6,6,6,-1|-1,2,2,-1,6,6,-1,-1|1,-1,2,-1,6,-1,-1,-1|-1,-1,-1,-1,-1,-1,-1,-1', '', 2);
-- 2190: snake, upside down (board 2026, pass 6)
--   ........
--   ..555.5.
--   3.5.5.5.
--   5.5.5.5.
--   5.5.5.5.
--   5.5.5.5.
--   .55.555.
--   ........
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2190, '-1,-1,-1,-1,-1,-1,-1,-1|-1,-1,5,5,5,-1,5,-1|3,-1,5,-1,5,-1,5,-1|5,-1,5,-1,5,-1,5,-1|5,-1,5,-1,5,-1,5,-1|5,-1,5,-1,5,-1,5,-1|-1,5,5,-1,5,5,5,-1|-1,-1,-1,-1,-1,-1,-1,-1', '', 2);
-- 2191: bow tie, upside down (board 2027, pass 6)
--   .777777.
--   ..7777..
--   ...77...
--   ....4...
--   ...4....
--   ...77...
--   ..7777..
--   .777777.
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2191, '-1,7,7,7,7,7,7,-1|-1,-1,7,7,7,7,-1,-1|-1,-1,-1,7,7,-1,-1,-1|-1,-1,-1,-1,4,-1,-1,-1|-1,-1,-1,4,-1,-1,-1,-1|-1,-1,-1,7,7,-1,-1,-1|-1,-1,7,7,7,7,-1,-1|-1,7,7,7,7,7,7,-1', '', 2);
-- 2192: fir tree, mirrored (board 2028, pass 6)
--   ........
--   ..5.5...
--   .5555...
--   5555522.
--   5555522.
--   .5555...
--   ..5.5...
--   ........
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2192, '-1,-1,-1,-1,-1,-1,-1,-1|-1,-1,5,-1,5,-1,-1,-1|-1,5,5,5,5,-1,-1,-1|5,5,5,5,5,2,2,-1|5,5,5,5,5,2,2,-1|-1,5,5,5,5,-1,-1,-1|-1,-1,5,-1,5,-1,-1,-1|-1,-1,-1,-1,-1,-1,-1,-1', '', 2);
-- 2193: envelope, upside down (board 2029, pass 6)
--   .111111.
--   .1...11.
--   .1..1.1.
--   .1.1..1.
--   .1..1.1.
--   .1...11.
--   .111111.
--   ........
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2193, '-1,1,1,1,1,1,1,-1|-1,1,-1,-1,-1,1,1,-1|-1,1,-1,-1,1,-1,1,-1|-1,1,-1,1,-1,-1,1,-1|-1,1,-1,-1,1,-1,1,-1|-1,1,-1,-1,-1,1,1,-1|-1,1,1,1,1,1,1,-1|-1,-1,-1,-1,-1,-1,-1,-1', '', 2);
-- 2194: music note, upside down (board 2030, pass 6)
--   ..7.....
--   .777....
--   .777....
--   ..777777
--   .......7
--   ..77...7
--   .777...7
--   ..777777
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2194, '-1,-1,7,-1,-1,-1,-1,-1|-1,7,7,7,-1,-1,-1,-1|-1,7,7,7,-1,-1,-1,-1|-1,-1,7,7,7,7,7,7|-1,-1,-1,-1,-1,-1,-1,7|-1,-1,7,7,-1,-1,-1,7|-1,7,7,7,-1,-1,-1,7|-1,-1,7,7,7,7,7,7', '', 2);
-- 2195: mirrored speckles a7 (board 2031, pass 6)
--   .2......
--   .....511
--   .233551.
--   2..35..1
--   2..35..1
--   .233551.
--   .....511
--   .2......
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2195, '-1,2,-1,-1,-1,-1,-1,-1|-1,-1,-1,-1,-1,5,1,1|-1,2,3,3,5,5,1,-1|2,-1,-1,3,5,-1,-1,1|2,-1,-1,3,5,-1,-1,1|-1,2,3,3,5,5,1,-1|-1,-1,-1,-1,-1,5,1,1|-1,2,-1,-1,-1,-1,-1,-1', '', 2);
-- 2196: rainbow stairs, mirrored (board 2032, pass 6)
--   ........
--   ......2.
--   .....77.
--   ....333.
--   ...1111.
--   ..44444.
--   .555555.
--   6666666.
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2196, '-1,-1,-1,-1,-1,-1,-1,-1|-1,-1,-1,-1,-1,-1,2,-1|-1,-1,-1,-1,-1,7,7,-1|-1,-1,-1,-1,3,3,3,-1|-1,-1,-1,1,1,1,1,-1|-1,-1,4,4,4,4,4,-1|-1,5,5,5,5,5,5,-1|6,6,6,6,6,6,6,-1', '', 2);
-- 2197: mushroom, upside down (board 2033, pass 6)
--   ........
--   ...666..
--   .3.6366.
--   .3366636
--   .3366666
--   .3.6636.
--   ...666..
--   ........
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2197, '-1,-1,-1,-1,-1,-1,-1,-1|-1,-1,-1,6,6,6,-1,-1|-1,3,-1,6,3,6,6,-1|-1,3,3,6,6,6,3,6|-1,3,3,6,6,6,6,6|-1,3,-1,6,6,3,6,-1|-1,-1,-1,6,6,6,-1,-1|-1,-1,-1,-1,-1,-1,-1,-1', '', 2);
-- 2198: trophy, upside down (board 2034, pass 6)
--   ......33
--   .....3..
--   .2..3333
--   .2333333
--   .2333333
--   .2..3333
--   .....3..
--   ......33
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2198, '-1,-1,-1,-1,-1,-1,3,3|-1,-1,-1,-1,-1,3,-1,-1|-1,2,-1,-1,3,3,3,3|-1,2,3,3,3,3,3,3|-1,2,3,3,3,3,3,3|-1,2,-1,-1,3,3,3,3|-1,-1,-1,-1,-1,3,-1,-1|-1,-1,-1,-1,-1,-1,3,3', '', 2);
-- 2199: big checker, upside down (board 2035, pass 6)
--   ..33..66
--   ..33..66
--   22..55..
--   22..55..
--   ..77..44
--   ..77..44
--   66..11..
--   66..11..
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2199, '-1,-1,3,3,-1,-1,6,6|-1,-1,3,3,-1,-1,6,6|2,2,-1,-1,5,5,-1,-1|2,2,-1,-1,5,5,-1,-1|-1,-1,7,7,-1,-1,4,4|-1,-1,7,7,-1,-1,4,4|6,6,-1,-1,1,1,-1,-1|6,6,-1,-1,1,1,-1,-1', '', 2);
-- 2200: mirrored speckles a8 (board 2036, pass 6)
--   447.33..
--   ...73...
--   447.335.
--   44.7....
--   44.7....
--   447.335.
--   ...73...
--   447.33..
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2200, '4,4,7,-1,3,3,-1,-1|-1,-1,-1,7,3,-1,-1,-1|4,4,7,-1,3,3,5,-1|4,4,-1,7,-1,-1,-1,-1|4,4,-1,7,-1,-1,-1,-1|4,4,7,-1,3,3,5,-1|-1,-1,-1,7,3,-1,-1,-1|4,4,7,-1,3,3,-1,-1', '', 2);
-- 2201: nested frames, upside down (board 2037, pass 6)
--   666..666
--   6......6
--   6.1111.6
--   ..1..1..
--   ..1..1..
--   6.1111.6
--   6......6
--   666..666
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2201, '6,6,6,-1,-1,6,6,6|6,-1,-1,-1,-1,-1,-1,6|6,-1,1,1,1,1,-1,6|-1,-1,1,-1,-1,1,-1,-1|-1,-1,1,-1,-1,1,-1,-1|6,-1,1,1,1,1,-1,6|6,-1,-1,-1,-1,-1,-1,6|6,6,6,-1,-1,6,6,6', '', 2);
-- 2202: clover, upside down (board 2038, pass 6)
--   ........
--   ..55.55.
--   .555.555
--   .555.555
--   3.......
--   .555.555
--   .555.555
--   ..55.55.
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2202, '-1,-1,-1,-1,-1,-1,-1,-1|-1,-1,5,5,-1,5,5,-1|-1,5,5,5,-1,5,5,5|-1,5,5,5,-1,5,5,5|3,-1,-1,-1,-1,-1,-1,-1|-1,5,5,5,-1,5,5,5|-1,5,5,5,-1,5,5,5|-1,-1,5,5,-1,5,5,-1', '', 2);
-- 2203: cat, upside down (board 2039, pass 6)
--   ........
--   ..222222
--   .222422.
--   .23222..
--   .23222..
--   .222422.
--   ..222222
--   ........
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2203, '-1,-1,-1,-1,-1,-1,-1,-1|-1,-1,2,2,2,2,2,2|-1,2,2,2,4,2,2,-1|-1,2,3,2,2,2,-1,-1|-1,2,3,2,2,2,-1,-1|-1,2,2,2,4,2,2,-1|-1,-1,2,2,2,2,2,2|-1,-1,-1,-1,-1,-1,-1,-1', '', 2);
-- 2204: ghost, upside down (board 2040, pass 6)
--   ........
--   .777777.
--   ..777477
--   .7777777
--   .7777777
--   ..777477
--   .777777.
--   ........
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2204, '-1,-1,-1,-1,-1,-1,-1,-1|-1,7,7,7,7,7,7,-1|-1,-1,7,7,7,4,7,7|-1,7,7,7,7,7,7,7|-1,7,7,7,7,7,7,7|-1,-1,7,7,7,4,7,7|-1,7,7,7,7,7,7,-1|-1,-1,-1,-1,-1,-1,-1,-1', '', 2);
-- 2205: robot, upside down (board 2041, pass 6)
--   ........
--   4.44444.
--   4446434.
--   ..424447
--   ..424447
--   4446434.
--   4.44444.
--   ........
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2205, '-1,-1,-1,-1,-1,-1,-1,-1|4,-1,4,4,4,4,4,-1|4,4,4,6,4,3,4,-1|-1,-1,4,2,4,4,4,7|-1,-1,4,2,4,4,4,7|4,4,4,6,4,3,4,-1|4,-1,4,4,4,4,4,-1|-1,-1,-1,-1,-1,-1,-1,-1', '', 2);
-- 2206: smiley, upside down (board 2042, pass 6)
--   ........
--   ..33333.
--   .3323433
--   .3233333
--   .3233333
--   .3323433
--   ..33333.
--   ........
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2206, '-1,-1,-1,-1,-1,-1,-1,-1|-1,-1,3,3,3,3,3,-1|-1,3,3,2,3,4,3,3|-1,3,2,3,3,3,3,3|-1,3,2,3,3,3,3,3|-1,3,3,2,3,4,3,3|-1,-1,3,3,3,3,3,-1|-1,-1,-1,-1,-1,-1,-1,-1', '', 2);
-- 2207: umbrella, upside down (board 2016, pass 7)
--   ........
--   ...22...
--   .222222.
--   2222222.
--   ....6...
--   ....6...
--   ..6.6...
--   ...6....
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2207, '-1,-1,-1,-1,-1,-1,-1,-1|-1,-1,-1,2,2,-1,-1,-1|-1,2,2,2,2,2,2,-1|2,2,2,2,2,2,2,-1|-1,-1,-1,-1,6,-1,-1,-1|-1,-1,-1,-1,6,-1,-1,-1|-1,-1,6,-1,6,-1,-1,-1|-1,-1,-1,6,-1,-1,-1,-1', '', 2);
-- 2208: heart, mirrored (board 2017, pass 7)
--   ........
--   ........
--   ...55...
--   ..5555..
--   .555555.
--   .555545.
--   .55..55.
--   ........
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2208, '-1,-1,-1,-1,-1,-1,-1,-1|-1,-1,-1,-1,-1,-1,-1,-1|-1,-1,-1,5,5,-1,-1,-1|-1,-1,5,5,5,5,-1,-1|-1,5,5,5,5,5,5,-1|-1,5,5,5,5,4,5,-1|-1,5,5,-1,-1,5,5,-1|-1,-1,-1,-1,-1,-1,-1,-1', '', 2);
-- 2209: mirrored speckles a4 (board 2018, pass 7)
--   .4....4.
--   4..44..4
--   7..77..7
--   7.7777.7
--   ........
--   ...66...
--   ........
--   33....33
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2209, '-1,4,-1,-1,-1,-1,4,-1|4,-1,-1,4,4,-1,-1,4|7,-1,-1,7,7,-1,-1,7|7,-1,7,7,7,7,-1,7|-1,-1,-1,-1,-1,-1,-1,-1|-1,-1,-1,6,6,-1,-1,-1|-1,-1,-1,-1,-1,-1,-1,-1|3,3,-1,-1,-1,-1,3,3', '', 2);
-- 2210: fish, upside down (board 2020, pass 7)
--   ........
--   ...111..
--   1.11121.
--   .111111.
--   1.11111.
--   ...111..
--   ........
--   ........
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2210, '-1,-1,-1,-1,-1,-1,-1,-1|-1,-1,-1,1,1,1,-1,-1|1,-1,1,1,1,2,1,-1|-1,1,1,1,1,1,1,-1|1,-1,1,1,1,1,1,-1|-1,-1,-1,1,1,1,-1,-1|-1,-1,-1,-1,-1,-1,-1,-1|-1,-1,-1,-1,-1,-1,-1,-1', '', 2);
-- 2211: hourglass, upside down (board 2022, pass 7)
--   .666666.
--   ..6666..
--   ...44...
--   ....4...
--   ...4....
--   ..4444..
--   .666666.
--   ........
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2211, '-1,6,6,6,6,6,6,-1|-1,-1,6,6,6,6,-1,-1|-1,-1,-1,4,4,-1,-1,-1|-1,-1,-1,-1,4,-1,-1,-1|-1,-1,-1,4,-1,-1,-1,-1|-1,-1,4,4,4,4,-1,-1|-1,6,6,6,6,6,6,-1|-1,-1,-1,-1,-1,-1,-1,-1', '', 2);
-- 2212: house, mirrored (board 2023, pass 7)
--   ........
--   ..1221..
--   ..1221..
--   ..1111..
--   .555555.
--   ..5555..
--   ...55...
--   ........
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2212, '-1,-1,-1,-1,-1,-1,-1,-1|-1,-1,1,2,2,1,-1,-1|-1,-1,1,2,2,1,-1,-1|-1,-1,1,1,1,1,-1,-1|-1,5,5,5,5,5,5,-1|-1,-1,5,5,5,5,-1,-1|-1,-1,-1,5,5,-1,-1,-1|-1,-1,-1,-1,-1,-1,-1,-1', '', 2);
-- 2213: sunrise, upside down (board 2024, pass 7)
--   ........
--   4..4..4.
--   .4.4.4..
--   ..444...
--   4446444.
--   ........
--   1.1.1.1.
--   .1.1.1.1
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2213, '-1,-1,-1,-1,-1,-1,-1,-1|4,-1,-1,4,-1,-1,4,-1|-1,4,-1,4,-1,4,-1,-1|-1,-1,4,4,4,-1,-1,-1|4,4,4,6,4,4,4,-1|-1,-1,-1,-1,-1,-1,-1,-1|1,-1,1,-1,1,-1,1,-1|-1,1,-1,1,-1,1,-1,1', '', 2);
-- 2214: sail boat, upside down (board 2025, pass 7)
--   ...5....
--   ...55...
--   ...555..
--   ...5555.
--   ...5....
--   .666666.
--   ..6666..
--   1.1.1.1.
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2214, '-1,-1,-1,5,-1,-1,-1,-1|-1,-1,-1,5,5,-1,-1,-1|-1,-1,-1,5,5,5,-1,-1|-1,-1,-1,5,5,5,5,-1|-1,-1,-1,5,-1,-1,-1,-1|-1,6,6,6,6,6,6,-1|-1,-1,6,6,6,6,-1,-1|1,-1,1,-1,1,-1,1,-1', '', 2);
-- 2215: snake, upside down (board 2026, pass 7)
--   ........
--   .777777.
--   ......7.
--   .777777.
--   .7......
--   .777777.
--   ......7.
--   ..4777..
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2215, '-1,-1,-1,-1,-1,-1,-1,-1|-1,7,7,7,7,7,7,-1|-1,-1,-1,-1,-1,-1,7,-1|-1,7,7,7,7,7,7,-1|-1,7,-1,-1,-1,-1,-1,-1|-1,7,7,7,7,7,7,-1|-1,-1,-1,-1,-1,-1,7,-1|-1,-1,4,7,7,7,-1,-1', '', 2);
-- 2216: bow tie, upside down (board 2027, pass 7)
--   ........
--   3......3
--   33....33
--   3332.333
--   333.2333
--   33....33
--   3......3
--   ........
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2216, '-1,-1,-1,-1,-1,-1,-1,-1|3,-1,-1,-1,-1,-1,-1,3|3,3,-1,-1,-1,-1,3,3|3,3,3,2,-1,3,3,3|3,3,3,-1,2,3,3,3|3,3,-1,-1,-1,-1,3,3|3,-1,-1,-1,-1,-1,-1,3|-1,-1,-1,-1,-1,-1,-1,-1', '', 2);
-- 2217: fir tree, mirrored (board 2028, pass 7)
--   ........
--   ...66...
--   ...66...
--   .777777.
--   ..7777..
--   .777777.
--   ..7777..
--   ...77...
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2217, '-1,-1,-1,-1,-1,-1,-1,-1|-1,-1,-1,6,6,-1,-1,-1|-1,-1,-1,6,6,-1,-1,-1|-1,7,7,7,7,7,7,-1|-1,-1,7,7,7,7,-1,-1|-1,7,7,7,7,7,7,-1|-1,-1,7,7,7,7,-1,-1|-1,-1,-1,7,7,-1,-1,-1', '', 2);
-- 2218: envelope, upside down (board 2029, pass 7)
--   ........
--   1111111.
--   11...11.
--   1.1.1.1.
--   1..1..1.
--   1.....1.
--   1111111.
--   ........
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2218, '-1,-1,-1,-1,-1,-1,-1,-1|1,1,1,1,1,1,1,-1|1,1,-1,-1,-1,1,1,-1|1,-1,1,-1,1,-1,1,-1|1,-1,-1,1,-1,-1,1,-1|1,-1,-1,-1,-1,-1,1,-1|1,1,1,1,1,1,1,-1|-1,-1,-1,-1,-1,-1,-1,-1', '', 2);
-- 2219: music note, upside down (board 2030, pass 7)
--   ...33333
--   ...3...3
--   ...3...3
--   ...3...3
--   .333.333
--   3333.333
--   .33...3.
--   ........
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2219, '-1,-1,-1,3,3,3,3,3|-1,-1,-1,3,-1,-1,-1,3|-1,-1,-1,3,-1,-1,-1,3|-1,-1,-1,3,-1,-1,-1,3|-1,3,3,3,-1,3,3,3|3,3,3,3,-1,3,3,3|-1,3,3,-1,-1,-1,3,-1|-1,-1,-1,-1,-1,-1,-1,-1', '', 2);
-- 2220: mirrored speckles a7 (board 2031, pass 7)
--   .1.11.1.
--   .11..11.
--   .77..77.
--   ..7777..
--   ..4444..
--   ..4..4..
--   6.6..6.6
--   ...66...
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2220, '-1,1,-1,1,1,-1,1,-1|-1,1,1,-1,-1,1,1,-1|-1,7,7,-1,-1,7,7,-1|-1,-1,7,7,7,7,-1,-1|-1,-1,4,4,4,4,-1,-1|-1,-1,4,-1,-1,4,-1,-1|6,-1,6,-1,-1,6,-1,6|-1,-1,-1,6,6,-1,-1,-1', '', 2);
-- 2221: rainbow stairs, mirrored (board 2032, pass 7)
--   ........
--   .6341275
--   ..341275
--   ...41275
--   ....1275
--   .....275
--   ......75
--   .......5
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2221, '-1,-1,-1,-1,-1,-1,-1,-1|-1,6,3,4,1,2,7,5|-1,-1,3,4,1,2,7,5|-1,-1,-1,4,1,2,7,5|-1,-1,-1,-1,1,2,7,5|-1,-1,-1,-1,-1,2,7,5|-1,-1,-1,-1,-1,-1,7,5|-1,-1,-1,-1,-1,-1,-1,5', '', 2);
-- 2222: mushroom, upside down (board 2033, pass 7)
--   ...55...
--   ..5455..
--   .555545.
--   .545555.
--   .555555.
--   ...44...
--   ..4444..
--   ........
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2222, '-1,-1,-1,5,5,-1,-1,-1|-1,-1,5,4,5,5,-1,-1|-1,5,5,5,5,4,5,-1|-1,5,4,5,5,5,5,-1|-1,5,5,5,5,5,5,-1|-1,-1,-1,4,4,-1,-1,-1|-1,-1,4,4,4,4,-1,-1|-1,-1,-1,-1,-1,-1,-1,-1', '', 2);
-- 2223: trophy, upside down (board 2034, pass 7)
--   4.4444.4
--   4.4444.4
--   .444444.
--   ..4444..
--   ...44...
--   ...44...
--   ..6666..
--   ........
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2223, '4,-1,4,4,4,4,-1,4|4,-1,4,4,4,4,-1,4|-1,4,4,4,4,4,4,-1|-1,-1,4,4,4,4,-1,-1|-1,-1,-1,4,4,-1,-1,-1|-1,-1,-1,4,4,-1,-1,-1|-1,-1,6,6,6,6,-1,-1|-1,-1,-1,-1,-1,-1,-1,-1', '', 2);
-- 2224: big checker, upside down (board 2035, pass 7)
--   55..22..
--   55..22..
--   ..77..11
--   ..77..11
--   44..33..
--   44..33..
--   ..66..55
--   ..66..55
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2224, '5,5,-1,-1,2,2,-1,-1|5,5,-1,-1,2,2,-1,-1|-1,-1,7,7,-1,-1,1,1|-1,-1,7,7,-1,-1,1,1|4,4,-1,-1,3,3,-1,-1|4,4,-1,-1,3,3,-1,-1|-1,-1,6,6,-1,-1,5,5|-1,-1,6,6,-1,-1,5,5', '', 2);
-- 2225: mirrored speckles a8 (board 2036, pass 7)
--   ........
--   ..7..7..
--   4.4..4.4
--   444..444
--   .3.33.3.
--   3.3..3.3
--   2.2222.2
--   2.2222.2
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2225, '-1,-1,-1,-1,-1,-1,-1,-1|-1,-1,7,-1,-1,7,-1,-1|4,-1,4,-1,-1,4,-1,4|4,4,4,-1,-1,4,4,4|-1,3,-1,3,3,-1,3,-1|3,-1,3,-1,-1,3,-1,3|2,-1,2,2,2,2,-1,2|2,-1,2,2,2,2,-1,2', '', 2);
-- 2226: clover, upside down (board 2038, pass 7)
--   ..77.77.
--   .777.777
--   .777.777
--   ........
--   .777.777
--   .777.777
--   ..77.77.
--   ....4...
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2226, '-1,-1,7,7,-1,7,7,-1|-1,7,7,7,-1,7,7,7|-1,7,7,7,-1,7,7,7|-1,-1,-1,-1,-1,-1,-1,-1|-1,7,7,7,-1,7,7,7|-1,7,7,7,-1,7,7,7|-1,-1,7,7,-1,7,7,-1|-1,-1,-1,-1,4,-1,-1,-1', '', 2);
-- 2227: cat, upside down (board 2039, pass 7)
--   .6....6.
--   .66..66.
--   .666666.
--   .626626.
--   .666666.
--   .664466.
--   ..6666..
--   ........
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2227, '-1,6,-1,-1,-1,-1,6,-1|-1,6,6,-1,-1,6,6,-1|-1,6,6,6,6,6,6,-1|-1,6,2,6,6,2,6,-1|-1,6,6,6,6,6,6,-1|-1,6,6,4,4,6,6,-1|-1,-1,6,6,6,6,-1,-1|-1,-1,-1,-1,-1,-1,-1,-1', '', 2);
-- 2228: ghost, upside down (board 2040, pass 7)
--   ..3333..
--   .333333.
--   .323323.
--   .333333.
--   .333333.
--   .333333.
--   .3.33.3.
--   ........
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2228, '-1,-1,3,3,3,3,-1,-1|-1,3,3,3,3,3,3,-1|-1,3,2,3,3,2,3,-1|-1,3,3,3,3,3,3,-1|-1,3,3,3,3,3,3,-1|-1,3,3,3,3,3,3,-1|-1,3,-1,3,3,-1,3,-1|-1,-1,-1,-1,-1,-1,-1,-1', '', 2);
-- 2229: robot, upside down (board 2041, pass 7)
--   ...33...
--   .222222.
--   .242242.
--   .222222.
--   .256652.
--   .222222.
--   ..2..2..
--   .22..22.
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2229, '-1,-1,-1,3,3,-1,-1,-1|-1,2,2,2,2,2,2,-1|-1,2,4,2,2,4,2,-1|-1,2,2,2,2,2,2,-1|-1,2,5,6,6,5,2,-1|-1,2,2,2,2,2,2,-1|-1,-1,2,-1,-1,2,-1,-1|-1,2,2,-1,-1,2,2,-1', '', 2);
-- 2230: smiley, upside down (board 2042, pass 7)
--   ..4444..
--   .444444.
--   .424424.
--   .444444.
--   .464464.
--   .446644.
--   ..4444..
--   ........
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2230, '-1,-1,4,4,4,4,-1,-1|-1,4,4,4,4,4,4,-1|-1,4,2,4,4,2,4,-1|-1,4,4,4,4,4,4,-1|-1,4,6,4,4,6,4,-1|-1,4,4,6,6,4,4,-1|-1,-1,4,4,4,4,-1,-1|-1,-1,-1,-1,-1,-1,-1,-1', '', 2);
-- 2231: umbrella, upside down (board 2016, pass 8)
--   ........
--   ...55...
--   .555555.
--   .5555555
--   ...2....
--   ...2....
--   ...2.2..
--   ....2...
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2231, '-1,-1,-1,-1,-1,-1,-1,-1|-1,-1,-1,5,5,-1,-1,-1|-1,5,5,5,5,5,5,-1|-1,5,5,5,5,5,5,5|-1,-1,-1,2,-1,-1,-1,-1|-1,-1,-1,2,-1,-1,-1,-1|-1,-1,-1,2,-1,2,-1,-1|-1,-1,-1,-1,2,-1,-1,-1', '', 2);
-- 2232: heart, mirrored (board 2017, pass 8)
--   ........
--   ........
--   ...11...
--   ..1111..
--   .111111.
--   .171111.
--   .11..11.
--   ........
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2232, '-1,-1,-1,-1,-1,-1,-1,-1|-1,-1,-1,-1,-1,-1,-1,-1|-1,-1,-1,1,1,-1,-1,-1|-1,-1,1,1,1,1,-1,-1|-1,1,1,1,1,1,1,-1|-1,1,7,1,1,1,1,-1|-1,1,1,-1,-1,1,1,-1|-1,-1,-1,-1,-1,-1,-1,-1', '', 2);
-- 2233: mirrored speckles a4 (board 2018, pass 8)
--   .733...6
--   7......6
--   ...3....
--   .733.2..
--   .733.2..
--   ...3....
--   7......6
--   .733...6
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2233, '-1,7,3,3,-1,-1,-1,6|7,-1,-1,-1,-1,-1,-1,6|-1,-1,-1,3,-1,-1,-1,-1|-1,7,3,3,-1,2,-1,-1|-1,7,3,3,-1,2,-1,-1|-1,-1,-1,3,-1,-1,-1,-1|7,-1,-1,-1,-1,-1,-1,6|-1,7,3,3,-1,-1,-1,6', '', 2);
-- 2234: space invader, upside down (board 2019, pass 8)
--   ........
--   .444....
--   4.4.4.4.
--   ..4444..
--   ..4444..
--   4.4.4.4.
--   .444....
--   ........
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2234, '-1,-1,-1,-1,-1,-1,-1,-1|-1,4,4,4,-1,-1,-1,-1|4,-1,4,-1,4,-1,4,-1|-1,-1,4,4,4,4,-1,-1|-1,-1,4,4,4,4,-1,-1|4,-1,4,-1,4,-1,4,-1|-1,4,4,4,-1,-1,-1,-1|-1,-1,-1,-1,-1,-1,-1,-1', '', 2);
-- 2235: fish, upside down (board 2020, pass 8)
--   ........
--   ..444...
--   .45444.4
--   .444444.
--   .44444.4
--   ..444...
--   ........
--   ........
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2235, '-1,-1,-1,-1,-1,-1,-1,-1|-1,-1,4,4,4,-1,-1,-1|-1,4,5,4,4,4,-1,4|-1,4,4,4,4,4,4,-1|-1,4,4,4,4,4,-1,4|-1,-1,4,4,4,-1,-1,-1|-1,-1,-1,-1,-1,-1,-1,-1|-1,-1,-1,-1,-1,-1,-1,-1', '', 2);
-- 2236: hourglass, upside down (board 2022, pass 8)
--   .222222.
--   ..2222..
--   ...77...
--   ...7....
--   ....7...
--   ..7777..
--   .222222.
--   ........
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2236, '-1,2,2,2,2,2,2,-1|-1,-1,2,2,2,2,-1,-1|-1,-1,-1,7,7,-1,-1,-1|-1,-1,-1,7,-1,-1,-1,-1|-1,-1,-1,-1,7,-1,-1,-1|-1,-1,7,7,7,7,-1,-1|-1,2,2,2,2,2,2,-1|-1,-1,-1,-1,-1,-1,-1,-1', '', 2);
-- 2237: house, mirrored (board 2023, pass 8)
--   ........
--   ....1...
--   .44411..
--   .554111.
--   .554111.
--   .44411..
--   ....1...
--   ........
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2237, '-1,-1,-1,-1,-1,-1,-1,-1|-1,-1,-1,-1,1,-1,-1,-1|-1,4,4,4,1,1,-1,-1|-1,5,5,4,1,1,1,-1|-1,5,5,4,1,1,1,-1|-1,4,4,4,1,1,-1,-1|-1,-1,-1,-1,1,-1,-1,-1|-1,-1,-1,-1,-1,-1,-1,-1', '', 2);
-- 2238: sunrise, upside down (board 2024, pass 8)
--   ........
--   .7..7..7
--   ..7.7.7.
--   ...777..
--   .7772777
--   ........
--   .4.4.4.4
--   4.4.4.4.
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2238, '-1,-1,-1,-1,-1,-1,-1,-1|-1,7,-1,-1,7,-1,-1,7|-1,-1,7,-1,7,-1,7,-1|-1,-1,-1,7,7,7,-1,-1|-1,7,7,7,2,7,7,7|-1,-1,-1,-1,-1,-1,-1,-1|-1,4,-1,4,-1,4,-1,4|4,-1,4,-1,4,-1,4,-1', '', 2);
-- 2239: sail boat, upside down (board 2025, pass 8)
--   ....1...
--   ...11...
--   ..111...
--   .1111...
--   ....1...
--   .222222.
--   ..2222..
--   .4.4.4.4
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2239, '-1,-1,-1,-1,1,-1,-1,-1|-1,-1,-1,1,1,-1,-1,-1|-1,-1,1,1,1,-1,-1,-1|-1,1,1,1,1,-1,-1,-1|-1,-1,-1,-1,1,-1,-1,-1|-1,2,2,2,2,2,2,-1|-1,-1,2,2,2,2,-1,-1|-1,4,-1,4,-1,4,-1,4', '', 2);
-- 2240: snake, upside down (board 2026, pass 8)
--   ........
--   .333333.
--   .3......
--   .333333.
--   ......3.
--   .333333.
--   .3......
--   ..3337..
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2240, '-1,-1,-1,-1,-1,-1,-1,-1|-1,3,3,3,3,3,3,-1|-1,3,-1,-1,-1,-1,-1,-1|-1,3,3,3,3,3,3,-1|-1,-1,-1,-1,-1,-1,3,-1|-1,3,3,3,3,3,3,-1|-1,3,-1,-1,-1,-1,-1,-1|-1,-1,3,3,3,7,-1,-1', '', 2);
-- 2241: bow tie, upside down (board 2027, pass 8)
--   ........
--   6......6
--   66....66
--   666.5666
--   6665.666
--   66....66
--   6......6
--   ........
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2241, '-1,-1,-1,-1,-1,-1,-1,-1|6,-1,-1,-1,-1,-1,-1,6|6,6,-1,-1,-1,-1,6,6|6,6,6,-1,5,6,6,6|6,6,6,5,-1,6,6,6|6,6,-1,-1,-1,-1,6,6|6,-1,-1,-1,-1,-1,-1,6|-1,-1,-1,-1,-1,-1,-1,-1', '', 2);
-- 2242: fir tree, mirrored (board 2028, pass 8)
--   ........
--   ...3.3..
--   ...3333.
--   .2233333
--   .2233333
--   ...3333.
--   ...3.3..
--   ........
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2242, '-1,-1,-1,-1,-1,-1,-1,-1|-1,-1,-1,3,-1,3,-1,-1|-1,-1,-1,3,3,3,3,-1|-1,2,2,3,3,3,3,3|-1,2,2,3,3,3,3,3|-1,-1,-1,3,3,3,3,-1|-1,-1,-1,3,-1,3,-1,-1|-1,-1,-1,-1,-1,-1,-1,-1', '', 2);
-- 2243: envelope, upside down (board 2029, pass 8)
--   ........
--   .444444.
--   .44...4.
--   .4.4..4.
--   .4..4.4.
--   .4.4..4.
--   .44...4.
--   .444444.
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2243, '-1,-1,-1,-1,-1,-1,-1,-1|-1,4,4,4,4,4,4,-1|-1,4,4,-1,-1,-1,4,-1|-1,4,-1,4,-1,-1,4,-1|-1,4,-1,-1,4,-1,4,-1|-1,4,-1,4,-1,-1,4,-1|-1,4,4,-1,-1,-1,4,-1|-1,4,4,4,4,4,4,-1', '', 2);
-- 2244: music note, upside down (board 2030, pass 8)
--   666666..
--   6...666.
--   6...66..
--   6.......
--   666666..
--   ....666.
--   ....666.
--   .....6..
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2244, '6,6,6,6,6,6,-1,-1|6,-1,-1,-1,6,6,6,-1|6,-1,-1,-1,6,6,-1,-1|6,-1,-1,-1,-1,-1,-1,-1|6,6,6,6,6,6,-1,-1|-1,-1,-1,-1,6,6,6,-1|-1,-1,-1,-1,6,6,6,-1|-1,-1,-1,-1,-1,6,-1,-1', '', 2);
-- 2245: mirrored speckles a7 (board 2031, pass 8)
--   ......2.
--   443.....
--   .433772.
--   4..37..2
--   4..37..2
--   .433772.
--   443.....
--   ......2.
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2245, '-1,-1,-1,-1,-1,-1,2,-1|4,4,3,-1,-1,-1,-1,-1|-1,4,3,3,7,7,2,-1|4,-1,-1,3,7,-1,-1,2|4,-1,-1,3,7,-1,-1,2|-1,4,3,3,7,7,2,-1|4,4,3,-1,-1,-1,-1,-1|-1,-1,-1,-1,-1,-1,2,-1', '', 2);
-- 2246: rainbow stairs, mirrored (board 2032, pass 8)
--   ........
--   1354762.
--   135476..
--   13547...
--   1354....
--   135.....
--   13......
--   1.......
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2246, '-1,-1,-1,-1,-1,-1,-1,-1|1,3,5,4,7,6,2,-1|1,3,5,4,7,6,-1,-1|1,3,5,4,7,-1,-1,-1|1,3,5,4,-1,-1,-1,-1|1,3,5,-1,-1,-1,-1,-1|1,3,-1,-1,-1,-1,-1,-1|1,-1,-1,-1,-1,-1,-1,-1', '', 2);
-- 2247: mushroom, upside down (board 2033, pass 8)
--   ...11...
--   ..1171..
--   .171111.
--   .111171.
--   .111111.
--   ...77...
--   ..7777..
--   ........
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2247, '-1,-1,-1,1,1,-1,-1,-1|-1,-1,1,1,7,1,-1,-1|-1,1,7,1,1,1,1,-1|-1,1,1,1,1,7,1,-1|-1,1,1,1,1,1,1,-1|-1,-1,-1,7,7,-1,-1,-1|-1,-1,7,7,7,7,-1,-1|-1,-1,-1,-1,-1,-1,-1,-1', '', 2);
-- 2248: trophy, upside down (board 2034, pass 8)
--   77......
--   ..7.....
--   7777..2.
--   7777772.
--   7777772.
--   7777..2.
--   ..7.....
--   77......
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2248, '7,7,-1,-1,-1,-1,-1,-1|-1,-1,7,-1,-1,-1,-1,-1|7,7,7,7,-1,-1,2,-1|7,7,7,7,7,7,2,-1|7,7,7,7,7,7,2,-1|7,7,7,7,-1,-1,2,-1|-1,-1,7,-1,-1,-1,-1,-1|7,7,-1,-1,-1,-1,-1,-1', '', 2);
-- 2249: big checker, upside down (board 2035, pass 8)
--   ..55..11
--   ..55..11
--   44..33..
--   44..33..
--   ..66..77
--   ..66..77
--   11..22..
--   11..22..
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2249, '-1,-1,5,5,-1,-1,1,1|-1,-1,5,5,-1,-1,1,1|4,4,-1,-1,3,3,-1,-1|4,4,-1,-1,3,3,-1,-1|-1,-1,6,6,-1,-1,7,7|-1,-1,6,6,-1,-1,7,7|1,1,-1,-1,2,2,-1,-1|1,1,-1,-1,2,2,-1,-1', '', 2);
-- 2250: mirrored speckles a8 (board 2036, pass 8)
--   ..77.655
--   ...76...
--   .377.655
--   ....6.55
--   ....6.55
--   .377.655
--   ...76...
--   ..77.655
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2250, '-1,-1,7,7,-1,6,5,5|-1,-1,-1,7,6,-1,-1,-1|-1,3,7,7,-1,6,5,5|-1,-1,-1,-1,6,-1,5,5|-1,-1,-1,-1,6,-1,5,5|-1,3,7,7,-1,6,5,5|-1,-1,-1,7,6,-1,-1,-1|-1,-1,7,7,-1,6,5,5', '', 2);
-- 2251: clover, upside down (board 2038, pass 8)
--   .33.33..
--   333.333.
--   333.333.
--   ........
--   333.333.
--   333.333.
--   .33.33..
--   ...7....
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2251, '-1,3,3,-1,3,3,-1,-1|3,3,3,-1,3,3,3,-1|3,3,3,-1,3,3,3,-1|-1,-1,-1,-1,-1,-1,-1,-1|3,3,3,-1,3,3,3,-1|3,3,3,-1,3,3,3,-1|-1,3,3,-1,3,3,-1,-1|-1,-1,-1,7,-1,-1,-1,-1', '', 2);
-- 2252: cat, upside down (board 2039, pass 8)
--   ........
--   222222..
--   .225222.
--   ..22272.
--   ..22272.
--   .225222.
--   222222..
--   ........
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2252, '-1,-1,-1,-1,-1,-1,-1,-1|2,2,2,2,2,2,-1,-1|-1,2,2,5,2,2,2,-1|-1,-1,2,2,2,7,2,-1|-1,-1,2,2,2,7,2,-1|-1,2,2,5,2,2,2,-1|2,2,2,2,2,2,-1,-1|-1,-1,-1,-1,-1,-1,-1,-1', '', 2);
-- 2253: ghost, upside down (board 2040, pass 8)
--   ........
--   .666666.
--   665666..
--   6666666.
--   6666666.
--   665666..
--   .666666.
--   ........
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2253, '-1,-1,-1,-1,-1,-1,-1,-1|-1,6,6,6,6,6,6,-1|6,6,5,6,6,6,-1,-1|6,6,6,6,6,6,6,-1|6,6,6,6,6,6,6,-1|6,6,5,6,6,6,-1,-1|-1,6,6,6,6,6,6,-1|-1,-1,-1,-1,-1,-1,-1,-1', '', 2);
-- 2254: robot, upside down (board 2041, pass 8)
--   ........
--   .55555.5
--   .5751555
--   655525..
--   655525..
--   .5751555
--   .55555.5
--   ........
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2254, '-1,-1,-1,-1,-1,-1,-1,-1|-1,5,5,5,5,5,-1,5|-1,5,7,5,1,5,5,5|6,5,5,5,2,5,-1,-1|6,5,5,5,2,5,-1,-1|-1,5,7,5,1,5,5,5|-1,5,5,5,5,5,-1,5|-1,-1,-1,-1,-1,-1,-1,-1', '', 2);
-- 2255: smiley, upside down (board 2042, pass 8)
--   ........
--   .77777..
--   7757277.
--   7777727.
--   7777727.
--   7757277.
--   .77777..
--   ........
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2255, '-1,-1,-1,-1,-1,-1,-1,-1|-1,7,7,7,7,7,-1,-1|7,7,5,7,2,7,7,-1|7,7,7,7,7,2,7,-1|7,7,7,7,7,2,7,-1|7,7,5,7,2,7,7,-1|-1,7,7,7,7,7,-1,-1|-1,-1,-1,-1,-1,-1,-1,-1', '', 2);
-- 2256: umbrella, upside down (board 2016, pass 9)
--   ........
--   ..77....
--   ..77....
--   .777444.
--   .777...4
--   ..77..4.
--   ..77....
--   ...7....
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2256, '-1,-1,-1,-1,-1,-1,-1,-1|-1,-1,7,7,-1,-1,-1,-1|-1,-1,7,7,-1,-1,-1,-1|-1,7,7,7,4,4,4,-1|-1,7,7,7,-1,-1,-1,4|-1,-1,7,7,-1,-1,4,-1|-1,-1,7,7,-1,-1,-1,-1|-1,-1,-1,7,-1,-1,-1,-1', '', 2);
-- 2257: heart, mirrored (board 2017, pass 9)
--   ........
--   ....333.
--   ...3323.
--   ..3333..
--   ..3333..
--   ...3333.
--   ....333.
--   ........
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2257, '-1,-1,-1,-1,-1,-1,-1,-1|-1,-1,-1,-1,3,3,3,-1|-1,-1,-1,3,3,2,3,-1|-1,-1,3,3,3,3,-1,-1|-1,-1,3,3,3,3,-1,-1|-1,-1,-1,3,3,3,3,-1|-1,-1,-1,-1,3,3,3,-1|-1,-1,-1,-1,-1,-1,-1,-1', '', 2);
-- 2258: mirrored speckles a4 (board 2018, pass 9)
--   .255...1
--   2......1
--   ...5....
--   .255.4..
--   .255.4..
--   ...5....
--   2......1
--   .255...1
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2258, '-1,2,5,5,-1,-1,-1,1|2,-1,-1,-1,-1,-1,-1,1|-1,-1,-1,5,-1,-1,-1,-1|-1,2,5,5,-1,4,-1,-1|-1,2,5,5,-1,4,-1,-1|-1,-1,-1,5,-1,-1,-1,-1|2,-1,-1,-1,-1,-1,-1,1|-1,2,5,5,-1,-1,-1,1', '', 2);
-- 2259: space invader, upside down (board 2019, pass 9)
--   ........
--   ....666.
--   .6.6.6.6
--   ..6666..
--   ..6666..
--   .6.6.6.6
--   ....666.
--   ........
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2259, '-1,-1,-1,-1,-1,-1,-1,-1|-1,-1,-1,-1,6,6,6,-1|-1,6,-1,6,-1,6,-1,6|-1,-1,6,6,6,6,-1,-1|-1,-1,6,6,6,6,-1,-1|-1,6,-1,6,-1,6,-1,6|-1,-1,-1,-1,6,6,6,-1|-1,-1,-1,-1,-1,-1,-1,-1', '', 2);
-- 2260: fish, upside down (board 2020, pass 9)
--   ........
--   ..666...
--   .67666..
--   .66666..
--   .66666..
--   ..666...
--   ...6....
--   ..6.6...
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2260, '-1,-1,-1,-1,-1,-1,-1,-1|-1,-1,6,6,6,-1,-1,-1|-1,6,7,6,6,6,-1,-1|-1,6,6,6,6,6,-1,-1|-1,6,6,6,6,6,-1,-1|-1,-1,6,6,6,-1,-1,-1|-1,-1,-1,6,-1,-1,-1,-1|-1,-1,6,-1,6,-1,-1,-1', '', 2);
-- 2261: hourglass, upside down (board 2022, pass 9)
--   ........
--   4.....4.
--   44...24.
--   4422.24.
--   442.224.
--   44...24.
--   4.....4.
--   ........
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2261, '-1,-1,-1,-1,-1,-1,-1,-1|4,-1,-1,-1,-1,-1,4,-1|4,4,-1,-1,-1,2,4,-1|4,4,2,2,-1,2,4,-1|4,4,2,-1,2,2,4,-1|4,4,-1,-1,-1,2,4,-1|4,-1,-1,-1,-1,-1,4,-1|-1,-1,-1,-1,-1,-1,-1,-1', '', 2);
-- 2262: house, mirrored (board 2023, pass 9)
--   ........
--   ....3...
--   .66633..
--   .776333.
--   .776333.
--   .66633..
--   ....3...
--   ........
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2262, '-1,-1,-1,-1,-1,-1,-1,-1|-1,-1,-1,-1,3,-1,-1,-1|-1,6,6,6,3,3,-1,-1|-1,7,7,6,3,3,3,-1|-1,7,7,6,3,3,3,-1|-1,6,6,6,3,3,-1,-1|-1,-1,-1,-1,3,-1,-1,-1|-1,-1,-1,-1,-1,-1,-1,-1', '', 2);
-- 2263: sunrise, upside down (board 2024, pass 9)
--   .......6
--   .2..2.6.
--   ..2.2..6
--   ...22.6.
--   .2224..6
--   ...22.6.
--   ..2.2..6
--   .2..2.6.
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2263, '-1,-1,-1,-1,-1,-1,-1,6|-1,2,-1,-1,2,-1,6,-1|-1,-1,2,-1,2,-1,-1,6|-1,-1,-1,2,2,-1,6,-1|-1,2,2,2,4,-1,-1,6|-1,-1,-1,2,2,-1,6,-1|-1,-1,2,-1,2,-1,-1,6|-1,2,-1,-1,2,-1,6,-1', '', 2);
-- 2264: sail boat, upside down (board 2025, pass 9)
--   ........
--   ...3.4.6
--   ..33.44.
--   .333.446
--   3333344.
--   .....446
--   .....4..
--   .......6
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2264, '-1,-1,-1,-1,-1,-1,-1,-1|-1,-1,-1,3,-1,4,-1,6|-1,-1,3,3,-1,4,4,-1|-1,3,3,3,-1,4,4,6|3,3,3,3,3,4,4,-1|-1,-1,-1,-1,-1,4,4,6|-1,-1,-1,-1,-1,4,-1,-1|-1,-1,-1,-1,-1,-1,-1,6', '', 2);
-- 2265: snake, upside down (board 2026, pass 9)
--   ........
--   .555.55.
--   .5.5.5.5
--   .5.5.5.5
--   .5.5.5.5
--   .5.5.5.2
--   .5.555..
--   ........
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2265, '-1,-1,-1,-1,-1,-1,-1,-1|-1,5,5,5,-1,5,5,-1|-1,5,-1,5,-1,5,-1,5|-1,5,-1,5,-1,5,-1,5|-1,5,-1,5,-1,5,-1,5|-1,5,-1,5,-1,5,-1,2|-1,5,-1,5,5,5,-1,-1|-1,-1,-1,-1,-1,-1,-1,-1', '', 2);
-- 2266: bow tie, upside down (board 2027, pass 9)
--   .111111.
--   ..1111..
--   ...11...
--   ....7...
--   ...7....
--   ...11...
--   ..1111..
--   .111111.
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2266, '-1,1,1,1,1,1,1,-1|-1,-1,1,1,1,1,-1,-1|-1,-1,-1,1,1,-1,-1,-1|-1,-1,-1,-1,7,-1,-1,-1|-1,-1,-1,7,-1,-1,-1,-1|-1,-1,-1,1,1,-1,-1,-1|-1,-1,1,1,1,1,-1,-1|-1,1,1,1,1,1,1,-1', '', 2);
-- 2267: fir tree, mirrored (board 2028, pass 9)
--   ........
--   ...5.5..
--   ...5555.
--   .4455555
--   .4455555
--   ...5555.
--   ...5.5..
--   ........
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2267, '-1,-1,-1,-1,-1,-1,-1,-1|-1,-1,-1,5,-1,5,-1,-1|-1,-1,-1,5,5,5,5,-1|-1,4,4,5,5,5,5,5|-1,4,4,5,5,5,5,5|-1,-1,-1,5,5,5,5,-1|-1,-1,-1,5,-1,5,-1,-1|-1,-1,-1,-1,-1,-1,-1,-1', '', 2);
-- 2268: envelope, upside down (board 2029, pass 9)
--   ........
--   .666666.
--   .66...6.
--   .6.6..6.
--   .6..6.6.
--   .6.6..6.
--   .66...6.
--   .666666.
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2268, '-1,-1,-1,-1,-1,-1,-1,-1|-1,6,6,6,6,6,6,-1|-1,6,6,-1,-1,-1,6,-1|-1,6,-1,6,-1,-1,6,-1|-1,6,-1,-1,6,-1,6,-1|-1,6,-1,6,-1,-1,6,-1|-1,6,6,-1,-1,-1,6,-1|-1,6,6,6,6,6,6,-1', '', 2);
-- 2269: music note, upside down (board 2030, pass 9)
--   111111..
--   1...111.
--   1...11..
--   1.......
--   111111..
--   ....111.
--   ....111.
--   .....1..
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2269, '1,1,1,1,1,1,-1,-1|1,-1,-1,-1,1,1,1,-1|1,-1,-1,-1,1,1,-1,-1|1,-1,-1,-1,-1,-1,-1,-1|1,1,1,1,1,1,-1,-1|-1,-1,-1,-1,1,1,1,-1|-1,-1,-1,-1,1,1,1,-1|-1,-1,-1,-1,-1,1,-1,-1', '', 2);
-- 2270: mirrored speckles a7 (board 2031, pass 9)
--   ......4.
--   665.....
--   .655224.
--   6..52..4
--   6..52..4
--   .655224.
--   665.....
--   ......4.
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2270, '-1,-1,-1,-1,-1,-1,4,-1|6,6,5,-1,-1,-1,-1,-1|-1,6,5,5,2,2,4,-1|6,-1,-1,5,2,-1,-1,4|6,-1,-1,5,2,-1,-1,4|-1,6,5,5,2,2,4,-1|6,6,5,-1,-1,-1,-1,-1|-1,-1,-1,-1,-1,-1,4,-1', '', 2);
-- 2271: rainbow stairs, mirrored (board 2032, pass 9)
--   .3333333
--   .555555.
--   .77777..
--   .6666...
--   .222....
--   .11.....
--   .4......
--   ........
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2271, '-1,3,3,3,3,3,3,3|-1,5,5,5,5,5,5,-1|-1,7,7,7,7,7,-1,-1|-1,6,6,6,6,-1,-1,-1|-1,2,2,2,-1,-1,-1,-1|-1,1,1,-1,-1,-1,-1,-1|-1,4,-1,-1,-1,-1,-1,-1|-1,-1,-1,-1,-1,-1,-1,-1', '', 2);
-- 2272: mushroom, upside down (board 2033, pass 9)
--   ........
--   ..333...
--   .3233.2.
--   3333322.
--   3233322.
--   .3323.2.
--   ..333...
--   ........
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2272, '-1,-1,-1,-1,-1,-1,-1,-1|-1,-1,3,3,3,-1,-1,-1|-1,3,2,3,3,-1,2,-1|3,3,3,3,3,2,2,-1|3,2,3,3,3,2,2,-1|-1,3,3,2,3,-1,2,-1|-1,-1,3,3,3,-1,-1,-1|-1,-1,-1,-1,-1,-1,-1,-1', '', 2);
-- 2273: trophy, upside down (board 2034, pass 9)
--   22......
--   ..2.....
--   2222..4.
--   2222224.
--   2222224.
--   2222..4.
--   ..2.....
--   22......
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2273, '2,2,-1,-1,-1,-1,-1,-1|-1,-1,2,-1,-1,-1,-1,-1|2,2,2,2,-1,-1,4,-1|2,2,2,2,2,2,4,-1|2,2,2,2,2,2,4,-1|2,2,2,2,-1,-1,4,-1|-1,-1,2,-1,-1,-1,-1,-1|2,2,-1,-1,-1,-1,-1,-1', '', 2);
-- 2274: big checker, upside down (board 2035, pass 9)
--   ..66..33
--   ..66..33
--   77..11..
--   77..11..
--   ..55..44
--   ..55..44
--   33..22..
--   33..22..
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2274, '-1,-1,6,6,-1,-1,3,3|-1,-1,6,6,-1,-1,3,3|7,7,-1,-1,1,1,-1,-1|7,7,-1,-1,1,1,-1,-1|-1,-1,5,5,-1,-1,4,4|-1,-1,5,5,-1,-1,4,4|3,3,-1,-1,2,2,-1,-1|3,3,-1,-1,2,2,-1,-1', '', 2);
-- 2275: mirrored speckles a8 (board 2036, pass 9)
--   ..22.177
--   ...21...
--   .522.177
--   ....1.77
--   ....1.77
--   .522.177
--   ...21...
--   ..22.177
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2275, '-1,-1,2,2,-1,1,7,7|-1,-1,-1,2,1,-1,-1,-1|-1,5,2,2,-1,1,7,7|-1,-1,-1,-1,1,-1,7,7|-1,-1,-1,-1,1,-1,7,7|-1,5,2,2,-1,1,7,7|-1,-1,-1,2,1,-1,-1,-1|-1,-1,2,2,-1,1,7,7', '', 2);
-- 2276: clover, upside down (board 2038, pass 9)
--   .55.55..
--   555.555.
--   555.555.
--   .......2
--   555.555.
--   555.555.
--   .55.55..
--   ........
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2276, '-1,5,5,-1,5,5,-1,-1|5,5,5,-1,5,5,5,-1|5,5,5,-1,5,5,5,-1|-1,-1,-1,-1,-1,-1,-1,2|5,5,5,-1,5,5,5,-1|5,5,5,-1,5,5,5,-1|-1,5,5,-1,5,5,-1,-1|-1,-1,-1,-1,-1,-1,-1,-1', '', 2);
-- 2277: cat, upside down (board 2039, pass 9)
--   ........
--   444444..
--   .447444.
--   ..44424.
--   ..44424.
--   .447444.
--   444444..
--   ........
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2277, '-1,-1,-1,-1,-1,-1,-1,-1|4,4,4,4,4,4,-1,-1|-1,4,4,7,4,4,4,-1|-1,-1,4,4,4,2,4,-1|-1,-1,4,4,4,2,4,-1|-1,4,4,7,4,4,4,-1|4,4,4,4,4,4,-1,-1|-1,-1,-1,-1,-1,-1,-1,-1', '', 2);
-- 2278: ghost, upside down (board 2040, pass 9)
--   ........
--   .111111.
--   117111..
--   1111111.
--   1111111.
--   117111..
--   .111111.
--   ........
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2278, '-1,-1,-1,-1,-1,-1,-1,-1|-1,1,1,1,1,1,1,-1|1,1,7,1,1,1,-1,-1|1,1,1,1,1,1,1,-1|1,1,1,1,1,1,1,-1|1,1,7,1,1,1,-1,-1|-1,1,1,1,1,1,1,-1|-1,-1,-1,-1,-1,-1,-1,-1', '', 2);
-- 2279: robot, upside down (board 2041, pass 9)
--   ........
--   .77777.7
--   .7273777
--   177747..
--   177747..
--   .7273777
--   .77777.7
--   ........
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2279, '-1,-1,-1,-1,-1,-1,-1,-1|-1,7,7,7,7,7,-1,7|-1,7,2,7,3,7,7,7|1,7,7,7,4,7,-1,-1|1,7,7,7,4,7,-1,-1|-1,7,2,7,3,7,7,7|-1,7,7,7,7,7,-1,7|-1,-1,-1,-1,-1,-1,-1,-1', '', 2);
-- 2280: smiley, upside down (board 2042, pass 9)
--   ........
--   .22222..
--   2272422.
--   2222242.
--   2222242.
--   2272422.
--   .22222..
--   ........
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2280, '-1,-1,-1,-1,-1,-1,-1,-1|-1,2,2,2,2,2,-1,-1|2,2,7,2,4,2,2,-1|2,2,2,2,2,4,2,-1|2,2,2,2,2,4,2,-1|2,2,7,2,4,2,2,-1|-1,2,2,2,2,2,-1,-1|-1,-1,-1,-1,-1,-1,-1,-1', '', 2);
-- 2281: umbrella, upside down (board 2016, pass 10)
--   ........
--   ....33..
--   ....33..
--   .444333.
--   4...333.
--   .4..33..
--   ....33..
--   ....3...
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2281, '-1,-1,-1,-1,-1,-1,-1,-1|-1,-1,-1,-1,3,3,-1,-1|-1,-1,-1,-1,3,3,-1,-1|-1,4,4,4,3,3,3,-1|4,-1,-1,-1,3,3,3,-1|-1,4,-1,-1,3,3,-1,-1|-1,-1,-1,-1,3,3,-1,-1|-1,-1,-1,-1,3,-1,-1,-1', '', 2);
-- 2282: heart, mirrored (board 2017, pass 10)
--   ........
--   .222....
--   .2722...
--   ..2222..
--   ..2222..
--   .2222...
--   .222....
--   ........
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2282, '-1,-1,-1,-1,-1,-1,-1,-1|-1,2,2,2,-1,-1,-1,-1|-1,2,7,2,2,-1,-1,-1|-1,-1,2,2,2,2,-1,-1|-1,-1,2,2,2,2,-1,-1|-1,2,2,2,2,-1,-1,-1|-1,2,2,2,-1,-1,-1,-1|-1,-1,-1,-1,-1,-1,-1,-1', '', 2);
-- 2283: mirrored speckles a4 (board 2018, pass 10)
--   5...667.
--   5......7
--   ....6...
--   ..4.667.
--   ..4.667.
--   ....6...
--   5......7
--   5...667.
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2283, '5,-1,-1,-1,6,6,7,-1|5,-1,-1,-1,-1,-1,-1,7|-1,-1,-1,-1,6,-1,-1,-1|-1,-1,4,-1,6,6,7,-1|-1,-1,4,-1,6,6,7,-1|-1,-1,-1,-1,6,-1,-1,-1|5,-1,-1,-1,-1,-1,-1,7|5,-1,-1,-1,6,6,7,-1', '', 2);
-- 2284: fish, upside down (board 2020, pass 10)
--   ........
--   ...111..
--   ..11131.
--   ..11111.
--   ..11111.
--   ...111..
--   ....1...
--   ...1.1..
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2284, '-1,-1,-1,-1,-1,-1,-1,-1|-1,-1,-1,1,1,1,-1,-1|-1,-1,1,1,1,3,1,-1|-1,-1,1,1,1,1,1,-1|-1,-1,1,1,1,1,1,-1|-1,-1,-1,1,1,1,-1,-1|-1,-1,-1,-1,1,-1,-1,-1|-1,-1,-1,1,-1,1,-1,-1', '', 2);
-- 2285: hourglass, upside down (board 2022, pass 10)
--   ........
--   .4.....4
--   .47...44
--   .47.7744
--   .477.744
--   .47...44
--   .4.....4
--   ........
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2285, '-1,-1,-1,-1,-1,-1,-1,-1|-1,4,-1,-1,-1,-1,-1,4|-1,4,7,-1,-1,-1,4,4|-1,4,7,-1,7,7,4,4|-1,4,7,7,-1,7,4,4|-1,4,7,-1,-1,-1,4,4|-1,4,-1,-1,-1,-1,-1,4|-1,-1,-1,-1,-1,-1,-1,-1', '', 2);
-- 2286: house, mirrored (board 2023, pass 10)
--   ........
--   ...2....
--   ..22111.
--   .222133.
--   .222133.
--   ..22111.
--   ...2....
--   ........
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2286, '-1,-1,-1,-1,-1,-1,-1,-1|-1,-1,-1,2,-1,-1,-1,-1|-1,-1,2,2,1,1,1,-1|-1,2,2,2,1,3,3,-1|-1,2,2,2,1,3,3,-1|-1,-1,2,2,1,1,1,-1|-1,-1,-1,2,-1,-1,-1,-1|-1,-1,-1,-1,-1,-1,-1,-1', '', 2);
-- 2287: sunrise, upside down (board 2024, pass 10)
--   1.......
--   .1.7..7.
--   1..7.7..
--   .1.77...
--   1..4777.
--   .1.77...
--   1..7.7..
--   .1.7..7.
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2287, '1,-1,-1,-1,-1,-1,-1,-1|-1,1,-1,7,-1,-1,7,-1|1,-1,-1,7,-1,7,-1,-1|-1,1,-1,7,7,-1,-1,-1|1,-1,-1,4,7,7,7,-1|-1,1,-1,7,7,-1,-1,-1|1,-1,-1,7,-1,7,-1,-1|-1,1,-1,7,-1,-1,7,-1', '', 2);
-- 2288: sail boat, upside down (board 2025, pass 10)
--   ........
--   1.4.2...
--   .44.22..
--   144.222.
--   .4422222
--   144.....
--   ..4.....
--   1.......
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2288, '-1,-1,-1,-1,-1,-1,-1,-1|1,-1,4,-1,2,-1,-1,-1|-1,4,4,-1,2,2,-1,-1|1,4,4,-1,2,2,2,-1|-1,4,4,2,2,2,2,2|1,4,4,-1,-1,-1,-1,-1|-1,-1,4,-1,-1,-1,-1,-1|1,-1,-1,-1,-1,-1,-1,-1', '', 2);
-- 2289: snake, upside down (board 2026, pass 10)
--   ........
--   .66.666.
--   6.6.6.6.
--   6.6.6.6.
--   6.6.6.6.
--   7.6.6.6.
--   ..666.6.
--   ........
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2289, '-1,-1,-1,-1,-1,-1,-1,-1|-1,6,6,-1,6,6,6,-1|6,-1,6,-1,6,-1,6,-1|6,-1,6,-1,6,-1,6,-1|6,-1,6,-1,6,-1,6,-1|7,-1,6,-1,6,-1,6,-1|-1,-1,6,6,6,-1,6,-1|-1,-1,-1,-1,-1,-1,-1,-1', '', 2);
-- 2290: bow tie, upside down (board 2027, pass 10)
--   .555555.
--   ..5555..
--   ...55...
--   ...3....
--   ....3...
--   ...55...
--   ..5555..
--   .555555.
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2290, '-1,5,5,5,5,5,5,-1|-1,-1,5,5,5,5,-1,-1|-1,-1,-1,5,5,-1,-1,-1|-1,-1,-1,3,-1,-1,-1,-1|-1,-1,-1,-1,3,-1,-1,-1|-1,-1,-1,5,5,-1,-1,-1|-1,-1,5,5,5,5,-1,-1|-1,5,5,5,5,5,5,-1', '', 2);
-- 2291: fir tree, mirrored (board 2028, pass 10)
--   ........
--   ..6.6...
--   .6666...
--   6666644.
--   6666644.
--   .6666...
--   ..6.6...
--   ........
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2291, '-1,-1,-1,-1,-1,-1,-1,-1|-1,-1,6,-1,6,-1,-1,-1|-1,6,6,6,6,-1,-1,-1|6,6,6,6,6,4,4,-1|6,6,6,6,6,4,4,-1|-1,6,6,6,6,-1,-1,-1|-1,-1,6,-1,6,-1,-1,-1|-1,-1,-1,-1,-1,-1,-1,-1', '', 2);
-- 2292: envelope, upside down (board 2029, pass 10)
--   ........
--   .1111111
--   .11...11
--   .1.1.1.1
--   .1..1..1
--   .1.....1
--   .1111111
--   ........
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2292, '-1,-1,-1,-1,-1,-1,-1,-1|-1,1,1,1,1,1,1,1|-1,1,1,-1,-1,-1,1,1|-1,1,-1,1,-1,1,-1,1|-1,1,-1,-1,1,-1,-1,1|-1,1,-1,-1,-1,-1,-1,1|-1,1,1,1,1,1,1,1|-1,-1,-1,-1,-1,-1,-1,-1', '', 2);
-- 2293: music note, upside down (board 2030, pass 10)
--   ..555555
--   .555...5
--   ..55...5
--   .......5
--   ..555555
--   .555....
--   .555....
--   ..5.....
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2293, '-1,-1,5,5,5,5,5,5|-1,5,5,5,-1,-1,-1,5|-1,-1,5,5,-1,-1,-1,5|-1,-1,-1,-1,-1,-1,-1,5|-1,-1,5,5,5,5,5,5|-1,5,5,5,-1,-1,-1,-1|-1,5,5,5,-1,-1,-1,-1|-1,-1,5,-1,-1,-1,-1,-1', '', 2);
-- 2294: mirrored speckles a7 (board 2031, pass 10)
--   .4......
--   .....611
--   .477661.
--   4..76..1
--   4..76..1
--   .477661.
--   .....611
--   .4......
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2294, '-1,4,-1,-1,-1,-1,-1,-1|-1,-1,-1,-1,-1,6,1,1|-1,4,7,7,6,6,1,-1|4,-1,-1,7,6,-1,-1,1|4,-1,-1,7,6,-1,-1,1|-1,4,7,7,6,6,1,-1|-1,-1,-1,-1,-1,6,1,1|-1,4,-1,-1,-1,-1,-1,-1', '', 2);
-- 2295: rainbow stairs, mirrored (board 2032, pass 10)
--   2222222.
--   .666666.
--   ..33333.
--   ...1111.
--   ....777.
--   .....55.
--   ......4.
--   ........
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2295, '2,2,2,2,2,2,2,-1|-1,6,6,6,6,6,6,-1|-1,-1,3,3,3,3,3,-1|-1,-1,-1,1,1,1,1,-1|-1,-1,-1,-1,7,7,7,-1|-1,-1,-1,-1,-1,5,5,-1|-1,-1,-1,-1,-1,-1,4,-1|-1,-1,-1,-1,-1,-1,-1,-1', '', 2);
-- 2296: mushroom, upside down (board 2033, pass 10)
--   ........
--   ...222..
--   .7.2272.
--   .7722222
--   .7722272
--   .7.2722.
--   ...222..
--   ........
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2296, '-1,-1,-1,-1,-1,-1,-1,-1|-1,-1,-1,2,2,2,-1,-1|-1,7,-1,2,2,7,2,-1|-1,7,7,2,2,2,2,2|-1,7,7,2,2,2,7,2|-1,7,-1,2,7,2,2,-1|-1,-1,-1,2,2,2,-1,-1|-1,-1,-1,-1,-1,-1,-1,-1', '', 2);
-- 2297: trophy, upside down (board 2034, pass 10)
--   ......77
--   .....7..
--   .4..7777
--   .4777777
--   .4777777
--   .4..7777
--   .....7..
--   ......77
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2297, '-1,-1,-1,-1,-1,-1,7,7|-1,-1,-1,-1,-1,7,-1,-1|-1,4,-1,-1,7,7,7,7|-1,4,7,7,7,7,7,7|-1,4,7,7,7,7,7,7|-1,4,-1,-1,7,7,7,7|-1,-1,-1,-1,-1,7,-1,-1|-1,-1,-1,-1,-1,-1,7,7', '', 2);
-- 2298: big checker, upside down (board 2035, pass 10)
--   22..11..
--   22..11..
--   ..55..33
--   ..55..33
--   44..66..
--   44..66..
--   ..77..22
--   ..77..22
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2298, '2,2,-1,-1,1,1,-1,-1|2,2,-1,-1,1,1,-1,-1|-1,-1,5,5,-1,-1,3,3|-1,-1,5,5,-1,-1,3,3|4,4,-1,-1,6,6,-1,-1|4,4,-1,-1,6,6,-1,-1|-1,-1,7,7,-1,-1,2,2|-1,-1,7,7,-1,-1,2,2', '', 2);
-- 2299: mirrored speckles a8 (board 2036, pass 10)
--   335.77..
--   ...57...
--   335.776.
--   33.5....
--   33.5....
--   335.776.
--   ...57...
--   335.77..
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2299, '3,3,5,-1,7,7,-1,-1|-1,-1,-1,5,7,-1,-1,-1|3,3,5,-1,7,7,6,-1|3,3,-1,5,-1,-1,-1,-1|3,3,-1,5,-1,-1,-1,-1|3,3,5,-1,7,7,6,-1|-1,-1,-1,5,7,-1,-1,-1|3,3,5,-1,7,7,-1,-1', '', 2);
-- 2300: clover, upside down (board 2038, pass 10)
--   ..66.66.
--   .666.666
--   .666.666
--   7.......
--   .666.666
--   .666.666
--   ..66.66.
--   ........
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2300, '-1,-1,6,6,-1,6,6,-1|-1,6,6,6,-1,6,6,6|-1,6,6,6,-1,6,6,6|7,-1,-1,-1,-1,-1,-1,-1|-1,6,6,6,-1,6,6,6|-1,6,6,6,-1,6,6,6|-1,-1,6,6,-1,6,6,-1|-1,-1,-1,-1,-1,-1,-1,-1', '', 2);

-- Adventure levels. TargetType 1: reach the score in TargetTypePar;
-- 2: collect stars, TargetTypePar 'starId,count|…', GemPro 'starId,weight|…' (weights out of 10000).
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (101, 2001, 1, '200', '', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (102, 2002, 1, '200', '', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (103, 2003, 2, '102,3', '102,3300', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (104, 2004, 1, '200', '', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (105, 2005, 1, '200', '', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (106, 2006, 2, '103,4', '103,3500', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (107, 2007, 1, '200', '', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (108, 2008, 1, '210', '', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (109, 2009, 2, '104,5', '104,3700', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (110, 2010, 1, '210', '', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (111, 2011, 1, '210', '', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (112, 2012, 2, '105,6', '105,3900', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (113, 2013, 1, '210', '', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (114, 2014, 1, '210', '', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (115, 2015, 2, '106,4|101,4', '106,2050|101,2050', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (116, 2016, 1, '220', '', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (117, 2017, 1, '220', '', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (118, 2018, 2, '107,4|102,4', '107,2150|102,2150', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (119, 2019, 1, '220', '', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (120, 2020, 1, '220', '', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (121, 2021, 2, '101,5|103,5', '101,2250|103,2250', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (122, 2022, 1, '230', '', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (123, 2023, 1, '230', '', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (124, 2024, 2, '102,5|104,5', '102,2350|104,2350', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (125, 2025, 1, '230', '', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (126, 2026, 1, '230', '', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (127, 2027, 2, '103,6|105,6', '103,2450|105,2450', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (128, 2028, 1, '230', '', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (129, 2029, 1, '230', '', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (130, 2030, 2, '104,4|106,4|101,4', '104,1700|106,1700|101,1700', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (131, 2031, 1, '230', '', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (132, 2032, 1, '230', '', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (133, 2033, 2, '105,5|107,5|102,5', '105,1800|107,1800|102,1800', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (134, 2034, 1, '240', '', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (135, 2035, 1, '240', '', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (136, 2036, 2, '106,5|101,5|103,5', '106,1850|101,1850|103,1850', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (137, 2037, 1, '240', '', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (138, 2038, 1, '240', '', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (139, 2039, 2, '107,6|102,6|104,6', '107,1900|102,1900|104,1900', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (140, 2040, 1, '240', '', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (141, 2041, 1, '240', '', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (142, 2042, 2, '101,6|103,6|105,6', '101,2000|103,2000|105,2000', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (143, 2043, 1, '240', '', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (144, 2044, 1, '240', '', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (145, 2045, 2, '102,6|104,6|106,6', '102,2000|104,2000|106,2000', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (146, 2046, 1, '240', '', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (147, 2047, 1, '240', '', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (148, 2048, 2, '103,6|105,6|107,6', '103,2000|105,2000|107,2000', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (149, 2049, 1, '250', '', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (150, 2050, 1, '250', '', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (151, 2051, 2, '104,6|106,6|101,6', '104,2000|106,2000|101,2000', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (152, 2052, 1, '250', '', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (153, 2053, 1, '250', '', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (154, 2054, 2, '105,6|107,6|102,6', '105,2000|107,2000|102,2000', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (155, 2055, 1, '250', '', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (156, 2056, 1, '250', '', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (157, 2057, 2, '106,6|101,6|103,6', '106,2050|101,2050|103,2050', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (158, 2058, 1, '250', '', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (159, 2059, 1, '250', '', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (160, 2060, 2, '107,6|102,6|104,6', '107,2050|102,2050|104,2050', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (161, 2061, 1, '250', '', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (162, 2062, 1, '250', '', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (163, 2063, 2, '101,6|103,6|105,6', '101,2050|103,2050|105,2050', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (164, 2064, 1, '260', '', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (165, 2065, 1, '260', '', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (166, 2066, 2, '102,6|104,6|106,6', '102,2050|104,2050|106,2050', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (167, 2067, 1, '260', '', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (168, 2068, 1, '260', '', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (169, 2069, 2, '103,6|105,6|107,6', '103,2050|105,2050|107,2050', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (170, 2070, 1, '260', '', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (171, 2071, 1, '260', '', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (172, 2072, 2, '104,6|106,6|101,6', '104,2100|106,2100|101,2100', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (173, 2073, 1, '260', '', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (174, 2074, 1, '260', '', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (175, 2075, 2, '105,6|107,6|102,6', '105,2100|107,2100|102,2100', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (176, 2076, 1, '260', '', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (177, 2077, 1, '260', '', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (178, 2078, 2, '106,6|101,6|103,6', '106,2100|101,2100|103,2100', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (179, 2079, 1, '270', '', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (180, 2080, 1, '270', '', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (181, 2081, 2, '107,6|102,6|104,6', '107,2100|102,2100|104,2100', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (182, 2082, 1, '270', '', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (183, 2083, 1, '270', '', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (184, 2084, 2, '101,6|103,6|105,6', '101,2100|103,2100|105,2100', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (185, 2085, 1, '270', '', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (186, 2086, 1, '270', '', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (187, 2087, 2, '102,6|104,6|106,6', '102,2150|104,2150|106,2150', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (188, 2088, 1, '270', '', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (189, 2089, 1, '270', '', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (190, 2090, 2, '103,6|105,6|107,6', '103,2150|105,2150|107,2150', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (191, 2091, 1, '270', '', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (192, 2092, 1, '270', '', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (193, 2093, 2, '104,6|106,6|101,6', '104,2150|106,2150|101,2150', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (194, 2094, 1, '280', '', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (195, 2095, 1, '280', '', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (196, 2096, 2, '105,6|107,6|102,6', '105,2150|107,2150|102,2150', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (197, 2097, 1, '280', '', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (198, 2098, 1, '280', '', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (199, 2099, 2, '106,6|101,6|103,6', '106,2150|101,2150|103,2150', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (200, 2100, 1, '280', '', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (201, 2101, 1, '280', '', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (202, 2102, 2, '107,6|102,6|104,6', '107,2200|102,2200|104,2200', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (203, 2103, 1, '280', '', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (204, 2104, 1, '280', '', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (205, 2105, 2, '101,6|103,6|105,6', '101,2200|103,2200|105,2200', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (206, 2106, 1, '280', '', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (207, 2107, 1, '280', '', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (208, 2108, 2, '102,7|104,7|106,7', '102,2200|104,2200|106,2200', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (209, 2109, 1, '290', '', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (210, 2110, 1, '290', '', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (211, 2111, 2, '103,7|105,7|107,7', '103,2200|105,2200|107,2200', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (212, 2112, 1, '290', '', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (213, 2113, 1, '290', '', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (214, 2114, 2, '104,7|106,7|101,7', '104,2200|106,2200|101,2200', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (215, 2115, 1, '290', '', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (216, 2116, 1, '290', '', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (217, 2117, 2, '105,7|107,7|102,7', '105,2250|107,2250|102,2250', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (218, 2118, 1, '290', '', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (219, 2119, 1, '290', '', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (220, 2120, 2, '106,7|101,7|103,7', '106,2250|101,2250|103,2250', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (221, 2121, 1, '290', '', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (222, 2122, 1, '290', '', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (223, 2123, 2, '107,7|102,7|104,7', '107,2250|102,2250|104,2250', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (224, 2124, 1, '290', '', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (225, 2125, 1, '300', '', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (226, 2126, 2, '101,7|103,7|105,7', '101,2250|103,2250|105,2250', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (227, 2127, 1, '300', '', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (228, 2128, 1, '300', '', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (229, 2129, 2, '102,7|104,7|106,7', '102,2250|104,2250|106,2250', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (230, 2130, 1, '300', '', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (231, 2131, 1, '300', '', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (232, 2132, 2, '103,7|105,7|107,7', '103,2250|105,2250|107,2250', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (233, 2133, 1, '300', '', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (234, 2134, 1, '300', '', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (235, 2135, 2, '104,7|106,7|101,7', '104,2300|106,2300|101,2300', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (236, 2136, 1, '300', '', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (237, 2137, 1, '300', '', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (238, 2138, 2, '105,7|107,7|102,7', '105,2300|107,2300|102,2300', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (239, 2139, 1, '300', '', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (240, 2140, 1, '300', '', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (241, 2141, 2, '106,7|101,7|103,7', '106,2300|101,2300|103,2300', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (242, 2142, 1, '310', '', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (243, 2143, 1, '310', '', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (244, 2144, 2, '107,7|102,7|104,7', '107,2300|102,2300|104,2300', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (245, 2145, 1, '310', '', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (246, 2146, 1, '310', '', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (247, 2147, 2, '101,7|103,7|105,7', '101,2300|103,2300|105,2300', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (248, 2148, 1, '310', '', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (249, 2149, 1, '310', '', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (250, 2150, 2, '102,7|104,7|106,7', '102,2350|104,2350|106,2350', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (251, 2151, 1, '310', '', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (252, 2152, 1, '310', '', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (253, 2153, 2, '103,7|105,7|107,7', '103,2350|105,2350|107,2350', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (254, 2154, 1, '310', '', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (255, 2155, 1, '310', '', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (256, 2156, 2, '104,7|106,7|101,7', '104,2350|106,2350|101,2350', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (257, 2157, 1, '310', '', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (258, 2158, 1, '310', '', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (259, 2159, 2, '105,7|107,7|102,7', '105,2350|107,2350|102,2350', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (260, 2160, 1, '320', '', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (261, 2161, 1, '320', '', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (262, 2162, 2, '106,7|101,7|103,7', '106,2350|101,2350|103,2350', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (263, 2163, 1, '320', '', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (264, 2164, 1, '320', '', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (265, 2165, 2, '107,7|102,7|104,7', '107,2400|102,2400|104,2400', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (266, 2166, 1, '320', '', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (267, 2167, 1, '320', '', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (268, 2168, 2, '101,7|103,7|105,7', '101,2400|103,2400|105,2400', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (269, 2169, 1, '320', '', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (270, 2170, 1, '320', '', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (271, 2171, 2, '102,7|104,7|106,7', '102,2400|104,2400|106,2400', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (272, 2172, 1, '320', '', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (273, 2173, 1, '320', '', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (274, 2174, 2, '103,7|105,7|107,7', '103,2400|105,2400|107,2400', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (275, 2175, 1, '330', '', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (276, 2176, 1, '330', '', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (277, 2177, 2, '104,7|106,7|101,7', '104,2400|106,2400|101,2400', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (278, 2178, 1, '330', '', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (279, 2179, 1, '330', '', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (280, 2180, 2, '105,7|107,7|102,7', '105,2450|107,2450|102,2450', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (281, 2181, 1, '330', '', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (282, 2182, 1, '330', '', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (283, 2183, 2, '106,7|101,7|103,7', '106,2450|101,2450|103,2450', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (284, 2184, 1, '330', '', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (285, 2185, 1, '330', '', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (286, 2186, 2, '107,7|102,7|104,7', '107,2450|102,2450|104,2450', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (287, 2187, 1, '330', '', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (288, 2188, 1, '330', '', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (289, 2189, 2, '101,7|103,7|105,7', '101,2450|103,2450|105,2450', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (290, 2190, 1, '330', '', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (291, 2191, 1, '330', '', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (292, 2192, 2, '102,7|104,7|106,7', '102,2450|104,2450|106,2450', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (293, 2193, 1, '340', '', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (294, 2194, 1, '340', '', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (295, 2195, 2, '103,7|105,7|107,7', '103,2500|105,2500|107,2500', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (296, 2196, 1, '340', '', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (297, 2197, 1, '340', '', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (298, 2198, 2, '104,7|106,7|101,7', '104,2500|106,2500|101,2500', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (299, 2199, 1, '340', '', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (300, 2200, 1, '340', '', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (301, 2201, 2, '105,7|107,7|102,7', '105,2500|107,2500|102,2500', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (302, 2202, 1, '340', '', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (303, 2203, 1, '340', '', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (304, 2204, 2, '106,7|101,7|103,7', '106,2500|101,2500|103,2500', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (305, 2205, 1, '340', '', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (306, 2206, 1, '340', '', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (307, 2207, 2, '107,7|102,7|104,7', '107,2500|102,2500|104,2500', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (308, 2208, 1, '340', '', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (309, 2209, 1, '350', '', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (310, 2210, 2, '101,7|103,7|105,7', '101,2550|103,2550|105,2550', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (311, 2211, 1, '350', '', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (312, 2212, 1, '350', '', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (313, 2213, 2, '102,7|104,7|106,7', '102,2550|104,2550|106,2550', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (314, 2214, 1, '350', '', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (315, 2215, 1, '350', '', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (316, 2216, 2, '103,7|105,7|107,7', '103,2550|105,2550|107,2550', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (317, 2217, 1, '350', '', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (318, 2218, 1, '350', '', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (319, 2219, 2, '104,7|106,7|101,7', '104,2550|106,2550|101,2550', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (320, 2220, 1, '350', '', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (321, 2221, 1, '350', '', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (322, 2222, 2, '105,7|107,7|102,7', '105,2550|107,2550|102,2550', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (323, 2223, 1, '350', '', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (324, 2224, 1, '350', '', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (325, 2225, 2, '106,7|101,7|103,7', '106,2550|101,2550|103,2550', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (326, 2226, 1, '360', '', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (327, 2227, 1, '360', '', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (328, 2228, 2, '107,7|102,7|104,7', '107,2600|102,2600|104,2600', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (329, 2229, 1, '360', '', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (330, 2230, 1, '360', '', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (331, 2231, 2, '101,7|103,7|105,7', '101,2600|103,2600|105,2600', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (332, 2232, 1, '360', '', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (333, 2233, 1, '360', '', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (334, 2234, 2, '102,7|104,7|106,7', '102,2600|104,2600|106,2600', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (335, 2235, 1, '360', '', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (336, 2236, 1, '360', '', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (337, 2237, 2, '103,8|105,8|107,8', '103,2600|105,2600|107,2600', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (338, 2238, 1, '360', '', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (339, 2239, 1, '360', '', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (340, 2240, 2, '104,8|106,8|101,8', '104,2600|106,2600|101,2600', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (341, 2241, 1, '360', '', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (342, 2242, 1, '370', '', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (343, 2243, 2, '105,8|107,8|102,8', '105,2650|107,2650|102,2650', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (344, 2244, 1, '370', '', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (345, 2245, 1, '370', '', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (346, 2246, 2, '106,8|101,8|103,8', '106,2650|101,2650|103,2650', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (347, 2247, 1, '370', '', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (348, 2248, 1, '370', '', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (349, 2249, 2, '107,8|102,8|104,8', '107,2650|102,2650|104,2650', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (350, 2250, 1, '370', '', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (351, 2251, 1, '370', '', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (352, 2252, 2, '101,8|103,8|105,8', '101,2650|103,2650|105,2650', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (353, 2253, 1, '370', '', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (354, 2254, 1, '370', '', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (355, 2255, 2, '102,8|104,8|106,8', '102,2650|104,2650|106,2650', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (356, 2256, 1, '370', '', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (357, 2257, 1, '370', '', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (358, 2258, 2, '103,8|105,8|107,8', '103,2700|105,2700|107,2700', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (359, 2259, 1, '380', '', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (360, 2260, 1, '380', '', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (361, 2261, 2, '104,8|106,8|101,8', '104,2700|106,2700|101,2700', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (362, 2262, 1, '380', '', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (363, 2263, 1, '380', '', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (364, 2264, 2, '105,8|107,8|102,8', '105,2700|107,2700|102,2700', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (365, 2265, 1, '380', '', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (366, 2266, 1, '380', '', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (367, 2267, 2, '106,8|101,8|103,8', '106,2700|101,2700|103,2700', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (368, 2268, 1, '380', '', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (369, 2269, 1, '380', '', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (370, 2270, 2, '107,8|102,8|104,8', '107,2700|102,2700|104,2700', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (371, 2271, 1, '380', '', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (372, 2272, 1, '380', '', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (373, 2273, 2, '101,8|103,8|105,8', '101,2750|103,2750|105,2750', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (374, 2274, 1, '380', '', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (375, 2275, 1, '390', '', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (376, 2276, 2, '102,8|104,8|106,8', '102,2750|104,2750|106,2750', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (377, 2277, 1, '390', '', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (378, 2278, 1, '390', '', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (379, 2279, 2, '103,8|105,8|107,8', '103,2750|105,2750|107,2750', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (380, 2280, 1, '390', '', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (381, 2281, 1, '390', '', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (382, 2282, 2, '104,8|106,8|101,8', '104,2750|106,2750|101,2750', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (383, 2283, 1, '390', '', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (384, 2284, 1, '390', '', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (385, 2285, 2, '105,8|107,8|102,8', '105,2750|107,2750|102,2750', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (386, 2286, 1, '390', '', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (387, 2287, 1, '390', '', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (388, 2288, 2, '106,8|101,8|103,8', '106,2800|101,2800|103,2800', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (389, 2289, 1, '390', '', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (390, 2290, 1, '390', '', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (391, 2291, 2, '107,8|102,8|104,8', '107,2800|102,2800|104,2800', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (392, 2292, 1, '400', '', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (393, 2293, 1, '400', '', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (394, 2294, 2, '101,8|103,8|105,8', '101,2800|103,2800|105,2800', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (395, 2295, 1, '400', '', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (396, 2296, 1, '400', '', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (397, 2297, 2, '102,8|104,8|106,8', '102,2800|104,2800|106,2800', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (398, 2298, 1, '400', '', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (399, 2299, 1, '400', '', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (400, 2300, 2, '103,8|105,8|107,8', '103,2800|105,2800|107,2800', 1);

-- Adventure maps by period: Size 'rows,columns'; ActivityData rows joined by '|',
-- -1 an empty spot, any other number a level (numbered in reading order); shown 8 rows at a time.
INSERT INTO AdventureOverallData (Id, Size, ActivityData) VALUES (1, '57,6', '1,2,3,4,5,6|7,8,9,10,11,-1|-1,12,13,14,15,16|17,18,19,20,21,-1|-1,22,23,24,25,26|27,28,29,30,31,-1|-1,32,33,34,35,36|37,38,39,40,41,42|43,44,45,46,47,48|49,50,51,52,53,-1|-1,54,55,56,57,58|59,60,61,62,63,-1|-1,64,65,66,67,68|69,70,71,72,73,-1|-1,74,75,76,77,78|79,80,81,82,83,84|85,86,87,88,89,90|91,92,93,94,95,-1|-1,96,97,98,99,100|101,102,103,104,105,-1|-1,106,107,108,109,110|111,112,113,114,115,-1|-1,116,117,118,119,120|121,122,123,124,125,126|127,128,129,130,131,132|133,134,135,136,137,-1|-1,138,139,140,141,142|143,144,145,146,147,-1|-1,148,149,150,151,152|153,154,155,156,157,-1|-1,158,159,160,161,162|163,164,165,166,167,168|169,170,171,172,173,174|175,176,177,178,179,-1|-1,180,181,182,183,184|185,186,187,188,189,-1|-1,190,191,192,193,194|195,196,197,198,199,-1|-1,200,201,202,203,204|205,206,207,208,209,210|211,212,213,214,215,216|217,218,219,220,221,-1|-1,222,223,224,225,226|227,228,229,230,231,-1|-1,232,233,234,235,236|237,238,239,240,241,-1|-1,242,243,244,245,246|247,248,249,250,251,252|253,254,255,256,257,258|259,260,261,262,263,-1|-1,264,265,266,267,268|269,270,271,272,273,-1|-1,274,275,276,277,278|279,280,281,282,283,-1|-1,284,285,286,287,288|289,290,291,292,293,294|295,296,297,298,299,300');
INSERT INTO AdventureOverallData (Id, Size, ActivityData) VALUES (2, '49,7', '-1,1,2,3,4,5,6|7,-1,8,9,10,11,12|13,14,-1,15,16,17,18|19,20,21,-1,22,23,24|25,26,27,28,-1,29,30|31,32,33,34,35,-1,36|37,38,39,40,41,42,-1|43,44,45,46,47,48,49|-1,50,51,52,53,54,55|56,-1,57,58,59,60,61|62,63,-1,64,65,66,67|68,69,70,-1,71,72,73|74,75,76,77,-1,78,79|80,81,82,83,84,-1,85|86,87,88,89,90,91,-1|92,93,94,95,96,97,98|-1,99,100,101,102,103,104|105,-1,106,107,108,109,110|111,112,-1,113,114,115,116|117,118,119,-1,120,121,122|123,124,125,126,-1,127,128|129,130,131,132,133,-1,134|135,136,137,138,139,140,-1|141,142,143,144,145,146,147|-1,148,149,150,151,152,153|154,-1,155,156,157,158,159|160,161,-1,162,163,164,165|166,167,168,-1,169,170,171|172,173,174,175,-1,176,177|178,179,180,181,182,-1,183|184,185,186,187,188,189,-1|190,191,192,193,194,195,196|-1,197,198,199,200,201,202|203,-1,204,205,206,207,208|209,210,-1,211,212,213,214|215,216,217,-1,218,219,220|221,222,223,224,-1,225,226|227,228,229,230,231,-1,232|233,234,235,236,237,238,-1|239,240,241,242,243,244,245|-1,246,247,248,249,250,251|252,-1,253,254,255,256,257|258,259,-1,260,261,262,263|264,265,266,-1,267,268,269|270,271,272,273,-1,274,275|276,277,278,279,280,-1,281|282,283,284,285,286,287,-1|288,289,290,291,292,293,294|-1,295,296,297,298,299,300');
-- END ADVENTURE ROAD
